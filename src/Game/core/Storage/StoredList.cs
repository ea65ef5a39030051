/*
 * Stores a list as a class record with three members: the item array, the count in use and a
 * version number. Values must be written in the order in which BeginClass declares them.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace VuskRunner;

/// <summary>A list, stored as the framework stores its own: an array with room to spare, and how much of it is in use.</summary>
sealed class StoredList<T>(StoredType<T> element)
    : StoredType<List<T>>($"{GenericName}[[{element.Name}, {NrbfWriter.LibraryName}]]", isSystem: true)
{
    const string GenericName = "System.Collections.Generic.List`1";
    const string Items = "_items", Size = "_size", Version = "_version";

    readonly StoredArray<T> array = new(element);

    /// <summary>
    /// Compares the generic type and its argument separately, since the full name also contains a
    /// library name, which may differ between builds.
    /// </summary>
    internal override bool Matches(TypeName stored) =>
        stored.IsConstructedGenericType
        && stored.GetGenericTypeDefinition().FullName == GenericName
        && stored.GetGenericArguments() is [var argument]
        && element.Matches(argument);

    internal override void Write(NrbfWriter writer, List<T> list) => writer.Reference(list, id =>
    {
        writer.BeginClass(id, this, [(Items, array), (Size, Stored.Int), (Version, Stored.Int)]);
        // Copies exactly Count items, so the array written has no spare room.
        array.Write(writer, [.. list]);
        Stored.Int.Write(writer, list.Count);
        Stored.Int.Write(writer, 0);
    });

    internal override List<T> Read(NrbfReader reader, object? raw) => reader.Object(raw, this, record =>
    {
        var items = reader.Elements<SerializationRecord>(NrbfReader.Member(record, Items), array);
        var size = Stored.Int.Read(reader, NrbfReader.Member(record, Size));
        // Take would accept a bad size silently: 5 of 3 items gives 3, and -1 gives none.
        if (size < 0 || size > items.Length)
            throw NrbfReader.Expected(this);
        // An array of 4 with size 3 yields the first three; the spare slot never reaches
        // element.Read.
        return items.Take(size).Select(item => element.Read(reader, item)).ToList();
    });
}
