namespace Tarvosk.Playtest;

/// <summary>
/// Counts the frames spent in each state since a way on was last found from it. Closing the window is no way on, so the frames
/// of a visit that ends in a restart are kept, and a state that only a restart leaves adds up over its visits until it is caught.
/// </summary>
sealed class Snares
{
    readonly Dictionary<string, long> kept = [], visit = [];

    /// <summary>The state held longest with no way found on, and for how many frames.</summary>
    public (string State, long Frames) Worst { get; private set; } = ("", 0);

    /// <summary>The state held longest before the player found his own way on from it, over its visits.</summary>
    public (string State, long Frames) LongestEscape { get; private set; } = ("", 0);

    public override string ToString() => $"{LongestEscape.State}, {LongestEscape.Frames} frames";

    public void Spend(string state, long frames)
    {
        visit[state] = visit.GetValueOrDefault(state) + frames;
        if (Held(state) is var held && held > Worst.Frames)
            Worst = (state, held);
    }

    /// <summary>The player has found his own way on from the states of this visit.</summary>
    public void WayOn()
    {
        foreach (var state in visit.Keys)
        {
            if (Held(state) is var held && held > LongestEscape.Frames)
                LongestEscape = (state, held);
            kept.Remove(state);
        }
        EndVisit();
    }

    public void Restarted()
    {
        foreach (var (state, frames) in visit)
            kept[state] = kept.GetValueOrDefault(state) + frames;
        EndVisit();
    }

    long Held(string state) => kept.GetValueOrDefault(state) + visit[state];

    void EndVisit()
    {
        visit.Clear();
        Worst = kept.Count == 0 ? ("", 0) : kept.MaxBy(state => state.Value) is var (state, frames) ? (state, frames) : default;
    }
}
