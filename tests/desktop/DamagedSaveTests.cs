/*
 * Damages a played save in many ways and checks that the next start keeps what is still readable,
 * logs what it lost and sets the damaged part aside. Profile.Play makes the save and its backup, a
 * row of Rows damages it, OpenWithin reads it under a time limit, and a game launched on the
 * result is compared with the profile's values. Two smaller tests use DataFolder alone, for
 * folders standing where the save belongs and for names already taken. The profile must be played
 * before the damage, and the store copied before the game runs.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>A damaged save loses what is damaged and nothing more, and says what it lost.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Must differ from 0, the meat of a hero that starts afresh, or a lost hero could not be told
    /// from a kept one.
    /// </summary>
    internal const int Meat = 4321;

    /// <summary>What the log says of a file that cannot be read at all, taken from the backup instead.</summary>
    const string Kept = "prefs.json is damaged and was kept as prefs.damaged-1.json: ", FromBackup = "The saved game was taken from its backup.";

    /// <summary>What it says of a file that was read but for some values, and kept as it was.</summary>
    const string KeptWith = "prefs.json holds damaged values, which were left out, and was kept as prefs.damaged-1.json: ";

    /// <summary>
    /// Each kind of damage: what it does to the played file, the keys it costs, and a line that the log must hold. A file that
    /// cannot be read at all costs nothing either, for the backup is one save older and holds every key.
    /// </summary>
    internal static readonly Dictionary<string, (Action<Profile> Damage, string[] Lost, string Told)> Rows = new()
    {
        ["a number where a record belongs"] = (p => p.Replace("hero", "5"), ["hero"], "HeroGameState not loaded"),
        ["null where a record belongs"] = (p => p.Replace("levels", "null"), ["levels"], "GameLevels not loaded"),
        ["true where a record belongs"] = (p => p.Replace("settings", "true"), ["settings"], "settings not loaded"),
        ["an object where a record belongs"] = (p => p.Replace("achievements", "{\"A\": 1}"), ["achievements"], "Achievements not loaded"),
        ["an array where a record belongs"] = (p => p.Replace("missions", "[1, 2]"), ["missions"], KeptWith + "\"missions\""),
        ["a fraction where the consent belongs"] = (p => p.Replace("AdsConsent", "0.5"), ["AdsConsent"], KeptWith + "\"AdsConsent\""),
        ["two values that are damaged"] = (p => p.Replace(new() { ["missions"] = "[1, 2]"u8.ToArray(), ["AdsConsent"] = "0.5"u8.ToArray() }),
            ["missions", "AdsConsent"], KeptWith + "\"missions\", \"AdsConsent\""),
        ["a key that is not UTF-8"] = (p => p.Write([.. "{\""u8, 0xFF, 0xFE, .. "\": 1,"u8, .. p.Played[1..]]), [],
            KeptWith + "\"a key of 2 bytes that are not UTF-8\""),
        ["a byte that is not UTF-8 in a record"] = (p => p.Replace("hero", [.. p.Quoted("hero")[..9], 0xFF, .. p.Quoted("hero")[9..]]),
            ["hero"], "HeroGameState not loaded"),
        ["a byte-order mark before the file"] = (p => p.Write([0xEF, 0xBB, 0xBF, .. p.Played]), [], ""),
        ["a text where the consent belongs"] = (p => p.Replace("AdsConsent", $"\"{new string('y', 100_000)}\""), ["AdsConsent"],
            "AdsConsent is damaged"),
        ["a balance below nothing"] = (p => p.Hero(hero => hero.currentMeatsCollected = int.MinValue), ["hero"], "HeroGameState not loaded"),
        ["a charge below nothing"] = (p => p.Hero(hero => hero.extraLifeCount = -1), ["hero"], "HeroGameState not loaded"),
        ["a best endless score that is no number"] = (p => p.Hero(hero => hero.bestEndlessScore = float.NaN), ["hero"],
            "HeroGameState not loaded"),
        ["a level number outside the table"] = (p => p.Levels(levels => levels.gameLevelsArray[3].LevelNumber = 999), ["levels"],
            "GameLevels not loaded"),
        ["a best time that is no number"] = (p => p.Levels(levels => levels.gameLevelsArray[0].bestTime = float.NaN), ["levels"],
            "GameLevels not loaded"),
        ["an endless best time"] = (p => p.Levels(levels => levels.gameLevelsArray[0].bestTime = float.PositiveInfinity), ["levels"],
            "GameLevels not loaded"),
        ["a mission's reward below nothing"] = (p => p.Missions(missions => missions.All.First().MeatRewardValue = -50), ["missions"],
            "Unable to deserialize data for key, deleting: missions"),
        ["an achievement's reward below nothing"] = (p => p.Achievements(list => list[0] = list[0] with { reward_count = -1 }), ["achievements"],
            "Achievements not loaded"),
        ["a link to an endless stream"] = (p => p.LinkTo("/dev/zero"), [], Kept + "it is empty, or not a file"),
        ["a pipe that nobody writes"] = (p => p.Pipe(), [], Kept + "it is empty, or not a file"),
        ["a link to a pipe that nobody writes"] = (p => p.LinkTo(p.Pipe("pipe")), [], Kept + "it is empty, or not a file"),
        ["a link to nothing"] = (p => p.LinkTo("nowhere"), [], Kept + "it leads to "),
        ["a file of 4 GiB"] = (p => p.Sparse(4L << 30), [], Kept + "it holds 4294967296 bytes, far more than a save"),
        ["a loop of links"] = (p => p.Loop("a", "b", "a"), [], Kept + "its links cannot be followed"),
        ["a link to itself"] = (p => p.Loop("prefs.json"), [], Kept + "its links cannot be followed"),
        ["a link to a link to the save"] = (p => p.Chain(), [], ""),
        // It says it holds 4096 bytes, and gives a few.
        ["a link to a file of the system that is shorter than it says"] = (p => p.LinkTo("/sys/devices/system/cpu/online"), [], Kept),
        ["no save, but its backup"] = (p => File.Delete(p.Path), [], FromBackup),
        ["a number where the games list belongs"] = (p => p.Replace(AppInstaller.PREFS_KEY, "5"), [AppInstaller.PREFS_KEY], "AppInfo not loaded"),
        ["a folder where the damaged file would be kept"] = (p =>
        {
            p.Folder("prefs.damaged-1.json");
            // An object cut off after its first key cannot be parsed at all, so the backup is used
            // and no key is lost.
            p.Write("{ \"hero\""u8.ToArray());
        }, [], "prefs.json is damaged and was kept as prefs.damaged-2.json"),
        ["a folder where the damaged hero would be kept"] = (p =>
        {
            p.Folder("hero.damaged-1.txt");
            // The file itself parses here; only the hero record is refused, for its count below
            // zero.
            p.Hero(hero => hero.extraLifeCount = -1);
        }, ["hero"], "HeroGameState not loaded"),
    };

    /// <summary>What may stand at the first name for a damaged copy, which must then go to the next name and leave it be.</summary>
    static readonly Dictionary<string, Action<string>> Takers = new()
    {
        ["a folder"] = path => Directory.CreateDirectory(path),
        ["a file"] = path => File.WriteAllText(path, "kept before"),
        ["a link to nothing"] = path => File.CreateSymbolicLink(path, "nowhere"),
    };

    /// <summary>
    /// Fresh for each case, as xUnit builds a new instance for every row, so no earlier damaged
    /// copy is there to take a name.
    /// </summary>
    readonly ScratchFolder folder = new();
    readonly List<LogEntry> log = [];

    public static TheoryData<string> Kinds => [.. Rows.Keys];

    /// <summary>
    /// Pairs each of the three takers with both names, which gives six cases.
    /// </summary>
    public static TheoryData<string, string> TakenNames
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var taker in Takers.Keys)
                foreach (var name in (string[])["prefs.damaged-1.json", "hero.damaged-1.txt"])
                    rows.Add(taker, name);
            return rows;
        }
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_damaged_save_loses_only_what_is_damaged(string kind)
    {
        var (damage, lost, told) = Rows[kind];
        // Played into the same log, so a complaint made while building the good save would fail
        // the rows that demand silence.
        var profile = Profile.Play(folder, log);
        damage(profile);

        // A start that waits for a pipe waits for ever; a minute is ample for a file of any size the game reads.
        var file = OpenWithin(TimeSpan.FromMinutes(1), kind);
        // Copied before the launch, because a running game changes the store and may delete keys
        // from it.
        var opened = new Dictionary<string, object>(file.Store.Values);
        // True for the rows in which the whole file was unusable. A text that begins with
        // "prefs.json holds" means the file was read in part, so its own values count.
        var fromBackup = told == FromBackup || told.StartsWith("prefs.json is damaged");
        // The two saves differ by one ticket in the hero, so comparing with the wrong one would
        // report the hero as changed.
        var source = fromBackup ? profile.Backup : profile.Values;
        var device = new TestDevice();
        using var game = new TestGame { Device = device, Preferences = file.Store }.Launch();
        game.UntilScene(Constants.GAME_SCENE_MAINMENU);
        var said = string.Join("\n", log.Concat(game.Logged).Select(entry => entry.Message));

        // A key counts as changed when it is not among the expected losses and its opened value
        // differs; a key missing from the store yields null and so differs too.
        var changed = source.Keys.Where(key => !lost.Contains(key) && !Equals(opened.GetValueOrDefault(key), Profile.ValueOf(source[key])));
        Assert.True(!changed.Any(), $"{kind}: lost {string.Join(", ", changed)} as well\n{said}");
        // The backup holds the same meat, so 4321 is right for either source, and 0 is left for a
        // lost hero.
        var meat = lost.Contains("hero") ? 0 : Meat;
        Assert.True(game.Hero.currentMeatsCollected == meat, $"{kind}: the hero has {game.Hero.currentMeatsCollected} meat, not {meat}");
        // An empty text marks a change that costs nothing, such as a byte-order mark, so silence
        // is required. The search for it below then holds for whatever was said.
        if (told.Length == 0)
            Assert.True(log.Count == 0 && !game.HasLogged("not loaded"), $"{kind}: something was said of a sound file\n{said}");
        // A row read from the backup must also say so; the row whose own text is that sentence
        // just checks it twice.
        foreach (var line in (string[])[told, .. fromBackup ? [FromBackup] : (string[])[]])
            Assert.True(said.Contains(line), $"{kind}: nothing said \"{line}\"\n{said}");
        // The log would print one as a trace below its line.
        Assert.True(log.TrueForAll(entry => entry.StackTrace.Length == 0), $"{kind}: a line of the save came with a trace\n{said}");

        // What was lost is kept beside the save as it was, and not saved again.
        var copied = lost.Length > 0 && File.Exists(folder["prefs.damaged-1.json"])
            && File.ReadAllBytes(folder["prefs.damaged-1.json"]).SequenceEqual(profile.Damaged);
        // Failing a whole copy, the device must hold the key's own text. The quotes of a JSON
        // string are trimmed because the text is kept without them, while a bare 5 stays as it is.
        foreach (var key in lost)
            Assert.True(copied || device.KeptAside.GetValueOrDefault(key) == Encoding.UTF8.GetString(profile.Written[key]).Trim('"'),
                $"{kind}: {key} was not kept aside as it was\n{said}");
        file.Flush();
        var resaved = Profile.Parse(File.ReadAllBytes(folder["prefs.json"]));
        // The key may be absent or hold a fresh record; only the same raw text as the damage is
        // refused.
        foreach (var key in lost)
            Assert.False(resaved.TryGetValue(key, out var value) && value.GetRawText() == Encoding.UTF8.GetString(profile.Written[key]),
                $"{kind}: the damaged {key} is saved again");
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.bak")]
    [InlineData("prefs.json.new")]
    public void A_folder_where_the_save_belongs_stops_the_start(string name)
    {
        Directory.CreateDirectory(folder[name]);
        // The refusal must come from the constructor; Dispose closes the folder should it open
        // after all.
        var refused = Assert.Throws<StartupException>(() => new DataFolder(folder.Path).Dispose());
        Assert.Contains($"the saved game cannot be opened: {folder[name]} is a folder", refused.Message);
    }

    [Theory]
    [MemberData(nameof(TakenNames))]
    public void A_damaged_copy_goes_to_the_first_name_at_which_nothing_stands(string taker, string name)
    {
        // A broken prefs.json goes aside as a whole file and a hero as its text alone, so the name
        // decides which kind of copy is tried.
        var damaged = name.StartsWith("prefs") ? "{ \"hero\"" : "a hero of another time";
        Takers[taker](folder[name]);
        // For the hero's name the save is an empty object, which leaves the copy to KeepAside
        // below. For the other name the opening itself has to move the broken file.
        File.WriteAllText(folder["prefs.json"], name.StartsWith("prefs") ? damaged : "{}");
        using (var data = new DataFolder(folder.Path))
            data.KeepAside("hero", damaged);

        // With prefs.damaged-1.json taken, for example, the copy belongs at prefs.damaged-2.json.
        var next = folder[name.Replace("-1.", "-2.")];
        Assert.True(File.Exists(next) && File.ReadAllText(next) == damaged, $"{taker} at {name}: the damaged copy is not at {next}");
        // Writing through a link to nothing creates the file it points to, so a copy sent that way
        // would turn up as "nowhere".
        Assert.False(File.Exists(folder["nowhere"]), $"{taker} at {name}: the copy was written where the link leads");
        var said = File.Exists(folder["tarvosk.log"]) ? File.ReadAllText(folder["tarvosk.log"]) : "";
        Assert.True(!name.StartsWith("prefs") || said.Contains("prefs.json is damaged and was kept as prefs.damaged-2.json"),
            $"{taker} at {name}: the log does not say where the damaged save went\n{said}");
    }

    PreferenceFile Open() => new(folder["prefs.json"], log.Add);

    /// <summary>
    /// Opens the save on a thread of its own, so that a hang ends as a failed test. It is a
    /// background thread, which lets the process exit even if the opening never returns.
    /// </summary>
    PreferenceFile OpenWithin(TimeSpan limit, string kind)
    {
        (PreferenceFile? file, Exception? failure) = (null, null);
        var opening = new Thread(() =>
        {
            // An exception left uncaught on this thread would end the whole test process, so it is
            // carried over to the caller.
            try
            {
                file = Open();
            }
            catch (Exception e)
            {
                failure = e;
            }
        })
        { IsBackground = true };
        opening.Start();
        // Join returns false when the time is up. Once it returns true the thread has ended, so
        // file and failure can be read without a lock.
        Assert.True(opening.Join(limit), $"{kind}: the start hangs");
        return file ?? throw new InvalidOperationException($"{kind}: {failure?.GetType().Name} at the start: {failure?.Message}", failure);
    }

    /// <summary>The file of a player who has come some way, with its backup one save older, and the ways to damage it.</summary>
    internal sealed class Profile(ScratchFolder folder, byte[] played, byte[] backup)
    {
        public byte[] Played { get; } = played;

        /// <summary>What the damage left in the file, when it is a file.</summary>
        public byte[] Damaged { get; private set; } = played;

        /// <summary>
        /// Read from the played bytes and left alone by the damage, so it serves both as the source
        /// for rewriting and as the expected values.
        /// </summary>
        public Dictionary<string, JsonElement> Values { get; } = Parse(played);

        public Dictionary<string, JsonElement> Backup { get; } = Parse(backup);

        /// <summary>
        /// Plays to the main menu and saves twice. The first flush writes prefs.json; after the
        /// second, that state is the backup and prefs.json holds one ticket more. That single
        /// difference lets a test tell which of the two was read.
        /// </summary>
        public static Profile Play(ScratchFolder folder, List<LogEntry> log)
        {
            var file = new PreferenceFile(folder["prefs.json"], log.Add);
            using (var game = new TestGame { Preferences = file.Store }.Launch())
            {
                game.UntilScene(Constants.GAME_SCENE_MAINMENU);
                game.Hero.currentMeatsCollected = Meat;
                HouseAdverts.Answer(true);
                game.Manager.SaveGame();
                game.Manager.SaveMission();
                file.Flush();
                game.Hero.lotsCount++;
                game.Manager.SaveHero();
                file.Flush();
            }
            return new(folder, File.ReadAllBytes(folder["prefs.json"]), File.ReadAllBytes(folder["prefs.json.bak"]));
        }

        /// <summary>Each key's value as the damage wrote it.</summary>
        public Dictionary<string, byte[]> Written { get; } = [];

        /// <summary>
        /// Turns JSON into what the store holds, text or int, so that Equals can compare the two.
        /// GetInt32 throws for a value that is neither.
        /// </summary>
        public static object? ValueOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetInt32();

        /// <summary>
        /// The raw JSON keeps its quotes: cutting it after 9 bytes leaves the opening quote and 8
        /// bytes of the text, which is where one row puts its 0xFF.
        /// </summary>
        public byte[] Quoted(string key) => Encoding.UTF8.GetBytes(Values[key].GetRawText());

        public void Replace(string key, string json) => Replace(key, Encoding.UTF8.GetBytes(json));

        /// <summary>The played file, with one key's value written as these bytes.</summary>
        public void Replace(string key, byte[] json) => Replace(new() { [key] = json });

        /// <summary>The played file, with each of these keys' values written as its bytes.</summary>
        public void Replace(Dictionary<string, byte[]> values)
        {
            // Noted for the test, which looks up here what each lost key was damaged to.
            foreach (var (key, json) in values)
                Written[key] = json;
            // The JSON is put together by hand as bytes, because a stray 0xFF could not pass
            // through a serializer. The loop takes its names from Values, so the played save must
            // already hold a key for its damage to land in the file.
            var output = new List<byte>("{\n"u8.ToArray());
            foreach (var (name, value) in Values)
                output.AddRange([.. Encoding.UTF8.GetBytes($"  \"{name}\": "), .. values.GetValueOrDefault(name) ?? Quoted(name),
                    .. name == Values.Keys.Last() ? "\n"u8 : ",\n"u8]);
            Write([.. output, .. "}"u8]);
        }

        /// <summary>
        /// Damaged is set in the same step, so it matches the file for the later comparison. Links,
        /// pipes and deletions bypass this and leave it at the played bytes.
        /// </summary>
        public void Write(byte[] bytes) => File.WriteAllBytes(folder["prefs.json"], Damaged = bytes);

        /// <summary>
        /// The hero sits inside a serializer object, so the change is handed the inner one.
        /// Missions and achievements work likewise, while GameLevels is itself the stored record.
        /// </summary>
        public void Hero(Action<HeroGameState> change) =>
            Record<HeroGameState.HeroSerializer>("hero", wrapper => change(wrapper.hero));

        public void Levels(Action<GameLevels> change) => Record("levels", change);

        public void Missions(Action<MissionsData> change) =>
            Record<MissionsData.MissionSerializer>("missions", serializer => change(serializer.missionData));

        public void Achievements(Action<List<Achievement>> change) =>
            Record<AchievementData.Serializer>("achievements", serializer => change(serializer.structure));

        public void LinkTo(string target)
        {
            // A link cannot be made where a file stands, so the save goes first. A relative target
            // is resolved from the folder in which the link lies.
            File.Delete(folder["prefs.json"]);
            File.CreateSymbolicLink(folder["prefs.json"], target);
        }

        /// <summary>The played file becomes a link to the first name, each name a link to the next, and the last one is a link.</summary>
        public void Loop(params string[] chain)
        {
            File.Delete(folder["prefs.json"]);
            // Each link is paired with the next name: Loop("a", "b", "a") links prefs.json to a, a
            // to b and b to a, while a single "prefs.json" links to itself.
            foreach (var (link, target) in ((string[])["prefs.json", .. chain[..^1]]).Zip(chain))
                File.CreateSymbolicLink(folder[link], target);
        }

        public void Folder(string name) => Directory.CreateDirectory(folder[name]);

        public string Path => folder["prefs.json"];

        /// <summary>The played file moved to another name, and reached from its own through two links.</summary>
        public void Chain()
        {
            // prefs.json leads to middle and middle to played.json, whose bytes are unchanged, so
            // this row expects no loss and no message.
            File.Move(folder["prefs.json"], folder["played.json"]);
            File.CreateSymbolicLink(folder["middle"], "played.json");
            File.CreateSymbolicLink(folder["prefs.json"], "middle");
        }

        /// <summary>
        /// Returns the path so that a link can be pointed at the pipe. Deleting a file that does
        /// not exist does nothing, so a new name works as well as the save's own.
        /// </summary>
        public string Pipe(string name = "prefs.json")
        {
            File.Delete(folder[name]);
            // mkfifo runs as its own process and has to end before anything opens the pipe.
            Process.Start("mkfifo", [folder[name]]).WaitForExit();
            return folder[name];
        }

        /// <summary>A file of nothing but zeros, sparse, so that it costs no disk.</summary>
        public void Sparse(long size)
        {
            using var file = File.OpenWrite(folder["prefs.json"]);
            file.SetLength(size);
        }

        /// <summary>
        /// Decodes the record from Base64 and NRBF, changes it and encodes it again, so the record
        /// stays well formed and only the changed value is wrong. It starts from the played values,
        /// not from earlier damage.
        /// </summary>
        void Record<T>(string key, Action<T> change) where T : class, IStoredRecord<T>
        {
            var record = NrbfReader.Decode(T.Shape, Convert.FromBase64String(Values[key].GetString()!));
            change(record);
            Replace(key, $"\"{Convert.ToBase64String(NrbfWriter.Encode(T.Shape, record))}\"");
        }

        /// <summary>
        /// Clone frees each value from its document, so it can be kept. Text that is not JSON
        /// throws, as does a repeated key in ToDictionary, so a resaved file must be well formed
        /// for the test to pass.
        /// </summary>
        public static Dictionary<string, JsonElement> Parse(byte[] json) =>
            JsonDocument.Parse(json).RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.Clone());
    }
}
