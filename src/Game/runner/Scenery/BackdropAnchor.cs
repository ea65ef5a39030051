namespace VuskRunner;

/// <summary>Centres a backdrop on the camera, at the world's height 0, wherever the camera stood when it was hung there.</summary>
public sealed class BackdropAnchor : Component
{
    protected override void OnStart() => Node.Position = new(Camera.Main.Node.X, 0, 0);
}
