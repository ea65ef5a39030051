using System.CommandLine;
using Tarvosk.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where saves, settings and the log are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.UsualPath,
};
var touch = new Option<bool>("--touch") { Description = "Play as on a touch screen, with the mouse as one finger" };
var command = new RootCommand("Tarvosk: run, bite and grow through a prehistoric jungle.") { dataDir, touch };
// Stryker disable all: only the built game starts, in a process of its own; the window tests start it from outside, out of
// the mutation tool's reach.
command.SetAction(options =>
{
    try
    {
        Sdl.StartVideo();
        using var folder = new DataFolder(options.GetValue(dataDir)!);
        Tuning.Apply();
        GameWindow.Play(folder, options.GetValue(touch));
        return 0;
    }
    catch (StartupException failure)
    {
        Console.Error.WriteLine($"tarvosk: {failure.Message.ReplaceLineEndings(" ")}");
        return 1;
    }
});
// Stryker restore all
return command.Parse(args).Invoke();
