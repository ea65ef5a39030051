using static Tarvosk.Engine.Animator;

namespace Tarvosk.Content;

// The creatures of a run. The float "Speed", which is 1 at the top speed they were built for, picks their gait; the gait is paced
// by the speed they really cover over the ground, so that a planted foot stays put however fast the run drives them.
public static partial class Cast
{
    const int BigVuskRival = 4;
    const float WalkingSpeed = 0.14f;
    const float TrottingSpeed = 0.42f;
    const float CrouchedSpeed = 0.5f;
    const float RisingSpeed = 4;
    // How far the ground may hurry or hold back a stride from the pace "Speed" asks for: a runner held against something still
    // paddles, and one flung along does not whirl his legs.
    const float MostStrideStretch = 2;

    static readonly string[] Gaits = ["Idle", "Walk", "Trot", "Run"];

    /// <summary>
    /// The hero. Floats "Speed" and "vSpeed"; bools "Ground", "Crouch" and "Death"; triggers "Jump", "Attack", "Hit1", "Hit2",
    /// "Roar", "Blink" and "Cheer". Layer 0 is the body, 1 the bite, 2 the eyelids and 3 the squash of a landing.
    /// </summary>
    public static Node Vusk(int form, float topSpeed = 10) => Biped(VuskArt(form), skeleton =>
    {
        var run = Gait.Run.At(topSpeed, skeleton);
        var animator = Afoot(skeleton, Gait.Run, topSpeed)
            .Add(skeleton.Clip("CrouchRun", Gait.Scuttle.At(topSpeed * CrouchedSpeed, skeleton)), pace: PacedFor(CrouchedSpeed, topSpeed))
            .Add(Airborne(skeleton.Clip("Flip", Moves.Flip)))
            .Add(skeleton.Clip("Hit1", Moves.Stumble(run, run.Length)))
            .Add(skeleton.Clip("Hit2", Moves.Tumble(run.At(0))))
            .Add(skeleton.Clip("Death", Moves.Wipeout))
            .Add(skeleton.Clip("Roar", Moves.Roar(Moves.Stand)))
            .Add(skeleton.Clip("Cheer", Moves.Cheer))
            .When(Any, "Death", IsDead, 0.05f)
            .When("Death", "Idle", a => !IsDead(a))
            .OnTrigger(Any, "Hit2", "Hit2", 0.04f, a => !IsDead(a))
            .OnTrigger(Any, "Hit1", "Hit1", 0.03f, a => !IsDead(a) && !a.IsIn("Hit2"))
            .OnTrigger(Any, "Jump", "Jump", 0.03f, a => !IsDead(a))
            .OnTrigger("Idle", "Roar", "Roar")
            .OnTrigger(Any, "Cheer", "Cheer", when: a => !IsDead(a))
            .When("Fall", "Flip", a => a.GetFloat("vSpeed") > RisingSpeed && a.NormalizedTime() > 0.1f, 0.04f)
            .AtEnd("Jump", "Flip", 0.04f, 0.5f, a => a.GetFloat("vSpeed") > 3 * RisingSpeed)
            .AtEnd("Flip", "Fall", when: a => a.GetFloat("vSpeed") < RisingSpeed)
            .AtEnd("Hit1", "Run", 0.03f)
            .AtEnd("Hit2", "Run", 0.03f)
            .AtEnd("Roar", "Idle", 0.15f)
            .When("Roar", "Trot", IsMoving)
            .AtEnd("Cheer", "Idle", 0.15f, exitTime: 3)
            .When("Hit1", "CrouchRun", a => GaitFor(a) == "CrouchRun")
            .Following([.. Gaits, "CrouchRun"], "Flip");
        return WithBite(animator, skeleton);
    });

    /// <summary>The prey. Floats "Speed" and "vSpeed", the bool "Ground", and the trigger "Death_1", after which it is gone.</summary>
    public static Node Runner(float topSpeed = 7) => Biped("cast/runner", skeleton => Afoot(skeleton, Gait.Flee, topSpeed)
        .Add(Airborne(skeleton.Clip("Death", Moves.Gulped)).Scale("rig", (0.12f, 1), (0.34f, 0, Ease.In)))
        .OnTrigger(Any, "Death", "Death_1", 0.02f)
        .Following(Gaits)
        .Add(Blinking(), layer: 1));

    /// <summary>
    /// The creature of a chase, about 5.5 units tall, as the big vusk or as one of the rivals. Floats "Speed" and "vSpeed", bools
    /// "Ground" and "Stop", triggers "Attack" and "Roar".
    /// </summary>
    public static Node BigVusk(int rival = BigVuskRival, float topSpeed = 14) => Biped(ChaserArt(rival), skeleton =>
        Afoot(skeleton, Gait.Charge, topSpeed)
            .Add(skeleton.Clip("Attack", Strikes.Maul(Gait.Charge.At(topSpeed, skeleton))))
            .Add(skeleton.Clip("Roar", Moves.Roar(Moves.Stand)))
            .OnTrigger(Any, "Attack", "Attack")
            .OnTrigger(Any, "Roar", "Roar", 0.2f)
            .AtEnd("Attack", "Run")
            .AtEnd("Roar", "Idle", 0.15f)
            .Following(Gaits)
            .Add(Blinking(), layer: 1));

    // The big vusk has a second drawing, with ink heavy enough for the size it is seen at in a run.
    static string ChaserArt(int rival) => rival == BigVuskRival ? "cast/bigvusk" : RivalArt(rival);

