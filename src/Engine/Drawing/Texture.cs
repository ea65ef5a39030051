namespace Tarvosk.Engine;

/// <summary>A picture that only the host ever decodes: a baked atlas page, or a PNG that came at run time.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public string? PagePath { get; init; }
    public byte[]? Png { get; init; }
}
