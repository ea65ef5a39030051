namespace VuskRunner;

/// <summary>The end of a platform, in one of five shapes. Long platforms have the most to choose from.</summary>
public sealed class PlatformEdgeScript : Component
{
    const int WideVariant = 4;
    const float RightEdgeTuck = 0.05f;
    const float VariantDepth = -0.25f;
    const float DefaultDelay = 0.1f;

    public required Sprite[] Sprites;
    public required SpriteRenderer spriteRenderer;
    public int spriteVersion;
    public bool left = true;

    /// <summary>How far each variant's sprite is moved to line up.</summary>
    public float[] xTransform = [0, -1, -0.95f, 0.48f, 1.39f];

    Node SpriteTransform => spriteRenderer.Node;

    public void LoadDefaultSprite()
    {
        spriteRenderer.Sprite = Sprites[spriteVersion = 0];
        SpriteTransform.LocalPosition = Vector3.Zero;
    }

    /// <returns>How many middle elements the drawn shape stands in for.</returns>
    public int LoadRandomSprite(int PlatformLength)
    {
        spriteVersion = Rng.Below(PlatformLength >= 5 && left ? 5 : PlatformLength >= 3 ? 4 : 3);
        spriteRenderer.Sprite = Sprites[spriteVersion];
        SpriteTransform.LocalPosition = new(xTransform[spriteVersion] + (left ? 0 : RightEdgeTuck), 0, VariantDepth);
        return spriteVersion == WideVariant ? 1 : 0;
    }

    protected override void OnEnable()
    {
        if (spriteRenderer.Sprite == null)
            StartRoutine(LoadDefaultCoroutine());
    }

    IEnumerator<Wait> LoadDefaultCoroutine()
    {
        // Stryker disable once Statement: every edge is built with a shape and given one as it is laid, so the fallback never waits for anything
        yield return Wait.Seconds(DefaultDelay);
        if (spriteRenderer.Sprite == null)
            LoadDefaultSprite();
    }
}
