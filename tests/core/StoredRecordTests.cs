using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Tarvosk.Tests.Core;

public class StoredRecordTests
{
    static readonly string[] RunOnlyMembers =
    [
        "currentState", "levelMeatsCollected", "isMagnetActive", "hitsToAvoid", "runController", "scoreBoosterActive",
        "indestructibilityWorking", "collectPattern",
    ];

    [Fact]
    public void The_hero_comes_back_whole_but_for_the_run_in_progress()
    {
        var saved = SampleRecords.Hero(hero => hero.currentState = HeroGameState.HeroStates.dead);
        var loaded = Reload(saved);

        Assert.Equal(Members.Describe(saved, RunOnlyMembers), Members.Describe(loaded, RunOnlyMembers));
        Assert.Equal((HeroGameState.HeroStates.alive, 0), (loaded.hero.currentState, loaded.hero.hitsToAvoid));
    }

    [Fact]
    public void The_hero_is_stored_under_the_names_of_its_fields()
    {
        var stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(Encode(SampleRecords.Hero())));
        var fields = Members.Of(typeof(HeroGameState)).Select(field => field.Name).Except(RunOnlyMembers);

        Assert.Equal("HeroGameState+HeroSerializer", stored.TypeName.FullName);
        Assert.Equal(fields.Order(), stored.GetClassRecord("A")!.MemberNames.Order());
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

    static T Reload<T>(T record) where T : class, IStoredRecord<T> => NrbfReader.Decode(T.Shape, Encode(record));

    static void AssertUnreadable<T>(T record) where T : class, IStoredRecord<T> =>
        Assert.Throws<SerializationException>(() => Reload(record));
}
