namespace Tarvosk.Content;

/// <summary>A mistake in a level file; the message starts with the file and the line.</summary>
public sealed class LevelFormatException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
