/*
 * Turns the command line into one MutationRun and returns its result as the exit code. A positive
 * --sample draws mutants from the whole project; otherwise the given paths are mutated, or
 * everything when there are none. The filter, coverage, concurrency and --report go to the run's
 * constructor and so hold for both ways.
 */
using System.CommandLine;
using Tarvosk.Mutants;

var project = new Argument<string>("project") { Description = "Engine, Game, Content or Desktop" };
var paths = new Argument<string[]>("paths")
{
    Description = "Folders or files of the project to mutate; all of it when none",
    Arity = ArgumentArity.ZeroOrMore,
};
var sample = new Option<int>("--sample") { Description = "Test only this many of the project's mutants, drawn at random" };
var seed = new Option<int?>("--seed") { Description = "The draw's seed; a new one is drawn and printed when none is given" };
var again = new Option<bool>("--again") { Description = "With --sample: try only what the last draw by the seed let through" };
var tests = new Option<string?>("--tests")
{
    Description = "Only the tests that match this filter, as `dotnet test --filter` takes it: a quicker run that may let more through",
};
var report = new Option<bool>("--report") { Description = "Run nothing: tell again what the last runs' reports hold" };
var coverage = new Option<string?>("--coverage")
{
    Description = "How the tool learns which tests reach a mutant: perTest (the settings' own), all, or off, which skips learning"
        + " and runs every test against every mutant until one fails",
};
// Another value is refused while parsing. Left out, the option is null and the settings file's own
// choice stands.
coverage.AcceptOnlyFromAmong("perTest", "all", "off");
// Leaves one processor free but never falls below one host: 8 processors give 7, and 1 gives 1.
var concurrency = new Option<int>("--concurrency")
{
    Description = "Test hosts at once",
    DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount - 1),
};

var command = new RootCommand("Plants faults in a project, one at a time, and tells which of them the tests let through.")
{
    project, paths, sample, seed, again, tests, coverage, report, concurrency,
};
command.SetAction(options =>
{
    var run = new MutationRun(Repository.Find(), options.GetValue(project)!, options.GetValue(concurrency), options.GetValue(tests),
        options.GetValue(coverage), options.GetValue(report));
    var drawn = options.GetValue(sample);
    // An absent --sample reads as 0, so this branch also takes zero and negative counts; --seed
    // and --again play no part in it.
    if (drawn <= 0)
        return run.Folders(options.GetValue(paths) ?? []);
    // The seed names the output folder, and --again throws when that folder holds no report, so it
    // needs the seed of an earlier draw.
    var chosen = options.GetValue(seed) ?? Random.Shared.Next();
    return run.Sample(drawn, chosen, options.GetValue(again));
});
return command.Parse(args).Invoke();
