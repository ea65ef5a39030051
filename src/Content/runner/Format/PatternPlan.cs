namespace Tarvosk.Content;

/// <summary>A pattern as read from its file: blocks of tiles, and single objects ordered from left to right.</summary>
public sealed record PatternPlan(string Name, float Length, IReadOnlyList<BlockPlan> Blocks, IReadOnlyList<ThingPlan> Things);

/// <summary>One object of a pattern, by the name of its pool template.</summary>
public readonly record struct ThingPlan(string Template, float X, float Y);
