/*
 * Writes an array as a header that declares the element type once, followed by each element's own
 * record; reading converts the decoded records back one by one.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace VuskRunner;

/// <summary>A one-dimensional array of records.</summary>
sealed class StoredArray<T>(StoredType<T> element) : StoredType<T[]>(element.Name + "[]", element.IsSystem)
{
    const byte SingleDimension = 0;
    const int Rank = 1;

    internal override bool Matches(TypeName stored) => stored.IsSZArray && element.Matches(stored.GetElementType());

    internal override void Write(NrbfWriter writer, T[] items) => writer.Reference(items, id =>
    {
        writer.Begin(SerializationRecordType.BinaryArray, id);
        writer.Output.Write(SingleDimension);
        writer.Output.Write(Rank);
        writer.Output.Write(items.Length);
        // Kind comes before the details from Declare, and both before the first element, because a
        // decoder needs them to interpret what follows.
        writer.Output.Write((byte)element.Kind);
        element.Declare(writer);
        foreach (var item in items)
            element.Write(writer, item);
    });

    /// <summary>
    /// Elements must be records, so an array of bare numbers cannot be read here.
    /// </summary>
    internal override T[] Read(NrbfReader reader, object? raw) =>
        Array.ConvertAll(reader.Elements<SerializationRecord>(raw, this), item => element.Read(reader, item));
}
