/*
 * Plays the level map of the main menu by clicking its buttons: stage counts, locks, arrows, fangs
 * and the way back from a played level. Menu.Open starts the menu with a number of levels won,
 * Follow clicks through to the grid, and the tests read texts, sprites, sounds and the scene about
 * to load. The expectations rest on five stages of nine levels, with level numbers running on from
 * stage to stage.
 */
using static VuskRunner.MainMenuGUIController;

namespace Tarvosk.Tests.Menus;

public class LevelMapTests
{
    /// <summary>
    /// 22 wins fill two stages and leave 22 - 18 = 4 in the third. An open stage without wins shows
    /// 0/9, a locked one an empty text.
    /// </summary>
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

        // The second press meets the first stage, where there is nothing to go back to.
        game.Follow("prevStageButton", "prevStageButton");
        Assert.True(game.Shows("Level_1_9") && !game.Shows("Level_2_10"));

        // With 10 won, level 11 is the last open one. The press on level 10 straight after it must
        // not change the choice.
        game.Follow("nextStageButton", "Level_2_11").Click("Level_2_10");
        Assert.Equal((Constants.GAME_SCENE_RUN, 11), (game.Destination(), GameManagerScript.CurrentLevelNumber));
    }

    // Each row opens one stage's levels with so many levels won, and says where its back and on arrows turn: to a stage, or
    // "-" where the arrow is dark and refuses. A stage opens once every level before it is won. An arrow that says one thing
    // and does another reads as "lit+refusal@3": lit, refused, and the levels of stage 3 on show.
    [Theory]
    [InlineData(0, 1, "-", "-")]
    [InlineData(9, 1, "-", "2")]
    [InlineData(9, 2, "1", "-")]
    [InlineData(35, 4, "3", "-")]
    [InlineData(36, 4, "3", "5")]
    [InlineData(45, 1, "-", "2")]
    [InlineData(45, 2, "1", "3")]
    [InlineData(45, 3, "2", "4")]
    [InlineData(45, 4, "3", "5")]
    [InlineData(45, 5, "4", "-")]
    public void Each_arrow_turns_to_its_stage_exactly_when_that_stage_is_open(int levelsWon, int stage, string back, string on)
    {
        using var game = Menu.Open(levelsWon).Follow("PlayButton");

        Assert.Equal($"{levelsWon} won, stage {stage}: back {back}, on {on}",
            $"{levelsWon} won, stage {stage}: back {Turn(game, stage, "prevStageButton")}, on {Turn(game, stage, "nextStageButton")}");
    }

    /// <summary>Opens the stage, clicks the arrow where it is drawn, and tells the stage it turned to, or "-" for a dark refusal.</summary>
    static string Turn(TestGame game, int stage, string arrow)
    {
        game.Follow($"Stage_{stage}");
        var lit = Scene.Get(arrow).Get<SpriteRenderer>().Color == new Color(0.25f, 1, 1);
        // A refusal still sounding from the previous arrow would be taken for this one's.
        game.Until(() => !Menu.IsHeard(SoundNames.BtnClickDisable)).Follow(arrow);
        var refused = Menu.IsHeard(SoundNames.BtnClickDisable);
        // A stage is told by its last level, such as Level_3_27; none or several on show at once
        // end up in brackets and match no row.
        var shown = Enumerable.Range(1, 5).Where(other => game.Shows($"Level_{other}_{other * 9}")).ToList();
        var page = shown is [var only] ? $"{only}" : $"[{string.Join(',', shown)}]";
        var said = (lit, refused) switch
        {
            (false, true) when page == $"{stage}" => "-",
            (true, false) when page != $"{stage}" => page,
            _ => $"{(lit ? "lit" : "dark")}+{(refused ? "refusal" : "click")}@{page}",
        };
        game.Follow("ButtonBack");
        return said;
    }

    [Fact]
    public void A_won_level_shows_its_fangs_and_the_empty_ones_of_its_stage()
    {
        // The array counts from 0, so index 19 is level 20, whose fangs are its first three
        // children.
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
        // Index levelsWon is the level about to be played, and levelsWon + 2 is the number of the
        // one that its win opens.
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
        // Tuple parts are evaluated left to right, so the level number is read after the click has
        // led to the loading screen.
        Assert.Equal((Constants.GAME_SCENE_RUN, levelsWon + 2),
            (game.Follow(next).Destination(), GameManagerScript.CurrentLevelNumber));
    }

    [Fact]
    public void A_grid_that_was_closed_stays_closed()
    {
        using var game = Menu.Open().Follow("PlayButton", "Stage_1", "ButtonBack");

        // Opens the menu anew: once left by its back button, the grid must not come up again as it
        // does after a level.
        Scene.Load(Constants.GAME_SCENE_MAINMENU);
        game.Frames(3);

        Assert.Equal(guiStates.startMenu, Menu.State);
    }

    [Fact]
    public void Misnamed_buttons_lead_nowhere()
    {
        using var game = Menu.Open().ExpectError("Failed to parse string to int:");

        // Called directly, as clicks could not reach such names: one has a letter for its number,
        // one has no number, and the rest lie outside stages 1 to 5 and levels 1 to 45.
        foreach (var name in new[] { "Stage_x", "Stage", "Stage_6", "Level_1_0", "Level_5_46" })
            GUIController.Instance!.ButtonClick(name);

        Assert.True(game.Seconds(2).CanClick("PlayButton") && game.HasLogged("Failed to parse string to int:x"));
    }
}
