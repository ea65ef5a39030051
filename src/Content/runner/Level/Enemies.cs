/*
 * Declares the templates for runners, packs, birds and rivals, and builds the big vusk of a chase
 * directly. Each template wraps a factory that assembles colliders, controllers and a puppet from
 * Cast. Packs and ambushes hold the template of the enemy they bring rather than a built node.
 * Duels start from a VSCollisionTrigger, placed before a waiting rival or at the tail of a fleeing
 * big vusk.
 */
using static Tarvosk.Content.RunArt;

namespace Tarvosk.Content;

/// <summary>The creatures that the hero meets on a run.</summary>
public static class Enemies
{
    const float RunnerSpeed = 7;
    /// <summary>
    /// The foot collider has radius 0.3 and its centre 0.3 above this height, so its lowest point,
    /// the ground check and the puppet's feet all meet here. Move them together, or the runner will
    /// float or sink.
    /// </summary>
    const float RunnerSoles = -0.6f;

    /// <summary>The big vusk is built large and shrunk by its controller, to a half at most.</summary>
    const float BigVuskScale = 2.4f;

    const float BigVuskSoles = -5;
    const float RivalScale = 0.75f;

    /// <summary>How far before a waiting rival the duel begins.</summary>
    const float RivalReach = 3.6f;

    public static readonly Template Runner = new("EnemyRunner", () => new Node("Runner",
        new Body { Mass = 1.3f },
        new CircleCollider(0.3f) { Offset = new(0, RunnerSoles + 0.3f), Layer = Layers.Feet, Friction = 0.1f },
        new EnemyRunnerController { maxSpeed = RunnerSpeed, groundedRadius = 0.1f }, new Stature(), new RecyclerScript(),
        new Node("GroundCheck").At(0, RunnerSoles), new Node("Flesh", Trigger(Layers.Prey, new(-0.3f, RunnerSoles, 0.5f, 0.6f))),
        Cast.Runner(RunnerSpeed).At(0, RunnerSoles)).Ordered(RunOrder.Runner));

    public static readonly Template Pack =
        new("EnemiesContainer", () => new("Pack", new EnemiesContainer { enemy = Runner }, new RecyclerScript()));

    public static readonly Template JumpMarker = new(Tags.JumpTrigger, () =>
        new Node("Marker", Trigger(Layers.JumpMarker, new(0.3f, 0, 0.7f, 1)), new RecyclerScript()).Tagged(Tags.JumpTrigger));

    public static readonly Template CutSceneTrigger = new(Tags.BigBossTrigger, () =>
        new Node("Trigger", Zone(), new RecyclerScript()).Tagged(Tags.BigBossTrigger));

    public static readonly Template Pterodactyl = new("Pterodactyl", () =>
        Bird(follows: false).With(new Body { IsKinematic = true }, new PterodactylController()));

    public static readonly Template PterodactylAmbush =
        new("PterodactylAmbush", () => new("Ambush", new Ambush { enemy = Pterodactyl }));

    public static readonly Template PterodactylFollow = new("PterodactylFollow", () =>
    {
        var bird = Bird(follows: true);
        // The swoop's end is bound to the controller that Add puts on this bird, so the bird has
        // to be built before the handler can be attached.
        bird.Get<Animator>().On(CastEvents.SwoopEnd, bird.Add(new PterodactylFollowController()).AnimatorEndAttack);
        return bird;
    });

    /// <summary>Every big vusk that can stand in the hero's way, as an ordinary rival and as a boss.</summary>
    public static readonly Template[] Rivals =
    [
        .. Enumerable.Range(1, Cast.Rivals).SelectMany(number => (Template[])
            [new("Rival" + number, () => Rival(number, isBoss: false)), new("Boss" + number, () => Rival(number, isBoss: true))]),
    ];

    /// <summary>The big vusk of a chase, whose tail starts the duel that ends the level, or of an escape.</summary>
    public static Node BigVusk(int number, bool flees)
    {
        // The flag picks the scale and, further down, the tail: only a fleeing vusk gets the zone
        // that starts the boss duel.
        var scale = flees ? EnemyChasingController.FleeingScale : EnemyChasingController.GetChasingHeroScale();
        // The puppet is enlarged inside a node that is scaled again, so the run speed is divided
        // by both scales to give its speed in the puppet's own units. At a scale of 0.5 the puppet
        // stands at 1.2, and the speed is divided by 1.2. Without this the stride would not fit
        // the ground covered.
        var puppet = Cast.BigVusk(number, WorldMeasures.RunSpeed / (scale * BigVuskScale)).Scaled(BigVuskScale).At(-1.5f, BigVuskSoles);
        var controller = new EnemyChasingController { groundedRadius = 0.15f };
        puppet.Get<Animator>().On(CastEvents.RoarSound, controller.AnimatorRoar);
        // The collider's centre is at -3.4 with radius 1.6, so it touches the ground at -5, level
        // with the ground check and the puppet's soles.
        return new Node("BigVusk",
            new Body { Mass = 20 }, new CircleCollider(1.6f) { Offset = new(0, BigVuskSoles + 1.6f), Layer = Layers.Feet },
            controller,
            new Node("GroundCheck", RunEffects.RunDust().Ordered(RunOrder.Effect)).At(0, BigVuskSoles),
            new Node("Bulk", new BoxCollider(new Rect(-7, -4, 5, 6)) { Layer = Layers.Encounter }),
            flees ? new Node("Tail", Zone(-12), new VSCollisionTrigger { enemyType = number, isBoss = true }) : null,
            puppet).Scaled(scale).Ordered(RunOrder.BigVusk);
    }

    static Node Bird(bool follows) => Cast.Pterodactyl(follows)
        .With(Trigger(Layers.Hazard, new(-0.8f, -1.4f, 0.8f, -0.2f)), new RecyclerScript()).Tagged(Tags.Ptero).Ordered(RunOrder.Pterodactyl);

    /// <summary>
    /// The negative x scale turns the actor round to face the other way. It is set on the actor
    /// alone, so the zone's offset of -3.6 is not mirrored with it.
    /// </summary>
    static Node Rival(int number, bool isBoss) => new Node("Rival",
        Zone(-RivalReach), new VSCollisionTrigger { enemyType = number, isBoss = isBoss }, new RecyclerScript(),
        Cast.Actor(Cast.RivalArt(number)).Scaled(-RivalScale, RivalScale)).Ordered(RunOrder.BigVusk);
}
