using System.Reflection.Metadata;

namespace VuskRunner;

/// <summary>A type as it appears in an MS-NRBF stream.</summary>
/// <param name="name">Its name there, which need not be its name in the code.</param>
/// <param name="isSystem">Whether it belongs to the framework rather than to the game's library.</param>
public abstract class StoredType(string name, bool isSystem = false)
{
    public string Name => name;

    public bool IsSystem => isSystem;

    /// <summary>How a member or an array element of this type is declared.</summary>
    internal virtual NrbfKind Kind => isSystem ? NrbfKind.SystemClass : NrbfKind.Class;

    /// <summary>Writes the details that follow <see cref="Kind"/> in a declaration.</summary>
    internal virtual void Declare(NrbfWriter writer)
    {
        writer.Output.Write(name);
        if (!isSystem)
            writer.Output.Write(NrbfWriter.LibraryId);
    }

    /// <summary>Compares names only: a save may come from a build whose library is called something else.</summary>
    internal virtual bool Matches(TypeName stored) => stored.FullName == name;
}

/// <summary>Writes and reads the values of one stored type.</summary>
public abstract class StoredType<T>(string name, bool isSystem = false) : StoredType(name, isSystem)
{
    internal abstract void Write(NrbfWriter writer, T value);

    /// <param name="reader">The state of the reading.</param>
    /// <param name="raw">What the decoder found: a number, a string, a record or null.</param>
    internal abstract T Read(NrbfReader reader, object? raw);
}
