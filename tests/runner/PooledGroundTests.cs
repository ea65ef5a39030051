namespace Tarvosk.Tests.Runner;

public class PooledGroundTests
{
    /// <summary>The ground is laid again and again from the same pieces: after a dozen gaps jumped, the next is as open as the first.</summary>
    [Fact]
    public void A_gap_far_down_the_run_is_as_open_as_the_first()
    {
        using var game = new TestGame().EnterCourse("36; gap 12 3").Seconds(2);
        for (var gap = 0; gap < 12; gap++)
            game.Until(() => game.DistanceTo("PlatformRight") <= 2, limit: 10).Jump().Seconds(1.2f);
        game.Until(() => game.Shows("ResurrectionDialog"), limit: 5, "a fall into the next gap");
    }
}
