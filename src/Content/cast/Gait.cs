using static Tarvosk.Content.Motion;

namespace Tarvosk.Content;

/// <summary>A way of getting about on two legs. Planted feet move back at the speed of the ground, so they do not slide.</summary>
sealed record Gait
{
    // Any shorter and a footfall lasts under four frames, which reads as floating.
    const float ShortestStance = 0.16f;
    const float LongestStance = 0.62f;

    public static readonly Gait Run = new()
    {
        Period = 0.45f,
        Reach = 0.74f,
        Lift = 0.52f,
        Bob = 0.11f,
        Swing = 1,
        Carriage = new()
        {
            Hips = new(0.06f, -0.02f),
            Lean = 17,
            Neck = 4,
            Look = 5,
            Jaw = 15,
            Crest = -0.35f,
            Tail = 4,
            Frown = 3,
        },
    };

    public static readonly Gait Trot = new()
    {
        Period = 0.5f,
        Reach = 0.52f,
        Lift = 0.36f,
        Bob = 0.07f,
        Swing = 0.7f,
        Carriage = new() { Hips = new(0.03f, -0.06f), Lean = 8, Look = 2, Jaw = 6, Crest = -0.1f, Tail = 2 },
    };

    public static readonly Gait Walk = new()
    {
        Period = 0.8f,
        Reach = 0.4f,
        Lift = 0.2f,
        Bob = 0.03f,
        Swing = 0.5f,
        Carriage = new() { Hips = new(0, -0.06f), Lean = 3 },
    };

    public static readonly Gait Scuttle = new()
    {
        Period = 0.32f,
        Reach = 0.62f,
        Lift = 0.26f,
        Bob = 0.05f,
        Swing = 0.8f,
        Carriage = new()
        {
            Flat = 0.93f,
            Hips = new(-0.45f, 0.36f),
            Lean = 17,
            Look = 3,
            Stretch = -0.06f,
            Jaw = 3,
            Crest = -0.8f,
            Frown = 12,
            Arms = new(40, 40),
        },
    };

    /// <summary>The pounding run of something heavy, head low and jaws apart.</summary>
    public static readonly Gait Charge = new()
    {
        Period = 0.6f,
        Reach = 0.6f,
        Lift = 0.42f,
        Bob = 0.075f,
        Swing = 0.9f,
        Carriage = new()
        {
            Hips = new(0.06f, -0.08f),
            Lean = 8,
            Neck = 10,
            Look = 5,
            Jaw = 18,
            Crest = -0.2f,
            Tail = 5,
            Frown = 4,
        },
    };

    /// <summary>Prey at full tilt: neck back, beak open, arms flailing.</summary>
    public static readonly Gait Flee = Run with
    {
        Period = 0.32f,
        Swing = 1.5f,
        Carriage = new() { Lean = 2, Neck = -14, Look = 14, Jaw = 26, Crest = -0.4f, Tail = 8, Arms = new(45, 45) },
    };

    /// <summary>Seconds for a step with each foot.</summary>
    public float Period { get; init; }

    /// <summary>How far before and behind the hip a foot touches the ground.</summary>
    public float Reach { get; init; }

    public float Lift { get; init; }

    public float Bob { get; init; }

    /// <summary>How much the trunk, tail and arms join in.</summary>
    public float Swing { get; init; }

    public Pose Carriage { get; init; }

    /// <summary>This gait on a skeleton that covers so many of its own units a second.</summary>
    public Motion At(float groundSpeed, Skeleton skeleton)
    {
        float stride = groundSpeed * Period / skeleton.LegLength;
        float stance = Math.Clamp(2 * Reach / stride, ShortestStance, LongestStance);
        float reach = Math.Min(Reach, stance * stride / 2);
        // Stryker disable once Arithmetic: how far the jaw works with the stride is a matter of look
        float chew = 4 * Swing;
        return Cycle(Period, phase =>
        {
            // A runner is lowest over the planted foot; a walker vaults over it.
            float beat = 2 * phase - stance + (stance < 0.5f ? -0.25f : 0.25f);
            // The tail sways with the trunk's beat and with the stride of the legs.
            // Stryker disable once Arithmetic: the two sways may join or part, a little earlier or later; either reads as a tail
            float sway = Wave(beat - 0.3f) + Wave(phase);
            return Carriage with
            {
                Hips = Carriage.Hips + new Vector2(0, Bob * Wave(beat)),
                Stretch = Carriage.Stretch + 0.025f * Swing * Wave(beat + 0.1f) * (1 - Carriage.Flat),
                Lean = Carriage.Lean - 2.5f * Swing * Wave(beat + 0.1f),
                Neck = Carriage.Neck + 3 * Swing * Wave(beat - 0.1f),
                Look = Carriage.Look + 2.2f * Swing * Wave(beat - 0.2f),
                Jaw = Carriage.Jaw + chew * Wave(beat - 0.2f),
                Crest = Carriage.Crest - 0.22f * Swing * Wave(beat - 0.1f),
                Tail = Carriage.Tail + 4 * Swing * sway,
                Arms = Carriage.Arms + 30 * Swing * new Vector2(-Wave(phase + 0.2f), Wave(phase + 0.2f)),
                Near = Step(phase, stance, reach, skeleton.NearLeg),
                Far = Step((phase + 0.5f) % 1, stance, reach, skeleton.FarLeg),
            };
        }).With(
            (0.02f * Period, CastEvents.Step), (0.27f * Period, CastEvents.SwampStep),
            (0.52f * Period, CastEvents.Step), (0.77f * Period, CastEvents.SwampStep));
    }

    Foot Step(float phase, float stance, float reach, Leg leg)
    {
        const float PushOff = 42;
        // The ankle rides ahead of a lifting heel, so the ground is met a little behind the hip.
        float centre = leg.UnderHip + Carriage.Hips.X - 0.22f * reach;
        if (phase < stance)
        {
            float planted = phase / stance;
            float heel = PushOff * Progress(Pace.Gather, Math.Max(0, 2 * planted - 1));
            return new(centre + reach * (1 - 2 * planted) + leg.RollOverToes(heel), 0, heel);
        }

        float t = (phase - stance) / (1 - stance);
        float trail = 0.5f * Swell(t, 0, 0.42f), lead = 0.5f * Swell(t, 0.55f, 1);
        float flight = 1 - stance / LongestStance;
        return new(
            centre + float.Lerp(leg.RollOverToes(PushOff) - reach, reach, Progress(Pace.Smooth, t)) +
                reach * flight * (lead - 2 * trail),
            Lift * MathF.Pow(Swell(t, 0, 1), 0.7f) * (1 - 0.3f * flight * Swell(t, 0.3f, 0.75f)),
            PushOff * (1 - Progress(Pace.Smooth, t)) + 130 * Lift * (Swell(t, 0, 0.6f) - 0.6f * Swell(t, 0.55f, 1)));
    }
}
