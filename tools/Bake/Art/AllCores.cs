namespace Tarvosk.Bake.Art;

static class AllCores
{
    /// <summary>Results in order. Unlike a parallel query, this can be nested without starving the thread pool.</summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work)
    {
        var results = new TResult[items.Count];
        Parallel.For(0, items.Count, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, i => results[i] = work(items[i]));
        return results;
    }
}
