using static VuskRunner.Mission;

namespace Tarvosk.Tests.Missions;

/// <summary>Where the mission notices stand, and whether their words fit: bounds are known without a window.</summary>
public class NoticeLayoutTests
{
    /// <summary>The parts of a scene that no notice may hide, besides every button and every text.</summary>
    static readonly string[] Displays = ["UI", "ControlButtons", "PowerUpButtons", "BonusIcon", "TopBarContainer"];

    static readonly Dictionary<string, Func<TestGame>> Screens = new()
    {
        ["run"] = () => new TestGame().EnterCourse("60; meat 10 20", prepare: Equip).Seconds(6),
        ["run with the reminder"] = () => new TestGame().EnterCourse("60; meat 10 20", prepare: Equip).Seconds(1),
        ["touch run"] = () => new TestGame { Device = { HasTouch = true } }.EnterCourse("60; meat 10 20", prepare: Equip).Seconds(6),
        ["run paused"] = () => new TestGame().EnterCourse("60; meat 10 20", prepare: Equip).Seconds(6).Press(Key.Escape).Seconds(1),
        ["level won"] = () => new TestGame().EnterCourse("60; meat 4 30", "bone 4").UntilShown("WinDialog").Seconds(2.2f),
        ["game over"] = () => new TestGame().EnterCourse("60; meat 4 8; gap 20 12").UntilShown("GameOverDialog").Seconds(1.5f),
        ["power-up offer"] = () => TestGame.Start(Constants.GAME_SCENE_RUN, completedLevels: 9, level: 1, prepare: hero =>
        {
            hero.tutorialNewControlsDisplayed = GameManagerScript.Instance.GetCurrentLevel().tutorialShowed = true;
            (hero.doubleJumpState, hero.doubleJumpCount, hero.currentMeatsCollected) = (HeroGameState.PowerUpState.limited, 3, 1450);
        }).Seconds(1),
        ["fight"] = () => new FightSetup { Level = 5 }.Start().Seconds(3),
        ["fight paused"] = () => new FightSetup { Level = 5 }.Start().Seconds(3).Click("ButtonPause").Seconds(1),
        ["fight won"] = () => WonFight(),
        ["menu"] = () => TestGame.Start(Constants.GAME_SCENE_MAINMENU).Seconds(1),
        ["Cave"] = () => TestGame.Start(Constants.GAME_SCENE_CAVE, hero => hero.firstStart = false).Seconds(1),
        ["shop"] = () => TestGame.Start("ShopScene", hero => hero.firstStart = false).Seconds(1),
        ["lottery"] = () => TestGame.Start("SlotMachine", hero => (hero.lotsCount, hero.firstStart) = (1, false)).Seconds(3.1f),
    };

    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void The_banner_rests_where_it_hides_no_display_button_title_or_life_bar(string screen)
    {
        using var game = Screens[screen]();
        MissionRewardRow.Instance.ShowReward(Wordiest);
        game.Seconds(1);

        var banner = Scene.Get("MissionReward");
        var area = Outline(banner);
        Assert.True(Camera.Main.View.Contains(area), $"The banner at {area} leaves the view {Camera.Main.View}.");
        Assert.Empty(Landmarks(banner).Where(landmark => landmark.Bounds.Overlaps(area)).Select(landmark => landmark.What));
    }

    [Fact]
    public void A_banner_that_a_dialog_comes_up_under_makes_way()
    {
        using var game = new TestGame().EnterCourse("60; meat 10 20").Seconds(6);
        MissionRewardRow.Instance.ShowReward(Wordiest);
        game.Seconds(0.5f).Press(Key.Escape).Seconds(1);

        var banner = Scene.Get("MissionReward");
        Assert.DoesNotContain(Landmarks(banner), landmark => landmark.Bounds.Overlaps(Outline(banner)));
    }

