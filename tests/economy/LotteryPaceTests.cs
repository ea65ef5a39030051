/*
 * Measures the shuffling eggs in the slot machine scene against the sounds and the straw that go
 * with them. One test counts the frames of each shuffle and compares them with the length set for
 * the rattle just heard; the other samples every frame for six seconds and keeps the extremes.
 * Both give the hero a ticket and only watch, without pressing anything.
 */
namespace Tarvosk.Tests.Economy;

/// <summary>How the eggs' shuffles keep time with the rattles heard with them.</summary>
public sealed class LotteryPaceTests
{
    /// <summary>How long the eggs take over each rattle: the whole of it, but for the second, whose shuffle is over at 0.6 of it.</summary>
    static readonly Dictionary<string, float> ShuffleSeconds = new()
    {
        ["effects/EggShuffle1"] = 1,
        ["effects/EggShuffle2"] = 1.5f * 0.6f,
        ["effects/EggShuffle3"] = 1.1f,
    };

    [Fact]
    public void Each_shuffle_lasts_as_long_as_its_rattle()
    {
        using var game = TestGame.Start("SlotMachine", Holdings.WithMeat(0, hero => hero.lotsCount = 1)).Seconds(0.5f);
        var eggs = Scene.Get<lotteryController>();
        var (shuffles, heard) = (eggs.Node.Get<Animator>(), new HashSet<string>());
        List<string> wrong = [];

        // Which rattle comes next is not set by the test, so twelve shuffles are watched to hear
        // all three; the last check makes sure of it.
        for (var shuffle = 0; shuffle < 12; shuffle++)
        {
            // Both are noted before the wait, so that only sounds that came with the next shuffle
            // are searched.
            var (mark, current) = (game.Heard.All.Count, eggs.currentAnimation);
            game.Until(() => eggs.currentAnimation != current, limit: 3);
            var rattle = game.Heard.Since(mark).Last(voice => voice.Clip.StartsWith("effects/EggShuffle", StringComparison.Ordinal)).Clip;
            // Counting starts at the frame where the animation changed and ends when it has played
            // through once.
            var frames = 0;
            for (; shuffles.NormalizedTime() < 1; frames++)
                game.Frames(1);

            heard.Add(rattle);
            var seconds = frames * Time.Step;
            // Two frames of leeway allow for the start and end falling between frames. A shuffle
            // to EggShuffle2 must take 0.9 seconds, 0.6 of 1.5.
            if (Math.Abs(seconds - ShuffleSeconds[rattle]) > 2 * Time.Step)
                wrong.Add($"A shuffle to {rattle} took {seconds:0.00} s, not {ShuffleSeconds[rattle]:0.00}");
        }
        Holdings.AssertNoRowWrong(wrong);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void Eggs_that_leap_somersault_and_the_straw_they_kick_up_falls_back_below_them()
    {
        using var game = TestGame.Start("SlotMachine", Holdings.WithMeat(0, hero => hero.lotsCount = 1)).Seconds(0.5f);
        var eggs = Enumerable.Range(0, 3).Select(egg => Scene.Get($"eggs/egg{egg}")).ToList();
        var straws = lotteryController.MoveEffects.Select(name => Scene.Get($"eggs/{name}").Get<ParticleEffect>()).ToList();
        // The tops start at the far ends of the range, so the first reading replaces them.
        var (turn, bits, strawTop, eggTop) = (0f, 0, float.MinValue, float.MaxValue);

        for (var frame = 0; frame < 360; frame++, game.Frames(1))
        {
            turn = Math.Max(turn, eggs.Max(egg => Math.Abs(egg.LocalRotation)));
            eggTop = Math.Min(eggTop, eggs.Min(egg => egg.Get<SpriteRenderer>().Bounds.Top));
            // An effect with no straw in the air is passed over, as its bounds would say nothing
            // about how high straw flies.
            foreach (var straw in straws.Where(straw => straw.IsRunning && straw.Count > 0))
                (bits, strawTop) = (Math.Max(bits, straw.Count), Math.Max(strawTop, straw.Bounds.Top));
        }
        Assert.True(turn > 300, $"No egg turned more than {turn:0} degrees in six seconds of shuffles.");
        Assert.True(bits > 0, "No straw flew as the eggs were shuffled.");
        // The highest straw of the whole time is held against the lowest egg top of the whole
        // time, which is stricter than comparing them frame by frame.
        Assert.True(strawTop < eggTop, $"The straw flew up to {strawTop:0.00}, over the eggs, whose tops are at {eggTop:0.00} at their lowest.");
    }
}
