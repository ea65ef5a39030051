namespace VuskRunner;

/// <summary>The frame time of fades and dialogs, which go on while the game is paused.</summary>
public static class IndependentTime
{
    public static float deltaTime => Time.RealDelta;
}
