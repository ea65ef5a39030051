namespace VuskRunner;

/// <summary>The teeth earned in a level.</summary>
public enum LevelProgress { None, OneCanine, TwoCanine, ThreeCanine }
