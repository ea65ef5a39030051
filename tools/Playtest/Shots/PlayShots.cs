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
        for (var stage = 1; stage <= Landscape.Stages.Count; stage++)
            foreach (var light in (string[])["day", "night"])
                Parade(studio, stage, light);
    }

    /// <summary>Hazards side by side, to see that each stands out against this country in this light.</summary>
    static void Parade(Studio studio, int stage, string light)
    {
        var level = stage * Constants.LevelsPerStage;
        var lines = light == "day" ? "lava 11 3; thorns 17; tunnel 21" : "swamp 10 4.5; thorns 17; poison 19.5; lava-geyser 22";
        using var game = new TestGame()
            .WithLevels($"pattern p 60; {lines}\nlevel {level}; stage {stage}; {light}; bone 1; patterns p".Replace(";", "\n "))
            .EnterLevel(level).UntilNear("Thorns", 8.6f);
        studio.Shoot($"play-hazards-{stage}-{light}");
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
