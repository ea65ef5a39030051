/*
 * Checks the missions from three sides: the game's own table, the choice of the active ones, and
 * the stored record across restarts, merges and damage. Most tests set a small table with With or
 * WithMissions, change progress or state directly on the missions, and restart the game to see
 * what was loaded and listed. Missions are numbered from 1 in the order of the table, which the
 * expected id lists rely on.
 */
using System.Runtime.Serialization;
using Tarvosk.Tests.Core;
using static Tarvosk.Tests.Missions.MissionPlay;
using static VuskRunner.Mission;

namespace Tarvosk.Tests.Missions;

public class MissionRecordTests
{
    const string Scores = Constants.GAME_SCENE_SCORES;

    /// <summary>A level first finished in under this many seconds counts towards the time goal.</summary>
    const float FastFinish = 100;

    [Fact]
    public void The_games_table_uses_every_target_and_condition_and_never_runs_dry()
    {
        using var game = TestGame.Start(Scores);
        var all = game.Missions.All.ToList();
        // The distinct values found must equal the whole enum, so a target or condition that no
        // mission uses fails here.
        Assert.Equal(Enum.GetValues<MissionTargets>(), all.Select(mission => mission.MissionTarget).Distinct().Order());
        Assert.Equal(Enum.GetValues<MissionFinishConditions>(), all.Select(mission => mission.FinishCondition).Distinct().Order());
        Assert.Equal([100, 200, 300, 400, 500, 600, 800, 900, 1000], game.Missions.missionsArray.Select(level => level[0].MeatRewardValue));
        Assert.Distinct(all.Select(mission => mission.id));
        // A target of 1 may go unmentioned, but a larger one must stand in the text, with
        // thousands separated.
        Assert.All(all.Where(mission => mission.TargetValue > 1), mission => Assert.Contains($"{mission.TargetValue:N0}", mission.Description));
        Assert.All(all.Where(mission => mission.FinishCondition == MissionFinishConditions.givenTime),
            mission => Assert.Contains($" {mission.MissionTime} s", mission.Description));

        // Each round ends all active missions, so as many rounds as there are missions are enough
        // to go through the whole table.
        for (var round = 0; round < all.Count; round++)
        {
            // Missions that can fail are failed and the rest finished, so the list is refilled
            // after both endings.
            foreach (var mission in game.Missions.activeMissions)
                mission.MissionState = mission.CanFail ? MissionStates.failed : MissionStates.finished;
            Assert.Distinct(game.Missions.InitActiveMissions().Select(mission => mission.MissionTarget));
        }
        Assert.All(game.Missions.activeMissions, mission => Assert.Equal(9, mission.DifficultyLevel));
    }

    [Fact]
    public void No_mission_or_achievement_asks_for_more_than_the_campaign_holds()
    {
        using var game = TestGame.Start(Scores);
        var levels = LevelLibrary.Game.Levels.Values.Where(level => level.Number > 0).ToList();
        var scores = game.Missions.All.Where(mission => mission.MissionTarget == MissionTargets.score);
        // A single-run score has to be reachable within one level, so at least one level must
        // allow that many points.
        Assert.All(scores.Where(mission => mission.FinishCondition == MissionFinishConditions.singleRun),
            mission => Assert.Contains(levels, level => level.ScoreLimit >= mission.TargetValue));

        // Holds the goals that the campaign limits, with how often each can be met. A goal that is
        // not listed gets int.MaxValue below, so only its lower bound of 1 is checked.
        Dictionary<Goal, int> most = new()
        {
            [Goal.BOSS] = levels.Count(level => level.Final != null || level.Kind == LevelKind.Chase),
            [Goal.TROPHY] = levels.Count(level => level.Trophy != null),
            [Goal.TIME] = levels.Count(level => level.TimeLimit < FastFinish),
            [Goal.PASS_LVL] = levels.Count,
            [Goal.NO_COLLISION] = levels.Count,
        };
        Assert.All(game.Manager.achievementsData.structure,
            tier => Assert.InRange(tier.goal_count, 1, most.GetValueOrDefault(tier.goal_id, int.MaxValue)));
    }

    [Fact]
    public void The_easiest_free_missions_of_different_targets_are_chosen_and_a_failed_one_is_dropped()
    {
        using var game = new TestGame().WithMissions("4 score 1", "1 meat 1", "1 meat 2", "2 meat 3", "2 death 1", "4 winVS 1").Enter(Scores);
        // Missions 4 and 5 are left out of the count, so the zero for the second level shows that
        // nothing else is in it.
        Assert.Equal([2, 0, 0, 2], game.Missions.missionsArray.Select(level => level.Count(mission => mission.id is not (4 or 5))));
        // Mission 2 is the easiest. 3 and 4 also ask for meat and are passed over, so 5 comes
        // next; of the two at level 4, 1 stands before 6.
        Assert.Equal([2, 5, 1], game.ListedIds);

        game.Missions.GetMissionByID(2)!.MissionState = MissionStates.finished;
        game.Missions.GetMissionByID(5)!.MissionState = MissionStates.failed;
        // Mission 1 is still being played and stays first. With 2 finished, meat is free again for
        // 3, which rules out 4; 5 has failed and is not offered again, so 6 fills the last place.
        Assert.Equal([1, 3, 6], game.Restart().ListedIds);
    }

