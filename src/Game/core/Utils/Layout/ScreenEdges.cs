namespace VuskRunner;

/// <summary>An edge that runs across the screen, and so decides an object's height.</summary>
public enum HorizontalEdge { CENTER, TOP, BOTTOM, NONE }

/// <summary>An edge that runs up the screen, and so decides an object's x.</summary>
public enum VerticalEdge { CENTER, LEFT, RIGHT, NONE }
