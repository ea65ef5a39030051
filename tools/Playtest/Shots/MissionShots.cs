/*
 * Photographs missions and achievements wherever they show: the scores screen, a run, a fight's
 * pause, the cave, the menu, and a sheet of mission rows. Each part starts its own games and
 * disposes of one before it starts the next. The last three methods are passed in as preparation
 * and change the saved state before the scene opens, so that the pictures have suitable content.
 */
namespace Tarvosk.Playtest;

sealed class MissionShots : IShotSet
{
    public void Take(Studio studio)
    {
        Scores(studio);
        Run(studio);
        OtherHosts(studio);
        EveryTarget(studio);
    }

    static void Scores(Studio studio)
    {
        using (var fresh = TestGame.Start(Constants.GAME_SCENE_SCORES).Seconds(1.5f))
            studio.Shoot("scores-empty");
        foreach (var won in (int[])[1, 22])
        {
            using var partway = TestGame.Start(Constants.GAME_SCENE_SCORES, Veteran, completedLevels: won).Seconds(1.5f);
            studio.Shoot($"scores-{won}");
            // The pointer goes over the list first, since the wheel acts on what lies under it.
            partway.PointerMove(new(1000, 300)).Input.Wheel(-40);
            partway.Seconds(1);
            studio.Shoot($"scores-{won}-end");
        }

        using var game = TestGame.Start(Constants.GAME_SCENE_SCORES, Veteran, completedLevels: Constants.LevelCount).Seconds(1.5f);
        studio.Shoot("scores-full");
        // There is a prize to claim only because Veteran leaves one completed achievement
        // unclaimed.
        game.Click("GetPrize").Seconds(0.3f);
        studio.Shoot("scores-claim");
        // One drag for each side of the screen, at x 480 and x 1000, as the two scroll separately.
        game.Drag(new(480, 100), new(480, 620)).Seconds(1).Drag(new(1000, 100), new(1000, 620)).Seconds(1);
        studio.Shoot("scores-scrolled");
        game.PointerMove(new(1000, 300)).Input.Wheel(-40);
        game.Seconds(1);
        studio.Shoot("scores-ends");
    }

    static void Run(Studio studio)
    {
        using (var touch = new TestGame { Device = { HasTouch = true } }.EnterLevel(1, PickWordiestMissions).Seconds(1.5f))
            studio.Shoot("missions-reminder-touch");

        using var game = new TestGame().EnterCourse("40; meat 4 20").Seconds(1.5f);
        studio.Shoot("missions-reminder");
        game.UntilShown("MissionReward").Seconds(0.9f);
        studio.Shoot("missions-banner");
        game.Seconds(2.7f);
        studio.Shoot("missions-reward");
        // Fails the third active mission by hand, so that the pause list shows a failed one. At
        // least three missions must be active here.
        game.Manager.missionsManager.MissionFailed(game.Manager.missionsManager.activeMissions[2]);
        game.Seconds(1).Press(Key.Escape).Seconds(1);
        studio.Shoot("missions-run-pause");
    }

