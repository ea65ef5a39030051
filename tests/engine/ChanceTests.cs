namespace Tarvosk.Tests.Engine;

public class ChanceTests
{
    const int Draws = 4000;

    /// <summary>Half the radius holds a quarter of the circle and an eighth of the ball.</summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.125f)]
    public void A_point_inside_the_circle_or_ball_falls_anywhere_within_it_and_never_beyond(bool ball, float withinHalf)
    {
        using var game = TestGame.Stage(() => []);
        var distances = Enumerable.Range(0, Draws).Select(_ => ball ? Rng.InsideSphere().Length() : Rng.InsideCircle().Length()).ToList();

        Assert.All(distances, distance => Assert.InRange(distance, 0, 1));
        Assert.InRange(distances.Count(distance => distance < 0.5f) / (float)Draws, withinHalf - 0.03f, withinHalf + 0.03f);
    }
}
