namespace Tarvosk.Content;

/// <summary>Keeps a moving object's window still in the world.</summary>
sealed class FixedWindow(Rect window) : Component
{
    protected override void OnLateUpdate() => Node.Window = Rect.Around(Node.ToLocal(window.Center), window.Size);
}
