/*
 * Plays fights to their end and checks what follows: the pay, the scene that loads next, the saved
 * progress, and the dialogs and cutscenes in between. Ordinary fights are set up in the tests
 * themselves, while boss fights go through BossBeaten, which returns a game that is still running
 * just after the win. A test then waits for the popup it needs and reads the static Hero and
 * Manager state. Restarting the game is how a test tells saved values from those merely in memory.
 */
using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

public class VictoryTests
{
    public static TheoryData<int> Enemies => [.. Enumerable.Range(1, Cast.Rivals)];

    /// <summary>
    /// Hands back a running game that the caller must dispose. The form follows from the level's
    /// stage: with nine levels to a stage, level 18 gives (18 - 1) / 9 + 1 = 2 and level 19 gives
    /// 3.
    /// </summary>
    static TestGame BossBeaten(int level, float score = 0)
    {
        var game = new FightSetup { Level = level, Enemy = 4, IsBoss = true, Charges = 1, Form = (level - 1) / Constants.LevelsPerStage + 1 }.Start();
        // Set after the start and before the fight, so that the win adds its points to this score.
        Hero.currentScore = score;
        Assert.True(new FightPlayer(game) { UsesVSPower = true }.Fight());
        return game;
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void Every_enemy_falls_once_and_pays_once(int enemy)
    {
        // The enemy's number is also the seed, which gives each enemy its own luck. The form runs
        // from 1 to 5: enemy 4 gets form 5 and enemy 5 gets form 1.
        using var game = new FightSetup { Level = 9, Upgrades = 1, Enemy = enemy, Form = enemy % 5 + 1, Seed = enemy }.Start();
        Assert.True(new FightPlayer(game).Fight());
        game.UntilScene(Constants.GAME_SCENE_LOADING);
        Assert.Equal((Constants.GAME_SCENE_RUN, true), (Manager.NextLoadedScene, GameManagerScript.IsResumedOrRessurect));
        Assert.Equal(1, Hero.vsEnemiesKilled);
        // Level 9 pays (9 - 1) / 2 * 5 = 20, and luck adds 0 to 4.
        Assert.InRange(Hero.levelMeatsCollected, 20, 24);
    }

    /// <summary>A won fight pays 5 for every two levels past the first, at least 10, and luck adds 0 to 4 steps of its stage's size.</summary>
    [Theory]
    [InlineData(1, 10, 1)]
    [InlineData(9, 20, 1)]
    [InlineData(10, 20, 5)]
    [InlineData(27, 65, 5)]
    [InlineData(28, 65, 10)]
    [InlineData(44, 105, 10)]
    public void A_won_fight_pays_by_its_level_and_luck(int level, int least, int step)
    {
        // The query runs one seed at a time and disposes each game before the next starts, which
        // matters because the fights share static state. The set drops equal payments.
        var paid = Enumerable.Range(1, 8).Select(seed =>
        {
            using var game = new FightSetup { Level = level, Charges = 1, Seed = seed }.Start();
            Assert.True(new FightPlayer(game) { UsesVSPower = true }.Fight());
            // The pay may come after Fight returns, so wait for it rather than read a zero.
            game.Until(() => Hero.levelMeatsCollected > 0);
            return Hero.levelMeatsCollected;
        }).ToHashSet();
        // Level 27 allows 65, 70, 75, 80 and 85: 26 / 2 * 5 = 65, then steps of 5.
        int[] allowed = [.. Enumerable.Range(0, 5).Select(luck => least + step * luck)];
        // More than one amount must turn up, or a payment without any luck would pass.
        Assert.True(paid.IsSubsetOf(allowed) && paid.Count > 1,
            $"level {level} paid {string.Join(", ", paid.Order())}, not just some of {string.Join(", ", allowed)}");
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void Every_enemy_can_kill(int enemy)
    {
        using var game = new FightSetup { Enemy = enemy, Form = enemy % 5 + 1 }.Start().Lose();
        Assert.True(game.Shows("ResurrectionDialog"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_run_goes_on_with_what_it_had_and_without_the_fights_time(bool losesFirst)
    {
        using var game = new TestGame().EnterCourse("120; meat 10 6; thorns 30; fight 60 2",
            prepare: hero => hero.extraLifeCount = 1);
        // From here the run's state is what the fight has to give back, so it is noted before the
        // fight is played.
        game.Until(() => GameManagerScript.IsResumedOrRessurect);
        var (score, meat, lives) = (Hero.currentScore, Hero.levelMeatsCollected, Hero.currentLifePoints);
        var time = RunnerGameController.LevelTime();
        Assert.Equal((6, 2), (meat, lives));

        game.WinHandedOverFight(losesFirst);
        game.Seconds(0.5f);

        Assert.Equal((score + 10, lives), (Hero.currentScore, Hero.currentLifePoints));
        Assert.InRange(Hero.levelMeatsCollected - meat, 10, 14);
        // Only the half second since the return may have been added; the fight's own seconds would
        // exceed the tolerance.
        Assert.Equal(time + 0.5f, RunnerGameController.LevelTime(), 0.1f);
    }

    /// <summary>
    /// The fight's own meat, then the level's bonus and 500 for a perfect level, all saved before the popups go. A mission that the
    /// fight's meat finishes pays its reward on top.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 14, 150)]
    [InlineData(9, 20, 24, 500)]
    [InlineData(13, 30, 50, 800)]
    [InlineData(17, 40, 60, 1250)]
    [InlineData(26, 60, 80, 4500)]
    [InlineData(36, 85, 125, 15000)]
    [InlineData(44, 105, 145, 15000)]
    public void A_boss_win_is_saved_while_its_popups_are_still_up(int level, int leastFightMeat, int mostFightMeat, int bonus)
    {
        using var game = BossBeaten(level).UntilShown("LevelCompleted");
        // Read before the restart, since luck decides the exact amount and the total below is
        // built on it.
        var fightMeat = Hero.levelMeatsCollected;
        // A new player's first mission, "Collect 50 meat", is met by the fight's meat alone, and pays a first level's 100.
        var missionMeat = fightMeat >= 50 ? 100 : 0;
        Assert.InRange(fightMeat, leastFightMeat, mostFightMeat);
        Assert.Equal($"{bonus}", game.TextOf("LevelCompleted/RewardValue"));
        game.Restart();
        // Levels count from 1 and the array from 0.
        Assert.Equal(LevelStatuses.Completed, Manager.gameLevels.gameLevelsArray[level - 1].LevelStatus);
        // Level 5 with 10 from the fight comes to 10 + 150 + 500 = 660; level 44 with 105 also
        // gets the mission's 100, so 105 + 15000 + 500 + 100 = 15705.
        Assert.Equal(fightMeat + bonus + 500 + missionMeat, Hero.currentMeatsCollected);
    }

    [Fact]
    public void A_boss_win_shows_the_whole_points_that_the_scores_screen_keeps()
    {
        // The run brings a fraction of a point into the fight, as a time bonus would leave one.
        using var game = BossBeaten(level: 5, score: 1470.7f).UntilShown("WinDialog").Seconds(2);
        var record = Manager.GetCurrentLevel().bestScore;
        // Guards the test itself: with a whole record the next check could not tell cutting from
        // rounding.
        Assert.NotEqual(MathF.Floor(record), record);
        // The cast cuts the fraction off, so a record of 1480.7 must show as 1480, not 1481.
        Assert.Equal($"Score {(int)record}", game.TextOf("ScoreText"));
    }

    [Fact]
    public void A_ninth_level_tells_its_chapter_and_is_scored_once()
    {
        using var game = BossBeaten(level: 18).UntilShown("CutScene");
        // Noted while the chapter is up, to show that closing it adds neither score nor meat a
        // second time.
        var (score, meat) = (Hero.currentScore, Hero.currentMeatsCollected);

        // This first click must leave the chapter standing; the press further down is the one that
        // skips it.
        game.Seconds(2).ClickAt(new(640, 360));
        Assert.True(game.Shows("Cutscene3(Clone)"));
        Assert.False(game.Shows("WinDialog"));

        // The skipping press is let go over a button of the dialog that it brings up.
        game.Seconds(1).PointerDown(new(640, 360)).Seconds(1);
        // The release alone must not count as a click on NextLevel, so the dialog has to be there
        // still two seconds later.
        game.PointerUp(game.PointOn("NextLevel")!.Value).Seconds(2);
        Assert.True(game.Shows("WinDialog"));
        Assert.Equal((score, meat, 1, 1), (Hero.currentScore, Hero.currentMeatsCollected, Hero.levelsFinished,
            Hero.bossesKilled));

        game.Click("NextLevel").UntilScene(Constants.GAME_SCENE_LOADING);
        Assert.Equal(Constants.GAME_SCENE_CAVE, Manager.NextLoadedScene);
    }

    [Fact]
    public void The_comic_yields_only_to_its_button_and_leads_to_the_outro()
    {
        // A click in the middle of the picture must not skip the comic.
        using var game = BossBeaten(level: 45).UntilShown("Slide5/Panel").ClickAt(new(640, 360));
        Assert.False(game.Shows("WinDialog"));
        game.Click("SkipBtnContainer").ClickWhenReady("NextLevel").UntilScene(Constants.GAME_SCENE_LOADING);
        Assert.Equal(Constants.GAME_SCENE_OUTRO, Manager.NextLoadedScene);
    }

    [Theory]
    [InlineData("LevelCompleted")]
    [InlineData("CutScene")]
    [InlineData("WinDialog")]
    public void The_score_counts_once_for_the_missions_wherever_the_back_key_leaves(string shown)
    {
        using var game = BossBeaten(level: 9);
        List<float> counted = [];
        // Subscribed only after the fight is won, so the list holds just the scores reported from
        // then on.
        HeroGameState.OnScore += counted.Add;
        // The dialog comes after the cutscene, so that case waits for the skip button and presses
        // it first.
        game.UntilShown(shown == "WinDialog" ? "SkipBtnContainer" : shown);
        if (shown == "WinDialog")
            game.Click("SkipBtnContainer").Seconds(1);
        game.Press(Key.Escape).UntilScene(Constants.GAME_SCENE_LOADING);
        // The list must hold exactly one entry: a second report would fail as surely as a missing
        // one.
        Assert.Equal([Hero.currentScore], counted);
    }

    /// <summary>
    /// A chapter's picture is unveiled and then holds still, in full view, while its heading and caption come in over it;
    /// the whole telling plays without a fault.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(18)]
    [InlineData(27)]
    [InlineData(36)]
    public void A_chapters_picture_holds_still_while_its_words_come_in(int level)
    {
        // With nine levels to a stage, level 9 shows Cutscene2 and level 36 shows Cutscene5.
        using var game = BossBeaten(level).UntilShown($"Cutscene{level / Constants.LevelsPerStage + 1}(Clone)/View");
        var (view, heading) = (Scene.Get("CutScene").Descendant("View"), Scene.Get("CutScene").Descendant("Heading"));
        var (place, faintest) = (view.Position.XY, 1f);
        for (var frame = 0; frame < 7 * 60; frame++)
        {
            game.Frames(1);
            Assert.True(Vector2.Distance(view.Position.XY, place) < 0.001f, $"The picture moved from {place} to {view.Position.XY}.");
            // Seen multiplies the opacities up the tree, so a fading parent is noticed even while
            // the view itself stays at 1.
            faintest = Math.Min(faintest, Seen(view));
        }
        // The picture has to be opaque in each frame watched, the heading only at the end.
        Assert.True(faintest == 1 && Seen(heading) == 1, $"The picture fades to {faintest}; the heading ends at {Seen(heading)}.");
    }

    /// <summary>How opaque it is drawn, with all that it hangs from.</summary>
    static float Seen(Node node) => node.Opacity * (node.Parent is { } parent ? Seen(parent) : 1);

    /// <summary>
    /// Each slide lands with the scrape of a claw, nobody on a slide moves before it has landed, and the clash's impact bursts
    /// only once Vusk strikes.
    /// </summary>
    [Fact]
    public void The_comics_slides_land_with_their_sounds_and_act_only_once_on_the_page()
    {
        using var game = BossBeaten(level: 45).UntilShown("Cutscene6(Clone)");
        // Sounds heard before this point belong to the fight and are left out of the count.
        var mark = game.Heard.All.Count;
        var panels = Enumerable.Range(1, 5).Select(n => Scene.Get("Cutscene6(Clone)").Child($"Slide{n}/Panel")).ToList();
        // Inactive nodes are included because the slides' actors must be found before their panels
        // come up.
        var actors = panels.ConvertAll(panel => panel.AllBelow<Animator>(includeInactive: true)
            .Where(actor => actor.Node.Name is "Vusk" or "Terror").ToList());
        var states = actors.ConvertAll(slide => slide.ConvertAll(actor => actor.StateName()));
        // Index 2 is the third slide, the clash. Single fails the test unless exactly one Vusk
        // acts there.
        var (impact, striker, struck) = (panels[2].Descendant("Impact"), actors[2].Single(actor => actor.Node.Name == "Vusk"), false);
        for (var frame = 0; frame < 17 * 60; frame++)
        {
            game.Frames(1);
            // Stays true once set, as the impact may outlast the striking state.
            struck |= striker.IsIn("Attack");
            Assert.True(struck || impact.LocalScale.X == 0, "The clash's impact bursts before Vusk strikes.");
            foreach (var (n, slide) in actors.Index())
                foreach (var (i, actor) in slide.Index())
                {
                    // An actor may change state only while its panel is active; until then it must
                    // keep the state noted at the start.
                    Assert.True(panels[n].Active || actor.StateName() == states[n][i],
                        $"{actor.Node.Name} of slide {n + 1} turned to {actor.StateName()} before the slide landed.");
                    states[n][i] = actor.StateName();
                }
        }
        // The slash makes the whole file name match, not just its ending.
        int Heard(SoundNames sound) => game.Heard.Since(mark).Count(voice => voice.Clip.EndsWith($"/{sound}"));
        // One claw sound for each of the five slides; the other two need only be heard at all.
        Assert.Equal((5, true, true), (Heard(SoundNames.ClawSound_1), Heard(SoundNames.vsVuskDead) > 0, Heard(SoundNames.VuskRoar) > 0));
    }
}
