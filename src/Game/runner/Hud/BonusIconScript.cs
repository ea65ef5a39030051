/*
 * Shows one bonus at a time on a gauge, in one of two ways. A timed bonus runs CountDown, which
 * drains the bar by the clock; a pattern bonus runs Blink until PatternTrigger ends it. Both start
 * through Show, which resets first so that an earlier routine cannot hide the new icon.
 */
namespace VuskRunner;

/// <summary>The icon of the bonus at work: it drains with a timed bonus, and blinks while a bonus pattern is on its way.</summary>
public sealed class BonusIconScript : Component
{
    const float CountdownStep = 0.1f, BlinkTime = 0.33f;

    /// <summary>One for each of <see cref="BonusCollectScript.Bonuses"/>.</summary>
    public Sprite[] sprites = [];

    public Color colorBlink = Color.White.WithAlpha(0.5f);
    public float maxValue = 100, currentValue;
    public bool blinking;

    ChargeGauge gauge => field ??= new(Node);

    public void StartWorking(BonusCollectScript.Bonuses bonus, float duration)
    {
        Show(bonus, duration);
        StartRoutine(CountDown());
    }

    public void StartWorking(BonusCollectScript.Bonuses currentBonus)
    {
        Show(currentBonus, 1);
        StartRoutine(Blink());
    }

    public void ResetBonus()
    {
        StopAllRoutines();
        SetActiveChilds(false);
        (gauge.Symbol.Sprite, gauge.Bar.Color, blinking) = (null, Color.White, false);
    }

    public void PatternTrigger(bool startPattern)
    {
        // Clearing the flag lets Blink finish by itself, so the icon goes at its next wake, up to
        // 0.33 seconds later; a reset hides it at once.
        if (startPattern)
            blinking = false;
        else
            ResetBonus();
    }

    public void UpdateBar() => gauge.Fill(currentValue / maxValue);

    public void SetActiveChilds(bool active)
    {
        foreach (var child in Node.Children)
            child.Active = active;
    }

    protected override void OnCreate() => SetActiveChilds(false);

    void Show(BonusCollectScript.Bonuses bonus, float full)
    {
        ResetBonus();
        // The enum's number is the index, so the sprites must stand in the enum's order.
        gauge.Symbol.Sprite = sprites[(int)bonus];
        maxValue = currentValue = full;
        UpdateBar();
        SetActiveChilds(true);
    }

    IEnumerator<Wait> CountDown()
    {
        var start = Time.Now;
        while (currentValue > 0)
        {
            yield return Wait.Seconds(CountdownStep);
            // Taken from the start time, so late wakes do not add up: 2 seconds into a bonus of 5
            // leaves 3, a bar filled to 0.6.
            currentValue = maxValue - (Time.Now - start);
            UpdateBar();
        }
        SetActiveChilds(false);
    }

    IEnumerator<Wait> Blink()
    {
        blinking = true;
        for (var bright = true; blinking; bright = !bright)
        {
            gauge.Bar.Color = bright ? Color.White : colorBlink;
            yield return Wait.Seconds(BlinkTime);
        }
        gauge.Bar.Color = Color.White;
        SetActiveChilds(false);
    }
}
