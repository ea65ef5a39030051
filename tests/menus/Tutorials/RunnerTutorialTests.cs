/*
 * Plays the runner lessons as a player would, both before a run and in the tutorials browser, by
 * key and by touch. A test enters a level with its lesson, runs on with UntilTutorialStops to the
 * point where the lesson waits, gives input, and then waits for an outcome. Two signs are read
 * throughout: canMove is true while the lesson waits for its answer, and game.Tutorial is null
 * once the lesson has closed. The lessons come from the level library, so their names and level
 * numbers are not repeated here.
 */
using static VuskRunner.Settings;

namespace Tarvosk.Tests.Menus;

public class RunnerTutorialTests
{
    /// <summary>
    /// ReboundKeys alone changes the bindings. Touch sets HasTouch on the device and shares the
    /// bindings of DefaultKeys.
    /// </summary>
    public enum Hands { DefaultKeys, ReboundKeys, Touch }

    /// <summary>Every control on a key that another has by default, or on one that none has.</summary>
    static readonly Key[] Rebound = [Key.DownArrow, Key.LeftShift, Key.Space, Key.Keypad5, Key.Z, Key.LeftControl, Key.W];

    /// <summary>In the order of the browser, each with the level that it opens.</summary>
    static readonly (string Name, int Level)[] Tutorials =
    [
        .. LevelLibrary.Game.Levels.Values.Where(level => level.Tutorial != null).OrderBy(level => level.Number)
            .Select(level => (level.Tutorial!.Split('/')[1], level.Number)),
    ];

    /// <summary>
    /// Pairs each lesson with each value of Hands, three cases a lesson, so a lesson added to the
    /// level library is tested without a change here.
    /// </summary>
    public static IEnumerable<object[]> EveryTutorialByEveryMeans =>
        Tutorials.SelectMany(tutorial => Enum.GetValues<Hands>().Select(hands => new object[] { tutorial.Name, hands }));

    static TestGame Open(string name) => new TestGame().EnterNewLevel(LevelOf(name));

    /// <summary>
    /// Single throws on a name that no lesson has, or that two have, so a wrong name in the test
    /// data fails at once.
    /// </summary>
    static int LevelOf(string name) => Tutorials.Single(tutorial => tutorial.Name == name).Level;

    /// <summary>
    /// A lesson that has closed counts as unhurt, because null == true is false. Tests can
    /// therefore wait for "closed or hurt" and tell afterwards which of the two it was.
    /// </summary>
    static bool IsHurt(TestGame game) => game.Tutorial?.hero!.anim.IsIn("Hit1") == true;

    [Theory]
    [MemberData(nameof(EveryTutorialByEveryMeans))]
    public void What_it_shows_ends_it_before_a_run_and_repeats_it_in_the_browser(string name, Hands hands)
    {
        using var game = new TestGame { Device = { HasTouch = hands == Hands.Touch } };
        // Passed on as a callback, so game.Manager is read when the game is being entered and not
        // before. Both calls below use it, so the run and the browser get the same bindings.
        void Bind() => game.Manager.settings.ControlsKeyCodes = hands == Hands.ReboundKeys ? Rebound : null!;

        // The three extra seconds show that the lesson goes on waiting and does not give up by
        // itself.
        game.EnterNewLevel(LevelOf(name), Bind).UntilTutorialStops().Seconds(3);
        Assert.True(game.Tutorial!.canMove);
        game.PlayTutorial();
        Assert.Equal((1, game.Run), (Time.Scale, GUIController.Instance));
        // Moving 3 units on from here shows that the run goes on after the lesson, and has not
        // just been uncovered by it.
        var start = game.Vusk.Node.X;
        game.Until(() => game.Vusk.Node.X > start + 3, limit: 5);

        game.EnterTutorials(prepare: Bind).Seconds(0.5f);
        // The browser opens on its first lesson, so it is paged to the right until the wanted one
        // is shown.
        game.Until(() => game.Tutorial!.Node.Name.StartsWith(name), () => game.Click("RightArrow").Seconds(0.25f));
        var tutorial = game.Tutorial;
        var hero = tutorial.hero!.Node;
        var firstStop = game.UntilTutorialStops().Tutorial!.hero!.Node.LocalPosition;
        Assert.False(game.Shows("CloseButton"));
        // A lesson with downVuskTutorial set has two stops in a round, a jump and a drop, so it
        // takes two answers to come back to the first stop; the others take one. The condition
        // turns true once the hero is more than 1 unit left of that stop, which shows that he was
        // put back to the start.
        for (var stop = 0; stop < (tutorial.downVuskTutorial ? 2 : 1); stop++)
            game.AnswerTutorial(() => hero.LocalX < firstStop.X - 1).UntilTutorialStops();
        // The browser must still hold the same lesson object: there an answer leads to a repeat,
        // where before a run it closes the lesson.
        Assert.Equal((tutorial, 1), (game.Tutorial, Time.Scale));
        Assert.InRange(Vector3.Distance(firstStop, hero.LocalPosition), 0, 0.3f);
    }

