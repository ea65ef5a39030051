namespace VuskRunner;

/// <summary>A record that can stand at the root of a save.</summary>
public interface IStoredRecord<T> where T : class
{
    static abstract RecordShape<T> Shape { get; }
}
