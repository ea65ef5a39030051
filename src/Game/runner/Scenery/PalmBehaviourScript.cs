namespace VuskRunner;

/// <summary>A tree behind the run. Whatever size it returns in, its foot stays on the same line.</summary>
public sealed class PalmBehaviourScript : ReturningScenery
{
    /// <summary>Where the foot is below the object, at full size.</summary>
    public const float FootHeight = -2;

    public float minScale = 0.8f, maxScale = 1.3f;

    float startPositionX;

    public void Plant(float x, float scale)
    {
        Node.LocalScale = new(scale);
        Node.LocalPosition = new(x, FootHeight * (1 - scale), 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPositionX = Node.LocalX;
    }

    protected override void ReturnIfGone()
    {
        // Stryker disable once Equality: a tree exactly at the edge is replanted at the next look, still out of view
        if (Node.LocalX <= -tileWidth)
            Plant(Rng.Range(0.5f * tileWidth, 1.5f * tileWidth), Rng.Range(minScale, maxScale));
        else if (Node.LocalX >= 3 * tileWidth)
            Plant(startPositionX + 2 * tileWidth, Rng.Range(minScale, maxScale));
    }
}
