/*
 * Plays fights to a loss and follows each way out of it: an extra life, an advert, the game over,
 * the cave or the back key. Tests mostly begin with Lost, which returns a game whose hero has just
 * fallen, and then click through the dialogs. They end in AssertFightsAgain when the hero should
 * return to the arena, or in AssertLeavesFor when he should go elsewhere. State is read through
 * Duel and the static VSModel, which look at the scene and manager of the moment, so a check after
 * a scene change sees the new values. One test concerns settings saved during a fight instead.
 */
using Tarvosk.Tests.Core;
using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

public class DefeatTests
{
    /// <summary>
    /// The one extra life gives the resurrection dialog something to spend, and tests count it
    /// afterwards: 0 once it is used, 1 if an advert paid instead.
    /// </summary>
    static TestGame Lost(int level = 1) => new FightSetup { Level = level, ExtraLives = 1 }.Start().Lose();

    static void AssertFightsAgain(TestGame game)
    {
        // The lost fight ran in the arena scene too, so waiting for the loading scene first keeps
        // the old fight from passing for the new one.
        game.UntilScene(Constants.GAME_SCENE_LOADING).UntilScene(Constants.GAME_SCENE_VS).UntilRoundRuns();
        Assert.True(GameManagerScript.IsResumedOrRessurect);
        // Fresh lives of 20 + 40 x 1 / 45 on both sides, as at the first level's first try.
        Assert.Equal((20.89f, 20.89f), (MathF.Round(VSModel.LIFE_HERO, 2), MathF.Round(VSModel.LIFE_ENEMY, 2)));
    }

    /// <summary>Stops in the loading scene: what the next one does is its own business.</summary>
    static void AssertLeavesFor(TestGame game, string scene)
    {
        game.UntilScene(Constants.GAME_SCENE_LOADING);
        // The flag that a resurrection sets must be clear here, or the next scene would be entered
        // as a continued run.
        Assert.Equal((scene, false), (Manager.NextLoadedScene, GameManagerScript.IsResumedOrRessurect));
    }

    [Fact]
    public void An_extra_life_buys_a_fresh_fight()
    {
        using var game = Lost().ClickWhenReady("BtnResDialogExtraLife");
        // Looked at straight after the click, before the scene has changed, since the new scene
        // would hide the dialog anyway.
        Assert.False(game.Shows("ResurrectionDialog"), "The dialog stays over the fade.");
        AssertFightsAgain(game);
        Assert.Equal(0, Hero.extraLifeCount);
    }

    [Theory]
    [InlineData("watched")]
    [InlineData("skipped")]
    [InlineData("failed")]
    public void An_advert_resurrects_once_however_it_ends(string outcome)
    {
        using var game = Lost();
        // Swapped after the loss but before the click, so that the request itself meets a package
        // without adverts.
        if (outcome == "failed")
            AdsManager.Instance.Package = new NoAdverts();
        game.ClickWhenReady("BtnResDialogGetFree");
        Assert.False(game.Shows("ResurrectionDialog"), "The dialog stays over the advert.");
        // A skipped advert runs for a second before the back key ends it; the other two outcomes
        // need no further input.
        AssertFightsAgain(outcome == "skipped" ? game.Seconds(1).Press(Key.Escape) : game);
        // The advert is counted once and the extra life from Lost is still there, so the two ways
        // back are not charged together.
        Assert.Equal((1, 1), (Manager.resurrectAdsCounter, Hero.extraLifeCount));
        // A second loss in the fight just bought must not offer another advert. Lose can be called
        // again because it sets the hero's fresh life back to 1.
        Assert.False(game.Lose().Shows("BtnResDialogGetFree"));
    }

    [Theory]
    [InlineData("RepeatLevel", Constants.GAME_SCENE_RUN)]
    [InlineData("MenuLevels", Constants.GAME_SCENE_MAINMENU)]
    public void The_clock_runs_out_into_the_game_over(string button, string scene)
    {
        // Nothing is clicked in the resurrection dialog, so only its own clock can bring up the
        // game over.
        using var game = Lost().UntilShown("GameOverDialog", 6).ClickWhenReady(button);
        AssertLeavesFor(game, scene);
        Assert.Equal((0, 0), (Hero.totalDeaths, Hero.vsEnemiesKilled));
    }

    [Fact]
    public void Giving_up_counts_the_runs_score_and_meat_up_on_the_game_over()
    {
        // Score and meat are set between the loss and the choice, so that the game over finds them
        // when it opens.
        using var game = Lost();
        (Hero.currentScore, Hero.levelMeatsCollected) = (120, 12);
        // The figures count up, so they are read only after 1.5 s, when they must have reached
        // their full 120 and 12.
        game.ClickWhenReady("BtnResDialogContinue").Seconds(1.5f);
        Assert.Equal(("Score 120", "12"), (game.TextOf("ScoreText"), game.TextOf("MeatText")));
    }

