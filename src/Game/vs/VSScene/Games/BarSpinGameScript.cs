namespace VuskRunner;

/// <summary>The spin game's bar, which grows from its middle to either side.</summary>
public sealed class BarSpinGameScript : Component
{
    public const float Middle = 50;

    public float MaxValue = 100;
    public float CurrentValue = Middle;

    SpriteRenderer barRenderer => field ??= Node.Child("BarTexture").Get<SpriteRenderer>();

    public void ResetBar(float value)
    {
        CurrentValue = value;
        UpdateBar();
    }

    public void setCurrentValue(float value) => CurrentValue = value;

    public void UpdateBar()
    {
        var (tip, root) = (Maths.Clamp01(CurrentValue / MaxValue), Middle / MaxValue);
        barRenderer.Cut = new(Math.Min(tip, root), 0, Math.Max(tip, root), 1);
    }

    protected override void OnLateUpdate() => UpdateBar();
}
