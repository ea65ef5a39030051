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
        Camera.Main.Node.Get<ObjectShaker>().Shake(0.05f, 0.3f, 0.1f);
    }
}
