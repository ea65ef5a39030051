/*
 * Builds a command that has a Monkey play at random and turns the outcome into an exit code, 0 for
 * a pass and 1 for a failure. More than one seed goes to ManySeeds; otherwise a single Monkey
 * plays here until the frame limit or a PlaytestException stops it.
 */
using System.CommandLine;

namespace Tarvosk.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "Frames for each seed", DefaultValueFactory = _ => 100_000 };
        var seeds = new Option<int>("--seeds") { Description = "Play this many seeds, from --seed on", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "Seeds played at once", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("monkey", "Plays at random, looking for errors and dead ends") { seed, frames, seeds, jobs };
        command.SetAction(options =>
        {
            if (options.GetValue(seeds) > 1)
            {
                // With --seed 5 and --seeds 3 this gives 5, 6 and 7.
                var range = Enumerable.Range(options.GetValue(seed), options.GetValue(seeds));
                return ManySeeds.Play(range, options.GetValue(jobs), ["monkey", "--frames", $"{options.GetValue(frames)}"]).HasPassed ? 0 : 1;
            }
            var monkey = new Monkey(options.GetValue(seed));
            try
            {
                // A profile may end short of the limit, so the same Monkey starts another until
                // its total reaches it.
                while (monkey.FramesPlayed < options.GetValue(frames))
                    monkey.PlayNewProfile(options.GetValue(frames));
                return 0;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine($"{failure.Message}\nIts last moves: {string.Join(", ", monkey.LastMoves)}");
                return 1;
            }
            finally
            {
                // In the finally block, so that a failed run also reports how far it came.
                Console.WriteLine($"{monkey.FramesPlayed} frames");
                Console.WriteLine($"{monkey.Scenes.Count} scenes: {string.Join(", ", monkey.Scenes)}");
                Console.WriteLine($"{monkey.Dialogs.Count} dialogs: {string.Join(", ", monkey.Dialogs)}");
                Console.WriteLine($"Longest stay before finding a way on: {monkey.LongestHeld}");
            }
        });
        return command;
    }
}
