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

    /// <summary>The worst there has been.</summary>
    public (string State, long Frames) Peak { get; private set; } = ("", 0);

    public override string ToString() => $"{Peak.State}, {Peak.Frames} frames";

    public void Spend(string state, long frames)
    {
        visit[state] = visit.GetValueOrDefault(state) + frames;
        if (kept.GetValueOrDefault(state) + visit[state] is var held && held > Worst.Frames)
            Worst = (state, held);
        if (Worst.Frames > Peak.Frames)
            Peak = Worst;
    }

    /// <summary>The player has found his own way on from the states of this visit.</summary>
    public void WayOn()
    {
        foreach (var state in visit.Keys)
            kept.Remove(state);
        EndVisit();
    }

    public void Restarted()
    {
        foreach (var (state, frames) in visit)
            kept[state] = kept.GetValueOrDefault(state) + frames;
        EndVisit();
    }

    void EndVisit()
    {
        visit.Clear();
        Worst = kept.Count == 0 ? ("", 0) : kept.MaxBy(state => state.Value) is var (state, frames) ? (state, frames) : default;
    }
}
