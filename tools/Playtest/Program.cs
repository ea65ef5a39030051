using System.CommandLine;
using Tarvosk.Playtest;

return new RootCommand("Plays Tarvosk through its real input.")
{
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
}.Parse(args).Invoke();
