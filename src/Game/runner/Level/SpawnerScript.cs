namespace VuskRunner;

/// <summary>One kind of object that appears on the strips, and the range of seconds between two of them.</summary>
public sealed class SpawnerScript
{
    public enum SpawnType { PlatformObstacle, Ornaments, Collectible }

    public SpawnType type;
    public required Template gameObject;
    public float minTime = 2;
    public float maxTime = 5;
}
