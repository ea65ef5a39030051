namespace VuskRunner;

/// <summary>
/// Holds a creature back until the camera is near. One that set off as soon as its pattern was laid would meet the hero wherever
/// chance had it, perhaps in the pattern before.
/// </summary>
public sealed class Ambush : Component
{
    const float SpringingDistance = 20;

    public required Template enemy;

    protected override void OnUpdate()
    {
        if (Node.X - Camera.Main.Node.X > SpringingDistance)
            return;
        enemy.Spawn(Node.Parent, Node.LocalPosition);
        Node.Recycle();
    }
}
