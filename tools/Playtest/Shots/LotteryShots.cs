namespace Tarvosk.Playtest;

/// <summary>The lottery from its shuffles to its prize, and the panel of a player without a ticket.</summary>
sealed class LotteryShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = TestGame.Start("SlotMachine", hero => (hero.lotsCount, hero.firstStart) = (1, false)).Seconds(3.1f);
        studio.Shoot("lottery");
        studio.Strip("lottery-shuffle", 9, () => game.Seconds(0.15f), columns: 3);
        game.ClickAt(TestGame.PixelAt(default)).Seconds(0.3f);
        studio.Strip("lottery-strike", 12, () => game.Seconds(0.11f), columns: 3);
        game.Seconds(2.4f);
        studio.Shoot("lottery-prize");
        game.Restart().Seconds(2);
        studio.Shoot("lottery-no-ticket");
    }
}
