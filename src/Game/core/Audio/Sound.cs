namespace VuskRunner;

/// <summary>One entry of the sound bank.</summary>
public sealed class Sound : Component
{
    public required SoundTypes SoundType { get; init; }
    public required SoundNames Name { get; init; }
    public required AudioClip AudioClip { get; init; }
}
