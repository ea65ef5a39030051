namespace VuskRunner;

/// <summary>Marks the button that closes the error dialog.</summary>
public sealed class ErrorButtonTrigger : Component;
