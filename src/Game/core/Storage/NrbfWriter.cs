/*
 * Encodes in one pass: stream header, library, the root's members, then the queued objects, then
 * the end mark. Writing a member that refers to an object emits just an id and queues the object,
 * so the graph is walked by a queue instead of by recursion. Each Encode call has its own writer,
 * whose tables of ids and classes are valid for that stream alone.
 */
using System.Formats.Nrbf;

namespace VuskRunner;

/// <summary>Writes an object graph as an MS-NRBF stream.</summary>
public sealed class NrbfWriter
{
    internal const string LibraryName = "Tarvosk.Game";
    internal const int LibraryId = 2;
    const int RootId = 1;
    const int NoHeaders = -1;
    const int MajorVersion = 1, MinorVersion = 0;

    /// <summary>
    /// Compares by identity, so two equal but separate objects keep separate ids.
    /// </summary>
    readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, int> firstOfClass = [];
    readonly Queue<(int Id, Action<int> Write)> pending = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first NewId gives 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => Output = output;

    internal BinaryWriter Output { get; }

    public static byte[] Encode<T>(RecordShape<T> shape, T root) where T : class
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        var writer = new NrbfWriter(output);

        writer.Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        writer.Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        shape.WriteMembers(writer, RootId, root);
        // Writing an object may queue more, so the loop runs until the queue stays empty.
        while (writer.pending.TryDequeue(out var next))
            next.Write(next.Id);

        output.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    internal int NewId() => ++lastId;

    internal void Begin(SerializationRecordType record, int id)
    {
        Output.Write((byte)record);
        Output.Write(id);
    }

    internal void Null() => Output.Write((byte)SerializationRecordType.ObjectNull);

    /// <summary>Refers to an object, which is itself written later, and only once however often it is referred to.</summary>
    internal void Reference(object? target, Action<int> write)
    {
        if (target is null)
        {
            Null();
            return;
        }
        if (!objectIds.TryGetValue(target, out var id))
        {
            // The id is recorded before the object is written, so objects that refer to each other
            // in a circle end in references instead of endless writing.
            objectIds[target] = id = NewId();
            pending.Enqueue((id, write));
        }
        Begin(SerializationRecordType.MemberReference, id);
    }

    /// <summary>Starts an object. The first of a class declares the members; the others point back to it.</summary>
    internal void BeginClass(int id, StoredType type, IReadOnlyList<(string Name, StoredType Type)> members)
    {
        // If a class first appeared under id 3, a later object with id 5 writes just 5 and 3. The
        // caller must then write the values in the order of members, as the reader has only the
        // first declaration to go by.
        if (!firstOfClass.TryAdd(type.Name, id))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            Output.Write(firstOfClass[type.Name]);
            return;
        }

        var record = type.IsSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        Output.Write(type.Name);
        Output.Write(members.Count);
        foreach (var member in members)
            Output.Write(member.Name);
        // The format wants all names, then all kinds, then the extra type details, so the loops
        // cannot be merged.
        foreach (var member in members)
            Output.Write((byte)member.Type.Kind);
        foreach (var member in members)
            member.Type.Declare(this);
        if (!type.IsSystem)
            Output.Write(LibraryId);
    }
}
