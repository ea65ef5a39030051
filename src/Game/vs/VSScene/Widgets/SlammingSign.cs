namespace VuskRunner;

/// <summary>A sign that lands hard enough to be felt.</summary>
public abstract class SlammingSign : Component
{
    public required ParticleEffect poof;

    /// <summary>An event of its clip: the moment it lands.</summary>
    public virtual void Shake()
    {
        poof.Play();
        GameManagerScript.Instance.Vibrate();
        GameVSController.ShakeCamera(seconds: 0.5f, radius: 0.3f);
    }
}
