/*
 * Gives each basic C# type an object that declares it in a class or array header, writes its value
 * and reads it back. A container writes the type's Kind, then calls Declare for the details, and
 * later calls Write for the value, so the three must agree on one byte layout. Read starts from
 * what the decoder has already found instead of from raw bytes. These objects hold no changing
 * state, so records can share them.
 */
using System.Formats.Nrbf;

namespace VuskRunner;

/// <summary>The stored types that record shapes are made of.</summary>
public static class Stored
{
    /// <summary>
    /// Numbers fixed by the MS-NRBF format for its primitive types. They go into the stream, so
    /// another value here would mislabel the bytes that follow.
    /// </summary>
    const byte BooleanCode = 1, Int32Code = 8, Int64Code = 9, SingleCode = 11;

    public static StoredType<bool> Bool { get; } = new Primitive<bool>(BooleanCode, (output, value) => output.Write(value));
    public static StoredType<int> Int { get; } = new Primitive<int>(Int32Code, (output, value) => output.Write(value));
    public static StoredType<long> Long { get; } = new Primitive<long>(Int64Code, (output, value) => output.Write(value));
    public static StoredType<float> Float { get; } = new Primitive<float>(SingleCode, (output, value) => output.Write(value));

    /// <summary>A null string reads as an empty one.</summary>
    public static StoredType<string> String { get; } = new Text();

    public static StoredType<bool[]> Flags { get; } = new FlagArray();

    /// <summary>A callback has a place in its record, but is always stored as null.</summary>
    public static StoredType<Action?> Callback { get; } = new NullCallback();

    /// <summary>An enumeration. A number that is none of its members makes the record unreadable, unless it is open.</summary>
    public static StoredType<T> Enum<T>(string name, bool isOpen = false) where T : struct, Enum =>
        new RecordShape<T>(name, () => default)
            .Member("value__", Int, value => Convert.ToInt32(value),
                (ref value, n) => value = (T)System.Enum.ToObject(typeof(T), n))
            .Require(value => isOpen || System.Enum.IsDefined(value));

    /// <summary>An array of records or of lists, with no null in it.</summary>
    public static StoredType<T[]> Array<T>(StoredType<T> element) => new StoredArray<T>(element);

    /// <summary>The framework's list, with no null in it.</summary>
    public static StoredType<List<T>> List<T>(StoredType<T> element) => new StoredList<T>(element);

    sealed class Primitive<T>(byte code, Action<BinaryWriter, T> write) : StoredType<T>(typeof(T).FullName!, isSystem: true)
    {
        internal override NrbfKind Kind => NrbfKind.Primitive;

        internal override void Declare(NrbfWriter writer) => writer.Output.Write(code);

        /// <summary>
        /// Writes the bare value with no record header; the type code in the declaration is what
        /// tells a decoder how many bytes to take.
        /// </summary>
        internal override void Write(NrbfWriter writer, T value) => write(writer.Output, value);

        /// <summary>
        /// Unboxing is exact and nothing is widened: a boxed int 5 read as a long throws.
        /// </summary>
        internal override T Read(NrbfReader reader, object? raw) => raw is T value ? value : throw NrbfReader.Expected(this);
    }

    sealed class Text() : StoredType<string>("System.String", isSystem: true)
    {
        internal override NrbfKind Kind => NrbfKind.String;

        /// <summary>
        /// The string kind says everything, so no details follow it.
        /// </summary>
        internal override void Declare(NrbfWriter writer) { }

        internal override void Write(NrbfWriter writer, string value)
        {
            // Takes a new id for each string, even for equal texts, and does not go through
            // Reference as arrays do.
            writer.Begin(SerializationRecordType.BinaryObjectString, writer.NewId());
            writer.Output.Write(value ?? "");
        }

        /// <summary>
        /// Only null becomes the empty text; a number or a record fails the cast and throws.
        /// </summary>
        internal override string Read(NrbfReader reader, object? raw) => (raw ?? "") as string ?? throw NrbfReader.Expected(this);
    }

    sealed class FlagArray() : StoredType<bool[]>("System.Boolean[]", isSystem: true)
    {
        internal override NrbfKind Kind => NrbfKind.PrimitiveArray;

        internal override void Declare(NrbfWriter writer) => writer.Output.Write(BooleanCode);

        internal override void Write(NrbfWriter writer, bool[] flags) => writer.Reference(flags, id =>
        {
            // The order is fixed: id, length, element code, then the flags as bare bytes. An empty
            // array still writes length 0 and the code.
            writer.Begin(SerializationRecordType.ArraySinglePrimitive, id);
            writer.Output.Write(flags.Length);
            writer.Output.Write(BooleanCode);
            foreach (var flag in flags)
                writer.Output.Write(flag);
        });

        internal override bool[] Read(NrbfReader reader, object? raw) => reader.Elements<bool>(raw, this);
    }

    sealed class NullCallback() : StoredType<Action?>("System.Action", isSystem: true)
    {
        /// <summary>
        /// The member is declared in its record, so a null must fill its place or the members after
        /// it would be read out of step.
        /// </summary>
        internal override void Write(NrbfWriter writer, Action? value) => writer.Null();

        /// <summary>
        /// Ignores what the decoder found instead of checking it, so no stored value throws here.
        /// </summary>
        internal override Action? Read(NrbfReader reader, object? raw) => null;
    }
}
