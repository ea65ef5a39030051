namespace Tarvosk.Content;

/// <summary>
/// Keeps a puppet's mouth in one piece whatever its clips add up to: the jaw stops when shut, the tusks in front of the snout go
/// with it, and the dark of the mouth stretches from lip to lip.
/// </summary>
sealed class Jaws(Node puppet) : Component
{
    const float Widest = 64;
    const float Overlap = 5;

    // The mouth is drawn as a wedge this many degrees to either side of its middle.
    const float DrawnWedge = 12;

    readonly Node jaw = puppet.Descendant("jaw");
    readonly Node mouth = puppet.Descendant("mouth");
    readonly Node? tusk = puppet.FindDescendant("tusk");

    protected override void OnLateUpdate()
    {
        float gape = Math.Clamp(-jaw.LocalRotation, 0, Widest);
        jaw.LocalRotation = -gape;
        tusk?.LocalRotation = -gape;
        var lip = Maths.Direction(gape / 2 + Overlap);
        mouth.LocalRotation = -gape / 2;
        mouth.LocalScale = new(lip.X, lip.Y / Maths.Direction(DrawnWedge).Y);
    }
}
