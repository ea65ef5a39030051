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

    // Hiding the button ends its routines, so a charge under way is remembered and goes on from where it stood once it is shown.
    (float End, float PerSecond)? charging;

    public void startRecharging(float timeToFull, float rechargeValue) => Begin(rechargeValue, maxValue, timeToFull);

    public void startUnloading(float time) => Begin(maxValue, 0, time);

    public void RefreshView() => gauge.Fill(currentValue / maxValue);

    public override void OnClick() => GuiController?.ButtonClick(Node.Name);

    protected override void OnEnable()
    {
        RefreshView();
        if (charging is (var end, var perSecond))
            Begin(currentValue, end, float.IsInfinity(perSecond) ? 0 : Math.Max(0, (end - currentValue) / perSecond));
    }

    void Begin(float from, float to, float time)
    {
        currentValue = from;
        RefreshView();
        StopAllRoutines();
        charging = (to, time > 0 ? (to - from) / time : float.PositiveInfinity);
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
        charging = null;
    }
}
