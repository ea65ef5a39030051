namespace Tarvosk.Content;

/// <summary>The colours of the lettering.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x35182b);
    public static readonly Color Cream = Color.Hex(0xfff3d6);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Carved = Color.Hex(0x4e3452);
    public static readonly Color Grass = Color.Hex(0xa8ec50);
    public static readonly Color Teal = Color.Hex(0x8ff0d8);

    /// <summary>What dims a scene. Nearly black, to go with the fader.</summary>
    public static readonly Color Dusk = Color.Hex(0x080416);
}
