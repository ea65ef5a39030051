namespace VuskRunner;

/// <summary>A key cap that names the key bound to a control, and is as wide as that name. A touch device shows none.</summary>
public sealed class KeyCapLabel(Settings.ControlsNames control) : Component
{
    const float Padding = 0.14f;

    protected override void OnEnable()
    {
        var (cap, label) = (Node.Get<SpriteRenderer>(), Node.GetBelow<TextRenderer>());
        cap.Enabled = label.Enabled = !Input.HasTouch;
        var key = GameManagerScript.Instance.settings.GetControlKeyCode(control);
        label.Text = key == Key.Slash ? "/" : key.ToString();
        var natural = cap.Sprite!.Bounds.Size;
        cap.Size = natural with { X = Math.Max(natural.X, label.LocalBounds.Width + Padding) };
    }
}
