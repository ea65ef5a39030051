/*
 * Plays the lottery scene as a player would and checks the draw, the picture of it and what the
 * hero is left with. Most tests begin in Start, which gives the hero no meat and a chosen number
 * of tickets, so that his holdings afterwards are the prize itself. A prize drawn by chance is
 * looked up in the prize table to learn what it should have left. Where every prize has to be
 * seen, a PlannedDraw steers the draw to a chosen row instead.
 */
using static Tarvosk.Tests.Economy.Holdings;
using static Tarvosk.Tests.Economy.PrizeTable;

namespace Tarvosk.Tests.Economy;

public sealed class LotteryTests
{
    static readonly Vector2 Sky = new(Screen.Width / 2, Screen.Height * 0.7f);

    /// <summary>
    /// Looked up afresh at each use, so it answers for the scene of that moment; a test that
    /// changes scene has to keep the controller first.
    /// </summary>
    static SlotMachineController Lottery => Scene.Get<SlotMachineController>();

    [Theory]
    [InlineData("wait")]
    [InlineData("tap")]
    [InlineData("back")]
    [InlineData("escape")]
    [InlineData("everything")]
    [InlineData("minimise")]
    [InlineData("close")]
    [InlineData("back during the strike")]
    public void The_prize_is_granted_once_however_the_lottery_is_left(string way)
    {
        using var game = Start(tickets: 1, touch: way == "tap");
        // Kept now because wonAward is read after the scene has changed.
        var lottery = Lottery;
        game.Seconds(1).ClickAt(Sky).Seconds(way == "back during the strike" ? 0.8f : 2.5f);

        // "wait" and "close" have no case, as the player does nothing in either.
        switch (way)
        {
            case "tap": game.ClickAt(Sky); break;
            case "back" or "back during the strike": game.Click("backButton"); break;
            case "escape": game.Press(Key.Escape); break;
            case "everything": game.Click("backButton").Press(Key.Escape).ClickAt(Sky); break;
            case "minimise": Runtime.SetPaused(true); Runtime.SetPaused(false); break;
        }
        // "close" restarts with the lottery still open, so no scene change is awaited. Left alone
        // or minimised, the lottery gets 3 seconds to move on by itself; the other ways must leave
        // within half a second.
        if (way != "close")
            game.UntilScene("LoadScene", way is "wait" or "minimise" ? 3 : 0.5f);
        game.Restart("CaveScene");

        // The prize came by chance, so the expected holdings come from its row. A second grant
        // would show, as 50 meat would become 100, and so would an unspent ticket, as a prize of 2
        // tickets would leave 3.
        var row = RowOf(lottery.wonAward!) ?? throw new InvalidOperationException($"{lottery.wonAward} is not a prize");
        Assert.Equal((row.Meat, row.Owned), (game.Hero.currentMeatsCollected, Of(game.Hero)));
    }

    [Fact]
    public void Leaving_before_the_tap_forfeits_the_ticket_and_returns_to_where_the_player_came_from()
    {
        // Two tickets, so that the one left at the end shows exactly one was used up.
        using var game = TestGame.Start("CaveScene", WithMeat(0, hero => hero.lotsCount = 2));
        game.ClickWhenReady("slotMachineClicked").UntilScene("SlotMachine").UntilShown("reminder", 4);
        game.Press(Key.Escape).UntilScene("CaveScene");
        Assert.Equal((0, "1 ticket"), (game.Hero.currentMeatsCollected, Of(game.Hero)));
    }

    [Fact]
    public void Without_a_ticket_there_is_no_draw_but_a_way_to_the_shop()
    {
        using var game = Start(tickets: 0).Seconds(1).ClickAt(Sky).Seconds(5);
        Assert.Null(Lottery.wonAward);
        game.Click("ShopButton").UntilScene("ShopScene");
    }

