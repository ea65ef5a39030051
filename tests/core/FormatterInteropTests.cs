/*
 * Checks the game's own binary record format against the framework's BinaryFormatter in both
 * directions. ThroughTheFormatter encodes a record with NrbfWriter, lets the formatter read it
 * into a twin type, has the formatter write that twin again and decodes the result with
 * NrbfReader. Each test then compares both the twin and the returned record with the sample.
 * StoredNames translates class names on the way, EveryField lets the formatter handle classes not
 * marked as serializable, and SettingsTwin and Custom give it shapes for the stored roots.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters;
using System.Runtime.Serialization.Formatters.Binary;

namespace Tarvosk.Tests.Core;

#pragma warning disable SYSLIB0011, SYSLIB0050 // The framework's formatter is the yardstick here. The game never uses it.

/// <summary>The framework's own formatter reads what the game writes, and the game reads what the formatter writes.</summary>
public class FormatterInteropTests
{
    [Fact]
    public void The_settings_go_both_ways()
    {
        var (twin, back) = ThroughTheFormatter<Settings, SettingsTwin>(SampleRecords.Settings());

        // The twin is checked as well as the round trip, because a mistake made alike by writer
        // and reader would cancel out in the returned record.
        Assert.Equal((0.25f, 1f, true, false, 1), (twin.M, twin.E, twin.V, twin.C, twin.A));
        Assert.Equal(Members.Describe(SampleRecords.Settings()), Members.Describe(back));
    }

    [Fact]
    public void The_level_table_goes_both_ways()
    {
        var levels = SampleRecords.Levels();
        var (twin, back) = ThroughTheFormatter<GameLevels, Custom<GameLevel[]>>(levels);

        Assert.Equal(Members.Describe(levels.gameLevelsArray), Members.Describe(twin.Value));
        Assert.Equal(Members.Describe(levels), Members.Describe(back));
    }

    [Fact]
    public void The_hero_goes_both_ways()
    {
        var hero = SampleRecords.Hero();
        var (twin, back) = ThroughTheFormatter<HeroGameState.HeroSerializer, Custom<HeroGameState>>(hero);

        Assert.Equal((hero.hero.beginTime, hero.hero.totalScore), (twin.Value.beginTime, twin.Value.totalScore));
        // The returned hero is compared by encoding it again, so any difference in a stored member
        // shows up as a difference in the bytes.
        Assert.Equal(NrbfWriter.Encode(HeroGameState.HeroSerializer.Shape, hero),
            NrbfWriter.Encode(HeroGameState.HeroSerializer.Shape, back));
    }

    [Fact]
    public void The_achievements_go_both_ways()
    {
        var achievements = SampleRecords.Achievements();
        var (twin, back) = ThroughTheFormatter<AchievementData.Serializer, Custom<Achievement[]>>(achievements);

        Assert.Equal(achievements.structure, twin.Value);
        Assert.Equal(achievements.structure, back.structure);
    }

    [Fact]
    public void Missions_with_the_lists_and_objects_they_share()
    {
        var missions = SampleRecords.Missions();

        // Growing the list leaves nulls past its end in the array that the formatter then stores.
        var (twin, back) = ThroughTheFormatter<MissionsData.MissionSerializer, Custom<MissionsData>>(missions,
            twin => twin.Value.activeMissions.Capacity = 8);

        Assert.All([twin.Value, back.missionData], copy =>
        {
            Assert.Equal(Members.Describe(missions.missionData, "missionsDataXML"), Members.Describe(copy, "missionsDataXML"));
            // Equal contents are not enough here: the array and the list must refer to one Mission
            // object, so that a change made through either is seen through both. A reader that
            // made a copy for each reference would fail.
            Assert.Same(copy.missionsArray[0][1], copy.activeMissions[1]);
        });
    }

    /// <summary>
    /// TypesWhenNeeded makes the formatter leave out the member types, which the game's reader
    /// depends on. Such a stream must be refused, not guessed at.
    /// </summary>
    [Theory]
    [InlineData(FormatterTypeStyle.TypesAlways | FormatterTypeStyle.XsdString, true)]
    [InlineData(FormatterTypeStyle.TypesWhenNeeded, false)]
    public void Only_streams_that_declare_their_member_types_can_be_read(FormatterTypeStyle style, bool isRead)
    {
        var formatter = new BinaryFormatter { Binder = new StoredNames("Settings", typeof(SettingsTwin)), TypeFormat = style };
        using var written = new MemoryStream();
        formatter.Serialize(written, new SettingsTwin { M = 0.25f });
        var text = Convert.ToBase64String(written.ToArray());

        // The stage supplies the device behind Prefs, so it has to exist before the text is
        // stored. KeptAside is read from the same device.
        using var game = TestGame.Stage(() => []);
        Prefs.SetString("settings", text);

        // A refused stream loads as null, which the conditional access carries through to the
        // comparison with a null float.
        Assert.Equal(isRead ? 0.25f : null, PlayerPrefsSerializer<Settings>.Load("settings")?.MusicVolume);
        // Text that could not be read must be kept aside unchanged, and text that was read must
        // not be.
        Assert.Equal(!isRead, game.Device.KeptAside.ContainsValue(text));
    }

    /// <summary>
    /// The optional change is applied between the formatter's read and its write, so it affects
    /// both the returned twin and the record decoded from it. A failure at any stage surfaces as an
    /// exception in the calling test.
    /// </summary>
    static (TTwin Twin, T Back) ThroughTheFormatter<T, TTwin>(T record, Action<TTwin>? change = null) where T : class,
        IStoredRecord<T>
    {
        // One binder serves both directions: the record's stored root name leads to the twin type
        // on reading, and the twin type leads back to that name on writing.
        var names = new StoredNames(T.Shape.Name, typeof(TTwin));
        var formatter = new BinaryFormatter { Binder = names, SurrogateSelector = new EveryField() };
        var twin = (TTwin)formatter.Deserialize(new MemoryStream(NrbfWriter.Encode(T.Shape, record)));
        change?.Invoke(twin);

        using var written = new MemoryStream();
        formatter.Serialize(written, twin!);
        return (twin, NrbfReader.Decode(T.Shape, written.ToArray()));
    }

    /// <summary>
    /// The formatter matches fields by name, so these names and types have to equal the stored
    /// members. Renaming one breaks the exchange.
    /// </summary>
    [Serializable]
    public sealed class SettingsTwin
    {
        public float M, E;
        public bool V, C;
        public int A;
    }

    /// <summary>A class with a custom member list of one.</summary>
    [Serializable]
    sealed class Custom<TValue> : ISerializable
    {
        /// <summary>
        /// The single member is stored as B for the achievements and as A for the other records. A
        /// static field of a generic class exists once per type argument, so each twin keeps its
        /// own name.
        /// </summary>
        static readonly string Member = typeof(TValue) == typeof(Achievement[]) ? "B" : "A";

        /// <summary>
        /// The formatter finds this constructor by its parameter types and calls it to restore an
        /// ISerializable object, even though it is private and no code here calls it.
        /// </summary>
        Custom(SerializationInfo info, StreamingContext _) => Value = (TValue)info.GetValue(Member, typeof(TValue))!;

        public TValue Value { get; }

        public void GetObjectData(SerializationInfo info, StreamingContext context) => info.AddValue(Member, Value);
    }

    /// <summary>Stands in for the attribute that would let the formatter store the game's classes.</summary>
    sealed class EveryField : SurrogateSelector, ISerializationSurrogate
    {
        /// <summary>
        /// Only classes and structs in the game's namespace get this surrogate. Enums and arrays
        /// return null and are left to the formatter's normal handling, as are the twins, which
        /// live in the test namespace.
        /// </summary>
        public override ISerializationSurrogate? GetSurrogate(Type type, StreamingContext context,
            out ISurrogateSelector selector)
        {
            selector = this;
            return type.Namespace == nameof(VuskRunner) && type is { IsEnum: false, IsArray: false } ? this : null;
        }

        public void GetObjectData(object obj, SerializationInfo info, StreamingContext context)
        {
            foreach (var field in Members.Of(obj.GetType()).Where(field => !field.IsDefined(typeof(NonSerializedAttribute))))
                info.AddValue(field.Name, field.GetValue(obj), field.FieldType);
        }

        public object SetObjectData(object obj, SerializationInfo info, StreamingContext context, ISurrogateSelector? selector)
        {
            // Single throws if a stored name matches no field or more than one, so a misnamed
            // member fails the test instead of being dropped silently.
            foreach (var entry in info)
                Members.Of(obj.GetType()).Single(field => field.Name == entry.Name).SetValue(obj, entry.Value);
            return obj;
        }
    }

    /// <summary>Maps the stored class names to classes and back, in a library of another name than the game's.</summary>
    sealed class StoredNames(string rootName, Type root) : SerializationBinder
    {
        /// <summary>
        /// A generic type's stored name contains the name and library of its argument, so the
        /// element's library is fixed in this text and does not pass through BindToName separately.
        /// </summary>
        const string MissionList = "System.Collections.Generic.List`1[[Mission, Tarvosk.Game]]";

        /// <summary>
        /// The table is read by name when loading and searched by type when saving, so a type
        /// listed under two names would be written under the first one found. A new stored class
        /// needs an entry here.
        /// </summary>
        readonly Dictionary<string, Type> types = new()
        {
            [rootName] = root,
            ["VuskRunner.GameLevel"] = typeof(GameLevel),
            ["VuskRunner.LevelStatuses"] = typeof(LevelStatuses),
            ["VuskRunner.LevelProgress"] = typeof(LevelProgress),
            ["HeroGameState"] = typeof(HeroGameState),
            ["HeroGameState+PowerUpState"] = typeof(HeroGameState.PowerUpState),
            ["HeroGameState+HeroStates"] = typeof(HeroGameState.HeroStates),
            ["Achievement"] = typeof(Achievement),
            ["Achievement[]"] = typeof(Achievement[]),
            ["Goal"] = typeof(Goal),
            ["Category"] = typeof(Category),
            ["MissionsData"] = typeof(MissionsData),
            ["Mission"] = typeof(Mission),
            ["Mission[]"] = typeof(Mission[]),
            [MissionList] = typeof(List<Mission>),
            [MissionList + "[]"] = typeof(List<Mission>[]),
            ["Mission+MissionStates"] = typeof(Mission.MissionStates),
            ["Mission+MissionPlacements"] = typeof(Mission.MissionPlacements),
            ["Mission+MissionFinishConditions"] = typeof(Mission.MissionFinishConditions),
            ["Mission+MissionTargets"] = typeof(Mission.MissionTargets),
        };

        /// <summary>
        /// The library name is ignored, so a class is found whichever library the stream names. For
        /// an unlisted name the null sends the formatter to its own lookup.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => types.GetValueOrDefault(typeName);

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            // If no pair matches, the default pair has a null key. Both names then stay null and
            // the formatter writes the type's real ones.
            typeName = types.FirstOrDefault(pair => pair.Value == serializedType).Key;
            // The list and its array belong to the framework, so they keep their real library
            // name. The other listed types get a foreign one, which shows that the game's reader
            // does not insist on its own library.
            assemblyName = typeName is null || typeName.StartsWith(MissionList) ? null : "Another.Library";
        }
    }
}
