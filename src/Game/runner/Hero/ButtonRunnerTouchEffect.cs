/*
 * Shows a button as pressed for as long as setTouched keeps being called. Each call renews
 * timeTouched, and OnUpdate restores the normal look once more than 0.05 seconds have passed
 * without one.
 */
namespace VuskRunner;

/// <summary>The pressed look of one of the four on-screen run buttons.</summary>
public sealed class ButtonRunnerTouchEffect : Component
{
    public enum TouchPhases { inactive, started, active }

    const float Afterglow = 0.05f;

    public TouchPhases phase;
    public Sprite? onSprite;

    /// <summary>The tilt of the pressed button, in degrees.</summary>
    public float Rotation;

    SpriteRenderer? spriteRenderer;
    Sprite? offSprite;
    float timeTouched;

    public void setTouched()
    {
        timeTouched = Time.Now;
        // Only the first call of a press changes the look. With no onSprite the button keeps its
        // normal sprite and merely tilts.
        if (phase == TouchPhases.inactive)
            Show(TouchPhases.started, Rotation, onSprite ?? offSprite);
    }

    protected override void OnCreate()
    {
        spriteRenderer = Node.Find<SpriteRenderer>();
        offSprite = spriteRenderer?.Sprite;
    }

    protected override void OnUpdate()
    {
        // The started phase lasts until the next update, so the release is not tested before the
        // one after that.
        if (phase == TouchPhases.started)
            phase = TouchPhases.active;
        else if (phase == TouchPhases.active && Time.Now - timeTouched > Afterglow)
            Show(TouchPhases.inactive, 0, offSprite);
    }

    void Show(TouchPhases newPhase, float angle, Sprite? sprite)
    {
        phase = newPhase;
        Node.LocalRotation = angle;
        spriteRenderer?.Sprite = sprite;
    }
}
