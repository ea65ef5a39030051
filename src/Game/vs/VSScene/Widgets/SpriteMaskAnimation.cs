/*
 * ShowSprite sets the target to 100 and the state to SHOW, and each update then draws the bar a
 * damped step nearer to it. A delayed call turns the state to HIDE, which ends the wipe and fades
 * the colour instead. Once the alpha is low enough the colour snaps to clear and the state rests
 * at NONE.
 */
namespace VuskRunner;

/// <summary>A sprite that is wiped in smoothly from the left, and can fade away afterwards.</summary>
public sealed class SpriteMaskAnimation : CutSpriteBar
{
    public enum AnimationType { LeftToRight }

    public enum ObjectState { SHOW, HIDE, NONE }

    const float FadeRate = 0.5f;
    const float Invisible = 0.05f;

    public AnimationType currentState;
    public ObjectState objectState;
    public float moveSmoothTime = 0.05f;

    float moveVelocity;

    public SpriteRenderer renderer => field ??= Node.Get<SpriteRenderer>();
    public Sprite sprite => barSprite;
    public Texture texture => barTexture;

    protected override SpriteRenderer barRenderer => renderer;

    public void ShowSprite(AnimationType animType, float animSpeed, float hideAfterTime)
    {
        (currentState, objectState, CurrentValue) = (animType, ObjectState.SHOW, 100);
        After(hideAfterTime, () => objectState = ObjectState.HIDE);
    }

    protected override void OnUpdate()
    {
        if (objectState == ObjectState.SHOW)
            Draw(Maths.Damp(oldValue, CurrentValue, ref moveVelocity, moveSmoothTime, Time.Delta));
        if (objectState != ObjectState.HIDE)
            return;
        // Each frame takes a share of what is left, so the alpha nears zero without reaching it;
        // the threshold below is what ends the fade.
        renderer.Color = Color.Lerp(renderer.Color, Color.Clear, Time.Delta * FadeRate);
        if (renderer.Alpha <= Invisible)
            (objectState, renderer.Color) = (ObjectState.NONE, Color.Clear);
    }
}
