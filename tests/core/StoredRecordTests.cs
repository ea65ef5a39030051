using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;

namespace Tarvosk.Tests.Core;

public class StoredRecordTests
{
    static readonly string[] RunOnlyMembers = [.. Unstored(typeof(HeroGameState)).Select(field => field.Name)];

    [Fact]
    public void The_hero_comes_back_whole_but_for_the_run_in_progress()
    {
        var saved = SampleRecords.Hero(hero => hero.currentState = HeroGameState.HeroStates.dead);
        var loaded = Reload(saved);

        Assert.Equal(Members.Describe(saved, RunOnlyMembers), Members.Describe(loaded, RunOnlyMembers));
        Assert.Equal((HeroGameState.HeroStates.alive, 0), (loaded.hero.currentState, loaded.hero.hitsToAvoid));
    }

    [Fact]
    public void Records_are_stored_under_the_names_of_their_fields_but_for_those_marked_NonSerialized()
    {
        var hero = Decode(SampleRecords.Hero());
        var missions = Decode(SampleRecords.Missions()).GetClassRecord("A")!;
        (Type Class, ClassRecord Stored)[] records =
        [
            (typeof(HeroGameState), hero.GetClassRecord("A")!),
            (typeof(GameLevel), First(Decode(SampleRecords.Levels()).GetArrayRecord("A")!)),
            (typeof(MissionsData), missions),
            (typeof(Mission), First(missions.GetClassRecord("activeMissions")!.GetArrayRecord("_items")!)),
            (typeof(Achievement), First(Decode(SampleRecords.Achievements()).GetArrayRecord("B")!)),
        ];

        Assert.Equal("HeroGameState+HeroSerializer", hero.TypeName.FullName);
        Assert.Empty(records.SelectMany(record =>
        {
            var fields = Members.Of(record.Class).Except(Unstored(record.Class)).Select(field => field.Name).ToList();
            return fields.Except(record.Stored.MemberNames).Select(field => $"{record.Class.Name} does not store {field}")
                .Concat(record.Stored.MemberNames.Except(fields).Select(member => $"{record.Class.Name} stores {member}, but has no such field"));
        }));

        static ClassRecord First(ArrayRecord array) => (ClassRecord)((SZArrayRecord<SerializationRecord>)array).GetArray()[0]!;
    }

    [Fact]
    public void Flags_framed_as_a_general_array_are_read_too()
    {
        // The flags come last: a record type, an id, a length, an element type, the nine flags, and then the end of the stream.
        var usual = Encode(SampleRecords.Hero());
        byte[] reframed = [.. usual[..^20], 7, .. usual[^19..^15], 0, 1, 0, 0, 0, .. usual[^15..^11], 0, .. usual[^11..]];

        var flags = NrbfReader.Decode(HeroGameState.HeroSerializer.Shape, reframed).hero.collectionObject;
        Assert.Equal(SampleRecords.Hero().hero.collectionObject, flags);
    }

    [Fact]
    public void Records_that_would_crash_the_game_later_are_unreadable()
    {
        var withAHole = SampleRecords.Levels();
        withAHole.gameLevelsArray[7] = null!;

        AssertUnreadable(withAHole);
        AssertUnreadable(SampleRecords.Levels(44));
        AssertUnreadable(new GameLevels { gameLevelsArray = null! });
        AssertUnreadable(new HeroGameState.HeroSerializer(null!));
        AssertUnreadable(SampleRecords.Hero(hero => hero.collectionObject = new bool[8]));
        AssertUnreadable(SampleRecords.Hero(hero => hero.collectionObject = null!));
        AssertUnreadable(SampleRecords.Hero(hero => hero.magnetLevel = 9));
        AssertUnreadable(SampleRecords.Hero(hero => hero.vsPowerLevel = -1));
        AssertUnreadable(new Settings { MusicVolume = float.NaN });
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

    static byte[] Encode<T>(T record) where T : class, IStoredRecord<T> => NrbfWriter.Encode(T.Shape, record);

    static ClassRecord Decode<T>(T record) where T : class, IStoredRecord<T> =>
        NrbfDecoder.DecodeClassRecord(new MemoryStream(Encode(record)));

    static IEnumerable<FieldInfo> Unstored(Type type) =>
        Members.Of(type).Where(field => field.IsDefined(typeof(NonSerializedAttribute)));

    static T Reload<T>(T record) where T : class, IStoredRecord<T> => NrbfReader.Decode(T.Shape, Encode(record));

    static void AssertUnreadable<T>(T record) where T : class, IStoredRecord<T> =>
        Assert.Throws<SerializationException>(() => Reload(record));
}
