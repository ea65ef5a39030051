namespace VuskRunner;

/// <summary>Keeps its object in the middle of the view without being the camera's child, and so across scenes too.</summary>
public sealed class CentredOnCamera : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Camera.Find() is { } camera)
            Node.Position = camera.Node.Position with { Z = Node.Position.Z };
    }
}
