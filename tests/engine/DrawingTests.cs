namespace Tarvosk.Tests.Engine;

public class DrawingTests
{
    [Theory]
    [InlineData(1f, 30f, 0f, true)]
    [InlineData(0.95f, 30f, 0f, false)]
    [InlineData(1f, 10f, 0f, false)]
    [InlineData(1f, 30f, 10f, false)]
    public void What_an_opaque_cover_over_the_whole_view_hides_is_not_drawn(float alpha, float size, float turn, bool covers)
    {
        var cover = new SpriteRenderer("curtain/white") { Size = new(size, size), Color = Color.Black.WithAlpha(alpha), IsOpaque = true };
        using var game = TestGame.Stage(() =>
        [
            new Node("Behind", new SpriteRenderer("ui/fx/puff")),
            new Node("Cover", cover).Rotated(turn),
            new Node("Above", new SpriteRenderer("ui/kit/white")).At(0, 0, -1),
        ]);

        var (list, sheet, curtain) = (new DrawList(), Sprite.Load("ui/kit/white").Texture, cover.Sprite!.Texture);
        list.Fill();
        Assert.Equal(covers, list.IsCovered);
        Assert.Equal(covers ? [curtain, sheet] : [sheet, curtain, sheet], list.Batches.Select(batch => batch.Texture));
    }

    [Theory]
    [InlineData(0f, 1, "255 255")]
    [InlineData(0.5f, 3, "0 255 255 0")]
    [InlineData(5f, 2, "0 255 0")]
    public void A_window_cuts_what_it_holds_or_fades_it_out_towards_its_edges(float fade, int quads, string alphaByHeight)
    {
        using var game = TestGame.Stage(() =>
            [new Node("Window", new Node("Sheet", new SpriteRenderer("ui/kit/white") { Size = new(2, 4) })).Windowed(Rect.Centered(2, 2), fade)]);

        var list = new DrawList();
        list.Fill();

        var corners = list.Vertices[..(list.QuadCount * 4)];
        Assert.Equal(quads, list.QuadCount);
        Assert.All(corners, corner => Assert.InRange(corner.Position.Y, -1, 1));
        var alphas = corners.GroupBy(corner => MathF.Round(corner.Position.Y, 3)).OrderBy(height => height.Key)
            .Select(height => height.Max(corner => corner.Color >> 24));
        Assert.Equal(alphaByHeight, string.Join(" ", alphas));
    }

    /// <summary>Each row: the text, the wrap in widths of the word "meat", and the lines it must come out in.</summary>
    public static TheoryData<string, float, string[]> Wraps => new()
    {
        { "meat bone duck jump", 1.5f, ["meat", "bone", "duck", "jump"] },
        { "meat bone duck jump", 2.6f, ["meat bone", "duck jump"] },
        { "meat pterodactyl bone", 1.5f, ["meat", "pterodactyl", "bone"] },
        { "meat\nbone duck", 100, ["meat", "bone duck"] },

        // A letter that the lettering lacks is drawn as a question mark.
        { "bone~ é", 100, ["bone~ ?"] },
    };

    [Theory]
    [MemberData(nameof(Wraps))]
    public void A_wrapped_text_breaks_between_words_and_keeps_every_letter(string text, float wrap, string[] lines)
    {
        const string Alphabet = "abcdefghijklmnopqrstuvwxyz?~";
        TextRenderer Plain(string words) => new(words, 1) { Style = TextStyle.Plain };
        var (word, alphabet, wrapped) = (Plain("meat"), Plain(Alphabet), Plain(text));
        using var game = TestGame.Stage(() => [new Node("Word", word), new Node("Alphabet", alphabet), new Node("Wrapped", wrapped)]);
        wrapped.WrapWidth = wrap * word.Bounds.Width;

        // Every letter is drawn as one quad; the alphabet tells which part of the lettering each letter is.
        List<(Vector2 Centre, Vector2 Uv)> Letters(TextRenderer shown)
        {
            foreach (var renderer in new[] { word, alphabet, wrapped })
                renderer.Node.Active = renderer == shown;
            var list = new DrawList();
            list.Fill();
            return [.. Enumerable.Range(0, list.QuadCount).Select(quad => list.Vertices.AsSpan(quad * 4, 4).ToArray())
                .Select(corners => ((corners[0].Position + corners[2].Position) / 2, corners[0].Uv))];
        }

        var letterAt = Letters(alphabet).OrderBy(letter => letter.Centre.X).Select((letter, i) => (letter.Uv, Letter: Alphabet[i]))
            .ToDictionary(letter => letter.Uv, letter => letter.Letter);
        var letters = Letters(wrapped);
        var top = letters.Max(letter => letter.Centre.Y);
        var rows = letters.GroupBy(letter => MathF.Round((top - letter.Centre.Y) / wrapped.LineSpacing)).OrderBy(row => row.Key)
            .Select(row => string.Concat(row.OrderBy(letter => letter.Centre.X).Select(letter => letterAt[letter.Uv])));
        Assert.Equal([.. lines.Select(line => line.Replace(" ", ""))], rows.ToArray());
    }

