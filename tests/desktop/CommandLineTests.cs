/*
 * Calls the desktop program's entry point through reflection with given arguments, and checks the
 * exit code and the text printed. Output and error streams are swapped for writers during the call
 * and searched together, so a line may come from either.
 */
using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>The game's command line, asked in the test's own process: what it offers, and what it says to an option it does not know.</summary>
public class CommandLineTests
{
    public static TheoryData<string[], int, string[]> Lines => new()
    {
        {
            ["--help"], 0,
            [
                "Tarvosk: run, bite and grow through a prehistoric jungle.",
                "--data-dir <DIR>", "Where saves, settings and the log are kept",
                "--touch", "Play as on a touch screen, with the mouse as one finger",
            ]
        },
        { ["--fly"], 1, ["--fly", "--data-dir <DIR>", "--touch"] },
        { ["--data-dir"], 1, ["--data-dir", "--data-dir <DIR>"] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_command_line_names_its_options_and_refuses_others(string[] args, int exitCode, string[] printed)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        // The console belongs to the whole process, so both writers are put back in the finally
        // block even when the call throws.
        var (before, beforeErrors) = (Console.Out, Console.Error);
        int code;
        try
        {
            Console.SetOut(output);
            Console.SetError(errors);
            // The arguments are wrapped once more, since Invoke takes a list of parameters and the
            // array is the single one.
            code = (int)typeof(Terminal).Assembly.EntryPoint!.Invoke(null, [args])!;
        }
        finally
        {
            Console.SetOut(before);
            Console.SetError(beforeErrors);
        }
        var text = output + "\n" + errors;
        Assert.True(exitCode == code, $"tarvosk {string.Join(' ', args)} ended with {code}:\n{text}");
        Assert.All(printed, line => Assert.Contains(line, text));
    }
}
