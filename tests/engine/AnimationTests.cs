namespace Tarvosk.Tests.Engine;

public class AnimationTests
{
    readonly List<string> heard = [];

    [Theory]
    [InlineData(60, Time.Step)]
    [InlineData(10, 0.1f)]
    public void Events_fire_once_a_pass_however_long_the_frames(int frames, float length)
    {
        var spin = new Clip("Spin", 0.04f, loop: true).Call(0.02f, () => heard.Add("spin"));
        var strike = new Clip("Strike", 0.5f).Event(0, "begin").Event(0.5f, "end");
        using var game = TestGame.Stage(() => []);
        Scene.Add(new Node("Fighter", new Animator(spin), new Animator(strike, new Clip("Idle", 1, loop: true)).AtEnd("Strike", "Idle")
            .On("begin", () => heard.Add("begin")).On("end", () => heard.Add("end"))));

        game.Frames(frames, length);
        Assert.Equal(25, heard.Count(word => word == "spin"));
        Assert.Equal(["begin", "end"], heard.Where(word => word != "spin"));
    }

    [Fact]
    public void Layers_add_to_the_built_pose_and_a_trigger_is_used_once()
    {
        var animator = new Animator(new Clip("Lean", 1, loop: true).Rotate("Jaw", (0, 5)))
            .Add(new("Shut", 1), layer: 1).Add(new Clip("Bite", 0.5f).Rotate("Jaw", (0, 0), (0.5f, 20, Ease.Linear)), layer: 1)
            .OnTrigger("Shut", "Bite", "Attack", fade: 0).AtEnd("Bite", "Shut", fade: 0);
        using var game = TestGame.Stage(() => [new Node("Head", animator, new Node("Jaw").Rotated(100))]);
        var jaw = Scene.Get("Jaw");

        animator.SetTrigger("Attack");
        game.Frames(15);
        Assert.Equal(115, jaw.LocalRotation, 0.01f);
        game.Seconds(1);
        Assert.Equal((105, "Shut"), (jaw.LocalRotation, animator.StateName(1)));

        // A misspelt name in a creature's build fails at once rather than leaving it standing still.
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("Atack"));
        Assert.Throws<ArgumentException>(() => animator.Play("Bitee"));
        Assert.Throws<ArgumentException>(() => animator.On("snap", () => { }));
    }

    [Fact]
    public void Only_real_time_animation_and_particles_stepped_by_hand_move_while_paused()
    {
        static Clip Slide() => new Clip("Slide", 1).MoveX("", (0, 0), (1, 1));
        var dust = new ParticleEffect("ui/fx/puff") { Burst = 5, Duration = 0.1f, Lifetime = 0.5f, PlayOnEnable = false };
        using var game = TestGame.Stage(() => [new Node("Dust", dust)]);
        Time.Scale = 0;
        var (scaled, real) = (Scene.Add(new("Scaled", new Animator(Slide()))), Scene.Add(new("Real", new Animator(Slide()) { RealTime = true })));
        dust.Play();

        game.Seconds(1.1f);
        Assert.Equal((0, 1, 0), (scaled.X, real.X, dust.Count));
        dust.Simulate(0.2f);
        Assert.Equal(5, dust.Count);
        dust.Simulate(0.6f);
        Assert.False(dust.IsPlaying);
    }

    [Fact]
    public void Text_wraps_and_fits_and_a_window_clips_what_is_drawn()
    {
        const string Words = "The quick brown vusk jumps over the lazy pterodactyl";
        var (wrapped, fitted) = (new TextRenderer(Words, 0.5f) { WrapWidth = 4 }, new TextRenderer(Words, 0.5f) { FitWidth = 4 });
        using var game = TestGame.Stage(() => [new Node("Texts", wrapped, fitted).Windowed(Rect.Centered(2, 1))]);
        Assert.InRange(wrapped.Bounds.Width, 3, 4);
        Assert.InRange(wrapped.Bounds.Height, 2, 3.5f);
        Assert.Equal(4, fitted.Bounds.Width, 0.01f);

        var list = new DrawList();
        list.Fill();
        Assert.Single(list.Batches);
        Assert.All(list.Vertices.Take(list.QuadCount * 4), corner => Assert.True(Rect.Centered(2.001f, 1.001f).Contains(corner.Position)));
    }

    /// <summary>Where a thing moved from 0 to 1 over a second is at the end of each of the second's 60 frames.</summary>
    static float[] Travel(params Keyframe[] keys) => Travel(false, keys);

    static float[] Travel(bool loops, params Keyframe[] keys)
    {
        // Showing the stage plays its first frame.
        using var game = TestGame.Stage(() => [new Node("Mover", new Animator(new Clip("Move", 1, loops).MoveX("", keys)))]);
        var mover = Scene.Get("Mover");
        List<float> at = [mover.X];
        for (var frame = 1; frame < 60; frame++)
        {
            game.Frames(1);
            at.Add(mover.X);
        }
        return [.. at];
    }

    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void Each_ease_has_its_own_shape_and_arrives_on_its_key(Ease ease)
    {
        var at = Travel((0, 0), (1, 1, ease));
        var steps = at.Zip(at.Skip(1), (before, after) => after - before).ToArray();
        var (quarter, half, threeQuarters, top) = (at[14], at[29], at[44], at.Max());
        var shaped = ease switch
        {
            Ease.Linear => Math.Abs(half - 0.5f) < 0.001f && steps.Max() - steps.Min() < 0.001f,
            Ease.Smooth => Math.Abs(half - 0.5f) < 0.001f && Math.Abs(quarter + threeQuarters - 1) < 0.001f && steps[0] < steps[29] / 10
                && steps[^1] < steps[29] / 10,
            Ease.In => half < 0.3f && steps[^1] == steps.Max(),
            Ease.Out => half > 0.8f && steps[0] == steps.Max(),
            Ease.Overshoot => top > 1.05f && top < 1.2f && at[^2] > 1,
            Ease.Bounce => top <= 1 && steps.Count(step => step < 0) > 1 && at.Count(x => x > 0.98f) > 3,
            Ease.Hold => at[..^1].All(x => x == 0),
            _ => false,
        };
        Assert.True(shaped && at[^1] == 1, $"{ease}: {string.Join(" ", at.Where((_, frame) => frame % 6 == 5).Select(x => x.ToString("0.00")))}");
    }

    [Fact]
    public void A_smooth_curve_flows_through_keys_that_go_one_way_and_rests_where_it_turns_without_swinging_past()
    {
        static float[] Steps(float[] at) => [.. at.Zip(at.Skip(1), (before, after) => after - before)];

        var rising = Steps(Travel((0, 0), (0.5f, 1), (1, 2)));
        Assert.True(rising[28..31].All(step => step > 1.5f / 60), $"Through the middle key it moves by {rising[29]:0.000} a frame");

        var turning = Travel((0, 0), (0.5f, 1), (1, 0));
        Assert.True(turning.Max() == 1 && Steps(turning)[28..30].All(step => Math.Abs(step) < 0.5f / 60),
            $"At the turn it reaches {turning.Max()}, and moves by {Steps(turning)[29]:0.000} a frame");

        var straight = Travel((0, 0), (0.5f, 1, Ease.Linear), (1, 2, Ease.Linear));
        var flat = Travel((0, 1), (0.5f, 1), (1, 1));
        Assert.True(Math.Abs(straight[14] - 0.5f) < 0.001f && flat.All(x => x == 1), $"{straight[14]}, {flat.Min()} to {flat.Max()}");

        var steepThenFlat = Travel((0, 0), (0.1f, 1), (1, 1.1f));
        Assert.True(Steps(steepThenFlat).All(step => step >= 0) && steepThenFlat[..5].All(x => x <= 1),
            $"From a steep key into a flat one: {string.Join(" ", steepThenFlat[..12].Select(x => x.ToString("0.00")))}");

        // Round a loop the last key leads into the first, so it sweeps through the seam rather than stopping there.
        var round = Travel(loops: true, (0, 0), (0.25f, 1), (0.5f, 0), (0.75f, -1), (1, 0));
        var once = Travel(loops: false, (0, 0), (0.25f, 1), (0.5f, 0), (0.75f, -1), (1, 0));
        Assert.True(round[0] > 0.04f && once[0] < 0.02f, $"A frame past the seam it is at {round[0]:0.000} looped, {once[0]:0.000} once");
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1f)]
    public void A_pace_that_cannot_be_told_holds_the_clip_where_it_stands(float pace)
    {
        var slide = new Clip("Slide", 1, loop: true).MoveX("", (0, 0), (1, 1, Ease.Linear));
        var animator = new Animator().Add(slide, pace: _ => pace);
        using var game = TestGame.Stage(() => [new Node("Mover", animator)]);
        animator.Play("Slide");
        game.Frames(10);

        var (x, time) = (Scene.Get("Mover").X, animator.NormalizedTime());
        Assert.True(x == 0 && time < 0.001f, $"At a pace of {pace} the slide went {x} on and {time:0.000} of the way through its clip");
    }

    /// <summary>
    /// A slide of one unit a second, run at twice the speed and at a pace of a half. A half-second hop hands over to it in its
    /// 30th frame, fading in over a tenth of a second; a creature's phase moves where a loop starts, never a one-shot.
    /// </summary>
    [Fact]
    public void Speed_pace_phase_and_fades_shape_how_a_clip_plays_and_hands_over()
    {
        var hop = new Clip("Hop", 0.5f).MoveY("", (0, 0), (0.5f, 1, Ease.Linear));
        var slide = new Clip("Slide", 1, loop: true).MoveX("", (0, 0), (1, 1, Ease.Linear)).Fade("", (0, 0.4f));
        var animator = new Animator(hop).Add(slide, pace: _ => 0.5f).AtEnd("Hop", "Slide", fade: 0.1f).OnTrigger("Slide", "Hop", "hop");
        using var game = TestGame.Stage(() => [new Node("Mover", animator)]);
        var mover = Scene.Get("Mover");
        animator.Play("Hop");
        game.Frames(30);
        Assert.Equal("Hop", animator.StateName());

        // Four frames into the fade the slide, at its pace, has gone a thirtieth, and it shows at two thirds of its weight.
        game.Frames(4);
        Assert.Equal("Slide", animator.StateName());
        Assert.Equal(2f / 3 / 30, mover.X, 0.0005f);
        Assert.Equal(1f / 3, mover.Y, 0.0005f);
        Assert.Equal(1 - 0.6f * 2 / 3, mover.Opacity, 0.0005f);
        game.Frames(12);
        var from = mover.X;
        animator.Speed = 2;
        game.Frames(6);
        Assert.Equal(0.1f, mover.X - from, 0.001f);

        // Phase parts two of a kind on a loop; a one-shot always starts from its beginning.
        (animator.Phase, animator.Speed) = (0.25f, 1);
        animator.Play("Slide");
        Assert.Equal(0.25f, animator.NormalizedTime(), 0.001f);
        animator.Play("Slide", from: 0.9f);
        Assert.Equal(0.15f, animator.NormalizedTime(), 0.001f);
        animator.Play("Hop");
        Assert.Equal(0, animator.NormalizedTime(), 0.001f);
        animator.Play("Hop", from: 0.5f);
        game.Frames(1);
        Assert.Equal(0.5f + 1f / 30, mover.Y, 0.001f);

        // Disabled, the animator holds its state; with its object switched off and on again it starts over, and forgets what
        // it was told.
        animator.Play("Slide");
        animator.Enabled = false;
        animator.Enabled = true;
        Assert.Equal("Slide", animator.StateName());
        (animator.Phase, animator.Speed) = (0, 1);
        animator.SetFloat("Speed", 3);
        animator.SetTrigger("hop");
        mover.Active = false;
        mover.Active = true;
        animator.Play("Slide");
        game.Frames(2);
        Assert.Equal(("Slide", 0), (animator.StateName(), animator.GetFloat("Speed")));
        animator.Stop();
        Assert.Equal((null, 0), (animator.StateName(), animator.NormalizedTime()));
    }

    [Fact]
    public void Half_way_through_a_cross_fade_a_picture_is_one_of_the_two_clips_and_never_the_one_it_was_built_with()
    {
        var (built, open, shut) = (Sprite.Load("ui/fx/puff"), Sprite.Load("ui/kit/white"), Sprite.Load("curtain/white"));
        var animator = new Animator(new Clip("Open", 1, loop: true).Swap("Eye", (0, open)), new Clip("Shut", 1, loop: true).Swap("Eye", (0, shut)));
        using var game = TestGame.Stage(() => [new Node("Face", animator, new Node("Eye", new SpriteRenderer(built)))]);
        var eye = Scene.Get("Eye").Get<SpriteRenderer>();
        Assert.Equal(open, eye.Sprite);

        // A fade of two frames is half done after the first.
        animator.Play("Shut", fade: 2 * Time.Step);
        game.Frames(1);
        Assert.True(eye.Sprite == open || eye.Sprite == shut, "Half way through the fade the eye shows the picture it was built with");
        game.Frames(1);
        Assert.Equal(shut, eye.Sprite);
    }

    /// <summary>
    /// A second-long clip read every quarter: waves swing round their own middles, a child shown for the first half is hidden
    /// for the second, two calls at one moment come in the order they were written, and a squash ends with the bulk it began with.
    /// </summary>
    [Fact]
    public void A_clip_waves_shows_calls_and_squashes_as_it_was_written()
    {
        List<string> calls = [];
        var clip = new Clip("Wobble", 1)
            .Squash("Body", (0, 1), (1, 0.5f, Ease.Linear))
            .Wave("Body", Channel.Rotation, 10, cycles: 2, lag: 0.25f)
            .Wave("Body", Channel.Opacity, 0.2f)
            .Show("Spark", (0, true), (0.5f, false))
            .Wave("Spark", Channel.ScaleY, 0.1f)
            .Call(0.5f, () => calls.Add("first")).Call(0.5f, () => calls.Add("second"));
        using var game = TestGame.Stage(() => [new Node("Toy", new Animator(clip), new Node("Body"), new Node("Spark"))]);
        var (body, spark) = (Scene.Get("Body"), Scene.Get("Spark"));
        List<string> seen = [];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            seen.Add($"{body.LocalRotation:0} {body.Opacity:0.0} {spark.Active} {spark.LocalScale.Y:0.0}");
            game.Seconds(0.25f);
        }

        // The stage plays a frame of its own before the first look, and the clip holds its last pose.
        Assert.Equal(["-10 0.8 True 1.0", "10 1.0 True 1.1", "-10 0.8 False 1.0", "10 0.6 False 0.9"], seen);
        Assert.Equal(["first", "second"], calls);
        Assert.Equal(new Vector2(2, 0.5f), body.LocalScale);
        var animator = Scene.Get("Toy").Get<Animator>();
        Assert.False(animator.IsPlaying);
        animator.Play();
        Assert.True(animator.IsPlaying);
    }
}
