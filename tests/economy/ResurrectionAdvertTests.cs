/*
 * Checks what the free resurrection advert leads to in a run and in a fight. Both tests lose
 * first, take the offer in the dialog and follow the outcome. Both end by making sure that the
 * advert was not also paid out like the one in the menu.
 */
using Tarvosk.Tests.Core;
using Tarvosk.Tests.Vs;
using static Tarvosk.Tests.Economy.Holdings;

namespace Tarvosk.Tests.Economy;

public sealed class ResurrectionAdvertTests
{
    [Theory]
    [InlineData("watched", false)]
    [InlineData("skipped", true)]
    [InlineData("failed", true)]
    public void In_a_run_the_outcome_passes_a_dialog_by_and_pays_no_prize(string outcome, bool isOver)
    {
        using var game = new TestGame().EnterCourse("60; gap 20 12").UntilShown("BtnResDialogGetFree").Seconds(1);
        // The button gets the run as its controller while the shared instance becomes another
        // object, so the two cannot be mistaken for each other.
        Scene.Get("BtnResDialogGetFree").Get<ButtonClick>().guiController = game.Run;
        GUIController.Instance = Scene.Add(new Node("Dialog")).Add(new RecordingController());
        if (outcome == "failed")
            AdsManager.Instance.Package = new NoAdverts();

        game.Click("BtnResDialogGetFree").Seconds(1);
        if (outcome == "skipped")
            game.Press(Key.Escape);
        game.Until(() => Scene.Modal == null).Seconds(0.5f);

        // Only a watched advert is counted and keeps the run going; the other two outcomes end it
        // with the count at 0.
        Assert.Equal((isOver, isOver ? 0 : 1), (game.Shows("GameOverDialog"), game.Manager.resurrectAdsCounter));
        AssertNoMenuPrize(game);
    }

    [Fact]
    public void In_a_fight_it_still_arrives_after_the_controls_dialog_has_been_open()
    {
        using var game = new FightSetup().Start().Seconds(3).Press(Key.Escape).ClickWhenReady("Settings");
        game.ClickWhenReady("ChooseControls").ClickWhenReady("SwitchButton").ClickWhenReady("OKSettings").Press(Key.Escape);

        game.Lose().ClickWhenReady("BtnResDialogGetFree").UntilScene(Constants.GAME_SCENE_LOADING);

        Assert.Equal(Constants.GAME_SCENE_VS, game.Manager.NextLoadedScene);
        AssertNoMenuPrize(game);
    }

    /// <summary>
    /// Holds only for a hero who began with nothing, since it compares his whole holdings and not a
    /// change.
    /// </summary>
    static void AssertNoMenuPrize(TestGame game) =>
        Assert.Equal((0, "", DateTime.MinValue), (game.Hero.currentMeatsCollected, Of(game.Hero), RewardAds.nextAdShowTime));
}
