namespace Tarvosk.Engine;

/// <summary>One playing of a clip, timed by the engine's clock whether or not anything can be heard.</summary>
public sealed class Voice
{
    readonly float gain;

    internal Voice(AudioSource source, AudioClip clip, float gain, bool loops, float position) =>
        (Source, Clip, this.gain, Loops, Position) = (source, clip, gain, loops, position);

    public AudioClip Clip { get; }
    public bool Loops { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public float Volume => Maths.Clamp01(Source.Volume * Source.Nearness * gain);

    /// <summary>A factor on the speed: 0.5 is an octave down.</summary>
    public float Pitch => Source.Pitch;

    public bool IsPaused => Mixer.IsSuspended || (Mixer.Paused && !Source.IgnoresPause);
    // Stryker disable once Equality: let go a frame later or not, the device plays a one-shot to the end of its own samples
    public bool RanOut => !Loops && Position >= Clip.Seconds;

    /// <summary>
    /// Its volume, nearness and pitch are read from here as it plays, so a change to the source is heard at once in every voice
    /// it has started; stopping the source stops them all.
    /// </summary>
    public AudioSource Source { get; }

    internal void Advance(float seconds)
    {
        if (!IsPaused)
            Position += seconds * Pitch;
        if (Loops)
            Position %= Clip.Seconds;
    }
}
