/*
 * Builds each attack as a Motion: Through takes a list of timed poses, Adding reworks the
 * resulting pose as a function of time, and With attaches the cue events. Bite, Ram, Slash and
 * Pounce hand four poses to Strike, which sets them on the shared time constants. Super and Maul
 * carry their own times, so retiming the constants leaves those two unchanged. The base poses vary
 * Moves.Guard, and an attack overrides just the fields it names, so a change to a base pose
 * reaches the attacks that build on it.
 */
using static Tarvosk.Content.Motion;
using static Tarvosk.Content.Pace;

namespace Tarvosk.Content;

/// <summary>
/// A fighter's attacks. All share one beat (wind up, leap, land the blow, follow through, hop home), so that a round keeps its
/// pace whoever fights; they differ in the poses along it.
/// </summary>
static class Strikes
{
    /// <summary>
    /// These times must keep rising with room between them, because Strike also sets keys at
    /// offsets from them: 0.24 before WoundUp, 0.54 between MidLeap and Impact, 0.78 before
    /// FollowedThrough and 1.24 between Home and End.
    /// </summary>
    const float WoundUp = 0.32f;
    const float MidLeap = 0.47f;
    /// <summary>
    /// Bite also starts its head shake here, so the shake moves along with the blow.
    /// </summary>
    const float Impact = 0.58f;
    const float FollowedThrough = 0.84f;
    const float Home = 1.16f;
    const float End = 1.42f;

    /// <summary>
    /// Hips move back and down by 0.24 leg lengths while the feet keep Guard's footholds, so the
    /// knees bend.
    /// </summary>
    static readonly Pose Coiled = Moves.Guard with
    {
        Hips = new(-0.24f, -0.24f),
        Stretch = -0.07f,
        Lean = 6,
        Neck = -14,
        Look = -4,
        Frown = 14,
        Crest = -0.6f,
        Tail = 18,
        Arms = new(-25, -25),
    };

    static readonly Pose Leaping = Moves.Guard with
    {
        Travel = 0.62f,
        Hop = 0.34f,
        Hips = new(0.1f, 0),
        Stretch = 0.05f,
        Lean = 4,
        Frown = 14,
        Crest = 0.8f,
        Tail = -8,
        Near = new(-0.6f, 0.14f, 70),
        Far = new(0.3f, 0.3f, -10),
    };

    /// <summary>
    /// Travel 1 is the end of Skeleton's journey, which normally stops 0.6 leg lengths short of
    /// bringing the snout to the target. The forward hips and the lean cover that rest, so
    /// weakening them makes the blow fall short.
    /// </summary>
    static readonly Pose Planted = Moves.Guard with
    {
        Travel = 1,
        Hips = new(0.26f, -0.2f),
        Stretch = -0.06f,
        Lean = 16,
        Neck = 14,
        Frown = 16,
        Crest = 1,
        Tail = 20,
        Near = new(-0.22f, 0, 28),
        Far = new(0.26f),
    };

    /// <summary>Leaps in with gaping jaws, clamps down and worries the wound.</summary>
    public static Motion Bite => Strike(
        Coiled with { Jaw = 8 },
        Leaping with { Neck = -6, Look = 30, Jaw = 60, Arms = new(55, 65) },
        Planted with { Look = -6, Jaw = -12 },
        Planted with { Hips = new(0.02f, -0.22f), Stretch = 0, Lean = 8, Neck = 8, Look = -4, Jaw = -12, Tail = 4 })
        .Adding((pose, time) => pose with
        {
            Look = pose.Look + 10 * Wave((time - Impact) * 8) * Swell(time, Impact, FollowedThrough),
        });

    /// <summary>Charges with lowered horns and tosses them up.</summary>
    public static Motion Ram => Strike(
        Coiled with { Look = -26, Neck = 4, Lean = 10, Jaw = -12 },
        Leaping with { Hop = 0.16f, Lean = 14, Neck = 14, Look = -38, Jaw = -12, Arms = new(-40, -40) },
        Planted with { Hips = new(0.42f, -0.2f), Lean = 12, Look = -32, Jaw = -12, Eye = Eye.Shut },
        Planted with { Hips = new(0.2f, -0.04f), Stretch = 0.05f, Lean = -10, Neck = 0, Look = 30, Jaw = 20, Tail = -8 });

