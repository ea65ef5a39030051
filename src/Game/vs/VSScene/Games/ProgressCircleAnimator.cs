/*
 * Times one point from the moment it is enabled. GameQuickTap passes a press to Clicked, which
 * reports the filled share through ClosePoint, while AnimatorFullProgress ends the whole round as
 * a miss.
 */
namespace VuskRunner;

/// <summary>One point of the quick-tap game. Its "Loading" clip is its clock.</summary>
public sealed class ProgressCircleAnimator : Component
{
    public float speed = 1;
    public bool isRun;

    GameQuickTap controller => Node.FindAbove<GameQuickTap>()!;
    Animator anim => Node.Get<Animator>();

    public void Reset()
    {
        isRun = false;
        Node.LocalRotation = 0;
        anim.Play("Idle");
    }

    public void StartProgress()
    {
        isRun = Node.Get<Collider>().Enabled = true;
        anim.Speed = speed;
        anim.Play("Loading");
    }

    public void Clicked()
    {
        // Read before PawAttack starts, since afterwards the time would be that of the new clip.
        var filled = anim.NormalizedTime();
        // Without its collider the point cannot be pressed again, which would count it down twice
        // in ClosePoint.
        isRun = Node.Get<Collider>().Enabled = false;
        Node.LocalRotation = Rng.Below(360);
        // Undoes the loading speed, so the paw plays at the same pace at any setting.
        anim.Speed = 1;
        anim.Play("PawAttack");
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.VSGameQuickTap);
        controller.ClosePoint(filled);
    }

    public void AnimatorFullProgress() => controller.EndTime();

    protected override void OnEnable()
    {
        speed = controller.GetLoadingSpeed();
        Reset();
        StartProgress();
    }
}
