/*
 * Builds the hero in two separate pieces. Hero makes the root with its physics body, control
 * scripts and pooled effects, and contains no puppet. Body makes what depends on the form: the
 * puppet, foot collider, hurt box and jaws, with the puppet's animation events passed to a
 * HeroAnimatorReceiver.
 */
namespace Tarvosk.Content;

/// <summary>The run's hero, and the body he wears in each of his five forms.</summary>
public static class HeroTemplates
{
    const float Mass = 3.5f;

    // Every form is hit alike, so that one set of patterns is fair to all.
    static readonly Rect Standing = new(-0.5f, -0.9f, 0.8f, 1), Crouched = Standing with { Top = 0.1f };
    /// <summary>
    /// It starts 0.3 inside the front of the standing box and reaches 0.9 beyond it.
    /// </summary>
    static readonly Rect Bite = new(0.5f, -0.7f, 1.7f, 1);

    public static Node Hero() => new Node("Hero",
        new Body { Mass = Mass },
        new PlatformerMultipleCharacter2D(),
        new CharacterBehaviourScript
        {
            BloodFx = PooledEffects.Blood,
            ThornsFx = PooledEffects.Thorns,
            GeiserFx = PooledEffects.Geiser,
            BonesFx = PooledEffects.Bones,
            BoneEatFx = PooledEffects.BoneEat,
            LavaGeiserFx = PooledEffects.LavaGeiser,
        },
        new Platformer2DUserControl()).At(Constants.heroStandardInitialPosition.X, 0).Tagged(Tags.Hero).Ordered(RunOrder.Hero);

    public static Node Body(int form)
    {
        var puppet = Cast.Vusk(form).At(0, -WorldMeasures.HeroCentre);
        // One receiver serves as target of the events and as component of the body, so it is made
        // before either. BiteOn and BiteOff switch its attack flag, so a clip that raises the
        // first needs the second to end the bite.
        var receiver = new HeroAnimatorReceiver();
        puppet.Get<Animator>()
            .On(CastEvents.Step, receiver.AnimatorStepSound)
            .On(CastEvents.SwampStep, receiver.AnimatorStepSwampSound)
            .On(CastEvents.RoarSound, receiver.AnimatorRoarSound)
            .On(CastEvents.Land, receiver.landEffect)
            .On(CastEvents.BiteOn, () => receiver.setIsAttack(true))
            .On(CastEvents.BiteOff, () => receiver.setIsAttack(false));

        return new("Body", new CircleCollider(0.4f) { Offset = new(0, -0.6f), Layer = Layers.Feet }, receiver,
            new Node("GroundCheck",
                RunEffects.RunDust().At(-0.6f, -0.35f).Ordered(RunOrder.Effect),
                RunEffects.JumpPoof().At(0, -0.35f).Ordered(RunOrder.Effect)).At(0, -0.55f),
            new Node("HurtBox", new BoxCollider(Standing) { Layer = Layers.Hero }, new HeroHurtBox(Standing, Crouched))
                .Tagged(Tags.Hero),
            new Node("Jaws", RunArt.Trigger(Layers.Jaws, Bite)).Tagged(Tags.HeroHead),
            puppet);
    }
}
