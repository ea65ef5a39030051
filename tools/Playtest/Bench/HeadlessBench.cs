/*
 * Plays the game without a window and times each frame's rules together with the filling of its
 * draw list. PlayFrame takes one sample; PlayLevel collects them until a level stops, and
 * MeasureEndless until ten minutes of frames are played. All runs fill one shared DrawList, so
 * they must follow one another and not overlap.
 */
namespace Tarvosk.Playtest;

/// <summary>What the rules and the draw list cost, with the bot's own thinking left out.</summary>
static class HeadlessBench
{
    /// <summary>Late, long, crowded, and without a duel to interrupt it.</summary>
    public const int BusyLevel = 44;

    /// <summary>
    /// Counted in frames, at sixty to the second: 3600.
    /// </summary>
    const int Minute = 60 * 60;

    readonly record struct Frame(double Milliseconds, long Bytes, int DrawCalls, int FullCollections);

    static readonly DrawList DrawList = new();

    public static void Measure(Report report)
    {
        // Tuples compare by their first item, so this finds the most draw calls, and the higher
        // level where two tie.
        var mostCalls = Enumerable.Range(1, Constants.LevelCount)
            .Select(level => (Calls: PlayLevel(level).Max(frame => frame.DrawCalls), level)).Max();
        // Played again after the sweep over every level, when the code has already run many times
        // and first-call compilation weighs little on the times.
        var frames = PlayLevel(BusyLevel);
        var times = frames.Select(frame => frame.Milliseconds).ToList();
        report.AtMost($"Headless frame of level {BusyLevel}, median (ms)", Report.Median(times), 0.5, $"{frames.Count} frames");
        report.AtMost($"Headless frame of level {BusyLevel}, 99th percentile (ms)", Report.Percentile(times, 99), 2);
        report.AtMost("Allocation in that level (bytes a frame)", frames.Average(frame => frame.Bytes), 2048, "filling its pools included");
        report.AtMost("Draw calls, most in any frame of any level", mostCalls.Calls, 12, $"level {mostCalls.level}");
        MeasureEndless(report);
    }

    static List<Frame> PlayLevel(int level)
    {
        // The hero starts with the most life points, to help the run last; the loop below ends
        // when the time scale drops to zero.
        using var game = new TestGame().EnterLevel(level, hero => hero.initialLifePoints = Constants.maxLifePoints);
        var player = new RunPlayer(game);
        List<Frame> frames = [];
        while (Time.Scale > 0)
            frames.Add(PlayFrame(game, player));
        return frames;
    }

    static void MeasureEndless(Report report)
    {
        using var game = new TestGame().EnterEndless();
        var player = new RunPlayer(game);
        // Allocated before the heap is first read, so the 36,000 samples weigh the same in every
        // minute's figure.
        var frames = new Frame[10 * Minute];

        // The loading screen collects before every scene; the levels played before it are no garbage of the endless run's.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var (heaps, objects) = (new long[10], new int[10]);
        for (var minute = 0; minute < 10; minute++)
        {
            for (var i = 0; i < Minute; i++)
                frames[minute * Minute + i] = PlayFrame(game, player);
            if (game.Hero.currentState == HeroGameState.HeroStates.dead)
                throw new PlaytestException("The endless run ended before its ten minutes.");
            // The log is emptied so that its growth does not count as the game's. The forced
            // collection next to it falls between frames, outside the counts PlayFrame takes, so
            // it does not spoil the target of zero.
            game.Logged.Clear();
            (heaps[minute], objects[minute]) = (GC.GetTotalMemory(forceFullCollection: true), Scene.TopNodes.Sum(Count));
        }

        double Cost(int minute) => Report.Median(frames.AsSpan(minute * Minute, Minute).ToArray().Select(frame => frame.Milliseconds));

        report.AtMost("Endless: full collections in ten minutes", frames.Sum(frame => frame.FullCollections), 0);
        // Set against the second minute, index 1, so that what the first minute fills for good
        // does not read as growth.
        report.AtMost("Endless: heap of minute 10 against minute 2", (double)heaps[^1] / heaps[1], 1.1,
            $"{heaps[1] >> 10} KB, then {heaps[^1] >> 10} KB");
        report.AtMost("Endless: last minute's frame against the first's", Cost(9) / Cost(0), 1.25, $"{Cost(0):0.000} ms, then {Cost(9):0.000} ms");
        // Counts nodes in the scene's tree, not managed objects: 510 after 500 would be 10 new
        // ones and a miss.
        report.AtMost("Endless: new objects in the last minute", objects[^1] - objects[^2], 0, $"by the minute: {string.Join(' ', objects)}");
    }

    static Frame PlayFrame(TestGame game, RunPlayer player)
    {
        // Read before the bot decides, so a full collection during its thinking counts too, though
        // its time and allocation do not.
        var collections = GC.CollectionCount(2);
        player.Decide();
        var bytes = 0L;
        var milliseconds = Report.Milliseconds(() =>
        {
            // Subtracting the counter before and adding it after leaves the difference. Both reads
            // sit inside the timed work, so what the measuring itself allocates around it is left
            // out.
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            game.Frames(1);
            DrawList.Fill();
            bytes += GC.GetAllocatedBytesForCurrentThread();
        });
        // A frame that ends with time stopped reports no draw calls, which keeps the screen shown
        // at a level's end out of the maximum.
        return new(milliseconds, bytes, Time.Scale > 0 ? DrawList.Batches.Count : 0, GC.CollectionCount(2) - collections);
    }

    static int Count(Node node) => 1 + node.Children.Sum(Count);
}
