/*
 * Checks what is drawn during a fight rather than who wins it: the winner's pose, the wheel's knob
 * and bar, and the slider's arrow. Apart from the victory test, each opens one chosen mini-game
 * through Start and waits for its round to run. Pointer input is given in screen coordinates, so
 * world positions go through the main camera first.
 */
using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

/// <summary>What the fight shows while its games run and once it is won.</summary>
public class FightLookTests
{
    /// <summary>
    /// With a single game allowed, the parts a test looks up by name belong to the round being
    /// played.
    /// </summary>
    static TestGame Start(string name) => new FightSetup { OnlyGame = name, Level = 13 }.Start().WithoutLuck();

    [Fact]
    public void The_winner_cheers_and_holds_his_pose_under_the_fireworks()
    {
        using var game = new FightSetup { Level = 9, Enemy = 2, Form = 2 }.Start();
        Assert.True(new FightPlayer(game).Fight());
        var body = Controller.heroController.anim;
        Assert.True(body.IsIn("Victory"), $"The winner stands in {body.StateName()}.");
        var pose = body.NormalizedTime();
        game.Seconds(1.6f);
        // Exact equality is meant: an animation that still ran, however slowly, would have moved
        // its time within 1.6 s.
        Assert.True(pose == body.NormalizedTime(), $"The winner's cheer goes on behind the end screen, from {pose} to {body.NormalizedTime()}.");
        Assert.True(Scene.Get<WinTextController>().fireworks.IsPlaying, "No fireworks go up over the meat that was won.");
    }

    /// <summary>The knob turns to point at a finger held on the wheel, wherever round the hub it is.</summary>
    [Theory]
    [InlineData(150, 0)]
    [InlineData(0, 150)]
    [InlineData(-150, 0)]
    [InlineData(-100, -110)]
    public void The_wheels_knob_points_at_the_finger(float right, float up)
    {
        using var game = Start(FightPlayer.Spin).UntilRoundRuns();
        var hub = Camera.Main.WorldToScreen(Scene.Get("Spinner").Position.XY);
        var finger = hub + new Vector2(right, up);
        // The finger stays down for 20 frames, so that the knob has time to turn towards it.
        game.PointerDown(finger).Frames(20);
        var knob = Camera.Main.WorldToScreen(Scene.Get("spinPoint").Position.XY) - hub;
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.99
        // allows about 8 degrees.
        var aim = Vector2.Dot(Vector2.Normalize(knob), Vector2.Normalize(finger - hub));
        // Rounding can push the product just past 1, where Acos would give NaN, hence the clamp.
        Assert.True(aim > 0.99f, $"The knob points {MathF.Acos(Math.Clamp(aim, -1, 1)) * 180 / MathF.PI:0}° away from the finger.");
    }

    /// <summary>The wheel's bar rests at its middle and is drawn from there, to the left as it drains and to the right as it fills.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheels_bar_grows_out_of_its_middle(bool turned)
    {
        using var game = Start(FightPlayer.Spin).UntilRoundRuns();
        var hub = Camera.Main.WorldToScreen(Scene.Get("Spinner").Position.XY);
        var angle = 80f;
        Vector2 OnRim(float at) => hub + Maths.Direction(at) * 100;
        if (turned)
        {
            // Clockwise, at two turns a second.
            game.PointerDown(OnRim(angle));
            // A falling angle is clockwise. Twelve degrees a frame make two turns a second at 60
            // frames a second, and 20 frames cover 240 degrees.
            for (var frame = 0; frame < 20; frame++)
                game.PointerMove(OnRim(angle -= 12)).Frames(1);
        }
        else
            game.Frames(20);

        var cut = Scene.Get("PowerBarSpinGame/BarTexture").Get<SpriteRenderer>().Cut;
        // One edge has to stay at exactly 0.5 and the other is free. An untouched bar drains, so
        // its left edge moves out; a turned one fills to the right. Requiring from < to rules out
        // an empty bar.
        var (from, to) = turned ? (0.5f, cut.Right) : (cut.Left, 0.5f);
        Assert.True(cut.Left == from && cut.Right == to && from < to, $"The bar is drawn over {cut.Left}..{cut.Right} of itself.");
    }

    [Fact]
    public void The_sliders_arrow_waits_at_the_left_end_while_the_next_round_comes_in()
    {
        using var game = Start(FightPlayer.Slider).UntilRoundRuns();
        var miniGame = Scene.Get<Game>();
        // The click ends the round. Waiting for the game to hide first matters, since the old
        // round would already satisfy the second wait. That wait stops as the game comes back,
        // before asking whether it runs.
        game.ClickAt(new(640, 300)).Until(() => miniGame.isHide).Until(() => miniGame.Node.Active && !miniGame.isHide);
        var (arrow, track) = (Scene.Get("SliderArrow"), Scene.Get("SliderTiming/WinRange").Get<SpriteRenderer>().Bounds);
        Assert.True(arrow.X < track.Left, $"The arrow waits at {arrow.X}, the green range begins at {track.Left}.");
    }
}
