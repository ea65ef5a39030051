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
}
