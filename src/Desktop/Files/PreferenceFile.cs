using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tarvosk.Desktop;

public enum SaveStep { Create, Write, Flush, Replace }

/// <summary>Keeps a <see cref="PreferenceStore"/> in a JSON file that is only ever replaced whole; the one before stays as the backup.</summary>
public sealed class PreferenceFile
{
    /// <summary>A played profile takes a few kilobytes; a file far larger than this is not one the game wrote.</summary>
    public const long LargestSize = 64 * 1024 * 1024;

    /// <summary>The whole file is read in one call, so the stream needs no buffer of its own; a size of 1 means none.</summary>
    const int Unbuffered = 1;

    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(0.5);

    static ReadOnlySpan<byte> ByteOrderMark => "\uFEFF"u8;

    readonly string path;
    readonly Action<LogEntry> log;
    Task writing = Task.CompletedTask;
    long savedRevision;
    bool isFailing;

    public PreferenceFile(string path, Action<LogEntry> log)
    {
        (this.path, this.log) = (path, log);
        // Nothing could ever be saved, and a game that played on would lose the whole sitting without a word.
        foreach (var place in new[] { path, BackupPath, FreshPath })
            if (Directory.Exists(place))
                throw new IOException($"{place} is a folder, where the game keeps a file");
        if (TryRead(path))
            savedRevision = Store.Revision;
        else if (TryRead(BackupPath))
            log(new(LogKind.Warning, "The saved game was taken from its backup.", ""));
    }

    public PreferenceStore Store { get; } = new();

    /// <summary>Called before each step of a save, so that a test can make it fail there.</summary>
    public Action<SaveStep>? BeforeStep { get; set; }

    string BackupPath => path + ".bak";

    string FreshPath => path + ".new";

    /// <summary>Call between frames, so that a frame's changes land together. The disk is waited for off the main thread.</summary>
    public void SaveChanges()
    {
        if (Store.Revision != savedRevision && writing.IsCompleted)
            writing = SaveInBackground(Snapshot(), Store.Revision);
    }

    /// <summary>Returns when all changes are on the disk, or could not be written.</summary>
    public void Flush()
    {
        // Stryker disable once Statement: without it the last save runs beside the one under way, which only two threads' timing shows
        writing.Wait();
        if (Store.Revision != savedRevision)
            TrySave(Snapshot(), Store.Revision);
    }

    KeyValuePair<string, object>[] Snapshot() => [.. Store.Values];

    Task SaveInBackground(KeyValuePair<string, object>[] values, long revision) =>
        Task.Run(() => TrySave(values, revision) ? Task.CompletedTask : Task.Delay(RetryPause));

    bool TrySave(KeyValuePair<string, object>[] values, long revision)
    {
        try
        {
            BeforeStep?.Invoke(SaveStep.Create);
            using (var file = File.Create(FreshPath))
            {
                BeforeStep?.Invoke(SaveStep.Write);
                WriteJson(file, values);
                BeforeStep?.Invoke(SaveStep.Flush);
                // Stryker disable once Statement,Boolean: only the power failing between the write and the swap shows it
                file.Flush(flushToDisk: true);
            }
            BeforeStep?.Invoke(SaveStep.Replace);
            if (File.Exists(path))
                File.Replace(FreshPath, path, BackupPath);
            else
                File.Move(FreshPath, path);
            savedRevision = revision;
            if (isFailing)
                log(new(LogKind.Info, "The game was saved again.", ""));
            isFailing = false;
            // Stryker disable once Boolean: a pause after a good save only gathers more changes into the next one
            return true;
        }
        catch (Exception e) when (DataFolder.IsFileError(e))
        {
            // Tried again every half second: one line says it, where one a try would bury the rest of the log.
            if (!isFailing)
                log(new(LogKind.Error, $"The game could not be saved, and will try again: {e.Message}", ""));
            isFailing = true;
            // Stryker disable once Boolean: without the pause a failing disk is only tried more often, and said once all the same
            return false;
        }
    }

