/*
 * Presses the VS power button at chosen points of a fight and checks what it costs and wins.
 * Moments maps a label to the steps that bring a started fight to that point, and Cases crosses
 * the labels with two of the games for the first theory. Outcomes are read from the shared statics
 * Hero and VSModel, so the fight has to be started before they are set or read.
 */
using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

public class VSPowerTests
{
    static readonly Dictionary<string, Action<TestGame>> Moments = new()
    {
        ["in the entry"] = game => game.Seconds(2.7f),
        ["as a game comes up"] = game => game.Until(() => Scene.Find<Game>() != null),
        ["in a game"] = game => game.UntilRoundRuns().Seconds(1),
        ["in the hero's strike"] = game => game.UntilRoundRuns().Until(() => Scene.Get<Game>().isHide).Seconds(0.2f),
        ["in the enemy's answer"] = game => game.Until(() => VSModel.LIFE_HERO < 30),
        ["between rounds"] = game => game.Until(() => VSModel.LIFE_HERO < 30).Seconds(2.2f),
    };

    public static IEnumerable<object[]> Cases =>
        from moment in Moments.Keys
        from name in new[] { FightPlayer.Spin, FightPlayer.QuickTap }
        select new object[] { moment, name };

    [Theory]
    [MemberData(nameof(Cases))]
    public void It_wins_once_for_one_charge(string moment, string name)
    {
        using var game = new FightSetup { Level = 13, Charges = 2, OnlyGame = name }.Start().WithoutLuck();
        Moments[moment](game);
        // The second click must not spend the other charge, so the label reads 1 and not 0.
        game.Click("BtnVSPower").Click("BtnVSPower");
        Assert.Equal("1", game.TextOf("TextVSPowerCount"));

        // The restart makes the check below cover what outlasts the session, not just what is in
        // memory.
        game.Until(() => new FightPlayer(game).HasWon, 12).Seconds(1.9f).Restart();
        Assert.Equal((1, 1), (Hero.superAttackCount, Hero.vsEnemiesKilled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_fight_is_decided_the_button_does_nothing(bool isWin)
    {
        using var game = new FightSetup { Charges = 1, OnlyGame = FightPlayer.PowerBar }.Start().WithoutLuck();
        (VSModel.LIFE_HERO, VSModel.LIFE_ENEMY) = isWin ? (50, 1) : (1, 50);
        // The smaller life reaches 0 whichever side falls, so one wait serves both cases.
        game.Until(() => Math.Min(VSModel.LIFE_HERO, VSModel.LIFE_ENEMY) <= 0).Seconds(isWin ? 0.1f : 1.8f).Click("BtnVSPower");
        Assert.Equal(isWin, new FightPlayer(game).Fight());
        Assert.Equal((1, isWin ? 1 : 0), (Hero.superAttackCount, Hero.vsEnemiesKilled));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(150, "+99")]
    public void Only_a_charge_cancels_the_game(int charges, string shown)
    {
        using var game = new FightSetup { Charges = charges, OnlyGame = FightPlayer.Spin }.Start().UntilRoundRuns()
            .Click("BtnVSPower");
        // With 150 charges one is spent, and the 149 left still read "+99".
        Assert.Equal(shown, game.TextOf("TextVSPowerCount"));
        Assert.Equal(charges == 0, Scene.Get<Game>().isRun);
    }
}
