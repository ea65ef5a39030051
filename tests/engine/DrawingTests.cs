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
    };

    [Theory]
    [MemberData(nameof(Wraps))]
    public void A_wrapped_text_breaks_between_words_and_keeps_every_letter(string text, float wrap, string[] lines)
    {
        const string Alphabet = "abcdefghijklmnopqrstuvwxyz";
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
}
