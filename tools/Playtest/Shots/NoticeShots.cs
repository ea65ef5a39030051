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
        using var paused = new TestGame().EnterCourse("60; meat 10 20").Seconds(1).Press(Key.Escape).Seconds(0.6f);
        studio.Shoot("notice-reminder-paused");
    }
}
