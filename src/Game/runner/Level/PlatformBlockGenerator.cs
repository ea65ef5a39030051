namespace VuskRunner;

/// <summary>Builds a row of elements as its children. The spawner reads the row from a pattern and lays pooled copies.</summary>
public sealed class PlatformBlockGenerator : Component
{
    public enum edgeElements { all, left, none, right }

    /// <summary>The name of a block that is walked on; a row under any other name is laid as it is.</summary>
    public const string PlatformName = "PlatformPattern";

    public int length;
    public required Template leftElement, middleElement, rightElement;
    public edgeElements PlatfromEdgesType;
    public float outsideElementsWidth = Constants.OutsidePlatformWidth;
    public float middleElementWidth = Constants.MiddlePlatformWidth;

    /// <summary>This block ends its pattern.</summary>
    public bool finalPlatform;

    public float translateY;

    /// <summary>While a pattern is being edited, the block keeps itself built and level with the nearest strip.</summary>
    public bool isEdited;

    List<PlatformSpawnerScript> platformsSpawnScripts = [];
    (int Length, edgeElements Type) built;
    Vector3 oldPosition;

    public float getPlatformEndX() =>
        Node.LocalX + middleElementWidth * length + (PlatfromEdgesType == edgeElements.none ? 0 : outsideElementsWidth);

    public void setSize(int size)
    {
        length = size;
        rebuild();
    }

    public void rebuild()
    {
        built = (length, PlatfromEdgesType);
        foreach (var old in Node.Children)
            old.Inactive().Destroy();

        var end = 0f;
        if (PlatfromEdgesType is edgeElements.all or edgeElements.left)
        {
            Add(leftElement, -outsideElementsWidth / 2);
            end += outsideElementsWidth;
        }
        for (var i = 0; i < length; i++, end += middleElementWidth)
            Add(middleElement, end);
        if (PlatfromEdgesType is edgeElements.all or edgeElements.right)
            Add(rightElement, end + (outsideElementsWidth - middleElementWidth) / 2);
    }

    protected override void OnEnable()
    {
        if (!isEdited)
            return;
        if (Scene.Find<PlatformSpawnerScript>() == null && Resources.Load(Constants.LoadLevelsPath + 0)?.Instantiate() == null)
            Log.Error("Failed to load Default Level");
        platformsSpawnScripts = Scene.FindAll<PlatformSpawnerScript>();
    }

    protected override void OnLateUpdate()
    {
        Enabled = isEdited;
        if (!isEdited)
            return;
        if (built != (length, PlatfromEdgesType))
            rebuild();
        if (Node.Position != oldPosition)
            SnapToStrip();
    }

    void SnapToStrip()
    {
        if (platformsSpawnScripts.MinBy(strip => Math.Abs(strip.startPosition.Y - Node.Y)) is { } nearest)
            Node.Position = nearest.startPosition with { X = Node.X };
        oldPosition = Node.Position;
    }

    void Add(Template element, float x) =>
        element.Instantiate(Node).At(x, translateY).Find<PlatformEdgeScript>()?.LoadDefaultSprite();
}
