namespace VuskRunner;

/// <summary>A button of the running game. It shrinks under the pointer, and is deaf while a dialog holds the game.</summary>
public abstract class HudButton : Component
{
    public bool clickable;
}
