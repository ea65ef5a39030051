/*
 * Buys from the Cave's three price lists with exact sums of meat and checks the balance, the
 * holdings and the marks that follow. Each test starts a game of its own with a hero set up by
 * WithMeat, opens a list by name, takes a row by its index and presses that row's buyMeat child.
 * Holdings are compared as the words that Of gives, which leave out zero counts, so a grant of the
 * wrong thing fails as surely as a missing one. Where a test restarts before it looks, the
 * purchase must also have been saved.
 */
using static Tarvosk.Tests.Economy.Holdings;

namespace Tarvosk.Tests.Economy;

public sealed class CavePurchaseTests
{
    /// <summary>
    /// The reads column follows the order in which the row's texts are found, so a pack shows its
    /// counts after the price and a single item shows its multiplier before it. AssertSells tries
    /// each price twice: the Mega Power Pack must be refused at 12,999 meat and sold at 13,000,
    /// leaving nothing.
    /// </summary>
    [Theory]
    [InlineData("Abilities", 0, 200, "Meat Magnet 200", "1 magnet")]
    [InlineData("Abilities", 1, 200, "Score Booster 200", "1 booster")]
    [InlineData("Abilities", 2, 200, "Extra Power 200", "1 power")]
    [InlineData("Abilities", 3, 200, "Fearless Killer 200", "1 killer")]
    [InlineData("Abilities", 4, 200, "Unbeatable Sprinter 200", "1 sprinter")]
    [InlineData("Items", 0, 6000, "Power Pack 6,000 x6 x6 x2", "6 shield, 6 attack, 2 life")]
    [InlineData("Items", 1, 13000, "Mega Power Pack 13,000 x15 x15 x5", "15 shield, 15 attack, 5 life")]
    [InlineData("Items", 2, 2000, "Indestructibility x4 2,000", "4 shield")]
    [InlineData("Items", 3, 2000, "Super Attack x4 2,000", "4 attack")]
    [InlineData("Items", 4, 3000, "Extra Life x2 3,000", "2 life")]
    [InlineData("Powerups", 0, 80000, "Power Multipack 80,000", "1 jump, 1 skin, 1 slow")]
    [InlineData("Powerups", 1, 45000, "Double Jump 45,000", "1 jump")]
    [InlineData("Powerups", 2, 45000, "Tough Skin 45,000", "1 skin")]
    [InlineData("Powerups", 3, 15000, "Slow Motion 15,000", "1 slow")]
    public void Every_entry_costs_exactly_its_price_by_mouse_and_by_touch(string list, int entry, int price, string reads, string grant)
    {
        // A fresh game is needed for each way of pointing, because AssertSells expects a hero who
        // owns nothing when it makes its first, refused press.
        foreach (var touch in (bool[])[false, true])
        {
            using var game = TestGame.Start("CaveScene", WithMeat(0), touch);
            var row = game.OpenCaveList(list)[entry];
            // A row outside the list's opening cannot be pressed, so it is scrolled into view
            // first.
            game.ScrollTo(row);
            Assert.Equal(reads, Reads(row));
            AssertSells(game, () => game.ClickOn(row.Child("buyMeat")), price, grant);
        }
    }

    /// <summary>The name, the count, the price and the counts of a pack, as the row shows them.</summary>
    static string Reads(Node row) => string.Join(" ", row.AllBelow<TextRenderer>()
        .Where(text => text.Node.Name is "NameText" or "Multiplier" or "buyText" or "Count" && text.Text != "").Select(text => text.Text));

    /// <summary>What each level costs, from the first to the eighth, and how its price reads on the button.</summary>
    static readonly (int Cost, string Shown)[] LevelCosts =
        [(200, "200"), (700, "700"), (1500, "1,500"), (3000, "3,000"), (5000, "5,000"), (7000, "7,000"), (8000, "8,000"), (10000, "10,000")];

