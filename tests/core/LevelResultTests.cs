/*
 * Checks what a won level leaves behind: the level's record, the result handed back and the hero's
 * totals. The tests of play open a fresh stage with Start(), set the hero and level fields that
 * matter and only then call Hero.Win, because the win is reckoned from those fields. Two more
 * tests cover the meat purse and the text of a time.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class LevelResultTests
{
    /// <summary>
    /// With limits of 40 s and 1000 points, the rows imply a bonus of 1000 at 40 s, 500 at 70 s and
    /// nothing at 130 s. So 100 + 500 = 600 earns two teeth, while 99 + 500 = 599 earns one.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 1000, 3)]
    [InlineData(70, 100, 600, 2)]
    [InlineData(70, 99, 599, 1)]
    [InlineData(130, 600, 600, 2)]
    public void The_time_bonus_counts_towards_the_teeth(float time, float score, float finalScore, int teeth)
    {
        using var game = Start();
        var level = Hero.CurrentLevel();
        (level.timeLimit, level.scoreLimit, Hero.currentScore) = (40, 1000, score);

        var result = Hero.Win(time, isBossLevel: false);

        Assert.Equal((finalScore, teeth, teeth), (level.bestScore, result.progress, (int)level.levelProgress));
        Assert.Equal(time < 100 ? 1 : 0, Hero.fastFinishedLevels);
    }

    /// <summary>
    /// A best time of 0 means not yet won. A win in 99.9 s counts and one in 100 s does not; 120
    /// improved to 95 counts, but 95 improved to 90 does not, as that level was fast already.
    /// </summary>
    [Theory]
    [InlineData(0, 99.9f, 1)]
    [InlineData(0, 100, 0)]
    [InlineData(0, 115, 0)]
    [InlineData(120, 95, 1)]
    [InlineData(100, 99, 1)]
    [InlineData(95, 90, 0)]
    public void A_level_counts_as_fast_once_it_is_first_won_in_under_100_seconds(float bestBefore, float time, int fast)
    {
        using var game = Start();
        var level = Hero.CurrentLevel();
        (level.bestTime, level.LevelStatus) = (bestBefore, bestBefore > 0 ? LevelStatuses.Completed : LevelStatuses.Unlocked);

        Hero.Win(time, isBossLevel: false);

        Assert.True(Hero.fastFinishedLevels == fast,
            $"A win in {time} s after a best of {bestBefore} s counted {Hero.fastFinishedLevels} fast levels, not {fast}.");
    }

    [Fact]
    public void A_stage_is_rewarded_once_and_a_worse_win_takes_nothing_away()
    {
        using var game = Start();
        (GameManagerScript.CurrentLevelNumber, Manager.openStage, Hero.currentScore) = (9, stagesEnum.first, 1e6f);
        var first = Hero.Win(50, isBossLevel: true);
        Hero.ResetLevel();
        // Slower than the first win, so the best time must stay 50 and the four counters must stay
        // at 1.
        var second = Hero.Win(80, isBossLevel: true);

        Assert.True(first is { completed: true, perfect: true, bestScore: true, progress: 3 });
        Assert.False(second.IsAnyReward());
        Assert.Equal((true, stagesEnum.second, 4), (Hero.newVuskUnlocked, Manager.openStage, Hero.initialLifePoints));
        Assert.Equal((HeroGameState.PowerUpState.limited, 3), (Hero.timeSlowState, Hero.timeSlowCount));
        Assert.Equal((1, 1, 1, 1), (Hero.levelsFinished, Hero.bossesKilled, Hero.perfectLevels, Hero.fastFinishedLevels));
        Assert.Equal((50, LevelProgress.ThreeCanine), (Hero.CurrentLevel().bestTime, Hero.CurrentLevel().levelProgress));
    }

    [Fact]
    public void The_last_level_brings_no_new_form_and_a_trial_never_spoils_a_bought_power_up()
    {
        using var game = Start();
        Hero.enableDoubleJump();
        foreach (var level in (int[])[3, 45])
        {
            GameManagerScript.CurrentLevelNumber = level;
            Hero.Win(50, isBossLevel: false);
        }

        Assert.Equal((false, 4), (Hero.newVuskUnlocked, Hero.initialLifePoints));
        Assert.Equal((HeroGameState.PowerUpState.unlimited, 0), (Hero.doubleJumpState, Hero.doubleJumpCount));
    }

    [Fact]
    public void Only_single_pickups_are_boosted_and_meat_cannot_be_overspent()
    {
        using var game = Start();
        List<int> events = [];
        HeroGameState.OnClickedMeatCollect += events.Add;
        // Spending is noted as a negative number, so that one list shows both events in order.
        HeroGameState.OnSpendMeat += cost => events.Add(-cost);
        Hero.SetScoreBoosterActive(true);
        Hero.collectMeats(1);
        Hero.collectMeats(5);

        // The booster turns the single meat into 2 and leaves the 5 alone, which makes 7. The
        // tuple runs left to right: 8 is refused without an event, then 7 empties the purse.
        Assert.Equal((false, true), (Hero.buyForTheMeats(8), Hero.buyForTheMeats(7)));
        Assert.Equal([2, 5, -7], events);
        Assert.Equal((0, 7, 7, 20), (Hero.currentMeatsCollected, Hero.totalMeatsCollected, Hero.meatsSpent, Hero.currentScore));
    }

    /// <summary>
    /// Fractions are dropped, not rounded: 59.7 s stays 0:59, and 615 s is 10 * 60 + 15.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(59.7f, "0:59")]
    [InlineData(615, "10:15")]
    public void Times_are_cut_down(float seconds, string text) => Assert.Equal(text, Constants.TimeToString(seconds));
}
