namespace VuskRunner;

/// <summary>Sweeps its sprite round like a clock's hand while a clip plays.</summary>
public sealed class ClipClock(Animator clip) : Component
{
    protected override void OnLateUpdate() =>
        Node.Get<SpriteRenderer>().Sweep = !clip.IsPlaying ? 1 : clip.NormalizedTime() % 1;
}
