namespace VuskRunner;

/// <summary>A button that sends its object's name to a controller: when a touch begins, or when the mouse is let go over it.</summary>
public sealed class ButtonClick : Component
{
    const float PressedScale = 0.9f;

    /// <summary>The look while pressed; null keeps the sprite.</summary>
    public Sprite? OnSprite;

    public Sprite? offSprite;
    public bool scaleDown = true;
    public Vector2 initialScale = Vector2.One;
    public GUIController? guiController;
    public bool guiClickActive = true;

    SpriteRenderer? swappedRenderer;

    public event Action<string>? OnClickEvent;

    /// <summary>Found on first use and then kept, so that a dialog opening later does not take this button's presses.</summary>
    public GUIController? GuiController => guiController = guiController.OrNull() ?? GUIController.FindReceiver();

    public bool GuiClickActive { get => guiClickActive; set => guiClickActive = value; }

    public void SetInitialScale(Vector2 scale) => initialScale = scale;

    public void OnClick()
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

    protected override void OnCreate()
    {
        swappedRenderer = OnSprite != null ? Node.Find<SpriteRenderer>() : null;
        offSprite = swappedRenderer?.Sprite ?? offSprite;
        initialScale = Node.LocalScale;
    }

    protected override void OnUpdate()
    {
        if (Input.HasTouch)
            FollowTouch();
        else if (Input.MouseReleased && Finger.TakePress(Node))
            OnClick();
        else
            ShowLook(pressed: Finger.IsHeldOn(Node));
    }

    void FollowTouch()
    {
        if (Input.Touches is not [{ Phase: TouchPhase.Began }])
        {
            ShowLook(pressed: false);
        }
        else if (Finger.TakePress(Node))
        {
            OnClick();
            ShowLook(pressed: true);
        }
    }

    void ShowLook(bool pressed)
    {
        swappedRenderer?.Sprite = pressed ? OnSprite : offSprite;
        var scale = pressed && scaleDown ? initialScale * PressedScale : initialScale;
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }
}
