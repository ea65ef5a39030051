using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

public sealed class PreferenceFileTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly List<LogEntry> log = [];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(SaveStep.Create)]
    [InlineData(SaveStep.Write)]
    [InlineData(SaveStep.Flush)]
    [InlineData(SaveStep.Replace)]
    public void A_save_that_fails_leaves_the_old_file_whole_and_is_tried_again(SaveStep failing)
    {
        var file = Save(Open(), 1);
        file.BeforeStep = step => _ = step == failing ? throw new IOException("No space left") : 0;
        Save(file, 2);
        Assert.Equal(Contents(1), Open().Store.Values);
        Assert.Contains(log, entry => entry.Kind == LogKind.Error && entry.Message.Contains("No space left"));

        file.BeforeStep = null;
        file.SaveChanges();
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(folder["prefs.json"]).Contains("state 2"), TimeSpan.FromMinutes(1)),
            "The save was not tried again within a minute.");
        file.Flush();
        Assert.Equal(Contents(2), Open().Store.Values);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"hero\": \"sta")]
    [InlineData("[1]")]
    [InlineData("{\"hero\": {}}")]
    public void A_damaged_file_is_kept_aside_and_the_backup_used(string damaged)
    {
        Save(Save(Open(), 1), 2);
        File.WriteAllText(folder["prefs.json"], damaged);

        Assert.Equal(Contents(1), Open().Store.Values);
        Assert.Equal(damaged, File.ReadAllText(folder["prefs.damaged-1.json"]));
        Assert.Contains(log, entry => entry.Message.Contains("backup"));
    }

    [Fact]
    public void No_mutation_of_the_file_stops_the_game_from_starting()
    {
        // A real profile, so that the damage lands in records as well as in the JSON around them.
        var profile = Open();
        new TestGame { Preferences = profile.Store }.Launch().Dispose();
        profile.Flush();
        var (sound, random) = (File.ReadAllBytes(folder["prefs.json"]), new Random(1));
        for (var i = 0; i < 10_000; i++)
        {
            var bytes = sound[..(i % 4 == 0 ? random.Next(1, sound.Length) : sound.Length)];
            for (var changes = random.Next(1, 4); changes > 0; changes--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            File.WriteAllBytes(folder["prefs.json"], bytes);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.All(Open().Store.Values.Values, value => Assert.True(value is string or int));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100 * sound.Length);
            File.Delete(folder["prefs.damaged-1.json"]);
        }
    }

    [Fact]
    public void The_log_stays_bounded()
    {
        var file = new LogFile(folder["tarvosk.log"]);
        for (var i = 0; i < 300; i++)
            file.Write(new(LogKind.Info, new('x', 10_000), ""));
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(name => new FileInfo(name).Length), 1, 2.1 * LogFile.LargestSize);
    }

    static Dictionary<string, object> Contents(int state) => new() { ["hero"] = $"state {state}", ["count"] = state };

    static PreferenceFile Save(PreferenceFile file, int state)
    {
        foreach (var (key, value) in Contents(state))
            file.Store.Set(key, value);
        file.Flush();
        return file;
    }

    PreferenceFile Open() => new(folder["prefs.json"], log.Add);
}
