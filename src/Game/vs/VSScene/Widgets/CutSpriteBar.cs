namespace VuskRunner;

/// <summary>A bar drawn by cutting its sprite, as a rule from the right. The drawn value follows the current one in its own way.</summary>
public abstract class CutSpriteBar : Component
{
    public float MaxValue = 100;
    public float CurrentValue;

    /// <summary>Shown each time the bar is activated.</summary>
    public float StartValue;

    /// <summary>The value as drawn.</summary>
    protected float oldValue;

    /// <summary>The picture, which the renderer cuts where it stands: it stays whole, and in its place.</summary>
    public Sprite barSprite => barRenderer.Sprite!;
    public Texture barTexture => barSprite.Texture;
    public float pixelsToUnits => barSprite.PixelsPerUnit;
    public Vector3 basePosBar => barRenderer.Node.Position;

    protected virtual SpriteRenderer barRenderer => field ??= Node.Child("BarTexture").Get<SpriteRenderer>();

    public void ResetBar(float newMaxValue, float value)
    {
        MaxValue = newMaxValue;
        SetValue(value);
    }

    /// <summary>Drawn at once.</summary>
    public void SetValue(float value) => Draw(CurrentValue = value);

    public void setCurrentValue(float value) => CurrentValue = value;

    protected override void OnEnable() => SetValue(StartValue);

    protected virtual Rect CutFor(float share) => new(0, 0, share, 1);

    protected void Draw(float value)
    {
        oldValue = value;
        barRenderer.Cut = CutFor(Maths.Clamp01(value / MaxValue));
    }
}
