using static Tarvosk.Engine.Channel;

namespace Tarvosk.Content;

/// <summary>
/// The measures of a two-legged puppet, read from its drawing, and the clips that make it follow a <see cref="Motion"/>: legs
/// reach for their footholds, the head stays level, and tail, crest and hands trail behind the body.
/// </summary>
sealed class Skeleton
{
    const float Lag = 0.04f;
    const float ChinClearance = 0.02f;
    const float LaidBack = 100;
    const float MostNeckTurn = 65;

    static readonly string[] Eyes = ["eye", "eyeShut", "eyeHurt", "eyeOut"];
    static readonly string[] TailJoints = ["tail1", "tail2", "tail3", "tuft"];

    readonly Vector2 hips, shoulder, neck;
    readonly float lyingHeight, lyingLean, lyingNeck, chinDepth, journey;
    readonly (string Name, float Angle)[] quills;

    /// <param name="puppet">As built: unscaled, at the origin.</param>
    /// <param name="target">How far ahead its strikes land.</param>
    public Skeleton(Node puppet, float target = 0)
    {
        Node Limb(string name) => puppet.Descendant(name);
        NearLeg = new(Limb("thigh"), Limb("shin"), Limb("foot"));
        FarLeg = new(Limb("farThigh"), Limb("farShin"), Limb("farFoot"));
        hips = Limb("body").Position.XY;
        quills = [.. Limb("face").Children.Where(limb => limb.Name.StartsWith("quill"))
            .Select(limb => (limb.Name, limb.LocalRotation))];
        // Leaning into the blow covers the last of the way.
        journey = Math.Max(0.5f * LegLength, target - Limb("snout").X - 0.6f * LegLength);

        // Lying down: the shoulders come level with the hips, and the neck bends to bring the chin down too.
        (shoulder, neck) = (Limb("neck").LocalPosition.XY, Limb("head").LocalPosition.XY);
        chinDepth = Limb("head").Y - Limb("chin").Y;
        lyingLean = shoulder.Angle - 12;
        lyingHeight = -Turned(Limb("belly").LocalPosition.XY, -lyingLean).Y;
        float headRise = chinDepth - lyingHeight - Turned(shoulder, -lyingLean).Y;
        float slope = float.RadiansToDegrees(MathF.Asin(Math.Clamp(headRise / neck.Length(), -1, 1)));
        lyingNeck = Math.Clamp(neck.Angle - lyingLean - slope, 0, MostNeckTurn);
    }

    public Leg NearLeg { get; }

    public Leg FarLeg { get; }

    public float LegLength => NearLeg.Length;

