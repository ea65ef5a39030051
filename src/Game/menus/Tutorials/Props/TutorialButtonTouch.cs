namespace VuskRunner;

/// <summary>The crouch button of a tutorial, which keeps the hero down for as long as it is held.</summary>
public sealed class TutorialButtonTouch(SpriteRenderer spriteRenderer) : Component
{
    public required Sprite onSprite;
    public required TutorialManagerScript tutorialScript;

    readonly Sprite? offSprite = spriteRenderer.Sprite;
    bool isHeld;

    protected override void OnDisable() => (isHeld, spriteRenderer.Sprite) = (false, offSprite);

    protected override void OnUpdate()
    {
        if (Finger.state == Finger.State.BEGAN && Finger.IsOver(Node))
        {
            (isHeld, spriteRenderer.Sprite) = (true, onSprite);
            tutorialScript.crouchVusk();
        }
        else if (isHeld && Finger.state is Finger.State.ENDED or Finger.State.CANCELED)
        {
            (isHeld, spriteRenderer.Sprite) = (false, offSprite);
            tutorialScript.endCrouch();
        }
    }
}
