using static VuskRunner.HeroGameState;

namespace Tarvosk.Tests.Runner;

/// <summary>Each kind of run, played to each of its ends.</summary>
public class RunTests
{
    const string Hurdles = "30; thorns 14 arc";

    [Theory]
    [InlineData(Hands.Keyboard, "kind standard")]
    [InlineData(Hands.Standard, "kind standard")]
    [InlineData(Hands.ScreenClick, "kind escape 4")]
    public void AFullBarWinsTheLevel(Hands hands, string kind)
    {
        using var game = RunMoves.Playing(hands, Hurdles, $"bone 3; {kind}");
        game.HurdleUntil(() => game.Shows("WinDialog"));
        Assert.True(game.Manager.GetCurrentLevel() is { LevelStatus: LevelStatuses.Completed, perfectLevel: true });

        game.ClickWhenReady("WinDialog/RepeatLevel").Seconds(1);
        Assert.True(game.Hero is { currentState: HeroStates.alive, currentScore: 0 } && game.X < 0);
        game.HurdleUntil(() => game.Shows("WinDialog"));
    }

    [Fact]
    public void AWinIsSavedWithItsBonusBeforeItsDialogOpens()
    {
        using var game = new TestGame().EnterCourse("30; meat 5 10", "bone 5").UntilShown("WinLevelReward");
        var meat = game.Hero.currentMeatsCollected;
        game.Show(() => [Resources.Get(GameManagerScript.PREFAB_PATH).Build()]);
        Assert.Equal(LevelStatuses.Completed, game.Manager.gameLevels.gameLevelsArray[0].LevelStatus);
        Assert.True(meat > Constants.perfectLevelReward && game.Hero.currentMeatsCollected >= meat - 1);
    }

    [Theory]
    [InlineData("kind standard")]
    [InlineData("kind chase 1")]
    [InlineData("kind escape 4")]
    public void ThreeHitsLoseItAndARepeatStartsAfresh(string kind)
    {
        using var game = new TestGame().EnterCourse("30; meat 5; thorns 14", kind).ClickWhenReady("BtnResDialogContinue");
        game.ClickWhenReady("GameOverDialog/RepeatLevel").Seconds(4);
        Assert.True(game.Hero is { currentState: HeroStates.alive, currentLifePoints: 3, levelMeatsCollected: <= 1 });
        Assert.True(game.Jump().Frames(5).Vusk.Node.Y > -2);
    }

    [Fact]
    public void AResurrectionAfterAFallKeepsTheScoreAndStandsHimOnTheGround()
    {
        using var game = new TestGame().EnterCourse("40; meat 5 4; gap 20 5", prepare: hero => hero.extraLifeCount = 1);
        game.Until(() => game.Vusk.Node.Y < -4).Feed(BonusCollectScript.Bonuses.ScoreBooster)
            .ClickWhenReady("BtnResDialogExtraLife").Seconds(2);
        Assert.True(game.Hero is { currentState: HeroStates.alive, currentScore: 40, extraLifeCount: 0 });
        Assert.False(game.Hero.scoreBoosterActive);
        Assert.True(game.Vusk.grounded);
    }

    [Theory]
    [InlineData("chase", Time.Step)]
    [InlineData("escape", Time.Step)]
    [InlineData("escape", 0.1f)]
    public void ADawdlerIsCaughtAndGetsABarBackWithHisLife(string kind, float frameLength)
    {
        using var game = new TestGame().EnterCourse("30", $"kind {kind} 4", hero => hero.extraLifeCount = 1).Hold(Key.LeftArrow);
        for (var waited = 0f; waited < 40 && !game.Shows("ResurrectionDialog"); waited += frameLength)
            game.Frames(1, frameLength);
        Assert.Equal(0, game.Hero.runBarValue);

        game.Release(Key.LeftArrow).ClickWhenReady("BtnResDialogExtraLife").Seconds(5);
        Assert.True(game.Hero is { currentState: HeroStates.alive, runBarValue: > 25 } && Time.Scale == 1);
    }

    [Theory]
    [InlineData("kind chase 7", "")]
    [InlineData("final end", "boss 30 7")]
    [InlineData("kind escape 4; final end", "cutscene 5; boss 95 7")]
    public void AFullBarMayLeadToABoss(string settings, string ending)
    {
        using var game = new TestGame().EnterCourse(Hurdles, $"bone 3; {settings}\npattern end 120; {ending}");
        game.HurdleUntil(() => game.Shows("VSDialog"));
        Assert.Equal((7, 7, HeroStates.win),
            (GameManagerScript.BOSS_VS, GameManagerScript.CURRENT_VS_ENEMY, game.Hero.currentState));
    }

