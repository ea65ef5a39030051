namespace Tarvosk.Engine;

/// <summary>A borrowed list, for walking a copy of something that callbacks may change meanwhile.</summary>
readonly struct Scratch<T>(List<T> items) : IDisposable
{
    static readonly Stack<List<T>> Spare = [];

    public List<T> Items => items;

    public static Scratch<T> Take() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        Spare.Push(items);
    }
}
