using static VuskRunner.MainMenuGUIController;

namespace Tarvosk.Tests.Menus;

public class MenuNavigationTests
{
    [Theory]
    [InlineData("PlayButton", "Stage_1", false)]
    [InlineData("SettingsButton", "ChooseControls", false)]
    [InlineData("AboutButton", "AboutObject", false)]
    [InlineData("MediaButton", "m_IntroButton", false)]
    [InlineData("PlayButton", "EndlessMode", true)]
    [InlineData("SettingsButton", "SliderMusic", true)]
    public void EachScreenOpensAndLeadsBackByEscapeAndByButton(string button, string landmark, bool touch)
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU, touch: touch);
        foreach (var goBack in new Action[] { () => game.Press(Key.Escape), () => game.Click("ButtonBack") })
        {
            game.Follow(button).Seconds(0.7f);
            Assert.True(game.CanClick(landmark));
            Assert.False(game.CanClick("PlayButton"));

            goBack();
            game.Seconds(0.7f);
            Assert.Equal(guiStates.startMenu, Menu.State);
            Assert.False(game.CanClick(landmark) || game.CanClick("ButtonBack"));
        }
    }

    [Theory]
    [InlineData(Constants.GAME_SCENE_CAVE, "CaveButton")]
    [InlineData(Constants.GAME_SCENE_STORE, "StoreButton")]
    [InlineData(Constants.GAME_SCENE_SCORES, "ScoreButton")]
    [InlineData(Constants.GAME_SCENE_SLOTMACHINE, "slotMachineClicked")]
    [InlineData(Constants.GAME_SCENE_CAVE, "PlayButton", "Stage_2", "CaveButton")]
    [InlineData(Constants.GAME_SCENE_INTRO, "MediaButton", "m_IntroButton")]
    [InlineData(Constants.GAME_SCENE_OUTRO, "MediaButton", "m_OutroButton")]
    [InlineData(Constants.GAME_SCENE_TUTORIALS, "MediaButton", "m_TutorialsButton")]
    public void EachOtherSceneIsReachedAndEscapeReturnsToTheScreenThatWasLeft(string scene, params string[] buttons)
    {
        using var game = Menu.Open(levelsWon: Constants.LevelCount).Follow(buttons);
        var left = Menu.State;

        game.UntilScene(scene).Seconds(1).Press(Key.Escape).BackInMenu();

        Assert.Equal(left, Menu.State);
    }

    [Theory]
    [InlineData("m_TutorialsButton", false)]
    [InlineData("m_TutorialsVsButton", true)]
    public void EachLessonOpensItsOwnTutorials(string button, bool forFights)
    {
        using var game = Menu.Open().Follow("MediaButton", button);

        Assert.Equal((Constants.GAME_SCENE_TUTORIALS, forFights), (game.Destination(), TutorialsSceneManager.isVSTutorials));
    }

    [Fact]
    public void EndlessModeShowsWholeBestsAndStartsAnEndlessRun()
    {
        using var game = Menu.Open(prepare: hero => (hero.bestEndlessDistance, hero.bestEndlessScore) = (123.9f, 4567.5f));

        game.Follow("PlayButton", "EndlessMode");
        Assert.Equal(("123", "4567"), (game.TextOf("Distance/Value"), game.TextOf("Points/Value")));
        Assert.False(game.Shows("Stage_1"));

        game.Follow("StoryMode");
        Assert.True(game.Shows("Stage_1") && !game.Shows("PlayEndless"));

        Assert.Equal(Constants.GAME_SCENE_RUN, game.Follow("EndlessMode", "PlayEndless").Destination());
        Assert.Equal(GameStates.State_Endless, Model.GAME_STATE);
    }

    [Fact]
    public void SettingsSlideInQuicklyAndSurviveARestart()
    {
        using var game = new TestGame { Device = { CanVibrate = true } }.Enter(Constants.GAME_SCENE_MAINMENU);
        game.Follow("SettingsButton").Press(Key.Escape).Until(() => Menu.State == guiStates.settingsMenu, limit: 0.6f).Frames(1);

        var track = Scene.Get("SliderMusic").Get<Collider>().Bounds;
        game.ClickAt(Camera.Main.WorldToScreen(new(track.Left + 0.1f, track.Center.Y)))
            .Follow("CheckBoxCameraShake", "CheckBoxVibration");
        game.Follow("ChooseControls").Seconds(0.5f).Press(Key.Escape).Follow("ButtonBack").Seconds(1).Restart();

        var settings = game.Manager.settings;
        Assert.Equal((0, 0.5f, false, true),
            (settings.MusicVolume, settings.EffectsVolume, settings.CameraShakeEnabled, settings.VibrationsEnabled));
    }

    [Fact]
    public void ADesktopHasNoVibrationSettingAndCanAskForAdvertConsentAgain()
    {
        using var game = Menu.Open().Follow("SettingsButton").Seconds(1);
        Assert.False(game.Shows("CheckBoxVibration") || game.Shows("VibrationsText"));

        game.Click("ResetAdsPreferencesText").Seconds(1);
        Assert.NotNull(Scene.Modal);

        game.Press(Key.Escape).Seconds(1);
        Assert.Equal(guiStates.startMenu, Menu.State);
    }

    [Fact]
    public void TheExitDialogHoldsTheGameAndQuitsOnlyWhenTold()
    {
        using var game = Menu.Open().Press(Key.Escape);
        Assert.False(game.CanClick("CaveButton"));
        Assert.Equal(0, Time.Scale);

        game.Follow("ExitNo");
        Assert.Equal((1, false), (Time.Scale, game.Device.HasQuit));

        game.Press(Key.Escape).Follow("ExitYes");
        Assert.True(game.Device.HasQuit);
    }
}
