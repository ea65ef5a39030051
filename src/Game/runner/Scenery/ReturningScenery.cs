namespace VuskRunner;

/// <summary>A single piece of drifting scenery that looks now and then whether it is time to come round again.</summary>
public abstract class ReturningScenery : DriftingScenery
{
    const float CheckPeriod = 0.3f;

    protected override void OnEnable() => StartRoutine(Watch());

    protected abstract void ReturnIfGone();

    /// <summary>1 or -1, for a scale that faces either way.</summary>
    // Stryker disable once Equality: either way is as likely as the other
    protected static int EitherWay() => Rng.Below(2) == 0 ? 1 : -1;

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckPeriod);
            ReturnIfGone();
        }
    }
}
