/*
 * Plays short courses and checks the dialogs that interrupt a run: pause, settings, controls,
 * resurrection and the result. Each test builds a TestGame, enters a course, drives the dialogs by
 * key or button name and lets time pass with calls such as Seconds, Frames or UntilShown before it
 * reads the outcome. The `prepare` callback gives the hero or the settings what the case needs at
 * the start. Much of what is read, such as Time.Scale, Scene and Mixer, is static state, so it has
 * to be read while the test's own game is still in use.
 */
using Tarvosk.Tests.Core;
using static VuskRunner.RunnerGameController;

namespace Tarvosk.Tests.Runner;

public class RunDialogTests
{
    /// <summary>
    /// Six meat lie before a gap too wide to run over, so a hero left alone collects them and
    /// falls. The course repeats, so one brought back to life meets both again.
    /// </summary>
    const string Pit = "60; meat 4 6; gap 20 12";

    [Fact]
    public void Escape_walks_in_and_out_of_pause_settings_and_controls()
    {
        using var game = new TestGame().EnterCourse("60").Press(Key.Escape).Seconds(0.5f);
        // Taken when the pause has already lasted half a second; the exact comparison further down
        // fails if he moves at all behind the dialogs.
        var x = game.Vusk.Node.X;
        game.Click("Settings").Seconds(0.5f).Click("ChooseControls").Seconds(0.5f);
        Assert.False(game.Shows("SettingsDialog"));

        // Each Escape goes back one step only: from the controls to the settings, then to the
        // pause, then to the run.
        game.Press(Key.Escape).Seconds(0.5f);
        Assert.True(game.Shows("SettingsDialog"));
        Assert.False(game.CanClick("ButtonPause"));
        game.Press(Key.Escape).Seconds(0.5f);
        Assert.Equal((true, false, x), (game.Shows("PauseDialog"), game.Shows("SettingsDialog"), game.Vusk.Node.X));

        // A full second of play, so that the distance shows the run really moving and not just its
        // state and time scale restored.
        game.Press(Key.Escape).Seconds(1);
        Assert.Equal((guiStates.none, 1f), (game.Run.currentGUIState, Time.Scale));
        Assert.True(game.Vusk.Node.X > x + 3);
        Assert.True(game.Click("ButtonPause").Shows("PauseDialog"));
    }

    [Fact]
    public void A_slow_down_goes_on_after_a_pause_and_ends_on_time()
    {
        using var game = new TestGame().EnterCourse("60", prepare: hero => hero.enableTimeSlow()).Seconds(16).Press(Key.Slash);
        game.Seconds(4).Press(Key.Escape).Seconds(3).Press(Key.Escape).Seconds(0.5f);
        // The music slows with the run, and both must come back at half speed after the pause, not
        // at 1.
        Assert.Equal((0.5f, 0.5f), (Time.Scale, game.Manager.musicChannel!.Pitch));

        // Twenty seconds of play at half speed, the pause not counted, and the gauge all but empty by then.
        game.Seconds(15);
        // 4 + 0.5 + 15 = 19.5 s of play so far, and one second more makes 20.5, so the two checks
        // close in on twenty. Had the 3 s of pause counted, the slow-down would already be over
        // here.
        Assert.Equal(0.5f, Time.Scale);
        Assert.InRange(game.Run.timeSlowPowerUp.currentValue, 0, 10);
        game.Seconds(1);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(16.5f)]
    public void Pause_settings_and_controls_leave_the_power_ups_as_they_were(float played)
    {
        using var game = new TestGame().EnterCourse("60", prepare: hero => (hero.toughSkinState, hero.timeSlowState) =
            (HeroGameState.PowerUpState.unlimited, HeroGameState.PowerUpState.unlimited)).Seconds(played);
        var (skin, slow) = (game.Run.toughPowerUp, game.Run.timeSlowPowerUp);
        // Read just before the pause, once after 8 s of play and once after 16.5 s, when the
        // gauges have had time to fill.
        var (hits, skinCharge, slowCharge) = (game.Hero.hitsToAvoid, skin.currentValue, slow.currentValue);

        game.Press(Key.Escape).Seconds(0.5f).Click("Settings").Seconds(0.5f).Click("ChooseControls").Seconds(0.5f);
        // Nothing is waited for after the last Escape, so the charges are compared just as the run
        // resumes. The tolerance of 0.7 leaves room for a few frames of charging.
        game.Press(Key.Escape).Seconds(0.5f).Press(Key.Escape).Seconds(0.5f).Press(Key.Escape);
        Assert.Equal(hits, game.Hero.hitsToAvoid);
        Assert.Equal(skinCharge, skin.currentValue, 0.7f);
        Assert.Equal(slowCharge, slow.currentValue, 0.7f);

        // Brings the play to at least 16.5 s: 8.5 s more after 8, and 0.5 s more after 16.5, where
        // the Min keeps the wait from falling to zero.
        game.Seconds(16.5f - Math.Min(played, 16));
        Assert.Equal((1, 100f, 100f), (game.Hero.hitsToAvoid, skin.currentValue, slow.currentValue));
    }