    /// <summary>
    /// One game climbs through all eight levels, so each step builds on the purchase before it. A
    /// level that fails to sell will make the later steps report errors too; the first message is
    /// the one to read.
    /// </summary>
    [Theory]
    [InlineData(0, "Meat Magnet", "magnet")]
    [InlineData(1, "Score Booster", "booster")]
    [InlineData(2, "Extra Power", "power")]
    [InlineData(3, "Fearless Killer", "killer")]
    [InlineData(4, "Unbeatable Sprinter", "sprinter")]
    public void Every_level_of_an_ability_costs_its_own_price_and_raises_that_ability_alone(int entry, string name, string owned)
    {
        using var game = TestGame.Start("CaveScene", WithMeat(0));
        var row = game.OpenCaveList("Abilities")[entry];
        game.ScrollTo(row);
        var press = () => game.ClickOn(row.Child("buyMeat"));
        // Mismatches are gathered rather than asserted at once, so that one run reports every
        // level with a wrong price or label.
        List<string> wrong = [];

        // The index is the level owned before the purchase, and the price beside it buys the next
        // one: at index 2 the row must show LV 2 and 1,500, and paying that leads to level 3.
        foreach (var (level, (cost, shown)) in LevelCosts.Index())
        {
            var step = $"{name} from level {level} to {level + 1}";
            var seen = (row.Child("CanvasText/NameText").Get<TextRenderer>().Text, LevelShown(row), PriceShown(row));
            if (seen != (name, $"LV {level}", shown))
                wrong.Add($"{step}: the row reads {seen}, not {(name, $"LV {level}", shown)}");

            // One meat too few must change neither the balance nor the level: at level 0 the hero
            // has 199 and must still have 199 and own nothing.
            game.Hero.currentMeatsCollected = cost - 1;
            press();
            // The pattern always matches; it only names the pair, so that the comparison and the
            // message use the same reading.
            if ((game.Hero.currentMeatsCollected, Of(game.Hero)) is var short_ && short_ != (cost - 1, Owns(level)))
                wrong.Add($"{step}: with {cost - 1} meat the hero keeps {short_}, not {(cost - 1, Owns(level))}");

            game.Hero.currentMeatsCollected = cost;
            press();
            if ((game.Hero.currentMeatsCollected, Of(game.Hero)) is var paid && paid != (0, Owns(level + 1)))
                wrong.Add($"{step}: with {cost} meat the hero keeps {paid}, not {(0, Owns(level + 1))}");
        }

        // This has to come before the checks at the maximum, which take it for granted that all
        // eight levels were bought.
        AssertNoRowWrong(wrong);
        // This is far more than the dearest level costs, so an unchanged balance shows that the
        // maximum stopped the sale and not a lack of meat.
        game.Hero.currentMeatsCollected = 100_000;
        press();
        Assert.Equal((100_000, "LV 8", "MAX"), (game.Hero.currentMeatsCollected, LevelShown(row), PriceShown(row)));
        game.Restart();
        // The eight prices add up to 35,400, which must be what was recorded as spent. The 100,000
        // was only put on the running hero and followed by no purchase, so the restart brings back
        // the balance of 0 left by the eighth level.
        Assert.Equal((0, 35_400, Owns(8)), (game.Hero.currentMeatsCollected, game.Hero.meatsSpent, Of(game.Hero)));

        // Level 0 gives an empty text, because Of leaves out whatever the hero has none of.
        string Owns(int level) => level == 0 ? "" : $"{level} {owned}";
    }

    static string LevelShown(Node row) => row.Child("CanvasText/LevelName").Get<TextRenderer>().Text;

    static string PriceShown(Node row) => row.Child("buyMeat/CanvasText/buyText").Get<TextRenderer>().Text;

    [Fact]
    public void An_ability_rises_to_its_maximum_and_then_takes_no_more_meat()
    {
        // This pays for all eight levels and leaves 199, one less than the first level of any
        // other ability, so by the end nothing on the list can be afforded and the marks must go
        // out.
        using var game = TestGame.Start("CaveScene", WithMeat(35_400 + 199));
        var rows = game.OpenCaveList("Abilities");
        Assert.True(game.Shows("abilities_btn/Mark") && new EnoughMeatsToBuy().checkForAll());

        // Eight presses buy the eight levels; the ninth meets a full ability and must take
        // nothing.
        for (var press = 0; press < 9; press++)
            game.ClickOn(rows[0].Child("buyMeat"));

        Assert.Equal((199, "8 magnet"), (game.Hero.currentMeatsCollected, Of(game.Hero)));
        Assert.Equal("LV 8", rows[0].Child("CanvasText/LevelName").Get<TextRenderer>().Text);
        Assert.True(rows[0].Child("fullIcon").Active && !rows[0].Child("buyMeat").Active);
        Assert.False(game.Shows("abilities_btn/Mark") || game.Shows("WykrzyknikObject/Mark")
            || new EnoughMeatsToBuy().checkForAll());
    }

