namespace Tarvosk.Desktop;

/// <summary>Where the 16:9 picture lies in a window of any shape, in pixels from the top left.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Clamp((int)MathF.Round(WindowHeight * Screen.Aspect), 1, Math.Max(1, WindowWidth));
    public int Height => Math.Clamp((int)MathF.Round(WindowWidth / Screen.Aspect), 1, Math.Max(1, WindowHeight));
    public int Left => (WindowWidth - Width) / 2;
    public int Top => (WindowHeight - Height) / 2;

    /// <summary>A point on the bars counts as the nearest point of the picture.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new(Maths.Clamp01((x - Left) / (float)Width) * Screen.Width, (1 - Maths.Clamp01((y - Top) / (float)Height)) * Screen.Height);
}
