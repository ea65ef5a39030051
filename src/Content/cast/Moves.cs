using static Tarvosk.Content.Motion;
using static Tarvosk.Content.Pace;

namespace Tarvosk.Content;

/// <summary>What every two-legged creature can do, apart from its gaits and its strikes.</summary>
static class Moves
{
    public static readonly Pose Stand = new();

    /// <summary>Knees bent and head low, facing a rival.</summary>
    public static readonly Pose Guard = new()
    {
        Hips = new(0, -0.07f),
        Lean = 4,
        Neck = 3,
        Frown = 7,
        Jaw = 4,
        Crest = 0.15f,
        Tail = 3,
        Arms = new(10, 10),
        Near = new(-0.1f),
        Far = new(0.08f),
    };

    /// <summary>Tucked up for a somersault.</summary>
    public static readonly Pose Balled = new()
    {
        Lean = 24,
        Look = -26,
        Crest = -0.6f,
        Tail = -44,
        Near = new(0.3f, 0.45f, 30),
        Far = new(0, 0.5f, 40),
    };

    static readonly Pose Rising = new()
    {
        Lean = 2,
        Look = 16,
        Jaw = 22,
        Frown = -10,
        Crest = -0.7f,
        Tail = -16,
        Arms = new(35, 55),
        Near = new(0.72f, 0.42f, 5),
        Far = new(-1.3f, 0.2f, 95),
    };

    static readonly Pose Falling = new()
    {
        Stretch = 0.05f,
        Lean = 12,
        Look = -7,
        Jaw = 18,
        Frown = -12,
        Crest = 0.7f,
        Tail = 20,
        Arms = new(48, 66),
        Near = new(0.62f, 0.16f, -20),
        Far = new(-0.75f, 0.3f, 50),
    };

    static readonly Pose Sprawled = new()
    {
        Flat = 1,
        Look = -2,
        Jaw = -2,
        Frown = -20,
        Crest = -0.6f,
        Tail = -24,
        Arms = new(15, 25),
        Eye = Eye.Out,
        Near = new(-0.85f, 0.02f, 160),
        Far = new(-1.5f, 0.12f, 150),
    };

    /// <summary>Breathing, with a slower shift of the weight and a swaying tail over it.</summary>
    public static Motion Idle(Pose rest, float length, float vigour)
    {
        // Stryker disable once Arithmetic: how deeply a breath rocks the trunk is a matter of look, and at a vigour of 1 both are one
        float rock = 1.4f * vigour;
        return Cycle(length, phase => Breathing(rest, vigour, rock, phase));
    }

    static Pose Breathing(Pose rest, float vigour, float rock, float phase)
    {
        float breath = 2 * phase;
        float sway = vigour * (4 * Wave(phase) + 2.5f * Wave(breath - 0.2f));
        return rest with
        {
            Hips = rest.Hips + vigour * new Vector2(0.025f * Wave(phase), 0.022f * (Wave(breath) - 1)),
            Stretch = 0.008f * vigour * Wave(breath - 0.05f),
            Lean = rest.Lean - rock * Wave(breath - 0.1f),
            Neck = rest.Neck - 1.5f * vigour * Wave(breath - 0.18f),
            Look = rest.Look + vigour * (1.5f * Wave(breath - 0.25f) + 2 * Wave(phase + 0.3f)),
            Jaw = rest.Jaw + 2 * vigour * (1 + Wave(breath - 0.25f)),
            Crest = rest.Crest + 0.1f * vigour * Wave(breath - 0.15f),
            // Stryker disable once Arithmetic: the tail sways about its rest, and which way it starts is a matter of look
            Tail = rest.Tail + sway,
            Arms = rest.Arms + 6 * vigour * new Vector2(Wave(breath - 0.25f), Wave(breath - 0.35f)),
        };
    }

    public static Motion Jump => Through(
        Rising with
        {
            Stretch = 0.12f,
            Look = 10,
            Jaw = 10,
            Near = new(-0.1f, 0, 60),
            Far = new(-0.7f, 0, 75),
            Arms = new(-20, -20),
        },
        (0.16f, Brake, Rising with { Stretch = 0.05f }),
        (0.42f, Smooth, Rising with
        {
            Lean = 9,
            Look = 8,
            Tail = -2,
            Crest = 0,
            Near = new(0.62f, 0.5f, 15),
            Far = new(-1, 0.5f, 85),
        }));

