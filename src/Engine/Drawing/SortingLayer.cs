namespace Tarvosk.Engine;

/// <summary>From the back to the front.</summary>
public enum SortingLayer { Background, Default, Foreground, UI, Overlay }
