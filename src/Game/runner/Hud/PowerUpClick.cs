namespace VuskRunner;

/// <summary>A power-up's button with its charge. The run controller decides when it charges and what a press does.</summary>
public sealed class PowerUpClick : HudButton
{
    static readonly Color Dimmed = Color.White.WithAlpha(0.4f);

    public float rechargeStep = 0.1f;
    public float maxValue = 100;
    public float currentValue;

    public GUIController? GuiController => field = field.OrNull() ?? GUIController.FindReceiver();

    ChargeGauge gauge => field ??= new(Node);

    public void startRecharging(float timeToFull, float rechargeValue) => Begin(rechargeValue, maxValue, timeToFull);

    public void startUnloading(float time) => Begin(maxValue, 0, time);

    public void RefreshView() => gauge.Fill(currentValue / maxValue);

    public override void OnClick() => GuiController?.ButtonClick(Node.Name);

    protected override void OnEnable() => RefreshView();

    void Begin(float from, float to, float time)
    {
        currentValue = from;
        RefreshView();
        StopAllRoutines();
        StartRoutine(Recharge(to, time));
    }

    // Draining has no end of its own: the next start takes over.
    IEnumerator<Wait> Recharge(float end, float time)
    {
        yield return Wait.Frame;
        gauge.Symbol.Color = Dimmed;
        var start = currentValue;
        for (var step = 1; step == 1 || end < maxValue || currentValue < maxValue; step++)
        {
            yield return Wait.Seconds(rechargeStep);
            currentValue = time > 0 ? Math.Min(maxValue, start + (end - start) * (step * rechargeStep / time)) : end;
            RefreshView();
        }
        gauge.Symbol.Color = Color.White;
    }
}
