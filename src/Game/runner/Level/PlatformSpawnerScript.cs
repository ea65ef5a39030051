/*
 * Lays ground from left to right behind a moving cursor: Lay puts an element down, remembers it in
 * spawnedElement and pushes platformEndX on by its width. SpawnerManager starts the strip with
 * restart, parks it at infinity with stopSpawning while patterns supply the ground, and revives it
 * with restartSpawning. A full platform is a left edge, middles and a right edge, all in
 * LastColor. Ornaments and other objects are offered from outside and kept only if TakesRoom finds
 * space between platformStartX and platformEndX.
 */
namespace VuskRunner;

/// <summary>A strip of plain ground outside the patterns: the start, the ending, and the note of where such ground ends.</summary>
public sealed class PlatformSpawnerScript : Component
{
    public enum SpawnedElementType { Empty, Left, Middle, Right }

    public const float StartX = -20;

    /// <summary>The least distance between two objects on the strip, in their own widths.</summary>
    const float ObjectSpacing = 1.1f;

    public required Template leftElement, middleElement, rightElement;
    public float lastSpawnEnemiesX, lastSpawnOrnamentX;
    public float platformStartX;
    public float outsideElementsWidth = Constants.OutsidePlatformWidth;
    public float middleElementWidth = Constants.MiddlePlatformWidth;
    public Vector3 startPosition;
    public SpawnerManager? spawnerManager;

    public SpawnedElementType lastSpawnedElementType { get; set; }

    /// <summary>Infinite while the strip is stopped.</summary>
    public float platformEndX { get; set; }

    public Node? spawnedElement { get; set; }
    public Node enemiesRoot { get; private set; } = null!;
    public Node platformsRoot { get; private set; } = null!;
    public Color LastColor { get; set; }

    public void restart(int length)
    {
        platformEndX = platformStartX = lastSpawnEnemiesX = lastSpawnOrnamentX = StartX;
        if (length > 0)
            SpawnStartingPlatform(length);
    }

    /// <summary>
    /// With the start at infinity too, TakesRoom refuses every object while the strip stays parked.
    /// </summary>
    public void stopSpawning() => platformEndX = platformStartX = float.PositiveInfinity;

    public void restartSpawning(float Xposition, SpawnedElementType type)
    {
        lastSpawnedElementType = type;
        // Start and end coincide here, so objects find no room until an element has been laid.
        platformEndX = platformStartX = lastSpawnEnemiesX = lastSpawnOrnamentX = Xposition - middleElementWidth / 2;
    }

    public void SpawnStartingPlatform(int length)
    {
        // Length 0 limits the edge to shapes that replace no middle, so the result can be ignored.
        // This must come first, because the collider goes on the latest element.
        SpawnLeftElement(0);
        FinishSolidPlatform(length, 1.75f);
    }

    public void SpawnEndingPlatform(int length)
    {
        RecycleLastElement();
        // The step back and the new middle cancel out, leaving platformEndX as it was, and give
        // the collider a fresh carrier. With length 75, 76 middles are laid in all.
        platformEndX -= middleElementWidth;
        SpawnMiddleElement();
        FinishSolidPlatform(length, 3);
    }

    /// <summary>Takes the closing edge away so that other ground can join on.</summary>
    public void RecycleLastElement()
    {
        if (spawnedElement is { Active: true })
            spawnedElement.Recycle();

        // The pool will lay it elsewhere, where it is no longer this strip's to take.
        spawnedElement = null;
    }

    /// <summary>
    /// Begins a platform in a new colour and returns how many middles its shape replaces, 1 for the
    /// wide one and otherwise 0, for the caller to subtract.
    /// </summary>
    public int SpawnLeftElement(int length)
    {
        LastColor = spawnerManager!.getRandomColor();
        platformStartX = platformEndX - outsideElementsWidth / 2;
        return Lay(leftElement, SpawnedElementType.Left, platformStartX, outsideElementsWidth)
            .Get<PlatformEdgeScript>().LoadRandomSprite(length);
    }

    public void SpawnMiddleElement() => Lay(middleElement, SpawnedElementType.Middle, platformEndX, middleElementWidth);

