namespace Tarvosk.Playtest;

/// <summary>The banner of a finished mission, with the wordiest mission, and then its medal, over every screen on which they come.</summary>
sealed class NoticeShots : IShotSet
{
    public void Take(Studio studio)
    {
        foreach (var (name, screen) in NoticeScreens.All)
        {
            using var game = screen().FinishWordiest().Seconds(1);
            studio.Shoot($"notice-{name}");
            game.Seconds(2.5f);
            studio.Shoot($"notice-{name}-medal");
        }
        using (new TestGame().EnterCourse("60; meat 10 20").Seconds(1).Press(Key.Escape).Seconds(0.6f))
            studio.Shoot("notice-reminder-paused");
        Latecomer(studio);
    }

    /// <summary>A mission with a time limit that joins the list at a fight, in the pause list once the run goes on.</summary>
    static void Latecomer(Studio studio)
    {
        using var game = new TestGame().WithMissions("1 meat 2", "1 death 99", "1 spendMeat 99", "2 distance 500 givenTime 60", "3 score 99")
            .EnterCourse("80; meat 5 2; fight 60 1");
        var player = new FightPlayer(game);
        if (!player.Fight())
            throw new PlaytestException("The fight was lost.");
        player.SeeWinThrough();
        game.Seconds(2.5f).Press(Key.Escape).Seconds(0.6f);
        studio.Shoot("notice-latecomer-paused");
    }
}
