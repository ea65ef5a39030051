namespace VuskRunner;

/// <summary>A tab that stands out, larger and tilted, while it is selected.</summary>
public sealed class GUIManagerToCategories(Action? methodToCall = null) : GUIManager(methodToCall)
{
    const float SelectedScale = 1.2f;
    const float SelectedTilt = -11;

    public void RefreshItem()
    {
        refresIcon();
        var isSelected = state == BUTTON_STATE.SELECTED;
        Node.LocalScale = new(isSelected ? SelectedScale : 1);
        Node.LocalRotation = isSelected ? SelectedTilt : 0;
    }
}
