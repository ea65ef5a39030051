using static VuskRunner.MainMenuGUIController;

namespace Tarvosk.Tests.Menus;

public class LevelMapTests
{
    [Theory]
    [InlineData(0, "0/9,,,,")]
    [InlineData(9, "9/9,0/9,,,")]
    [InlineData(22, "9/9,9/9,4/9,,")]
    [InlineData(45, "9/9,9/9,9/9,9/9,9/9")]
    public void Stages_count_their_won_levels(int levelsWon, string expected)
    {
        using var game = Menu.Open(levelsWon).Follow("PlayButton");

        Assert.Equal(expected, string.Join(',',
            Enumerable.Range(1, Constants.StageCount).Select(stage => game.TextOf($"Stage_{stage}"))));
    }

    [Fact]
    public void Locked_stages_levels_and_arrows_refuse()
    {
        using var game = Menu.Open(levelsWon: 10).Follow("PlayButton", "Stage_3");
        Assert.True(Menu.IsHeard(SoundNames.BtnClickDisable));
        Assert.Equal(guiStates.playMenu, Menu.State);

        game.Follow("Stage_2", "Level_2_12", "nextStageButton").Seconds(2);
        Assert.True(game.Shows("Level_2_12"));

        game.Follow("prevStageButton", "prevStageButton");
        Assert.True(game.Shows("Level_1_9") && !game.Shows("Level_2_10"));

        game.Follow("nextStageButton", "Level_2_11").Click("Level_2_10");
        Assert.Equal((Constants.GAME_SCENE_RUN, 11), (game.Destination(), GameManagerScript.CurrentLevelNumber));
    }

    [Fact]
    public void A_won_level_shows_its_fangs_and_the_empty_ones_of_its_stage()
    {
        using var game = Menu.Open(20,
            _ => GameManagerScript.Instance.gameLevels.gameLevelsArray[19].levelProgress = LevelProgress.TwoCanine)
            .Follow("PlayButton", "Stage_3");

        var fangs = Scene.Get("Level_3_20").Children.Take(3).Select(fang => fang.Get<SpriteRenderer>().Sprite!.Name);
        Assert.Equal(["map/fang", "map/fang", "map/socket3"], fangs);
    }

    [Theory]
    [InlineData(1, "Level_1_2", "Level_1_3")]
    [InlineData(8, "Level_1_9", "Level_2_10")]
    public void After_a_first_win_the_grid_is_back_with_the_next_level_open(int levelsWon, string played, string next)
    {
        using var game = Menu.Open(levelsWon, hero =>
        {
            (hero.showRateDialog, hero.tutorialNewControlsDisplayed) = (false, true);
            GameManagerScript.Instance.gameLevels.gameLevelsArray[levelsWon].tutorialShowed = true;
        });
        game.Follow("PlayButton", "Stage_1", played).UntilScene(Constants.GAME_SCENE_RUN).Seconds(1);
        if (game.Shows("backFromPowerUps"))
            game.Follow("backFromPowerUps");

        Assert.True(new LevelPlayer(game).Play().IsWon);
        game.ClickWhenReady("MenuLevels", limit: 60);

        // A ninth win goes by way of the Cave, to show the new form.
        if (game.Destination() == Constants.GAME_SCENE_CAVE)
            game.UntilScene(Constants.GAME_SCENE_CAVE).Seconds(8).Press(Key.Escape);
        game.BackInMenu();

        Assert.False(Scene.Get("VuskContainer").GetBelow<SpriteRenderer>().IsVisible);
        if (game.Shows("btnOk"))
            game.Follow("btnOk");
        Assert.Equal((Constants.GAME_SCENE_RUN, levelsWon + 2),
            (game.Follow(next).Destination(), GameManagerScript.CurrentLevelNumber));
    }

    [Fact]
    public void A_grid_that_was_closed_stays_closed()
    {
        using var game = Menu.Open().Follow("PlayButton", "Stage_1", "ButtonBack");

        Scene.Load(Constants.GAME_SCENE_MAINMENU);
        game.Frames(3);

        Assert.Equal(guiStates.startMenu, Menu.State);
    }

    [Fact]
    public void Misnamed_buttons_lead_nowhere()
    {
        using var game = Menu.Open().ExpectError("Failed to parse string to int:");

        foreach (var name in new[] { "Stage_x", "Stage", "Stage_6", "Level_1_0", "Level_5_46" })
            GUIController.Instance!.ButtonClick(name);

        Assert.True(game.Seconds(2).CanClick("PlayButton") && game.HasLogged("Failed to parse string to int:x"));
    }
}
