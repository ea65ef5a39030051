namespace VuskRunner;

/// <summary>
/// A poster with a countdown. An interstitial closes on any click; a rewarded one pays only if it is left to run out.
/// </summary>
public sealed class HouseAdvert(TextRenderer caption, TextRenderer countdown, SpriteRenderer dial) : AdOverlay
{
    const float InterstitialSeconds = 4;
    const float RewardedSeconds = 5;

    float elapsed;
    int secondsShown;

    public bool IsRewarded { get; set; }

    public void Skip() => Close(false);

    protected override void OnCreate()
    {
        caption.Text = IsRewarded ? "Watch to the end for your reward" : "Click to continue";
        ShowTimeLeft();
    }

    protected override void OnUpdate()
    {
        elapsed += Time.RealDelta;
        if (!IsRewarded && Input.MousePressed)
            Skip();
        else if (ShowTimeLeft() <= 0)
            Close(true);
    }

    float ShowTimeLeft()
    {
        var length = IsRewarded ? RewardedSeconds : InterstitialSeconds;
        var left = Math.Max(0, length - elapsed);
        dial.Sweep = left / length;
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != secondsShown)
            countdown.Text = (secondsShown = seconds).ToString();
        return left;
    }
}
