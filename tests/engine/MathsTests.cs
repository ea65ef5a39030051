/*
 * Checks how Maths moves a number to its target, by a fixed step or by damping whose velocity is
 * carried from call to call.
 */
namespace Tarvosk.Tests.Engine;

public class MathsTests
{
    /// <summary>
    /// A step up, a step down, a step longer than the way left, and no way to go.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 1f, 1f)]
    [InlineData(10f, 0f, 3f, 7f)]
    [InlineData(0f, 0.5f, 1f, 0.5f)]
    [InlineData(2f, 2f, 1f, 2f)]
    public void Moving_towards_a_target_takes_one_step_and_lands_on_it_once_within_one(float from, float to, float step, float reached) =>
        Assert.Equal(reached, Maths.MoveTowards(from, to, step), 1e-6f);

    [Fact]
    public void A_damped_follower_sets_off_gently_never_passes_its_target_and_arrives()
    {
        // Half a second of smoothing, stepped at sixty frames a second, from 0 towards 10.
        var (at, velocity) = (0f, 0f);
        // Each step builds on the last position and velocity, so ToList runs the sequence just
        // once.
        var path = Enumerable.Range(0, 180).Select(_ => at = Maths.Damp(at, 10, ref velocity, 0.5f, 1 / 60f)).ToList();

        Assert.InRange(path[0], 0.001f, 0.1f);
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.True(pair.First <= pair.Second && pair.Second <= 10, $"{pair}"));
        Assert.InRange(path[^1], 9.95f, 10);
    }
}
