/*
 * Draws the part of the bar between its middle and its current value, again in every late update
 * because Spinner changes CurrentValue without drawing.
 */
namespace VuskRunner;

/// <summary>The spin game's bar, which grows from its middle to either side.</summary>
public sealed class BarSpinGameScript : CutSpriteBar
{
    public const float Middle = 50;

    public BarSpinGameScript() => StartValue = Middle;

    public void ResetBar(float value) => SetValue(value);

    public void UpdateBar() => Draw(CurrentValue);

    protected override Rect CutFor(float share)
    {
        var root = Middle / MaxValue;
        // With root at 0.5, a share of 0.3 shows 0.3 to 0.5, and a share of 0.8 shows 0.5 to 0.8.
        var (left, percentValue) = (Math.Min(share, root), Math.Abs(share - root));
        return new(left, 0, left + percentValue, 1);
    }

    protected override void OnLateUpdate() => UpdateBar();
}
