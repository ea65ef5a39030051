namespace VuskRunner;

/// <summary>The clickable row of one control on the key panel. Its own sprite is the highlight.</summary>
public sealed class KeyboardContolsCollider(ControlsSwitchDialog controlsSwitchDialog, int controlArrayPosition) : Component
{
    protected override void OnPointerDown()
    {
        controlsSwitchDialog.ClearColliders();
        Node.Get<SpriteRenderer>().Enabled = true;
        controlsSwitchDialog.ActiveColliders(Node, controlArrayPosition);
    }
}
