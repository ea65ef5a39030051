using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Tarvosk.Playtest;

/// <summary>
/// The records that the game keeps between starts, to be compared whole: every field, through arrays, lists and nested records,
/// but for those marked NonSerialized. So a member that a record gains later is compared as well.
/// </summary>
public sealed class SavedRecords
{
    /// <summary>Each record's key, where the running game holds it, and how the game reads it back.</summary>
    static readonly (string Key, Func<GameManagerScript, object?> Live, Func<string, object> Read)[] Kinds =
    [
        ("settings", manager => manager.settings, Read<Settings>),
        ("levels", manager => manager.gameLevels, Read<GameLevels>),
        ("hero", manager => manager.heroGameState, text => Read<HeroGameState.HeroSerializer>(text).hero),
        ("achievements", manager => new AchievementData.Serializer(manager.achievementsData), Read<AchievementData.Serializer>),
        ("missions", manager => manager.missionsManager.MissionsModel, text => Read<MissionsData.MissionSerializer>(text).missionData),
    ];

    readonly Dictionary<string, object?> records;

    SavedRecords(Dictionary<string, object?> records) => this.records = records;

    public static IEnumerable<string> Keys => Kinds.Select(kind => kind.Key);

    public HeroGameState? Hero => (HeroGameState?)records["hero"];

    /// <summary>As the running game holds them.</summary>
    public static SavedRecords Of(GameManagerScript manager) => new(Kinds.ToDictionary(kind => kind.Key, kind => kind.Live(manager)));

    /// <summary>As the next start reads them from these values; a record that is not there is null.</summary>
    public static SavedRecords In(IReadOnlyDictionary<string, object> values) => new(Kinds.ToDictionary(kind => kind.Key,
        kind => values.TryGetValue(kind.Key, out var text) ? kind.Read((string)text) : null));

    /// <summary>Each value that is not the same, or not there, in the later values, as "AdsConsent was 1, is missing".</summary>
    public static IEnumerable<string> Changes(IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, object> later) =>
        values.Keys.Union(later.Keys).Where(key => !Equals(values.GetValueOrDefault(key), later.GetValueOrDefault(key)))
            .Select(key => $"{key} was {Shorten(values.GetValueOrDefault(key))}, is {Shorten(later.GetValueOrDefault(key))}");

    /// <summary>Each stored member that is not the same in the later records, as "hero: totalScore was 120, is 0".</summary>
    public IEnumerable<string> Changes(SavedRecords later, string key) => (records[key], later.records[key]) switch
    {
        (null, null) => [],
        (null, _) => [$"{key}: the record was missing"],
        (_, null) => [$"{key}: the record is missing"],
        var (record, laterRecord) => Changes("", record, laterRecord).Select(change => $"{key}: {change}"),
    };

    public IEnumerable<string> Changes(SavedRecords later) => Keys.SelectMany(key => Changes(later, key));

    static T Read<T>(string text) where T : class, IStoredRecord<T> => NrbfReader.Decode(T.Shape, Convert.FromBase64String(text));

    static IEnumerable<string> Changes(string path, object? value, object? later)
    {
        if (value == null || later == null || IsPlain(value.GetType()))
            return Equals(value, later) ? [] : [$"{path} was {Describe(value)}, is {Describe(later)}"];
        if (value is IList items && later is IList others)
            return items.Count != others.Count
                ? [$"{path} held {items.Count}, holds {others.Count}"]
                : Enumerable.Range(0, items.Count).SelectMany(i => Changes($"{path}[{i}]", items[i], others[i]));
        return StoredFields(value.GetType()).SelectMany(field =>
            Changes(path.Length == 0 ? NameOf(field) : $"{path}.{NameOf(field)}", field.GetValue(value), field.GetValue(later)));
    }

    static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsSubclassOf(typeof(Delegate));

    static IEnumerable<FieldInfo> StoredFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));

    /// <summary>An automatic property by its own name rather than its backing field's.</summary>
    static string NameOf(FieldInfo field) => field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    static string Describe(object? value) => value switch
    {
        null => "missing",
        string text => $"\"{text}\"",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    static string Shorten(object? value) => value is string { Length: > 40 } text ? $"a text of {text.Length} characters" : Describe(value);
}
