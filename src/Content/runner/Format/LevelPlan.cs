namespace Tarvosk.Content;

public enum LevelKind { Standard, Chase, Escape, Endless }

/// <summary>A level as read from its file, with its stage's lines applied.</summary>
public sealed class LevelPlan
{
    public int Number { get; init; }
    public LevelKind Kind { get; set; }

    /// <summary>The big vusk of a chase or an escape.</summary>
    public int Enemy { get; set; }

    public int Form { get; set; } = 1;
    public bool Day { get; set; } = true;

    /// <summary>Colours as 0xRRGGBB; with none the spawner keeps its own palette.</summary>
    public uint[] Tints { get; set; } = [];

    public string[] Ornaments { get; set; } = [];
    public float BoneValue { get; set; }
    public float TimeLimit { get; set; } = 90;
    public float ScoreLimit { get; set; } = 2000;
    public List<PatternPlan> Patterns { get; } = [];
    public PatternPlan[] EnemyPatterns { get; set; } = [];
    public (float Min, float Max) EnemySpacing { get; set; } = (300, 300);
    public PatternPlan? Final { get; set; }
    public PatternPlan? Trophy { get; set; }
    public string? Tutorial { get; set; }

    /// <summary>Every pattern that the level can lay, a bonus's apart.</summary>
    public IEnumerable<PatternPlan> AllPatterns => Patterns.Concat(EnemyPatterns).Append(Final).Append(Trophy).OfType<PatternPlan>();

    /// <summary>How many of the four control buttons the level offers.</summary>
    public int Buttons { get; set; } = 4;
}
