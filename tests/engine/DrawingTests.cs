/*
 * Stages tiny scenes and checks what the engine makes of them, in most tests down to the corners,
 * texture coordinates and colours of the quads drawn. A test puts renderers into nodes through
 * TestGame.Stage, fills a DrawList while that game is alive, and reads its batches or its
 * vertices, four to a quad. Corners 0 and 2 of a quad are opposite, so its centre and the art it
 * shows follow from those two. Where a test compares a changed sprite with its natural form, it
 * must read the natural quad before making the change.
 */
namespace Tarvosk.Tests.Engine;

public class DrawingTests
{
    /// <summary>
    /// Only the first row hides what lies behind. Each other row spoils one thing: the cover is
    /// slightly see-through, too small, turned by 10 degrees, or shifted up or down far enough to
    /// leave part of the view open.
    /// </summary>
    [Theory]
    [InlineData(1f, 30f, 0f, 0f, true)]
    [InlineData(0.95f, 30f, 0f, 0f, false)]
    [InlineData(1f, 10f, 0f, 0f, false)]
    [InlineData(1f, 30f, 10f, 0f, false)]
    [InlineData(1f, 30f, 0f, 12f, false)]
    [InlineData(1f, 30f, 0f, -12f, false)]
    public void What_an_opaque_cover_over_the_whole_view_hides_is_not_drawn(float alpha, float size, float turn, float rise, bool covers)
    {
        // The cover comes from another texture than the two nodes around it, so the batches alone
        // tell which of the three were drawn.
        var cover = new SpriteRenderer("curtain/white") { Size = new(size, size), Color = Color.Black.WithAlpha(alpha), IsOpaque = true };
        using var game = TestGame.Stage(() =>
        [
            new Node("Behind", new SpriteRenderer("ui/fx/puff")),
            new Node("Cover", cover).Rotated(turn).At(0, rise),
            new Node("Above", new SpriteRenderer("ui/kit/white")).At(0, 0, -1),
        ]);

        var (list, sheet, curtain) = (new DrawList(), Sprite.Load("ui/kit/white").Texture, cover.Sprite!.Texture);
        list.Fill();
        Assert.Equal(covers, list.IsCovered);
        // Batches come out back to front. When the cover hides everything, the first batch is the
        // cover itself, and the node in front of it still follows. Otherwise the sheet appears
        // twice, since the curtain between keeps the two from joining in one batch.
        Assert.Equal(covers ? [curtain, sheet] : [sheet, curtain, sheet], list.Batches.Select(batch => batch.Texture));
    }

    /// <summary>
    /// The sheet is 4 high in a window 2 high. Without a fade one opaque quad is left. A fade of
    /// 0.5 adds a strip at either end, so alpha is read at four heights. A fade of 5 is longer than
    /// the window, so the two strips meet and only the line between them is opaque.
    /// </summary>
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

        // Only the first QuadCount * 4 vertices belong to quads, so the rest of Vertices is left
        // out.
        var corners = list.Vertices[..(list.QuadCount * 4)];
        Assert.Equal(quads, list.QuadCount);
        Assert.All(corners, corner => Assert.InRange(corner.Position.Y, -1, 1));
        // Strips that touch share a height, so grouping by it yields one alpha per edge, from the
        // bottom up. Heights are rounded first, or a tiny difference would split one edge in two.
        // Alpha is the top byte of the colour.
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

