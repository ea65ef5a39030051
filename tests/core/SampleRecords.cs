/*
 * Builds filled records for tests that encode them, read them back or spoil them. Every call makes
 * new objects with the same values, so a test may change its own copy and still compare it with a
 * second one. The hero is filled by reflection through Members.Of, the rest by hand or by formula.
 */
namespace Tarvosk.Tests.Core;

/// <summary>Records with something other than the default in them.</summary>
static class SampleRecords
{
    public static Settings Settings() => new()
    {
        MusicVolume = 0.25f,
        EffectsVolume = 1,
        VibrationsEnabled = true,
        CameraShakeEnabled = false,
        controlsMode = VuskRunner.Settings.ControlsModes.ScreenClick,
    };

    /// <summary>
    /// Values follow from the number: level 7 gets status 7 % 3 = 1, progress 7 % 4 = 3, best time
    /// 7.5 and score limit 700.
    /// </summary>
    public static GameLevels Levels(int count = Constants.LevelCount) => new()
    {
        gameLevelsArray =
        [
            .. Enumerable.Range(1, count).Select(n => new GameLevel
            {
                LevelNumber = n, LevelStatus = (LevelStatuses)(n % 3), levelProgress = (LevelProgress)(n % 4),
                perfectLevel = n % 2 == 0,
                tutorialShowed = n % 5 == 0, bestTime = n + 0.5f, bestScore = n * 10, timeLimit = n + 60, scoreLimit = n * 100,
            }),
        ],
    };

    /// <summary>A hero whose numbers all differ, so that two members stored in each other's place are noticed.</summary>
    public static HeroGameState.HeroSerializer Hero(Action<HeroGameState>? change = null)
    {
        var hero = new HeroGameState { toughSkinState = HeroGameState.PowerUpState.limited };
        var next = 100;
        // The counter rises for bools too, and a bool is true when its number divides by 3, as 102
        // does. The upgrade levels are primitive as well and are overwritten below, since numbers
        // this high would make the hero unreadable.
        foreach (var field in Members.Of(typeof(HeroGameState)).Where(field => field.FieldType.IsPrimitive))
            field.SetValue(hero, field.FieldType == typeof(bool) ? ++next % 3 == 0 : Convert.ChangeType(++next, field.FieldType));
        (hero.magnetLevel, hero.scoreBoosterLevel, hero.vsPowerLevel) = (1, 2, 3);
        (hero.fearlessKillerLevel, hero.unbeatableSprinterLevel) = (4, 8);
        hero.catchCollectionObject(5);
        // Runs last, so a test can override anything set above, even with a value that the reader
        // refuses.
        change?.Invoke(hero);
        return new(hero);
    }

    public static MissionsData.MissionSerializer Missions()
    {
        static Mission Sample(int id, int level, Mission.MissionTargets target) =>
            new(id, $"Mission {id}", level, 0, 10 * id, default, target, (Mission.MissionFinishConditions)(id % 4),
                (Mission.MissionPlacements)id, 60);

        // Missions 1 and 2 get level 1, and 3 and 4 get level 3. At least two must become active,
        // as activeMissions[1] is written next.
        var data = new MissionsData(new MissionsData.MissionContainer
        {
            missions = [.. Enumerable.Range(1, 4).Select(id => Sample(id, id < 3 ? 1 : 3, (Mission.MissionTargets)(id * 4)))],
        });
        (data.activeMissions[1].ProgressValue, data.activeMissions[1].ProgressStartValue, data.activeMissions[1].MeatRewardValue) = (2.5f, 7, 150);
        return new(data);
    }

    public static AchievementData.Serializer Achievements() => new(new AchievementData
    {
        structure =
        [
            new() { ID = 1, rank = 1, title = "Żarłok", description = "Eat", Obtained = true, reward_count = 5, goal_count = 7 },
            new() { ID = 2, rank = 3, title = "", description = "Eat", type = Category.VS, goal_id = Goal.BOSS, goal_count = 9 },
        ],
    });
}
