using System.Runtime.InteropServices;

namespace Tarvosk.Engine;

/// <summary>A corner of a quad: a point of the world, a premultiplied RGBA colour and a point of the texture.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv)
{
    /// <summary>Light with no alpha adds itself to the picture, so glows need no batch of their own.</summary>
    internal static uint Pack(Color color, bool additive)
    {
        var alpha = Maths.Clamp01(color.A);
        uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * alpha * 255 + 0.5f);
        return Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | (additive ? 0 : Byte(1) << 24);
    }

    /// <summary>Premultiplied, so that light and cover fade alike.</summary>
    internal static uint Dimmed(uint color, float share)
    {
        share = Maths.Clamp01(share);
        uint Channel(int shift) => (uint)((color >> shift & 0xff) * share + 0.5f) << shift;
        return Channel(0) | Channel(8) | Channel(16) | Channel(24);
    }

    internal static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), t < 0.5f ? a.Color : b.Color, Vector2.Lerp(a.Uv, b.Uv, t));
}