    /// <summary>
    /// At 1.5 widths one word fits but not two, and at 2.6 two fit with the space between them. A
    /// word wider than the wrap stays whole on a line of its own, and a line break in the text
    /// holds however wide the wrap is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wraps))]
    public void A_wrapped_text_breaks_between_words_and_keeps_every_letter(string text, float wrap, string[] lines)
    {
        // Must hold each character that a row can draw, the question mark included, or the lookup
        // by texture coordinates below throws. It has no space, because a space draws no quad.
        const string Alphabet = "abcdefghijklmnopqrstuvwxyz?~";
        TextRenderer Plain(string words) => new(words, 1) { Style = TextStyle.Plain };
        var (word, alphabet, wrapped) = (Plain("meat"), Plain(Alphabet), Plain(text));
        using var game = TestGame.Stage(() => [new Node("Word", word), new Node("Alphabet", alphabet), new Node("Wrapped", wrapped)]);
        // Measured in widths of a word, the wrap keeps its meaning if the lettering changes. It is
        // set after staging, so the text has to lay itself out anew.
        wrapped.WrapWidth = wrap * word.Bounds.Width;

        // Every letter is drawn as one quad; the alphabet tells which part of the lettering each letter is.
        List<(Vector2 Centre, Vector2 Uv)> Letters(TextRenderer shown)
        {
            // With just one text active, the quads in the list are its letters and no others.
            foreach (var renderer in new[] { word, alphabet, wrapped })
                renderer.Node.Active = renderer == shown;
            var list = new DrawList();
            list.Fill();
            return [.. Enumerable.Range(0, list.QuadCount).Select(quad => list.Vertices.AsSpan(quad * 4, 4).ToArray())
                .Select(corners => ((corners[0].Position + corners[2].Position) / 2, corners[0].Uv))];
        }

        // The alphabet is drawn on one line, so the letter at place i from the left is
        // Alphabet[i]. Two letters with the same texture coordinates would make ToDictionary
        // throw.
        var letterAt = Letters(alphabet).OrderBy(letter => letter.Centre.X).Select((letter, i) => (letter.Uv, Letter: Alphabet[i]))
            .ToDictionary(letter => letter.Uv, letter => letter.Letter);
        var letters = Letters(wrapped);
        var top = letters.Max(letter => letter.Centre.Y);
        // Letters differ in height, so their centres differ within a line. Rounding the distance
        // from the top to whole line spacings gathers them: 0.2 of a line down falls in row 0 and
        // 1.2 in row 1. Within a row, x gives the reading order.
        var rows = letters.GroupBy(letter => MathF.Round((top - letter.Centre.Y) / wrapped.LineSpacing)).OrderBy(row => row.Key)
            .Select(row => string.Concat(row.OrderBy(letter => letter.Centre.X).Select(letter => letterAt[letter.Uv])));
        // Spaces leave no quad behind, so they are taken out of the expected lines too.
        Assert.Equal([.. lines.Select(line => line.Replace(" ", ""))], rows.ToArray());
    }

    /// <summary>
    /// Pairs each horizontal alignment with each vertical one, so a value added to either enum is
    /// tested without a new row.
    /// </summary>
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
        // Each gap is measured inwards from the bounds. A negative one means that ink sticks out,
        // one of 0.05 or more that the bounds are too loose.
        Assert.True(new[] { left - bounds.Left, bounds.Right - right, bottom - bounds.Bottom, bounds.Top - top }.All(gap => gap is >= 0 and < 0.05f),
            $"Drawn from {left:0.00} to {right:0.00} and {bottom:0.00} to {top:0.00}, in bounds of {bounds}");

