/*
 * Stores each node's pose relative to its parent and works out the world matrix and depth only
 * when they are read. Setting a local value, or linking to a new parent, marks the node and its
 * descendants stale; the next read of WorldMatrix recomputes what it needs. World setters convert
 * their value into the parent's space and write the local one.
 */
namespace Tarvosk.Engine;

// Position, rotation and scale. Angles are degrees, anticlockwise; z only orders drawing, larger being farther away.
public sealed partial class Node
{
    Matrix3x2 world;
    float worldZ;
    bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>A negative scale flips.</summary>
    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector2.One;

    public Vector3 Position
    {
        // WorldMatrix must be read before worldZ, because its getter is what refreshes both.
        get => new(WorldMatrix.Translation, worldZ);
        set => LocalPosition = Parent is { } above ? new(above.ToLocal(value.XY), value.Z - above.Position.Z) : value;
    }

    public float X { get => WorldMatrix.M31; set => Position = Position with { X = value }; }
    public float Y { get => WorldMatrix.M32; set => Position = Position with { Y = value }; }
    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public float Rotation
    {
        // Under a mirrored parent a local turn runs the other way: parent 30 and local 10 give 20,
        // and setting 20 gives back (20 - 30) * -1 = 10.
        get => Parent is { } above ? above.Rotation + above.Handedness * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } above ? (value - above.Rotation) * above.Handedness : value;
    }

    /// <summary>The product of its own scale and its ancestors'.</summary>
    public Vector2 WorldScale => Parent is { } above ? above.WorldScale * LocalScale : LocalScale;

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (poseIsStale)
                ComputePose();
            return ref world;
        }
    }

    /// <summary>
    /// Flips on both axes cancel out, and a zero determinant counts as unflipped.
    /// </summary>
    float Handedness => WorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>An object scaled to nothing has only one point, its origin.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    void ComputePose()
    {
        var turn = Maths.Direction(LocalRotation);
        var (scale, position) = (LocalScale, LocalPosition);
        // Scales, then turns, then moves. With scale (2, 1) and turn (0, 1), the local point (1,
        // 0) lands at (0, 2) from the position.
        world = new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
        worldZ = position.Z;
        if (parent != null)
        {
            // Reading the parent's matrix first freshens its ancestors and its worldZ, which the
            // next line relies on; a fresh node therefore never sits below a stale one.
            world *= parent.WorldMatrix;
            worldZ += parent.worldZ;
        }
        poseIsStale = false;
    }

    // A stale node's descendants are always stale too, so the walk can stop there.
    void InvalidatePose()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    /// <summary>
    /// SetParent reads these world values before linking, then calls this under the new parent.
    /// </summary>
    void RestoreWorldPose(Vector3 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent?.WorldScale ?? Vector2.One;
        // A world scale of 6 under a parent scaled 2 becomes 3. If the parent is flat on either
        // axis there is nothing to divide by, and the local scale stays.
        if (above.X != 0 && above.Y != 0)
            LocalScale = scale / above;
    }
}
