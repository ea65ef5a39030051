namespace Tarvosk.Playtest;

/// <summary>
/// Hears every voice from the frame it starts, so that a test can ask about a one-shot that ended before it looked. It passes
/// the voices on to a sound device when there is one.
/// </summary>
public sealed class Earshot : IAudioOutput
{
    readonly HashSet<Voice> following = [];
    readonly List<HeardVoice> heard = [];
    IAudioOutput? device;

    /// <summary>In the order they began.</summary>
    public IReadOnlyList<HeardVoice> All => heard;

    public Earshot Over(IAudioOutput? soundDevice)
    {
        device = soundDevice;
        return this;
    }

    /// <summary>Those that a sound device would be playing now: begun, and not let go of yet.</summary>
    public IReadOnlyCollection<Voice> Sounding => following;

    /// <summary>Those begun since <paramref name="mark"/>, a count of <see cref="All"/> taken earlier.</summary>
    public IEnumerable<HeardVoice> Since(int mark) => heard.Skip(mark);

    public void Follow(Voice voice)
    {
        if (following.Add(voice))
            heard.Add(new(voice.Clip.Name, voice.Source, voice.Volume, voice.Loops));
        device?.Follow(voice);
    }

    public void Release(Voice voice)
    {
        following.Remove(voice);
        device?.Release(voice);
    }
}

/// <summary>A voice as it began: its clip's name (such as "effects/BoneEat"), its source and how loud it was.</summary>
public readonly record struct HeardVoice(string Clip, AudioSource Source, float Volume, bool Loops);
