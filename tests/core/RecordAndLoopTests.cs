/*
 * Holds three rules of play: equalling a best score is not beating it, the stone loop ends without
 * a fade when told to, and a hit in a chase lowers the bar by a set amount. The first class starts
 * a stage inside each test, while the second starts a run scene and lets half a second pass in its
 * constructor.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class RecordAndLoopTests
{
    [Fact]
    public void A_win_that_only_equals_the_best_score_is_no_new_best()
    {
        using var game = Start();
        var level = Hero.CurrentLevel();
        (level.timeLimit, level.scoreLimit, Hero.currentScore) = (40, 1000, 500);
        var first = Hero.Win(70, isBossLevel: false);
        Hero.ResetLevel();
        // Same score and same 70 s as before, so both wins end on equal points.
        Hero.currentScore = 500;
        var second = Hero.Win(70, isBossLevel: false);

        Assert.True(first.bestScore);
        Assert.True(!second.bestScore, $"A second win with the same {level.bestScore} points was announced as a new best score.");
    }

    [Fact]
    public void The_stone_loop_stops_at_once_when_the_last_stone_stops_without_a_fade()
    {
        using var game = Start();
        Manager.LoadSounds();
        Manager.PlayStoneSound(true, false);
        // The channel is read only after frames have passed, both here and after the stop.
        game.Frames(2);
        Assert.True(Manager.stoneEffectChannel!.IsPlaying);

        Manager.PlayStoneSound(false, false);
        game.Frames(2);
        Assert.False(Manager.stoneEffectChannel.IsPlaying, "The rolling stone is still heard after the last stone stopped.");
    }
}

/// <summary>A hit in a chase costs the bar what the obstacle is worth.</summary>
public sealed class ChaseHitTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Constants.GAME_SCENE_RUN, hero => hero.tutorialNewControlsDisplayed = true, level: 1);

    public ChaseHitTests() => game.Seconds(0.5f);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bar starts at 50: five of the tags take 5 from it, and Swamp takes 2.
    /// </summary>
    [Theory]
    [InlineData("Ptero", 45)]
    [InlineData("Stone", 45)]
    [InlineData("Thorns", 45)]
    [InlineData("BoneTunnel", 45)]
    [InlineData("Geiser", 45)]
    [InlineData("Swamp", 48)]
    public void A_hit_in_a_chase_lowers_the_bar(string tag, float bar)
    {
        (Model.GAME_STATE, Hero.runBarValue) = (GameStates.State_Chase, 50);
        Hero.GetHit(tag);
        Assert.True(Hero.runBarValue == bar, $"A hit by \"{tag}\" left the chase bar at {Hero.runBarValue}, not {bar}.");
    }
}
