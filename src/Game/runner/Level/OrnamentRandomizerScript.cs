namespace VuskRunner;

/// <summary>Turns, sizes, nudges and tints an ornament so that no two look alike.</summary>
public sealed class OrnamentRandomizerScript : Component
{
    public float minScale = 1, maxScale = 1;
    public float minRotatation, maxRotation;
    public float xRandom, yRandom;

    public void Randomize()
    {
        Node.LocalRotation = Rng.Range(minRotatation, maxRotation);
        Node.LocalScale = new(Rng.Range(minScale, maxScale));
        Node.LocalPosition += new Vector3(Rng.Range(-xRandom, xRandom), Rng.Range(-yRandom, yRandom), 0) / 2;
        Node.Tint = new(Rng.Range(0.8f, 1), Rng.Range(0.8f, 1), Rng.Range(0.5f, 1));
    }
}
