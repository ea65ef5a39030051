/*
 * Plays whole runs of the standard, chase, escape and endless kinds to a win, a death, a boss or a
 * repeat, and checks what is kept, reset or saved. Courses and levels are written as short texts,
 * and the hero is steered by the shared moves of RunMoves or left to run into trouble. Several
 * checks read static state, such as the current level number, the boss numbers and the value of a
 * bone, which outlives a scene, so a repeat has to reset it. Tests of saving restart the game or
 * rebuild its manager before they read.
 */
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
    public void A_full_bar_wins_the_level(Hands hands, string kind)
    {
        using var game = RunMoves.Playing(hands, Hurdles, $"bone 3; {kind}");
        game.HurdleUntil(() => game.Shows("WinDialog"));
        Assert.True(game.Manager.GetCurrentLevel() is { LevelStatus: LevelStatuses.Completed, perfectLevel: true });

        game.ClickWhenReady("WinDialog/RepeatLevel").Seconds(1);
        // A place left of zero after a second shows that he was put back at the start, and not
        // left where he won.
        Assert.True(game.Hero is { currentState: HeroStates.alive, currentScore: 0 } && game.X < 0);
        game.HurdleUntil(() => game.Shows("WinDialog"));
    }

    /// <summary>The meat that each level pays when it is won, from the first to the last.</summary>
    static readonly int[] LevelBonuses =
    [
        100, 100, 100, 100, 150, 150, 300, 400, 500,
        600, 600, 700, 800, 900, 1000, 1100, 1250, 1500,
        1750, 2000, 2250, 2500, 3000, 3500, 4000, 4500, 5000,
        6000, 7000, 8000, 9000, 10000, 11000, 12000, 13000, 15000,
        15000, 15000, 15000, 15000, 15000, 15000, 15000, 15000, 50000,
    ];

    /// <summary>
    /// Counts the levels from the table of bonuses, so a level added there gets its own case: 45
    /// entries give levels 1 to 45.
    /// </summary>
    public static TheoryData<int> EveryLevel => [.. Enumerable.Range(1, LevelBonuses.Length)];

    [Theory, MemberData(nameof(EveryLevel))]
    public void A_win_is_saved_with_its_bonus_before_its_dialog_opens(int level)
    {
        // The stages hold nine levels each, and the whole-number division finds the right one:
        // level 9 gives 8 / 9 + 1 = 1, level 10 gives 2 and level 45 gives 5.
        using var game = new TestGame().WithLevels(
            $"pattern course 30\n meat 5 10\nlevel {level}\n stage {(level - 1) / 9 + 1}\n bone 5\n patterns course");
        game.EnterLevel(level, _ => BoneCollectScript.lastBonusSpawnTime = float.MaxValue);
        var earned = 0;
        // The dialog is looked for before each reading, so `earned` keeps the meat of the last
        // frame before it opened. The limit of 2000 frames ends the loop if the win never comes,
        // and the comparison below then fails.
        for (var frame = 0; frame < 2000 && !game.Shows("WinLevelReward"); frame++, game.Frames(1))
            earned = game.Hero.currentMeatsCollected;

        // The saves, read afresh as if the game had been closed here. A level won unhurt pays 500 more than its own bonus.
        game.Show(() => [Resources.Get(GameManagerScript.PREFAB_PATH).Build()]);
        // Level, status and meat are compared as one text, so a failure shows all three. With 20
        // meat earned, level 1 must hold 20 + 100 + 500 = 620.
        Assert.Equal($"level {level}: {LevelStatuses.Completed} with {earned + LevelBonuses[level - 1] + 500} meat",
            $"level {level}: {game.Manager.gameLevels.gameLevelsArray[level - 1].LevelStatus} with {game.Hero.currentMeatsCollected} meat");
    }

    [Theory]
    [InlineData("kind standard")]
    [InlineData("kind chase 1")]
    [InlineData("kind escape 4")]
    public void Three_hits_lose_it_through_a_pause_and_a_repeat_starts_afresh(string kind)
    {
        using var game = new TestGame().EnterCourse("30; meat 5; thorns 14", kind).Seconds(2).Press(Key.Escape).Frames(2);
        // The two frames before this let the pause take hold; after it the hero, the camera and
        // both bars must not change by any amount.
        var paused = Still();
        game.Seconds(2);
        Assert.Equal(paused, Still());
        // Nobody jumps from here on, so the thorns take his three life points as the course comes
        // round.
        game.Click("ResumeGame").ClickWhenReady("BtnResDialogContinue");
        game.ClickWhenReady("GameOverDialog/RepeatLevel").Seconds(4);
        // Four seconds into the repeat he may have reached a first piece of meat, hence at most
        // one, but must have all his life points back.
        Assert.True(game.Hero is { currentState: HeroStates.alive, currentLifePoints: 3, levelMeatsCollected: <= 1 });
        // The jump shows that the controls answer again after the repeat.
        Assert.True(game.Jump().Frames(5).Vusk.Node.Y > -2);

        (float, float, float, float) Still() => (game.X, Camera.Main.Node.X, game.Hero.runBarValue, game.Hero.rageBarValue);
    }

    [Fact]
    public void A_resurrection_after_a_fall_keeps_the_score_and_stands_him_on_the_ground()
    {
        using var game = new TestGame().EnterCourse("40; meat 5 4; gap 20 5", prepare: hero => hero.extraLifeCount = 1);
        // The booster is fed to him while he is already falling, so it is active at his death and
        // the resurrection has to end it.
        game.Until(() => game.Vusk.Node.Y < -4).Feed(BonusCollectScript.Bonuses.ScoreBooster)
            .ClickWhenReady("BtnResDialogExtraLife").Seconds(2);
        // The four meat from before the fall are worth ten points each, and the only extra life is
        // spent.
        Assert.True(game.Hero is { currentState: HeroStates.alive, currentScore: 40, extraLifeCount: 0 });
        Assert.False(game.Hero.scoreBoosterActive);
        Assert.True(game.Vusk.grounded);
    }

    [Theory]
    [InlineData("chase", Time.Step)]
    [InlineData("escape", Time.Step)]
    [InlineData("escape", 0.1f)]
    public void A_dawdler_is_caught_and_gets_a_bar_back_with_his_life(string kind, float frameLength)
    {
        using var game = new TestGame().EnterCourse("30", $"kind {kind} 4", hero => hero.extraLifeCount = 1).Hold(Key.LeftArrow);
        // Counts game time and not frames, so both frame lengths get the same 40 s: at 0.1 s a
        // frame that is about 400 frames. The coarse frames check that he is caught on a slow
        // device too.
        for (var waited = 0f; waited < 40 && !game.Shows("ResurrectionDialog"); waited += frameLength)
            game.Frames(1, frameLength);
        // Being caught and an empty bar go together, so a life given back without refilling the
        // bar would be lost again at once.
        Assert.Equal(0, game.Hero.runBarValue);

        game.Release(Key.LeftArrow).ClickWhenReady("BtnResDialogExtraLife").Seconds(5);
        Assert.True(game.Hero is { currentState: HeroStates.alive, runBarValue: > 25 } && Time.Scale == 1);
    }

    [Theory]
    [InlineData("kind chase 7", "")]
    [InlineData("final end", "boss 30 7")]
    [InlineData("kind escape 4; final end", "cutscene 5; boss 95 7")]
    public void A_full_bar_may_lead_to_a_boss(string settings, string ending)
    {
        // The ending is appended as a pattern named `end`, which the `final end` settings refer
        // to. The chase does without it and takes its boss from its own kind.
        using var game = new TestGame().EnterCourse(Hurdles, $"bone 3; {settings}\npattern end 120; {ending}");
        game.HurdleUntil(() => game.Shows("VSDialog"));
        // The run itself counts as won before the fight begins. Both numbers name the boss here,
        // whereas a fight in the middle of a course leaves BOSS_VS at 0.
        Assert.Equal((7, 7, HeroStates.win),
            (GameManagerScript.BOSS_VS, GameManagerScript.CURRENT_VS_ENEMY, game.Hero.currentState));
    }

    [Fact]
    public void A_repeat_during_the_cut_scene_is_an_escape_again()
    {
        // The inactive state marks the cut scene, so the repeat is asked for while that state is
        // in force and must not be carried into the new run.
        using var game = new TestGame().EnterCourse("120; cutscene 5", "kind escape 4")
            .Until(() => Model.GAME_STATE == GameStates.State_Inactive);
        game.Seconds(1).Press(Key.Escape).ClickWhenReady("PauseDialog/RepeatLevel").Seconds(1);
        Assert.Equal(GameStates.State_Escape, Model.GAME_STATE);
    }

    [Fact]
    public void A_run_goes_on_after_a_fight_with_its_score_and_clock_but_not_its_indestructibility()
    {
        using var game = new TestGame().EnterCourse("60; meat 5 3; fight 30 2", prepare: hero => hero.indestructibilityCount = 1);
        game.Seconds(1).Press(Key.Z);
        Assert.True(game.Hero.indestructibilityWorking);

        // Escape must not open the pause over the dialog that announces the fight.
        Assert.False(game.UntilShown("VSDialog").Press(Key.Escape).Shows("PauseDialog"));
        var clock = RunnerGameController.LevelTime();
        game.UntilScene(Constants.GAME_SCENE_VS).Seconds(3);
        Assert.Equal((2, 0), (GameManagerScript.CURRENT_VS_ENEMY, GameManagerScript.BOSS_VS));

        // Goes back without playing the fight out, since only what the run keeps matters here.
        Scene.Get<ScreenFaderController>().goToNextScene(Constants.GAME_SCENE_RUN);
        game.UntilScene(Constants.GAME_SCENE_RUN).Seconds(1);
        // Only the second since the return is added; the three spent in the fight scene must not
        // count.
        Assert.Equal(clock + 1, RunnerGameController.LevelTime(), 0.1f);
        // Three meat at ten points each survive the change of scene, while the indestructibility
        // started with Z does not.
        Assert.True(game.Hero is { currentScore: 30, indestructibilityWorking: false });
    }

    [Fact]
    public void The_endless_mode_climbs_its_tables_until_death_and_a_repeat_starts_from_the_first()
    {
        // Tables 1 to 8 hold only meat and the ninth has the thorns, so nothing can hurt him until
        // he has climbed to the last table.
        var tables = string.Concat(Enumerable.Range(1, 9).Select(n => $"table {n}\n patterns {(n < 9 ? "feast" : "hurdle")}\n"));
        using var game = new TestGame()
            .WithLevels($"endless\n bone 20\npattern feast 30\n meat 5 12\npattern hurdle 30\n thorns 14 arc\n{tables}")
            .EnterEndless(hero => hero.extraLifeCount = 1);
        // Level 11 is ten full bars on from level 1, two levels past the last table, so the ninth
        // is still in use.
        game.HurdleUntil(() => GameManagerScript.CurrentLevelNumber == 11).Frames(2);
        // Ten bars each take a quarter off the 20 a bone starts with, which leaves about 1.126.
        Assert.Equal(20 * MathF.Pow(0.75f, 10), Constants.BONE_COLLECT_VALUE, 0.001f);

        var distance = game.Press(Key.Escape).Frames(2).Hero.currentDistance;
        game.Seconds(1);
        Assert.Equal((true, distance), (game.Shows("PauseDialog"), game.Hero.currentDistance));
        game.Click("ResumeGame").Seconds(1);
        Assert.True(game.Hero.currentDistance > distance + 5);

        // An extra life goes on in the same table, from where he fell.
        game.UntilShown("ResurrectionDialog", 90).ClickWhenReady("BtnResDialogExtraLife").Seconds(2);
        distance = game.Hero.currentDistance;
        Assert.True(game.Hero is { currentState: HeroStates.alive, extraLifeCount: 0 } && GameManagerScript.CurrentLevelNumber == 11);

        // His only extra life is gone, so this second death ends the run for good.
        game.UntilShown("ResurrectionDialog", 90).ClickWhenReady("BtnResDialogContinue")
            .ClickWhenReady("GameOverDialog/RepeatLevel");
        // The best distance must pass the one read after the resurrection, so the part run on the
        // extra life counts towards it.
        Assert.True(game.Hero.bestEndlessDistance > distance && distance > 500);
        // The level and the bone's value are static, and without a reset the new run would start
        // at level 11 with bones worth 1.126.
        Assert.Equal((1, 20f), (GameManagerScript.CurrentLevelNumber, Constants.BONE_COLLECT_VALUE));
        Assert.Equal("feast", game.Run.spawnerManager.patternsArray.Single().Name);
    }

    [Fact]
    public void Each_endless_bar_makes_a_bone_worth_a_quarter_less_for_as_long_as_the_run_lasts()
    {
        // After each full bar: the level, the table laid, and what the first bone then adds to the bar, 16 × 0.75 for each bar.
        (int Level, int Table, float Bone)[] steps =
        [
            (2, 2, 12), (3, 3, 9), (4, 4, 6.75f), (5, 5, 5.0625f), (6, 6, 3.796875f), (7, 7, 2.84765625f), (8, 8, 2.1357422f),
            (9, 9, 1.6018066f), (10, 9, 1.2013550f), (11, 9, 0.90101624f), (12, 9, 0.67576218f), (13, 9, 0.50682163f),
            (14, 9, 0.38011622f), (15, 9, 0.28508717f), (16, 9, 0.21381538f), (17, 9, 0.16036153f), (18, 9, 0.12027115f),
            (19, 9, 0.090203362f), (20, 9, 0.067652521f), (21, 9, 0.050739391f),
        ];
        // Each table gets a pattern named after its own number, so the name of the pattern laid
        // tells which table is in use.
        var tables = string.Concat(Enumerable.Range(1, 9).Select(n => $"pattern feast{n} 30\n meat 5 12\ntable {n}\n patterns feast{n}\n"));
        using var game = new TestGame().WithLevels($"endless\n bone 16\n{tables}").EnterEndless();

        foreach (var (level, table, bone) in steps)
        {
            // Whatever it is worth, the next bone fills the bar.
            game.Hero.rageBarValue = Constants.FullBar - 0.001f;
            // Filling the bar raises the level and empties the bar. Waiting for a value above zero
            // therefore stops at the first bone of the new level, when the bar holds just what
            // that bone added.
            game.Until(() => GameManagerScript.CurrentLevelNumber == level && game.Hero is { currentState: HeroStates.alive, rageBarValue: > 0 },
                limit: 10, $"the first bone of level {level}");
            // The tolerance is a share of the bone's value, because the values shrink from 12 to
            // about 0.05 and a fixed one would be too loose at the end.
            Assert.True(Math.Abs(game.Hero.rageBarValue - bone) < bone * 1e-4f, $"level {level}: a bone adds {game.Hero.rageBarValue}, not {bone}");
            Assert.True(game.Run.spawnerManager.patternsArray.Single().Name == $"feast{table}", $"level {level}: not table {table}");
        }
    }

    [Theory]
    [InlineData(Constants.EndlessSpawnerPath)]
    [InlineData(Constants.EndlessLevelsPath + "1")]
    public void Without_its_content_the_endless_mode_leads_back_to_the_menu(string missing)
    {
        using var game = new TestGame().ExpectError("error loading endless level");
        // Removed before the endless mode is entered, so that loading meets the gap.
        game.Catalogue.Remove(missing);
        game.EnterEndless().UntilScene(Constants.GAME_SCENE_MAINMENU, 3);
        Assert.True(game.HasLogged("error loading endless level"));
    }

    [Fact]
    public void A_missing_level_is_replaced_by_the_fallback()
    {
        using var game = new TestGame().ExpectError("Failed to load level:1").ExpectError("Trying to load Default Level");
        game.Catalogue.Remove(Constants.LoadLevelsPath + 1);
        // The fallback is told from the level asked for by its number, 0 instead of 1.
        Assert.Equal(0, game.EnterLevel(1).Seconds(1).Run.spawnerManager.levelNo);
    }

    [Fact]
    public void A_new_player_is_shown_the_controls_and_then_runs()
    {
        // Starts without a `prepare` step, so nothing marks the controls as already shown and
        // their dialog opens.
        using var game = TestGame.Start(Constants.GAME_SCENE_RUN, level: 1).Seconds(1);
        Assert.NotNull(Scene.Find<ControlsSwitchDialog>());
        game.Press(Key.Escape).Seconds(3);
        // The Escape that closed the controls must not also open the settings or the pause, and he
        // has to be well under way three seconds later.
        Assert.True(game.X > 10 && !game.Shows("SettingsDialog") && !game.Shows("PauseDialog"));
        game.Click("ButtonPause").UntilShown("PauseDialog", 1);
    }

    [Fact]
    public void The_layout_chosen_before_the_first_run_is_saved()
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_RUN, touch: true, level: 1);
        game.ClickWhenReady("SwitchButton").Click("CloseButton").Seconds(1);
        // The restart makes sure that the choice comes from the saved settings.
        Assert.Equal(Settings.ControlsModes.ScreenClick, game.Restart().Manager.settings.controlsMode);
    }

    [Fact]
    public void A_tutorial_holds_the_first_try_of_its_level_until_it_is_over()
    {
        using var game = new TestGame().WithLevels("level 1\n bone 1\n patterns p\n tutorial Lessons/First\npattern p 30");
        // An empty node stands in for the lesson: it does nothing of its own accord, so the test
        // decides when it is over.
        game.Catalogue.Add("Lessons/First", () => new("Lesson"));
        // The controls are marked as already shown, or their dialog would come up as well. The
        // Escape then tries to pause while the lesson is on.
        game.Enter(Constants.GAME_SCENE_RUN, hero => hero.tutorialNewControlsDisplayed = true, level: 1).Seconds(2).Press(Key.Escape);
        var lesson = Scene.Get<Camera2DFollow>().Node.Children[^1];
        Assert.DoesNotContain(["HeroState1", "UI", "ButtonPause", "ControlButtons", "PauseDialog"], game.Shows);

        // Switching its node off is what tells the run that the lesson is over.
        lesson.Active = false;
        game.Seconds(3);
        // The clock starts with the end of the lesson, so the two seconds spent on it are missing
        // from the three.
        Assert.Equal(3, RunnerGameController.LevelTime(), 0.1f);
        Assert.True(game.Jump().Frames(5).Vusk.Node is { X: > 10, Y: > -2 });
        Assert.True(game.Click("ButtonPause").Shows("PauseDialog"));
        // Saved with the level, so that the lesson holds only the first try.
        Assert.True(game.Restart().Manager.gameLevels.gameLevelsArray[0].tutorialShowed);
    }
}