    [Theory]
    [InlineData("Mission/MissionRow")]
    [InlineData("Mission/MissionPresentRow")]
    [InlineData("Mission/MissionRewardRow")]
    public void Every_missions_words_fit_inside_its_row_clear_of_its_icon_progress_and_reward(string template)
    {
        using var game = TestGame.Stage(() => []);
        var row = Resources.Get(template).Instantiate().Get<MissionRow>();
        var plank = row.background.GetBelow<Renderer>().Bounds;
        var missions = MissionsData.MissionContainer.LoadMissionsFromXml()!.missions;
        Assert.Equal(72, missions.Length);
        // The widest figures that a row can show.
        foreach (var (mission, figure) in missions.SelectMany(mission => new[] { (mission, ""), (mission, MissionRow.WaitingText) }))
        {
            mission.ProgressValue = mission.TargetValue * 0.99f;
            row.InitContent(mission);
            if (row is MissionRewardRow)
                row.SetFinished();
            else if (figure != "")
                row.Node.Child("Canvas/ProgressText").Get<TextRenderer>().Text = figure;
            game.Frames(1);

            var parts = row.Node.Child("Canvas").Children.Where(part => part.Active && part != row.background)
                .Select(part => (part.Name, Bounds: Outline(part))).Where(part => part.Bounds.Width > 0).ToList();
            Assert.All(parts.Where(part => part.Name.EndsWith("Text")),
                text => Assert.True(plank.Contains(text.Bounds), $"{mission.Description}: {text.Name} leaves its row."));
            foreach (var (index, part) in parts.Index())
                foreach (var other in parts.Skip(index + 1))
                    Assert.False(part.Bounds.Overlaps(other.Bounds), $"{mission.Description}: {part.Name} runs into {other.Name}.");
        }
    }

    static Mission Wordiest => MissionsData.MissionContainer.LoadMissionsFromXml()!.missions.MaxBy(mission => mission.Description.Length)!;

    static TestGame WonFight()
    {
        var game = new FightSetup { OnlyGame = FightPlayer.QuickTap, Form = 3, Enemy = 4, Level = 5 }.Start();
        Assert.True(new FightPlayer(game).Fight());
        return game;
    }

    /// <summary>What is drawn of it, without the sparkles that fly off.</summary>
    static Rect Outline(Node node)
    {
        var drawn = node.AllBelow<Renderer>().Where(renderer => renderer is not ParticleEffect && renderer.IsVisible)
            .Select(renderer => renderer.Bounds).ToList();
        return drawn.Count == 0 ? default : drawn.Aggregate((a, b) =>
            new(Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top)));
    }

    static List<(string What, Rect Bounds)> Landmarks(Node banner)
    {
        var texts = Scene.FindAll<TextRenderer>().Where(text => text.IsVisible && text.Text.Trim() != "" && !text.Node.IsWithin(banner))
            .Select(text => ($"the text \"{text.Text}\"", text.ShownBounds));
        // A veil that catches every click is no button, nor is a frame that runs off the screen.
        var view = Camera.Main.View;
        var buttons = Scene.FindAll<Collider>().Where(button => button.IsRunning && button.Node.AllBelow<Renderer>().Exists(part => part.IsVisible))
            .Where(button => button.Bounds.Width < view.Width / 2 && view.Contains(button.Bounds))
            .Select(button => ($"the button {button.Node.Name}", button.Node.ClipToWindows(button.Bounds)));
        var displays = Displays.Select(Scene.Find).OfType<Node>().SelectMany(display => display.AllBelow<Renderer>())
            .Where(part => part.IsVisible && part is not ParticleEffect).Select(part => ($"{part.Node.Name} of the display", part.ShownBounds));
        return [.. texts.Concat(buttons).Concat(displays).Where(landmark => landmark.Item2 is { Width: > 0, Height: > 0 })];
    }

    static void Equip(HeroGameState hero)
    {
        hero.doubleJumpState = hero.toughSkinState = hero.timeSlowState = HeroGameState.PowerUpState.unlimited;
        (hero.indestructibilityCount, hero.initialLifePoints) = (12, Constants.maxLifePoints);
    }
}
