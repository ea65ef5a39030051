namespace VuskRunner;

/// <summary>
/// Something of the advert package that covers the game, which stands still and silent and gets no input meanwhile.
/// </summary>
public abstract class AdOverlay : Component
{
    Action<bool>? closed;
    bool wasSilent;

    /// <summary>Brings its dormant object into the scene.</summary>
    public void Open(Action<bool> onClosed)
    {
        closed = onClosed;
        wasSilent = Mixer.Paused;
        Mixer.Paused = true;
        Node.KeepAcrossScenes = true; // A scene change may already be due in this frame, and the caller waits for an answer.
        Scene.Modal = Scene.Add(Node);
    }

    protected override void OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
            Close(false);
    }

    protected void Close(bool outcome)
    {
        if (closed is not { } report)
            return;
        closed = null;
        Scene.Modal = null;
        Mixer.Paused = wasSilent;
        Node.Destroy();
        report(outcome);
    }
}