    [Fact]
    public void Progress_survives_a_restart_in_missions_that_both_lists_share()
    {
        using var game = With("meat 9").EnterCourse("400; meat 2 4").Seconds(7).Restart(Constants.GAME_SCENE_CAVE);

        // The Cave does not choose missions, so this is the active list as it was stored.
        game.Manager.SaveMission();
        // Both lists must hold the same object after loading, not two equal ones, or progress made
        // through one would not show in the other.
        Assert.Same(game.First, game.Missions.activeMissions[0]);
        Assert.Equal(4, game.First.ProgressValue);
    }

    /// <summary>
    /// Saved as 1.2, the record takes in the new table: mission 1 gets the new description but
    /// keeps progress 40, target 100 and no condition. Saved as 1.3, it does not: the old
    /// description stays, and 4 takes the place of the disabled mission 2.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1 meat 500 singleRun", new[] { 1, 2, 3 })]
    [InlineData("1.3", "1 meat 100", new[] { 1, 3, 4 })]
    public void An_older_record_is_merged_and_keeps_what_is_being_played(string version, string description, int[] listed)
    {
        using var game = With("meat 100").Enter(Scores);
        (game.First.ProgressValue, game.Missions.bundleVersion) = (40, version);
        game.Missions.GetMissionByID(2)!.MissionState = MissionStates.disabled;

        game.WithMissions("1 meat 500 singleRun", "1 score 7", "3 distance 8").Restart();

        Assert.Equal(listed, game.ListedIds);
        Assert.Equal((description, 40, 100, MissionFinishConditions.none),
            (game.First.Description, game.First.ProgressValue, game.First.TargetValue, game.First.FinishCondition));
        // Read back from storage and not from memory, to show that the record was written with the
        // current version in both cases.
        var saved = PlayerPrefsSerializer<MissionsData.MissionSerializer>.Load("missions")!.missionData;
        Assert.Equal("missions saved as 1.3", $"missions saved as {saved.bundleVersion}");
    }

    [Fact]
    public void A_mission_finished_before_a_merge_is_not_offered_again()
    {
        // Version 1.2 makes the next start merge the record with the new table.
        using var game = With("meat 100").Enter(Scores);
        (game.First.MissionState, game.First.ProgressValue, game.Missions.bundleVersion) = (MissionStates.finished, 100, "1.2");

        // Missions 2 and 3 are being played, and keep their terms through the merge.
        game.WithMissions("1 meat 100", "1 score 7", "2 distance 8", "2 runTime 50").Restart();

        // The merge turns finished into disabled and keeps the progress, so mission 1 is not
        // listed although the new table still has it.
        Assert.True(game.First is { MissionState: MissionStates.disabled, ProgressValue: 100 },
            $"The mission finished before the merge is {game.First.MissionState} at {game.First.ProgressValue} of 100 after it.");
        Assert.Equal([2, 3, 4], game.ListedIds);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<MissionCollection/>")]
    [InlineData("<MissionCollection><Missions><Mission id='1'/></Missions></MissionCollection>")]
    [InlineData("<MissionCollection><Missions><Mission><MissionTarget>fly</MissionTarget></Mission></Missions></MissionCollection>")]
    public void Without_a_usable_table_the_game_is_played_and_the_record_left_alone(string? table)
    {
        using var game = TestGame.Start(Scores);
        // Taken while the table was good, to be compared once the game has run without one.
        var stored = game.Preferences.Values["missions"];

        // Playing, leaving to the menu and restarting all come before the comparison, so a save at
        // any of these points that changed the record would show.
        game.WithMissionTable(table).ExpectError("runs without missions").EnterCourse("60; meat 2 4; thorns 20").Seconds(8).LeaveToMenu().Restart();

        Assert.True(game.HasLogged("runs without missions"));
        Assert.Equal(stored, game.Preferences.Values["missions"]);
    }

    [Fact]
    public void A_damaged_record_is_kept_aside_and_the_missions_start_over()
    {
        using var game = new TestGame();
        game.Preferences.Set("missions", "Tm90IGEgc2F2ZQ==");
        // The game still starts and fills its list with three missions, and the unreadable text is
        // kept under its old key.
        Assert.Equal(3, game.Launch(Scores).ListedIds.Length);
        Assert.Contains("missions", game.Device.KeptAside.Keys);
    }

    [Fact]
    public void Records_that_would_crash_the_game_later_are_unreadable()
    {
        Action<MissionsData>[] faults =
        [
            data => data.missionsArray = null!, data => data.missionsArray = [], data => data.missionsArray[1] = null!,
            data => data.missionsArray[0][0] = null!, data => data.missionsArray[0].Clear(), data => data.activeMissions = null!,
            data => data.activeMissions[0] = null!, data => data.maxActiveMissions = int.MaxValue, data => data.activeMissions[0].TargetValue = 0,
        ];
        Assert.All(faults, fault =>
        {
            // Each fault gets a fresh sample, so faults do not add up and each must be refused on
            // its own.
            var record = SampleRecords.Missions();
            fault(record.missionData);
            var shape = MissionsData.MissionSerializer.Shape;
            Assert.Throws<SerializationException>(() => NrbfReader.Decode(shape, NrbfWriter.Encode(shape, record)));
        });
    }
}
