/*
 * Checks the moving scenery of the start screen and the About text against the clock: when the
 * volcano erupts, when the creature roars or bites, how far the view shakes, how the logo's egg
 * and the text move. The tests advance the game by frames or seconds and read nodes, animator
 * states and the sounds heard so far. AssertShake measures from the moment it is called, so it
 * must come right after the event it times, while AssertBeat judges a list of times already
 * gathered. Several limits rest on the first eruption falling about 4 s after the volcano starts.
 */
namespace Tarvosk.Tests.Menus;

public class MenuSceneryTests
{
    static Animator Creature => Scene.Get("VuskContainer").Get<Animator>();
    static bool IsErupting => Scene.Get("VolcanoMenu").Get<Animator>().IsIn("Eruption");
    /// <summary>
    /// Compares exactly with zero, so a shake that has ended must put the node back precisely at
    /// its place of rest.
    /// </summary>
    static bool IsShaking => Scene.Get("Shaken").LocalPosition != Vector3.Zero;

    [Fact]
    public void The_exit_dialog_stills_the_volcano_which_then_starts_over()
    {
        using var game = Menu.Open().Until(() => IsErupting, limit: 4.1f).Seconds(0.6f);
        Assert.True(IsShaking);

        game.Press(Key.Escape).Frames(2);
        Assert.False(IsShaking);

        // Ten seconds outlast the 7 s between eruptions. An eruption from 3.8 to 4.2 s after the
        // dialog closes shows that the volcano waits its whole first delay again, not the rest of
        // an old one.
        game.Seconds(10).Press(Key.Escape).Seconds(3.8f);
        Assert.False(IsErupting);
        game.Until(() => IsErupting, limit: 0.4f);
    }

    [Fact]
    public void The_valley_is_framed_at_its_four_corners_its_longnecks_wade_below_and_the_buttons_are_in_a_tidy_row()
    {
        using var game = Menu.Open().Frames(2);

        // A piece counts by the signs of its position, such as (-1, 1), so several pieces in one
        // corner count once.
        var corners = Scene.Get("LeafyFrame").Children.Select(piece => (MathF.Sign(piece.X), MathF.Sign(piece.Y))).Distinct();
        Assert.True(corners.Count() == 4, $"The leaves framed only the corners {string.Join(", ", corners)}");
        var longnecks = Scene.FindAll<SpriteRenderer>().Where(part => part.Sprite?.Name.Contains("longneck") == true).ToList();
        Assert.True(longnecks.Count > 0 && longnecks.All(part => part.Node.Y < 0),
            $"A longneck waded in the sky, at {longnecks.Max(part => part.Node.Y):0.00}");
        // Each leaf comes loose along the line of the effect; one that rose would show above it, more than a leaf's breadth.
        var leaves = Scene.Get("FallingLeaves").Get<ParticleEffect>();
        Assert.True(leaves.Count > 0 && leaves.LocalBounds.Top < 1.2f, $"{leaves.Count} falling leaves reached {leaves.LocalBounds.Top:0.0} up");

        var row = new[] { "SettingsButton", "MediaButton", "AboutButton" }.Select(Scene.Get).ToArray();
        // The outer X values minus twice the middle one give zero when both gaps are equal: -2, 0,
        // 2 gives 0, but -2, 0.5, 2 gives -1.
        Assert.True(row.All(button => button.Y == row[0].Y) && MathF.Abs(row[2].X - 2 * row[1].X + row[0].X) < 0.01f,
            $"The round buttons stood at {string.Join(", ", row.Select(button => $"({button.X:0.00}, {button.Y:0.00})"))}");
        Assert.True(new[] { "PLAY", "CAVE", "SHOP", "SCORES" }.All(game.ShowsText), "A button of the start screen lost its caption");
    }

