namespace VuskRunner;

/// <summary>What a finished level has earned.</summary>
public sealed class ScoreInfo
{
    /// <summary>Teeth: 1 to 3 for a won level, 0 for an endless run.</summary>
    public int progress;

    /// <summary>The level was won for the first time.</summary>
    public bool completed;

    /// <summary>The level was won without a hit for the first time.</summary>
    public bool perfect;

    public bool bestScore;

    public bool IsAnyReward() => completed || perfect || bestScore;
}
