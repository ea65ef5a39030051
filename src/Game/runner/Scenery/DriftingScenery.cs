namespace VuskRunner;

/// <summary>Scenery that hangs under the camera and slides against its travel: the slower it slides, the further off it seems.</summary>
public abstract class DriftingScenery : Component
{
    float lastCameraX;

    /// <summary>The share of the camera's travel that it slides back by; 1 keeps pace with the ground.</summary>
    public float speed = 2;

    /// <summary>The unit in which it measures how far it may go before it comes round again.</summary>
    public float tileWidth = Constants.backgroundTileWidth;

    /// <summary>The drift of the last frame.</summary>
    public float x_move { get; private set; }

    protected override void OnStart() => lastCameraX = Camera.Main.Node.X;

    protected override void OnUpdate()
    {
        var cameraX = Camera.Main.Node.X;
        x_move = speed * (lastCameraX - cameraX);
        Node.LocalX += x_move;
        lastCameraX = cameraX;
    }

    protected static Color[] DefaultTints() =>
        [Color.Hex(0xffbffb), Color.Hex(0xffd578), Color.Hex(0xa1a1d3), Color.White, Color.Hex(0xa1a1d3), Color.Hex(0xc8c8c8)];
}
