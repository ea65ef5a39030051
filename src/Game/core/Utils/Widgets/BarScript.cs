/*
 * Draws the value from a routine, ten times a second, while the bobbing marks move every frame in
 * OnUpdate. Setting CurrentValue only stores it; Redraw later compares it with the value last
 * drawn and cuts the picture if the difference would show.
 */
namespace VuskRunner;

/// <summary>
/// A progress bar that cuts its child "BarTexture" to the value. With the children "GetPrize" and "Complete" it bobs those,
/// and pulses a child "Glow" of theirs.
/// </summary>
public sealed class BarScript : Component, IBar
{
    const float RedrawPeriod = 0.1f;
    const float BobRate = 3;
    const float BobHeight = 1f / 11;

    SpriteRenderer fill = null!;
    Node? getPrize;
    Node? complete;
    float PrizeOriginY;
    float? oldValue;

    public float CurrentValue { get; set; }

    public float MaxValue
    {
        get;
        // A new maximum forgets the drawn value and so forces a redraw; setting the same one again
        // does not.
        set => (field, oldValue) = (value, value == field ? oldValue : null);
    } = 100;

    /// <summary>One column of the picture: a smaller change would not show.</summary>
    float minDelta => MaxValue / fill.WholeBounds.Width / fill.Sprite!.PixelsPerUnit;

    protected override void OnCreate()
    {
        fill = Node.Child("BarTexture").Get<SpriteRenderer>();
        (getPrize, complete) = (Node.FindChild("GetPrize"), Node.FindChild("Complete"));
        PrizeOriginY = complete?.LocalY ?? 0;
    }

    protected override void OnEnable()
    {
        // Leaves a single drawing loop, however often the bar is switched on.
        StopAllRoutines();
        StartRoutine(KeepDrawn());
    }

    protected override void OnUpdate()
    {
        if (getPrize == null || complete == null)
            return;
        var swing = MathF.Sin(BobRate * Time.PhysicsNow);
        // Both marks take their height from "Complete" and their X from "GetPrize", so they lie on
        // the same spot.
        var place = new Vector3(getPrize.LocalX, PrizeOriginY + swing * BobHeight, 0);
        Bob(getPrize, place, swing);
        Bob(complete, place, swing);
    }

    static void Bob(Node mark, Vector3 place, float swing)
    {
        mark.LocalPosition = place;
        if (mark.FindChild("Glow") is { } glow)
            (glow.LocalScale, glow.Opacity) = (new(1 + swing / 7), 0.7f + 0.3f * swing);
    }

    IEnumerator<Wait> KeepDrawn()
    {
        Redraw();
        yield return Wait.Frame;
        while (true)
        {
            Redraw();
            yield return Wait.Seconds(RedrawPeriod);
        }
    }

    void Redraw()
    {
        // Compared with the drawn value, so small changes add up until they show. With a maximum
        // of 100 on 200 columns the threshold is 0.5.
        if (oldValue is { } drawn && Math.Abs(drawn - CurrentValue) <= minDelta)
            return;
        oldValue = CurrentValue;
        // 30 of 120 shows the left quarter. A maximum of 0 or less gives an empty bar and avoids
        // the division.
        fill.Cut = Rect.Unit with { Right = MaxValue > 0 ? Maths.Clamp01(CurrentValue / MaxValue) : 0 };
    }
}
