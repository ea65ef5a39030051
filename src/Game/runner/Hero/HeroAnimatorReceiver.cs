namespace VuskRunner;

/// <summary>Passes the events of a body's clips on to the hero who wears it.</summary>
public sealed class HeroAnimatorReceiver : Component
{
    PlatformerMultipleCharacter2D? controller;

    public void AnimatorStepSound() => controller?.AnimatorStepSound();

    public void AnimatorStepSwampSound() => controller?.AnimatorStepSwampSound();

    public void AnimatorRoarSound() => controller?.AnimatorRoarSound();

    public void setIsAttack(bool value) => controller?.setIsAttack(value);

    public void landEffect()
    {
        if (controller != null)
            GameManagerScript.Instance.PlayVuskSound(SoundNames.VuskLand);
    }

    protected override void OnCreate() => controller = Scene.Find<PlatformerMultipleCharacter2D>();
}
