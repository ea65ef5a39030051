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
return command.Parse(args).Invoke();
