using static Tarvosk.Tests.Economy.Holdings;

namespace Tarvosk.Tests.Economy;

public sealed class CavePurchaseTests
{
    [Theory]
    [InlineData("Abilities", 0, 200, "1 magnet")]
    [InlineData("Abilities", 1, 200, "1 booster")]
    [InlineData("Abilities", 2, 200, "1 power")]
    [InlineData("Abilities", 3, 200, "1 killer")]
    [InlineData("Abilities", 4, 200, "1 sprinter")]
    [InlineData("Items", 0, 6000, "6 shield, 6 attack, 2 life")]
    [InlineData("Items", 1, 13000, "15 shield, 15 attack, 5 life")]
    [InlineData("Items", 2, 2000, "4 shield")]
    [InlineData("Items", 3, 2000, "4 attack")]
    [InlineData("Items", 4, 3000, "2 life")]
    [InlineData("Powerups", 0, 80000, "1 jump, 1 skin, 1 slow")]
    [InlineData("Powerups", 1, 45000, "1 jump")]
    [InlineData("Powerups", 2, 45000, "1 skin")]
    [InlineData("Powerups", 3, 15000, "1 slow")]
    public void Every_entry_costs_exactly_its_price_by_mouse_and_by_touch(string list, int entry, int price, string grant)
    {
        foreach (var touch in (bool[])[false, true])
        {
            using var game = TestGame.Start("CaveScene", WithMeat(0), touch);
            var row = game.OpenCaveList(list)[entry];
            game.ScrollTo(row);
            AssertSells(game, () => game.ClickOn(row.Child("buyMeat")), price, grant);
        }
    }

    [Fact]
    public void An_ability_rises_to_its_maximum_and_then_takes_no_more_meat()
    {
        using var game = TestGame.Start("CaveScene", WithMeat(35_400 + 199));
        var rows = game.OpenCaveList("Abilities");
        Assert.True(game.Shows("abilities_btn/Mark") && new EnoughMeatsToBuy().checkForAll());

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
        using var game = TestGame.Start("CaveScene", WithMeat(500_000, hero => hero.enableTimeSlow()));
        var rows = game.OpenCaveList("Powerups");

        foreach (var entry in (int[])[1, 1, 2, 0])
            game.ClickOn(rows[entry].Child("buyMeat"));

        Assert.Equal(500_000 - 2 * 45_000, game.Hero.currentMeatsCollected);
        Assert.All(rows, row => Assert.True(row.Child("boughtText").Children[0].Active && !row.Child("buyMeat").Active));
    }

    [Fact]
    public void The_tally_and_the_marks_follow_a_purchase()
    {
        using var game = TestGame.Start("CaveScene", WithMeat(6000, hero => hero.superAttackCount = 3));
        game.Click("ItemsLeftList").Seconds(0.6f).ClickOn(Scene.Get("ListContainerItems").Children[1].Child("buyMeat"));

        Assert.Equal(["6", "9", "2"], Scene.Get("ItemsLeftList").AllBelow<TextRenderer>().Select(count => count.Text));
        Assert.False(game.Shows("abilities_btn/Mark"));
    }
}
