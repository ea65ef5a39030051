/*
 * Builds the "shots" command, which finds the shot sets by reflection, so a new IShotSet class
 * with a parameterless constructor needs no registering. One Studio, with its folder and picture
 * size, serves the chosen sets in turn. A set that fails is reported by name and the next one
 * still runs, but the exit code becomes 1.
 */
using System.CommandLine;

namespace Tarvosk.Playtest;

static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder to write into", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Only the sets whose name begins so", DefaultValueFactory = _ => "" };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => (int)Screen.Width };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => (int)Screen.Height };
        var command = new Command("shots", "Writes a PNG of every screen, through the real renderer") { folder, only, width, height };
        command.SetAction(options =>
        {
            // Case is ignored, so "--only tutorial" picks TutorialShots.
            var sets = typeof(IShotSet).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)) &&
                type.Name.StartsWith(options.GetValue(only)!, StringComparison.OrdinalIgnoreCase)).ToList();
            if (sets.Count == 0)
            {
                Console.Error.WriteLine($"No set of shots begins with \"{options.GetValue(only)}\".");
                return 1;
            }
            using var studio = new Studio(options.GetValue(folder)!, options.GetValue(width), options.GetValue(height));
            // Count visits every set, where All would stop at the first failure.
            return sets.Count(set => !TryTake(set, studio)) == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Other exceptions than PlaytestException pass through and end the run.
    /// </summary>
    static bool TryTake(Type set, Studio studio)
    {
        try
        {
            ((IShotSet)Activator.CreateInstance(set)!).Take(studio);
            return true;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"{set.Name}: {failure}");
            return false;
        }
    }
}
