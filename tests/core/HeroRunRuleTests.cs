/*
 * Applies hits, pickups and distance straight to the hero's state in a started run and checks
 * lives, bars and the resulting state. The field initializer starts the run scene, the constructor
 * lets half a second pass, and Dispose ends the game after each test case. Every case therefore
 * begins with a fresh hero.
 */
using static Tarvosk.Tests.Core.CoreStage;
using static VuskRunner.HeroGameState;

namespace Tarvosk.Tests.Core;

/// <summary>The rules that end a run, with the real run controller there to be told.</summary>
public sealed class HeroRunRuleTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Constants.GAME_SCENE_RUN, hero => hero.tutorialNewControlsDisplayed = true, level: 1);

    public HeroRunRuleTests() => game.Seconds(0.5f);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Thorns", 2, HeroStates.alive)]
    [InlineData("Lava", 0, HeroStates.dead)]
    [InlineData("LavaStone", 0, HeroStates.dead)]
    [InlineData("PoisonedBushes", 0, HeroStates.dead)]
    public void Lava_and_poison_end_the_run_at_once(string tag, int lifeLeft, HeroStates state)
    {
        // The hero starts with three lives: Thorns takes one and leaves two, while the other three
        // tags take all of them at once.
        Hero.GetHit(tag);
        Assert.Equal((lifeLeft, state, false), (Hero.currentLifePoints, Hero.currentState, Hero.perfectLevel));
    }

    [Fact]
    public void A_protected_hit_costs_only_the_perfect_level_and_indestructibility_spares_tough_skin()
    {
        var collisions = 0;
        OnCollision += () => collisions++;
        (Hero.hitsToAvoid, Hero.indestructibilityCount) = (1, 2);
        // Switching it on twice spends one charge, from 2 to 1. The hit that follows leaves
        // hitsToAvoid at 1 but still costs the perfect level.
        Hero.SetIndestructibility(true);
        Hero.SetIndestructibility(true);
        Hero.GetHit("Lava");
        Assert.Equal((1, 1, false), (Hero.hitsToAvoid, Hero.indestructibilityCount, Hero.perfectLevel));

        Hero.SetIndestructibility(false);
        // Without indestructibility the same hit uses up hitsToAvoid, from 1 to 0. All three lives
        // remain and no collision is reported.
        Hero.GetHit("Lava");
        Assert.Equal((0, 3, 0), (Hero.hitsToAvoid, Hero.currentLifePoints, collisions));
    }

    [Theory]
    [InlineData(GameStates.State_Standard, HeroStates.win, 100)]
    [InlineData(GameStates.State_Endless, HeroStates.endlessLevelChangeRun, 104)]
    public void A_full_bar_stops_moving(GameStates mode, HeroStates state, float bar)
    {
        (Model.GAME_STATE, Hero.rageBarValue, Constants.BONE_COLLECT_VALUE) = (mode, 99, 5);
        Hero.GetHit("BoneCollect");
        // The first bone lifts the bar from 99 to 104, which the standard mode cuts to 100 and the
        // endless mode keeps. The second must add nothing, or the endless bar would read 109.
        Hero.GetHit("BoneCollect");

        Assert.Equal((state, bar), (Hero.currentState, Hero.rageBarValue));
    }

    [Theory]
    [InlineData(8, 25)]
    [InlineData(8.1f, 30.5f)]
    public void A_chase_is_lost_ten_times_faster_than_it_is_won(float speed, float bar)
    {
        Model.GAME_STATE = GameStates.State_Chase;
        // Both cases start from a bar of 30. Ten units of distance at speed 8 take away 5, and at
        // 8.1 they add 0.5, so the turning point lies between the two speeds.
        Hero.AddDistance(10, speed);
        Assert.Equal(bar, Hero.runBarValue);
    }
}
