/*
 * Buys goods, does social tasks and watches adverts in the shop, then checks the hero's meat and
 * belongings. Rows are picked by their place in the list, so the numbers in the test data and in
 * the bodies depend on the order of the goods. Many tests restart the game before they look, so
 * that what they see has outlasted the visit. Tests that walk through many cases collect the
 * faults and report them together at the end.
 */
using static Tarvosk.Tests.Economy.Holdings;

namespace Tarvosk.Tests.Economy;

public sealed class ShopTests
{
    [Theory]
    [InlineData(0, 12000, "immortality x6, power x6, life x2", "6 shield, 6 attack, 2 life")]
    [InlineData(1, 26000, "immortality x15, power x15, life x5", "15 shield, 15 attack, 5 life")]
    [InlineData(2, 85000, "", "1 jump")]
    [InlineData(3, 85000, "", "1 skin")]
    [InlineData(4, 35000, "", "1 slow")]
    [InlineData(5, 3000, "x4", "4 shield")]
    [InlineData(6, 3000, "x4", "4 attack")]
    [InlineData(7, 4000, "x2", "2 life")]
    [InlineData(8, 2000, "x4", "4 ticket")]
    [InlineData(9, 30000, "x2", "2 heart")]
    public void Every_good_costs_exactly_its_price_by_mouse_and_by_touch(int good, int price, string offered, string grant)
    {
        foreach (var touch in (bool[])[false, true])
        {
            // A new game for each kind of input, so the second sale does not build on the first.
            using var game = TestGame.Start("ShopScene", WithMeat(0), touch);
            var row = game.OpenShopList("Store")[good];
            game.ScrollTo(row);
            Assert.Equal((price.ToString(), offered), (row.Child("Canvas/buy_meats/price").Get<TextRenderer>().Text, Offered(row)));
            AssertSells(game, () => game.Click(row.Child("Canvas/buy_meats")), price, grant);
        }
    }

    /// <summary>What a row says it holds: the things in a pack, from left to right, or the count of a single good.</summary>
    static string Offered(Node row) => row.FindChild("pack") is { } pack
        ? string.Join(", ", pack.Children.Where(item => item.Active).OrderBy(item => item.LocalX)
            .Select(item => $"{item.Name} {item.Child("Canvas/Text").Get<TextRenderer>().Text}"))
        : row.Child("pack_store_meat/Canvas/count").Get<TextRenderer>().Text;

    /// <summary>
    /// Hearts are reported as those above three. From 7 the first click sells two, making 9 or "6
    /// heart", and the next is refused because 11 would pass the limit of ten. From 9 or 10 nothing
    /// is sold at all.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 85000, "1 jump")]
    [InlineData(9, 7, 30000, "6 heart")]
    [InlineData(9, 9, 0, "6 heart")]
    [InlineData(9, 10, 0, "7 heart")]
    public void No_meat_is_taken_for_a_good_that_would_grant_nothing(int good, int hearts, int spent, string owned)
    {
        // Enough meat for all three attempts even at 85,000 each, so a refusal cannot come from a
        // lack of it.
        using var game = TestGame.Start("ShopScene", WithMeat(500_000, hero => hero.initialLifePoints = hearts));
        var row = game.OpenShopList("Store")[good];

        game.ScrollTo(row).ClickOn(row.Child("Canvas/buy_meats")).ClickOn(row.Child("Canvas/buy_meats"));
        // Buys without going through the button, so the sale itself must refuse and not just the
        // row.
        StoreData.BuyItemByMeat(1, StoreData.ShopList[good].Id);

        Assert.Equal((spent, owned), (game.Hero.meatsSpent, Of(game.Hero)));
        Assert.True(row.Child("Canvas/BOUGHT").Active);
    }

    [Fact]
    public void The_trader_bows_and_speaks_his_thanks_for_a_purchase()
    {
        using var game = TestGame.Start("ShopScene", WithMeat(3000));
        var row = game.OpenShopList("Store")[5];
        game.ScrollTo(row);
        var (jaw, head) = (Scene.Get("Trader").Descendant("jaw"), Scene.Get("Trader").Descendant("head"));
        game.Click(row.Child("Canvas/buy_meats"));

        // Both movements come and go, so the widest angle of each over 60 frames is kept rather
        // than the last.
        var (spoke, bowed) = (0f, 0f);
        for (var frame = 0; frame < 60; frame++, game.Frames(1))
            (spoke, bowed) = (Math.Max(spoke, Math.Abs(jaw.LocalRotation)), Math.Max(bowed, Math.Abs(head.LocalRotation)));
        Assert.True(spoke > 5 && bowed > 5, $"Thanking, the trader opened his jaw {spoke:0} degrees and bowed his head {bowed:0}.");
    }

