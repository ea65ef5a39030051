/*
 * Checks how long the wait for a free ticket lasts once it has reached its full length, and how
 * its remaining time is written. One test uses a ticket and moves the device's clock; the other
 * starts the timer directly.
 */
namespace Tarvosk.Tests.Economy;

/// <summary>The wait for the next free ticket, as its clock reads and as long as it lasts.</summary>
public sealed class FreeTicketWaitTests
{
    [Fact]
    public void After_the_fourth_free_ticket_each_next_one_comes_four_hours_after_the_last_was_used()
    {
        // The hero holds one unused ticket and has a count of 4 already, so using it starts a
        // four-hour wait.
        using var game = TestGame.Start("SlotMachine", Holdings.WithMeat(0, hero =>
            (hero.lotsCount, hero.usedLots, hero.startedSlotMachine) = (1, false, 4))).Seconds(1);
        game.ClickAt(TestGame.PixelAt(default)).Frames(1);
        var used = game.Device.LocalNow;
        // The frame just played may already have taken a second off the clock.
        Assert.Contains(game.TextOf("TimeLeft"), (string[])["4:00:00", "3:59:59"]);
        game.Seconds(3).Press(Key.Escape).Seconds(1);

        game.Device.LocalNow = used.AddHours(4).AddSeconds(-10);
        // Ten seconds were left and one has been played, so the ticket is still to come.
        Assert.Equal(0, game.Restart("ShopScene").Seconds(1).Hero.lotsCount);
        game.Seconds(10);
        Assert.Equal(1, game.Hero.lotsCount);
    }

    /// <summary>
    /// For example, 14,000 seconds are 3 hours, 53 minutes and 20 seconds. The pair 3,600 and 3,599
    /// stands on either side of the change of format.
    /// </summary>
    [Theory]
    [InlineData(14000, "3:53:20")]
    [InlineData(3725, "1:02:05")]
    [InlineData(3600, "1:00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(65, "01:05")]
    [InlineData(9, "00:09")]
    [InlineData(0, "00:00")]
    public void The_clock_shows_hours_only_from_the_first_whole_hour(int seconds, string reads)
    {
        using var game = TestGame.Start("ShopScene", Holdings.WithMeat(0));
        Scene.Get<PointsManager>().StartTimer(seconds);
        Assert.Equal(reads, game.TextOf("TimeLeft"));
    }
}
