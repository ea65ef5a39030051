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
}
