namespace Tarvosk.Tests.Runner;

public class ReturningSceneryTests
{
    /// <summary>
    /// Each time the grazer or a pair of lianes comes round again it looks different: facing either way, each liane slanting
    /// either way, and hanging anywhere from a unit to the left of its place to two to the right of it.
    /// </summary>
    [Fact]
    public void Scenery_that_comes_round_again_is_hung_and_turned_afresh()
    {
        using var game = SceneryTests.Stage(Scenery.Backdrop(Landscape.Stages[0], day: true));
        var (grazer, lianes) = (Scene.Get<VuskBackgroundScript>().Node, Scene.Get<LianeScript>());
        var liane = lianes.liane1;
        HashSet<(float Grazer, float Pair, float Slant)> looks = [];
        List<float> hangs = [];
        for (var pass = 0; pass < 40; pass++)
        {
            (grazer.LocalX, lianes.Node.LocalX) = (-100, -100);
            game.Seconds(0.4f);
            looks.Add((MathF.Sign(grazer.LocalScale.X), MathF.Sign(lianes.Node.LocalScale.X), MathF.Sign(liane.LocalRotation)));
            hangs.Add(liane.LocalX);
        }
        foreach (var (part, signs) in new[] { ("grazer", looks.Select(look => look.Grazer)), ("pair of lianes", looks.Select(look => look.Pair)),
            ("liane", looks.Select(look => look.Slant)) })
            Assert.True(signs.Distinct().Count() == 2, $"The {part} always comes back turned the same way.");
        var spread = hangs.Max() - hangs.Min();
        Assert.True(spread is > 2.4f and <= 3, $"Over its returns a liane hangs within {spread:0.00} units, not across three.");
    }
}