    [Fact]
    public void Settings_changed_in_a_run_are_saved_on_leaving_them()
    {
        using var game = new TestGame().EnterCourse("60").Click("ButtonPause").Seconds(0.5f).Click("Settings").Seconds(0.5f);
        var track = Scene.Get("MusicVolume").Get<SpriteRenderer>().Bounds;
        // Drag is given screen points, so the track's world bounds are converted first. Ending at
        // the right edge, at the same height, asks for the full volume of 1.
        game.Drag(Camera.Main.WorldToScreen(track.Center), Camera.Main.WorldToScreen(track.Center with { X = track.Right }));
        game.Click("CameraShakeEnabled").Click("OKSettings");

        // Read from the manager after a restart, so a change held only in memory would not pass.
        var settings = game.Restart().Manager.settings;
        Assert.Equal((1f, false), (settings.MusicVolume, settings.CameraShakeEnabled));
    }

    [Theory]
    [InlineData(false, Constants.GAME_SCENE_MAINMENU)]
    [InlineData(true, Constants.GAME_SCENE_CAVE)]
    public void Leaving_leads_to_a_new_form_first_and_cannot_be_taken_back(bool newForm, string scene)
    {
        using var game = new TestGame().EnterCourse("60", prepare: hero => hero.newVuskUnlocked = newForm);
        // The Escape comes straight after the choice to leave. The dialog must stay up, as closing
        // it would put him back into a run that is already on its way out.
        game.Click("ButtonPause").Seconds(0.5f).Click("MenuLevels").Press(Key.Escape);
        Assert.True(game.Shows("PauseDialog"));
        // The way out passes through the loading scene, where the manager already names the scene
        // to follow: the cave if a new form was unlocked, otherwise the main menu.
        Assert.Equal(scene, game.UntilScene(Constants.GAME_SCENE_LOADING).Manager.NextLoadedScene);
        game.UntilScene(scene).Seconds(1);
        Assert.Contains(Mixer.Voices, music => music is { Loops: true, IsPaused: false });
    }

    [Theory]
    [InlineData(true, Settings.ControlsModes.Standard, "ButtonJump ButtonDown ButtonImmortality ButtonSlow ButtonAttack")]
    [InlineData(true, Settings.ControlsModes.ScreenClick, "ButtonImmortality ButtonSlow ButtonAttack")]
    [InlineData(false, Settings.ControlsModes.Keyboard, "ButtonImmortality")]
    public void Each_controls_mode_shows_its_own_buttons(bool touch, Settings.ControlsModes mode, string shown)
    {
        using var game = new TestGame { Device = { HasTouch = touch } }
            .EnterCourse("60", prepare: _ => GameManagerScript.Instance.settings.controlsMode = mode);
        // Compares names in the order of the children, so reordering the buttons fails this as
        // surely as showing the wrong ones.
        Assert.Equal(shown.Split(' '),
            game.Run.ControlButtons.Children.Where(button => button.Active).Select(button => button.Name));
        Assert.Equal(!touch, game.ShowsText("Z"));
    }

