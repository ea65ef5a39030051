/*
 * Builds the obstacles, food and signs that are put on a lesson's stage, with heights counted from
 * GroundTop. Standing takes a hazard out of the run's care, while the moving pieces carry clips
 * with their own timing. Morsel and the stone on the aura read the hero from the
 * TutorialManagerScript above them, so they work only beneath one. WithDuel differs from the rest:
 * it takes a finished stage and finds the fighters on it by name.
 */
using static Tarvosk.Content.Kit;
using static Tarvosk.Content.RunArt;
using static Tarvosk.Content.WorldMeasures;

namespace Tarvosk.Content;

/// <summary>
/// The obstacles of the lessons. Those that move are timed by the hero, who reaches his stop a second after he sets off.
/// </summary>
static class LessonProps
{
    const float StoneRadius = 0.7f, StoneSpeed = 7, Degrees = 180 / MathF.PI;
    const float MouthHeight = 1.2f;

    /// <summary>A copy of an effect that stays out of the run's pool, since a tutorial changes the layer it is drawn in.</summary>
    public static Template Unpooled(Template effect) => new("Tutorial" + effect.Name, effect.Build);

    /// <summary>
    /// Restaged switches off the recycling and camera components and clears the sorting layer, so a
    /// hazard built for the run stays where it is put.
    /// </summary>
    public static Node Standing(Template hazard, float x = 0, float y = GroundTop) =>
        hazard.Build().Named(hazard.Name).Restaged().At(x, y);

    public static Node Geyser(bool lava)
    {
        // The name is set again because the player script goes by it. The geyser's own script
        // starts disabled, so building the stage does not set it off.
        var geyser = Standing(lava ? Hazards.LavaGeiser : Hazards.Geiser, 2.4f).Named(lava ? "LavaGeiser" : "Geiser")
            .Tuned<GeiserScript>(script => (script.isTutorial, script.Enabled) = (true, false));

        // It simmers while the hero waits, or it would pass for a rock.
        return geyser.With(new Node(TutorialManagerScript.FlameName, new ParticleEffect(lava ? "ui/fx/flame" : "ui/fx/puff")
        {
            Loop = true,
            Prewarm = true,
            Rate = lava ? 16 : 7,
            Area = new(0.4f, 0),
            Lifetime = (0.55f, 0.85f),
            Direction = (75, 105),
            Speed = (1.4f, 2.6f),
            StartSize = (0.55f, 0.9f),
            Growth = 0.4f,
            StartColor = Color.Hex(lava ? 0xff9820 : 0xd8f6ff),
        }).At(0, 0.6f).Ordered(RunOrder.Jet));
    }

    /// <summary>
    /// Starts just past the right edge of the view at 9: with a radius of 0.7, its near side is at
    /// 9.3. In the second that the hero needs to reach his stop it rolls 7 units, to 3.
    /// </summary>
    public static Node Stone(bool lava) => new Node(lava ? "LavaStone" : "Stone",
        new Animator(Rolling(new("Roll", 4), "", StoneSpeed)), lava ? RunEffects.Embers() : null,
        Art("Rock", lava ? "hazards/lava-stone" : "hazards/stone0")).At(10, GroundTop + StoneRadius);

    /// <summary>
    /// The node hangs 1.8 above the ground to carry the trigger, and the ribs are lowered by the
    /// same 1.8 to stand on it. Change both together.
    /// </summary>
    public static Node Tunnel() => new Node("BoneTunnel", Trigger(Layers.Hazard, new(-1.5f, -0.3f, 1.4f, 1)),
        Art("Ribs", "tunnel").Scaled(0.8f).At(0, -1.8f)).Tagged(Tags.BoneTunnel).At(0.6f, GroundTop + 1.8f).Ordered(RunOrder.Hazard);

    public static Node Pterodactyl()
    {
        var bird = Cast.Pterodactyl(follows: false).Named("Bird")
            .With(Trigger(Layers.Hazard, new(-0.8f, -1.3f, 0.8f, -0.2f))).Tagged(Tags.Ptero);
        // The bird holds its lowest height from 1.4 to 1.8 seconds, while it crosses from about
        // 0.3 to -3, close to the default stop at -3.4. Its trigger then spans 1.5 to 2.6 above
        // the ground. The attack is called at 1.08, just as the dive begins.
        var flight = new Clip("Flight", 3.2f).Call(1.08f, () => bird.Get<Animator>().SetTrigger("Attack"))
            .MoveX("Bird", (0, 12), (1, 3.6f, Ease.Linear), (3, -13, Ease.Linear))
            .MoveY("Bird", (0, 5), (1.05f, 4.6f), (1.4f, 2.8f), (1.8f, 2.8f), (2.8f, 6.5f));
        return new Node("Pterodactyl", new Animator(flight), bird).At(0, GroundTop).Ordered(2);
    }

