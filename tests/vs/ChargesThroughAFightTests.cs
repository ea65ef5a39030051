using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

public class ChargesThroughAFightTests
{
    /// <summary>
    /// The tough skin takes the thorns at full charge and fills again at 100 in 15 s, while time slow stays full, so that the two
    /// buttons go into the fight with different charges. They come back with the same ones, whether or not the hero fell first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_power_up_buttons_come_back_from_a_fight_with_their_own_charges(bool losesFirst)
    {
        using var game = new TestGame().EnterCourse("200; thorns 110; fight 160 2", prepare: hero =>
        {
            hero.enableToughSkin();
            hero.enableTimeSlow();
            hero.extraLifeCount = 1;
        });
        var (skin, slow) = (game.Run.toughPowerUp, game.Run.timeSlowPowerUp);
        game.Until(() => GameManagerScript.IsResumedOrRessurect);
        Assert.Equal("tough skin 30, time slow 100", Charges());

        game.WinHandedOverFight(losesFirst);
        (skin, slow) = (game.Run.toughPowerUp, game.Run.timeSlowPowerUp);
        // The skin waits a tenth of a second before it charges again.
        game.Seconds(0.1f);
        Assert.Equal("tough skin 30, time slow 100", Charges());

        // From 30 the skin fills in 70 % of its 15 s, and only then takes a hit again.
        game.Seconds(10.4f);
        Assert.Equal((false, 0), (skin.currentValue >= 100, Hero.hitsToAvoid));
        game.Seconds(0.3f);
        Assert.Equal((true, 1), (skin.currentValue >= 100, Hero.hitsToAvoid));

        // Full all along, the time slow is still to hand.
        game.Press(Key.Slash).Frames(2);
        Assert.True(Time.Scale == 0.5f, $"The time slow, at {slow.currentValue}, does not slow the run.");

        string Charges() => $"tough skin {MathF.Round(skin.currentValue)}, time slow {MathF.Round(slow.currentValue)}";
    }
}