    /// <summary>A dialog drops in a little larger than it stays, and settles.</summary>
    [Fact]
    public void A_dialog_drops_in_past_its_size_and_settles()
    {
        using var game = new TestGame().EnterCourse("60").Seconds(1).Press(Key.Escape);
        var dialog = game.Run.PauseDialog;
        List<float> sizes = [];
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames(1);
            sizes.Add(dialog.LocalScale.X);
        }
        // Divides the largest size by the last, so the dialog's own scale does not matter. One
        // that only grew to its size would give exactly 1 and fail.
        Assert.InRange(sizes.Max() / sizes[^1], 1.01f, 1.3f);
    }

    /// <summary>The run stands still behind the dialog, but the glow behind the heart goes on turning, a lap in 16 s.</summary>
    [Fact]
    public void The_glow_of_the_resurrection_dialog_turns_while_the_run_stands_still()
    {
        using var game = new TestGame().EnterCourse(Pit, prepare: hero => hero.extraLifeCount = 1)
            .UntilShown("ResurrectionDialog").Seconds(0.5f);
        var glow = Scene.Get("heart").Children[0];
        var before = glow.LocalRotation;
        game.Seconds(0.8f);
        Assert.True(Time.Scale < 0.5f, $"The run goes on at {Time.Scale} behind the dialog.");
        // A lap in 16 s is 22.5° a second, so 0.8 s turns it by 18°, with 2° allowed either way.
        Assert.InRange(Math.Abs(glow.LocalRotation - before), 16, 20);
    }

    [Fact]
    public void The_clock_gives_five_seconds_every_time_and_then_ends_the_run()
    {
        using var game = new TestGame().EnterCourse(Pit, prepare: hero => hero.extraLifeCount = 1)
            .UntilShown("ResurrectionDialog");
        Assert.Equal("EXTRA LIFE\n1 LEFT", game.TextOf("CountText"));
        // Uses up four of the five seconds, so that a clock carried over to the next fall would
        // run out after one second there.
        game.Seconds(4).Click("BtnResDialogExtraLife");
        Assert.Equal((0, HeroGameState.HeroStates.alive), (game.Hero.extraLifeCount, game.Hero.currentState));

        // At 4.8 s the dialog is still up, without the button since no life is left; 0.3 s later,
        // at 5.1 s, the run is over.
        game.UntilShown("ResurrectionDialog").Seconds(4.8f);
        Assert.Equal((true, false), (game.Shows("egg"), game.Shows("BtnResDialogExtraLife")));
        game.Seconds(0.3f);
        Assert.Equal((guiStates.gameOverMenu, false), (game.Run.currentGUIState, game.Shows("ResurrectionDialog")));
        game.Seconds(1.2f);
        // Six meat before each of the two falls make 12, at ten points apiece.
        Assert.Equal(("Score 120", "12"), (game.TextOf("ScoreText"), game.TextOf("MeatText")));
    }

    [Fact]
    public void An_advert_resurrects_once_in_a_run()
    {
        // A time scale of 1 marks the run as going again after the advert; waiting for the dialog
        // any sooner could find the first one still open.
        using var game = new TestGame().EnterCourse(Pit).ClickWhenReady("BtnResDialogGetFree").Until(() => Time.Scale == 1);
        game.UntilShown("ResurrectionDialog").Seconds(0.5f);
        Assert.False(game.Shows("BtnResDialogGetFree"), "The run that an advert resurrected offers a second one.");

        game.Click("BtnResDialogContinue").ClickWhenReady("RepeatLevel").UntilShown("ResurrectionDialog");
        Assert.True(game.Shows("BtnResDialogGetFree"), "A new run offers no advert resurrection after the last run's.");
    }

    [Fact]
    public void Skipping_the_advert_ends_the_run_but_stays_on_its_result()
    {
        // Escape comes a second into the advert. The two seconds after it give the result time to
        // be left by mistake.
        using var game = new TestGame().EnterCourse(Pit).ClickWhenReady("BtnResDialogGetFree").Seconds(1).Press(Key.Escape).Seconds(2);
        Assert.True(game.Shows("GameOverDialog"));
    }

    /// <summary>With no advert to offer, the extra life takes its place and beckons, though the run stands still under it.</summary>
    [Fact]
    public void The_extra_life_button_beckons_while_the_run_stands_still_under_it()
    {
        using var game = new TestGame().EnterCourse(Pit, prepare: hero => hero.extraLifeCount = 1);
        // Swapped before he falls, so that the dialog already finds no advert when it opens.
        AdsManager.Instance.Package = new NoAdverts();
        game.UntilShown("ResurrectionDialog");
        var button = Scene.Get("BtnResDialogExtraLife");
        List<float> tilts = [];
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames(1);
            tilts.Add(button.Rotation);
        }
        // The tilt counts only if time stands still, which rules out a button moved by the run's
        // own clock.
        Assert.True(Time.Scale == 0 && tilts.Max() - tilts.Min() > 0.5f,
            $"At a time scale of {Time.Scale} the button tilts only {tilts.Max() - tilts.Min():0.00}°.");
    }
}
