using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Tarvosk.Desktop;

// Stryker disable all: only the built game and the bench run this, in processes of their own and against the sound device,
// which a test machine need not have.

/// <summary>Makes the engine's voices heard. Effects stay loaded; music is loaded off the frame and freed when it ends.</summary>
public sealed class SoundDevice : IAudioOutput, IDisposable
{
    readonly Dictionary<AudioClip, Task<SoundEffect>> effects = [];
    readonly Dictionary<Voice, Playback> playing = [];
    readonly List<Playback> ending = [];
    readonly bool hasHardware = Open();
    bool hasWarned;

    public bool IsSilent => !hasHardware;

    public void Follow(Voice voice)
    {
        if (!hasHardware)
        {
            // Said with the first sound, because the log is not open yet when the device is made.
            if (!hasWarned)
                Log.Warning("There is no sound device, so the game is silent.");
            hasWarned = true;
            return;
        }

        if (!playing.TryGetValue(voice, out var playback))
            playing[voice] = playback = Begin(voice);
        playback.Follow();
    }

    public void Release(Voice voice)
    {
        if (playing.Remove(voice, out var playback))
            ending.Add(playback);
    }

    /// <summary>Call after each frame, when it is known whether the music that stopped has a successor.</summary>
    public void Update()
    {
        // The library hands back the device voices of finished sounds only here. A window of its own calls it too, but
        // any other host, such as the bench, would run out of voices after a few hundred steps and fall silent for good.
        FrameworkDispatcher.Update();

        var musicIsComing = false;
        foreach (var playback in playing.Values)
            musicIsComing |= playback.IsLoading;

        for (var i = ending.Count - 1; i >= 0; i--)
        {
            // The device runs a little behind the engine's clock, so a sound that ran out may finish.
            // Music that is being replaced covers the moment its successor takes to load.
            var playback = ending[i];
            if (playback.IsSounding && (playback.Voice.RanOut || (musicIsComing && IsMusic(playback.Voice.Clip))))
                continue;

            playback.Dispose();
            ending.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var playback in playing.Values.Concat(ending))
            playback.Dispose();
        foreach (var effect in effects.Values.Where(effect => effect.IsCompletedSuccessfully))
            effect.Result.Dispose();
        playing.Clear();
        ending.Clear();
        effects.Clear();
    }

    static bool Open()
    {
        try
        {
            return Terminal.Quietly("OpenAL", () =>
            {
                SoundEffect.Initialize();
                return true;
            });
        }
        catch (NoAudioHardwareException)
        {
            return false;
        }
    }

    static bool IsMusic(AudioClip clip) => clip.Name.StartsWith("music/", StringComparison.Ordinal);

    Playback Begin(Voice voice)
    {
        var (clip, from, loops) = (voice.Clip, voice.Position, voice.Loops);
        var load = new Task<SoundEffect>(() => WaveFile.Load(clip.FilePath, from, loops));
        if (IsMusic(clip) || from > 0)
        {
            // The device has copied the samples by then, and nothing else in a level would ever make the collector free ours.
            load.ContinueWith(_ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
            load.Start(TaskScheduler.Default);
            return new Playback(voice, load, ownsSound: true);
        }

        // An effect is small, and has to sound in the frame that asks for it.
        if (effects.TryAdd(clip, load))
            load.RunSynchronously(TaskScheduler.Default);
        return new Playback(voice, effects[clip], ownsSound: false);
    }
}
