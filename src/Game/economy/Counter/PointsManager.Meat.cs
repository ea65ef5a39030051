/*
 * Animation of the meat counter's number. CountMeat wakes each frame and compares the written
 * number with the hero's balance: while they differ CountOneStep moves meats closer, and once the
 * glow has run out Settle returns the text to rest. The static meats carries the count from step
 * to step, and writtenPoints tells what the text really shows.
 */
namespace VuskRunner;

// The counter runs towards the balance, in steps that shrink as it gets near, and swells while it is rising.
public sealed partial class PointsManager
{
    const float CountDelay = 0.3f;
    const float GlowSeconds = 0.8f;
    const float GlowScale = 1.4f;
    const float ScaleStep = 0.01f;
    const float GlowTilt = 10;

    static readonly Color Glowing = new(1, 1, 0);

    /// <summary>The colour of the number at rest.</summary>
    public static readonly Color Resting = new(0.34f, 0.17f, 0);

    /// <summary>The number on the counter.</summary>
    public static int meats;

    /// <summary>
    /// Null until something is written, so the first pass writes the number even when meats already
    /// equals the balance; that step is then 0.
    /// </summary>
    int? writtenPoints;
    float glowTime;

    Node CanvasOfPoints => field ??= Points.Child("GuiText");
    TextRenderer PointsAmount => field ??= CanvasOfPoints.Child("PointsAmount").Get<TextRenderer>();

    /// <summary>
    /// The routine loops without an end of its own, so a further call adds a second one that counts
    /// alongside the first.
    /// </summary>
    public void refreshMeatCounter() => StartRoutine(CountMeat());

    public void setPoints(int p) => (writtenPoints, PointsAmount.Text) = (p, p.ToString());

    public void tooFewMeat() => PointsAmount.Node.Get<Animator>().Play("noMoney");

    /// <summary>
    /// The switch binds tighter than the product, so the sign applies to the chosen size. A gap of
    /// 1250 takes one step of 250, then 90 of 10, then 100 of 1. A step is never larger than the
    /// gap, so the count cannot overshoot.
    /// </summary>
    static int StepOver(int gap) => Math.Sign(gap) * Math.Abs(gap) switch
    {
        > 10000 => 5000,
        > 1000 => 250,
        > 100 => 10,
        _ => 1,
    };

    IEnumerator<Wait> CountMeat()
    {
        yield return Wait.RealSeconds(CountDelay);
        while (true)
        {
            if (writtenPoints != Hero.currentMeatsCollected)
                CountOneStep(Hero.currentMeatsCollected - meats);
            else if (glowTime <= 0)
                Settle();
            glowTime -= IndependentTime.deltaTime;
            yield return Wait.Frame;
        }
    }

    void CountOneStep(int gap)
    {
        glowTime = GlowSeconds;
        meats += StepOver(gap);
        setPoints(meats);
        if (gap <= 0)
            return;
        // A gap of exactly 1 jumps to full size, as there may be no further steps to grow in.
        CanvasOfPoints.Scaled(gap == 1 ? GlowScale : Math.Min(GlowScale, CanvasOfPoints.LocalScale.X + ScaleStep))
            .Rotated(GlowTilt);

        // Bare yellow would be lost on the pale plate.
        (PointsAmount.Color, PointsAmount.Style) = (Glowing, TextStyle.Outlined);
    }

    void Settle()
    {
        CanvasOfPoints.LocalRotation = 0;
        if (CanvasOfPoints.LocalScale.X > 1)
            CanvasOfPoints.LocalScale = new(Math.Max(1, CanvasOfPoints.LocalScale.X - ScaleStep));
        else
            (PointsAmount.Color, PointsAmount.Style) = (Resting, TextStyle.Carved);
    }
}
