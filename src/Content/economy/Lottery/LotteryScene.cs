using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>A nest on a cliff at sunset, three eggs in it, and a pterodactyl waiting for the word.</summary>
static class LotteryScene
{
    const int ButtonsOrder = 5;
    const float StrikeTime = 0.9f;

    /// <summary>Multiplies the label's slow fade, so that the prize can be read before a tap may leave the scene.</summary>
    const float LabelGain = 3;

    static readonly string[] PrizeIcons =
        [Items.MeatPile, Items.SuperAttack, Items.Indestructibility, Items.ExtraLife, Items.Ticket];

    public static IEnumerable<Node> Build()
    {
        var lottery = new SlotMachineController
        {
            wingSound = AudioClip.Load("effects/WingBeat"),
            awardSprite = [.. PrizeIcons.Select(Sprite.Load)],
        };
        var purse = Purse.Panel().Sorted(SortingLayer.UI, ButtonsOrder);
        return
        [
            SceneCamera(),
            ScreenFader(),
            Picture("lottery/cliff").Sorted(SortingLayer.Background),
            new Node("SlotMachineController", lottery, new ScreenTap { Enabled = false }, new AudioSource(),
                new BoxCollider(24, 14) { Enabled = false },
                LotteryEggs.Build().At(0, -1.7f),
                Picture("lottery/nest"),
                Banner("EGG LOTTERY", 9.4f).At(0, -4.85f).Scaled(0.9f),
                Pterodactyl(),
                Reminder().At(5.9f, 0.9f).Inactive(),
                AwardLabel().Sorted(SortingLayer.UI, 2),
                NoTickets(purse.Get<PointsManager>()).At(0, -0.3f).Inactive(),
                purse,
                RoundButton("backButton", Icons.Back, Paint.Red).InBackCorner().Sorted(SortingLayer.UI, ButtonsOrder)),
        ];
    }

    static Node Pterodactyl()
    {
        var controller = new SlotMachinePterodactylController();
        var bird = Cast.Flier().Scaled(1.9f);
        var wings = bird.Get<Animator>()
            .On(CastEvents.WingBeat, controller.AnimatorPlayWindSound)
            .On(CastEvents.Screech, controller.AnimatorPlayAttackSound);

        // It backs off, dives so that its beak snaps shut on the middle egg, and climbs away.
        var flight = new Clip("Flight", 6, loop: true)
            .Wave("Path", Channel.X, 2.6f).Wave("Path", Channel.Y, 0.4f, 2).Wave("Path", Channel.Rotation, 7, lag: 0.75f);
        var attack = new Clip("Attack", 2.2f)
            .MoveX("Path", (0, -1), (0.45f, -5), (StrikeTime, -1.3f, Ease.In), (1.05f, -1.1f, Ease.Out), (2.2f, 16, Ease.In))
            .MoveY("Path", (0, 0), (0.45f, 0.3f), (StrikeTime, -1.9f, Ease.In), (1.15f, -1.2f, Ease.Out), (2.2f, 5, Ease.In))
            .Rotate("Path", (0, 0), (0.45f, 6), (0.8f, -26), (StrikeTime, -30), (1.3f, 14))
            .Call(0.32f, () => wings.SetBool("Attack", true))
            .Call(StrikeTime, controller.AnimatorEndAttack);
        return new Node("SlotMachinePterodactyl", controller,
            new Animator(flight, attack).When("Flight", "Attack", anim => anim.GetBool("Attack"), 0.4f),
            new Node("Path", bird).At(-0.6f, 2.6f));
    }

    static Node Reminder() =>
        new("reminder", Title("Text", $"{PressWord.ToUpperInvariant()}!", 1.1f).At(0.2f, 1.4f).Rotated(-6),
            Picture("ui/hand").At(-1.2f, -0.9f).Rotated(78));

    /// <summary>Unseen until the controller fades it in. Its own, empty, sprite comes before the prize's.</summary>
    static Node AwardLabel() => new Node("award", new SpriteRenderer(),
        new Node("Prize", new Node("Icon", new SpriteRenderer { Alpha = 0 })).At(0.95f, 1.3f).Scaled(2.1f),
        Gilded(Label("Heading", "YOU WON", 1.1f, Color.Clear)).At(2.3f, 3.6f),
        Gilded(Label("Amount", "", 1.45f, Color.Clear, Align.Left)).At(2.5f, 1.25f)).Faded(LabelGain);

    /// <summary>Warms the plain yellow that the controller writes into the gold of the other titles.</summary>
    static Node Gilded(Node label) => label.Tinted(new(1, 0.82f, 1));

    static Node NoTickets(PointsManager purse) => Tablet("BuyLots", "NO TICKETS", 9, 6,
        Niche("Niche", 7.4f, 2).At(0, 1.1f),
        Teasers().At(0, 1.1f),
        Carved("Text", "A free ticket comes when the clock runs out. The shop sells them too.", 0.46f, wrap: 7.4f).At(0, -1),
        PlankButton("ShopButton", "SHOP", 3.8f, Paint.Green, Icons.Shop, 1.25f, purse.goToShop).At(0, -2.9f));

    /// <summary>Something different to hope for at each visit.</summary>
    static Node Teasers()
    {
        static Node Teaser(string left, string middle, string right) => new Node("Teaser",
            Picture(left).At(-2.2f, 0).Scaled(1.1f).Rotated(10),
            Picture(middle).Scaled(1.45f),
            Picture(right).At(2.2f, 0).Scaled(1.1f).Rotated(-14)).Inactive();
        Node[] teasers =
        [
            Teaser(Items.Egg, Items.Ticket, Items.Egg),
            Teaser(Icons.Meat, Items.MeatPile, Icons.Meat),
            Teaser(Items.SuperAttack, Items.ExtraLife, Items.Indestructibility),
        ];
        return new Node("Teasers", new AdTradingBannerShow { bannerArray = teasers }).With(teasers);
    }
}
