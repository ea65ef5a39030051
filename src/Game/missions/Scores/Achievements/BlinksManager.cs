namespace VuskRunner;

/// <summary>The sparkles of a row's medals.</summary>
public sealed class BlinksManager(params ParticleEffect[] blinks) : Component
{
    /// <param name="medal">From 1. A medal that the row does not have is passed over.</param>
    public void Blink(int medal) => blinks.ElementAtOrDefault(medal - 1)?.Play();
}
