/*
 * Paints the lake valley as one tree of pictures, puppets and particle effects, listed from the
 * back of the view to the front. Build takes the volcano from its caller and places it between the
 * far range and the valley floor, so the caller can keep hold of it and set off its eruption. The
 * small helpers each return a self-contained piece whose own looping animator or emitter keeps it
 * moving, so no outside clock drives them. The volcano alone has a second state, entered by a
 * trigger and left when its clip ends.
 */
using static Tarvosk.Content.Kit;
using static Tarvosk.Content.Painting;

namespace Tarvosk.Content;

/// <summary>The valley where Vusk was born: a lake under a volcano, with everything in it moving.</summary>
static class Valley
{
    /// <summary>
    /// Drifting things wrap from x = 14 back to -14. The view reaches 10.24 either way, which
    /// leaves 3.76 units on each side to hide the jump. A start of 0.46 puts a cloud at (0.46 -
    /// 0.5) * 28 = -1.12 when the scene opens.
    /// </summary>
    const float SkyLap = 28;

    public static Node Build(Node volcano, params Node[] onTheLedge) => new("Valley",
        Picture("menu/sky"),
        Picture("menu/rays").At(-3.84f, 0.16f).With(new Animator(new Clip("Turn", 140, loop: true)
            .Drive("", Channel.Rotation, time => time * -360 / 140).Wave("", Channel.Opacity, 0.15f, 20))),
        Drifting(Picture("menu/cloud3"), 0.9f, 0.46f, 260),
        Drifting(Picture("menu/cloud2"), 2.1f, 0.84f, 200),
        Drifting(Picture("menu/cloud2").Scaled(-0.8f, 0.8f), 4.5f, 0.58f, 170),
        Drifting(Picture("menu/cloud1"), 2.7f, 0.2f, 150),
        Picture("menu/range"),
        volcano.At(6.24f, 3.2f).Scaled(1.1f),
        Drifting(Glider(1.3f).Scaled(-0.6f, 0.6f), 0.5f, 0.52f, 34),
        Drifting(Glider(1.1f).Scaled(-0.45f, 0.45f), 0.05f, 0.485f, 34),
        Drifting(Glider(1.5f).Scaled(-0.8f, 0.8f), 4.2f, 0.1f, 26),
        Picture("menu/valley"),
        Waterfall().At(-7.76f, 0.1f),
        Glints().At(-3.2f, -3),
        Longneck(9).At(-6.45f, -3.45f).Scaled(-0.8f, 0.8f),
        Longneck(6).At(-5.2f, -3.6f).Scaled(0.42f),
        Swaying("menu/palm", 7, 1.3f, "trunk", "crown").At(-11.4f, -4.8f),
        Picture("menu/thicket"),
        Picture("menu/ledge"),
        new Node("OnTheLedge", onTheLedge),
        Motes(),
        FallingLeaves().At(-2, 6.2f),
        LeafyFrame());

    /// <summary>Pivoted at its crater. It erupts on its trigger, and sends "AnimatorShake" as it does.</summary>
    public static Node Volcano()
    {
        // Neither emitter starts when it is enabled, or the volcano would erupt as the scene
        // opens; the Eruption clip calls Play on the blast's own effect instead.
        var blast = new Node("Blast",
            new ParticleEffect("menu/smoke")
            {
                PlayOnEnable = false,
                Duration = 0.9f,
                Burst = 5,
                Rate = 12,
                Lifetime = (2, 3),
                Speed = (2, 4.5f),
                Direction = (55, 125),
                Drag = 1.3f,
                Gravity = new(0.4f, 0.5f),
                StartSize = (0.8f, 1.2f),
                Growth = 2.4f,
                Spin = (-25, 25),
                StartColor = Color.Hex(0xffb890),
                EndTint = Color.Hex(0x9090f0),
                Fading = (0.04f, 0.45f),
            },
            new Node("Bombs", new ParticleEffect("menu/bomb")
            {
                PlayOnEnable = false,
                Duration = 0.8f,
                Burst = 14,
                Rate = 26,
                Area = new(0.9f, 0),
                Lifetime = (1.3f, 2),
                Speed = (3.5f, 6.5f),
                Direction = (58, 122),
                Gravity = new(0, -7),
                StartSize = (0.35f, 0.85f),
                Growth = 0.6f,
            }));

        // Smoulder holds the spout at scale 0, so no lava jet shows between eruptions. In Eruption
        // the cone sinks until 0.35 s, and the shake event and the blast follow at 0.36 s, just as
        // it springs back. The spout is down to 0 by 1.8 s and the glow back to 1 at 2.4 s, so
        // Smoulder takes over without a visible jump.
        var animator = new Animator(
            new Clip("Smoulder", 3, loop: true).Wave("lavaGlow", Channel.Opacity, 0.2f).Scale("spout", (0, 0)),
            new Clip("Eruption", 2.4f)
                .Squash("Cone", (0, 1), (0.35f, 0.965f), (0.48f, 1.025f, Ease.Out), (0.9f, 1))
                .Scale("lavaGlow", (0, 1), (0.35f, 0.8f), (0.5f, 2.2f, Ease.Out), (2.4f, 1))
                .Scale("spout", (0.35f, 0), (0.55f, 1.1f, Ease.Overshoot), (1.2f, 0.9f), (1.8f, 0, Ease.In))
                .Wave("spout", Channel.ScaleY, 0.12f, 14).Wave("spout", Channel.Rotation, 3, 9)
                .Event(0.36f, "AnimatorShake").Call(0.36f, blast.Get<ParticleEffect>().Play));

        // The offsets of 5 up and 5 down cancel, which keeps the node's origin at the crater while
        // the cone's own pivot lies 5 units below. A vertical scale of 0.965 would thus lower the
        // crater by 0.175 and leave the foot still.
        return new Node("VolcanoMenu",
            animator.OnTrigger("Smoulder", "Eruption", VolcanoController.EruptionTrigger).AtEnd("Eruption", "Smoulder"),
            // The cone heaves about its foot.
            new Node("Cone", new Node("Crater", Plume(), blast,
                Picture("menu/lavaGlow"), Picture("menu/spout").At(0, -0.15f), Picture("menu/volcano")).At(0, 5)).At(0, -5));
    }

