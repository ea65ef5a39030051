namespace VuskRunner;

/// <summary>Holds a piece of the interface to an edge of the camera's view.</summary>
public sealed class ScreenRelativePosition : EdgePlacement
{
    protected override void OnStart() => Place();

    protected override void Place() =>
        Place(Node.Find<Renderer>() is { Enabled: true } picture ? picture.Bounds.Size : default, Camera.Main.Node.Position.XY);
}
