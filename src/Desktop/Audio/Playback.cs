using Microsoft.Xna.Framework.Audio;

namespace Tarvosk.Desktop;

// Stryker disable all: only the built game and the bench run this, in processes of their own and against the sound device,
// which a test machine need not have.

/// <summary>One voice on the device: it starts once it is loaded, and copies the voice's volume, pitch and pause.</summary>
sealed class Playback(Voice voice, Task<SoundEffect> sound, bool ownsSound) : IDisposable
{
    /// <summary>The device shifts pitch by at most an octave.</summary>
    const float LowestPitch = 0.5f, HighestPitch = 2;

    SoundEffectInstance? instance;
    bool isRunning, isOver;

    public Voice Voice => voice;

    public bool IsLoading => instance is null && !isOver;

    public bool IsSounding => isRunning && instance?.State == SoundState.Playing;

    public void Follow()
    {
        if (isOver || !sound.IsCompleted)
            return;
        if (sound.Exception is { } failure)
        {
            GiveUp(failure.GetBaseException());
            return;
        }

        if (instance is null)
        {
            instance = sound.Result.CreateInstance();
            instance.IsLooped = voice.Loops;
        }

        var octaves = MathF.Log2(Math.Clamp(voice.Pitch, LowestPitch, HighestPitch));
        if (instance.Pitch != octaves)
            instance.Pitch = octaves;
        if (instance.Volume != voice.Volume)
            instance.Volume = voice.Volume;
        Run(instance, !voice.IsPaused && voice.Pitch > 0);
    }

    public void Dispose()
    {
        instance?.Stop();
        instance?.Dispose();
        if (!ownsSound)
            return;

        if (sound.IsCompletedSuccessfully)
            sound.Result.Dispose();
        else
            sound.ContinueWith(loaded => loaded.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    void Run(SoundEffectInstance playing, bool shouldRun)
    {
        if (shouldRun == isRunning)
            return;

        isRunning = shouldRun;
        try
        {
            if (shouldRun)
                playing.Play();
            else if (playing.State == SoundState.Playing)
                playing.Pause();
            else
                isOver = true; // It ended just before the pause; resuming would play it again.
        }
        catch (InstancePlayLimitException full)
        {
            GiveUp(full);
        }
    }

    void GiveUp(Exception reason)
    {
        isOver = true;
        Log.Warning($"Cannot play \"{voice.Clip.Name}\": {reason.Message}");
    }
}