    /// <summary>Rears up and rakes down with both hands.</summary>
    public static Motion Slash => Strike(
        Coiled with { Lean = -14, Look = 6, Jaw = 14, Arms = new(55, 75), Tail = -4 },
        Leaping with { Lean = -22, Neck = -16, Look = 10, Jaw = 36, Arms = new(68, 88) },
        Planted with { Hips = new(0.42f, -0.16f), Lean = 4, Neck = -8, Jaw = 30, Arms = new(30, 60) },
        Planted with
        {
            Lean = 18,
            Neck = 0,
            // Stryker disable once Unary: whether the head dips or lifts a little after the rake is a matter of look
            Look = -8,
            Jaw = 10,
            Arms = new(-20, 0),
        });

    /// <summary>Springs high and comes in feet first.</summary>
    public static Motion Pounce => Strike(
        Coiled with { Hips = new(-0.14f, -0.34f), Lean = 14, Jaw = 10 },
        Leaping with
        {
            Hop = 1,
            Lean = -14,
            Look = 0,
            Jaw = 34,
            Arms = new(80, 95),
            Near = new(0.3f, 0.5f, -10),
            Far = new(0.1f, 0.45f, 0),
        },
        Planted with
        {
            Travel = 1.18f,
            Hop = 0.55f,
            Hips = default,
            Lean = -30,
            Neck = 10,
            Look = -8,
            Jaw = 40,
            Tail = 4,
            Arms = new(60, 70),
            Near = new(1, 0.7f, -70),
            // Stryker disable once Unary: how the trailing foot is turned in the air at the top of the leap is a matter of look
            Far = new(0.6f, 0.45f, -50),
        },
        Planted with { Hips = new(0, -0.28f), Lean = 12, Neck = 4, Jaw = 10, Tail = -6 }, Gather);

    /// <summary>The finishing blow: a roar, a somersault high over the arena and a bite with all of it behind.</summary>
    public static Motion Super
    {
        get
        {
            // The tucked pose at 0.95 and the opening one at 1.12 both fall within the roll added
            // below, which runs from 0.68 to 1.14 and so is complete before the landing at 1.22.
            var run = Through(Moves.Guard,
                (0.25f, Spring, Moves.Guard with
                {
                    Stretch = 0.07f,
                    Lean = -12,
                    Look = 32,
                    Jaw = 48,
                    Crest = 1,
                    Arms = new(70, 80),
                }),
                (0.62f, Smooth, Coiled with { Hips = new(-0.2f, -0.36f), Stretch = -0.15f, Lean = 16 }),
                (0.95f, Brake, Moves.Balled with { Travel = 0.45f, Hop = 1.7f }),
                (1.12f, Even, Leaping with
                {
                    Travel = 0.8f,
                    Hop = 1.1f,
                    Stretch = 0.1f,
                    Look = 22,
                    Jaw = 64,
                    Arms = new(70, 80),
                }),
                (1.22f, Gather, Planted with { Stretch = -0.16f, Look = -10, Jaw = -12 }),
                (1.6f, Spring, Planted with { Hips = new(0.04f, -0.2f), Stretch = 0, Lean = 8, Jaw = -12 }),
                (1.78f, Brake, Retreating),
                (1.94f, Gather, Moves.Guard with { Tail = 14 }),
                (2.02f, Brake, Settling),
                (2.2f, Smooth, Moves.Guard));
            // Roll is replaced, not added to, so a Roll set in the keyed poses has no effect.
            // Clamping holds it at 0 before 0.68 and at a full 360 after 1.14; Skeleton takes the
            // remainder by 360, so the creature stands upright again without unwinding. The head
            // shake is added to the keyed Look and belongs to the bite, from 1.22 to 1.6.
            return run.Adding((pose, time) => pose with
            {
                Roll = 360 * Progress(Smooth, Maths.Clamp01((time - 0.68f) / 0.46f)),
                Look = pose.Look + 12 * Wave(time * 8) * Swell(time, 1.22f, 1.6f),
            }).With((0.05f, CastEvents.RoarSound), (1.19f, CastEvents.JawSnap), (1.22f, CastEvents.StrikeLands), (2.15f, CastEvents.StrikeEnd));
        }
    }

