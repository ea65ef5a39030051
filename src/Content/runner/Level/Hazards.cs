/*
 * Declares the templates of the run's hazards: bushes, geysers, rolling stones and the bone
 * tunnel. Variants of a kind share one factory and differ in sprites, tag and added effects. Bush,
 * stone and tunnel carry their tag on the root, but a geyser carries it on its scald zone, which
 * starts inactive along with the eruption. GeiserScript is given both nodes' parts, and Spout
 * shapes the jet from the same times that the script and the effect use.
 */
using static Tarvosk.Content.RunArt;

namespace Tarvosk.Content;

/// <summary>What hurts. Each trigger is a little smaller than its picture, so that a near miss is a miss.</summary>
public static class Hazards
{
    /// <summary>
    /// Used for the collider and assumed by the spin below: 240 degrees a second is 4.19 radians,
    /// which at this radius rolls 2.93 units. Change one and the other no longer fits.
    /// </summary>
    const float StoneRadius = 0.7f;

    /// <summary>Degrees a second: about three units a second over the ground.</summary>
    const float StoneSpin = 240;

    /// <summary>How far the tunnel's feet are below its pivot, at full size.</summary>
    const float TunnelFeet = 2.83f;

    public static readonly Template Thorns = new(Tags.Thorns, () => Bush("thorns", Tags.Thorns));

    /// <summary>
    /// At 4 particles a second, each living 0.9 to 1.4 seconds, about four or five are in the air
    /// at once. Prewarm has them there from the first moment.
    /// </summary>
    public static readonly Template PoisonedBushes = new(Tags.PoisonedBushes, () => Bush("poison", Tags.PoisonedBushes).With(
        new Node("Fumes", new ParticleEffect("run/hazards/fume")
        {
            Loop = true,
            Prewarm = true,
            Rate = 4,
            Area = new(1.3f, 0.5f),
            Lifetime = (0.9f, 1.4f),
            Speed = (0.6f, 1),
            Direction = (70, 110),
            StartSize = (0.1f, 0.22f),
            Fading = (0.2f, 0.4f),
        }).At(0, 0.8f)));

    public static readonly Template Geiser = new(Tags.Geiser, () => Vent(lava: false));
    public static readonly Template LavaGeiser = new(Tags.LavaGeiser, () => Vent(lava: true));

    /// <summary>
    /// Three sprites go with three shard colours, as one goes with one for the lava stone; keep the
    /// two lists the same length.
    /// </summary>
    public static readonly Template Stone = new(Tags.Stone, () =>
        Boulder(Tags.Stone, Variants("hazards/stone", 3), [Color.Hex(0x9d93b0), Color.Hex(0xac8068), Color.Hex(0x7c9ca0)]));

    public static readonly Template LavaStone = new(Tags.LavaStone, () =>
        Boulder(Tags.LavaStone, [Sprite.Load("run/hazards/lava-stone")], [Color.Hex(0xff7424)])
            .With(RunEffects.Embers().Ordered(RunOrder.Effect)));

    /// <summary>
    /// The trigger is given by heights above the feet, 1.9 to 3.5, less the pivot's height, which
    /// makes it -0.93 to 0.67. The lowest 1.9 units are left free of it.
    /// </summary>
    public static readonly Template BoneTunnel = new(Tags.BoneTunnel, () => new Node("Tunnel",
        Trigger(Layers.Hazard, new(-1.9f, 1.9f - TunnelFeet, 1.7f, 3.5f - TunnelFeet)), new BoneTunnelScript(),
        new RecyclerScript(),
        Art("Ribs", "tunnel").At(0, -TunnelFeet)).Tagged(Tags.BoneTunnel).Ordered(RunOrder.Hazard));

    static Node Bush(string sprite, string tag) => new Node("Bush",
        Trigger(Layers.Hazard, new(-0.5f, 0, 0.5f, 0.95f)), new RecyclerScript(),
        new Animator(new Clip("Bristle", 1.3f, loop: true)
            .Squash("Leaves", (0, 1), (0.8f, 0.95f), (0.92f, 1.1f, Ease.Out), (1.3f, 1, Ease.Overshoot))),
        Art("Leaves", "hazards/" + sprite)).Tagged(tag).Ordered(RunOrder.Hazard);

    static Node Vent(bool lava)
    {
        // The prefix goes before each picture's name, so lava gives hazards/lava-vent and
        // hazards/lava-jet, and water hazards/vent and hazards/jet.
        var prefix = lava ? "hazards/lava-" : "hazards/";
        var eruption = RunEffects.Eruption(lava)
            .With(new Animator(Spout()), Art("Jet", prefix + "jet").At(0, 0.4f).Ordered(RunOrder.Jet));
        var scald = new Node("Scald", Trigger(Layers.Hazard, new(-0.35f, 0, 0.35f, 2.2f)))
            .Tagged(lava ? Tags.LavaGeiser : Tags.Geiser);
        return Art("Vent", prefix + "vent").With(
            new GeiserScript
            {
                colider = scald,
                ParticleSystem = eruption.Get<ParticleEffect>(),
                geiserType = lava ? GeiserScript.GeiserTypes.Lava : GeiserScript.GeiserTypes.Water,
            },
            new RecyclerScript(), eruption.Inactive(), scald.Inactive(), Bubbling(lava)).Ordered(RunOrder.Hazard);
    }

    /// <summary>The jet splutters as a warning, and stands at its full height for just as long as it hurts.</summary>
    static Clip Spout()
    {
        // The jet stands from Up to Down, with a grace period on either side. The keys must stay
        // in order of time: the last fixed splutter is at 0.32 and the next key at Up - 0.1, so
        // Grace has to be more than 0.42.
        const float Up = GeiserScript.Grace, Down = Up + RunEffects.EruptionTime, End = Down + GeiserScript.Grace;
        return new Clip("Spout", End)
            .Keys("Jet", Channel.ScaleY, (0, 0), (0.12f, 0.26f), (0.22f, 0.12f), (0.32f, 0.32f), (Up - 0.1f, 0.14f),
                (Up, 1.08f, Ease.Out), (Up + 0.15f, 1), (Down, 1), (Down + 0.2f, 0.2f, Ease.In), (End, 0))
            .Keys("Jet", Channel.ScaleX, (0, 0.4f), (Up - 0.1f, 0.6f), (Up, 1), (Down, 1), (End, 0.3f))
            .Wave("Jet", Channel.ScaleX, 0.07f, cycles: 15).Wave("Jet", Channel.ScaleY, 0.035f, cycles: 11)
            .Wave("Jet", Channel.Rotation, 1.5f, cycles: 7);
    }

    /// <summary>
    /// The first sprite is shown from the start, so the array must not be empty.
    /// </summary>
    static Node Boulder(string tag, Sprite[] sprites, Color[] shards) => new Node("Stone",
        new SpriteRenderer(sprites[0]), new Body { Mass = 0.3f, CanRotate = true },
        new CircleCollider(StoneRadius) { Layer = Layers.Stone, Friction = 1, Bounce = 0.3f },
        new StoneScript
        {
            StoneExplosion = PooledEffects.StoneExplosion,
            Sprites = sprites,
            SpritesColors = shards,
            rotationSpeed = StoneSpin,
        },
        new RecyclerScript()).Tagged(tag).Ordered(RunOrder.Hazard);
}
