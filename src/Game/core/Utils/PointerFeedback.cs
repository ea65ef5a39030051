namespace VuskRunner;

/// <summary>Makes the face of a button swell under the mouse and dip under a press.</summary>
public sealed class PointerFeedback(Node face) : Component
{
    const float Swollen = 1.06f, Dipped = 0.96f, Quickness = 22;

    protected override void OnDisable() => face.LocalScale = Vector2.One;

    protected override void OnUpdate()
    {
        var target = !IsPointedAt() ? 1 : Input.MouseHeld ? Dipped : Swollen;
        if (Math.Abs(face.LocalScale.X - target) > 0.001f)
            face.LocalScale = new(Maths.Lerp(face.LocalScale.X, target, Quickness * Time.RealDelta));
    }

    bool IsPointedAt() => (Input.MouseHeld || !Input.HasTouch) && Node.Get<Collider>().Contains(Finger.realPosition)
        && Finger.IsOver(Node);
}
