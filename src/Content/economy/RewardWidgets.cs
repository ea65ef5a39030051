/*
 * Builds the round gift buttons, the promoted game's button and the full-screen notices of what
 * was won. FreePrizeButton and Gifts share the Medal look and are placed directly in a scene,
 * while Register hands the catalogue factories that build the notices. AdvertPrizes feeds both the
 * free prize button and the advert notices, so the two sides agree on names and icons.
 * FollowsTheScreens then shows, hides and arranges the gifts on each update, according to which
 * screen is active.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The buttons that offer a gift, each 1.7 units square, and the notices of what was given.</summary>
public static class RewardWidgets
{
    const float Size = 1.6f;
    /// <summary>
    /// Gifts places the daily button at this height, and FollowsTheScreens measures the offer's
    /// height from it.
    /// </summary>
    const float DailyY = 0.8f;
    const string Diamond = "ui/purse/marks/diamond";

    /// <summary>
    /// Name becomes the node's name both on the button and among the notices, so renaming a prize
    /// changes both. Amount appears only in the notice, after a plus sign.
    /// </summary>
    static readonly (string Name, string Icon, int Amount)[] AdvertPrizes =
    [
        ("bone_prize", Items.MeatPile, RewardAds.MeatPrize),
        ("vs_power_prize", Items.SuperAttack, 1),
        ("heart_prize", Items.ExtraLife, 1),
        ("indestructibility_prize", Items.Indestructibility, 1),
    ];

    /// <summary>The menu's "AdsButton/getFree".</summary>
    public static Node FreePrize() => new("AdsButton", FreePrizeButton("getFree"));

    /// <summary>
    /// "DailyReward" and, while the games list has one to offer, "PromotedGame". They stand on the left while
    /// <paramref name="startScreen"/> is shown, on the right while <paramref name="stageMap"/> is, and are hidden otherwise.
    /// </summary>
    public static Node Gifts(Node startScreen, Node stageMap)
    {
        var daily = Button("DailyReward", Size, Size, Medal(Paint.Blue, Picture(Items.Gift).Scaled(0.85f), Tag("Tag", "DAILY")));
        // The offer is held as its row component; its node is reached through it, both for adding
        // it below and for moving it later.
        var gifts = new NewRewards { DailyReward = daily.At(0, DailyY), Offer = PromotedGame().Get<AppInfoRow>() };
        var place = new ScreenRelativePosition
        {
            horizontalEdge = HorizontalEdge.BOTTOM,
            horizontalMargin = NewRewards.UsualMargin,
            verticalEdge = VerticalEdge.LEFT,
            verticalMargin = 1.09f,
            enabledWhilePlaying = true,
        };
        // The follower sits on the outer node and switches the inner "NewRewards" node, so hiding
        // the gifts leaves the follower's own node active to bring them back.
        return new("Gifts", new FollowsTheScreens(gifts, startScreen, stageMap),
            new Node("NewRewards", gifts, place, daily, gifts.Offer.Node));
    }

    internal static Node FreePrizeButton(string name, Action? onPress = null)
    {
        // The four pictures lie on the same spot and start hidden, so one at a time has to be
        // switched on.
        var prizes = new Node("Prize", new GetFreeManager())
            .With(AdvertPrizes.Select(prize => Picture(prize.Name, prize.Icon).Scaled(0.8f).Inactive()));
        var look = Medal(Paint.Green, prizes, Tag("Tag", "FREE")).With(Picture(Icons.Video).At(0.62f, 0.6f).Scaled(0.62f));
        return Button(name, Size, Size, look, onPress);
    }

    internal static void Register(Catalogue catalogue)
    {
        // These are factories, not finished nodes: the two counted notices differ only in the icon
        // their lambda passes on.
        catalogue.Add(RewardAds.PrefabPath, AdvertRewards);
        catalogue.Add(NewRewards.DiamondNotice, () => CountedNotice(Diamond));
        catalogue.Add(NewRewards.MeatNotice, () => CountedNotice(Items.MeatPile));
    }

    /// <summary>
    /// A notice is hidden twice, by itself and by "RewardInfo" around it, so both have to be made
    /// active before it is seen.
    /// </summary>
    static Node AdvertRewards()
    {
        var notices = new Node("RewardInfo", new RewardInfoScript())
            .With(AdvertPrizes.Select(prize => Notice(prize.Name, prize.Icon, Title("Amount", "+" + prize.Amount, 1.2f))))
            .Inactive();

        // Stryker disable once String: a template names what it builds after its path, whatever its root was called
        return new("", new RewardAds(), notices);
    }

    static Node Tag(string name, string text) => Ribbon(name, text, 1.6f).At(0, -0.72f);

    /// <summary>
    /// The animator is on the "Picture" node alone, so the face and the tag stay still while the
    /// icon beckons.
    /// </summary>
    static Node Medal(Paint paint, Node picture, Node tag) =>
        new("Medal", Picture(RoundFace(paint)).Scaled(Size / 2),
            new Node("Picture", new Animator(Beckon()), picture).At(0, 0.08f), tag);

    /// <summary>
    /// The swing and the swelling are over by 0.75 seconds; the remaining 1.65 are a pause before
    /// the loop starts again.
    /// </summary>
    static Clip Beckon() => new Clip("Beckon", 2.4f, loop: true)
        .Rotate("", (0, 0), (0.15f, 10), (0.35f, -10), (0.55f, 6), (0.75f, 0), (2.4f, 0))
        .Scale("", (0, 1), (0.2f, 1.16f), (0.75f, 1), (2.4f, 1));

    static Node PromotedGame()
    {
        var row = new AppInfoRow { Placeholder = Sprite.Load(Icons.Star) };
        return new Node("PromotedGame", row, new BoxCollider(1.7f, 1.9f), new GUIManager(row.BuyClick),
            Picture("Frame", RoundFace(Paint.Teal)).Scaled(Size / 2),
            new Node("AppIcon", new SpriteRenderer()).At(0, 0.08f).Scaled(0.85f),
            new Node("CanvasText", Label("Name", "", 0.32f, fit: 1.9f)).At(0, 0.9f),
            new Node("Download", Ribbon("Reward", "", 1.7f).At(0.12f, 0), Picture(Icons.Meat).At(-0.72f, 0).Scaled(0.62f))
                .At(0, -0.78f))
            .Inactive();
    }

    /// <summary>
    /// The amount is written twice, an ink copy set slightly right and down behind the title as its
    /// shadow. Both start empty, and they must carry the same text to line up.
    /// </summary>
    static Node CountedNotice(string icon) => new("", new RewardMeatInfo(), Notice("crystal_prize", icon,
        new Node("Amount", Label("NoTextShadow", "", 1.2f, Palette.Ink).At(0.04f, -0.1f), Title("NoTitleText", "", 1.2f))));

    /// <summary>
    /// Pop scales the whole notice, the shade included: at its first scale of 0.2 the 120 units are
    /// only 24, so a much smaller shade could show its edges as the notice opens.
    /// </summary>
    static Node Notice(string name, string icon, Node amount) =>
        new Node(name, new Animator(new Clip("Pop", 0.4f).Scale("", (0, 0.2f), (0.4f, 1, Ease.Overshoot))),
            Fill("Shade", 120, 120, Palette.Dusk.WithAlpha(0.84f)),
            Wares.Rays(8).At(0, 0.6f), Banner("A GIFT!", 6.6f).At(0, 3.3f), Picture(icon).At(0, 0.7f).Scaled(2.3f),
            Plank("Plate", 4.2f, 1.7f).With(amount.At(0, 0.05f)).At(0, -1.75f),
            Wares.Sparkle("Sparkle", 3, playOnEnable: true)).Sorted(SortingLayer.Overlay).Inactive();

    sealed class FollowsTheScreens(NewRewards gifts, Node startScreen, Node stageMap) : Component
    {
        // Above the daily gift there is no room beside the stages, and below it none on the start screen.
        const float OfferStep = 2.1f;

        protected override void OnUpdate()
        {
            // The stage map decides first: if both screens were active at once, the gifts would
            // take their place on the stages.
            var isOnStages = stageMap.IsActiveInScene;
            gifts.Node.Active = isOnStages || startScreen.IsActiveInScene;
            gifts.StagesMode(isOnStages);
            // The offer lands at 0.8 - 2.1 = -1.3 on the stages and at 0.8 + 2.1 = 2.9 elsewhere.
            // This is written on every update, so a height set from outside does not last.
            gifts.Offer.Node.LocalY = DailyY + (isOnStages ? -OfferStep : OfferStep);
        }
    }
}
