/*
 * Plays missions through scripted runs and fights, and checks when they finish, fail, stay active
 * or start afresh, and what they pay. A test names its missions and a course in short strings,
 * then chains steps on the game: seconds to pass, clicks, changes of scene. Game time is what
 * brings the meat and the obstacles, so an assertion sees only what the chain before it has
 * played, and the order of the steps matters. Where a course leads to a fight, a FightPlayer takes
 * over, and its win is seen through before the test goes on. Results are read both from the
 * mission itself and from the texts on screen.
 */
using static Tarvosk.Tests.Missions.MissionPlay;
using static VuskRunner.Mission;

namespace Tarvosk.Tests.Missions;

public class MissionRuleTests
{
    /// <summary>Four pieces of meat within five seconds, a bush, and four more within nine.</summary>
    const string Course = "400; meat 2 4; thorns 20; meat 36 4";

    /// <summary>
    /// The course holds eight pieces, so a target of 9 stops at 8/9, or 88.9%, shown as 88% because
    /// the fraction is cut and not rounded. The fourth piece comes before second 6 and before the
    /// thorns, the fifth after both. That is why a target of 4 is met and one of 5 fails, under
    /// givenTime 6 as well as under noCollision.
    /// </summary>
    [Theory]
    [InlineData("meat 8 none", MissionStates.finished, "Complete")]
    [InlineData("meat 8 singleRun", MissionStates.finished, "Complete")]
    [InlineData("meat 9 singleRun", MissionStates.active, "Progress: 88%")]
    [InlineData("meat 4 givenTime 6", MissionStates.finished, "Complete")]
    [InlineData("meat 5 givenTime 6", MissionStates.failed, "Fail")]
    [InlineData("meat 4 noCollision", MissionStates.finished, "Complete")]
    [InlineData("meat 5 noCollision", MissionStates.failed, "Fail")]
    public void Each_condition_is_met_or_broken_and_the_pause_list_says_so(string mission, MissionStates state, string shown)
    {
        using var game = With(mission).EnterCourse(Course).Seconds(12).OpenPause();

        Assert.Equal(state, game.First.MissionState);
        Assert.Equal(shown, game.TextOf("MissionView/MissionRow(Clone)/Canvas/ProgressText"));
        // Eight pieces have been picked up by now, yet an unfinished mission leaves Rewards at 0,
        // so the 100 is the mission's pay alone.
        Assert.Equal(state == MissionStates.finished ? 100 : 0, game.Rewards);
    }

    [Theory]
    [InlineData("meat 9 none", 8)]
    [InlineData("meat 9 singleRun", 0)]
    [InlineData("meat 5 givenTime 6", 0)]
    [InlineData("meat 5 noCollision", 0)]
    public void Another_run_gives_another_try_and_only_an_unconditional_count_is_kept(string mission, float kept)
    {
        // The second run is only one second old when it is checked, before its first piece is
        // reached. Whatever progress is left was carried over from the first run: 8 of 9 without a
        // condition, 0 with one.
        using var game = With(mission).EnterCourse(Course).Seconds(12).OpenPause().Click("RepeatLevel").Seconds(1);

        Assert.Equal((MissionStates.active, kept), (game.First.MissionState, game.First.ProgressValue));
        Assert.Equal([1, 2, 3], game.ListedIds);
    }

    [Fact]
    public void A_finished_mission_is_not_failed_by_its_neighbours_and_gives_way_at_the_next_run()
    {
        // A mission's id is its place in this list, counted from 1. Ids 1 and 2 are met early in
        // the run. The thorns and the time limits that come after must not undo them, while id 3
        // runs out of time at second 7.
        using var game = new TestGame()
            .WithMissions(["1 meat 2 noCollision", "1 runTime 2 givenTime 3", "1 distance 999 givenTime 7", .. Endless])
            .EnterCourse(Course).Seconds(12);
        Assert.Equal([MissionStates.finished, MissionStates.finished, MissionStates.failed],
            game.Missions.activeMissions.Select(mission => mission.MissionState));

        game.OpenPause().Click("RepeatLevel").Seconds(12);
        // The two finished missions have given their places to 4 and 5. The failed one keeps its
        // place, for it is to be tried again.
        Assert.Equal([3, 4, 5], game.ListedIds);
        // Two missions pay 100 each, and the 8 is the meat of the first run, which is added when
        // the level is repeated. The eight pieces of the second run are not in the sum yet.
        Assert.Equal((2, 200 + 8), (game.TimesFinished, game.Rewards));
    }