    [Fact]
    public void Owned_power_ups_show_as_bought_and_are_not_sold_again()
    {
        // Slow Motion is owned from the start, so its row has to show as bought without a purchase
        // in this game.
        using var game = TestGame.Start("CaveScene", WithMeat(500_000, hero => hero.enableTimeSlow()));
        var rows = game.OpenCaveList("Powerups");

        // Double Jump is pressed twice and must be paid for once. The multipack comes last, when
        // its three powers are all owned, and must be refused, so just two prices of 45,000 leave
        // the balance.
        foreach (var entry in (int[])[1, 1, 2, 0])
            game.ClickOn(rows[entry].Child("buyMeat"));

        Assert.Equal(500_000 - 2 * 45_000, game.Hero.currentMeatsCollected);
        Assert.All(rows, row => Assert.True(row.Child("boughtText").Children[0].Active && !row.Child("buyMeat").Active));
    }

    /// <summary>
    /// The cases cover a hero with one of the three powers and a hero with two. Both pay the full
    /// 80,000, with nothing taken off for what they own.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void The_multipack_is_sold_whole_while_any_of_its_three_is_missing(bool jump, bool skin, bool slow)
    {
        using var game = TestGame.Start("CaveScene", WithMeat(80_000, hero =>
        {
            if (jump)
                hero.enableDoubleJump();
            if (skin)
                hero.enableToughSkin();
            if (slow)
                hero.enableTimeSlow();
        }));
        var pack = game.OpenCaveList("Powerups")[0];
        Assert.True(pack.Child("buyMeat").Active, "The Power Multipack is not offered to a hero who lacks some of its three");

        game.ClickOn(pack.Child("buyMeat")).Restart();

        Assert.Equal((0, 80_000, "1 jump, 1 skin, 1 slow"), (game.Hero.currentMeatsCollected, game.Hero.meatsSpent, Of(game.Hero)));
    }

    [Fact]
    public void Exactly_the_price_of_a_level_marks_the_Cave_in_the_menu_and_the_ability_in_the_Cave()
    {
        List<string> wrong = [];
        foreach (var (meat, marked) in ((int, bool)[])[(199, false), (200, true)])
        {
            // The other four abilities are at their maximum, so the Meat Magnet at 200 is the only
            // ability left to buy and 199 or 200 meat alone decides the marks.
            using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU, WithMeat(meat, hero =>
                (hero.scoreBoosterLevel, hero.vsPowerLevel, hero.fearlessKillerLevel, hero.unbeatableSprinterLevel) = (8, 8, 8, 8)));
            // Either of the button's two attention nodes counts as a mark. They have to be read
            // here, before the click leaves the menu.
            var menu = game.Seconds(1).Shows("CaveButton/attention_1") || game.Shows("CaveButton/attention_2");
            var rows = game.ClickWhenReady("CaveButton").UntilScene("CaveScene").Seconds(1).OpenCaveList("Abilities");

            foreach (var (mark, shown) in ((string, bool)[])
                [("the menu's Cave button", menu), ("the abilities button", game.Shows("abilities_btn/Mark")),
                    ("the Meat Magnet row", rows[0].Child("WykrzyknikObject").Children[0].Active)])
                if (shown != marked)
                    wrong.Add($"With {meat} meat {mark} is {(shown ? "" : "not ")}marked");
        }
        AssertNoRowWrong(wrong);
    }

    [Fact]
    public void The_tally_and_the_marks_follow_a_purchase()
    {
        using var game = TestGame.Start("CaveScene", WithMeat(6000, hero => hero.superAttackCount = 3));
        // Child 1 of the container is the Power Pack, the row that OpenCaveList gives as entry 0.
        game.Click("ItemsLeftList").Seconds(0.6f).ClickOn(Scene.Get("ListContainerItems").Children[1].Child("buyMeat"));

        // The pack adds 6, 6 and 2, and the hero began with 3 super attacks, so the middle count
        // reads 9. Its price takes all 6,000 meat, which is why no ability may stay marked.
        Assert.Equal(["6", "9", "2"], Scene.Get("ItemsLeftList").AllBelow<TextRenderer>().Select(count => count.Text));
        Assert.False(game.Shows("abilities_btn/Mark"));
    }
}