    public static Vector2 Turned(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>A clip of the whole body.</summary>
    public Clip Clip(string name, Motion motion)
    {
        var clip = Cued(name, motion);
        var frame = new Frame(this, motion);
        void Drive(string limb, Channel channel, Func<Frame, float> value) =>
            clip.Drive(limb, channel, time => value(frame.At(time)));

        Drive("rig", X, f => f.Root.X);
        Drive("rig", Y, f => f.Root.Y);
        Drive("rig", Rotation, f => -MathF.IEEERemainder(f.Now.Roll, 360));
        Drive("rig", ScaleX, f => 1 - 0.7f * f.Now.Stretch);
        Drive("rig", ScaleY, f => 1 + f.Now.Stretch);
        Drive("shadow", X, f => f.Now.Travel * journey + 0.4f * (f.Now.Hips.X + f.Now.Flat) * LegLength);
        Drive("shadow", ScaleX, f => (1 + 0.5f * f.Now.Flat) / (1 + 0.6f * f.Now.Hop));
        Drive("body", X, f => f.Trunk.X - hips.X);
        Drive("body", Y, f => f.Trunk.Y - hips.Y);
        Drive("body", Rotation, f => -f.Lean);
        Drive("neck", X, f => f.NeckShift.X);
        Drive("neck", Y, f => f.NeckShift.Y);
        Drive("neck", Rotation, f => -f.Neck);
        Drive("head", Rotation, f => f.Now.Look + f.Lean + f.Neck);
        Drive("jaw", Rotation, f => -f.Now.Jaw);
        Drive("brow", Rotation, f => -f.Now.Frown);
        Drive("hat?", Rotation, f => -9 * f.Past[2].Crest * (1 - f.Now.Flat) + 34 * f.Now.Flat);
        Drive("hat?", Y, f => LegLength * (0.14f * Math.Max(0, f.Past[1].Crest) - 0.2f * f.Now.Flat));
        Drive("thigh", Rotation, f => f.NearTurns.X);
        Drive("shin", Rotation, f => f.NearTurns.Y);
        Drive("foot", Rotation, f => f.NearTurns.Z);
        Drive("farThigh", Rotation, f => f.FarTurns.X);
        Drive("farShin", Rotation, f => f.FarTurns.Y);
        Drive("farFoot", Rotation, f => f.FarTurns.Z);
        Drive("arm", Rotation, f => f.Now.Arms.X + f.Now.Flat * lyingLean);
        Drive("farArm", Rotation, f => f.Now.Arms.Y + f.Now.Flat * lyingLean);
        Drive("hand", Rotation, f => 0.6f * f.Past[2].Arms.X - 0.9f * f.Now.Arms.X);
        // Stryker disable once Statement: the far hand, half hidden behind the body, trails its arm only as a touch of life
        Drive("farHand", Rotation, f => 0.6f * f.Past[2].Arms.Y - 0.9f * f.Now.Arms.Y);
        foreach (var (joint, limb) in TailJoints.Index())
            Drive(limb, Rotation, f => (joint == 0 ? f.Lean : f.TailLift(joint - 1)) - f.TailLift(joint));
        foreach (var (eye, limb) in Eyes.Index())
            Drive(limb, Active, f => (int)f.Now.Eye == eye ? 1 : 0);
        foreach (var (order, (limb, angle)) in quills.Index())
        {
            int lag = 1 + order % 2;
            // Frills and manes are drawn upright about the head, and only swell; quills fold as well.
            if (angle != 0)
                Drive(limb, Rotation, f => f.Past[lag].Crest * (f.Past[lag].Crest > 0 ? -12 : 0.8f * (angle - LaidBack)));
            else
                Drive(limb, ScaleX, f => 1 + 0.14f * f.Past[lag].Crest);
            Drive(limb, ScaleY, f => 1 + 0.14f * f.Past[lag].Crest);
        }

        return clip;
    }

    /// <summary>A clip of the head alone, to add to whatever the body is doing. Hips and stretch move the head instead.</summary>
    public Clip HeadClip(string name, Motion motion) => Cued(name, motion)
        .Drive("face", X, time => 0.7f * motion.At(time).Hips.X * LegLength)
        .Drive("face", Y, time => motion.At(time).Hips.Y * LegLength)
        .Drive("face", Rotation, time => motion.At(time).Look)
        .Drive("face", ScaleX, time => 1 + motion.At(time).Stretch)
        .Drive("face", ScaleY, time => 1 + 0.4f * motion.At(time).Stretch)
        .Drive("jaw", Rotation, time => -motion.At(time).Jaw)
        .Drive("brow", Rotation, time => -motion.At(time).Frown)
        .Drive("neck", X, time => 0.2f * motion.At(time).Hips.X * LegLength)
        .Drive("tail2", Rotation, time => -20 * motion.At(time - Lag).Hips.X);

    static Clip Cued(string name, Motion motion) =>
        motion.Events.Aggregate(new Clip(name, motion.Length, motion.Loops), (clip, cue) => clip.Event(cue.Time, cue.Name));

    /// <summary>One moment of a motion, worked out once for all the channels that ask about it.</summary>
    sealed class Frame(Skeleton skeleton, Motion motion)
    {
        /// <summary>The pose now, and one lag earlier for each further joint of the tail.</summary>
        public readonly Pose[] Past = new Pose[TailJoints.Length + 1];
        public Vector2 Root, Trunk, NeckShift;
        public Vector3 NearTurns, FarTurns;
        public float Lean, Neck;
        float solvedFor = float.NaN;

        public ref readonly Pose Now => ref Past[0];

        public Frame At(float time)
        {
            if (time == solvedFor)
                return this;
            solvedFor = time;
            for (int i = 0; i < Past.Length; i++)
                Past[i] = motion.At(time - i * Lag);

            Lean = Now.Lean + skeleton.lyingLean * Now.Flat;
            Neck = float.Lerp(Now.Neck, skeleton.lyingNeck, Now.Flat);
            Trunk = skeleton.hips with { Y = float.Lerp(skeleton.hips.Y, skeleton.lyingHeight, Now.Flat) } +
                Now.Hips * skeleton.LegLength;
            float chin = Trunk.Y + Turned(skeleton.shoulder, -Lean).Y + Turned(skeleton.neck, -Lean - Neck).Y -
                skeleton.chinDepth;
            NeckShift = Turned(new(0, ChinClearance - chin), Lean) * MathF.Pow(Now.Flat, 4);
            NearTurns = skeleton.NearLeg.Reach(Now.Near, Trunk, -Lean);
            FarTurns = skeleton.FarLeg.Reach(Now.Far, Trunk, -Lean);

            // The rig turns about the ground between the feet; a somersault must turn about the chest.
            var middle = new Vector2(0.2f, 1.3f) * skeleton.hips.Y;
            Root = new Vector2(Now.Travel * skeleton.journey, Now.Hop * skeleton.LegLength) + middle - Turned(middle, -Now.Roll);
            return this;
        }

        /// <summary>A piece of the tail raised from the horizon: late, further with each joint, and rocked by the trunk.</summary>
        public float TailLift(int joint) =>
            Past[joint + 1].Tail * (0.6f + 0.5f * joint) + 0.3f * Past[joint].Lean * (1 - Past[joint].Flat);
    }
}