    static void WriteJson(Stream file, KeyValuePair<string, object>[] values)
    {
        // Stryker disable once Boolean: a key a line reads best by hand, but the game reads the file either way
        using var json = new Utf8JsonWriter(file, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        json.WriteEndObject();
    }

    /// <summary>
    /// A file that parses gives every key that holds a text or a whole number; the others are damage to that key alone, and the
    /// file is kept aside as it was so that nothing of them is lost.
    /// </summary>
    bool TryRead(string file)
    {
        if (!File.Exists(file))
            return false;
        try
        {
            using var json = JsonDocument.Parse(ReadBounded(file));
            var entries = json.RootElement.EnumerateObject().Select(Read).ToList();
            foreach (var (key, value) in entries)
                if (value != null)
                    Store.Set(key, value);
            if (entries.Where(entry => entry.Value == null).Select(entry => $"\"{entry.Key}\"").ToList() is [_, ..] damaged)
            {
                var aside = KeptAsideName();
                File.Copy(file, aside);
                log(new(LogKind.Warning, $"{Path.GetFileName(file)} holds damaged values, which were left out, and was kept as " +
                    $"{Path.GetFileName(aside)}: {string.Join(", ", damaged)}", ""));
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or InvalidDataException)
        {
            var aside = KeptAsideName();
            File.Move(file, aside);
            log(new(LogKind.Warning, $"{Path.GetFileName(file)} is damaged and was kept as {Path.GetFileName(aside)}: {e.Message}", ""));
            return false;
        }
    }

    string KeptAsideName() => DataFolder.UnusedName(Path.ChangeExtension(path, null), "json");

    /// <summary>
    /// The bytes of a file of a sensible size, without a byte-order mark. A pipe or a device gives its size as 0, so it is never
    /// opened: opening a pipe waits for somebody to write to it, and a device such as /dev/zero never ends. A link gives its own
    /// size, so it is followed first.
    /// </summary>
    static ReadOnlyMemory<byte> ReadBounded(string file)
    {
        var target = FinalTarget(file);
        if (!target.Exists)
            throw new InvalidDataException($"it leads to {target.FullName}, which is not there");
        var size = ((FileInfo)target).Length;
        if (size == 0)
            throw new InvalidDataException("it is empty, or not a file");
        // Stryker disable once Equality: a file of exactly that size is no more a save than one a byte larger
        if (size > LargestSize)
            throw new InvalidDataException($"it holds {size} bytes, far more than a save");
        var bytes = new byte[size];
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, Unbuffered))
            bytes = bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
        return bytes.AsMemory()[(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0)..];
    }

    /// <summary>What the file's links lead to at last, or the file itself. Links that lead round in a loop make the file damaged.</summary>
    static FileSystemInfo FinalTarget(string file)
    {
        try
        {
            return File.ResolveLinkTarget(file, returnFinalTarget: true) ?? new FileInfo(file);
        }
        catch (IOException e)
        {
            throw new InvalidDataException($"its links cannot be followed: {e.Message}", e);
        }
    }

    /// <summary>The key with its value, or with null when the value is none that the game stores.</summary>
    static (string Key, object? Value) Read(JsonProperty entry)
    {
        if (TryText(() => entry.Name) is not { } key)
            return ($"a key of {JsonMarshal.GetRawUtf8PropertyName(entry).Length} bytes that are not UTF-8", null);
        var value = entry.Value;
        return (key, value.ValueKind switch
        {
            JsonValueKind.String => TryText(value.GetString),
            JsonValueKind.Number when value.TryGetInt32(out var number) => number,
            _ => null,
        });
    }

    /// <summary>Null when the text is not UTF-8.</summary>
    static string? TryText(Func<string?> read)
    {
        try
        {
            return read();
        }
        // Stryker disable once Block: an empty catch gives the same null
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
