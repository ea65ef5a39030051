namespace VuskRunner;

/// <summary>The kind of an achievement, which picks the icon of its row.</summary>
public enum Category { MEAT, SOCIAL, TIME, VS, GAME }