    [Theory]
    [InlineData("Tutorial1Gap")]
    [InlineData("Tutorial5DropDown")]
    [InlineData("Tutorial6TimeSlow")]
    [InlineData("Tutorial15Indestructibility")]
    public void Only_the_key_shown_counts_and_only_at_the_stop_but_the_close_button_always_works(string name)
    {
        using var game = Open(name);
        var keys = game.Manager.settings.ControlsKeyCodes;
        var shown = game.Tutorial!.buttonAnimator.Node.GetBelow<TutorialControlsLoader>().ShownKey;

        // The right key is pressed too early here. If it counted, the lesson would be answered
        // before it ever came to its stop.
        game.Seconds(0.5f).Press(shown).UntilTutorialStops();
        // Escape is added because it is not taken from the list of controls, yet must not answer
        // the lesson or stop time either.
        foreach (var key in keys.Where(key => key != shown).Append(Key.Escape))
            game.Press(key);
        Assert.True(game.Tutorial.canMove && Time.Scale == 1);

        // The close button is clicked straight after the right answer, while that answer is still
        // being acted out, and the run has to be going two frames later.
        game.Press(shown).Click("CloseButton").Frames(2);
        Assert.Equal((null, 1, true), (game.Tutorial, Time.Scale, game.Vusk.IsRunning));
    }

    [Theory]
    [InlineData("Tutorial2Thorns", 0.7f, 0.2f)]
    [InlineData("Tutorial8Pterodactyl", 0.2f, 0.7f)]
    public void In_the_tap_to_jump_layout_the_part_of_the_screen_that_works_in_a_run_answers(string name, float right, float wrong)
    {
        using var game = new TestGame { Device = { HasTouch = true } }
            .EnterNewLevel(LevelOf(name), () => GameManagerScript.Instance.settings.controlsMode = ControlsModes.ScreenClick);
        // Takes a height as a fraction of the screen, at 5% of its width. At 0.7 the point lies in
        // one half and at 0.2 in the other, and the two cases swap which of them is right.
        Vector2 At(float height) => new(0.05f * Screen.Width, height * Screen.Height);

        Assert.True(game.UntilTutorialStops().ClickAt(At(wrong)).Tutorial!.canMove);
        Assert.True(game.CanClick("CloseButton"));

        // The pointer is not lifted, since the pterodactyl lesson needs its crouch held. The wait
        // ends on either outcome; a hurt hero leaves the lesson open, and the next line then
        // fails.
        game.PointerDown(At(right)).Until(() => game.Tutorial == null || IsHurt(game), limit: 5);
        Assert.Null(game.Tutorial);
    }

