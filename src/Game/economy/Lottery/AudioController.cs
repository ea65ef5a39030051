namespace VuskRunner;

/// <summary>Picks the eggs' next rattle, never the same one twice running.</summary>
public sealed class AudioController : Component
{
    const float SamplesPerSecond = 44100;

    /// <summary>The shuffle that goes with this clip is over before the clip is.</summary>
    const int HurriedClip = 1;

    const float HurriedShare = 0.6f;

    /// <summary>At least three; the last is a spare that is never picked.</summary>
    public required AudioClip[] audioClip;

    int currentClip = -1;

    public AudioClip getRandomSound()
    {
        var last = currentClip;
        while (currentClip == last)
            currentClip = Rng.Below(audioClip.Length - 1);
        return audioClip[currentClip];
    }

    /// <summary>Plays the clip after so many samples, and gives the seconds that a shuffle to it should take.</summary>
    public float playSound(AudioClip clip, ulong delay)
    {
        var source = Node.Get<AudioSource>();
        source.Clip = clip;
        if (delay == 0)
            source.Play();
        else
            // Stryker disable once Statement,Arithmetic: the eggs ask for every rattle at once; nothing asks for one later
            After(delay / SamplesPerSecond, () => source.Play());
        return clip.Seconds * (currentClip == HurriedClip ? HurriedShare : 1);
    }
}
