namespace Tarvosk.Engine;

/// <summary>Interpolation and smoothing.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never overshoots: <paramref name="t"/> is held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Lands exactly on the target once it is within a step.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) => MoveTowards(from.WithZ(0), to.WithZ(0), step).XY;

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return from;
        var stiffness = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = from - to;
        var drift = (velocity + offset * stiffness) * delta;
        var newOffset = (offset + drift) * decay;
        var overshot = Vector3.Dot(offset, newOffset) < 0;
        velocity = overshot ? Vector3.Zero : (velocity - drift * stiffness) * decay;
        return overshot ? to : to + newOffset;
    }

    /// <inheritdoc cref="Damp(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float Damp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        var speed = new Vector3(velocity, 0, 0);
        var result = Damp(new Vector3(from, 0, 0), new Vector3(to, 0, 0), ref speed, smoothTime, delta);
        velocity = speed.X;
        return result.X;
    }

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        /// <summary>In degrees, anticlockwise from the right.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector3 WithZ(float z) => new(vector, z);
    }
}
