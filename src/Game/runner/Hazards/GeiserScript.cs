namespace VuskRunner;

/// <summary>A geyser that erupts again and again once the camera is near. It only hurts in the middle of an eruption.</summary>
public sealed class GeiserScript : Component
{
    public enum GeiserTypes { Water, Lava }

    /// <summary>The harmless time at either end of an eruption.</summary>
    public const float Grace = 0.5f;

    const float WakingDistance = 20;
    const float PollSeconds = 0.5f;
    const float ShortestPause = 0.3f;
    const float LongestPause = 1;

    /// <summary>The child that hurts.</summary>
    public required Node colider;

    public required ParticleEffect ParticleSystem;

    /// <summary>Erupts only once, and without dawdling.</summary>
    public bool isTutorial;

    public GeiserTypes geiserType;

    protected override void OnEnable()
    {
        ParticleSystem.Node.Active = colider.Active = false;
        StopAllRoutines();
        StartRoutine(Erupt());
    }

    IEnumerator<Wait> Erupt()
    {
        while (Node.X - Camera.Main.Node.X >= WakingDistance)
            yield return Wait.Seconds(PollSeconds);
        do
        {
            yield return Wait.Seconds(isTutorial ? ShortestPause : Rng.Range(ShortestPause, LongestPause));
            ParticleSystem.Node.Active = true;
            GameManagerScript.Instance.PlaySoundEffect(
                geiserType == GeiserTypes.Lava ? SoundNames.GeiserFire : SoundNames.GeiserFlush);
            yield return Wait.Seconds(Grace);
            colider.Active = true;
            yield return Wait.Seconds(ParticleSystem.Duration);
            colider.Active = false;
            yield return Wait.Seconds(Grace);
            ParticleSystem.Node.Active = false;
            yield return Wait.Seconds(Grace);
        }
        while (!isTutorial);
    }
}
