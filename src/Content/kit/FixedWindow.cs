namespace Tarvosk.Content;

/// <summary>
/// Keeps a moving object's window still: in the world, or on the object's parent, so that a list that scrolls on a sliding
/// panel is seen through a window that slides with the panel but does not scroll.
/// </summary>
sealed class FixedWindow(Rect window, bool onParent = false, float fade = 0) : Component
{
    protected override void OnCreate() => Node.WindowFade = fade;

    protected override void OnLateUpdate()
    {
        var centre = onParent && Node.Parent is { } parent ? parent.ToWorld(window.Center) : window.Center;
        Node.Window = Rect.Around(Node.ToLocal(centre), window.Size);
    }
}