    [Fact]
    public void A_mission_that_stands_in_the_list_thrice_counts_and_pays_once()
    {
        // With a single mission to choose from, the same one fills all three places. Counting once
        // per place would give 12 after the first four pieces, and paying once per place would
        // give 300.
        using var game = new TestGame().WithMissions("1 meat 6").EnterCourse(Course).Seconds(6);
        Assert.Equal([1, 1, 1], game.ListedIds);
        Assert.Equal(4, game.First.ProgressValue);
        // Reading the first half of the tuple plays six more seconds, and only then is the
        // progress read. It stops at the target of 6 although eight pieces were collected.
        Assert.Equal((100, 6), (game.Seconds(6).Rewards, game.First.ProgressValue));
    }

    [Fact]
    public void A_mission_that_comes_round_again_at_a_fight_has_to_be_earned_again()
    {
        // Only three missions exist, so when the first is finished there is no other to take its
        // place and it is chosen again.
        using var game = new TestGame().WithMissions("1 meat 20 singleRun", "1 death 99", "1 spendMeat 99")
            .EnterCourse("80; meat 5 20; fight 60 1").UntilScene(Constants.GAME_SCENE_VS);
        // Finished once and already active again: the 20 pieces that earned it must not finish the
        // new round.
        Assert.Equal((1, MissionStates.active), (game.TimesFinished, game.First.MissionState));
        var player = new FightPlayer(game);
        Assert.True(player.Fight());
        player.SeeWinThrough();
        // Only meat collected after the first 20 pieces counts for the new round, hence the
        // subtraction.
        Assert.Equal((1, game.Hero.levelMeatsCollected - 20), (game.TimesFinished, game.First.ProgressValue));
    }

    [Theory]
    [InlineData("distance 5 givenTime 3")]
    [InlineData("runTime 3 noCollision")]
    public void A_mission_that_can_fail_and_is_chosen_at_a_fight_waits_for_the_next_run_and_its_row_says_so(string mission)
    {
        // The two pieces at the start finish mission 1, and mission 4, the one under test, takes
        // the free place at the fight. By then the run is under way and the thorns have been met,
        // so it could not be judged fairly in this run.
        using var game = new TestGame().WithMissions("1 meat 2", "1 death 99", "1 spendMeat 99", "2 " + mission, "3 score 99")
            .EnterCourse("80; meat 5 2; thorns 20; fight 60 1");
        var player = new FightPlayer(game);
        Assert.True(player.Fight());
        player.SeeWinThrough();
        var latecomer = game.Seconds(2.5f).Missions.GetMissionByID(4)!;
        Assert.Equal(MissionStates.active, latecomer.MissionState);
        game.OpenPause();
        Assert.Equal("Starts next run", ProgressShown(latecomer));
        // The repeated level starts the mission at last. Both missions can be decided about three
        // seconds into a run, so a limit of six leaves room for that.
        game.Click("RepeatLevel").Until(() => !latecomer.IsActive, 6);
    }

    /// <summary>
    /// Finds the row by the mission object it shows, not by its text. Single throws if no row or
    /// more than one shows that mission.
    /// </summary>
    static string ProgressShown(Mission mission) => Scene.Get<MissionView>().missionRowList
        .Single(row => row.rowMissionModel == mission).Node.Child("Canvas/ProgressText").Get<TextRenderer>().Text;

