namespace VuskRunner;

/// <summary>Shakes an object every frame, in game time.</summary>
public sealed class ObjectShaker : Shaker
{
    /// <summary>Null shakes its own object.</summary>
    public Node? objTransform;

    public ObjectShaker() => decreaseFactor = 1;

    protected override Node Shaken => objTransform ?? Node;

    public void Shake(float budget, float radius, float decrease) =>
        (shake, shakeAmount, decreaseFactor, shakeEnabled) = (budget, radius, decrease, true);

    protected override void OnEnable() => RememberPose();

    protected override void OnUpdate()
    {
        if (shakeEnabled)
            Jolt(Time.Delta);
    }
}
