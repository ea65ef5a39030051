namespace Tarvosk.Tests.Engine;

public class ChanceTests
{
    const int Draws = 4000;

    [Fact]
    public void A_point_inside_the_circle_falls_anywhere_within_it_and_never_beyond()
    {
        using var game = TestGame.Stage(() => []);
        var distances = Enumerable.Range(0, Draws).Select(_ => Rng.InsideCircle().Length()).ToList();

        Assert.All(distances, distance => Assert.InRange(distance, 0, 1));
        // Half the radius holds a quarter of the area.
        Assert.InRange(distances.Count(distance => distance < 0.5f) / (float)Draws, 0.22f, 0.28f);
    }
}
