namespace VuskRunner;

/// <summary>Floats a picture up and down, out of step with its neighbours, so that a row of them ripples.</summary>
public sealed class Bobbing(float height) : Component
{
    const float Tilt = 7;
    const float Pace = 4.5f;
    const float LagPerUnit = 0.7f;

    protected override void OnUpdate()
    {
        var (sin, cos) = MathF.SinCos(Time.Now * Pace - Node.Parent!.X * LagPerUnit);
        Node.LocalY = height * sin;
        Node.LocalRotation = Tilt * cos;
    }
}