    [Theory]
    [InlineData("runTime 20")]
    [InlineData("meat 99 givenTime 20")]
    public void Time_in_the_menu_or_in_a_fight_neither_finishes_nor_fails(string mission)
    {
        using var game = With(mission).EnterCourse("60; fight 30 1").UntilScene(Constants.GAME_SCENE_VS);
        var player = new FightPlayer(game);
        Assert.True(player.Fight());
        player.SeeWinThrough();
        // Proves that the clock has passed the 20 seconds of both missions. Without this, a
        // mission that is still active would say nothing about the time spent in the fight.
        Assert.True(Time.Now > 20);

        game.Seconds(2.5f).LeaveToMenu().Seconds(30);
        Assert.Equal(MissionStates.active, game.First.MissionState);
    }

    [Fact]
    public void Every_meter_is_counted_once_though_other_missions_finish_on_the_way()
    {
        // The hero starts with 1000 meters behind him, so progress has to be the distance gained
        // since the mission was taken up. The meat mission finishes during the run, and that must
        // not make any stretch count twice.
        using var game = new TestGame().WithMissions(["1 distance 999", "1 meat 4", .. Endless])
            .EnterCourse(Course, prepare: hero => hero.totalDistance = 1000).Seconds(11).OpenPause();
        Assert.Equal(game.Hero.totalDistance - 1000, game.First.ProgressValue, 0.01f);
    }

    [Fact]
    public void Missions_finished_together_are_announced_in_turn_even_while_paused()
    {
        using var game = new TestGame().WithMissions(["1 meat 1", "1 meatByMagnet 1", .. Endless]).EnterCourse("60").Seconds(1).OpenPause();
        // The magnet has to be on before the meat is collected, or the piece would count for the
        // first mission and not for the second.
        game.Hero.isMagnetActive = true;
        game.Hero.collectMeats(1);

        Assert.Equal("1 meat 1", game.Seconds(1).TextOf("MissionReward/Canvas/DescriptionText"));
        // The first banner is read 1 s after the finish, the second at 3.5 s, and at 6.5 s none
        // may be left. The game stays paused throughout, so the banners must not depend on the
        // run's clock.
        Assert.Equal("1 meatByMagnet 1", game.Seconds(2.5f).TextOf("MissionReward/Canvas/DescriptionText"));
        Assert.Equal("100", game.TextOf("MissionCompleted/RewardValue"));
        Assert.False(game.Seconds(3).Shows("MissionReward"));
    }

    [Fact]
    public void The_reminder_stays_below_the_ground_for_five_seconds_of_each_run()
    {
        using var game = new TestGame().EnterCourse("60");
        for (var run = 0; run < 2; run++)
        {
            // Looked up again in each pass, because the level is repeated at the end of the loop.
            var texts = Scene.Get("MissionPresentView").AllBelow<TextRenderer>();
            game.Seconds(4);
            Assert.Equal(9, texts.Count);
            Assert.All(texts, text => Assert.InRange(text.Bounds.Center.Y, Camera.Main.View.Bottom, WorldMeasures.GroundTop));
            // 4 s and 1.2 s make 5.2 s, just past the five that the reminder stays.
            Assert.False(game.Seconds(1.2f).Shows("MissionPresentView"));
            // Waiting until the reminder shows gives the second pass the same starting point for
            // its seconds as the first.
            game.OpenPause().Click("RepeatLevel").UntilShown("MissionPresentView");
        }
    }

    [Fact]
    public void The_menu_and_the_fight_list_the_missions_too()
    {
        // The block disposes of the menu's game before the fight's game is started.
        using (var menu = TestGame.Start(Constants.GAME_SCENE_MAINMENU).Seconds(1))
        {
            Assert.False(menu.ShowsText("Progress: "));
            menu.Click("PlayButton").Seconds(1);
            Assert.All(menu.Missions.activeMissions, mission => Assert.True(menu.ShowsText(mission.Description)));
        }
        using var fight = new FightSetup().Start().Seconds(3).Click("ButtonPause").Seconds(1);
        Assert.All(fight.Missions.activeMissions, mission => Assert.True(fight.ShowsText(mission.Description)));
    }
}