    public static IEnumerable<object[]> Anchors =>
        Enum.GetValues<Align>().SelectMany(align => Enum.GetValues<VerticalAlign>().Select(vertical => new object[] { align, vertical }));

    /// <summary>Capitals of two lines at an em of 1: what is drawn lies on the side of the anchor it is aligned to, and fills its bounds.</summary>
    [Theory]
    [MemberData(nameof(Anchors))]
    public void A_text_is_drawn_on_its_anchor_as_aligned_and_fills_its_bounds(Align align, VerticalAlign vertical)
    {
        var text = new TextRenderer("MEAT\nBONES", 1) { Style = TextStyle.Plain, Align = align, VerticalAlign = vertical };
        using var game = TestGame.Stage(() => [new Node("Text", text)]);
        var list = new DrawList();
        list.Fill();
        var corners = list.Vertices[..(list.QuadCount * 4)].Select(corner => corner.Position).ToArray();
        var (left, right, bottom, top) = (corners.Min(p => p.X), corners.Max(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.Y));
        var bounds = text.Bounds;
        Assert.True(new[] { left - bounds.Left, bounds.Right - right, bottom - bounds.Bottom, bounds.Top - top }.All(gap => gap is >= 0 and < 0.05f),
            $"Drawn from {left:0.00} to {right:0.00} and {bottom:0.00} to {top:0.00}, in bounds of {bounds}");

        var across = align switch { Align.Left => bounds.Left, Align.Center => bounds.Left + bounds.Right, _ => bounds.Right };
        var upright = vertical switch { VerticalAlign.Top => bounds.Top, VerticalAlign.Middle => bounds.Top + bounds.Bottom, _ => bounds.Bottom };
        Assert.True(Math.Abs(across) < 0.001f && Math.Abs(upright) < 0.001f && bounds.Height > 1.25f + 0.6f, $"{align} {vertical}: {bounds}");
    }

    /// <summary>
    /// Four capitals at an em of 1, half faded. Outlined, each is bold over its outline, which has a shadow of itself dropped
    /// 0.08 em below, and the outline fades twice over so that no dark rim outlasts the letters; carved, each is thin over a
    /// light edge just below it; plain, only thin.
    /// </summary>
    [Theory]
    [InlineData(TextStyle.Outlined, "shadow outline letters", 0.08f, 0.25f)]
    [InlineData(TextStyle.Carved, "edge letters", 0.056f, 0.3f)]
    [InlineData(TextStyle.Plain, "letters", 0, 0.5f)]
    public void Each_style_lays_its_letters_over_what_sets_them_off(TextStyle style, string layers, float drop, float backAlpha)
    {
        var text = new TextRenderer("MEAT", 1) { Style = style, Alpha = 0.5f };
        using var game = TestGame.Stage(() => [new Node("Text", text)]);
        var list = new DrawList();
        list.Fill();
        var passes = layers.Split(' ').Length;
        Assert.Equal(4 * passes, list.QuadCount);

        float Foot(int pass) => list.Vertices.Skip(pass * 16).Take(16).Min(corner => corner.Position.Y);
        float Opacity(int pass) => (list.Vertices[pass * 16].Color >> 24) / 255f;
        Assert.Equal(drop, Foot(passes == 3 ? 1 : passes - 1) - Foot(0), 0.002f);
        Assert.Equal(backAlpha, Opacity(0), 0.01f);
        Assert.Equal(0.5f, Opacity(passes - 1), 0.01f);
    }
}