        // The anchor is the node's origin, so the aligned side must lie at 0. For the centre the
        // two sides are added: bounds from -1.2 to 1.2 give 0, bounds from 0 to 2.4 give 2.4.
        var across = align switch { Align.Left => bounds.Left, Align.Center => bounds.Left + bounds.Right, _ => bounds.Right };
        var upright = vertical switch { VerticalAlign.Top => bounds.Top, VerticalAlign.Middle => bounds.Top + bounds.Bottom, _ => bounds.Bottom };
        Assert.True(Math.Abs(across) < 0.001f && Math.Abs(upright) < 0.001f && bounds.Height > 1.25f + 0.6f, $"{align} {vertical}: {bounds}");
    }

    /// <summary>
    /// The drawn size follows the second factor given to Scaled on the parent and drops its sign,
    /// so a text flipped by -0.5 still counts as 0.5 in size.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2f, 2f)]
    [InlineData(-0.5f, 0.5f)]
    public void A_text_comes_out_at_its_size_scaled_by_all_above_it(float scale, float drawn)
    {
        var text = new TextRenderer("MEAT", 1) { Style = TextStyle.Plain };
        using var game = TestGame.Stage(() => [new Node("Scaled", new Node("Text", text)).Scaled(1, scale)]);
        Assert.Equal(drawn, text.DrawnSize, 1e-5f);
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
        // Each layer draws the four letters once more, so three layers make 12 quads and one makes
        // 4.
        var passes = layers.Split(' ').Length;
        Assert.Equal(4 * passes, list.QuadCount);

        // Passes lie one after another, each 16 vertices long: four letters of four corners. The
        // lowest corner of a pass is its foot.
        float Foot(int pass) => list.Vertices.Skip(pass * 16).Take(16).Min(corner => corner.Position.Y);
        float Opacity(int pass) => (list.Vertices[pass * 16].Color >> 24) / 255f;
        // The drop is taken between layers of like shape. With three passes that is the outline
        // over its shadow, as the letters on top are smaller than either; with two, the letters
        // over their edge. A single pass is compared with itself and gives 0.
        Assert.Equal(drop, Foot(passes == 3 ? 1 : passes - 1) - Foot(0), 0.002f);
        Assert.Equal(backAlpha, Opacity(0), 0.01f);
        // The letters are the last pass and fade by the text's own alpha just once, whatever lies
        // under them.
        Assert.Equal(0.5f, Opacity(passes - 1), 0.01f);
    }

    /// <summary>
    /// The key cap's art is 32 by 31 at 72 to the world unit, its pivot 16 from the left and 14 from the top; it keeps 9 at
    /// the left, right and top and 12 at the bottom unstretched. Each row: the size it is stretched to and the piece shown.
    /// </summary>
    public static TheoryData<float, float, Rect> Stretches => new()
    {
        { 2, 1, Rect.Unit },
        { 2, 1, new(0, 0, 0.6f, 1) },
        { 1.5f, 0.8f, new(0.3f, 0.2f, 1, 0.7f) },

        // Smaller than its borders: they shrink alike until they meet.
        { 0.2f, 0.2f, Rect.Unit },
    };

    /// <summary>
    /// The rows take a panel larger than its art, whole and then cut on the right, one cut on three
    /// sides, and one too small for its borders. The same checks hold for each.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stretches))]
    public void A_stretched_panel_keeps_its_corners_whole_and_covers_its_size_once(float width, float height, Rect cut)
    {
        const float Unit = 72;
        // The borders in world units: 9 / 72 is 0.125 and 12 / 72 about 0.167.
        var (left, right, bottom, top) = (9 / Unit, 9 / Unit, 12 / Unit, 9 / Unit);
        var panel = new SpriteRenderer("ui/hud/keycap");
        using var game = TestGame.Stage(() => [new Node("Panel", panel)]);
        // Before it has a size of its own the panel is one quad. Its opposite corners give the
        // place and texture coordinates of the whole art, from which the expected coordinates
        // below are worked out.
        var natural = Quads().Single();
        var (from, to) = (natural[0], natural[2]);
        Assert.True(Vector2.Distance(new(32 / Unit, 31 / Unit), to.Position - from.Position) < 1e-5f);

        panel.Size = new(width, height);
        panel.Cut = cut;
        // The pivot stays at its share of the height, 17 parts of 31 above the bottom and 14 below
        // the top. Across it lies at 16 of 32, which is the middle.
        var whole = new Rect(-width / 2, -height * 17 / 31, width / 2, height * 14 / 31);
        // The cut is given in shares of the stretched panel, not of the art. In the third row the
        // panel starts at -0.75 and is 1.5 wide, so a left cut of 0.3 moves its edge to -0.3.
        var shown = new Rect(whole.Left + width * cut.Left, whole.Bottom + height * cut.Bottom,
            whole.Left + width * cut.Right, whole.Bottom + height * cut.Top);
        // Stays at 1 while the borders fit. At 0.2 by 0.2 the side borders need 0.25 and shrink to
        // 0.8 of their size, while the upper and lower ones need about 0.29 and shrink to about
        // 0.69.
        var (fitX, fitY) = (Math.Min(1, width / (left + right)), Math.Min(1, height / (bottom + top)));

        // Where a point of the stretched panel lies on the unstretched art, measured from its start, in the zone of the
        // piece it belongs to: a border keeps its size (or shrinks with the fit), the middle stretches.
        static float Unstretched(float at, float centre, float start, float length, float head, float tail, float fit, float art)
        {
            // The centre of the piece picks the zone, because a corner on the line between two
            // zones belongs to both.
            var (fromStart, toEnd, end) = (at - start, start + length - at, start + length);
            if (centre - start <= head * fit)
                return fromStart / fit;
            if (end - centre <= tail * fit)
                return art - toEnd / fit;
            // Halfway along a panel 2 wide: 0.125 + (1 - 0.125) / 1.75 * 0.194 is 0.222, the
            // middle of art 0.444 wide. Where shrunken borders meet, the divisor is close to 0,
            // but only slivers have their centre there and the loop below leaves those out.
            return head + (fromStart - head * fit) / (length - (head + tail) * fit) * (art - head - tail);
        }

        var quads = Quads();
        // Where the borders meet, rounding may leave a sliver far thinner than a pixel between them.
        foreach (var quad in quads.Where(quad => Area(quad) > 1e-6f))
        {
            var centre = quad.Aggregate(Vector2.Zero, (sum, corner) => sum + corner.Position) / 4;
            foreach (var corner in quad)
            {
                Assert.True(Near(shown, corner.Position), $"{corner.Position} lies outside {shown}");
                var across = Unstretched(corner.Position.X, centre.X, whole.Left, width, left, right, fitX, 32 / Unit) / (32 / Unit);
                var up = Unstretched(corner.Position.Y, centre.Y, whole.Bottom, height, bottom, top, fitY, 31 / Unit) / (31 / Unit);
                // Both shares run from 0 to 1 over the art. Going from one natural corner to the
                // other maps them onto the page whichever way its coordinates run.
                var uv = from.Uv + new Vector2(across, up) * (to.Uv - from.Uv);
                Assert.True(Vector2.Distance(uv, corner.Uv) < 1e-4f, $"{corner.Position} shows the art at {corner.Uv}, not {uv}");
            }
        }
        Assert.All(quads, quad => Assert.True(Area(quad) > 0, "A piece is drawn back to front."));
        // With each corner already known to lie within the shown part, a gap makes the sum too
        // small and an overlap makes it too large.
        Assert.Equal(shown.Width * shown.Height, quads.Sum(Area), 1e-4f);
    }

    /// <summary>Each row: the share swept, and whether all of it lies right of the centre and above it.</summary>
    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(0.125f, true, true)]
    [InlineData(0.25f, true, true)]
    [InlineData(0.375f, true, false)]
    [InlineData(0.75f, false, false)]
    public void A_radial_fill_shows_its_share_clockwise_from_twelve(float sweep, bool right, bool above)
    {
        var dial = new SpriteRenderer("ui/hud/keycap");
        using var game = TestGame.Stage(() => [new Node("Dial", dial).At(3, 2)]);
        var natural = Quads().Single();
        var (from, to) = (natural[0], natural[2]);
        // The middle of the art, not the node's place: the pivot lies 14 from the top and 17 from
        // the bottom, so this is 1.5 / 72 lower than the node.
        var centre = (from.Position + to.Position) / 2;

        dial.Sweep = sweep;
        // A sweep of 0 shows no area, and the checks on corners pass if it yields no pieces at
        // all. At 0.125 the area must be an exact eighth of the art, about 0.024.
        var pieces = Quads();
        var corners = pieces.SelectMany(piece => piece).ToArray();
        // Its pieces turn clockwise, as the fill does.
        Assert.Equal(-sweep * 32 / 72 * 31 / 72, pieces.Sum(Area), 1e-5f);
        // A flag that is false lifts its check. At 0.375 the fill has passed three o'clock and
        // dips below the centre but is still on the right; at 0.75 it has been on both sides.
        Assert.All(corners, corner =>
        {
            Assert.True(!right || corner.Position.X >= centre.X - 1e-4f, $"{corner.Position} lies left of {centre}");
            Assert.True(!above || corner.Position.Y >= centre.Y - 1e-4f, $"{corner.Position} lies below {centre}");
            // The art must stay where it was in the full picture: the fill cuts it and doesn't
            // squeeze it into the pieces.
            var uv = from.Uv + (corner.Position - from.Position) / (to.Position - from.Position) * (to.Uv - from.Uv);
            Assert.True(Vector2.Distance(uv, corner.Uv) < 1e-4f, $"{corner.Position} shows the art at {corner.Uv}, not {uv}");
        });
    }

    [Fact]
    public void Each_sprite_of_a_page_shows_its_own_piece_of_it_in_the_shape_of_its_art()
    {
        string[] paths =
            ["ui/hud/keycap", "ui/kit/white", "ui/kit/row", "ui/kit/niche", "ui/kit/fillRed", "ui/kit/track", "ui/keyField", "curtain/white"];
        var renderers = paths.Select(path => new SpriteRenderer(path)).ToArray();
        using var game = TestGame.Stage(() => renderers.Select(renderer => new Node(renderer.Sprite!.Name, renderer)));

        // Each sprite is shown alone, so that Single finds its quad. ToList makes this run once,
        // since the loops below go through the pieces again and again.
        var pieces = renderers.Select(shown =>
        {
            foreach (var renderer in renderers)
                renderer.Node.Active = renderer == shown;
            var corners = Quads().Single();
            var (from, to) = (corners[0], corners[2]);
            var (page, bounds) = (shown.Sprite!.Texture, shown.Sprite.Bounds);
            // Texture coordinates may run against the world's axes, so the corners are sorted
            // before they make a rectangle.
            var (low, high) = (Vector2.Min(from.Uv, to.Uv), Vector2.Max(from.Uv, to.Uv));
            var piece = new Rect(low.X, low.Y, high.X, high.Y);
            Assert.True(Rect.Unit.Contains(piece), $"{shown.Sprite} shows {piece}, off its page");
            // The shape of the piece in the page's pixels, divided by the shape of the art. It is
            // 1 when the two agree, and 3 per cent either way is left for rounding to whole
            // pixels.
            var shape = piece.Width * page.Width / (piece.Height * page.Height) / (bounds.Width / bounds.Height);
            Assert.True(shape is > 0.97f and < 1.03f, $"{shown.Sprite} is drawn from a piece {shape:0.000} times as wide for its height as its art");
            return (page, piece, shown.Sprite.Name);
        }).ToList();
        foreach (var (page, piece, name) in pieces)
            foreach (var other in pieces.Where(other => other.page == page && other.Name != name))
            {
                // Pieces may touch. Only an overlap in both directions is shared art, so a common
                // edge with no width or no height passes.
                var shared = piece.Intersect(other.piece);
                Assert.False(shared.Width > 1e-4f && shared.Height > 1e-4f, $"{name} and {other.Name} show the same part of their page");
            }
    }

    [Fact]
    public void A_stretched_sprite_keeps_its_pivot_where_its_art_puts_it()
    {
        // The key cap's pivot lies 14 of its 31 units below its top.
        using var game = TestGame.Stage(() => [new Node("Cap", new SpriteRenderer("ui/hud/keycap") { Size = new(3, 3.1f) })]);
        // A stretched panel is drawn in several quads, so its extent is taken over the corners of
        // them all. Of a height of 3.1, 1.4 must lie above the node and 1.7 below it.
        var corners = Quads().SelectMany(quad => quad).Select(corner => corner.Position).ToArray();
        Assert.Equal(-1.5f, corners.Min(p => p.X), 1e-4f);
        Assert.Equal(1.5f, corners.Max(p => p.X), 1e-4f);
        Assert.Equal(-1.7f, corners.Min(p => p.Y), 1e-4f);
        Assert.Equal(1.4f, corners.Max(p => p.Y), 1e-4f);
    }

    /// <summary>
    /// The packed colour holds alpha, blue, green and red from the top byte down. At half alpha
    /// 0xcc becomes 0x66, 0x66 becomes 0x33, and 0x33 becomes 25.5, rounded up to 0x1a; alpha
    /// itself becomes 0x80.
    /// </summary>
    [Theory]
    [InlineData(0x3366cc, 1f, 0xffcc6633u)]
    [InlineData(0x3366cc, 0.5f, 0x8066331au)]
    public void A_tint_is_drawn_in_its_own_colour_with_the_light_already_dimmed_by_its_alpha(int rgb, float alpha, uint drawn)
    {
        using var game = TestGame.Stage(() => [new Node("Patch", new SpriteRenderer("ui/kit/white") { Color = Color.Hex(rgb, alpha) })]);
        Assert.All(Quads().Single(), corner => Assert.Equal(drawn.ToString("x8"), corner.Color.ToString("x8")));
    }

    /// <summary>
    /// The layer is set on the parent while the sprite sits on its child, so the child must take it
    /// over. The front node is staged first, so its curtain can come last only by its layer.
    /// </summary>
    [Fact]
    public void A_layer_set_on_an_object_draws_all_it_holds_over_what_comes_later_in_a_lower_layer()
    {
        using var game = TestGame.Stage(() =>
        [
            new Node("Front", new Node("Curtain", new SpriteRenderer("curtain/white"))).Sorted(SortingLayer.Foreground),
            new Node("Back", new SpriteRenderer("ui/kit/white")),
        ]);
        var list = new DrawList();
        list.Fill();
        Assert.Equal([Sprite.Load("ui/kit/white").Texture, Sprite.Load("curtain/white").Texture], list.Batches.Select(batch => batch.Texture));
    }

    /// <summary>
    /// If the window were cut as though it had not been turned, the sheet would reach only 0.5 to
    /// either side instead of 2.
    /// </summary>
    [Fact]
    public void A_turned_window_cuts_what_it_holds_to_its_turned_shape()
    {
        // Turned a quarter, a window 1 wide and 4 high spans 4 across: so does the long sheet inside it.
        using var game = TestGame.Stage(() =>
        [
            new Node("Window", new Node("Sheet", new SpriteRenderer("ui/kit/white") { Size = new(1, 8) }))
                .Windowed(Rect.Centered(1, 4)).Rotated(90),
        ]);
        var corners = Quads().SelectMany(quad => quad).Select(corner => corner.Position).ToArray();
        Assert.Equal(-2, corners.Min(p => p.X), 1e-4f);
        Assert.Equal(2, corners.Max(p => p.X), 1e-4f);
        Assert.Equal(1, corners.Max(p => p.Y) - corners.Min(p => p.Y), 1e-4f);
    }

    /// <summary>
    /// Visibility is asked of the renderer itself, with no draw list filled first.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(100f, 0f, false)]
    [InlineData(0f, -100f, false)]
    public void Only_what_reaches_into_the_cameras_view_is_visible(float x, float y, bool visible)
    {
        var patch = new SpriteRenderer("ui/kit/white");
        using var game = TestGame.Stage(() => [new Node("Patch", patch).At(x, y)]);
        Assert.Equal(visible, patch.IsVisible);
    }

    /// <summary>Each row: the PNG's width and height as its header gives them, or no header at all, and the size it comes out at.</summary>
    [Theory]
    [InlineData(2, 1, 24, 1f, 0.5f)]
    [InlineData(1, 1024, 24, 1 / 1024f, 1f)]
    [InlineData(1024, 1, 24, 1f, 1 / 1024f)]
    [InlineData(0, 5, 24, 0f, 0f)]
    [InlineData(5, 0, 24, 0f, 0f)]
    [InlineData(1025, 5, 24, 0f, 0f)]
    [InlineData(5, 1025, 24, 0f, 0f)]
    [InlineData(2, 1, 22, 0f, 0f)]
    [InlineData(2, 1, -24, 0f, 0f)]
    public void Only_a_png_of_sane_size_becomes_a_picture_sized_by_its_longer_side(int width, int height, int length, float wide, float high)
    {
        // The start of a PNG: 8 bytes of signature, 4 of length, 4 of type, then width and height
        // with the high byte first. The height ends at byte 24, so 24 bytes are just enough to
        // tell the size and 22 cut it short.
        byte[] png =
        [
            0x89, .. "PNG\r\n\x1a\n"u8, 0, 0, 0, 13, .. "IHDR"u8, (byte)(width >> 24), (byte)(width >> 16), (byte)(width >> 8), (byte)width,
            (byte)(height >> 24), (byte)(height >> 16), (byte)(height >> 8), (byte)height, 8, 6, 0, 0, 0,
        ];
        // A negative length marks the row whose signature is spoilt; its absolute value is still
        // the number of bytes handed over.
        if (length < 0)
            png[1] = (byte)'J';
        var picture = Sprite.FromPng(png[..Math.Abs(length)], 1);
        // An expected width of 0 stands for no picture. Otherwise the longer side comes out at the
        // 1 passed in and the other in proportion: 2 by 1 gives 1 by 0.5.
        Assert.Equal(wide > 0 ? $"{wide} x {high}" : "none", picture is { } sprite ? $"{sprite.Bounds.Width} x {sprite.Bounds.Height}" : "none");
    }

    /// <summary>
    /// Takes in points up to 1e-4 outside, so that rounding at an edge doesn't fail a test.
    /// </summary>
    static bool Near(Rect area, Vector2 point) =>
        point.X >= area.Left - 1e-4f && point.X <= area.Right + 1e-4f && point.Y >= area.Bottom - 1e-4f && point.Y <= area.Top + 1e-4f;

    // The corners of each quad drawn, in the order they are drawn; a triangle repeats its last.
    static List<Vertex[]> Quads()
    {
        // A new list on each call shows the scene as it is now, and the corners are copied out, so
        // quads read earlier can be compared after a change.
        var list = new DrawList();
        list.Fill();
        return [.. Enumerable.Range(0, list.QuadCount).Select(quad => list.Vertices.AsSpan(quad * 4, 4).ToArray())];
    }

    // Positive when the corners go anticlockwise, as the world's are drawn.
    static float Area(Vertex[] quad) =>
        Enumerable.Range(0, quad.Length).Sum(i => quad[i].Position.X * quad[(i + 1) % quad.Length].Position.Y -
            quad[(i + 1) % quad.Length].Position.X * quad[i].Position.Y) / 2;
}
