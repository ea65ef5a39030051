namespace Tarvosk.Desktop;

/// <summary>The game cannot start, for a reason the player can do something about.</summary>
public sealed class StartupException(string message) : Exception(message);
