namespace VuskRunner;

/// <summary>A button that looks pressed while it is, and acts when a touch begins or when the mouse is let go over it.</summary>
public abstract class PressButton : Component
{
    const float PressedScale = 0.9f;

    /// <summary>The look while pressed; null keeps the sprite.</summary>
    public Sprite? OnSprite;

    public Sprite? offSprite;
    public bool scaleDown = true;
    public Vector2 initialScale = Vector2.One;

    SpriteRenderer? renderer_;

    public void SetInitialScale(Vector2 scale) => initialScale = scale;

    public abstract void OnClick();

    protected override void OnCreate()
    {
        renderer_ = OnSprite != null ? Node.Find<SpriteRenderer>() : null;
        offSprite = renderer_?.Sprite ?? offSprite;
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
        renderer_?.Sprite = pressed ? OnSprite : offSprite;
        var scale = pressed && scaleDown ? initialScale * PressedScale : initialScale;
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }
}
