namespace Tarvosk.Content;

/// <summary>
/// How a two-legged creature holds itself, as a change from the way it was drawn. Lengths are in leg lengths and angles in
/// degrees, so one pose fits the hatchling and the ice terror alike.
/// </summary>
readonly record struct Pose
{
    /// <summary>How far the whole creature has come from its spot, as a share of the way to its target.</summary>
    public float Travel { get; init; }

    /// <summary>How far the whole creature is off the ground.</summary>
    public float Hop { get; init; }

    /// <summary>The whole creature rolled forwards about its middle.</summary>
    public float Roll { get; init; }

    /// <summary>Taller and thinner by this share; negative squashes.</summary>
    public float Stretch { get; init; }

    /// <summary>The hips' shift. The feet stay where they are and the knees give.</summary>
    public Vector2 Hips { get; init; }

    /// <summary>From 0, standing, to 1, with belly and chin on the ground.</summary>
    public float Flat { get; init; }

    /// <summary>The trunk tipped forwards.</summary>
    public float Lean { get; init; }

    /// <summary>The neck stretched forwards.</summary>
    public float Neck { get; init; }

    /// <summary>The snout raised from the horizon, whatever the trunk and the neck do.</summary>
    public float Look { get; init; }

    public float Jaw { get; init; }

    /// <summary>The brow lowered in anger; negative is worry.</summary>
    public float Frown { get; init; }

    /// <summary>From -1, laid back, to 1, flared.</summary>
    public float Crest { get; init; }

    /// <summary>The tail raised from the horizon.</summary>
    public float Tail { get; init; }

    /// <summary>The near and the far arm, swung forwards and up.</summary>
    public Vector2 Arms { get; init; }

    public Foot Near { get; init; }

    public Foot Far { get; init; }

    public Eye Eye { get; init; }

    public static Pose Lerp(in Pose a, in Pose b, float t) => new()
    {
        Travel = float.Lerp(a.Travel, b.Travel, t),
        Hop = float.Lerp(a.Hop, b.Hop, t),
        Roll = float.Lerp(a.Roll, b.Roll, t),
        Stretch = float.Lerp(a.Stretch, b.Stretch, t),
        Hips = Vector2.Lerp(a.Hips, b.Hips, t),
        Flat = float.Lerp(a.Flat, b.Flat, t),
        Lean = float.Lerp(a.Lean, b.Lean, t),
        Neck = float.Lerp(a.Neck, b.Neck, t),
        Look = float.Lerp(a.Look, b.Look, t),
        Jaw = float.Lerp(a.Jaw, b.Jaw, t),
        Frown = float.Lerp(a.Frown, b.Frown, t),
        Crest = float.Lerp(a.Crest, b.Crest, t),
        Tail = float.Lerp(a.Tail, b.Tail, t),
        Arms = Vector2.Lerp(a.Arms, b.Arms, t),
        Near = Foot.Lerp(a.Near, b.Near, t),
        Far = Foot.Lerp(a.Far, b.Far, t),
        Eye = t < 0.3f ? a.Eye : b.Eye,
    };
}

/// <summary>A foot moved forwards and up from where it stands, with its heel raised by an angle.</summary>
readonly record struct Foot(float Forward, float Up = 0, float Heel = 0)
{
    public static Foot Lerp(Foot a, Foot b, float t) =>
        new(float.Lerp(a.Forward, b.Forward, t), float.Lerp(a.Up, b.Up, t), float.Lerp(a.Heel, b.Heel, t));
}

/// <summary>Which of a puppet's eye drawings shows.</summary>
enum Eye { Open, Shut, Hurt, Out }