    /// <summary>
    /// The ribbon over the control says what to do with it, and where the run reads halves of the screen, which half; the hand
    /// points at that half, and keeps tapping for as long as the lesson waits.
    /// </summary>
    [Theory]
    [InlineData("Tutorial1Gap", false, "PRESS", null)]
    [InlineData("Tutorial8Pterodactyl", false, "HOLD", null)]
    [InlineData("Tutorial3Fight", false, "GO ON", null)]
    [InlineData("Tutorial16SmallVusksaurs", true, "TAP", null)]
    [InlineData("Tutorial2Thorns", true, "TAP HIGH", "above")]
    [InlineData("Tutorial8Pterodactyl", true, "HOLD LOW", "below")]
    public void The_ribbon_and_the_hand_tell_what_to_do_and_where(string name, bool touch, string verb, string? hand)
    {
        // A case with no expected half runs in the standard layout, and a case with one in the
        // layout that reads halves of the screen.
        using var game = new TestGame { Device = { HasTouch = touch } }.EnterNewLevel(LevelOf(name),
            () => GameManagerScript.Instance.settings.controlsMode = hand == null ? ControlsModes.Standard : ControlsModes.ScreenClick);
        var tutorial = game.UntilTutorialStops().Tutorial!;
        var (button, finger) = (tutorial.buttonAnimator.Node, tutorial.finger);

        Assert.Equal(verb, button.Descendant("Verb").GetBelow<TextRenderer>().Text);
        if (hand != null)
            Assert.Equal(hand, finger.Parent!.Y > button.Y ? "above" : "below");
        // These start at the opposite extremes, so the first frame measured replaces both.
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // The first second is left out, so a hand that tapped once on arrival and then froze is
        // caught.
        game.Seconds(1);
        for (var frame = 0; frame < 60; frame++)
        {
            var x = game.Frames(1).Tutorial!.finger.Child("Hand").X;
            (lowest, highest) = (Math.Min(lowest, x), Math.Max(highest, x));
        }
        Assert.True(highest - lowest > 0.03f, $"The hand moved by {highest - lowest:0.000} in its second second of waiting: it stopped tapping");
    }

    [Theory]
    [InlineData("Tutorial4Stones")]
    [InlineData("Tutorial8Pterodactyl")]
    [InlineData("Tutorial16SmallVusksaurs")]
    public void Nothing_of_the_stage_is_seen_outside_its_frame(string name)
    {
        using var game = Open(name).Frames(2);
        var tutorial = game.Tutorial!;
        // The check sits in the step that Until repeats, and moves on by one frame, so every frame
        // is looked at until the finger appears or the lesson closes.
        game.Until(() => game.Tutorial == null || tutorial.finger.Active, () =>
        {
            // The frame is made of several pieces, and its area is the smallest rectangle around
            // them: pieces that reach from 0 to 2 and from 1 to 5 give 0 to 5.
            var frame = tutorial.Node.Descendant("Frame").AllBelow<Renderer>().Select(piece => piece.Bounds)
                .Aggregate((all, piece) => new(Math.Min(all.Left, piece.Left), Math.Min(all.Bottom, piece.Bottom),
                    Math.Max(all.Right, piece.Right), Math.Max(all.Top, piece.Top)));
            foreach (var part in tutorial.Node.Child("SceneObjects").AllBelow<Renderer>().Where(part => part.IsVisible))
            {
                // A part may reach past the frame as long as its window cuts it off, so only what
                // is left after clipping is compared. If nothing is left, the width or height is 0
                // or less and the part passes.
                var seen = part.Node.ClipToWindows(part.Bounds);
                Assert.True(seen.Width <= 0 || seen.Height <= 0 || frame.Contains(seen),
                    $"\"{part.Node}\" was seen at {seen}, outside the frame at {frame}");
            }
            game.Frames(1);
        });
    }

    [Fact]
    public void The_hero_of_a_lesson_lands_as_his_feet_touch_the_ground_and_not_before()
    {
        using var game = Open("Tutorial2Thorns").UntilTutorialStops();
        var hero = game.Tutorial!.hero!;
        var standing = hero.Node.LocalY;

        // He has to be seen in the air first. Without this wait, the next one could end at once on
        // the ground that he has not yet left.
        game.Press(Key.UpArrow).Until(() => hero.Node.LocalY > standing + 1, limit: 1, what: "the hero to leave the ground");
        game.Until(() => hero.grounded, limit: 2, what: "the hero to land");
        Assert.True(hero.Node.LocalY - standing < 0.1f, $"He landed {hero.Node.LocalY - standing:0.00} above the ground");
    }

