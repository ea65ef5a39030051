using static VuskRunner.PlatformBlockGenerator;

namespace VuskRunner;

// Copying a pattern into the level from the pool, a little in each frame.
public sealed partial class SpawnerManager
{
    /// <summary>Blocks below this height are the ground; the others are ledges.</summary>
    const float GroundLine = -7;

    public float outsideElementsWidth = Constants.OutsidePlatformWidth;
    public float middleElementWidth = Constants.MiddlePlatformWidth;
    public Vector2 downPlatformCenter = new(0, 2.8f), otherPlatformCenter = new(0, 3.1f);
    public Vector2 downPlatformSize = new(0, 1.5f), otherPlatformSize = new(0, 0.9f);
    public Color LastColor;
    public bool platformIsSpawning;

    /// <summary>The end of a pattern is known: the share of the table that has been laid, and the end's x.</summary>
    public event Action<float, float>? OnMultiplayerPatternSpawn;

    /// <summary>The pattern that was laid last, and where it begins.</summary>
    public (string Name, float X) LatestPattern { get; private set; }

    Node platformsRoot => GroundStrip.platformsRoot;
    Template LeftBlock => field ??= ObjectPool.findPrefabByName("PlatformLeftBlock")!;

    /// <summary>Lays a pattern at the end of what exists; null takes the next in turn.</summary>
    public void SpawnPattern(Template? pattern)
    {
        var (groundEnd, upperEnd) = (EndOf(GroundStrip), EndOf(UpperStrip));
        var x = startPatternX = patternEndX = Math.Max(groundEnd, upperEnd);
        if (groundEnd >= upperEnd)
            GroundStrip.RecycleLastElement();
        else
        {
            var edgeX = x - middleElementWidth - outsideElementsWidth / 2;
            var edge = LeftBlock.Spawn(platformsRoot, new Vector3(edgeX, GroundStrip.startPosition.Y, 0));
            edge.TintEarth(GroundStrip.LastColor);
            edge.Get<PlatformEdgeScript>().LoadDefaultSprite();
        }

        StartRoutine(spawnPattern((pattern ?? ChoosePatternSinglePlayer()).Prototype, new(x - middleElementWidth / 2, 0, 0)));
        randomObjectsSpawnerScript.stopSpawning();
        GroundStrip.stopSpawning();
        UpperStrip.stopSpawning();
    }

    static Node LayCopy(Node model, Node root, Vector3 origin) =>
        ObjectPool.findPrefabByName(model)!.Spawn(root, origin + model.LocalPosition, model.LocalRotation);

    IEnumerator<Wait> spawnPattern(Node pattern, Vector3 origin)
    {
        platformIsSpawning = true;
        LatestPattern = (pattern.Name, origin.X);
        foreach (var child in pattern.Children)
            if (child.Find<PlatformBlockGenerator>() is { finalPlatform: true } last)
            {
                patternEndX += last.getPlatformEndX();
                OnMultiplayerPatternSpawn?.Invoke((float)currentPatternIndex / patternsArray.Length, patternEndX);
            }

        var isFirstBlock = true;
        foreach (var child in pattern.Children)
        {
            if (child.Find<PlatformBlockGenerator>() is not { } block)
            {
                yield return Wait.Frame;
                LayCopy(child, GroundStrip.enemiesRoot, origin);
            }
            else if (child.Name == PlatformName)
            {
                // The first block goes on from the ground before it, so it must be of the same colour.
                var tint = LastColor = isFirstBlock ? GroundStrip.LastColor : getRandomColor();
                isFirstBlock = false;
                if (block.finalPlatform)
                    GroundStrip.LastColor = tint;
                yield return Wait.Frame;
                LayPlatform(block, origin + child.LocalPosition, tint);
            }
            else
                foreach (var element in child.Children)
                    LayCopy(element, platformsRoot, origin + child.LocalPosition);
        }
        platformIsSpawning = false;
    }

    void LayPlatform(PlatformBlockGenerator block, Vector3 position, Color tint)
    {
        randomOrnamentsScript.spawnOrnaments(block.length, position, platformsRoot);
        for (var i = 0; i < block.Node.Children.Count; i++)
        {
            var element = LayCopy(block.Node.Children[i], platformsRoot, position);
            element.TintEarth(tint);
            if (i == 0)
                MakeSolid(element, block);
        }
    }

    void MakeSolid(Node first, PlatformBlockGenerator block)
    {
        // How far the edges widen and shift the collider, in their own widths.
        var (wider, shifted) = block.PlatfromEdgesType switch
        {
            edgeElements.all => (1.75f, 1.25f),
            edgeElements.left => (1, 0.5f),
            edgeElements.right => (1, -0.25f),
            _ => (0f, 0f),
        };
        var span = middleElementWidth * block.length;
        var low = first.Y < GroundLine;
        first.CarryCollider(
            (low ? downPlatformSize : otherPlatformSize) + new Vector2(span + wider * outsideElementsWidth, 0),
            (low ? downPlatformCenter : otherPlatformCenter) + new Vector2((span + shifted * outsideElementsWidth) / 2, 0),
            low ? BoxEdges.SoftCorners : BoxEdges.TopOnly, span);
    }
}
