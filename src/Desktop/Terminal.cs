using System.Runtime.InteropServices;

namespace Tarvosk.Desktop;

/// <summary>
/// Keeps what the native libraries print while they start out of the player's terminal. They write to it directly, and a
/// machine with no sound card or no display gets a screenful of their complaints, which reads as if the game had failed.
/// </summary>
public static class Terminal
{
    const int Output = 1, Errors = 2;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int Duplicate(int file);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int DuplicateOnto(int file, int onto);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int Close(int file);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int Flush(nint stream);

    static readonly List<string> Held = [];
    static readonly Native? Calls = Native.Find();

    /// <summary>Runs a library's start with its printing caught, for <see cref="LogWhatWasHeld"/>. Its failures still reach the caller.</summary>
    public static T Quietly<T>(string library, Func<T> start)
    {
        // Stryker disable once Conditional: a catcher made where nothing could use it is only closed again
        using var catcher = Calls == null ? null : Catcher();
        if (Calls is not { } native || catcher == null)
            return start();

        // Stryker disable once Statement: the console's own writers pass everything on at once; this is for one that does not
        Console.Out.Flush();
        // Stryker disable once Statement: as above
        Console.Error.Flush();
        var catcherFile = (int)catcher.SafeFileHandle.DangerousGetHandle();
        var (output, errors) = (native.Duplicate(Output), native.Duplicate(Errors));
        // Stryker disable once all: a file number is refused only to a process that has used up all of its own
        if (output < 0 || errors < 0)
        {
            // With nothing to put back, the terminal stays as it is.
            native.Close(output);
            native.Close(errors);
            return start();
        }
        native.DuplicateOnto(catcherFile, Output);
        native.DuplicateOnto(catcherFile, Errors);
        try
        {
            return start();
        }
        finally
        {
            // What a library buffered is written now, into the catcher, and not later into the terminal.
            native.Flush(0);
            native.DuplicateOnto(output, Output);
            native.DuplicateOnto(errors, Errors);
            native.Close(output);
            native.Close(errors);
            catcher.Position = 0;
            if (new StreamReader(catcher).ReadToEnd().Trim() is { Length: > 0 } printed)
                lock (Held)
                    Held.Add($"{library} printed this, kept from the terminal:\n    {printed.ReplaceLineEndings("\n    ")}");
        }
    }

    // A full or read-only disk is no reason not to start; the libraries are then heard as they are.
    static FileStream? Catcher()
    {
        try
        {
            return new(Path.GetTempFileName(), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (DataFolder.IsFileError(e))
        // Stryker disable once Block: an empty catch hands back no catcher too
        {
            return null;
        }
    }

    /// <summary>Once the log is open: notes, once each, what was kept out of the terminal.</summary>
    public static void LogWhatWasHeld()
    {
        lock (Held)
        {
            foreach (var printed in Held)
                Log.Info(printed);
            Held.Clear();
        }
    }

    /// <summary>The C library's calls on files by number, as Linux and macOS have them.</summary>
    sealed record Native(Duplicate Duplicate, DuplicateOnto DuplicateOnto, Close Close, Flush Flush)
    {
        public static Native? Find()
        {
            if (OperatingSystem.IsWindows())
                return null;
            var program = NativeLibrary.GetMainProgramHandle();
            T? Export<T>(string name) where T : Delegate =>
                NativeLibrary.TryGetExport(program, name, out var address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
            return (Export<Duplicate>("dup"), Export<DuplicateOnto>("dup2"), Export<Close>("close"), Export<Flush>("fflush")) is
                ({ } duplicate, { } onto, { } close, { } flush) ? new(duplicate, onto, close, flush) : null;
        }
    }
}
