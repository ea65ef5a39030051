using System.Text.Json;

namespace Tarvosk.Desktop;

public enum SaveStep { Create, Write, Flush, Replace }

/// <summary>Keeps a <see cref="PreferenceStore"/> in a JSON file that is only ever replaced whole; the one before stays as the backup.</summary>
public sealed class PreferenceFile
{
    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(0.5);

    readonly string path;
    readonly Action<LogEntry> log;
    Task writing = Task.CompletedTask;
    long savedRevision;

    public PreferenceFile(string path, Action<LogEntry> log)
    {
        (this.path, this.log) = (path, log);
        if (TryRead(path))
            savedRevision = Store.Revision;
        else if (TryRead(BackupPath))
            log(new(LogKind.Warning, "The saved game was taken from its backup.", ""));
    }

    public PreferenceStore Store { get; } = new();

    /// <summary>Called before each step of a save, so that a test can make it fail there.</summary>
    public Action<SaveStep>? BeforeStep { get; set; }

    string BackupPath => path + ".bak";

    /// <summary>Call between frames, so that a frame's changes land together. The disk is waited for off the main thread.</summary>
    public void SaveChanges()
    {
        if (Store.Revision != savedRevision && writing.IsCompleted)
            writing = SaveInBackground(Snapshot(), Store.Revision);
    }

    /// <summary>Returns when all changes are on the disk, or could not be written.</summary>
    public void Flush()
    {
        writing.Wait();
        if (Store.Revision != savedRevision)
            TrySave(Snapshot(), Store.Revision);
    }

    KeyValuePair<string, object>[] Snapshot() => [.. Store.Values];

    Task SaveInBackground(KeyValuePair<string, object>[] values, long revision) =>
        Task.Run(() => TrySave(values, revision) ? Task.CompletedTask : Task.Delay(RetryPause));

    bool TrySave(KeyValuePair<string, object>[] values, long revision)
    {
        var fresh = path + ".new";
        try
        {
            BeforeStep?.Invoke(SaveStep.Create);
            using (var file = File.Create(fresh))
            {
                BeforeStep?.Invoke(SaveStep.Write);
                WriteJson(file, values);
                BeforeStep?.Invoke(SaveStep.Flush);
                file.Flush(flushToDisk: true);
            }
            BeforeStep?.Invoke(SaveStep.Replace);
            if (File.Exists(path))
                File.Replace(fresh, path, BackupPath);
            else
                File.Move(fresh, path);
            savedRevision = revision;
            return true;
        }
        catch (Exception e) when (DataFolder.IsFileError(e))
        {
            log(new(LogKind.Error, $"The game could not be saved, and will try again: {e.Message}", ""));
            return false;
        }
    }

    static void WriteJson(Stream file, KeyValuePair<string, object>[] values)
    {
        using var json = new Utf8JsonWriter(file, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        json.WriteEndObject();
    }

    bool TryRead(string file)
    {
        if (!File.Exists(file))
            return false;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            var entries = json.RootElement.EnumerateObject().Select(entry => (entry.Name, ValueOf(entry.Value))).ToList();
            foreach (var (key, value) in entries)
                Store.Set(key, value);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            var aside = DataFolder.UnusedName(Path.ChangeExtension(path, null), "json");
            File.Move(file, aside);
            log(new(LogKind.Warning, $"{Path.GetFileName(file)} is damaged and was kept as {Path.GetFileName(aside)}: {e.Message}", ""));
            return false;
        }
    }

    static object ValueOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
}
