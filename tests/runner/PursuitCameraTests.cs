namespace Tarvosk.Tests.Runner;

public class PursuitCameraTests
{
    /// <summary>Until the run is under way, a chase looks ahead at the prey and an escape looks back at the pursuer.</summary>
    [Theory]
    [InlineData("kind chase 7", 1)]
    [InlineData("kind escape 4", -1)]
    public void A_pursuit_opens_looking_at_the_other_runner(string settings, int side)
    {
        using var game = new TestGame().EnterCourse("60", settings).Seconds(1.5f);
        var lead = Camera.Main.Node.X - game.X;
        Assert.True(MathF.Sign(lead) == side, $"The camera stands {lead} from the hero.");
    }
}
