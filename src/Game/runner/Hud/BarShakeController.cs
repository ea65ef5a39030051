/*
 * Once a second, measures how far a bar stands above 95 and passes the shaker a matching strength.
 * ShakeActive starts and stops that loop, and isShakeActive keeps a repeated start from running
 * two.
 */
namespace VuskRunner;

/// <summary>Makes a bar tremble over its last few points, harder the fuller it is.</summary>
public sealed class BarShakeController : Component
{
    const float CalmUpTo = 95;
    const float Period = 1, Budget = 2;
    const float FullShake = 0.1f, FullRotation = 0.5f;

    bool isShakeActive;

    public float shakeAmount { get; private set; } = FullShake;
    public float rotationAmount { get; private set; } = FullRotation;

    IBar bar => field ??= Node.Get<IBar>();
    ObjectLevelShaker shaker => field ??= Node.Get<ObjectLevelShaker>();

    public void ShakeActive(bool value)
    {
        if (!value || !Node.IsActiveInScene)
            StopShaker();
        else if (!isShakeActive)
        {
            isShakeActive = true;
            StartRoutine(Shake());
        }
    }

    public void StopShaker()
    {
        isShakeActive = false;
        StopAllRoutines();
        if (shaker.IsRunning)
            shaker.BackToBasePos();
    }

    /// <summary>
    /// Hiding the node ends the loop, so a flag left set would make the next ShakeActive(true) do
    /// nothing.
    /// </summary>
    protected override void OnDisable() => isShakeActive = false;

    IEnumerator<Wait> Shake()
    {
        while (true)
        {
            yield return Wait.Seconds(Period);
            // With a maximum of 100, a value of 98 gives 3 / 5 = 0.6, so a shake of 0.06. The
            // maximum must exceed 95, or this divides by zero.
            var ratio = Excess(bar.CurrentValue) / Excess(bar.MaxValue);
            (shakeAmount, rotationAmount) = (FullShake * ratio, FullRotation * ratio);
            shaker.Shake(Budget, shakeAmount, rotationAmount, 0);
        }
    }

    static float Excess(float value) => Math.Clamp(value - CalmUpTo, 0, 100);
}
