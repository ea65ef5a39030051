/*
 * Measures a circle in the world from its node's matrix.
 */
namespace Tarvosk.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius => radius;

    internal override Shape Measure()
    {
        ref readonly var m = ref Node.WorldMatrix;
        // The larger axis wins, so uneven scaling still gives a circle: scales 2 and 3 turn radius
        // 1 into 3.
        var scale = Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        return Shape.Circle(Node.ToWorld(Offset), Radius * scale);
    }
}
