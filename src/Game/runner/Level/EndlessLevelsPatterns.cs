namespace VuskRunner;

/// <summary>The patterns of one step of the endless mode.</summary>
public sealed class EndlessLevelsPatterns : Component
{
    public Template[] patternsArray = [];
}