    [Fact]
    public void The_Down_key_drops_the_hero_from_the_ledge_that_he_jumped_onto()
    {
        using var game = Open("Tutorial5DropDown").UntilTutorialStops();
        var hero = game.Tutorial!.hero!.Node;

        // Where he stands on the ledge and on the ground, as measured when the lesson was laid out.
        void AssertStandsOn(string floor, float height) =>
            Assert.True(Math.Abs(hero.LocalY - height) < 0.1f, $"he stands at {hero.LocalY:0.00}, not on the {floor} at {height}");
        // The jump leads to the second stop, up on the ledge, where the lesson waits for the Down
        // key.
        game.Press(Key.UpArrow).UntilTutorialStops();
        AssertStandsOn("ledge", 0.2f);
        game.Press(Key.DownArrow).Seconds(0.8f);
        AssertStandsOn("ground", -2.5f);
    }

    [Theory]
    [InlineData("Tutorial8Pterodactyl", true)]
    [InlineData("Tutorial8Pterodactyl", false)]
    [InlineData("Tutorial14BoneTunnel", true)]
    [InlineData("Tutorial14BoneTunnel", false)]
    public void A_crouch_protects_only_while_it_is_held(string name, bool isHeld)
    {
        // Three frames of holding let the crouch begin in both cases, so they differ only in
        // whether the key is then let go.
        using var game = Open(name).UntilTutorialStops().Hold(Key.C).Frames(3);
        if (!isHeld)
            game.Release(Key.C);

        game.Until(() => game.Tutorial == null || IsHurt(game));

        // Held, the lesson closes with the hero unhurt; released, he is hit. The wait above
        // accepts both endings, so this line decides.
        Assert.Equal(!isHeld, IsHurt(game));
    }

    [Fact]
    public void The_tunnel_is_first_shown_shattering()
    {
        using var game = Open("Tutorial14BoneTunnel");
        var tunnel = game.Tutorial!.Node.Child("SceneObjects/Enemy/BoneTunnel");

        // The wait ends on whichever comes first, the tunnel breaking or the lesson stopping.
        // canMove being false next proves that it broke first.
        game.Until(() => !tunnel.Active || game.Tutorial.canMove);
        Assert.False(game.Tutorial.canMove);
        game.UntilTutorialStops();
        // By the time the lesson asks for the crouch, the tunnel must be whole again.
        Assert.True(tunnel.Active);
    }

    [Fact]
    public void The_small_vusk_is_eaten_by_the_bite_and_not_before()
    {
        // Two seconds of waiting at the stop give the prey time to die too early, if it could.
        using var game = Open("Tutorial16SmallVusksaurs").UntilTutorialStops().Seconds(2);
        var prey = Scene.Get<TutorialEnemyRunnerController>();

        Assert.False(prey.isDead);
        game.Press(Key.Space).Until(() => prey.isDead, limit: 0.5f);
    }

    [Fact]
    public void A_bite_at_the_rival_plays_out_a_duel_before_the_lesson_closes()
    {
        using var game = Open("Tutorial3Fight").UntilTutorialStops();
        var sign = game.Tutorial!.Node.Descendant("Sign");

        // Stops at the sign or at the close of the lesson, so a lesson that skips the duel fails
        // with the message below and not by running out of time.
        game.Press(Key.Space).Until(() => game.Tutorial == null || sign.Opacity == 1, limit: 5);

        Assert.True(game.Tutorial != null, "The lesson closed without the sign of a duel");
        game.Until(() => game.Tutorial == null, limit: 5);
    }

