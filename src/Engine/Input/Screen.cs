namespace Tarvosk.Engine;

/// <summary>The logical screen that pointers are measured in, whatever the window's size: pixels from the bottom left.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;
    public const float Aspect = Width / Height;
}
