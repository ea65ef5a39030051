namespace Tarvosk.Content;

/// <summary>A thigh, a shin and a foot, measured from their drawing, and the angles that put the foot where a pose wants it.</summary>
sealed class Leg
{
    // Every foot is drawn to the same outline; these are its ends, in ankle heights from the ankle.
    const float Toes = 2.3f;
    const float Heel = -0.6f;
    const float AnkleRadius = 0.65f;

    readonly Vector2 hip, ankle;
    readonly float thigh, shin;
    readonly Vector3 restAngles;

    public Leg(Node thighLimb, Node shinLimb, Node footLimb)
    {
        hip = thighLimb.LocalPosition.XY;
        ankle = footLimb.Position.XY;
        (thigh, shin) = (-shinLimb.LocalY, -footLimb.LocalY);
        restAngles = new(thighLimb.LocalRotation, shinLimb.LocalRotation, footLimb.LocalRotation);
        UnderHip = (thighLimb.X - ankle.X) / Length;
    }

    public float Length => thigh + shin;

    /// <summary>How far forward the foot must go to stand right under its hip.</summary>
    public float UnderHip { get; }

    /// <summary>How far the ankle moves forward when the heel lifts and the toes stay put.</summary>
    public float RollOverToes(float heel) => (Toes - Skeleton.Turned(new(Toes, -1), -heel).X) * ankle.Y / Length;

    /// <summary>The turns of thigh, shin and foot from their drawn angles. No part of the foot goes below the ground.</summary>
    public Vector3 Reach(Foot foot, Vector2 trunk, float trunkAngle)
    {
        float underside = Math.Min(Skeleton.Turned(new(Toes, -1), -foot.Heel).Y, Skeleton.Turned(new(Heel, -1), -foot.Heel).Y);
        float lowest = Math.Max(AnkleRadius, -underside) * ankle.Y;
        float height = foot.Up > 0 ? Math.Max(lowest, ankle.Y + foot.Up * Length) : lowest;
        var way = new Vector2(ankle.X + foot.Forward * Length, height) - trunk - Skeleton.Turned(hip, trunkAngle);

        float span = Math.Clamp(way.Length(), 0.25f * Length, 0.995f * Length);
        float thighAngle = float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y)) + AngleBetween(thigh, span, shin);
        float knee = AngleBetween(thigh, shin, span) - 180;
        return new Vector3(thighAngle - trunkAngle, knee, -foot.Heel - thighAngle - knee) - restAngles;
    }

    static float AngleBetween(float side, float otherSide, float opposite) => float.RadiansToDegrees(
        MathF.Acos(Math.Clamp((side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide), -1, 1)));
}
