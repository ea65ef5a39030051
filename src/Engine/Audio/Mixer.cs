/*
 * Keeps the one list of playing voices, with or without a sound device. Sources add to it through
 * Start; Advance then shows each voice to the device, moves its time on and ends it once it has
 * run out. Each removal goes through Stop(Voice), which tells the device.
 */
namespace Tarvosk.Engine;

/// <summary>Every voice that is playing.</summary>
public static class Mixer
{
    static readonly List<Voice> Playing = [];

    /// <summary>Holds every source that does not ignore it.</summary>
    public static bool Paused { get; set; }

    public static IReadOnlyList<Voice> Voices => Playing;

    /// <summary>The application is in the background: nothing at all is heard.</summary>
    internal static bool IsSuspended { get; private set; }

    internal static Voice Start(Voice voice)
    {
        Playing.Add(voice);
        return voice;
    }

    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in Playing)
            if (voice.Source == source)
                return true;
        return false;
    }

    internal static void Stop(AudioSource source)
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
            if (Playing[i].Source == source)
                Stop(Playing[i]);
    }

    internal static void Stop(Voice voice)
    {
        // Remove is false for a voice that has already ended, so the device hears of each release
        // once.
        if (Playing.Remove(voice))
            Runtime.Host.Audio?.Release(voice);
    }

    internal static void Advance(float seconds)
    {
        // Backwards, since Stop takes out the voice at i and shifts only those already visited.
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            var voice = Playing[i];
            Runtime.Host.Audio?.Follow(voice);
            voice.Advance(seconds);
            if (voice.RanOut)
                Stop(voice);
        }
    }

    internal static void Suspend(bool suspended)
    {
        IsSuspended = suspended;
        // Zero seconds move no voice on, but the device follows the changed pause at once.
        Advance(0);
    }

    internal static void Reset()
    {
        while (Playing.Count > 0)
            Stop(Playing[^1]);
        Paused = IsSuspended = false;
    }
}
