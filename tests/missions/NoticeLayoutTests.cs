/*
 * Checks that mission notices, prizes and the reminder hide nothing the player needs, and that
 * their words fit and are large enough to read. The tests bring a notice up on some screen, let it
 * settle for a moment and hand its node to AssertClear. That method draws one rectangle round all
 * visible parts of the notice and compares it with the view and with the texts, buttons and
 * displays found in the scene at that instant. So the moment of the call matters: a notice still
 * on its way in, or a dialog not yet open, would be measured as it stands. The row test does
 * without a played scene and puts all missions through one row of each template.
 */
using Tarvosk.Tests.Runner;

namespace Tarvosk.Tests.Missions;

/// <summary>Where the mission notices stand, and whether their words fit: bounds are known without a window.</summary>
public class NoticeLayoutTests
{
    /// <summary>The parts of a scene that no notice may hide, besides every button and every text.</summary>
    static string[] Displays => ["UI", "ControlButtons", "PowerUpButtons", "BonusIcon", "TopBarContainer", .. Playing];

    /// <summary>The bars of a fight's mini-games, while they can be played.</summary>
    static string[] Playing => Time.Scale > 0 ? ["Games"] : [];

    /// <summary>The least space between the words of a row and whatever stands beside them: about a letter's width.</summary>
    const float Room = 0.15f;

    /// <summary>How far the run's buttons keep from the foot of the screen, and the banner from every edge.</summary>
    const float EdgeRoom = 0.15f;

    /// <summary>No word on any screen is written smaller: below it, letters blur together.</summary>
    const float SmallestText = 0.3f - 0.001f;

