namespace Tarvosk.Playtest;

/// <summary>The game logged an error, stalled, or could not be played as a person would play it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
