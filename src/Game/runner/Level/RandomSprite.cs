namespace VuskRunner;

/// <summary>Shows another of its sprites each time it is laid.</summary>
public sealed class RandomSprite : Component
{
    public required Sprite[] Sprites;
    public int spriteVersion;

    public void LoadRandomSprite()
    {
        spriteVersion = Rng.Below(Sprites.Length);
        Node.Find<SpriteRenderer>()?.Sprite = Sprites[spriteVersion];
    }

    protected override void OnEnable() => LoadRandomSprite();
}
