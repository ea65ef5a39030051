/*
 * Empties a disc frame by frame and, at zero, ends the round of the GameQuickTap above it, if
 * there is one.
 */
namespace VuskRunner;

/// <summary>Another clock for a quick-tap point: a disc that empties in real time, with no clip.</summary>
public sealed class ProgressCircleController : Component
{
    public float startValue = 1;
    public float speed = 0.5f;
    public bool isRun;
    public float currentValue;

    float lerpTime;

    /// <summary>
    /// Goes on from the current lerpTime, so a finished clock needs Reset first or it would run out
    /// again in the next frame.
    /// </summary>
    public void StartProgress() => isRun = true;

    public void Reset()
    {
        (isRun, lerpTime) = (false, 0);
        Show(startValue);
    }

    protected override void OnStart() => Node.Sorted(SortingLayer.UI, 5);

    protected override void OnUpdate()
    {
        if (!isRun)
            return;
        // At a speed of 0.5 the disc is half empty after one second and runs out after two.
        lerpTime += IndependentTime.deltaTime * speed;
        Show(Maths.Clamp01(1 - lerpTime));
        if (currentValue > 0)
            return;
        isRun = false;
        Node.FindAbove<GameQuickTap>()?.EndTime();
    }

    void Show(float value) => Node.Get<SpriteRenderer>().Sweep = currentValue = value;
}
