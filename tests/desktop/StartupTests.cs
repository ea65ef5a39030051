/*
 * Runs the game as a separate process in conditions that stop it from starting, and checks how it
 * ends. Where a start must be refused, the process goes to AssertRefuses, which wants one line of
 * error, silence on the output and exit code 1. The virtual display is shared by the tests of the
 * class, while each test gets a scratch folder of its own, deleted in Dispose.
 */
using System.Diagnostics;
using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

public sealed class StartupTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void No_display_is_one_clear_line()
    {
        // As in a terminal with no desktop around it, where the window library's own complaints would come first.
        var start = new ProcessStartInfo("dotnet", [VirtualDisplay.GamePath, "--data-dir", folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(variable);
        AssertRefuses(Process.Start(start)!, "no display");
    }

    [Fact]
    public void No_OpenGL_is_one_clear_line()
    {
        using var plain = VirtualDisplay.WithoutOpenGL();
        AssertRefuses(plain.StartGame("--data-dir", folder.Path), "OpenGL");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_or_is_in_use_or_has_a_folder_for_a_save_is_one_clear_line()
    {
        // A plain file stands where a parent folder is needed, so "file/below" cannot be made even
        // by a user with every right.
        File.WriteAllText(folder["file"], "");
        AssertRefuses(display.StartGame("--data-dir", folder["file/below"]), "cannot be written");
        Directory.CreateDirectory(folder["saves/prefs.json.bak"]);
        AssertRefuses(display.StartGame("--data-dir", folder["saves"]), "prefs.json.bak is a folder");
        // Held until the test ends, so the folder is still in use while the game starts.
        using var otherCopy = new DataFolder(folder.Path);
        AssertRefuses(display.StartGame("--data-dir", folder.Path), "another copy");
    }

    [Fact]
    public void An_unknown_option_prints_the_usage()
    {
        using var game = display.StartGame("--fly");
        var hasEnded = game.WaitForExit(TimeSpan.FromMinutes(1));
        if (!hasEnded)
            game.Kill();
        Assert.True(hasEnded, "The game did not end within a minute of an unknown option.");
        Assert.Contains("--data-dir", game.StandardOutput.ReadToEnd());
        Assert.NotEqual(0, game.ExitCode);
    }

    static void AssertRefuses(Process game, string reason)
    {
        using (game)
        {
            if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
                game.Kill();
            // Splitting after the trim leaves one element for one line, so a second line fails
            // even when the reason is among them.
            Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
            Assert.Equal("", game.StandardOutput.ReadToEnd());
            Assert.Equal(1, game.ExitCode);
        }
    }
}