    public void SpawnRightElement(int length)
    {
        var x = platformEndX + (outsideElementsWidth - middleElementWidth) / 2;
        var edge = Lay(rightElement, SpawnedElementType.Right, x, outsideElementsWidth);
        edge.X += edge.Get<PlatformEdgeScript>().LoadRandomSprite(length) * middleElementWidth;
    }

    /// <summary>A gap after a platform, and otherwise a platform; lengths are in middle elements.</summary>
    public void RandomSpawn(int minEmptyLength, int maxEmptyLength, int minPlatformLength, int MaxPlatformLength)
    {
        if (lastSpawnedElementType == SpawnedElementType.Right)
        {
            platformEndX += middleElementWidth * Rng.Between(minEmptyLength, maxEmptyLength);
            lastSpawnedElementType = SpawnedElementType.Empty;
            return;
        }
        var length = Rng.Between(minPlatformLength, MaxPlatformLength);
        // Middle means that the ground already runs on, so no left edge is needed. With length 6
        // and a wide edge, 5 middles follow.
        if (lastSpawnedElementType != SpawnedElementType.Middle)
            length -= SpawnLeftElement(length);
        FinishPlatform(length, edgeLength: length);
    }

    public void SpawnOrnamentOnPlatform(Node ornament)
    {
        // The parent is set first, since TakesRoom shifts the ornament in local coordinates.
        ornament.SetParent(platformsRoot);
        ornament.Find<OrnamentRandomizerScript>()?.Randomize();
        if (!TakesRoom(ornament, ref lastSpawnOrnamentX))
            ornament.Recycle();
    }

    public void SpawnObjectOnPlatform(Node thing)
    {
        thing.SetParent(enemiesRoot);
        if (!TakesRoom(thing, ref lastSpawnEnemiesX))
            thing.Active = false;
    }

    protected override void OnCreate()
    {
        startPosition = Node.Position;
        (platformsRoot, enemiesRoot) = (Scene.Get("PlatformsRoot"), Scene.Get("EnemiesRoot"));
        if ((spawnerManager ??= Scene.Find<SpawnerManager>()) == null)
            Log.Error("spawnerManager not found on scene");
    }

    /// <summary>
    /// Needs half a width after the start, 1.1 widths from the last accepted object and a full
    /// width before the end. For width 2, start 0, last 5 and end 30, x must lie from 7.2 to 28.
    /// Only an accepted object moves lastX.
    /// </summary>
    bool TakesRoom(Node thing, ref float lastX)
    {
        thing.Find<SpawnInitScript>()?.Initialize();
        var (x, width) = (Node.X, thing.GetBelow<Renderer>().Bounds.Width);
        var fits = lastSpawnedElementType != SpawnedElementType.Empty &&
            x - platformStartX >= width / 2 && x - lastX >= ObjectSpacing * width && platformEndX - x >= width;
        if (fits)
            lastX = x;
        return fits;
    }

    Node Lay(Template element, SpawnedElementType type, float x, float width)
    {
        spawnedElement = element.Spawn(platformsRoot, startPosition with { X = x });
        spawnedElement.TintEarth(LastColor);
        lastSpawnedElementType = type;
        platformEndX += width;
        return spawnedElement;
    }

    void FinishSolidPlatform(int length, float extraEdgeWidths)
    {
        var span = middleElementWidth * length;
        var size = spawnerManager!.downPlatformSize + new Vector2(span + extraEdgeWidths * outsideElementsWidth, 0);
        var offset = spawnerManager.downPlatformCenter + new Vector2((span + 1.25f * outsideElementsWidth) / 2, 0);
        // The element laid last carries the collider for the whole platform, so this precedes
        // FinishPlatform, where Lay replaces spawnedElement.
        spawnedElement!.CarryCollider(size, offset, BoxEdges.SoftCorners, span);
        FinishPlatform(length, edgeLength: 0);
    }

    void FinishPlatform(int middles, int edgeLength)
    {
        for (var i = 0; i < middles; i++)
            SpawnMiddleElement();
        SpawnRightElement(edgeLength);
    }
}