    /// <summary>
    /// Independent of the eruption. Prewarmed, so the column already stands when the scene opens;
    /// at 1.7 puffs a second living 5 to 6 seconds, about nine are in the air at once.
    /// </summary>
    static Node Plume() => new("Plume", new ParticleEffect("menu/smoke")
    {
        Loop = true,
        Prewarm = true,
        Rate = 1.7f,
        Area = new(0.6f, 0),
        Lifetime = (5, 6),
        Speed = (0.5f, 0.65f),
        Direction = (80, 100),
        Gravity = new(0.16f, 0),
        StartSize = (0.8f, 1.1f),
        Growth = 2.6f,
        Angle = (-25, 25),
        Spin = (-8, 8),
        Fading = (0.05f, 0.35f),
    });

    /// <summary>Crosses the sky once in so many seconds, starting a share of the way over.</summary>
    static Node Drifting(Node node, float height, float start, float seconds) => new Node("Drift", node,
        new Animator(new Clip("Drift", seconds, loop: true)
            .Drive("", Channel.X, time => ((start + time / seconds) % 1 - 0.5f) * SkyLap))).At(0, height);

    /// <summary>
    /// The negative scale flips a wing below the body for the downstroke. The far wing turns
    /// slightly later, at 0.44 of the beat against 0.4, and less far, so the two don't move as one.
    /// Both start and end at 1 to close the loop.
    /// </summary>
    static Node Glider(float beat) => Puppet.Build("menu/glider").With(new Animator(new Clip("Flap", beat, loop: true)
        .Keys("wing", Channel.ScaleY, (0, 1), (beat * 0.4f, -0.7f), (beat, 1))
        .Keys("farWing", Channel.ScaleY, (0, 1), (beat * 0.44f, -0.6f), (beat, 1))
        .Wave("", Channel.Y, 0.06f, lag: 0.3f)));

    /// <summary>
    /// Key times are shares of the period, so a slower animal keeps the same gesture: with a period
    /// of 9 the neck reaches 34 degrees at 4.95 s, lingers until 6.3 s and then swings back.
    /// </summary>
    static Node Longneck(float period) => Puppet.Build("menu/longneck").With(new Animator(new Clip("Wade", period, loop: true)
        .Rotate("neck", (0, 0), (period * 0.3f, -5), (period * 0.55f, 34), (period * 0.7f, 38), (period, 0))
        .Wave("head", Channel.Rotation, 9, 3).Wave("", Channel.X, 0.12f)));

    /// <summary>
    /// A drop falls 1.4 * 1.05 + 1.05² ≈ 2.6 units in its lifetime, which ends it just above the
    /// foam at -2.9. Changing speed, gravity or lifetime means moving the foam too.
    /// </summary>
    static Node Waterfall() => new("Waterfall",
        new ParticleEffect("menu/fall")
        {
            Loop = true,
            Prewarm = true,
            Rate = 9,
            Area = new(0.16f, 0),
            Lifetime = 1.05f,
            Speed = 1.4f,
            Direction = -90,
            Gravity = new(0, -2),
            StartSize = (0.4f, 0.6f),
            Fading = (0.25f, 0.1f),
        },
        Picture("menu/foam").At(0, -2.9f).With(new Animator(new Clip("Boil", 1.4f, loop: true)
            .Wave("", Channel.ScaleY, 0.18f, 3).Wave("", Channel.ScaleX, 0.07f, 2))));

    static Node Glints() => new("Glints", new ParticleEffect("menu/glint")
    {
        Loop = true,
        Prewarm = true,
        Rate = 9,
        Area = new(5.5f, 1.6f),
        Lifetime = (1.2f, 2.2f),
        Speed = 0.12f,
        Direction = 0,
        StartSize = (0.3f, 0.7f),
        Fading = (0.5f, 0.5f),
    });

    /// <summary>
    /// Leaves start at y = 6.2, above the view's top edge of 5.76, so they don't pop into sight.
    /// With only 0.45 a second, prewarming is what puts the first few in the air at once.
    /// </summary>
    static Node FallingLeaves() => new("FallingLeaves", new ParticleEffect("menu/leaf")
    {
        Loop = true,
        Prewarm = true,
        Rate = 0.45f,
        Area = new(20, 0),
        Lifetime = 12,
        Speed = (0.9f, 1.3f),
        Direction = (-75, -55),
        StartSize = (0.3f, 0.45f),
        Angle = (0, 360),
        Spin = (-110, 110),
        Fading = (0, 0.1f),
    });
}