    [Fact]
    public void Every_shuffle_ends_with_the_egg_that_cracks_under_the_beak()
    {
        for (var shuffle = 0; shuffle < 5; shuffle++)
        {
            using var game = Start(tickets: 1).Seconds(0.5f);
            var eggs = Scene.Get<lotteryController>();
            game.Until(() => eggs.currentAnimation == shuffle).ClickAt(Sky).Seconds(0.8f);
            // Copied into an array at once; a lazy query would read the later positions and
            // compare them with themselves.
            var before = eggs.eggs.Select(egg => egg.X).ToArray();

            game.UntilShown("cracked").Frames(2);

            Assert.Equal(0, Scene.Get("cracked").X, 0.01f);
            Assert.Equal(before, eggs.eggs.Select(egg => egg.X));
        }
    }

    [Fact]
    public void Prizes_come_by_their_weights()
    {
        // Makes 200 x 161 = 32,200 draws. A row of weight 1 is then due 200 times and passes with
        // 150 to 250.
        const int Rounds = 200;
        using var game = Start(tickets: 1);
        var draws = Enumerable.Range(0, Rounds * TotalWeight).Select(_ => Lottery.getAward())
            .CountBy(prize => (prize.getKind(), prize.getNumber())).ToDictionary();

        List<string> wrong =
            [.. draws.Keys.Where(prize => !Rows.Any(row => (row.Kind, row.Number) == prize)).Select(prize => $"{prize} is no prize")];
        foreach (var row in Rows)
            if (draws.GetValueOrDefault((row.Kind, row.Number)) / (double)(Rounds * row.Weight) is < 0.75 or > 1.25)
                wrong.Add($"{Name(row)} came {draws.GetValueOrDefault((row.Kind, row.Number))} times, not about {Rounds * row.Weight}");
        AssertNoRowWrong(wrong);
    }

    [Fact]
    public void Every_prize_is_won_and_paid_as_its_row_says()
    {
        // Where each unit of the whole weight leads, found by asking for draws at its middle.
        List<(float At, Award Prize)> units;
        var draw = new PlannedDraw();
        // The spread runs the whole query while this game is still open, and each step sets the
        // fraction before it draws. Unit 0 asks at 0.5 / 161, well away from the border with its
        // neighbour.
        using (Start(tickets: 1, chance: draw))
            units = [.. Enumerable.Range(0, TotalWeight).Select(unit => (unit + 0.5f) / TotalWeight).Select(at =>
            {
                draw.Fraction = at;
                return (at, Lottery.getAward());
            })];

        List<string> wrong = [];
        foreach (var row in Rows)
        {
            var landing = units.FindAll(unit => RowOf(unit.Prize) == row);
            if (landing.Count != row.Weight)
                wrong.Add($"{Name(row)} is won by {landing.Count} units of weight, not {row.Weight}");
            // With no unit leading to the row there is no fraction to play it with, and the fault
            // is already noted.
            if (landing.Count == 0)
                continue;

            var planned = new PlannedDraw();
            using var game = Start(tickets: 1, chance: planned).Seconds(1);
            // The plan holds only from just before the tap until the shown number has been read.
            planned.Fraction = landing[0].At;
            game.ClickAt(Sky).UntilShown("award").Seconds(2.5f);
            var shown = Scene.Get("award").AllBelow<TextRenderer>()[1].Text;
            planned.Fraction = null;
            game.UntilScene("LoadScene", 3).Restart("CaveScene");

            var paid = (shown, game.Hero.currentMeatsCollected, Of(game.Hero));
            if (paid != (row.Number.ToString(), row.Meat, row.Owned))
                wrong.Add($"{Name(row)} shows and leaves {paid}, not {(row.Number.ToString(), row.Meat, row.Owned)}");
        }
        AssertNoRowWrong(wrong);
    }

    /// <summary>
    /// Chance and touch are set before the scene is entered, so they already hold while it loads.
    /// </summary>
    static TestGame Start(int tickets, bool touch = false, Random? chance = null) =>
        new TestGame { Device = { HasTouch = touch }, Chance = chance }.Enter("SlotMachine", WithMeat(0, hero => hero.lotsCount = tickets));
}