    [Fact]
    public void The_egg_of_the_logo_rocks_now_and_then_in_a_fit_that_dies_away()
    {
        using var game = Menu.Open();
        var egg = Scene.Get("MenuStart").Descendant("O");
        // The list keeps the peak of each swing; the 0 is a seed, so that swings[^1] can be read
        // from the first frame on.
        var (rest, swings) = (egg.LocalRotation, new List<float> { 0 });
        game.Until(() => Time.Now > 8.5f, () =>
        {
            game.Frames(1);
            var tilt = egg.LocalRotation - rest;
            // A tilt to the other side starts a new swing only beyond half a degree. After a peak
            // of 5, a tilt of -0.3 is passed over, -0.8 adds an entry and -4 then replaces it.
            if (MathF.Abs(tilt) > 0.5f && MathF.Sign(tilt) != MathF.Sign(swings[^1]))
                swings.Add(tilt);
            else if (MathF.Abs(tilt) > MathF.Abs(swings[^1]))
                swings[^1] = tilt;
        });

        // Without the seed, peaks of 6, 4 and 2 pass: none is wider than the one before, and the
        // last is under half the first. A second fit within the 8.5 s would fail here, as its
        // swings would widen again.
        var widths = swings.Skip(1).Select(MathF.Abs).ToList();
        Assert.True(widths.Count >= 3 && widths.Zip(widths.Skip(1), (first, next) => next <= first + 0.01f).All(dies => dies)
            && widths[^1] < widths[0] / 2, $"The egg swung by {string.Join(", ", swings.Skip(1).Select(tilt => $"{tilt:0.0}"))} degrees");
    }

    [Fact]
    public void Nothing_shakes_for_a_player_who_switched_that_off()
    {
        // Five seconds in, the eruption is well past the 0.36 s after which it shakes the view, so
        // stillness here comes from the setting.
        using var game = Menu.Open(prepare: _ => GameManagerScript.Instance.settings.CameraShakeEnabled = false).Seconds(5);

        Assert.True(IsErupting && !IsShaking);
    }

    [Fact]
    public void The_creature_bites_when_clicked_but_not_in_mid_roar()
    {
        using var game = Menu.Open().Until(() => Menu.IsHeard(SoundNames.VuskRoar), limit: 3).Click("VuskContainer");
        Assert.True(Creature.IsIn("Roar"));

        game.Seconds(2).Click("VuskContainer").Until(() => Menu.IsHeard(SoundNames.JawSnap), limit: 1);
    }

    /// <summary>
    /// A roar is felt in the hand, then half a second later in the view, gently and for 2 s; a bite jolts the view for a moment,
    /// and an eruption is felt in the hand too.
    /// </summary>
    [Fact]
    public void The_creatures_roar_and_bite_and_the_volcano_are_felt()
    {
        using var game = Menu.Open(prepare: _ => GameManagerScript.Instance.settings.VibrationsEnabled = true);
        // The volcano's shakes would mingle with the creature's: it waits its turn.
        var volcano = Scene.Get<BackgroundMenuController>();
        volcano.StopVolcano();

        game.Until(() => Menu.IsHeard(SoundNames.VuskRoar), limit: 3);
        Assert.True(game.Device.Vibrations == 1, $"The roar made the device vibrate {game.Device.Vibrations} times, not once");
        // This watches for 3 s in all, by which time the roar is over and the next click can bring
        // a bite.
        AssertShake(game, "roar", after: 0.5f, lasting: 2, reach: 0.1f);

        game.Click("VuskContainer").Until(() => Menu.IsHeard(SoundNames.JawSnap), limit: 1);
        AssertShake(game, "bite", after: 0, lasting: 0.3f, reach: 0.1f);
        Assert.True(game.Device.Vibrations == 1, "The bite made the device vibrate");

        // Felt a third of a second into the eruption, as it blasts.
        volcano.StartVolcano();
        game.Until(() => IsErupting, limit: 4.1f);
        AssertShake(game, "eruption", after: 0.36f, lasting: 2, reach: 0.4f);
        Assert.True(game.Device.Vibrations == 2, "The eruption was not felt in the hand");
    }