    [Fact]
    public void ARepeatDuringTheCutSceneIsAnEscapeAgain()
    {
        using var game = new TestGame().EnterCourse("120; cutscene 5", "kind escape 4")
            .Until(() => Model.GAME_STATE == GameStates.State_Inactive);
        game.Seconds(1).Press(Key.Escape).ClickWhenReady("PauseDialog/RepeatLevel").Seconds(1);
        Assert.Equal(GameStates.State_Escape, Model.GAME_STATE);
    }

    [Fact]
    public void ARunGoesOnAfterAFightWithItsScoreAndClockButNotItsIndestructibility()
    {
        using var game = new TestGame().EnterCourse("60; meat 5 3; fight 30 2", prepare: hero => hero.indestructibilityCount = 1);
        game.Seconds(1).Press(Key.Z);
        Assert.True(game.Hero.indestructibilityWorking);

        Assert.False(game.UntilShown("VSDialog").Press(Key.Escape).Shows("PauseDialog"));
        var clock = RunnerGameController.LevelTime();
        game.UntilScene(Constants.GAME_SCENE_VS).Seconds(3);
        Assert.Equal((2, 0), (GameManagerScript.CURRENT_VS_ENEMY, GameManagerScript.BOSS_VS));

        Scene.Get<ScreenFaderController>().goToNextScene(Constants.GAME_SCENE_RUN);
        game.UntilScene(Constants.GAME_SCENE_RUN).Seconds(1);
        Assert.Equal(clock + 1, RunnerGameController.LevelTime(), 0.1f);
        Assert.True(game.Hero is { currentScore: 30, indestructibilityWorking: false });
    }

    [Fact]
    public void TheEndlessModeClimbsItsTablesUntilDeathAndARepeatStartsFromTheFirst()
    {
        var tables = string.Concat(Enumerable.Range(1, 9).Select(n => $"table {n}\n patterns {(n < 9 ? "feast" : "hurdle")}\n"));
        using var game = new TestGame()
            .WithLevels($"endless\n bone 20\npattern feast 30\n meat 5 12\npattern hurdle 30\n thorns 14 arc\n{tables}")
            .EnterEndless();
        game.HurdleUntil(() => GameManagerScript.CurrentLevelNumber == 11).Frames(2);
        Assert.Equal(20 * MathF.Pow(0.75f, 10), Constants.BONE_COLLECT_VALUE, 0.001f);

        game.UntilShown("ResurrectionDialog", 90).ClickWhenReady("BtnResDialogContinue")
            .ClickWhenReady("GameOverDialog/RepeatLevel");
        Assert.True(game.Hero.bestEndlessDistance > 500);
        Assert.Equal((1, 20f), (GameManagerScript.CurrentLevelNumber, Constants.BONE_COLLECT_VALUE));
        Assert.Equal("feast", game.Run.spawnerManager.patternsArray.Single().Name);
    }

    [Theory]
    [InlineData(Constants.EndlessSpawnerPath)]
    [InlineData(Constants.EndlessLevelsPath + "1")]
    public void WithoutItsContentTheEndlessModeLeadsBackToTheMenu(string missing)
    {
        using var game = new TestGame().ExpectError("error loading endless level");
        game.Catalogue.Remove(missing);
        game.EnterEndless().UntilScene(Constants.GAME_SCENE_MAINMENU, 3);
        Assert.True(game.HasLogged("error loading endless level"));
    }

    [Fact]
    public void AMissingLevelIsReplacedByTheFallback()
    {
        using var game = new TestGame().ExpectError("Failed to load level:1").ExpectError("Trying to load Default Level");
        game.Catalogue.Remove(Constants.LoadLevelsPath + 1);
        Assert.Equal(0, game.EnterLevel(1).Seconds(1).Run.spawnerManager.levelNo);
    }

    [Fact]
    public void ANewPlayerIsShownTheControlsAndThenRuns()
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_RUN, level: 1).Seconds(1);
        Assert.NotNull(Scene.Find<ControlsSwitchDialog>());
        game.Press(Key.Escape).Seconds(3);
        Assert.True(game.X > 10 && !game.Shows("SettingsDialog") && !game.Shows("PauseDialog"));
        game.Click("ButtonPause").UntilShown("PauseDialog", 1);
    }
}
