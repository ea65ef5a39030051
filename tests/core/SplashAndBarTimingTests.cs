/*
 * Measures two effects in time: how the camera shakes during the splash, and how soon a bar shows
 * a value set as it appears.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class SplashAndBarTimingTests
{
    [Fact]
    public void The_splash_shakes_hard_as_the_stones_land_and_then_only_trembles()
    {
        using var game = new TestGame().Launch();
        List<float> offsets = [];
        game.Until(() =>
        {
            // The condition doubles as a probe: each time it is asked it notes how far the camera
            // is off centre, and only then tells whether the intro is over.
            offsets.Add(Camera.Main.Node.LocalPosition.XY.Length());
            return Scene.Get<SplashScreenController>().introAnimationFinished;
        }, limit: 8);

        // The last stone lands more than a second and a half before the end, and its shake is over half a second later.
        var lastSecond = offsets.TakeLast(60).Max();
        // The peak over the whole splash has to be strong, while the last 60 samples may reach
        // 0.03 at most.
        Assert.InRange(offsets.Max(), 0.1f, 0.15f);
        Assert.True(lastSecond <= 0.03f, $"A second before the splash ends its camera still moves by {lastSecond:0.000}.");
    }

    [Fact]
    public void A_bar_filled_as_it_appears_shows_its_value_in_the_next_frame()
    {
        var bar = new Node("Bar", new BarScript { CurrentValue = 20 }, Box("BarTexture", 4, 1)).Inactive();
        using var game = Start(() => [bar]);
        bar.Active = true;
        // Set straight after activation, before any frame has run. Half of 4 units is 2; a bar
        // still showing its first value of 20 would be 0.8 wide.
        bar.Get<BarScript>().CurrentValue = 50;
        game.Frames(2);

        var shown = Scene.Get("BarTexture").Get<Renderer>().Bounds;
        Assert.True(shown.Width == 2, $"Two frames after the bar was filled to half it showed {shown.Width} of its 4 units.");
    }
}
