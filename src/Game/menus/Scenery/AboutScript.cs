namespace VuskRunner;

/// <summary>Scrolls two copies of the About text upwards in an endless loop. The pointer can hold and drag them.</summary>
public sealed class AboutScript : Component
{
    ScreenRelativePosition aboutPosition = null!, aboutPosition2 = null!;
    float aboutSize, lastMouseTouchY;

    /// <summary>The height at which the text begins.</summary>
    // Stryker disable once Unary: the About screen sets its own
    public float outMargin { get; init; } = -5;

    /// <summary>Units a second.</summary>
    public float scrollSpeed { get; init; } = 5;

    protected override void OnCreate()
    {
        aboutPosition = Node.Child("AboutText").Get<ScreenRelativePosition>();
        aboutPosition2 = Node.Child("AboutText2").Get<ScreenRelativePosition>();
        aboutPosition.enabledWhilePlaying = aboutPosition2.enabledWhilePlaying = true;
        aboutSize = aboutPosition.Node.Get<Renderer>().Bounds.Height + 2 * Camera.Main.Size;
    }

    // Stryker disable once Arithmetic: a whole lap above is out of sight, and the first frame's wrap lays it below as usual
    protected override void OnEnable() =>
        (aboutPosition.horizontalMargin, aboutPosition2.horizontalMargin) = (outMargin, outMargin - aboutSize);

    protected override void OnUpdate()
    {
        if (!(Input.HasTouch ? Input.Touches.Count == 1 : Input.MouseHeld))
        {
            Move(scrollSpeed * Time.Delta);
            return;
        }

        var point = Finger.realPosition;
        var reset = Input.MousePressed;
        if (!reset && Node.Get<Collider>().Contains(point))
            Move(point.Y - lastMouseTouchY);
        lastMouseTouchY = point.Y;
    }

    void Move(float distance)
    {
        aboutPosition.horizontalMargin = Wrapped(aboutPosition.horizontalMargin + distance);
        aboutPosition2.horizontalMargin = Wrapped(aboutPosition2.horizontalMargin + distance);
    }

    // By whole laps and in both directions, so that no drag can lose the text or lay one copy over the other.
    float Wrapped(float margin) => outMargin + MathF.IEEERemainder(margin - outMargin, 2 * aboutSize);
}
