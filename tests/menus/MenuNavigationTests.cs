/*
 * Walks through the main menu as a player would and checks which screen, scene or dialog a press
 * leads to. Menu.State tells the current screen and has a value of its own while one slides, so
 * tests wait by Follow, Seconds or Until before they read it, or press early on purpose to check
 * that the slide holds. Settings are checked through a restart, so that they are read back from
 * what was saved.
 */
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
    public void Each_screen_opens_and_leads_back_by_Escape_and_by_button(string button, string landmark, bool touch)
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU, touch: touch);
        // Both ways back are tried in one game, so the second round also shows that the first left
        // the menu usable.
        foreach (var goBack in new Action[] { () => game.Press(Key.Escape), () => game.Click("ButtonBack") })
        {
            game.Follow(button).Seconds(0.7f);
            Assert.True(game.CanClick(landmark));
            Assert.False(game.CanClick("PlayButton"));
            // The About screen leaves the creature where it stands; the others send it away.
            Assert.Equal(button == "AboutButton", game.CanClick("VuskContainer"));

            goBack();
            game.Seconds(0.7f);
            Assert.Equal(guiStates.startMenu, Menu.State);
            Assert.False(game.CanClick(landmark) || game.CanClick("ButtonBack"));
            // The creature may return later than the start screen, and the next round has to start
            // from a menu at rest.
            game.Until(() => game.CanClick("VuskContainer"), limit: 2);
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
    public void Each_other_scene_is_reached_and_Escape_returns_to_the_screen_that_was_left(string scene, params string[] buttons)
    {
        using var game = Menu.Open(levelsWon: Constants.LevelCount).Follow(buttons);
        // Read before the scene changes. With all levels won Stage_2 is open, so one row leaves
        // from the levels grid and must come back to it.
        var left = Menu.State;

        game.UntilScene(scene).Seconds(1).Press(Key.Escape).BackInMenu();

        Assert.Equal(left, Menu.State);
    }

    [Theory]
    [InlineData("m_TutorialsButton", false)]
    [InlineData("m_TutorialsVsButton", true)]
    public void Each_lesson_opens_its_own_tutorials(string button, bool forFights)
    {
        using var game = Menu.Open().Follow("MediaButton", button);

        Assert.Equal((Constants.GAME_SCENE_TUTORIALS, forFights), (game.Destination(), TutorialsSceneManager.isVSTutorials));
    }

    [Fact]
    public void Endless_mode_shows_whole_bests_and_starts_an_endless_run()
    {
        // The fractions show that the bests are cut, not rounded: 123.9 reads 123.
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
    public void Settings_slide_in_quickly_and_survive_a_restart()
    {
        using var game = new TestGame { Device = { CanVibrate = true } }.Enter(Constants.GAME_SCENE_MAINMENU);
        // Escape during the slide must not send the screen back; it has to be in place within 0.6
        // seconds.
        game.Follow("SettingsButton").Press(Key.Escape).Until(() => Menu.State == guiStates.settingsMenu, limit: 0.6f).Frames(1);

        var track = Scene.Get("SliderMusic").Get<Collider>().Bounds;
        // A click a tenth of a unit inside the left end must still set the music to exactly 0.
        game.ClickAt(Camera.Main.WorldToScreen(new(track.Left + 0.1f, track.Center.Y)))
            .Follow("CheckBoxCameraShake", "CheckBoxVibration");
        game.Follow("ChooseControls").Seconds(0.5f).Press(Key.Escape).Follow("ButtonBack").Seconds(1).Restart();

        var settings = game.Manager.settings;
        Assert.Equal((0, 0.5f, false, true),
            (settings.MusicVolume, settings.EffectsVolume, settings.CameraShakeEnabled, settings.VibrationsEnabled));

        // Each knob is drawn where its own volume lies: the music's at the left end, the effects' halfway.
        game.Follow("SettingsButton").Seconds(0.7f);
        var (music, effects) = (KnobAlong("SliderMusic"), KnobAlong("SliderEffects"));
        Assert.True((music, effects) == (0, 0.5f), $"The music's knob is drawn {music} along its track and the effects' {effects}, not 0 and 0.5");

        // This time the restart comes with the settings screen still open, so the change has to be
        // saved without leaving it.
        game.Follow("CheckBoxCameraShake").Restart();
        Assert.True(game.Manager.settings.CameraShakeEnabled);
    }

    /// <summary>How far along its track a slider's knob is drawn, from 0 at the left end to 1 at the right, to a tenth.</summary>
    static float KnobAlong(string slider)
    {
        var (track, knob) = (Scene.Get(slider).Get<Renderer>().Bounds, Scene.Get(slider).Child("SliderArrow").FindBelow<Renderer>()!.Bounds);
        // The knob's centre can travel only the track's width less its own: on a track 10 wide, a
        // knob 2 wide with its centre 5 from the left gives (5 - 1) / 8 = 0.5.
        return MathF.Round((knob.Center.X - track.Left - knob.Width / 2) / (track.Width - knob.Width), 1);
    }

    /// <summary>
    /// Back takes the settings button's place, so that it must not count while the screen slides in, or the second half of a
    /// double click would send it back; in the last stretch of the slide any other press does count, and ends it.
    /// </summary>
    [Fact]
    public void A_press_counts_in_the_last_stretch_of_the_settings_slide_but_not_the_second_half_of_a_double_click()
    {
        using var game = Menu.Open();
        var settingsButton = game.PointOn("SettingsButton")!.Value;
        game.ClickAt(settingsButton).Frames(2).ClickAt(settingsButton).Seconds(1);
        Assert.Equal(guiStates.settingsMenu, Menu.State);

        // The last stretch: within a unit of its place, still sliding. Back still does not count there.
        var rest = Camera.Main.ScreenToWorld(game.PointOn("ChooseControls")!.Value);
        bool NearlyThere() => game.PointOn("ChooseControls") is { } point && Vector2.Distance(Camera.Main.ScreenToWorld(point), rest) < 1;
        // If the last click on Back counted, the start screen would be showing after this second.
        game.Click("ButtonBack").Seconds(1).Click("SettingsButton").Until(NearlyThere, limit: 1).Click("ButtonBack").Seconds(1);
        Assert.Equal(guiStates.settingsMenu, Menu.State);

        game.Click("ButtonBack").Seconds(1).Click("SettingsButton").Until(NearlyThere, limit: 1);
        // Confirms that the slide is still going, so the next click must both end it and open the
        // dialog.
        Assert.Equal(guiStates.moving, Menu.State);
        game.Click("ChooseControls");
        Assert.Equal((guiStates.settingsMenu, true), (Menu.State, Scene.Find<ControlsSwitchDialog>() != null));
    }

    [Fact]
    public void A_desktop_has_no_vibration_setting_and_can_ask_for_advert_consent_again()
    {
        // The device has no vibration unless a test grants it, as the restart test does.
        using var game = Menu.Open().Follow("SettingsButton").Seconds(1);
        Assert.False(game.Shows("CheckBoxVibration") || game.Shows("VibrationsText"));

        game.Click("ResetAdsPreferencesText").Seconds(1);
        Assert.NotNull(Scene.Modal);
        Assert.False(game.Shows("SliderMusic"), "The settings are still drawn behind the consent dialog");

        game.Press(Key.Escape).Seconds(1);
        Assert.Equal(guiStates.startMenu, Menu.State);
    }

    [Fact]
    public void The_exit_dialog_holds_the_game_and_quits_only_when_told()
    {
        using var game = Menu.Open().Press(Key.Escape);
        Assert.False(game.CanClick("CaveButton"));
        // The dialog stops the clock, and ExitNo has to start it again; quitting is noted on the
        // device, where the test can read it.
        Assert.Equal(0, Time.Scale);

        game.Follow("ExitNo");
        Assert.Equal((1, false), (Time.Scale, game.Device.HasQuit));

        game.Press(Key.Escape).Follow("ExitYes");
        Assert.True(game.Device.HasQuit);
    }

    [Fact]
    public void A_press_at_any_moment_of_the_slide_back_leaves_the_start_screen_in_place_and_the_settings_saved()
    {
        // Tries 13 moments from 2 to 38 frames into the slide, each in a fresh game, so that a
        // press is tested both before and after the button can take it.
        for (var frames = 2; frames < 40; frames += 3)
        {
            // The checkbox gives the settings something to save, so a later revision shows that
            // leaving wrote them.
            using var game = Menu.Open().Follow("SettingsButton", "CheckBoxCameraShake").Seconds(0.5f);
            var revision = game.Preferences.Revision;

            if (game.Press(Key.Escape).Frames(frames).CanClick("PlayButton"))
                game.Click("PlayButton");
            // If the press opened the play screen, Escape leads back from it, so both courses end
            // on the start screen.
            if (game.Seconds(1).Shows("ButtonBack"))
                game.Press(Key.Escape).Frames(1);

            Assert.Equal((0, false), (Scene.Get("MenuStart").X, game.Shows("MenuSettings")));
            Assert.True(game.Preferences.Revision > revision);
        }
    }

    [Fact]
    public void Once_the_curtain_is_falling_nothing_changes_where_it_leads()
    {
        // Escape comes while the curtain falls, and the intro must open all the same.
        using var game = Menu.Open().Follow("MediaButton", "m_IntroButton").Press(Key.Escape);
        game.UntilScene(Constants.GAME_SCENE_INTRO).Seconds(1).Click("Skip").BackInMenu();

        // StoryMode is clicked straight after the run was chosen. Destination is called for its
        // wait: the state is read once the loading scene is reached.
        game.Follow("ButtonBack", "PlayButton", "EndlessMode", "PlayEndless").Click("StoryMode").Destination();
        Assert.Equal(GameStates.State_Endless, Model.GAME_STATE);
    }
}
