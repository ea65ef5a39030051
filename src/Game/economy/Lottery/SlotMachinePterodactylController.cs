/*
 * Drives the bird through two opposite animator flags, flight and attack. Init starts it in
 * flight, stopAndAttack begins the strike, and AnimatorEndAttack tells the controller above to end
 * the lottery.
 */
namespace VuskRunner;

/// <summary>The pterodactyl that hovers over the nest and strikes the middle egg.</summary>
public sealed class SlotMachinePterodactylController : Component
{
    bool isFlight;

    SlotMachineController controller => Node.FindAbove<SlotMachineController>()!;

    public void Init()
    {
        isFlight = true;
        SetAttacking(false);
    }

    public void stopAndAttack() => SetAttacking(true);

    public void AnimatorPlayWindSound()
    {
        if (isFlight)
            controller.playSound(controller.wingSound);
    }

    public void AnimatorPlayAttackSound() => GameManagerScript.Instance.PlaySoundEffect(SoundNames.Ptero_1);

    public void AnimatorEndAttack()
    {
        // Cleared here, not in stopAndAttack, so AnimatorPlayWindSound can still play the wing
        // sound during the strike.
        isFlight = false;
        controller.endLottery();
    }

    protected override void OnStart() => Init();

    void SetAttacking(bool attacking)
    {
        var anim = Node.Get<Animator>();
        anim.SetBool("Flight", !attacking);
        anim.SetBool("Attack", attacking);
    }
}