    public static Node Prey()
    {
        const float Speed = 3.1f;
        // The animation takes the speed in the run's measures, but the controller takes it times
        // the stage's scale, about 2.14. Both must come from the same constant for the legs to
        // match the ground covered.
        return Cast.Runner(Speed).Named("Enemy1").With(new Body { IsKinematic = true },
            new TutorialEnemyRunnerController { maxSpeed = Speed * Diorama.Scale, BloodFx = Unpooled(PooledEffects.Blood) },
            Trigger(Layers.Prey, new(-0.3f, 0, 0.5f, 1.2f))).At(-4.1f, GroundTop);
    }

    /// <summary>
    /// The inner name is what WithDuel looks for, and the negative width turns the figure to face
    /// the other way.
    /// </summary>
    public static Node Rival() =>
        new Node("Enemy6", Cast.Actor(Cast.RivalArt(1)).Named("Rival").Scaled(-0.85f, 0.85f)).At(4.6f, GroundTop);

    /// <summary>Makes a stage answer the trigger "play": the two roar at each other, and the sign of a duel slams down.</summary>
    public static Node WithDuel(this Node stage)
    {
        // Both fighters and the "Set" child must already be on the stage. The rival's animator is
        // on the named node itself, the hero's may lie deeper.
        Animator[] fighters = [stage.Descendant("Vusk").GetBelow<Animator>(), stage.Descendant("Rival").Get<Animator>()];
        // The sign shrinks from 2.4 to 0.9 by 0.86 seconds, the moment its sound is called, then
        // settles at 1.
        var duel = new Clip("Duel", 2.9f)
            .Fade("Sign", (0.7f, 0), (0.8f, 1), (2.7f, 1), (2.9f, 0))
            .Scale("Sign", (0.7f, 2.4f), (0.86f, 0.9f, Ease.In), (1.1f, 1, Ease.Overshoot))
            .Rotate("Rays", (0, 0), (2.9f, 170, Ease.Linear))
            .Call(0.86f, () => GameManagerScript.Instance.PlaySoundEffect(SoundNames.VSSignEnter))
            .Call(0, () =>
            {
                GameManagerScript.Instance.PlayEnemySound(SoundNames.VSBigVusk_1);
                // An animator may have been stopped or slowed before the duel, so it is enabled
                // and set to full speed before the roar is played.
                foreach (var fighter in fighters)
                {
                    (fighter.Enabled, fighter.Speed) = (true, 1);
                    fighter.Play("Roar", fade: 0.1f);
                }
            });
        stage.Child("Set").With(new Node("Sign", Picture("Rays", "ui/fx/rays").Tinted(Color.Hex(0xff6a38)).Scaled(3),
            Picture("versus/sign"), Title("Letters", "VS", 1.85f).Rotated(5)).At(-3.6f, 0.7f).Scaled(0.8f).Faded(0).Ordered(3));
        return stage.With(new Animator(new Clip("Rest", 1), duel).OnTrigger("Rest", "Duel", "play", 0).AtEnd("Duel", "Rest", 0));
    }

    /// <summary>A stone that waits until the hero wears the aura, then rolls up and bursts on it.</summary>
    public static Node StoneOnTheAura()
    {
        const float Start = 5.5f, Impact = 1.1f, Reach = 2.3f;
        // The burst is a child of a node at Start, so Start is subtracted to put it at StandingX +
        // Reach, where the stone ends its roll.
        var burst = RunEffects.StoneExplosion().Restaged().At(RunnerTutorials.StandingX + Reach - Start, 0).Ordered(3).Inactive();
        // The speed is the distance from Start to that point divided by Impact, so the stone
        // arrives exactly when it is hidden, the burst shown and the sound played.
        var roll = Rolling(new("Roll", 3), "Stone", (Start - Reach - RunnerTutorials.StandingX) / Impact)
            .Show("Stone", (0, true), (Impact, false)).Show(burst.Name, (0, false), (Impact, true))
            .Call(Impact, () => GameManagerScript.Instance.PlayHitStoneSound(SoundNames.StoneHit));
        var wait = new Clip("Wait", 0.9f, loop: true).Wave("Rock", Channel.Rotation, 9).Wave("Stone", Channel.X, -0.11f);
        var back = new Clip("Back", 0.3f).Fade("Stone", (0, 0), (0.3f, 1));
        // Waits until the aura is on, rolls, fades a new stone in and waits again; an aura still
        // active then starts another roll. Without a hero or an aura the stone keeps waiting.
        var animator = new Animator(wait, roll, back).When("Wait", "Roll", IsShielded, 0).AtEnd("Roll", "Back", 0).AtEnd("Back", "Wait");
        return new Node("Threat", animator, new Node("Stone", Art("Rock", "hazards/stone0")), burst).At(Start, GroundTop + StoneRadius);

        static bool IsShielded(Animator stone) =>
            stone.Node.FindAbove<TutorialManagerScript>()!.hero?.Node.FindChild("AuraFX") is { Active: true };
    }

