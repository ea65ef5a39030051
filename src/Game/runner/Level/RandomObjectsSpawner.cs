namespace VuskRunner;

/// <summary>Offers the strips an ornament now and then; they keep it where there is plain ground for it.</summary>
public sealed class RandomObjectsSpawner : Component
{
    public enum SpawnModes { All, OnlyOrnaments, OrnamentsAndCollectibles }

    const float ShortestWait = 0.2f;

    /// <summary>An entry that would wait this long is switched off.</summary>
    const float Never = 100;

    public SpawnModes SpawnMode;
    public List<SpawnerScript> SpawnerObjectsArray = [];
    public required PlatformSpawnerScript[] platforms;

    public void StartSpawning(SpawnModes mode)
    {
        stopSpawning();
        SpawnMode = mode;
        foreach (var entry in SpawnerObjectsArray)
            if (entry is { minTime: < Never, type: SpawnerScript.SpawnType.Ornaments })
                StartRoutine(Offer(entry));
    }

    public void stopSpawning() => StopAllRoutines();

    protected override void OnCreate()
    {
        foreach (var entry in SpawnerObjectsArray)
            if (entry.gameObject.Name == "Stone")
                entry.type = SpawnerScript.SpawnType.PlatformObstacle;
    }

    IEnumerator<Wait> Offer(SpawnerScript entry)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(Math.Max(entry.minTime, ShortestWait), entry.maxTime));
            var strip = Rng.Pick(platforms);
            strip.SpawnOrnamentOnPlatform(entry.gameObject.Spawn(strip.startPosition with { X = strip.Node.X }));
        }
    }
}
