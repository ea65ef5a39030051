namespace VuskRunner;

/// <summary>A hint that fades out of the way while the player is doing what it shows.</summary>
public sealed class HiddenWhilePressed : Component
{
    const float VanishRate = 8, ReturnRate = 1;

    protected override void OnUpdate() => Node.Opacity = Input.MouseHeld
        ? Maths.MoveTowards(Node.Opacity, 0, VanishRate * Time.Delta)
        : Maths.MoveTowards(Node.Opacity, 1, ReturnRate * Time.Delta);
}
