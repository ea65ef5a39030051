namespace Tarvosk.Tests.Economy;

/// <summary>The longest wait for a free ticket, from the moment the ticket before it was used.</summary>
public sealed class FreeTicketWaitTests
{
    [Fact]
    public void After_the_fourth_free_ticket_each_next_one_comes_four_hours_after_the_last_was_used()
    {
        using var game = TestGame.Start("SlotMachine", Holdings.WithMeat(0, hero =>
            (hero.lotsCount, hero.usedLots, hero.startedSlotMachine) = (1, false, 4))).Seconds(1);
        game.ClickAt(TestGame.PixelAt(default)).Frames(1);
        var used = game.Device.LocalNow;
        Assert.Contains(game.TextOf("TimeLeft"), (string[])["4:00:00", "3:59:59"]);
        game.Seconds(3).Press(Key.Escape).Seconds(1);

        game.Device.LocalNow = used.AddHours(4).AddSeconds(-10);
        Assert.Equal(0, game.Restart("ShopScene").Seconds(1).Hero.lotsCount);
        game.Seconds(10);
        Assert.Equal(1, game.Hero.lotsCount);
    }
}