    static void OtherHosts(Studio studio)
    {
        using (var fight = new FightSetup { Level = 5 }.Start())
        {
            fight.Seconds(3).Click("ButtonPause").Seconds(1);
            studio.Shoot("missions-fight-pause");
        }

        using (var cave = TestGame.Start(Constants.GAME_SCENE_CAVE, SpendingFirst))
        {
            // Buying spends meat, which is what the mission put first by SpendingFirst asks for.
            cave.ClickOn(cave.OpenCaveList("Abilities")[0].Child("buyMeat")).Seconds(0.9f);
            studio.Shoot("missions-cave-reward");
        }

        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU).Seconds(1).Click("PlayButton").Seconds(1);
        studio.Shoot("missions-menu");
        // Enters the menu again in the same game, now with enough levels and meat on record for an
        // achievement to pop up.
        game.Enter(Constants.GAME_SCENE_MAINMENU, hero => (hero.levelsFinished, hero.totalMeatsCollected) = (3, 1000)).Seconds(3);
        studio.Shoot("missions-achievement-popup");
    }

    static void EveryTarget(Studio studio)
    {
        using var game = TestGame.Stage(() => [new("Rows")]);
        // Takes one mission for each kind of target, the one with the longest description, as the
        // hardest to fit into its row.
        var longest = MissionsData.MissionContainer.LoadMissionsFromXml()!.missions
            .GroupBy(mission => mission.MissionTarget, (_, missions) => missions.MaxBy(mission => mission.Description.Length)!);
        foreach (var (index, mission) in longest.Index())
        {
            // Progress rises from row to row in eighteenths of the target, so the sheet shows bars
            // from empty upwards: at index 9 a target of 100 stands at 50.
            mission.ProgressValue = mission.TargetValue * index / 18;
            // Nine rows to a column and ten units between columns: index 10 is placed at x 5, y
            // 3.82. An index of 18 would start a third column at x 15.
            Resources.Get("Mission/MissionRow").Instantiate().At(index / 9 * 10 - 5, 5.1f - index % 9 * 1.28f)
                .Get<MissionRow>().InitContent(mission);
        }
        game.Frames(2);
        studio.Shoot("missions-rows");
    }

    /// <summary>
    /// Makes the three missions with the longest descriptions active and locks the others, to try
    /// the reminder with as much text as it can get.
    /// </summary>
    static void PickWordiestMissions(HeroGameState _)
    {
        GameManagerScript.Instance.SaveMission();
        foreach (var (rank, mission) in GameManagerScript.Instance.missionsManager.MissionsModel!.All
                     .OrderByDescending(mission => mission.Description.Length).Index())
            mission.MissionState = rank < 3 ? Mission.MissionStates.active : Mission.MissionStates.locked;
    }

    /// <summary>The table's own spending mission leads the list, as in a Cave reached from a menu.</summary>
    static void SpendingFirst(HeroGameState hero)
    {
        // The missions are set up twice: the first call provides the model to edit, and the second
        // draws up the active list from the edited states. Without the second, the list would
        // still be the one made before the edit.
        var manager = GameManagerScript.Instance;
        manager.InitMissionsManager();
        foreach (var mission in manager.missionsManager.MissionsModel!.missionsArray[0])
            if (mission.MissionTarget != Mission.MissionTargets.spendMeat)
                mission.MissionState = Mission.MissionStates.disabled;
        manager.InitMissionsManager();
        (hero.currentMeatsCollected, hero.firstStart) = (500, false);
    }

    /// <summary>
    /// A player who has nearly finished everything. The counters must be set first, because the
    /// achievements below are judged by them.
    /// </summary>
    static void Veteran(HeroGameState hero)
    {
        (hero.levelsFinished, hero.totalMeatsCollected, hero.totalDistance, hero.vsEnemiesKilled) = (45, 31_000, 12_400, 41);
        (hero.bossesKilled, hero.perfectLevels, hero.fastFinishedLevels, hero.trophiesCollected) = (5, 9, 22, 4);
        var manager = GameManagerScript.Instance;
        foreach (var level in manager.gameLevels.gameLevelsArray)
        {
            // The remainders scatter the results yet give the same ones on each run: level 1
            // scores 2137 in a time of 65, level 21 scores 1877. Times stay between 58 and 117,
            // ratings between 1 and 3.
            var number = level.LevelNumber;
            (level.bestScore, level.bestTime) = (1700 + number * 437 % 9000, 58 + number * 7 % 60);
            level.levelProgress = (LevelProgress)(3 - number % 3);
        }
        var tiers = manager.achievementsData.structure;
        // Marks what the counters have completed as claimed and already shown, except the second
        // rank for meat, which is left for the claim shot. The loop goes by index because each
        // changed tier is a copy that has to be put back into the list.
        for (var i = 0; i < tiers.Count; i++)
            if (tiers[i].IsComplete(hero) && tiers[i] is not { goal_id: Goal.MEAT, rank: 2 })
                tiers[i] = tiers[i] with { Obtained = true, wasShownToUser = true };
    }
}
