using System.CommandLine;

namespace Tarvosk.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 100_000 };
        var command = new Command("monkey", "Plays at random, looking for errors and dead ends") { seed, frames };
        command.SetAction(options =>
        {
            var monkey = new Monkey(options.GetValue(seed));
            try
            {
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
                Console.WriteLine($"{monkey.FramesPlayed} frames");
                Console.WriteLine($"{monkey.Scenes.Count} scenes: {string.Join(", ", monkey.Scenes)}");
                Console.WriteLine($"{monkey.Dialogs.Count} dialogs: {string.Join(", ", monkey.Dialogs)}");
                Console.WriteLine($"Held longest with no way on: {monkey.LongestHeld}");
            }
        });
        return command;
    }
}
