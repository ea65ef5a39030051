/*
 * Follows the game manager through a profile's life: first start, saving, restart and closing, and
 * then the achievements that depend on the hero's statistics. The stage keeps its preferences
 * across a launch, so a test can save, alter a stored text and launch again to see what is read
 * back. The achievement tests need no restart: they set a statistic and ask whether a prize is
 * waiting.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class ManagerTests
{
    [Fact]
    public void A_new_profile_has_every_record_and_one_open_level()
    {
        using var game = Start();

        // Sorted first, so the check does not depend on the order in which the records were
        // written.
        Assert.Equal(["achievements", "hero", "levels", "settings"], game.Preferences.Values.Keys.Order());
        Assert.Equal((1, 3, 1), (Manager.MaxUnlockedLevelNo(), Hero.currentLifePoints, Hero.gameStartsCounter));
        Assert.All(Manager.gameLevels.gameLevelsArray, level => Assert.True(level is { timeLimit: > 0, scoreLimit: > 0 }));
        foreach (var goal in Enum.GetValues<Goal>())
        {
            // Sorting by goal_count and then reading the ranks proves that a higher rank asks for
            // more. FRIEND has no tiers at all.
            var tiers = Manager.achievementsData.structure.Where(tier => tier.goal_id == goal).OrderBy(tier => tier.goal_count);
            Assert.Equal(goal == Goal.FRIEND ? [] : [1, 2, 3], tiers.Select(tier => tier.rank));
        }
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("settings", "not Base64!")]
    [InlineData("levels", "AAEAAAD/////AQ==")]
    [InlineData("hero", "")]
    [InlineData("achievements", "Tm90IGEgc2F2ZQ==")]
    public void Records_survive_a_restart_and_a_damaged_one_is_lost_alone(string? key, string damage)
    {
        using var game = Start();
        // One value in each of the four records is changed before saving, so a record that falls
        // back to its defaults can be told from one that was read.
        Manager.settings.MusicVolume = 0.9f;
        Manager.GetCurrentLevel().scoreLimit = 7;
        Hero.AddSlotMeats(123);
        Manager.achievementsData.structure[0] = Manager.achievementsData.structure[0] with { Obtained = true };
        Manager.SaveGame();
        Manager.SaveSettings();
        if (key != null)
            game.Preferences.Set(key, damage);

        // The damage is written after saving and before this launch, because a later save would
        // overwrite it.
        game.Launch(Scene.Name);

        // Comparing two truths checks both directions: the damaged record must lose its value and
        // the other three must keep theirs. With a null key all four are kept.
        Assert.Equal(key != "settings", Manager.settings.MusicVolume == 0.9f);
        Assert.Equal(key != "levels", Manager.GetCurrentLevel().scoreLimit == 7);
        Assert.Equal(key != "hero", Hero.currentMeatsCollected == 123);
        Assert.Equal(key != "achievements", Manager.achievementsData.structure[0].Obtained);
        // The unreadable text is put aside under its key, and by the end it is gone from the
        // preferences.
        Assert.Equal(key == null ? [] : [new(key, damage)], game.Device.KeptAside.ToArray());
        Assert.Equal(key != null, game.HasLogged("Unable to deserialize data for key, deleting: " + key));
        Assert.DoesNotContain(damage, game.Preferences.Values.Values);
    }

    [Fact]
    public void A_second_manager_goes_and_starts_are_counted_to_five()
    {
        // Builds another manager from the prefab inside the stage; the check below wants the one
        // already known as Manager to be the survivor.
        using var game = Start(() => [Resources.Get(GameManagerScript.PREFAB_PATH).Build()]);
        Assert.Same(Manager, Assert.Single(Scene.FindAll<GameManagerScript>()));
        Assert.Equal(1, Hero.gameStartsCounter);

        // The count starts at 1, so six restarts would make 7 if it were not held at 5.
        for (var i = 0; i < 6; i++)
            game.Restart();
        Assert.Equal(5, Hero.gameStartsCounter);
    }

    /// <summary>
    /// The reminder has a lower and an upper bound: 360 s left is too short and 361 s is enough,
    /// four hours is fine, and thirty days is too long.
    /// </summary>
    [Theory]
    [InlineData(360, false)]
    [InlineData(361, true)]
    [InlineData(14_400, true)]
    [InlineData(30 * 86_400, false)]
    public void Closing_the_game_schedules_the_free_prize_reminder(int secondsLeft, bool isScheduled)
    {
        using var game = Start();
        // The clock stands 100 s past midnight and initSecondsLeft is 100 more than the expected
        // delay. With 361 that is 461 at the start, less 100 already gone.
        game.Device.LocalNow = new(2026, 3, 1, 0, 1, 40);
        (Hero.beginTime, Hero.initSecondsLeft) = (86_400, 100 + secondsLeft);

        Runtime.Stop();

        Assert.Equal(isScheduled ? [("Get a free prize!", secondsLeft)] : [], game.Device.Notifications);
    }

    [Fact]
    public void An_error_is_repeated_once_with_its_trace()
    {
        using var game = Start().ExpectError("Ouch");
        Log.Error("Ouch");

        Assert.Single(game.Logged, entry => entry.Message.StartsWith("Type: Error\n Condition: Ouch\n Stack Trace: "));
        // The error itself and its repeat make two. A third would mean that the repeat had been
        // repeated in turn.
        Assert.Equal(2, game.Logged.Count(entry => entry.Kind == LogKind.Error));
    }

    [Fact]
    public void An_achievement_is_announced_once_and_waits_until_it_is_claimed()
    {
        using var game = Start();
        var data = Manager.achievementsData;
        // No statistic belongs to goal 77, so its tier must stay unreached even though it asks for
        // only 1.
        data.structure = [new() { goal_id = Goal.METERS, goal_count = 1000 }, new() { goal_id = (Goal)77, goal_count = 1 }];
        Hero.totalDistance = 999.5f;
        Assert.False(data.anyPrizeToObtain());

        Hero.totalDistance = 1000;
        // Asked twice on purpose: the second call must still say yes, but must not put the same
        // achievement on the list again.
        Assert.True(data.anyPrizeToObtain() && data.anyPrizeToObtain());
        Assert.Single(data.newUnlockedAchievment);

        data.clearUnlockedAchievementsList();
        // Shown but not yet obtained: the prize still waits, though it is not announced anew. Only
        // Obtained ends the wait.
        data.structure[0] = data.structure[0] with { wasShownToUser = true };
        Assert.True(data.anyPrizeToObtain());
        Assert.Empty(data.newUnlockedAchievment);

        data.structure[0] = data.structure[0] with { Obtained = true };
        Assert.False(data.anyPrizeToObtain());
    }

    [Fact]
    public void Each_goal_is_reached_by_its_own_statistic_alone()
    {
        (Goal Goal, string Statistic, Action<HeroGameState> Raise)[] goals =
        [
            (Goal.MEAT, "meat collected", hero => hero.totalMeatsCollected = 10),
            (Goal.FRIEND, "friends invited", hero => hero.friendsInvited = 10),
            (Goal.TROPHY, "collection pieces", hero => hero.trophiesCollected = 10),
            (Goal.ENEMY, "fights won", hero => hero.vsEnemiesKilled = 10),
            (Goal.NO_COLLISION, "perfect levels", hero => hero.perfectLevels = 10),
            (Goal.BOSS, "bosses beaten", hero => hero.bossesKilled = 10),
            (Goal.SPEND, "meat spent", hero => hero.meatsSpent = 10),
            (Goal.PASS_LVL, "levels finished", hero => hero.levelsFinished = 10),
            (Goal.METERS, "meters run", hero => hero.totalDistance = 10),
            (Goal.TIME, "fast levels", hero => hero.fastFinishedLevels = 10),
        ];
        // Each row raises one statistic on a new hero and then tries all ten goals at a count of
        // 10. Just the row's own goal may be reached, so two swapped statistics show up as two
        // wrong rows. Rows that pass give null, which OfType drops.
        var wrong = goals.Select(row =>
        {
            var hero = new HeroGameState();
            row.Raise(hero);
            var reached = goals.Select(goal => goal.Goal).Where(goal => new Achievement { goal_id = goal, goal_count = 10 }.IsComplete(hero));
            return reached.SequenceEqual([row.Goal]) ? null : $"10 {row.Statistic} reach [{string.Join(", ", reached)}], not {row.Goal}";
        }).OfType<string>().ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
