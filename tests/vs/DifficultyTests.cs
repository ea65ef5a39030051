/*
 * Checks how level and upgrades decide the difficulty class, and what that class does to a fight.
 * The first test asks Classify directly for levels 1 to 45; the others start real fights and read
 * the values that VSModel and the mini-game end up with. Those values are static, so tests that
 * change them do so after Start has set up the arena.
 */
using static Tarvosk.Tests.Vs.Duel;
using static VuskRunner.VSDifficultLevel.gamesDifficultLevel;

namespace Tarvosk.Tests.Vs;

public class DifficultyTests
{
    /// <summary>
    /// Each row gives the last level of four classes, and the levels above belong to the fifth.
    /// Without upgrades 1 to 13 are normal, 14 to 19 very hard and 20 to 45 impossible; a last
    /// level of 0 leaves a class empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 13, 19)]
    [InlineData(1, 0, 2, 18, 24)]
    [InlineData(2, 0, 7, 23, 29)]
    [InlineData(3, 5, 12, 28, 34)]
    [InlineData(4, 10, 16, 33, 39)]
    [InlineData(5, 15, 21, 38, 44)]
    [InlineData(6, 20, 26, 43, 45)]
    [InlineData(7, 25, 31, 45, 45)]
    [InlineData(8, 30, 36, 45, 45)]
    public void Every_level_falls_in_its_class(int upgrades, int lastVeryEasy, int lastEasy, int lastNormal, int lastVeryHard)
    {
        var levels = Enumerable.Range(1, 45).ToList();
        Assert.Equal(
            levels.Select(level => level <= lastVeryEasy ? veryEasy : level <= lastEasy ? easy
                : level <= lastNormal ? normal : level <= lastVeryHard ? veryHard : impossible),
            levels.Select(level => VSDifficultLevel.Classify(level, upgrades)));
    }

    /// <summary>Each class reaches the arena, in place of the one that the fight before had left behind.</summary>
    [Theory]
    [InlineData(1, 8, impossible, 9.5f, 10.5f, 1, 3)]
    [InlineData(1, 1, veryEasy, 9, 11, 1, 4)]
    [InlineData(3, 1, veryEasy, 10, 12, 3, 4)]
    [InlineData(16, 0, normal, 10, 10, 5, 6)]
    [InlineData(45, 0, veryEasy, 14, 18, 6, 7)]
    public void Each_class_arms_the_enemy_and_sets_the_games(int level, int upgrades, VSDifficultLevel.gamesDifficultLevel before,
        float leastAttack, float mostAttack, int leastPoints, int mostPoints)
    {
        // In each row this differs from the class the level falls in: level 16 without upgrades is
        // very hard but starts from normal. A class left standing would therefore arm the wrong
        // enemy.
        VSDifficultLevel.VS_DIFFICULT_LVL = before;
        using var game = new FightSetup { Level = level, Upgrades = upgrades, OnlyGame = FightPlayer.QuickTap }.Start()
            .UntilRoundRuns();
        Assert.InRange(VSModel.ATTACK_POWER_ENEMY, leastAttack, mostAttack);
        // Only running points count, which is why the round must have begun and the quick tap be
        // the game drawn.
        Assert.InRange(Scene.FindAll<ProgressCircleAnimator>().Count(point => point.isRun), leastPoints, mostPoints);
    }

    [Fact]
    public void An_unprepared_hero_meets_the_last_boss_wounded()
    {
        using var game = new FightSetup { Level = 45, Enemy = 11, IsBoss = true }.Start();
        Assert.Equal(120, VSModel.LIFE_ENEMY);
        Assert.InRange(VSModel.LIFE_HERO, 40, 80);
        // The same bounds as the level 45 row above, so being a boss does not change the blow's
        // range.
        Assert.InRange(VSModel.ATTACK_POWER_ENEMY, 14, 18);
    }

    [Fact]
    public void Effectiveness_strengthens_the_blow_and_weakens_the_answer()
    {
        using var game = new FightSetup { Level = 14 }.Start();
        (VSModel.ATTACK_EFFECTIVNESS_HERO, VSModel.CRITIC_CHANCE_HERO, VSModel.CRITIC_CHANCE_ENEMY) = (1.5f, 1, 1);
        // Before the critical hit the hero's blow is 10 x 1.5 = 15, and the critical raises it to
        // 18. The rival's answer is scaled the other way, by 2 - 1.5 = 0.5.
        Assert.Equal(18, Controller.CalculateDamage(isHeroAttacking: true), 0.001);
        Assert.Equal(5.25, Controller.CalculateDamage(isHeroAttacking: false), 0.001);
    }

    [Fact]
    public void An_unhurried_player_wins_normal_fights() => Assert.All(Enumerable.Range(1, 6), seed =>
    {
        // The seed also picks the rival, so six different rivals are met. Luck stays in play, as
        // WithoutLuck is not called.
        using var game = new FightSetup { Level = 13, Enemy = seed, Seed = seed }.Start();
        var player = new FightPlayer(game) { ClicksPerSecond = 2, TurnsPerSecond = 1, AimTime = 0.5f, TimingError = 0.15f };
        Assert.True(player.Fight());
    });
}