    /// <summary>What shows that time is slow: pterodactyls crossing the sky, and a teal light while it lasts.</summary>
    public static IEnumerable<Node> SlowedWorld() =>
    [
        Passer(4.4f, 0.6f, lag: 0), Passer(5.3f, 0.45f, lag: 0.4f),
        Fill("Spell", Diorama.View.Width, Diorama.View.Height, Color.Hex(0x1890c8, 0.45f))
            .At(0, Diorama.View.Center.Y).Ordered(Diorama.Back + 1)
            .With(new Animator(new Clip("Off", 1).Fade("", (0, 0)), new Clip("On", 1))
                .When("Off", "On", _ => Time.Scale < 1).When("On", "Off", _ => Time.Scale >= 1)),
    ];

    public static IEnumerable<Node> MeatOverTheJump() => ((float[])[-1.7f, 0, 1.7f]).Select(x =>
    {
        // The share is the distance from the peak as a part of half the jump's length, so 1 -
        // share * share follows the hero's parabola. At x = 0 the meat hangs 1.2 + 3.4 = 4.6 above
        // the ground.
        var share = x / (Diorama.Pace * RunSpeed * Diorama.JumpSeconds / 2);
        return Meat(x + 0.4f, GroundTop + MouthHeight + Diorama.JumpHeight * (1 - share * share));
    });

    public static IEnumerable<Node> MeatInARow(float x, int count) =>
        Enumerable.Range(0, count).Select(i => Meat(x + 1.4f * i, GroundTop + MouthHeight));

    /// <summary>
    /// The order of the children is a contract: Morsel takes the first as the joint and the second
    /// as the sparks.
    /// </summary>
    static Node Meat(float x, float y) =>
        new Node("Meat", new Morsel(), Art("Joint", "pickups/meat"), RunEffects.BoneEat().Restaged().Inactive()).At(x, y);

    static Node Passer(float height, float scale, float lag)
    {
        const float Seconds = 4.5f, Span = 24;
        var crossing = new Clip("Cross", Seconds, loop: true).Drive("", Channel.X, time =>
        {
            // The lag is a share of a lap, not seconds: 0.4 puts a flier 1.8 seconds ahead. The
            // remainder wraps it from -12 to 12, both outside the view, so the jump back is not
            // seen.
            var lap = time / Seconds;
            // Stryker disable once Assignment: held back by its lag rather than sent on, a flier comes in later, as far out of step
            lap += lag;
            return Span * (0.5f - lap % 1);
        });
        return new Node("Passer", new Animator(crossing), Cast.Flier().Scaled(-scale, scale)).At(0, GroundTop + height);
    }

    /// <summary>
    /// Turns the distance rolled into an angle by dividing by the radius, so the stone does not
    /// slide. Only "Rock" spins; whatever else the mover carries stays upright.
    /// </summary>
    static Clip Rolling(Clip clip, string mover, float speed) => clip
        .Drive(mover, Channel.X, time => -speed * time).Drive("Rock", Channel.Rotation, time => speed * time / StoneRadius * Degrees);

    /// <summary>A piece of meat that is gone once the hero has come to it, and back for his next cycle.</summary>
    sealed class Morsel : Component
    {
        const float Reach = 0.9f;

        TutorialManagerScript tutorial = null!;

        protected override void OnCreate() => tutorial = Node.FindAbove<TutorialManagerScript>()!;

        protected override void OnUpdate()
        {
            var (joint, sparks) = (Node.Children[0], Node.Children[1]);
            // With no hero the comparison is false and the meat stays whole. The sound plays only
            // in the frame where the joint is still active, once for each time he comes to it.
            // Both places are local, so the two parents must share an origin and scale along X.
            var isEaten = tutorial.hero?.Node.LocalX > Node.LocalX - Reach;
            if (isEaten && joint.Active)
                GameManagerScript.Instance.PlaySoundEffect(SoundNames.BoneEat);
            (joint.Active, sparks.Active) = (!isEaten, isEaten);
        }
    }
}
