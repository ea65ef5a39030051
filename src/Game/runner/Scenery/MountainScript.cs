namespace VuskRunner;

/// <summary>A landmark on the horizon, which returns in another light.</summary>
public sealed class MountainScript : ReturningScenery
{
    public required Node Mountain;
    public Color[] colors = DefaultTints();

    protected override void ReturnIfGone()
    {
        if (Node.LocalX > -tileWidth && Node.LocalX <= 2 * tileWidth)
            return;
        Node.LocalPosition = new(Rng.Range(tileWidth, 2 * tileWidth), 0, 0);
        Mountain.Get<SpriteRenderer>().Color = Rng.Pick(colors);
    }
}