    public static Motion Fall => Cycle(0.36f, phase => Falling with
    {
        Crest = Falling.Crest + 0.2f * Wave(phase),
        Tail = Falling.Tail + 3 * Wave(phase),
        Arms = Falling.Arms + 18 * new Vector2(Wave(phase), -Wave(phase)),
        Near = Falling.Near with { Forward = Falling.Near.Forward + 0.07f * Wave(phase) },
        Far = Falling.Far with { Forward = Falling.Far.Forward - 0.09f * Wave(phase) },
    });

    /// <summary>The somersault of a second jump.</summary>
    public static Motion Flip => Through(Rising with { Stretch = 0.12f },
        (0.14f, Brake, Balled),
        (0.28f, Even, Balled),
        (0.46f, Smooth, Falling))
        .Adding((pose, time) => pose with { Roll = 360 * Progress(Brake, time / 0.46f) });

    /// <summary>A wince that rocks the body back while the legs carry on.</summary>
    public static Motion Stumble(Motion legs, float length) => new Motion(length, false, legs.At).Adding((pose, time) =>
    {
        float pain = Swell(MathF.Sqrt(time / length), 0, 1);
        return pose with
        {
            Stretch = 0.08f * Wave(1.5f * time / length) * (1 - time / length),
            Hips = pose.Hips with { X = pose.Hips.X - 0.22f * pain },
            Lean = pose.Lean - 34 * pain,
            Look = pose.Look + 24 * pain,
            Jaw = pose.Jaw + 18 * pain,
            Frown = -26 * pain,
            Crest = pose.Crest + 1.2f * pain,
            Tail = pose.Tail + 18 * pain,
            Arms = pose.Arms + new Vector2(70 * pain),
            Eye = time < 0.75f * length ? Eye.Hurt : Eye.Open,
        };
    }).With((0.02f, CastEvents.Thud));

    /// <summary>Tripped into a somersault, a slide on the chin and a scramble back onto the feet.</summary>
    public static Motion Tumble(Pose running)
    {
        var slide = Sprawled with { Eye = Eye.Hurt, Tail = 10 };
        return Through(running with { Eye = Eye.Hurt },
            (0.24f, Brake, Balled with { Hop = 1.8f, Jaw = 14, Eye = Eye.Hurt }),
            (0.5f, Gather, slide),
            (0.58f, Brake, slide with { Stretch = -0.18f, Tail = -14 }),
            (0.85f, Spring, slide with { Tail = -6 }),
            (1.05f, Smooth, Guard with { Hips = new(0, -0.25f), Lean = 24, Look = -8, Eye = Eye.Hurt }),
            (1.3f, Smooth, running))
            .Adding((pose, time) => pose with
            {
                Roll = 360 * Progress(Smooth, Math.Min(1, time / 0.5f)),
                Look = pose.Look + 9 * Wave(time * 7) * Swell(time, 0.9f, 1.3f),
            }).With((0.5f, CastEvents.Thud));
    }

    /// <summary>Knocked off the feet: up, down on the belly, one bounce, and a last twitch.</summary>
    public static Motion Wipeout => Through(Stand with { Eye = Eye.Hurt, Stretch = -0.1f },
        (0.22f, Brake, Falling with { Hop = 0.9f, Lean = -22, Look = 38, Jaw = 36, Frown = -24, Stretch = 0.1f, Eye = Eye.Hurt }),
        (0.48f, Gather, Sprawled with { Tail = 22, Jaw = 8 }),
        (0.55f, Brake, Sprawled with { Stretch = -0.2f }),
        (0.68f, Brake, Sprawled with { Hop = 0.14f, Look = 8, Jaw = 12, Tail = 4 }),
        // Stryker disable once Unary: the body settles with a last small squash or stretch, and either reads as a landing
        (0.8f, Gather, Sprawled with { Stretch = -0.07f }),
        (1, Smooth, Sprawled with { Near = new(-0.75f, 0.5f, 190) }),
        (1.3f, Gather, Sprawled),
        (1.5f, Even, Sprawled)).With((0.48f, CastEvents.Thud));

