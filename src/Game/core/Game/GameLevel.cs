namespace VuskRunner;

/// <summary>The player's record of one level, with the limits it is judged by.</summary>
public sealed class GameLevel
{
    public LevelStatuses LevelStatus;
    public int LevelNumber;
    public LevelProgress levelProgress;
    public bool perfectLevel;
    public bool tutorialShowed;

    /// <summary>In seconds; 0 until the level has been won.</summary>
    public float bestTime;

    public float bestScore;

    /// <summary>The time that still earns the full time bonus.</summary>
    public float timeLimit;

    /// <summary>The score that earns three teeth.</summary>
    public float scoreLimit;

    public static RecordShape<GameLevel> Shape { get; } = new RecordShape<GameLevel>("VuskRunner.GameLevel", () => new())
        .Field("LevelStatus", Stored.Enum<LevelStatuses>("VuskRunner.LevelStatuses"), (ref l) => ref l.LevelStatus)
        .Field("LevelNumber", Stored.Int, (ref l) => ref l.LevelNumber)
        .Field("levelProgress", Stored.Enum<LevelProgress>("VuskRunner.LevelProgress"), (ref l) => ref l.levelProgress)
        .Field("perfectLevel", Stored.Bool, (ref l) => ref l.perfectLevel)
        .Field("tutorialShowed", Stored.Bool, (ref l) => ref l.tutorialShowed)
        .Field("bestTime", Stored.Float, (ref l) => ref l.bestTime)
        .Field("bestScore", Stored.Float, (ref l) => ref l.bestScore)
        .Field("timeLimit", Stored.Float, (ref l) => ref l.timeLimit)
        .Field("scoreLimit", Stored.Float, (ref l) => ref l.scoreLimit)
        .Require(l => l.LevelNumber is >= 1 and <= Constants.LevelCount
            && new[] { l.bestTime, l.bestScore, l.timeLimit, l.scoreLimit }.All(value => float.IsFinite(value) && value >= 0));
}
