namespace Tarvosk.Playtest;

/// <summary>How one level went.</summary>
public sealed record LevelResult(
    int Level, bool IsWon, float Seconds, float Score, int Teeth, int Meat, int LostFights, IReadOnlyList<string> Mishaps)
{
    /// <summary>Whether the level's collection object is won; null in a level that has none.</summary>
    public bool? HasTrophy { get; init; }

    public int Stage => (Level - 1) / Constants.LevelsPerStage + 1;

    public override string ToString() =>
        $"level {Level,2}  {(IsWon ? "won " : "LOST")}  time {Seconds,5:0.0}  score {Score,5:0}  teeth {Teeth}  hits {Mishaps.Count}  " +
        $"meat {Meat,4}  lost fights {LostFights}{HasTrophy switch { true => "  trophy", false => "  no trophy", _ => "" }}" +
        $"{(Mishaps.Count > 0 ? $"  ({string.Join("; ", Mishaps)})" : "")}";
}