    static Animator Afoot(Skeleton skeleton, Gait fastest, float topSpeed)
    {
        var animator = new Animator(skeleton.Clip("Idle", Moves.Idle(Moves.Stand, 3, 1)))
            .Add(skeleton.Clip("Walk", Gait.Walk.At(topSpeed * WalkingSpeed, skeleton)), pace: PacedFor(WalkingSpeed, topSpeed))
            .Add(skeleton.Clip("Trot", Gait.Trot.At(topSpeed * TrottingSpeed, skeleton)), pace: PacedFor(TrottingSpeed, topSpeed))
            .Add(skeleton.Clip("Run", fastest.At(topSpeed, skeleton)), pace: PacedFor(1, topSpeed))
            .Add(Airborne(skeleton.Clip("Jump", Moves.Jump)))
            .Add(Airborne(skeleton.Clip("Fall", Moves.Fall)));
        animator.SetBool("Ground", true);
        return animator;
    }

    /// <summary>Joins the gaits to each other and to the air, as the parameters call for them.</summary>
    static Animator Following(this Animator animator, string[] gaits, params string[] stunts)
    {
        foreach (var gait in gaits)
        {
            bool IsCalledFor(Animator a) => GaitFor(a) == gait;
            foreach (var other in gaits)
                animator.When(other, gait, IsCalledFor, other == "CrouchRun" || gait == "CrouchRun" ? 0.08f : 0.14f);
            foreach (var flight in stunts.Append("Jump"))
                animator.AtEnd(flight, gait, 0.06f, 0.2f, IsCalledFor);
            animator.When("Fall", gait, IsCalledFor, 0.05f)
                .When(gait, "Jump", a => !a.GetBool("Ground") && a.GetFloat("vSpeed") > RisingSpeed, 0.04f)
                .When(gait, "Fall", IsFalling, 0.14f);
        }

        return animator.When("Jump", "Fall", IsFalling, 0.2f);
    }

    static Animator WithBite(Animator animator, Skeleton skeleton)
    {
        animator
            .Add(new Clip("IdleAttack", 1).Event(0, CastEvents.BiteOff), layer: 1)
            .Add(skeleton.HeadClip("Attack", Moves.Snap), layer: 1)
            .Add(skeleton.HeadClip("Shout", Moves.Shout), layer: 1)
            .OnTrigger(Any, "Attack", "Attack", 0.03f, a => !IsDead(a) && (!a.IsIn("Attack", 1) || a.NormalizedTime(1) > 0.7f))
            .OnTrigger("IdleAttack", "Shout", "Roar", when: a => !IsDead(a) && !a.GetBool("Crouch"))
            .When("Shout", "IdleAttack", a => a.GetBool("Crouch") || IsDead(a))
            .AtEnd("Attack", "IdleAttack", 0)
            .AtEnd("Shout", "IdleAttack", 0)
            .Add(new Clip("Watch", 1), layer: 2)
            .Add(Blink(new("Blink", 0.2f), 0), layer: 2)
            .OnTrigger(Any, "Blink", "Blink", 0)
            .Add(new Clip("Settled", 1), layer: 3)
            .Add(new Clip("Aloft", 1), layer: 3)
            .Add(new Clip("Land", 0.26f).Event(0, CastEvents.Land)
                .Squash("rig", (0, 0.94f), (0.05f, 0.82f, Ease.Out), (0.26f, 1, Ease.Overshoot))
                .Rotate("face", (0, 0), (0.08f, -8), (0.26f, 0))
                .Rotate("tail2", (0, 0), (0.1f, 12), (0.26f, 0)), layer: 3)
            .When(Any, "Aloft", a => a.IsIn("Fall") || a.IsIn("Jump"), 0.03f)
            .When("Aloft", "Land", a => a.GetBool("Ground"), 0);

        // A command that the body could not act on is dropped here, rather than left to play out after a resurrection.
        foreach (var trigger in (string[])["Jump", "Hit1", "Hit2", "Roar"])
            animator.OnTrigger(Any, "Watch", trigger, 0);
        return animator.OnTrigger(Any, "Watch", "Attack", 0, IsDead);
    }

    static string? GaitFor(Animator animator) =>
        !animator.GetBool("Ground") ? null
        : animator.GetBool("Crouch") ? "CrouchRun"
        : !IsMoving(animator) ? "Idle"
        : animator.GetFloat("Speed") switch { < 0.2f => "Walk", < 0.66f => "Trot", _ => "Run" };

    static Func<Animator, float> PacedFor(float share, float topSpeed) => animator => OverGround(animator, topSpeed) / share;

    /// <summary>
    /// The share of its top speed that the creature covers over the ground: its body's, seen at the size it is drawn, or what
    /// "Speed" says where it has no body.
    /// </summary>
    static float OverGround(Animator animator, float topSpeed)
    {
        var told = MathF.Abs(animator.GetFloat("Speed"));
        var top = topSpeed * MathF.Abs(animator.Node.WorldScale.X);
        if (animator.Node.FindAbove<Body>() is not { } body || top <= 0)
            return told;
        return Math.Clamp(MathF.Abs(body.Velocity.X) / top, told / MostStrideStretch, told * MostStrideStretch);
    }

    static bool IsMoving(Animator animator) => animator.GetFloat("Speed") > 0.02f && !animator.GetBool("Stop");

    static bool IsFalling(Animator animator) => !animator.GetBool("Ground") && animator.GetFloat("vSpeed") < -1;

    static bool IsDead(Animator animator) => animator.GetBool("Death");
}
