namespace Tarvosk.Engine;

public enum TextStyle
{
    /// <summary>Bold, inside a dropped outline: reads on anything.</summary>
    Outlined,

    /// <summary>Thin and bare, for running text on a plain ground.</summary>
    Plain,

    /// <summary>Thin, over a light lower edge, as if cut into stone.</summary>
    Carved,
}

public enum Align { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Sets text in the game's lettering, anchored at its object. <see cref="Size"/> is the em, in world units.</summary>
public sealed class TextRenderer(string text, float size) : Renderer
{
    readonly record struct Line(int Start, int Length, float Width);

    const float Drop = 0.08f;

    static readonly Color CarvedEdge = new(1, 0.98f, 0.93f, 0.6f);

    readonly List<Line> lines = [];
    (string Text, float Wrap) laidOut;
    float widest;

    public string Text { get; set; } = text;
    public float Size { get; set; } = size;
    public TextStyle Style { get; set; }
    public Align Align { get; set; } = Align.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public Color OutlineColor { get; set; } = Color.Hex(0x35182b);

    /// <summary>How much whiter the tops of the letters are than their feet, 0 to 1.</summary>
    public float Shine { get; set; }

    /// <summary>Lines break between words to stay within this width.</summary>
    public float WrapWidth { get; set; } = float.PositiveInfinity;

    /// <summary>A text that would be wider than this is set smaller.</summary>
    public float FitWidth { get; set; } = float.PositiveInfinity;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    public override Rect LocalBounds
    {
        get
        {
            var em = Em;
            var (left, top) = (LeftOf(widest), Top);
            return new((left - Font.Ink) * em, (top - Height - Font.Ink) * em, (left + widest + Font.Ink) * em, (top + Font.Ink) * em);
        }
    }

    /// <summary>The size its letters come out at in the world: set smaller to fit, and scaled with all above it.</summary>
    public float DrawnSize => Em * Math.Abs(Node.WorldScale.Y);

    float Em
    {
        get
        {
            LayOut();
            return Math.Min(Size, FitWidth / (widest + 2 * Font.Ink));
        }
    }

    float Height => Font.CapitalHeight + (lines.Count - 1) * LineSpacing;

    float Top => VerticalAlign switch
    {
        VerticalAlign.Top => -Font.Ink,
        VerticalAlign.Middle => Height / 2,
        _ => Height + Font.Ink,
    };

    internal override void Draw(DrawList list, Color color)
    {
        if (Style == TextStyle.Outlined)
        {
            var outline = OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A);
            DrawLetters(list, static letter => letter.Outline, outline, Drop);
            DrawLetters(list, static letter => letter.Outline, outline);
            DrawLetters(list, static letter => letter.Bold, color, shine: Shine);
            return;
        }
        if (Style == TextStyle.Carved)
            DrawLetters(list, static letter => letter.Thin, CarvedEdge.WithAlpha(CarvedEdge.A * color.A), Drop * 0.7f);
        DrawLetters(list, static letter => letter.Thin, color);
    }

    void DrawLetters(DrawList list, Func<Font.Letter, Sprite?> weight, Color color, float drop = 0, float shine = 0)
    {
        var pose = Matrix3x2.CreateScale(Em) * Node.WorldMatrix;
        var foot = Vertex.Pack(color, Additive);
        var head = Vertex.Pack(Color.Lerp(color, Color.White.WithAlpha(color.A), shine), Additive);
        var pen = new Vector2(0, Top - Font.CapitalHeight - drop);
        foreach (var line in lines)
        {
            pen.X = LeftOf(line.Width);
            foreach (var character in Text.AsSpan(line.Start, line.Length))
            {
                var letter = Font.Standard[character];
                if (weight(letter) is { } sprite)
                    list.AddQuad(sprite.Texture, pose, Rect.Around(pen + sprite.Bounds.Center, sprite.Bounds.Size), sprite.Uv, foot, head);
                pen.X += letter.Width + Font.LetterGap;
            }
            pen.Y -= LineSpacing;
        }
    }

    float LeftOf(float width) => Align switch
    {
        Align.Left => Font.Ink,
        Align.Center => -width / 2,
        _ => -width - Font.Ink,
    };

    void LayOut()
    {
        var wrap = WrapWidth / Size - 2 * Font.Ink;
        // Stryker disable once Statement,Block: laid out again, the same text gives the same lines; the check only saves the work
        if (laidOut.Equals((Text, wrap)))
            return;
        (laidOut, widest) = ((Text, wrap), 0);
        lines.Clear();
        for (var start = 0; start <= Text.Length;)
        {
            var length = LineLength(Text.AsSpan(start), wrap);
            lines.Add(new(start, length, Font.Standard.Measure(Text.AsSpan(start, length))));
            widest = Math.Max(widest, lines[^1].Width);
            start += length + 1;
        }
    }

    static int LineLength(ReadOnlySpan<char> rest, float wrap)
    {
        var line = rest.IndexOf('\n') is >= 0 and var end ? rest[..end] : rest;
        // Stryker disable once Equality: no sum of letter widths lands exactly on a wrap width given in the world's units
        while (Font.Standard.Measure(line) > wrap && line.LastIndexOf(' ') is > 0 and var space)
            line = line[..space];
        return line.Length;
    }
}
