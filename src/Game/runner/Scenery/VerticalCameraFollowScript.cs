namespace VuskRunner;

/// <summary>Shifts its object against the camera's height. At 0 it stands in the world; at -1 it rides with the camera.</summary>
public sealed class VerticalCameraFollowScript : Component
{
    public float relativeDistance = 0.1f;

    float startY;

    protected override void OnStart() => startY = Node.Y;

    protected override void OnUpdate() => Node.Y = startY - Camera.Main.Node.Y * relativeDistance;
}
