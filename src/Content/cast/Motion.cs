namespace Tarvosk.Content;

/// <summary>A pose for every moment of a movement, and the events along it. A <see cref="Skeleton"/> turns it into a clip.</summary>
sealed record Motion(float Length, bool Loops, Func<float, Pose> Sample)
{
    public (float Time, string Name)[] Events { get; init; } = [];

    /// <summary>A loop whose pose is given by its phase, from 0 to 1.</summary>
    public static Motion Cycle(float length, Func<float, Pose> atPhase) => new(length, true, time => atPhase(time / length));

    /// <summary>Passes through key poses, each reached at its time at its own pace.</summary>
    public static Motion Through(Pose first, params (float Time, Pace Pace, Pose Pose)[] keys) =>
        new(keys[^1].Time, false, time => Between(first, keys, time));

    static Pose Between(Pose first, (float Time, Pace Pace, Pose Pose)[] keys, float time)
    {
        var (start, from) = (0f, first);
        foreach (var (end, pace, to) in keys)
        {
            if (time <= end)
                return Pose.Lerp(from, to, Progress(pace, (time - start) / (end - start)));
            (start, from) = (end, to);
        }

        return from;
    }

    /// <summary>The pose at any time: a loop wraps round, anything else holds its ends.</summary>
    public Pose At(float time) => Sample(Loops ? time - MathF.Floor(time / Length) * Length : Math.Clamp(time, 0, Length));

    public Motion With(params (float Time, string Name)[] events) => this with { Events = [.. Events, .. events] };

    /// <summary>Lays a further movement over this one.</summary>
    public Motion Adding(Func<Pose, float, Pose> change) => this with { Sample = time => change(Sample(time), time) };

    /// <summary>Stretches the movement and its events in time.</summary>
    public Motion Slowed(float factor) => new(Length * factor, Loops, time => Sample(time / factor))
    {
        Events = [.. Events.Select(cue => (cue.Time * factor, cue.Name))],
    };

    /// <summary>A sine wave with a period of 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Rises from 0 to 1 and sinks again between two times; 0 outside them.</summary>
    public static float Swell(float time, float from, float to) =>
        time <= from || time >= to ? 0 : MathF.Sin((time - from) / (to - from) * MathF.PI);

    public static float Progress(Pace pace, float t) => pace switch
    {
        Pace.Smooth => t * t * (3 - 2 * t),
        Pace.Gather => t * t,
        Pace.Brake => 1 - (1 - t) * (1 - t),
        Pace.Spring => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        _ => t,
    };
}

/// <summary>How a key pose is reached: evenly, softly, ever faster, ever slower, or overshooting it.</summary>
enum Pace { Even, Smooth, Gather, Brake, Spring }