    /// <summary>
    /// Whatever screen is added to NoticeScreens.All is tested without a change here.
    /// </summary>
    public static TheoryData<string> ScreenNames => [.. NoticeScreens.All.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void The_banner_and_the_medal_of_a_finished_mission_hide_no_display_button_title_or_life_bar(string screen)
    {
        using var game = NoticeScreens.All[screen]().FinishWordiest().Seconds(1);

        AssertClear(Scene.Get("MissionReward"));
        // The medal follows the banner, 3.5 s after the start of the wait, and is checked only on
        // screens that show it. Its parent is measured, so that everything which comes with the
        // medal is included.
        if (game.Seconds(2.5f).Shows("MissionCompleted"))
            AssertClear(Scene.Get("MissionCompleted").Parent!);
    }

    [Theory]
    [InlineData("run")]
    [InlineData("boss")]
    public void The_prizes_of_a_won_level_hide_no_display_button_title_or_life_bar(string where)
    {
        using var game = where == "run" ? new TestGame().EnterCourse("60; meat 4 30", "bone 4; night").UntilShown("BestScore")
            : NoticeScreens.BeatenBoss().UntilShown("LevelCompleted");
        game.Seconds(0.7f);
        // Scene.Find gives null for a prize that this win did not bring, and OfType drops it.
        var prizes = new[] { "LevelCompleted", "PerfectLevel", "BestScore" }.Select(Scene.Find).OfType<Node>().ToList();
        // Without this, a win that showed no prize would pass with nothing checked.
        Assert.NotEmpty(prizes);
        prizes.ForEach(AssertClear);
    }

    [Fact]
    public void A_banner_that_a_dialog_comes_up_under_makes_way()
    {
        using var game = new TestGame().EnterCourse("60; meat 10 20").Seconds(6);
        MissionRewardRow.Instance.ShowReward(NoticeScreens.Wordiest);
        // The banner has been up for half a second when Escape opens the pause dialog. A second
        // later the dialog's texts and buttons count as landmarks, and the banner must have moved
        // clear of them.
        game.Seconds(0.5f).Press(Key.Escape).Seconds(1);

        AssertClear(Scene.Get("MissionReward"));
    }

    [Theory]
    [InlineData(Hands.Keyboard, false)]
    [InlineData(Hands.Keyboard, true)]
    [InlineData(Hands.Standard, false)]
    [InlineData(Hands.Standard, true)]
    [InlineData(Hands.ScreenClick, false)]
    [InlineData(Hands.ScreenClick, true)]
    public void The_reminder_hides_no_display_or_button_and_writes_its_words_full_size(Hands hands, bool withPowerUps)
    {
        using var game = new TestGame { Device = { HasTouch = hands != Hands.Keyboard } }.EnterCourse("60", prepare: hero =>
        {
            GameManagerScript.Instance.settings.controlsMode = hands switch
            {
                Hands.Keyboard => Settings.ControlsModes.Keyboard,
                Hands.ScreenClick => Settings.ControlsModes.ScreenClick,
                _ => Settings.ControlsModes.Standard,
            };
            // The default state stands for a power-up that is not owned, so its button is missing.
            // With all three owned, the reminder has the least room.
            var owned = withPowerUps ? HeroGameState.PowerUpState.unlimited : default;
            hero.doubleJumpState = hero.toughSkinState = hero.timeSlowState = owned;
            (hero.indestructibilityCount, hero.initialLifePoints) = (12, Constants.maxLifePoints);
        }).Seconds(1.5f);
        // Makes sure that the preparation took effect; otherwise both cases of withPowerUps would
        // test the same screen.
        Assert.Equal(withPowerUps, game.Shows("PowerUpButtons/ButtonToughSkin"));

        var reminder = Scene.Get("MissionPresentView");
        Assert.Equal(3, reminder.Child("Rows").Children.Count);
        AssertClear(reminder);
        Assert.All(reminder.AllBelow<TextRenderer>().Where(text => text.Text != ""),
            text => Assert.True(text.DrawnSize >= SmallestText, $"\"{text.Text}\" is written at {text.DrawnSize:0.###}."));
    }

    [Fact]
    public void The_reminder_stands_aside_while_the_run_is_paused_and_comes_back_with_fresh_figures()
    {
        using var game = MissionPlay.With("runTime 20").EnterCourse("60");
        // The pause falls within the five seconds of the reminder, so it has time left when the
        // run is resumed.
        game.Seconds(4.4f).OpenPause();
        Assert.False(game.Shows("MissionPresentView/Rows"), "The reminder stands behind the pause dialog.");

        game.Click("ResumeGame").Seconds(0.1f);
        var shown = game.TextOf("MissionPresentView/Rows/MissionPresentRow(Clone)/Canvas/ProgressText");
        // The second half rules out a match between two zeros: the figure must have moved on since
        // the run began.
        Assert.Equal(($"Progress: {game.First.Percentage}%", true), (shown, game.First.Percentage > 0));
    }

    [Theory]
    [InlineData("Mission/MissionRow")]
    [InlineData("Mission/MissionPresentRow")]
    [InlineData("Mission/MissionRewardRow")]
    public void Every_missions_words_fit_inside_its_row_clear_of_its_icon_progress_and_reward(string template)
    {
        using var game = TestGame.Stage(() => []);
        // The reward template yields a MissionRewardRow here, which is also a MissionRow. The loop
        // tells the two apart by this type.
        var row = Resources.Get(template).Instantiate().Get<MissionRow>();
        var plank = row.background.GetBelow<Renderer>().Bounds;
        var missions = MissionsData.MissionContainer.LoadMissionsFromXml()!.missions;
        // Pins the size of the table, so that missions lost in loading cannot shrink the test
        // unnoticed.
        Assert.Equal(72, missions.Length);
        // The widest figures that a row can show.
        foreach (var (mission, figure) in missions.SelectMany(mission => new[] { (mission, ""), (mission, MissionRow.WaitingText) }))
        {
            // 99% of the target gives a figure of two digits while the mission is still
            // unfinished. It has to be set before InitContent fills the row, and the waiting text
            // has to come after, or it would be overwritten.
            mission.ProgressValue = mission.TargetValue * 0.99f;
            row.InitContent(mission);
            if (row is MissionRewardRow)
                row.SetFinished();
            else if (figure != "")
                row.Node.Child("Canvas/ProgressText").Get<TextRenderer>().Text = figure;
            // Gives the row a frame to lay out the new words before they are measured.
            game.Frames(1);

            // Parts without any visible drawing come back from Outline with no width and are left
            // out. The background is left out too, since everything lies on it.
            var parts = row.Node.Child("Canvas").Children.Where(part => part.Active && part != row.background)
                .Select(part => (part.Name, Bounds: Outline(part))).Where(part => part.Bounds.Width > 0).ToList();
            Assert.All(parts.Where(part => part.Name.EndsWith("Text")),
                text => Assert.True(plank.Contains(text.Bounds), $"{mission.Description}: {text.Name} leaves its row."));
            Assert.All(row.Node.AllBelow<TextRenderer>().Where(text => text.IsVisible && text.Text != ""), text => Assert.True(
                text.DrawnSize >= SmallestText, $"{mission.Description}: \"{text.Text}\" is written at {text.DrawnSize:0.###}."));
            // Skip(index + 1) compares each pair once: three parts give 0-1, 0-2 and 1-2. The
            // first of a pair is widened by Room unless it is the icon, so a gap of 0.1 beside a
            // text counts as running into it.
            foreach (var (index, part) in parts.Index())
                foreach (var other in parts.Skip(index + 1))
                    Assert.False((part.Name == "Icon" ? part.Bounds : Grown(part.Bounds)).Overlaps(other.Bounds),
                        $"{mission.Description}: {part.Name} runs into {other.Name}.");
        }
    }

    /// <summary>
    /// With room on either side, so that words that all but touch their neighbour count as running into it. The round icon may
    /// stand close to the words, which start where it curves away.
    /// </summary>
    static Rect Grown(Rect bounds) => new(bounds.Left - Room, bounds.Bottom, bounds.Right + Room, bounds.Top);

    static void AssertClear(Node notice)
    {
        var area = Outline(notice);
        var view = Camera.Main.View;
        // Only the banner has to keep a distance from the edges, and it grows with the zoom so
        // that it looks the same on screen. Other notices merely have to lie within the view.
        var room = notice.Name == "MissionReward" ? EdgeRoom * OpenGround.Zoom : 0;
        var inner = new Rect(view.Left + room, view.Bottom + room, view.Right - room, view.Top - room);
        Assert.True(inner.Contains(area), $"{notice.Name} at {area} leaves the view {view}, or comes nearer its edge than the HUD.");
        // Compares with an empty list and not just with a count, so that a failure names
        // everything that is hidden.
        Assert.Equal([], Landmarks(notice).Where(landmark => landmark.Bounds.Overlaps(area))
            .Select(landmark => $"{notice.Name} hides {landmark.What}"));
    }

    /// <summary>What is drawn of it, without the sparkles that fly off and the glow behind a medal.</summary>
    static Rect Outline(Node node)
    {
        var drawn = node.AllBelow<Renderer>().Where(renderer => renderer is not ParticleEffect && renderer.Node.Name != "Rays" && renderer.IsVisible)
            .Select(renderer => renderer.Bounds).ToList();
        // Joins the bounds into the smallest rectangle round them all: (0, 0, 2, 1) and (1, -1, 3,
        // 1) give (0, -1, 3, 1), in the order left, bottom, right, top. Aggregate without a seed
        // throws on an empty list, hence the check for none.
        return drawn.Count == 0 ? default : drawn.Aggregate((a, b) =>
            new(Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top)));
    }

