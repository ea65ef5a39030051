namespace VuskRunner;

/// <summary>Holds an object to an edge of the view. It follows the camera only when it is held on both axes.</summary>
public sealed class BannerScreenRelativePosition : EdgePlacement
{
    /// <summary>Null measures the object's own picture.</summary>
    public Renderer? renderer;

    protected override void Place()
    {
        var followsCamera = horizontalEdge != HorizontalEdge.NONE && verticalEdge != VerticalEdge.NONE;
        var size = (renderer ?? Node.Find<Renderer>())?.Bounds.Size ?? default;
        Place(size, followsCamera ? Camera.Main.Node.Position.XY : default);
    }
}
