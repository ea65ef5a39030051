namespace VuskRunner;

/// <summary>A sign that lands hard enough to be felt.</summary>
public abstract class SlammingSign : Component
{
    public required ParticleEffect poof;

    protected static GameManagerScript gameManager => GameManagerScript.Instance;

    /// <summary>An event of its clip: the moment it lands.</summary>
    public virtual void Shake()
    {
        poof.Play();
        gameManager.Vibrate();
        ViewShake.Start(budget: 0.05f, radius: 0.3f, decrease: 0.1f);
    }
}
