/*
 * Follows the dialogs of a run from one to the next and checks what is visible at chosen moments.
 * The courses are built to end in a certain way, by a pit or by a quick win, and the tests then
 * click through what appears. Time matters throughout: a check placed half a second earlier or
 * later would meet another stage of the sequence. The last test skips play and opens the result by
 * hand with time stopped.
 */
namespace Tarvosk.Tests.Runner;

/// <summary>What comes on the screen, and in which order, as a run is paused, lost, taken up again or won.</summary>
public class RunDialogFlowTests
{
    /// <summary>
    /// The gap is 12 wide and a plain jump carries him some 8.6 units, so the run ends in a fall
    /// without any input.
    /// </summary>
    const string Pit = "60; meat 4 6; gap 20 12";

    [Fact]
    public void A_layout_chosen_in_a_run_shows_its_buttons_on_the_way_back()
    {
        using var game = new TestGame { Device = { HasTouch = true } }
            .EnterCourse("60", prepare: _ => GameManagerScript.Instance.settings.controlsMode = Settings.ControlsModes.Standard);
        game.Click("ButtonPause").Seconds(0.5f).Click("Settings").Seconds(0.5f).Click("ChooseControls").Seconds(0.5f);
        // Escape closes just the choice of controls, so the settings must be showing again beneath
        // it.
        game.Click("SwitchButton").Press(Key.Escape).Seconds(0.5f);
        Assert.True(game.Shows("SettingsDialog"));
        // Inactive buttons are left out and the rest compared in the order of the children, so
        // moving a button in the tree would fail here as well.
        Assert.Equal(["ButtonImmortality", "ButtonSlow", "ButtonAttack"],
            game.Run.ControlButtons.Children.Where(button => button.Active).Select(button => button.Name));
    }

    [Fact]
    public void A_resurrected_run_comes_back_out_of_black()
    {
        using var game = new TestGame().EnterCourse(Pit, prepare: hero => hero.extraLifeCount = 1).UntilShown("ResurrectionDialog");
        var veil = Scene.Get<ScreenFaderController>().spriteTop;
        game.ClickWhenReady("BtnResDialogExtraLife");
        // Read straight after the click: the veil must be nearly opaque already, or the rebuilding
        // of the run could be seen.
        Assert.True(veil is { Enabled: true, Color.A: > 0.9f }, "The run is rebuilt in full view.");
        game.Seconds(2);
        // Either a switched-off veil or a fully transparent one counts as clear.
        Assert.True(!veil.Enabled || veil.Color.A == 0, "The screen stays dark after a resurrection.");
    }

    /// <summary>A won level is followed by an advert, unless one was shown less than the spacing of 35 s before.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_level_is_followed_by_an_advert_that_keeps_its_distance(bool advertBefore)
    {
        using var game = new TestGame().EnterCourse("30; meat 10 6", "bone 40");

        // As the splash screen does, with adverts at least 35 s apart.
        AdsManager.Instance.SplashScreenInit(null, 0, false, 35, false);
        if (advertBefore)
        {
            // The forced advert starts the spacing, and Escape closes it so that it is not
            // mistaken for the one after the win. The win has to come within 35 seconds of it for
            // this case to hold.
            AdsManager.Instance.TryShowFullScreenAd(null, forceShow: true);
            game.Press(Key.Escape);
        }
        game.UntilShown("WinDialog").Seconds(1);
        var shown = Scene.Modal != null;
        Assert.True(shown == !advertBefore, advertBefore ? "A second advert follows the first at once." : "No advert follows the win.");
    }

    [Fact]
    public void An_endless_record_is_shown_before_the_result()
    {
        // The hero falls into the pit and turns the resurrection down, and the tiny bone value
        // still leaves a distance that counts as a record.
        using var game = new TestGame().WithLevels("endless\n bone 0.01\npattern pit 60\n meat 4 6\n gap 20 12\ntable 1\n patterns pit")
            .EnterEndless().ClickWhenReady("BtnResDialogContinue").Seconds(0.5f);
        Assert.True(game.Shows("WinLevelReward") && !game.Shows("GameOverDialog"), "The record is not shown first, on its own.");
        game.Seconds(1);
        Assert.True(game.Shows("GameOverDialog"));
    }

    /// <summary>Each tooth that lights up sparkles for six tenths of a second, though the run beneath stands still.</summary>
    [Fact]
    public void A_tooth_that_lights_up_sparkles_for_a_moment()
    {
        using var game = new TestGame().EnterCourse("60");
        (Time.Scale, game.Run.WinDialog.Active) = (0, true);
        game.Run.WinDialog.Get<ScoreDialogScript>().ShowScore(100, 85, 3, 1);
        // The star's node is inactive until its tooth lights up, so the search has to include
        // inactive nodes.
        var star = Scene.Get("WinDialog").AllBelow<ParticleEffect>(includeInactive: true).First(effect => effect.Node.Name == "ToothStar");
        var sparkling = 0;
        game.Until(() => star.Node.Active, limit: 3, "the star of the first tooth");
        // The step advances the frame and counts it, so the count is the number of frames the star
        // stayed on. At 60 frames a second 0.6 seconds make 36, with two to spare on either side.
        game.Until(() => !star.Node.Active, () => { game.Frames(1); sparkling++; }, limit: 2, "the star to go out");
        Assert.True(sparkling is >= 34 and <= 38, $"The star sparkles for {sparkling} frames, not 36.");
    }
}
