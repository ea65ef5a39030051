/*
 * Runs the jolts from a timed routine that ends once shakeEnabled is cleared, by a spent budget or
 * by BackToBasePos. Jolts stay centred on the pose remembered at creation.
 */
namespace VuskRunner;

/// <summary>Shakes its object twenty times a second. Each jolt spends only one frame's worth of the budget.</summary>
public sealed class ObjectLevelShaker : Shaker
{
    const float JoltPeriod = 0.05f;

    public void Shake(float budget, float radius, float rotation, float decrease)
    {
        (shake, shakeAmount, rotationAmount, decreaseFactor, shakeEnabled) = (budget, radius, rotation, decrease, true);
        // Without this, a second call would leave two loops jolting and spending one budget.
        StopRoutines(nameof(MakeShake));
        StartRoutine(MakeShake());
    }

    public void BackToBasePos()
    {
        shakeAmount = rotationAmount = decreaseFactor = 0;
        Settle();
    }

    protected override void OnCreate()
    {
        RememberPose();
        if (shakeEnabled)
            StartRoutine(MakeShake());
    }

    IEnumerator<Wait> MakeShake()
    {
        yield return Wait.Seconds(JoltPeriod);
        while (shakeEnabled)
        {
            // At 60 frames a second, a budget of 0.5 with decrease 1 lasts about 30 jolts, or 1.5
            // seconds.
            Jolt(IndependentTime.deltaTime);
            yield return Wait.Seconds(JoltPeriod);
        }
    }
}
