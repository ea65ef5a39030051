/*
 * Protects the stored form of the player's records. Samples are encoded with the game's NrbfWriter
 * and then looked at in two ways: NrbfReader turns them back into game objects, while the
 * platform's NrbfDecoder gives the raw members without the game's classes. The raw view is
 * compared with the classes' fields and with the Format table, which lists what existing files
 * hold. The remaining tests feed the reader records that are framed differently, invalid or
 * damaged.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;

namespace Tarvosk.Tests.Core;

public class StoredRecordTests
{
    /// <summary>
    /// Names of the hero's fields that are not stored, left out when a saved hero is compared with
    /// a loaded one.
    /// </summary>
    static readonly string[] RunOnlyMembers = [.. Unstored(typeof(HeroGameState)).Select(field => field.Name)];

    /// <summary>
    /// What the files on players' disks hold: each record's class, and the members that the game must go on reading from it, with
    /// their stored types. A record may gain members; it may not lose or rename these. A property is stored under its backing field.
    /// </summary>
    static readonly StoredClass[] Format =
    [
        new("settings", "Settings", Fields("float", "M", "E"), Fields("bool", "V", "C"), Fields("int", "A")),
        new("hero", "HeroGameState+HeroSerializer", Fields("record", "A")),
        new("the hero", "HeroGameState",
            Properties("int", "currentLifePoints"), Fields("int", "lifePointsLost"), Properties("int", "initialLifePoints"),
            Properties("float", "rageBarValue", "runBarValue", "currentScore", "currentDistance", "totalScore", "totalDistance"),
            Properties("float", "levelDeaths", "totalDeaths"), Fields("int", "currentMeatsCollected", "diamondsCount"),
            Properties("int", "totalMeatsCollected", "meatsSpent", "friendsInvited", "trophiesCollected", "vsEnemiesKilled"),
            Properties("int", "perfectLevels", "bossesKilled", "levelsFinished", "fastFinishedLevels", "indestructibilityCount"),
            Properties("int", "superAttackCount", "extraLifeCount", "lotsCount"), Fields("float", "bestEndlessDistance", "bestEndlessScore"),
            Properties("int", "loginDay", "lastLoginDayReward"), Fields("enum", "doubleJumpState", "toughSkinState", "timeSlowState"),
            Fields("int", "doubleJumpCount", "toughSkinCount", "timeSlowCount", "lastPopupDisplayDay", "lastPopupPlusVersionDisplayDay"),
            Fields("int", "gameStartsCounter"),
            Fields("bool", "vsTutorialShownFirstTime", "vsPowerTutorialWasShown", "tutorialIndestructibilityShown"),
            Fields("bool", "tutorialDoubleJumpShown", "tutorialToughSkinShown", "tutorialTimeSlowShown"),
            Properties("bool", "likeVuskFBPage", "likeQuorbelFBPage", "followQuorbelTwitterPage", "visitQuorbelPage"),
            Properties("bool", "subscribeQuorbelYT", "visitIndiegogoPage"),
            Fields("none", "OnDiamondsCountChanged", "OnDiamondsBuyFailed", "OnCurrentMeatCollectedChanched"),
            Properties("array", "collectionObject"), Properties("int", "lastCollectionObjectUnlocked"),
            Properties("bool", "newVuskUnlocked", "isFBLoginPrizeRecived", "friendInvitePrizeRecived", "isSingUpToNewsletter"),
            Fields("long", "beginTime", "initSecondsLeft"), Fields("int", "startedSlotMachine"),
            Fields("bool", "addedLots", "firstStart", "usedLots", "isAdvertisementAllowed"), Properties("int", "currentAdCounter"),
            Fields("int", "magnetLevel", "scoreBoosterLevel", "vsPowerLevel", "fearlessKillerLevel", "unbeatableSprinterLevel"),
            Fields("bool", "perfectLevel", "showRateDialog"), Fields("int", "lastLevelRateShowed"),
            Fields("bool", "tutorialNewControlsDisplayed")),
        new("levels", "GameLevels", Fields("array", "A")),
        new("a level", "VuskRunner.GameLevel", Fields("enum", "LevelStatus"), Fields("int", "LevelNumber"), Fields("enum", "levelProgress"),
            Fields("bool", "perfectLevel", "tutorialShowed"), Fields("float", "bestTime", "bestScore", "timeLimit", "scoreLimit")),
        new("missions", "MissionsData+MissionSerializer", Fields("record", "A")),
        new("the missions", "MissionsData", Fields("array", "missionsArray"), Fields("list", "activeMissions"),
            Fields("string", "bundleVersion"), Fields("int", "maxDifficultLevel", "maxActiveMissions")),
        new("a mission", "Mission", Fields("int", "difficultyLevel"), Fields("enum", "missionPlacement"), Fields("int", "id"),
            Properties("enum", "FinishCondition", "MissionTarget"), Fields("int", "meatRewardValue"), Fields("string", "description"),
            Properties("enum", "MissionState"), Properties("float", "ProgressValue", "ProgressStartValue", "TargetValue", "MissionTime")),
        new("achievements", "AchievementData+Serializer", Fields("array", "B")),
        new("an achievement", "Achievement", Fields("bool", "Obtained", "wasShownToUser"), Fields("int", "ID", "rank"),
            Fields("string", "title", "description"), Fields("enum", "type"), Fields("int", "reward_count"), Fields("enum", "goal_id"),
            Fields("int", "goal_count")),
    ];

    [Fact]
    public void The_hero_comes_back_whole_but_for_the_run_in_progress()
    {
        // Saved as dead on purpose: currentState is not stored, so the loaded hero must be alive
        // again.
        var saved = SampleRecords.Hero(hero => hero.currentState = HeroGameState.HeroStates.dead);
        var loaded = Reload(saved);

        // The two heroes are different objects, so their members are compared as text. The
        // run-only ones are left out at every depth.
        Assert.Equal(Members.Describe(saved, RunOnlyMembers), Members.Describe(loaded, RunOnlyMembers));
        Assert.Equal((HeroGameState.HeroStates.alive, 0), (loaded.hero.currentState, loaded.hero.hitsToAvoid));
    }

    [Fact]
    public void Records_store_every_field_but_those_marked_NonSerialized()
    {
        var hero = Decode(SampleRecords.Hero());
        // The record on the outside is a wrapper, and its member A holds the missions themselves.
        var missions = Decode(SampleRecords.Missions()).GetClassRecord("A")!;
        // The settings are stored under short names of their own.
        Dictionary<string, string> settingsLetters = new()
        {
            ["MusicVolume"] = "M",
            ["EffectsVolume"] = "E",
            ["VibrationsEnabled"] = "V",
            ["CameraShakeEnabled"] = "C",
            ["controlsMode"] = "A",
        };
        (Type Class, ClassRecord Stored, Dictionary<string, string> Renamed)[] records =
        [
            (typeof(Settings), Decode(SampleRecords.Settings()), settingsLetters),
            (typeof(HeroGameState), hero.GetClassRecord("A")!, []),
            (typeof(GameLevel), First(Decode(SampleRecords.Levels()).GetArrayRecord("A")!), []),
            (typeof(MissionsData), missions, []),
            (typeof(Mission), First(missions.GetClassRecord("activeMissions")!.GetArrayRecord("_items")!), []),
            (typeof(Achievement), First(Decode(SampleRecords.Achievements()).GetArrayRecord("B")!), []),
        ];

        Assert.Equal("HeroGameState+HeroSerializer", hero.TypeName.FullName);
        // Compares names in both directions: a field that is neither stored nor marked
        // NonSerialized is reported, and so is a stored member without a field. Adding a field to
        // one of these classes therefore means either storing it or marking it.
        Assert.Empty(records.SelectMany(record =>
        {
            // A field without an entry in Renamed falls back to its own name, so only the settings
            // need the letters.
            var fields = Members.Of(record.Class).Except(Unstored(record.Class))
                .Select(field => record.Renamed.GetValueOrDefault(field.Name, field.Name)).ToList();
            return fields.Except(record.Stored.MemberNames).Select(field => $"{record.Class.Name} does not store {field}")
                .Concat(record.Stored.MemberNames.Except(fields).Select(member => $"{record.Class.Name} stores {member}, but has no such field"));
        }));
    }

    [Fact]
    public void Every_record_still_holds_what_players_files_hold()
    {
        var hero = Decode(SampleRecords.Hero());
        var levels = Decode(SampleRecords.Levels());
        var missions = Decode(SampleRecords.Missions());
        var achievements = Decode(SampleRecords.Achievements());
        // The keys must match the Record names in Format, since a table entry without its key here
        // would throw instead of being reported. The values are sample records taken apart down to
        // the level that the entry describes.
        Dictionary<string, ClassRecord> stored = new()
        {
            ["settings"] = Decode(SampleRecords.Settings()),
            ["hero"] = hero,
            ["the hero"] = hero.GetClassRecord("A")!,
            ["levels"] = levels,
            ["a level"] = First(levels.GetArrayRecord("A")!),
            ["missions"] = missions,
            ["the missions"] = missions.GetClassRecord("A")!,
            ["a mission"] = First(missions.GetClassRecord("A")!.GetClassRecord("activeMissions")!.GetArrayRecord("_items")!),
            ["achievements"] = achievements,
            ["an achievement"] = First(achievements.GetArrayRecord("B")!),
        };

        // Checks go from coarse to fine: the class name, then whether the member exists, then its
        // type. A wrong class hides the checks of its members, and a value is fetched only once
        // its member is known to exist. Members that are stored but not in the table pass, because
        // a record may grow. If magnetLevel turned into a long, the line would read that it is
        // stored as long, not int.
        var lost = Format.SelectMany(format => stored[format.Record] is var record && record.TypeName.FullName != format.Class
            ? [$"{format.Record} is stored as {record.TypeName.FullName}, not {format.Class}"]
            : format.Members.SelectMany(member => !record.HasMember(member.Name)
                ? [$"{format.Record} ({format.Class}) no longer stores {member.Name}"]
                : TypeOf(record.GetRawValue(member.Name)) is var type && type != member.Type
                    ? [$"{format.Record} ({format.Class}) stores {member.Name} as {type}, not {member.Type}"]
                    : Array.Empty<string>())).ToList();
        Assert.True(lost.Count == 0, $"Files that players already have would not be read whole:\n{string.Join("\n", lost)}");
    }

    [Fact]
    public void Flags_framed_as_a_general_array_are_read_too()
    {
        // The flags come last: a record type, an id, a length, an element type, the nine flags, and then the end of the stream.
        var usual = Encode(SampleRecords.Hero());
        // The usual tail is 1 + 4 + 4 + 1 + 9 + 1 = 20 bytes, hence the indexes from ^20. The new
        // one has another record type, keeps the id, adds a kind byte and a four-byte rank of 1,
        // keeps the length, adds a byte for primitive elements and then takes over the last 11
        // bytes. It is 26 bytes long, and the flags themselves are untouched.
        byte[] reframed = [.. usual[..^20], 7, .. usual[^19..^15], 0, 1, 0, 0, 0, .. usual[^15..^11], 0, .. usual[^11..]];

        // Only the framing differs, so the game's reader must deliver the same flags as the sample
        // has.
        var flags = NrbfReader.Decode(HeroGameState.HeroSerializer.Shape, reframed).hero.collectionObject;
        Assert.Equal(SampleRecords.Hero().hero.collectionObject, flags);
    }

    [Fact]
    public void Records_that_would_crash_the_game_later_are_unreadable()
    {
        // The array keeps its full length and only the eighth entry is null, so a check of the
        // count alone would let it pass.
        var withAHole = SampleRecords.Levels();
        withAHole.gameLevelsArray[7] = null!;

        AssertUnreadable(withAHole);
        // The count itself must be right: 44 sound levels are refused too.
        AssertUnreadable(SampleRecords.Levels(44));
        AssertUnreadable(new GameLevels { gameLevelsArray = null! });
        AssertUnreadable(new HeroGameState.HeroSerializer(null!));
        // One flag short of the nine that a hero holds; the next case has no array at all.
        AssertUnreadable(SampleRecords.Hero(hero => hero.collectionObject = new bool[8]));
        AssertUnreadable(SampleRecords.Hero(hero => hero.collectionObject = null!));
        // Upgrade levels have limits at both ends: 9 is too high here and -1 too low below. The
        // sample's own values, up to 8 for unbeatableSprinterLevel, are read without complaint.
        AssertUnreadable(SampleRecords.Hero(hero => hero.magnetLevel = 9));
        AssertUnreadable(SampleRecords.Hero(hero => hero.vsPowerLevel = -1));
        AssertUnreadable(new Settings { MusicVolume = float.NaN });
        // The bytes are sound but belong to another class, so the reader has to compare the stored
        // class with the shape it was given.
        Assert.Throws<SerializationException>(() => NrbfReader.Decode(GameLevels.Shape, Encode(new Settings())));
    }

    [Fact]
    public void Damaged_settings_are_read_or_refused() => Damage.Survives(SampleRecords.Settings());

    [Fact]
    public void Damaged_levels_are_read_or_refused() => Damage.Survives(SampleRecords.Levels());

    [Fact]
    public void A_damaged_hero_is_read_or_refused() => Damage.Survives(SampleRecords.Hero());

    [Fact]
    public void Damaged_achievements_are_read_or_refused() => Damage.Survives(SampleRecords.Achievements());

    [Fact]
    public void Damaged_missions_are_read_or_refused() => Damage.Survives(SampleRecords.Missions());

    /// <summary>
    /// Only the first entry is looked at, so the sample must have put a class record there. That
    /// also suits the inner array of a list, which can be longer than the list and end in nulls.
    /// </summary>
    static ClassRecord First(ArrayRecord array) => (ClassRecord)((SZArrayRecord<SerializationRecord>)array).GetArray()[0]!;

    /// <summary>The kind of value a member holds in the stream, in the words of the format table.</summary>
    static string TypeOf(object? value) => value switch
    {
        null => "none",
        int => "int",
        long => "long",
        float => "float",
        bool => "bool",
        string or PrimitiveTypeRecord<string> => "string",
        ArrayRecord => "array",
        ClassRecord enumeration when enumeration.HasMember("value__") => "enum",
        ClassRecord list when list.TypeName.FullName.StartsWith("System.Collections.Generic.List`1", StringComparison.Ordinal) => "list",
        ClassRecord => "record",
        _ => value.GetType().Name,
    };

    /// <summary>
    /// Gives several names the same type: bool with V and C becomes two pairs.
    /// </summary>
    static (string Name, string Type)[] Fields(string type, params string[] names) => [.. names.Select(name => (name, type))];

    /// <summary>
    /// An auto-property's value is stored under the name of its hidden field. Turning such a
    /// property into a plain field, or back, therefore changes the stored name and breaks old
    /// files, even though the code that uses it looks the same.
    /// </summary>
    static (string Name, string Type)[] Properties(string type, params string[] names) =>
        [.. names.Select(name => ($"<{name}>k__BackingField", type))];

    /// <summary>
    /// One row of the format table. Record is the key used to find the sample, Class is the full
    /// type name expected in the stream, and Groups takes any number of Fields and Properties
    /// lists.
    /// </summary>
    sealed record StoredClass(string Record, string Class, params (string Name, string Type)[][] Groups)
    {
        /// <summary>
        /// Joins the groups into one list, as the grouping only serves to keep the table readable.
        /// </summary>
        public IEnumerable<(string Name, string Type)> Members => Groups.SelectMany(group => group);
    }

    /// <summary>
    /// The shape belongs to the record's class and serves both writing and reading, so a member
    /// dropped from it would still survive a round trip. That is why the raw members are checked as
    /// well.
    /// </summary>
    static byte[] Encode<T>(T record) where T : class, IStoredRecord<T> => NrbfWriter.Encode(T.Shape, record);

    /// <summary>
    /// Does not use the game's reader, so a mistake shared by the game's reader and writer can
    /// still be noticed.
    /// </summary>
    static ClassRecord Decode<T>(T record) where T : class, IStoredRecord<T> =>
        NrbfDecoder.DecodeClassRecord(new MemoryStream(Encode(record)));

    /// <summary>
    /// Goes by the attribute on the field, so marking a field NonSerialized both frees it from the
    /// storage check and drops it from the hero's comparison.
    /// </summary>
    static IEnumerable<FieldInfo> Unstored(Type type) =>
        Members.Of(type).Where(field => field.IsDefined(typeof(NonSerializedAttribute)));

    /// <summary>
    /// A full round trip through the game's own writer and reader, giving a new object.
    /// </summary>
    static T Reload<T>(T record) where T : class, IStoredRecord<T> => NrbfReader.Decode(T.Shape, Encode(record));

    /// <summary>
    /// Assert.Throws wants exactly this exception type, so a null reference or an index error
    /// caused by the bad record fails the test.
    /// </summary>
    static void AssertUnreadable<T>(T record) where T : class, IStoredRecord<T> =>
        Assert.Throws<SerializationException>(() => Reload(record));
}
