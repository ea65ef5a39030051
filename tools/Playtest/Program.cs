/*
 * Hands the arguments to the subcommand they name and returns its exit code.
 */
using System.CommandLine;
using Tarvosk.Playtest;

return new RootCommand("Plays Tarvosk through its real input.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    BenchCommand.Create(),
}.Parse(args).Invoke();
