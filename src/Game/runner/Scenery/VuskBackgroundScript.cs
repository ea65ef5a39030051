namespace VuskRunner;

/// <summary>A creature ambling far behind the run. It comes back at another size, facing either way.</summary>
public sealed class VuskBackgroundScript : ReturningScenery
{
    public const float FootHeight = -2.7f;

    public float minScale = 0.8f, maxScale = 1.3f;

    protected override void ReturnIfGone()
    {
        if (Math.Abs(Node.LocalX) <= 2 * tileWidth)
            return;
        var scale = Rng.Range(minScale, maxScale);
        Node.LocalScale = new(scale * EitherWay(), scale);
        Node.LocalPosition = new(Rng.Range(tileWidth, 2 * tileWidth), FootHeight, 0);
    }
}
