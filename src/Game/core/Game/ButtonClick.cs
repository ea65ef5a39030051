namespace VuskRunner;

/// <summary>A button that sends its object's name to a controller.</summary>
public sealed class ButtonClick : PressButton
{
    public GUIController? guiController;
    public bool guiClickActive = true;

    public event Action<string>? OnClickEvent;

    /// <summary>Found on first use and then kept, so that a dialog opening later does not take this button's presses.</summary>
    public GUIController? GuiController => guiController = guiController.OrNull() ?? GUIController.FindReceiver();

    public bool GuiClickActive { get => guiClickActive; set => guiClickActive = value; }

    public override void OnClick()
    {
        OnClickEvent?.Invoke(Node.Name);
        var controller = GuiController;
        if (!guiClickActive)
            return;
        if (controller != null)
            controller.ButtonClick(Node.Name);
        else
            Log.Warning("guiController not found");
    }
}
