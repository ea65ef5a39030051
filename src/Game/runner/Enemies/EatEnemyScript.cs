/*
 * Fades the text and its meat sprite together each time the node is enabled, then recycles the
 * node.
 */
namespace VuskRunner;

/// <summary>Fades out the meat count that floats over an eaten runner.</summary>
public sealed class EatEnemyScript : Component
{
    const float StepSeconds = 0.1f;
    const float FadePerStep = 0.06f;
    const float LingerSeconds = 1;

    static readonly Color TextColor = new(0.4549f, 0.0471f, 0.2275f);

    protected override void OnEnable() => StartRoutine(FadeOut(Node.GetBelow<TextRenderer>(), Node.GetBelow<SpriteRenderer>()));

    IEnumerator<Wait> FadeOut(TextRenderer text, SpriteRenderer meatSprite)
    {
        // From 1 down by 0.06 takes 17 steps, or 1.7 seconds. MoveTowards stops at exactly 0, so
        // the test for equality does end the loop.
        for (var alpha = 1f; ; alpha = Maths.MoveTowards(alpha, 0, FadePerStep))
        {
            (meatSprite.Color, text.Color) = (Color.White.WithAlpha(alpha), TextColor.WithAlpha(alpha));
            if (alpha == 0)
                break;
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(LingerSeconds);
        Node.Recycle();
    }
}
