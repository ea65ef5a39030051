using System.Runtime.Serialization;

namespace VuskRunner;

/// <summary>
/// The stored form of a class or a struct: its name and its members, in order. Stored names are spelt out, so that renaming
/// something in the code cannot cost a player a save.
/// </summary>
public sealed class RecordShape<T>(string name, Func<T> create) : StoredType<T>(name)
{
    public delegate ref TValue FieldOf<TValue>(ref T record);

    public delegate void Setter<in TValue>(ref T record, TValue value);

    delegate void MemberReader(NrbfReader reader, ref T record, object? raw);

    readonly List<(string Name, StoredType Type)> layout = [];
    readonly List<Action<NrbfWriter, T>> writers = [];
    readonly List<MemberReader> readers = [];
    Predicate<T> isSound = _ => true;

    /// <summary>Adds a field, stored under <paramref name="member"/>.</summary>
    public RecordShape<T> Field<TValue>(string member, StoredType<TValue> type, FieldOf<TValue> of) =>
        Member(member, type, record => of(ref record), (ref record, value) => of(ref record) = value);

    /// <summary>Adds an automatic property, stored under the name of its backing field.</summary>
    public RecordShape<T> Property<TValue>(string member, StoredType<TValue> type, Func<T, TValue> get, Action<T, TValue> set) =>
        Member($"<{member}>k__BackingField", type, get, set);

    /// <summary>Adds a member of a class whose stored value is worked out rather than kept.</summary>
    public RecordShape<T> Member<TValue>(string member, StoredType<TValue> type, Func<T, TValue> get, Action<T, TValue> set) =>
        Member(member, type, get, (ref record, value) => set(record, value));

    public RecordShape<T> Member<TValue>(string member, StoredType<TValue> type, Func<T, TValue> get, Setter<TValue> set)
    {
        layout.Add((member, type));
        writers.Add((writer, record) => type.Write(writer, get(record)));
        readers.Add((reader, ref record, raw) => set(ref record, type.Read(reader, raw)));
        return this;
    }

    /// <summary>A record that decodes but fails this check counts as unreadable: it would crash the game later.</summary>
    public RecordShape<T> Require(Predicate<T> check)
    {
        isSound = check;
        return this;
    }

    internal override void Write(NrbfWriter writer, T record)
    {
        if (typeof(T).IsValueType)
            WriteMembers(writer, -writer.NewId(), record); // Nothing refers to a value, which a negative id marks.
        else
            writer.Reference(record, id => WriteMembers(writer, id, record));
    }

    internal void WriteMembers(NrbfWriter writer, int id, T record)
    {
        writer.BeginClass(id, this, layout);
        foreach (var write in writers)
            write(writer, record);
    }

    internal override T Read(NrbfReader reader, object? raw) => reader.Object(raw, this, stored =>
    {
        var record = create();
        for (var i = 0; i < layout.Count; i++)
            readers[i](reader, ref record, NrbfReader.Member(stored, layout[i].Name));
        return isSound(record) ? record : throw new SerializationException($"{Name} holds impossible values");
    });
}
