/*
 * Fills currentValue in timed steps, while OnLateUpdate draws it on the gauge each frame; a click
 * goes to the tutorial whatever the charge.
 */
namespace VuskRunner;

/// <summary>The time-slow button of a tutorial. Its charge is only for show.</summary>
public sealed class TutorialButtonClick : HudButton
{
    const float DimmedAlpha = 0.4f;

    public float rechargeStep = 0.1f;
    public float maxValue = 100;
    public float currentValue;
    public float defaultRechargeTime = 30;
    public bool emptyOnstart;

    ChargeGauge gauge => field ??= new(Node);
    TutorialManagerScript controller => field ??= Node.FindAbove<TutorialManagerScript>()!;

    public void startRecharging(float timeToFull)
    {
        currentValue = 0;
        // Ends a recharge still under way, or two routines would fill the bar together.
        StopAllRoutines();
        StartRoutine(Recharge(timeToFull == 0 ? defaultRechargeTime : timeToFull));
    }

    public override void OnClick() => controller.slowMotionClick();

    public void UpdateBar()
    {
        gauge.Fill(currentValue / maxValue);
        gauge.Symbol.Color = Color.White.WithAlpha(currentValue == maxValue ? 1 : DimmedAlpha);
    }

    public IEnumerator<Wait> Recharge(float time)
    {
        while (currentValue < maxValue)
        {
            yield return Wait.Seconds(rechargeStep);
            // With the defaults a step adds 0.1 / 30 * 100, about 0.33, so some 300 steps fill the
            // bar. The cap makes it end on exactly maxValue, which UpdateBar compares for equality
            // before it lights the symbol fully.
            currentValue = Math.Min(maxValue, currentValue + rechargeStep / time * maxValue);
        }
    }

    protected override void OnEnable()
    {
        if (emptyOnstart)
            startRecharging(defaultRechargeTime);
    }

    protected override void OnLateUpdate() => UpdateBar();
}