    [Fact]
    public void Two_more_hearts_are_sold_at_every_count_that_stays_within_ten_and_at_no_other()
    {
        const int Price = 30000, Limit = 10;
        List<string> wrong = [];
        foreach (var fromCave in (bool[])[false, true])
            for (var hearts = 1; hearts <= Limit; hearts++)
            {
                // Exactly the price of one purchase, so a sale leaves 0 meat and a refusal leaves
                // all 30,000.
                using var game = TestGame.Start(fromCave ? "CaveScene" : "ShopScene", WithMeat(Price, hero => hero.initialLifePoints = hearts));
                if (fromCave)
                    game.ClickWhenReady("grafikaPlus").UntilScene("ShopScene").Seconds(0.5f);
                var row = game.OpenShopList("Store")[9];
                game.ScrollTo(row).ClickOn(row.Child("Canvas/buy_meats")).Restart();

                // Sold from 1 to 8 hearts: 8 becomes 10, while 9 would become 11 and keeps both
                // its hearts and its meat.
                var sold = hearts + 2 <= Limit;
                var (meat, after) = sold ? (0, hearts + 2) : (Price, hearts);
                if ((game.Hero.currentMeatsCollected, game.Hero.initialLifePoints) != (meat, after))
                    wrong.Add($"{(fromCave ? "From the Cave" : "In the shop")} with {hearts} hearts the hero keeps " +
                        $"{(game.Hero.currentMeatsCollected, game.Hero.initialLifePoints)} meat and hearts, not {(meat, after)}");
            }
        AssertNoRowWrong(wrong);
    }

    [Fact]
    public void What_was_bought_works_in_the_next_run()
    {
        // The three goods cost 85,000 + 85,000 + 30,000, which uses up the meat exactly.
        using var game = TestGame.Start("ShopScene", WithMeat(200_000, hero => hero.tutorialNewControlsDisplayed = true));
        var rows = game.OpenShopList("Store");
        foreach (var good in (int[])[2, 3, 9])
            game.ScrollTo(rows[good]).Click(rows[good].Child("Canvas/buy_meats"));

        game.EnterLevel(1).Seconds(1);

        Assert.True(game.Vusk.doubleJumpEnabled);
        // Five lives are the three a hero starts with and the two bought.
        Assert.Equal((5, true), (game.Hero.currentLifePoints, game.Hero.shouldToughtSkinBeActive()));
    }

