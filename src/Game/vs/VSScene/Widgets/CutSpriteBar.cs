namespace VuskRunner;

/// <summary>A bar drawn by cutting its sprite from the right. The drawn value follows the current one in its own way.</summary>
public abstract class CutSpriteBar : Component
{
    public float MaxValue = 100;
    public float CurrentValue;

    /// <summary>Shown each time the bar is activated.</summary>
    public float StartValue;

    /// <summary>The value as drawn.</summary>
    protected float oldValue;

    protected abstract SpriteRenderer barRenderer { get; }

    public void ResetBar(float newMaxValue, float value)
    {
        MaxValue = newMaxValue;
        SetValue(value);
    }

    /// <summary>Drawn at once.</summary>
    public void SetValue(float value) => Draw(CurrentValue = value);

    public void setCurrentValue(float value) => CurrentValue = value;

    protected override void OnEnable() => SetValue(StartValue);

    protected void Draw(float value)
    {
        oldValue = value;
        barRenderer.Cut = new(0, 0, Maths.Clamp01(value / MaxValue), 1);
    }
}
