namespace VuskRunner;

/// <summary>A stage of the level map, by its number.</summary>
public enum stagesEnum { none, first, second, third, fourth, fifth }
