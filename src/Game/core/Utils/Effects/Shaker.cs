namespace VuskRunner;

/// <summary>What the shakers share: jolts about a remembered pose, until a budget is spent.</summary>
public abstract class Shaker : Component
{
    /// <summary>The budget that is left.</summary>
    public float shake = 2;

    /// <summary>The radius of a jolt.</summary>
    public float shakeAmount = 0.1f;

    public float rotationAmount = 10;
    public float decreaseFactor;
    public bool shakeEnabled;
    public bool shakeRotationEnabled;
    public bool destroyAfter;

    Vector3 originalPos;
    float originalRotation;

    protected virtual Node Shaken => Node;

    protected void RememberPose() => (originalPos, originalRotation) = (Shaken.LocalPosition, Shaken.LocalRotation);

    protected void Settle()
    {
        shakeEnabled = false;
        (Shaken.LocalPosition, Shaken.LocalRotation) = (originalPos, originalRotation);
    }

    protected void Jolt(float seconds)
    {
        if (shake <= 0)
        {
            Settle();
            if (destroyAfter)
                Node.Destroy();
            return;
        }
        // Flat: a jolt in depth would make it flicker through its neighbours.
        Shaken.LocalPosition = originalPos + (Rng.InsideSphere() * shakeAmount).XY.WithZ(0);
        if (shakeRotationEnabled)
            // Stryker disable once Arithmetic: the jolt is drawn from a range even about zero, so taking it away spreads the same
            Shaken.LocalRotation = originalRotation + Rng.Range(-rotationAmount, rotationAmount);
        shake -= seconds * decreaseFactor;
    }
}