    /// <summary>A beaten fighter rears with a last cry, sways, buckles and comes down with all its weight.</summary>
    public static Motion Collapse
    {
        get
        {
            var cry = Guard with
            {
                Hips = new(-0.14f, 0.02f),
                Lean = -20,
                Neck = -8,
                Look = 40,
                Jaw = 38,
                Frown = -28,
                Crest = 1,
                Tail = -6,
                Arms = new(35, 50),
                Eye = Eye.Hurt,
            };
            var dazed = Guard with
            {
                Lean = 6,
                Look = -8,
                Jaw = 14,
                Frown = -28,
                Crest = -0.5f,
                Tail = -8,
                Arms = new(-30, -30),
                Eye = Eye.Out,
            };
            var down = Sprawled with { Near = new(0.6f, 0, -12), Far = new(0.3f), Tail = -18 };
            return Through(Guard,
                (0.25f, Spring, cry),
                (0.7f, Smooth, cry with { Look = 46, Jaw = 30 }),
                (1.05f, Smooth, dazed with { Hips = new(0.12f, -0.16f) }),
                (1.35f, Smooth, dazed with { Hips = new(-0.1f, -0.08f), Lean = -8, Look = 14 }),
                (1.68f, Gather, down with { Tail = 18, Look = 8, Crest = 0.6f }),
                (1.75f, Brake, down with { Stretch = -0.14f }),
                (1.9f, Brake, down with { Hop = 0.05f, Look = 7, Jaw = 9, Tail = -4 }),
                (2.04f, Gather, down with { Stretch = -0.04f }),
                (2.7f, Brake, down))
                .With((0.05f, CastEvents.DeathCry), (1.68f, CastEvents.Thud), (2.65f, CastEvents.DeathEnd));
        }
    }

    /// <summary>A deep breath, then the whole body behind the noise.</summary>
    public static Motion Roar(Pose rest)
    {
        var bellow = rest with
        {
            Hips = new(0.16f, -0.16f),
            Lean = 12,
            Neck = 12,
            Look = 22,
            Jaw = 50,
            Frown = 12,
            Crest = 1,
            Tail = 18,
            Arms = new(-35, -20),
        };
        return Through(rest,
            (0.38f, Smooth, rest with
            {
                Hips = new(-0.14f, 0.01f),
                Stretch = 0.05f,
                Lean = -12,
                Neck = -10,
                Look = -8,
                Jaw = -3,
                Crest = -0.7f,
                Tail = -10,
                Arms = new(45, 50),
                Eye = Eye.Shut,
            }),
            (0.58f, Spring, bellow),
            (1.4f, Smooth, bellow with { Look = 30, Lean = 6, Jaw = 44, Tail = 12 }),
            (1.85f, Smooth, rest))
            .Adding((pose, time) => Trembling(pose, time, Swell(time, 0.45f, 1.5f)))
            .With((0.36f, CastEvents.RoarSound), (1.8f, CastEvents.RoarEnd));
    }

    /// <summary>A roar of the head alone, for a creature that is busy running.</summary>
    public static Motion Shout => Through(Stand,
        (0.14f, Smooth, new() { Look = -7, Jaw = -14 }),
        (0.3f, Spring, new() { Look = 22, Jaw = 34, Stretch = 0.06f }),
        (0.85f, Smooth, new() { Look = 26, Jaw = 28, Stretch = 0.04f }),
        (1.1f, Smooth, Stand))
        .Adding((pose, time) => Trembling(pose, time, Swell(time, 0.2f, 0.95f))).With((0.14f, CastEvents.RoarSound));

    /// <summary>A bite of the head alone: gape, snap, hold. It adds to the gait, so it shuts further than any jaw can.</summary>
    public static Motion Snap => Through(Stand,
        (0.12f, Brake, new() { Hips = new(-0.08f, 0.04f), Look = 25, Jaw = 48, Frown = 14, Stretch = 0.1f }),
        (0.17f, Gather, new()
        {
            Hips = new(0.62f, -0.14f),
            // Stryker disable once Unary: whether the snout dips or lifts a little as the jaws meet is a matter of look
            Look = -9,
            Jaw = -30,
            Frown = 18,
            Stretch = 0.16f,
        }),
        (0.23f, Brake, new() { Hips = new(0.54f, -0.12f), Look = -6, Jaw = -30, Frown = 18, Stretch = 0.06f }),
        (0.38f, Smooth, Stand)).With((0.06f, CastEvents.BiteOn), (0.33f, CastEvents.BiteOff));

    /// <summary>A bite at the air with the whole body, feet planted.</summary>
    public static Motion Chomp => Through(Stand,
        (0.2f, Smooth, new()
        {
            Hips = new(-0.16f, -0.04f),
            Lean = -8,
            Look = 28,
            Jaw = 58,
            Frown = 10,
            Crest = 0.8f,
            Arms = new(45, 55),
        }),
        (0.28f, Gather, new()
        {
            Hips = new(0.26f, -0.18f),
            Lean = 20,
            Neck = 12,
            Look = -8,
            // Stryker disable once Unary: the next key shuts the jaw past closed, so the mouth is shut a frame or two after the snap either way
            Jaw = -12,
            Frown = 16,
            Tail = 18,
            Stretch = -0.04f,
        }),
        (0.4f, Brake, new() { Hips = new(0.22f, -0.16f), Lean = 17, Neck = 10, Look = -4, Jaw = -12, Frown = 16, Tail = 8 }),
        (0.8f, Smooth, Stand)).With((0.27f, CastEvents.JawSnap));