    [Fact]
    public void Each_social_task_opens_its_page_and_pays_once()
    {
        using var game = TestGame.Start("ShopScene");
        List<string> wrong = [];
        // The restart runs after each visit, so the second one meets the tasks already done.
        for (var visit = 0; visit < 2; visit++, game.Restart())
            foreach (var (task, row) in game.OpenShopList("Social").Index())
            {
                var before = game.ScrollTo(row).Hero.currentMeatsCollected;
                var offered = row.Child("pack_store_meat/Canvas/count").Get<TextRenderer>().Text;
                // Clicked twice, so a task that paid on every click would give 600 on the first
                // visit.
                game.ClickOn(row.Child("buy_on")).ClickOn(row.Child("buy_on"));
                if ((offered, game.Hero.currentMeatsCollected - before) != ("x300", visit == 0 ? 300 : 0))
                    wrong.Add($"Task {task} on visit {visit + 1} offers {offered} and pays {game.Hero.currentMeatsCollected - before}");
            }
        AssertNoRowWrong(wrong);

        var pages = Addresses.Current;
        // One address for each task in list order, although each was clicked four times over the
        // two visits.
        Assert.Equal([pages.GameSocialPage, pages.MakerSocialPage, pages.MakerSite, pages.MakerFeed, pages.MakerVideos],
            game.Device.OpenedAddresses);
        Assert.Equal(5 * 300, game.Hero.currentMeatsCollected);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_social_task_done_is_the_one_shown_done_at_the_next_visit(int task)
    {
        using var game = TestGame.Start("ShopScene");
        var row = game.OpenShopList("Social")[task];
        // Read before the restart, and compared by description so that the row may stand anywhere
        // in the new list.
        var pressed = row.GetBelow<SocialRow>().itemDescription;
        game.ScrollTo(row).ClickOn(row.Child("buy_on")).Restart();

        var done = game.OpenShopList("Social").Select(row => row.GetBelow<SocialRow>()).Where(row => row.Received);
        Assert.Equal([pressed], done.Select(row => row.itemDescription));
    }

    [Fact]
    public void The_list_of_open_tasks_drops_one_that_is_done()
    {
        using var game = TestGame.Start("ShopScene", hero => hero.likeVuskFBPage = true);
        var list = new SocialScrollView { rowTemplate = Resources.Get(SocialList.RowPath) };
        List<bool> reports = [];
        // Listening starts before the list joins the scene, so reports made while it loads are
        // caught too.
        list.listLoading += reports.Add;
        Scene.Add(new Node("Open tasks", list).Sorted(SortingLayer.Overlay));
        var (invite, like) = (list.items[0], list.items[1]);
        // Noted before the click, to show afterwards that the next task has moved up into the gap.
        var place = like.Y;

        game.Click(invite.Child("buy_on")).Click(like.Child("buy_on")).Seconds(2.1f);

        // Two rows were clicked but only one pays and goes.
        Assert.Equal((300, 4), (game.Hero.currentMeatsCollected, list.items.Count));
        Assert.Equal(place, list.items[1].Y, 0.001f);
        Assert.Equal([false, true], reports);
    }

    [Theory]
    [InlineData(AwardKind.Meat, 1000, "", "bone_prize")]
    [InlineData(AwardKind.VS_Power, 0, "1 attack", "vs_power_prize")]
    [InlineData(AwardKind.Extra_Life, 0, "1 life", "heart_prize")]
    [InlineData(AwardKind.Indestructibility, 0, "1 shield", "indestructibility_prize")]
    [InlineData(AwardKind.Lots, 0, "", null)]
    public void Every_advert_prize_pays_what_its_notice_shows(AwardKind prize, int meat, string owned, string? notice)
    {
        // The callback ignores the hero; it serves to choose the prize during the setup.
        using var game = TestGame.Start("ShopScene", WithMeat(0, _ => GameManagerScript.Instance.prizeForAds = prize));
        game.ClickWhenReady("adButton").Seconds(1).Until(() => !game.Shows("adButton"));
        // The Lots case expects no payment and names no notice, so only the holdings are checked
        // for it.
        if (notice != null)
            Assert.True(game.Shows("RewardInfo/" + notice), $"the notice of {prize} is not {notice}");

        game.Restart();
        Assert.Equal((meat, owned), (game.Hero.currentMeatsCollected, Of(game.Hero)));
    }

    [Theory]
    [InlineData(AwardKind.Meat, true, 1000, "")]
    [InlineData(AwardKind.Extra_Life, true, 0, "1 life")]
    [InlineData(AwardKind.Meat, false, 0, "")]
    public void An_advert_pays_only_if_watched_and_the_next_is_offered_after_a_pause(AwardKind prize, bool watched, int meat, string owned)
    {
        using var game = TestGame.Start("ShopScene", WithMeat(0, _ => GameManagerScript.Instance.prizeForAds = prize));
        game.ClickWhenReady("adButton").Seconds(1);
        if (!watched)
            game.Press(Key.Escape);
        game.Until(() => !game.Shows("adButton"));
        Assert.Equal(watched, game.Shows("RewardInfo"));

        game.Seconds(2.5f);
        // The goods can be clicked again after a watched advert but not after one cut short, while
        // the notice is gone in both cases.
        Assert.Equal(watched, game.CanClick("buy_meats"));
        Assert.False(game.Shows("RewardInfo"));

        // Brackets the pause at about five minutes: after 4:30 on the clock and 25 seconds of play
        // the button is still away, and within 5 more it is back, whether or not the advert was
        // watched.
        game.Device.LocalNow += TimeSpan.FromMinutes(4.5);
        Scene.Load("ShopScene");
        Assert.False(game.Seconds(25).Shows("adButton"));
        game.UntilShown("adButton", 5).Restart();
        Assert.Equal((meat, owned), (game.Hero.currentMeatsCollected, Of(game.Hero)));
    }
}