    /// <summary>
    /// Collects what the player must be able to see or press, with a name for the failure message.
    /// It is worked out anew at each call, because dialogs, buttons and the time scale change
    /// during a test.
    /// </summary>
    static List<(string What, Rect Bounds)> Landmarks(Node notice)
    {
        var texts = Scene.FindAll<TextRenderer>().Where(text => text.IsVisible && text.Text.Trim() != "" && !text.Node.IsWithin(notice))
            .Select(text => ($"the text \"{text.Text}\"", text.ShownBounds));
        // A veil that catches every click is no button, nor is a frame that runs off the screen.
        var view = Camera.Main.View;
        // A button has to be running, have something visible below it, be narrower than half the
        // view and lie wholly inside it. Its bounds are then cut to the window it scrolls in, so a
        // part scrolled out of sight cannot be hidden.
        var buttons = Scene.FindAll<Collider>().Where(button => button.IsRunning && button.Node.AllBelow<Renderer>().Exists(part => part.IsVisible))
            .Where(button => button.Bounds.Width < view.Width / 2 && view.Contains(button.Bounds))
            .Select(button => ($"the button {button.Node.Name}", button.Node.ClipToWindows(button.Bounds)));
        var displays = Displays.Select(Scene.Find).OfType<Node>().SelectMany(display => display.AllBelow<Renderer>())
            .Where(part => part.IsVisible && part is not ParticleEffect).Select(part => ($"{part.Node.Name} of the display", part.ShownBounds));
        // Whatever has no width or no height left, for instance after the cut to a window, takes
        // up no room and is dropped.
        return [.. texts.Concat(buttons).Concat(displays).Where(landmark => landmark.Item2 is { Width: > 0, Height: > 0 })];
    }
}