    [Fact]
    public void Shown_again_it_starts_from_the_beginning()
    {
        using var game = Open("Tutorial4Stones");
        var tutorial = game.UntilTutorialStops().Tutorial!;
        var stone = tutorial.Node.Descendant("Stone");
        var stoneAtTheStop = stone.LocalX;
        // The lesson is played past its stop, so that the stone and the hero have moved on and
        // there is something to reset.
        game.Press(Key.UpArrow).Seconds(1);

        // Switching the node off and on is how the lesson is hidden and shown again, with no new
        // level entered.
        tutorial.Node.Active = false;
        tutorial.Node.Active = true;

        game.UntilTutorialStops();
        Assert.Equal(stoneAtTheStop, stone.LocalX, 0.3f);
        Assert.Equal(tutorial.stopSceneAtX, tutorial.hero!.Node.LocalX, 0.3f);
    }

    /// <summary>World units of a cap's label for each point of its font size, as measured.</summary>
    const float UnitsPerPoint = 0.0135f;

    /// <summary>
    /// Each case gives a key, its label, its font size in points and the rotation of its arrow. A
    /// null size is not checked, while a null arrow means that there must be none. Arrow keys have
    /// an empty label and one arrow image turned to fit: 90 up, -90 down, 180 left. Longer labels
    /// get smaller type: "W" has 45 points, 45 * 0.0135 = 0.6075 units, and "PageUp" has 25, or
    /// 0.3375.
    /// </summary>
    [Theory]
    [InlineData(Key.W, "W", 45, null)]
    [InlineData(Key.F9, "F9", 45, null)]
    [InlineData(Key.Digit7, "7", 45, null)]
    [InlineData(Key.F12, "F12", 33, null)]
    [InlineData(Key.End, "End", 33, null)]
    [InlineData(Key.PageUp, "PageUp", 25, null)]
    [InlineData(Key.Delete, "Delete", 25, null)]
    [InlineData(Key.Pause, "Pause", 25, null)]
    [InlineData(Key.KeypadMultiply, "NumMultiply", 25, null)]
    [InlineData(Key.Keypad5, "Num5", 25, null)]
    [InlineData(Key.Escape, "Esc", null, null)]
    [InlineData(Key.Comma, ",", null, null)]
    [InlineData(Key.Minus, "-", null, null)]
    [InlineData(Key.Period, ".", null, null)]
    [InlineData(Key.Slash, "/", null, null)]
    [InlineData(Key.Semicolon, ";", null, null)]
    [InlineData(Key.Equals, "=", null, null)]
    [InlineData(Key.LeftBracket, "[", null, null)]
    [InlineData(Key.Backslash, "\\", null, null)]
    [InlineData(Key.RightBracket, "]", null, null)]
    [InlineData(Key.BackQuote, "`", null, null)]
    [InlineData(Key.Backspace, "BackSpace", null, null)]
    [InlineData(Key.RightControl, "RCtrl", null, null)]
    [InlineData(Key.LeftAlt, "LAlt", null, null)]
    [InlineData(Key.LeftShift, "LeftShift", null, null)]
    [InlineData(Key.Space, "SPACE", null, null)]
    [InlineData(Key.UpArrow, "", null, 90f)]
    [InlineData(Key.DownArrow, "", null, -90f)]
    [InlineData(Key.LeftArrow, "", null, 180f)]
    public void The_cap_names_the_bound_key_and_is_wide_enough(Key key, string label, int? points, float? arrow)
    {
        // Jump is the control to rebind because it is the one that the gap lesson asks for.
        using var game = new TestGame().EnterNewLevel(LevelOf("Tutorial1Gap"),
            () => GameManagerScript.Instance.settings.ControlsKeyCodes[(int)ControlsNames.Jump] = key);
        // The cap is found as the last child of the loader's node, so it depends on the order of
        // the children.
        var cap = Scene.Get<TutorialControlsLoader>().Node.Children[^1];
        var text = cap.GetBelow<TextRenderer>();

        Assert.Equal((label, arrow), (text.Text, cap.FindChild("Arrow" + Template.CloneSuffix)?.LocalRotation));
        if (points != null)
            Assert.Equal(points.Value * UnitsPerPoint, text.Size, 0.0001f);
        // Checked for all keys, also those without an expected size, so a label that outgrows its
        // cap is caught in each case.
        Assert.True(text.LocalBounds.Width < cap.Get<SpriteRenderer>().LocalBounds.Width);
    }
}