    /// <summary>The end of a chase: still running, it rears with gaping jaws and brings them down on its prey.</summary>
    public static Motion Maul(Motion legs)
    {
        // These poses are offsets to add to the run, hence new() rather than Guard: a field left
        // out adds zero. The last key sits at twice the length of legs, which must therefore
        // exceed 0.3 to come after the key at 0.6.
        var over = Through(Moves.Stand,
            (0.34f, Smooth, new() { Lean = -18, Neck = -14, Look = 26, Jaw = 40, Crest = 1 }),
            (0.56f, Gather, new() { Hips = new(0.3f, -0.1f), Lean = 18, Neck = 16, Look = -14, Jaw = 30, Crest = 1 }),
            (0.6f, Even, new() { Hips = new(0.32f, -0.1f), Lean = 20, Neck = 18, Look = -26, Jaw = -30, Crest = 1 }),
            (2 * legs.Length, Smooth, Moves.Stand));
        // Samples legs up to twice its own length, so it has to supply poses past its end, as a
        // looping gait does. The snap at 0.58 falls while the jaw offset swings from 30 to -30.
        return new Motion(over.Length, false, legs.At).Adding((pose, time) =>
        {
            var more = over.At(time);
            // Feet, Travel, Hop and the other fields not listed come from legs alone, which keeps
            // the gait intact; setting them in the offset poses would do nothing.
            return pose with
            {
                Hips = pose.Hips + more.Hips,
                Lean = pose.Lean + more.Lean,
                Neck = pose.Neck + more.Neck,
                Look = pose.Look + more.Look,
                Jaw = pose.Jaw + more.Jaw,
                Crest = pose.Crest + more.Crest,
            };
        }).With((0.58f, CastEvents.JawSnap));
    }

    /// <summary>
    /// Strike overrides Hop around the time it uses this pose, so the 0.36 here matters to Super.
    /// </summary>
    static Pose Retreating => Moves.Guard with
    {
        Travel = 0.42f,
        Hop = 0.36f,
        Hips = new(-0.08f, 0),
        Lean = -5,
        Jaw = 12,
        Tail = -6,
        Near = new(-0.1f, 0.1f, 25),
        Far = new(0.2f, 0.06f, 30),
    };

    static Pose Settling => Moves.Guard with { Hips = new(-0.1f, -0.2f), Stretch = -0.06f, Lean = 8, Look = -4, Tail = -4 };

    /// <summary>
    /// The key at 0.54 is 65% of the way from leap to impact, so Travel going from 0.62 to 1 stands
    /// at about 0.87, but Look, Jaw and Arms are held at the leap's values. The bite or rake is
    /// thus packed into the last 0.04 before the blow. Wind-up squashes relative to its own
    /// Stretch, while the second follow-through key sets -0.06 outright. Strictly between
    /// FollowedThrough and Home, the hop home replaces the keyed Hop; elsewhere the keyed one
    /// stands, which lets Pounce strike from 0.55 up.
    /// </summary>
    static Motion Strike(Pose windUp, Pose leap, Pose impact, Pose followThrough, Pace settle = Brake) => Through(Moves.Guard,
        (WoundUp - 0.08f, Smooth, windUp),
        (WoundUp, Smooth, windUp with { Stretch = windUp.Stretch - 0.03f }),
        (MidLeap, Even, leap),
        (Impact - 0.04f, Even, Pose.Lerp(leap, impact, 0.65f) with { Look = leap.Look, Jaw = leap.Jaw, Arms = leap.Arms }),
        (Impact, Even, impact),
        (FollowedThrough - 0.06f, settle, followThrough),
        (FollowedThrough, Smooth, followThrough with { Stretch = -0.06f }),
        ((FollowedThrough + Home) / 2, Even, Retreating),
        (Home, Even, Moves.Guard with { Tail = 14 }),
        (Home + 0.08f, Brake, Settling),
        (End, Smooth, Moves.Guard))
        .Adding((pose, time) => pose with
        {
            Hop = time is > FollowedThrough and < Home ? 0.36f * Swell(time, FollowedThrough, Home) : pose.Hop,
        })
        .With((Impact - 0.04f, CastEvents.JawSnap), (Impact, CastEvents.StrikeLands), (End - 0.04f, CastEvents.StrikeEnd));
}
