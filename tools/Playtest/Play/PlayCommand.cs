/*
 * Turns the "play" command line into a run and its outcome into an exit code: 0 for a pass, 1 for
 * a failure. Create wires the options to the action, which plays one seed in this process through
 * Play, or several through PlayMany. PlayMany starts this same command once per seed by way of
 * ManySeeds, then reads its tallies back out of the text the processes printed. The exit code and
 * the printed lines are thus the only link between a seed's run and the sum over all seeds.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tarvosk.Playtest;

static class PlayCommand
{
    /// <summary>
    /// Handed on as TimingError, where 0 means exact presses. Above 0 it also lets a pattern trial
    /// pass although the hero was hurt.
    /// </summary>
    const float SloppyTiming = 0.11f;

    static readonly Option<int[]> Level = new("--level") { Description = "Play these levels", AllowMultipleArgumentsPerToken = true };
    static readonly Option<bool> All = new("--all") { Description = "Play every level" };
    static readonly Option<bool> Story = new("--campaign") { Description = "Play the whole game from an empty data folder, menus and all" };
    static readonly Option<bool> Endless = new("--endless") { Description = "Play the endless mode through its last table and two bars past it" };

    static readonly Option<string[]> Patterns = new("--patterns")
    {
        Description = "Pass these patterns, or all of them, unhurt",
        Arity = ArgumentArity.ZeroOrMore,
        AllowMultipleArgumentsPerToken = true,
    };

    static readonly Option<bool> Sloppy = new("--sloppy") { Description = "Press early and late, and count the hits; a loss is no failure" };
    static readonly Option<bool> Casual = new("--casual") { Description = "Take only the meat that lies in the way, as an ordinary player does" };
    static readonly Option<bool> Idle = new("--idle") { Description = "Press nothing; a win is a failure" };
    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<int> Seeds = new("--seeds") { Description = "Play this many seeds, from --seed on", DefaultValueFactory = _ => 1 };
    static readonly Option<int> Jobs = new("--jobs") { Description = "Seeds played at once", DefaultValueFactory = _ => Environment.ProcessorCount };

    public static Command Create()
    {
        var command = new Command("play", "Plays as a person does, to prove that the game can be won")
        {
            Level, All, Story, Endless, Patterns, Sloppy, Casual, Idle, Seed, Seeds, Jobs,
        };
        Level.Validators.Add(result =>
        {
            // A token that is no number is refused here as well as one out of range, so Play sees
            // only levels that exist.
            if (result.Tokens.Any(token => !int.TryParse(token.Value, out var level) || level is < 1 or > Constants.LevelCount))
                result.AddError($"The levels are 1 to {Constants.LevelCount}.");
        });
        command.SetAction(options =>
        {
            // A failed playtest comes up as an exception from any depth and ends as one line and
            // exit code 1, which ManySeeds counts as a failed seed.
            try
            {
                return (options.GetValue(Seeds) > 1 ? PlayMany(options) : Play(options)) ? 0 : 1;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine($"seed {options.GetValue(Seed)}: {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    static bool Play(ParseResult options)
    {
        var (seed, timing) = (options.GetValue(Seed), options.GetValue(Sloppy) ? SloppyTiming : 0);
        // The order of these checks decides which mode wins when several are given: campaign,
        // patterns, endless, then single levels.
        if (options.GetValue(Story))
        {
            new Campaign(seed).Play();
            return true;
        }
        // Asks whether the option was given, not for its value, since "--patterns" without names
        // means all of them.
        if (options.GetResult(Patterns) != null)
            return new PatternTrial(seed) { TimingError = timing }.Run(options.GetValue(Patterns) ?? []);

        var trials = new Trials(seed) { TimingError = timing, IsCasual = options.GetValue(Casual), IsIdle = options.GetValue(Idle) };
        // Levels are played once each in rising order, so "--level 5 3 5" plays 3 and 5. Without
        // any, every level numbered above 0 is played.
        return options.GetValue(Endless) ? trials.Endless()
            : options.GetValue(Level) is [_, ..] levels ? trials.Levels([.. levels.Distinct().Order()])
            : trials.Levels([.. LevelLibrary.Game.Levels.Keys.Where(level => level > 0).Order()]);
    }

    static bool PlayMany(ParseResult options)
    {
        // Rebuilds the given options as arguments, leaving out defaults. The seed is left out
        // because ManySeeds adds each process's own, and the count because each process would
        // otherwise start a whole range again.
        var passedOn = options.CommandResult.Children.OfType<OptionResult>()
            .Where(given => !given.Implicit && given.Option != Seed && given.Option != Seeds)
            .SelectMany(given => given.Tokens.Select(token => token.Value).Prepend(given.Option.Name));
        var seeds = options.GetValue(Seeds);
        // With "--seed 5 --seeds 3" this plays seeds 5, 6 and 7.
        var (hasPassed, outputs) = ManySeeds.Play(Enumerable.Range(options.GetValue(Seed), seeds), options.GetValue(Jobs), ["play", .. passedOn]);
        var stages = outputs.SelectMany(StageTally.In).ToList();
        StageTally.Print("all seeds", stages);
        if (stages.Count > 0)
            PatternTally.Print("all seeds", outputs.SelectMany(PatternTally.In));

        // Only the levels are tallied by stage.
        if (!options.GetValue(Sloppy) || seeds < StageTally.SeedsForLimits)
            return hasPassed;
        // Reached only in sloppy play with at least SeedsForLimits seeds; an excess fails the
        // command even if every seed passed.
        var excesses = StageTally.PastSloppyLimits(stages).ToList();
        foreach (var excess in excesses)
            Console.Error.WriteLine($"Sloppy play is hurt too often in {excess}.");
        return hasPassed && excesses.Count == 0;
    }
}
