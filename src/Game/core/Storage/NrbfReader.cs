using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace VuskRunner;

/// <summary>Reads an MS-NRBF stream into the types that a shape names, and into no others.</summary>
public sealed class NrbfReader
{
    readonly Dictionary<ClassRecord, object> objects = new(ReferenceEqualityComparer.Instance);

    // A few bytes can claim an array of two billion nulls. No real save comes near this many elements.
    int elementsLeft = 16_384;

    NrbfReader() { }

    /// <exception cref="SerializationException">The bytes are damaged, or hold something else.</exception>
    public static T Decode<T>(RecordShape<T> shape, byte[] bytes)
    {
        try
        {
            return shape.Read(new NrbfReader(), NrbfDecoder.Decode(new MemoryStream(bytes)));
        }
        catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException or InvalidOperationException
                                      or FormatException or OverflowException)
        {
            throw new SerializationException("The stream is damaged", e);
        }
    }

    internal static SerializationException Expected(StoredType type) => new($"Expected a {type.Name}");

    internal static object? Member(ClassRecord record, string name) =>
        record.HasMember(name) ? record.GetRawValue(name) : throw new SerializationException($"The member {name} is missing");

    /// <summary>Builds an object once, so that what was shared when it was saved is shared again.</summary>
    internal T Object<T>(object? raw, StoredType<T> type, Func<ClassRecord, T> build)
    {
        if (raw is not ClassRecord record || !type.Matches(record.TypeName))
            throw Expected(type);
        if (!objects.TryGetValue(record, out var built))
            objects[record] = built = build(record)!;
        return (T)built;
    }

    internal TElement?[] Elements<TElement>(object? raw, StoredType type)
    {
        if (raw is not SZArrayRecord<TElement> array || !type.Matches(array.TypeName) || array.Length > elementsLeft)
            throw Expected(type);
        elementsLeft -= array.Length;
        return array.GetArray();
    }
}