    public static Motion Cheer
    {
        get
        {
            var crouch =
                new Pose { Hips = new(0, -0.2f), Stretch = -0.1f, Lean = 8, Jaw = 10, Frown = -10, Tail = -8, Eye = Eye.Shut };
            var leap = crouch with
            {
                Hop = 0.7f,
                Hips = default,
                Stretch = 0.07f,
                Lean = -12,
                Look = 22,
                Jaw = 34,
                Crest = 1,
                Tail = 20,
                Arms = new(50, 70),
                Near = new(-0.15f, 0.2f, 50),
                Far = new(0.15f, 0.3f, 15),
            };
            var hop = Through(crouch,
                (0.28f, Brake, leap),
                (0.52f, Gather, crouch with { Hips = default, Stretch = 0.04f, Jaw = 24 }),
                (0.66f, Brake, crouch));
            return hop with { Loops = true, Events = [(0.52f, CastEvents.Land)] };
        }
    }

    /// <summary>Rocked back by a blow, with the feet holding their ground.</summary>
    public static Motion Recoil => Through(Guard with { Eye = Eye.Hurt },
        (0.09f, Brake, Guard with
        {
            Hips = new(-0.34f, -0.05f),
            Stretch = 0.06f,
            Lean = -20,
            Neck = -14,
            Look = 30,
            Jaw = 30,
            Frown = -30,
            Crest = 1,
            Tail = 16,
            Arms = new(35, 50),
            Far = new(0.02f, 0.16f, -24),
            Eye = Eye.Hurt,
        }),
        (0.34f, Smooth, Guard with
        {
            Hips = new(-0.18f, -0.2f),
            Stretch = -0.05f,
            Lean = 8,
            Look = -10,
            Jaw = 8,
            Frown = -14,
            Eye = Eye.Hurt,
        }),
        (0.7f, Smooth, Guard)).Adding((pose, time) => pose with
        {
            Look = pose.Look + 6 * Wave(time * 7) * Swell(time, 0.3f, 0.7f),
        });

    /// <summary>A hop backwards out of reach, and back.</summary>
    public static Motion Dodge
    {
        get
        {
            var away = Guard with
            {
                Travel = -0.34f,
                Hips = new(-0.2f, -0.2f),
                Lean = -10,
                Neck = -16,
                Look = 6,
                Frown = -8,
                // Stryker disable once Unary: whether the crest folds or flares as it springs away is a matter of look
                Crest = -0.8f,
            };
            return Through(Guard,
                (0.09f, Even, away with { Travel = -0.2f, Hop = 0.25f, Hips = new(-0.2f, 0), Stretch = 0.06f, Tail = -10 }),
                (0.18f, Even, away),
                (0.42f, Brake, away with { Hips = new(-0.1f, -0.24f), Jaw = 14, Tail = 10 }),
                (0.56f, Brake, Guard with { Travel = -0.15f, Hop = 0.22f, Hips = default, Lean = 8 }),
                (0.68f, Gather, Guard),
                (0.76f, Brake, Guard with { Hips = new(0.04f, -0.16f) }),
                (0.92f, Smooth, Guard));
        }
    }

    /// <summary>Coming down from a leap into the arena.</summary>
    public static Motion Enter => Through(Falling with { Hop = 1.4f, Frown = 8 },
        (0.24f, Gather, Guard with { Stretch = 0.08f, Tail = 20, Crest = 0.8f, Jaw = 18 }),
        (0.34f, Brake, Guard with { Hips = new(0, -0.28f), Stretch = -0.14f, Lean = 14, Look = -8, Tail = -10 }),
        (0.75f, Spring, Guard)).With((0.24f, CastEvents.Land));

    /// <summary>Startled into the air, then gone in a gulp.</summary>
    public static Motion Gulped => Through(Stand with { Eye = Eye.Hurt, Stretch = -0.25f },
        (0.12f, Brake, Falling with { Hop = 1.2f, Roll = -25, Stretch = 0.2f, Look = 30, Jaw = 40, Eye = Eye.Out }),
        (0.34f, Even, Falling with { Hop = 1.6f, Roll = -260, Look = 20, Jaw = 30, Eye = Eye.Out }));

    static Pose Trembling(Pose pose, float time, float amount) => pose with
    {
        Look = pose.Look + 2.2f * amount * Wave(time * 11),
        Jaw = pose.Jaw + 2 * amount * Wave(time * 14),
        Crest = pose.Crest + 0.16f * amount * Wave(time * 13),
    };
}
