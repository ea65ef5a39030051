namespace VuskRunner;

/// <summary>Fades a sprite out and in again, a second each way, for as long as it is on screen.</summary>
public sealed class AlphaAnimation : Component
{
    const float StepTime = 0.1f;
    const int Steps = 10;

    bool wasVisible;

    SpriteRenderer sprite => field ??= Node.Get<SpriteRenderer>();

    protected override void OnUpdate()
    {
        if (sprite.IsVisible == wasVisible)
            return;
        wasVisible = !wasVisible;
        StopAllRoutines();
        if (wasVisible)
            StartRoutine(Blink());
    }

    protected override void OnDisable() => wasVisible = false;

    IEnumerator<Wait> Blink()
    {
        for (var step = 0; ; step = (step + 1) % (2 * Steps))
        {
            sprite.Color = Color.White.WithAlpha(Math.Abs(Steps - step) / (float)Steps);
            yield return Wait.Seconds(StepTime);
        }
    }
}
