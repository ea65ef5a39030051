namespace Tarvosk.Engine;

/// <summary>Plays its own clip, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    Voice? main;

    public AudioClip? Clip { get; set; } = clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Read when <see cref="Play"/> is called.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }
    public bool IgnoresPause { get; set; }

    /// <summary>It fades with its distance from the camera, and is silent from here on. Null is heard everywhere alike.</summary>
    public float? Range { get; set; }

    /// <summary>Its clip or one of its one-shots has not ended yet.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Seconds into its own clip.</summary>
    public float Position => main?.Position ?? 0;

    internal float Nearness => Range is { } range && Camera.Find() is { } camera
        ? Maths.Clamp01(1 - Vector2.Distance(Node.Position.XY, camera.Node.Position.XY) / range)
        : 1;

    public void Play(float from = 0)
    {
        if (main != null)
            Mixer.Stop(main);
        main = Clip != null && CanSound ? Mixer.Start(new(this, Clip, 1, Loop, from)) : null;
    }

    /// <summary>Heard at <see cref="Volume"/> times <paramref name="gain"/>.</summary>
    public void PlayOneShot(AudioClip oneShot, float gain = 1)
    {
        if (CanSound)
            Mixer.Start(new(this, oneShot, gain, loops: false, 0));
    }

    public void Stop()
    {
        Mixer.Stop(this);
        main = null;
    }

    bool CanSound => Enabled && Node.IsActiveInScene;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
