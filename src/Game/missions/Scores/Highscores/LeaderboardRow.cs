namespace VuskRunner;

/// <summary>A line of the <see cref="LeaderboardTableGenerator"/>.</summary>
public sealed class LeaderboardRow : Component;