    [Fact]
    public void A_choice_made_on_the_game_over_is_not_taken_back_in_the_fade()
    {
        using var game = Lost().UntilShown("GameOverDialog", 6).ClickWhenReady("RepeatLevel");
        // The second button must still take a click, or the click that follows would prove nothing
        // about the first choice holding.
        Assert.True(game.CanClick("MenuLevels"), "The other button is gone at once.");
        game.Click("MenuLevels").Press(Key.Escape);
        AssertLeavesFor(game, Constants.GAME_SCENE_RUN);
    }

    [Fact]
    public void An_outmatched_hero_is_sent_to_the_cave()
    {
        // At level 20 the loss brings up the low power dialog, which the level 1 losses above do
        // not meet.
        using var game = Lost(level: 20).ClickWhenReady("BtnLowVSPowerDialog");
        AssertLeavesFor(game, Constants.GAME_SCENE_CAVE);
    }

    [Fact]
    public void The_back_key_walks_through_the_dialogs_of_a_loss()
    {
        using var game = Lost(level: 14);
        // The order matters: each Escape closes one dialog and must bring up the next, and the
        // last one leaves for the main menu.
        foreach (var dialog in (string[])["LowVSPowerDialog", "ResurrectionDialog", "GameOverDialog"])
        {
            Assert.True(game.Shows(dialog), dialog);
            game.Press(Key.Escape);
        }
        AssertLeavesFor(game, Constants.GAME_SCENE_MAINMENU);
    }

    [Fact]
    public void Settings_changed_in_a_fight_are_saved()
    {
        using var game = new FightSetup().Start().Seconds(3).Press(Key.Escape).ClickWhenReady("Settings").Seconds(1);
        game.Click(Scene.FindAll<CheckBoxScript>()
            .Single(box => box.SettingPosition == Settings.SettingsPositions.CameraShakeEnabled).Node);
        // A visit to the controls dialog and back, so that the change already made has to survive
        // it before OK is pressed.
        game.ClickWhenReady("ChooseControls").Seconds(1).Press(Key.Escape).Seconds(0.5f);
        var track = Scene.Get("MusicVolume").Get<SpriteRenderer>().Bounds;
        // The knob's middle dragged a quarter of the way along its travel, which ends half a knob in from each end of the track.
        var knob = Scene.Get("MusicVolume").Child("SliderArrow").FindBelow<Renderer>()!.Bounds.Width;
        // With a track from 0 to 100 and a knob 10 wide, the middle travels from 5 to 95, and a
        // quarter of the way is 5 + 90 / 4 = 27.5, which should be stored as 0.25.
        var quarter = track.Center with { X = track.Left + knob / 2 + (track.Width - knob) / 4 };
        game.Drag(Camera.Main.WorldToScreen(track.Center), Camera.Main.WorldToScreen(quarter));
        game.ClickWhenReady("OKSettings").Press(Key.Escape);
        // OK closes the settings and Escape the pause, so time must run again.
        Assert.Equal(1, Time.Scale);

        // Killed rather than closed, so that nothing is saved on the way out: what OK saved is all there is.
        game.Launch(Scene.Name);
        Assert.Equal((0.25f, false), (MathF.Round(Manager.settings.MusicVolume, 2), Manager.settings.CameraShakeEnabled));
    }

    [Fact]
    public void The_volcano_falls_quiet_behind_the_dialogs()
    {
        using var game = Lost();
        var volcano = Scene.Get("VolcanoMenu").Get<Animator>();
        // An eruption may still be under way when the hero falls, so it is given time to end
        // before the quiet is measured.
        game.Until(() => !volcano.IsIn("Eruption"), limit: 3);
        // Twice a second for 12 s, long enough for the untouched resurrection dialog to give way
        // to the game over, so the volcano is watched behind both.
        for (var halfSecond = 0; halfSecond < 24; halfSecond++)
        {
            game.Seconds(0.5f);
            Assert.False(volcano.IsIn("Eruption"));
        }
        Assert.True(game.Shows("GameOverDialog"));
    }

    [Theory]
    [InlineData(1, "LoseSign")]
    [InlineData(5, "LoseImg")]
    public void The_picture_of_a_defeat_is_gone_when_the_dialog_opens(int form, string picture)
    {
        using var game = new FightSetup { Form = form }.Start().WithoutLuck();
        // Lose is not used here, because it plays on until the loss is complete and the picture
        // could have come and gone by then.
        VSModel.LIFE_HERO = 1;
        var renderer = Scene.Get(picture).Get<SpriteRenderer>();
        // The picture has to be seen first; without that wait, one that never appeared would pass
        // the last check.
        game.Until(() => renderer.IsVisible).UntilShown("ResurrectionDialog");
        Assert.False(renderer.IsVisible);
    }
}
