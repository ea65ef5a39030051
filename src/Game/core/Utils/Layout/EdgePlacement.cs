namespace VuskRunner;

/// <summary>Keeps the visible edge of its object at a margin, in world units, from an edge of the view.</summary>
public abstract class EdgePlacement : Component
{
    public HorizontalEdge horizontalEdge;
    public VerticalEdge verticalEdge;
    public float horizontalMargin;
    public float verticalMargin;

    /// <summary>Goes on placing the object after the first frame.</summary>
    public bool enabledWhilePlaying;

    protected override void OnLateUpdate()
    {
        Place();
        Enabled = enabledWhilePlaying;
    }

    protected abstract void Place();

    /// <param name="size">That of the object's picture.</param>
    /// <param name="origin">What the margins are measured around: usually the camera.</param>
    protected void Place(Vector2 size, Vector2 origin)
    {
        var room = new Vector2(Camera.Main.HalfWidth, Camera.Main.Size) - size / 2;
        var x = verticalEdge switch
        {
            VerticalEdge.CENTER => origin.X + verticalMargin,
            VerticalEdge.LEFT => origin.X - room.X + verticalMargin,
            VerticalEdge.RIGHT => origin.X + room.X - verticalMargin,
            _ => Node.X,
        };
        var y = horizontalEdge switch
        {
            HorizontalEdge.CENTER => origin.Y + horizontalMargin,
            HorizontalEdge.BOTTOM => origin.Y - room.Y + horizontalMargin,
            HorizontalEdge.TOP => origin.Y + room.Y - horizontalMargin,
            _ => Node.Y,
        };
        if (Node.Position.XY != new Vector2(x, y))
            Node.Position = new(x, y, Node.Position.Z);
    }
}
