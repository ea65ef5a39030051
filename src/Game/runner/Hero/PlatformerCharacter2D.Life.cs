namespace VuskRunner;

// What the hero does unbidden: roaring, blinking, the sounds of his steps, and falling down dead.
public partial class PlatformerCharacter2D
{
    const float SkidDeceleration = 22;

    public float roarFrequency = 15;
    public float blinkTime = 5;

    bool isFirstStep;

    public bool getIsAttack() => isAttack;

    public void setIsAttack(bool value)
    {
        isAttack = value;
        if (value)
            gameMangerScript.PlayVuskSound(SoundNames.JawSnap);
    }

    public void Dead()
    {
        StopIdleRoutines();
        anim.SetBool("Death", true);
        StartRoutine(SkidToAHalt());
    }

    // A step clears the swamp flag; the swamp sets it again for as long as he stays in it.
    public void AnimatorStepSound()
    {
        gameMangerScript.PlayVuskSound(isSwamp ? SoundNames.VuskSwampStep_1 : SoundNames.VuskStep);
        isSwamp = false;
    }

    public void AnimatorStepSwampSound()
    {
        if (!isSwamp)
            return;
        gameMangerScript.PlayVuskSound(isFirstStep ? SoundNames.VuskSwampStep_1 : SoundNames.VuskSwampStep_2);
        isSwamp = false;
        isFirstStep = !isFirstStep;
    }

    /// <summary>The roar is voiced by whoever sets it off.</summary>
    public void AnimatorRoarSound() { }

    protected IEnumerator<Wait> AutoRoar()
    {
        while (true)
        {
            yield return Wait.Seconds(roarFrequency);
            gameMangerScript.PlayVuskSound(heroState == 1 ? SoundNames.VuskS1Roar_1 : SoundNames.VuskRoar);
            anim.SetTrigger("Roar");
        }
    }

    protected IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(blinkTime);
            if (heroGameState.currentState == HeroGameState.HeroStates.alive)
                anim.SetTrigger("Blink");
        }
    }

    // The input never stops asking for a run, so it is the top speed that has to go.
    IEnumerator<Wait> SkidToAHalt()
    {
        while (true)
        {
            yield return Wait.Frame;
            maxSpeed = Maths.MoveTowards(maxSpeed, 0, SkidDeceleration * Time.Delta);
        }
    }

    void StopIdleRoutines()
    {
        StopRoutines(nameof(AutoRoar));
        StopRoutines(nameof(Blink));
    }

    void RestartIdleRoutines()
    {
        StopIdleRoutines();
        StartRoutine(AutoRoar());
        StartRoutine(Blink());
    }
}
