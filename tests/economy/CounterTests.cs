/*
 * Checks the meat counter and the free ticket timer that goes with it in the shop. The counter is
 * watched a few frames after a change, while it is still running, and again when it has settled.
 * The timer is tested by moving the device's clock and restarting, so what is checked is the saved
 * start and length of the wait, not time spent in the scene.
 */
using static Tarvosk.Tests.Economy.Holdings;

namespace Tarvosk.Tests.Economy;

public sealed class CounterTests
{
    [Fact]
    public void The_counter_runs_to_the_balance_and_glows_only_on_the_way_up()
    {
        using var game = TestGame.Start("ShopScene", WithMeat(700)).Seconds(0.5f);
        var amount = Scene.Get("PointsAmount").Get<TextRenderer>();
        Assert.Equal("700", amount.Text);

        // The second balance starts from the first, so the counter runs up by 12,000 and then down
        // by 1,700.
        foreach (var (balance, glows) in ((int, bool)[])[(12_700, true), (11_000, false)])
        {
            game.Hero.currentMeatsCollected = balance;
            // Three frames are enough for the run to start and too few for it to end.
            game.Frames(3);
            Assert.NotEqual(balance.ToString(), amount.Text);
            Assert.Equal(glows, amount.Color != PointsManager.Resting);
            Assert.Equal(balance.ToString(), game.Seconds(4).TextOf("PointsAmount"));
        }
    }

    [Fact]
    public void Only_a_counter_that_leads_to_the_shop_has_a_plus_and_the_plate_end_that_holds_it()
    {
        using var game = TestGame.Start("CaveScene").Seconds(0.5f);
        var withPlus = Scene.Get("pointsClicked").Get<SpriteRenderer>().Bounds;
        var plus = Scene.Get("pointsClicked/grafikaPlus").Get<SpriteRenderer>().Bounds;
        Assert.True(withPlus.Contains(plus), "The plus stands off the plate.");

        game.Restart("ShopScene").Seconds(0.5f);
        var plain = Scene.Get("pointsClicked").Get<SpriteRenderer>().Bounds;
        Assert.False(game.Shows("pointsClicked/grafikaPlus"));
        // The shop's plate must be shorter by more than half the plus, so hiding the plus alone is
        // not enough.
        Assert.True(plain.Width < withPlus.Width - plus.Width / 2,
            $"The shop's plate, {plain.Width:0.00} long, is no shorter for having no plus than the Cave's, {withPlus.Width:0.00}.");
    }

    [Fact]
    public void Free_tickets_come_after_growing_waits_that_outlast_restarts()
    {
        using var game = TestGame.Start("ShopScene").Seconds(1).Restart().Seconds(1);
        (int, string)[] waits = [(600, "05:00"), (3600, "55:00"), (7200, "1:55:00"), (14400, "3:55:00"), (14400, "3:55:00")];

        foreach (var (wait, clock) in waits)
        {
            Assert.True(game.Hero.lotsCount == 1 && game.Shows("eggPic/free"));
            game.Restart("SlotMachine").ClickAt(TestGame.PixelAt(default)).Seconds(3).Press(Key.Escape);
            game.Hero.lotsCount = 0;
            game.Manager.SaveHero();
            // Only the time of day is taken from beginTime and set on the device's current date.
            var started = game.Device.LocalNow.Date.AddSeconds(game.Hero.beginTime % TimeSpan.SecondsPerDay);

            game.Device.LocalNow = started.AddSeconds(300);
            Assert.Equal(clock, game.Restart("ShopScene").TextOf("TimeLeft"));
            // Two seconds before the end, one second of play must bring no ticket; the two that
            // follow pass the end.
            game.Device.LocalNow = started.AddSeconds(wait - 2);
            Assert.Equal(0, game.Restart().Seconds(1).Hero.lotsCount);
            game.Seconds(2).Restart().Seconds(1);
        }
    }

    [Theory]
    [InlineData(7200, 0)]
    [InlineData(14400, 400)]
    public void A_timer_that_runs_over_a_months_end_still_gives_its_one_ticket(int timer, int secondsStillToWait)
    {
        // The clock stands three seconds before midnight on a month's last day, so the four
        // seconds of play below run into the next month.
        using var game = new TestGame { Device = { LocalNow = new(2026, 3, 31, 23, 59, 57) } }.Enter("ShopScene", WithMeat(0));
        Scene.Get<PointsManager>().StartTimer(timer);
        game.Manager.SaveHero();

        game.Restart().Seconds(4);
        Assert.Equal(secondsStillToWait == 0 ? 1 : 0, game.Hero.lotsCount);
        game.Device.LocalNow += TimeSpan.FromSeconds(secondsStillToWait);

        Assert.Equal(1, game.Seconds(1).Hero.lotsCount);
        // Another restart must not hand out a second ticket for the same wait.
        Assert.Equal(1, game.Restart().Seconds(1).Hero.lotsCount);
    }
}
