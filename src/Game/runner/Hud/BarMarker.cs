namespace VuskRunner;

/// <summary>Rides on the tip of the bar that it hangs under.</summary>
public sealed class BarMarker(float travel) : Component
{
    const float SmoothTime = 0.08f;

    float velocity;

    IBar bar => field ??= Node.Parent!.Get<IBar>();

    protected override void OnLateUpdate()
    {
        var tip = (Maths.Clamp01(bar.CurrentValue / bar.MaxValue) - 0.5f) * travel;
        Node.LocalX = Maths.Damp(Node.LocalX, tip, ref velocity, SmoothTime, Time.RealDelta);
    }
}
