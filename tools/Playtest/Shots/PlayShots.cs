namespace Tarvosk.Playtest;

/// <summary>Real play: the bot runs a day and a night of every stage, a chase, an escape and the endless mode.</summary>
sealed class PlayShots : IShotSet
{
    const int Moments = 3;
    const float SecondsApart = 4.3f;

    static readonly int[] Levels = [1, 8, 11, 13, 16, 19, 21, 24, 28, 35, 41, 43];

    public void Take(Studio studio)
    {
        foreach (var level in Levels)
            using (var game = new TestGame().EnterLevel(level))
                Follow(studio, game, $"play-{level:00}");
        using (var game = new TestGame().EnterEndless())
            Follow(studio, game, "play-endless");
    }

    static void Follow(Studio studio, TestGame game, string name)
    {
        var player = new RunPlayer(game);
        for (var moment = 1; moment <= Moments; moment++)
        {
            for (var time = 0f; time < SecondsApart; time += Time.Step)
                player.Step();
            studio.Shoot($"{name}-{moment}");
        }
    }
}
