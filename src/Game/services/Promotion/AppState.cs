namespace VuskRunner;

/// <summary>How far a promoted game has come: listed, its store page opened, found on this computer, its reward paid.</summary>
public enum AppState { Installed, Prepared, NotInstaled, Collected }
