/*
 * Drives the hero along courses written for the purpose and checks how he runs, jumps, drops,
 * crouches and changes form. Input comes from keys or from pointers at screen positions, and the
 * tests that take a Hands value repeat the moves under different controls. The outcome is read
 * from the position, velocity and flags of Vusk after a stated time. AssertRunsSmoothly advances
 * the game by one frame itself, so it can serve as the step of an Until loop.
 */
namespace Tarvosk.Tests.Runner;

public class MovementTests
{
    /// <summary>
    /// Heights of his node when he stands on the ground and on a ledge. Telling the two apart is
    /// how these tests know whether he has dropped.
    /// </summary>
    const float OnGround = -2.5f, OnLedge = 0.2f;

    [Theory]
    [InlineData(1, Key.RightArrow, 10, 1)]
    [InlineData(3, Key.RightArrow, 10, 1)]
    [InlineData(3, Key.C, 5, 1)]
    [InlineData(3, Key.RightArrow, 10, 5)]
    [InlineData(3, Key.C, 5, 5)]
    public void He_never_hops_or_stalls_on_a_seam(int patternsToAGroup, Key held, float speed, int form)
    {
        using var game = new TestGame().EnterCourse("31; ledge 9 9", $"form {form}").Hold(held).Seconds(3);
        // Equal limits fix the number of patterns in a group, so a case meets the same kind of
        // seams throughout.
        game.Run.spawnerManager.minPatternLength = game.Run.spawnerManager.maxPatternLength = patternsToAGroup;
        for (var frame = 0; frame < 3600; frame++)
            AssertRunsSmoothly(game, speed);

        game.Hero.AddRageBarValue(100);
        // Two seconds let him return from the held key's speed to the normal 10 before the frames
        // are checked again, up to the win.
        game.Release(held).Seconds(2);
        game.Until(() => game.Shows("WinDialog"), () => AssertRunsSmoothly(game, 10), limit: 60);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void He_never_hops_or_stalls_where_a_pattern_with_a_gap_joins_the_next(int patternsToAGroup)
    {
        using var game = new TestGame().EnterCourse("36; gap 12 3").Seconds(2);
        game.Run.spawnerManager.minPatternLength = game.Run.spawnerManager.maxPatternLength = patternsToAGroup;
        for (var gap = 0; gap < 12; gap++)
        {
            // The check stops two units short of the edge, because a jump would break its rule of
            // constant height. After 1.2 seconds he is down again and the check resumes.
            game.Until(() => game.DistanceTo("PlatformRight") <= 2, () => AssertRunsSmoothly(game, 10), limit: 10)
                .Jump().Seconds(1.2f);
        }
    }

    [Fact]
    public void A_jump_is_as_high_and_as_long_as_the_patterns_assume()
    {
        using var game = new TestGame().EnterCourse("60").Seconds(3);
        var (from, top) = (game.X, OnGround);
        // The highest point is gathered inside the condition, once per test of it. Asking for a
        // top above 0 keeps the loop from ending while he is still grounded before take-off.
        game.Hold(Key.UpArrow).Frames(5).Until(() => (top = Math.Max(top, game.Vusk.Node.Y)) > 0 && game.Vusk.grounded);
        // As measured when the patterns were written: the hop over a bush and the widest gap rest on these two.
        Assert.Equal(3.47f, top - OnGround, 0.05f);
        Assert.Equal(8.6f, game.X - from, 0.2f);
        // The key is still held here, so this also shows that holding it does not start another
        // jump on landing.
        Assert.Equal(OnGround, game.Seconds(0.3f).Vusk.Node.Y, 0.05f);
    }

    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Standard)]
    [InlineData(Hands.ScreenClick)]
    public void He_jumps_up_through_a_ledge_drops_down_through_it_crouches_and_slows(Hands hands)
    {
        var (down, slow) = (new Vector2(250, 80), new Vector2(1020, 80));
        using var game = RunMoves.Playing(hands, "120; ledge 10 40").UntilNear("LedgeLeft", 0).Jump().Seconds(1);
        Assert.Equal(OnLedge, game.Vusk.Node.Y, 0.05f);

        // The first command takes him from the ledge to the ground. The second finds him on the
        // ground already, and must leave him there.
        for (var drops = 0; drops < 2; drops++)
        {
            _ = hands == Hands.Keyboard ? game.Press(Key.DownArrow) : game.ClickAt(down);
            Assert.Equal(OnGround, game.Seconds(0.8f).Vusk.Node.Y, 0.05f);
        }

        // The second pointer has its own finger number, so both zones are held at once.
        _ = hands == Hands.Keyboard ? game.Hold(Key.C).Hold(Key.LeftArrow) : game.PointerDown(down).PointerDown(slow, finger: 1);
        Assert.True(game.Seconds(2).Vusk.isCrouch);
        // Crouching alone runs at 5, as the seam test has it; slowing as well brings it down to
        // 2.5.
        Assert.Equal(2.5f, game.Vusk.rigBody.Velocity.X, 0.05f);
    }

    [Theory]
    [InlineData(Hands.Standard)]
    [InlineData(Hands.ScreenClick)]
    public void A_finger_on_the_pause_corner_commands_nothing(Hands hands)
    {
        using var game = RunMoves.Playing(hands, "60").Seconds(2);
        foreach (var corner in new Vector2[] { new(1000, 700), new(1240, 640) })
        {
            // Half a second is long enough for a jump, a bite or a crouch to show, had the touch
            // been taken for one.
            game.PointerDown(corner).Seconds(0.5f);
            Assert.True(game.Vusk is { grounded: true, isAttack: false, isCrouch: false });
            Assert.Equal(10, game.Vusk.rigBody.Velocity.X, 0.05f);
            game.PointerUp(corner);
        }
    }

    [Fact]
    public void Two_fingers_jump_and_bite_in_the_same_frame_and_a_held_jump_is_one_jump()
    {
        using var game = RunMoves.Playing(Hands.Standard, "60").Seconds(2);
        // Both presses go straight to Input with a single frame after them, so the game meets them
        // together.
        game.Input.PointerDown(new(80, 80), 0);
        game.Input.PointerDown(new(1200, 80), 1);
        game.Frames(1);
        Assert.True(game.Vusk.rigBody.Velocity.Y > 10);
        Assert.True(game.Seconds(0.1f).Vusk is { grounded: false, isAttack: true });

        // The first finger is not lifted, so half a second on the ground after landing shows that
        // a held press does not jump anew.
        game.Until(() => game.Vusk.grounded).Seconds(0.5f);
        Assert.True(game.Vusk.grounded);
    }

    [Fact]
    public void A_long_press_on_the_down_zone_crouches_and_does_not_drop_him()
    {
        var down = new Vector2(250, 80);
        using var game = RunMoves.Playing(Hands.Standard, "120; ledge 10 40").UntilNear("LedgeLeft", 0).Jump().Seconds(1);
        game.PointerDown(down).Seconds(0.2f);
        Assert.True(game.Vusk.isCrouch);
        // Lifting the finger after 0.4 seconds must not count as a tap. The 0.8 seconds that
        // follow are the time the ledge test allows for a drop.
        game.Seconds(0.2f).PointerUp(down).Seconds(0.8f);
        Assert.Equal(OnLedge, game.Vusk.Node.Y, 0.05f);
    }

    [Theory]
    [InlineData(HeroGameState.PowerUpState.off, false)]
    [InlineData(HeroGameState.PowerUpState.unlimited, true)]
    public void The_power_up_gives_one_more_jump_in_each_flight(HeroGameState.PowerUpState state, bool rises)
    {
        using var game = new TestGame().EnterCourse("60", prepare: hero => hero.doubleJumpState = state).Seconds(2);
        // A flight lasts some 0.86 seconds, so at 0.45 he is about the top with little speed left.
        // More than 10 upwards can then come from a fresh jump alone.
        Assert.Equal(rises, game.Jump().Seconds(0.45f).Jump().Vusk.rigBody.Velocity.Y > 10);
        // The third press must fail in both cases: even the unlimited state gives one extra jump
        // per flight.
        Assert.False(game.Seconds(0.3f).Jump().Vusk.rigBody.Velocity.Y > 10);
    }

    [Fact]
    public void He_can_change_form_in_mid_stride()
    {
        using var game = new TestGame().EnterEndless().Seconds(2);
        GameManagerScript.CurrentLevelNumber = 4;
        game.Run.EnterEndlessPlatform();
        Assert.Equal(4, game.Frames(2).Vusk.heroState);
        // A second hurt box would mean that the one of the former form was left behind.
        Assert.Single(game.Vusk.Node.AllBelow<HeroHurtBox>());
        AssertRunsSmoothly(game.Seconds(0.5f), 10);
    }

    [Fact]
    public void A_paused_run_takes_no_commands()
    {
        using var game = new TestGame().EnterCourse("60", prepare: hero => hero.enableTimeSlow()).Seconds(16).Press(Key.Escape);
        game.UntilShown("PauseDialog").Jump().Press(Key.Slash).Press(Key.Space);
        // The jump, the slash and the space were pressed during the pause, and none of them may
        // set time going.
        Assert.Equal(0, Time.Scale);
        // Eight frames after the pause closes, a command that had been stored up would show as a
        // jump or a bite.
        game.Press(Key.Escape).Frames(8);
        Assert.True(Time.Scale == 1 && game.Vusk is { grounded: true, isAttack: false });
    }

    [Fact]
    public void The_tap_that_ends_a_pause_does_not_drop_him_off_his_ledge()
    {
        using var game = RunMoves.Playing(Hands.ScreenClick, "120; ledge 10 40").UntilNear("LedgeLeft", 0).Jump().Seconds(1);
        // With these controls a tap on the screen can be a command to drop, and the tap on the
        // button must not be taken for one as well.
        game.Click("ButtonPause").ClickWhenReady("ResumeGame").Seconds(0.8f);
        Assert.Equal(OnLedge, game.Vusk.Node.Y, 0.05f);
    }

    /// <summary>
    /// Advances one frame and compares the step with the speed: at 10 units a second and 60 frames
    /// a second that is about 0.167 units, give or take 0.002. Height and vertical speed are
    /// checked too, since a small hop may hardly alter the distance.
    /// </summary>
    static void AssertRunsSmoothly(TestGame game, float speed)
    {
        var before = game.X;
        game.Frames(1);
        Assert.Equal(speed * Time.Step, game.X - before, 0.002f);
        Assert.Equal(OnGround, game.Vusk.Node.Y, 0.03f);
        Assert.Equal(0, game.Vusk.rigBody.Velocity.Y, 0.05f);
    }
}
