/*
 * Lays out the shop: backdrop, trader, two scrolling lists seen through one window, and the
 * controls in front. Build creates the StoreController first, because the tabs, the free prize
 * button and the back button are bound to its methods. List prepares each list with an animator
 * that slides it in or out as its "show" flag changes. The trader stands apart from all this and
 * reacts only to the event raised when meat is spent.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>A market stall in the jungle, with its old trader beside it.</summary>
static class ShopScene
{
    /// <summary>
    /// The free prize button stands at the same distance on the other side, by using the negative
    /// of this.
    /// </summary>
    const float TabsX = -7.9f;

    /// <summary>The opening of the stall, between its posts, its awning and its counter.</summary>
    static readonly Rect Shelves = new(-5.1f, -4.6f, 5.1f, 3.8f);

    public static IEnumerable<Node> Build()
    {
        var shop = new StoreController();
        // Kept in a variable because it is used twice: the header holds its text renderer, and the
        // banner takes the node as a child.
        var title = Title("Title", "", 1);
        return
        [
            SceneCamera(),
            ScreenFader(),
            Picture("shop/backdrop").Sorted(SortingLayer.Background),
            Trader().At(8, -4.75f),
            new Node("Shelves", List("StoreList", new StoreList(), -1), List("SocialList", new SocialList(), 1)).At(0, 0.1f)
                .Windowed(Shelves),
            CoreDialogs.Spinner(),
            new Node("GUI", shop,
                Picture("shop/counter").With(new BoxCollider(new Rect(-6, -5.8f, 6, -4.3f))),
                Picture("shop/awning").With(new BoxCollider(new Rect(-6, 3.5f, 6, 5.8f))),
                Stretched(
                        // Stryker disable once String: the header's banner is found by what it does, never by its name
                        "Header",
                        "ui/kit/banner", 6.6f, 1.4f)
                    .With(new Header { headerTitle = title.Get<TextRenderer>() }, title.At(0, 0.08f))
                    .At(0, 4.8f).Rotated(1.2f),
                Wares.Tab("storeButton", "shop/icons/basket", "GOODS", shop.StorePressed).At(TabsX, 2.5f),
                Wares.Tab("socialButton", "shop/icons/friends", "SOCIAL", shop.SocialPressed).At(TabsX, 0.2f),
                RewardWidgets.FreePrizeButton("adButton", shop.ViewAdPressed).At(-TabsX, 2.3f),
                RoundButton("backButton", Icons.Back, Paint.Red, onPress: shop.BackPressed).InBackCorner(),
                Purse.Panel(leadsToShop: false)).Sorted(SortingLayer.UI),
        ];
    }

    /// <param name="side">The side it slides off to: -1 or 1.</param>
    static Node List<TRow>(string name, UIScrollView<TRow> list, int side) where TRow : Component
    {
        (list.zeroPosition, list.margin, list.colliderWidth, list.smoothTime) =
            (new(0, 1.1f), new(0, 0.08f), Shelves.Width, 0.2f);
        // The window is 10.2 wide, so a list moves 10.7 to its side, clearing the opening by half
        // a unit.
        var away = side * (Shelves.Width + 0.5f);
        // Show and Hide are each other's mirror, and Hide ends where Hidden holds the list. The
        // clips drive X alone, so the height given to the node below stays as it is.
        var slide = new Animator(
                new Clip("Hidden", 1).MoveX("", (0, away)),
                new Clip("Show", 0.35f).MoveX("", (0, away), (0.35f, 0, Ease.Out)),
                new Clip("Hide", 0.35f).MoveX("", (0, 0), (0.35f, away, Ease.Out)))
            .When(Animator.Any, "Show", view => view.GetBool("show"), 0)
            .When("Show", "Hide", view => !view.GetBool("show"), 0);
        return new Node(name, list, slide).At(0, list.zeroPosition.Y);
    }

    static Node Trader()
    {
        // The raised far arm and the chattering jaw fall together, between about 3 and 4.2
        // seconds, as if he were calling out. Turns end at the angle they began with, so the
        // six-second loop has no jump.
        var idle = new Clip("Idle", 6, loop: true)
            .Wave("body", Channel.ScaleY, 0.015f, 2).Wave("head", Channel.Rotation, 2.5f, 2, 0.15f)
            .Wave("tail", Channel.Rotation, 7, 3)
            .Wave("arm", Channel.Rotation, 4, 2, 0.3f)
            .Rotate("farArm", (0, 14), (2.6f, 14), (3.1f, -24), (4.2f, -18), (4.9f, 14), (6, 14))
            .Rotate("jaw", (3, 0), (3.2f, 9), (3.4f, 1), (3.6f, 11), (3.8f, 2), (4, 8), (4.2f, 0))
            .Show("lid", (0, false), (1.4f, true), (1.54f, false), (5.1f, true), (5.22f, false));
        // Both arms wave twice while the lid stays shown throughout. The arms, head and jaw return
        // to the angles Idle starts from, which keeps the 0.2 second blend back to it smooth.
        var thanks = new Clip("Thanks", 1.2f)
            .Squash("body", (0, 1), (0.12f, 0.93f), (0.32f, 1.07f), (0.55f, 0.96f), (0.8f, 1.04f), (1.2f, 1))
            .Rotate("head", (0, 0), (0.3f, -12), (0.9f, -9), (1.2f, 0))
            .Rotate("jaw", (0, 0), (0.25f, 17), (0.9f, 14), (1.2f, 0))
            .Rotate("farArm", (0, 14), (0.25f, -30), (0.5f, -5), (0.75f, -30), (1.2f, 14))
            .Rotate("arm", (0, 0), (0.25f, -30), (0.5f, -8), (0.75f, -30), (1.2f, 0))
            .Wave("tail", Channel.Rotation, 16, 3)
            .Show("lid", (0, true));
        // The animator and ThankForCustom must share this node, since Thank looks the animator up
        // on its own node.
        var trader = Puppet.Build("shop/trader")
            .With(new Animator(idle, thanks).AtEnd("Thanks", "Idle", 0.2f), new ThankForCustom());
        return new("Trader", Stretched("Shadow", "ui/fx/dot", 3.6f, 0.5f).Tinted(Color.Hex(0x7d4228, 0.35f)), trader);
    }

    sealed class ThankForCustom : Component
    {
        /// <summary>
        /// The event is static and outlives the scene, so each subscription has to be paired with
        /// the removal in OnDisable; otherwise it would hold on to a trader that is gone and still
        /// call him.
        /// </summary>
        protected override void OnEnable() => HeroGameState.OnSpendMeat += Thank;

        protected override void OnDisable() => HeroGameState.OnSpendMeat -= Thank;

        /// <summary>
        /// The amount is part of the event's signature but is not used: any spending earns the same
        /// thanks.
        /// </summary>
        void Thank(int meat) => Node.Get<Animator>().Play("Thanks", fade: 0.1f);
    }
}
