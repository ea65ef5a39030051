namespace VuskRunner;

/// <summary>A harmless pterodactyl in the distance. With a negative speed it overtakes the run again and again.</summary>
public sealed class PterodactylBackground : DriftingScenery
{
    public float animationSpeed = 0.7f;
    public float minScale = 0.8f, maxScale = 1.3f;

    protected override void OnStart()
    {
        base.OnStart();
        Node.GetBelow<Animator>().Speed = animationSpeed;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Node.LocalX < tileWidth)
            return;
        speed *= Rng.Range(0.8f, 1.2f);
        Node.LocalScale = new(Rng.Range(minScale, maxScale));
        Node.LocalPosition = new(Rng.Range(-3.5f * tileWidth, -0.5f * tileWidth), Rng.Range(0, 3), 0);
    }
}