    static void AssertShake(TestGame game, string what, float after, float lasting, float reach)
    {
        // A first of -1 means that no shake was seen; if none comes it stays so and fails the
        // assertion, even for a shake due at once.
        var (start, first, last, farthest) = (Time.Now, -1f, -1f, 0f);
        // Watching half a second past the expected end catches a shake that lasts too long.
        game.Until(() => Time.Now - start > after + lasting + 0.5f, () =>
        {
            game.Frames(1);
            if (Scene.Get("Shaken").LocalPosition.Length() is > 0 and var offset)
                (first, last, farthest) = (first < 0 ? Time.Now - start : first, Time.Now - start, Math.Max(farthest, offset));
        });
        // For the roar, first must be near 0.5, last near 2.5, and the farthest offset above 0.05
        // but at most 0.1, so a shake too weak fails as well as one too strong.
        Assert.True(MathF.Abs(first - after) < 0.05f && MathF.Abs(last - first - lasting) < 0.05f && farthest <= reach && farthest > reach / 2,
            $"The {what} shook the view from {first:0.00} s for {last - first:0.00} s by up to {farthest:0.000}, " +
            $"not from {after} s for {lasting} s by up to {reach}");
    }

    [Fact]
    public void A_finger_that_slides_onto_the_creature_does_not_make_it_bite_but_a_tap_does()
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU, touch: true).Seconds(6);
        // The number of sounds so far is marked, so that only a snap during or after the slide
        // counts.
        var (creature, mark) = (game.PointOn("VuskContainer")!.Value, game.Heard.All.Count);
        game.Drag(creature + new Vector2(0, 250), creature, seconds: 0.3f).Seconds(1);
        Assert.False(game.Heard.Since(mark).Any(voice => voice.Clip.EndsWith($"/{SoundNames.JawSnap}")),
            "A finger put down elsewhere bit as it passed over the creature");

        game.ClickAt(creature).Until(() => Menu.IsHeard(SoundNames.JawSnap), limit: 1);
    }

    [Fact]
    public void The_creature_keeps_quiet_while_away_and_roars_again_on_its_return()
    {
        using var game = Menu.Open().Follow("PlayButton", "Stage_1", "ButtonBack");
        game.Until(() => Time.Now > 2.6f);
        Assert.False(Menu.IsHeard(SoundNames.VuskRoar) || game.CanClick("VuskContainer"));

        game.Follow("ButtonBack").Until(() => Menu.IsHeard(SoundNames.VuskRoar), limit: 3);
        Assert.True(game.CanClick("VuskContainer"));

        // Away again for a moment in which no roar fell due: it hides as before, and comes back on the beat it kept.
        var back = Time.Now;
        game.Follow("PlayButton").Seconds(1);
        Assert.False(game.CanClick("VuskContainer"));
        game.Follow("ButtonBack");
        List<float> roars = [];
        // The count is taken before each frame, so Since(heard) holds only that frame's new
        // sounds. The 31 s take in the roars due at 15 s and 30 s; had the moment away restarted
        // the beat, both would come late.
        for (var heard = game.Heard.All.Count; Time.Now < back + 31; heard = game.Heard.All.Count)
            if (game.Frames(1).Heard.Since(heard).Any(voice => voice.Clip.EndsWith($"/{SoundNames.VuskRoar}")))
                roars.Add(MathF.Round(Time.Now - back, 1));
        Assert.True(roars is [15, 30], $"After its return the creature roared at {string.Join(", ", roars)} s, not at 15 s and 30 s");
    }

    [Fact]
    public void The_volcano_and_the_creature_keep_their_beat_long_after_the_first_time()
    {
        using var game = Menu.Open();
        List<float> eruptions = [], roars = [];
        var (wasErupting, roarsHeard) = (false, 0);
        // With a first eruption near 4 s, the others fall near 11, 18, 25 and 32 s, which makes
        // five before 36 s.
        game.Until(() => Time.Now > 36, () =>
        {
            game.Frames(1);
            // An eruption lasts many frames and is noted only as it begins; a roar is noted when
            // the total of its clips grows.
            if (IsErupting && !wasErupting)
                eruptions.Add(Time.Now);
            if (game.Heard.All.Count(voice => voice.Clip.EndsWith($"/{SoundNames.VuskRoar}")) is var heard && heard > roarsHeard)
                roars.Add(Time.Now);
            (wasErupting, roarsHeard) = (IsErupting, heard);
        }, limit: 40);

        // The first of each is checked above; here, that each comes back on its own beat: every 7 s and every 15 s.
        AssertBeat("volcano erupted", eruptions, 7, 5);
        AssertBeat("creature roared", roars, 15, 3);
        Assert.True(Scene.Get("Plume").Get<ParticleEffect>().Count > 0, "The volcano had stopped smoking");
    }

    /// <summary>
    /// Each time is paired with the next, so five times give four gaps. The count is needed as
    /// well: one time or none leaves no gaps, and All would then hold.
    /// </summary>
    static void AssertBeat(string what, List<float> times, float period, int count) => Assert.True(
        times.Count == count && times.Zip(times.Skip(1), (first, next) => MathF.Abs(next - first - period)).All(off => off < 0.05f),
        $"The {what} at {string.Join(", ", times.Select(time => $"{time:0.0}"))} s, not {count} times {period} s apart");

    /// <summary>One finger or the mouse holds the text and moves it with itself; two fingers leave it scrolling by itself.</summary>
    [Theory]
    [InlineData(false, 1, 120, true, "with the pointer")]
    [InlineData(true, 1, -120, true, "with the pointer")]
    [InlineData(true, 1, 120, true, "with the pointer")]
    [InlineData(true, 2, -120, true, "by itself")]
    [InlineData(false, 1, 120, false, "not at all")]
    public void The_About_text_follows_one_finger_up_or_down(bool touch, int fingers, float rise, bool onText, string moves)
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU, touch: touch).Follow("AboutButton").Seconds(1);
        var text = Scene.Get("AboutText");
        var grip = onText ? game.PointOn("AboutObject")!.Value : new Vector2(15, 300);
        var before = text.Y;
        for (var finger = 0; finger < fingers; finger++)
            game.PointerDown(grip + new Vector2(60 * finger, 0), finger);
        // From before the press for the hand, which holds the text from its first frame; from the second finger for scrolling.
        var start = moves == "by itself" ? text.Y : before;
        // The pointer travels for 30 frames and rests for 30: with a rise of 120 it is 60 away at
        // frame 15 and 120 from frame 30 on. During the rest, text that is held must not scroll
        // on.
        for (var frame = 1; frame <= 60; frame++)
            for (var finger = 0; finger < fingers; finger++)
                game.PointerMove(grip + new Vector2(60 * finger, rise * Math.Min(frame, 30) / 30), finger);

        // In world units: the pointer's own travel, or 0.8 a second.
        var travel = Camera.Main.ScreenToWorld(grip + new Vector2(0, rise)).Y - Camera.Main.ScreenToWorld(grip).Y;
        // Each PointerMove takes a frame, hence the factor of fingers: two make 120 frames, or 2
        // s, and 1.6 units of scrolling. A press beside the text is expected to hold it still.
        var expected = moves switch { "with the pointer" => travel, "by itself" => 60 * fingers * Time.Step * 0.8f, _ => 0 };
        Assert.True(MathF.Abs(text.Y - start - expected) < 0.02f, $"The text moved {text.Y - start:0.00}, not {moves} ({expected:0.00})");
    }

    [Fact]
    public void The_About_text_scrolls_follows_a_drag_and_never_gets_lost()
    {
        using var game = Menu.Open().Follow("AboutButton").Frames(2);
        var (first, second) = (Scene.Get("AboutText"), Scene.Get("AboutText2"));
        var (start, spacing) = (first.Y, first.Y - second.Y);
        // The second copy follows the first from below, a whole view after its end.
        Assert.Equal(2 * Camera.Main.Size, first.Get<Renderer>().Bounds.Bottom - second.Get<Renderer>().Bounds.Top, 0.01f);
        game.Seconds(1);
        Assert.InRange(first.Y - start, 0.7f, 0.9f);

        var grip = game.PointOn("AboutObject")!.Value;
        for (var drag = 0; drag < 30; drag++)
        {
            game.Drag(grip + new Vector2(0, 150), grip - new Vector2(0, 150), 0.1f);
            // The distance is taken without its sign because either copy may be the upper one
            // after a drag.
            Assert.Equal(spacing, Math.Abs(first.Y - second.Y), 0.01f);
            // The upper copy has to stay between -1 and one spacing, however often the text is
            // dragged the same way.
            Assert.InRange(Math.Max(first.Y, second.Y), -1, spacing);
        }
    }
}
