using System.Runtime.InteropServices;
using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>What a library prints as it starts stays out of the player's terminal, and is noted in the log once.</summary>
public sealed class TerminalTests : IDisposable
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int PutCharacter(int character);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate nint Write(int file, byte[] bytes, nint count);

    readonly List<LogEntry> log = [];

    public TerminalTests()
    {
        Terminal.LogWhatWasHeld();
        Log.Logged += log.Add;
    }

    public void Dispose() => Log.Logged -= log.Add;

    [Fact]
    public void What_a_library_prints_while_it_starts_goes_to_the_log_once()
    {
        Terminal.Quietly("Warm-up", () => 0);
        var (terminal, openFiles) = (WrittenTo(), OpenFiles());
        var answer = Terminal.Quietly("Rumble", () =>
        {
            Print(1, "no sound card\n");
            Print(2, "none at all");
            // The C library keeps what it prints in a buffer of its own until it is flushed.
            foreach (var character in "\nbuffered")
                PutCharacterExport()(character);
            return 7;
        });
        Assert.Equal(7, answer);
        Assert.Empty(log);
        Assert.True(terminal == WrittenTo(), $"The terminal was {terminal} before and is {WrittenTo()} after.");
        Assert.True(openFiles == OpenFiles(), $"{openFiles} files were open before, {OpenFiles()} after.");

        Terminal.LogWhatWasHeld();
        Terminal.LogWhatWasHeld();
        var entry = Assert.Single(log);
        Assert.Equal(LogKind.Info, entry.Kind);
        Assert.Equal("Rumble printed this, kept from the terminal:\n    no sound card\n    none at all\n    buffered", entry.Message);
    }

    [Fact]
    public void A_library_that_prints_nothing_or_fails_leaves_nothing_in_the_log()
    {
        Assert.Equal("quiet", Terminal.Quietly("Hush", () => "quiet"));
        var failure = Assert.Throws<InvalidOperationException>(() => Terminal.Quietly<int>("Crash", () =>
        {
            Print(2, "about to fail");
            throw new InvalidOperationException("no device");
        }));
        Assert.Equal("no device", failure.Message);
        Terminal.LogWhatWasHeld();
        Assert.Equal(["Crash printed this, kept from the terminal:\n    about to fail"], log.Select(entry => entry.Message));
    }

    [Fact]
    public void With_no_room_for_its_catcher_a_library_starts_all_the_same()
    {
        var before = Environment.GetEnvironmentVariable("TMPDIR");
        try
        {
            Environment.SetEnvironmentVariable("TMPDIR", "/proc/self/no such folder");
            Assert.Equal(3, Terminal.Quietly("Full", () => 3));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", before);
        }
    }

    /// <summary>What the output and the errors are written to: the same before and after, and no file left open.</summary>
    static (string?, string?) WrittenTo() =>
        (File.ResolveLinkTarget("/proc/self/fd/1", false)?.ToString(), File.ResolveLinkTarget("/proc/self/fd/2", false)?.ToString());

    static int OpenFiles() => Directory.GetFileSystemEntries("/proc/self/fd").Length;

    /// <summary>As a library writes to the terminal: straight to the file's number, past any buffer.</summary>
    static void Print(int file, string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        Export<Write>("write")(file, bytes, bytes.Length);
    }

    static PutCharacter PutCharacterExport() => Export<PutCharacter>("putchar");

    static T Export<T>(string name) where T : Delegate =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), name));
}
