namespace Tarvosk.Playtest;

/// <summary>How one level went.</summary>
public sealed record LevelResult(
    int Level, bool IsWon, float Seconds, float Score, int Teeth, int Meat, int LostFights, IReadOnlyList<string> Mishaps)
{
    /// <summary>Whether the level's collection object is won; null in a level that has none.</summary>
    public bool? HasTrophy { get; init; }

    /// <summary>The patterns that were laid in the last attempt.</summary>
    public IReadOnlyCollection<string> Drawn { get; init; } = [];

    public int Stage => (Level - 1) / Constants.LevelsPerStage + 1;

    /// <summary>What went wrong for a player who should have won outright, or null.</summary>
    public string? Setback => (IsWon, LostFights) switch
    {
        (true, 0) => null,
        (true, _) => $"Level {Level} was won only after {Times(LostFights, "lost duel")}.",
        (false, 0) => $"Level {Level} was lost.",
        (false, _) => $"Level {Level} was lost, after {Times(LostFights, "lost duel")}.",
    };

    static string Times(int count, string what) => count == 1 ? $"one {what}" : $"{count} {what}s";

    public override string ToString() =>
        $"level {Level,2}  {(IsWon ? "won " : "LOST")}  time {Seconds,5:0.0}  score {Score,5:0}  teeth {Teeth}  hits {Mishaps.Count}  " +
        $"meat {Meat,4}  lost fights {LostFights}{HasTrophy switch { true => "  trophy", false => "  no trophy", _ => "" }}" +
        $"{(Mishaps.Count > 0 ? $"  ({string.Join("; ", Mishaps)})" : "")}";
}
