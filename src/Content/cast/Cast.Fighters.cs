using static Tarvosk.Engine.Animator;

namespace Tarvosk.Content;

// The duellists. Triggers "Attack1", "Death", "Roar", "Hit", "Dodge", "Enter" and "Victory"; with the bool "Super" set, the next
// attack is the finishing blow. The target is how far ahead of the fighter's origin its strikes land.
public static partial class Cast
{
    public const int PackRival = 3;

    const string SecondStrike = "SecondStrike";
    const float IdlesBetweenRoars = 3;

    static readonly string[] PackArt = [RivalArt(PackRival), "enemy3/second", "enemy3/third"];

    public static Node VuskFighter(int form, float target = 3) =>
        Fighter(VuskArt(form), target, weight: 0.92f, Strikes.Bite, form is 2 or 3 ? Strikes.Pounce : Strikes.Ram);

    /// <summary>A rival, 4.5 to 6.5 units tall. The pack's raptors, 3.3 tall, are built one <paramref name="member"/> at a time.</summary>
    public static Node Rival(int number, float target = 7, int member = 0)
    {
        var (weight, first, second) = number switch
        {
            1 => (1f, Strikes.Bite, Strikes.Pounce),
            2 => (1.05f, Strikes.Ram, Strikes.Bite),
            PackRival => (0.86f + 0.04f * member, Strikes.Pounce, Strikes.Bite),
            4 => (1.08f, Strikes.Bite, Strikes.Ram),
            5 => (1.14f, Strikes.Bite, Strikes.Ram),
            6 => (1.04f, Strikes.Bite, Strikes.Slash),
            7 => (1.14f, Strikes.Ram, Strikes.Bite),
            8 => (0.95f, Strikes.Pounce, Strikes.Bite),
            9 => (1.1f, Strikes.Ram, Strikes.Ram),
            10 => (1.02f, Strikes.Slash, Strikes.Slash),
            _ => (1.2f, Strikes.Bite, Strikes.Ram),
        };
        return Fighter(number == PackRival ? PackArt[member] : RivalArt(number), target, weight, first, second);
    }

    /// <summary>A fighter that takes its two strikes in turn. The heavier it is, the slower it moves.</summary>
    static Node Fighter(string art, float target, float weight, Motion first, Motion second) => Biped(art, skeleton =>
    {
        var animator = new Animator(
            skeleton.Clip("Idle", Moves.Idle(Moves.Guard, 2.3f * weight * weight, 1.5f)),
            skeleton.Clip("Death", Moves.Collapse.Slowed(weight)),
            skeleton.Clip("Victory", Moves.Cheer.Slowed(weight * weight)));
        animator.OnTrigger(Any, "Death", "Death", when: IsStanding).OnTrigger(Any, "Victory", "Victory", when: IsStanding);

        void AddStrike(string name, Motion strike, Func<Animator, bool> when) => animator
            .Add(skeleton.Clip(name, strike.Slowed(weight)))
            .OnTrigger(Any, name, "Attack1", when: a => IsStanding(a) && when(a))
            .AtEnd(name, "Idle");
        AddStrike("Super", Strikes.Super, a => a.GetBool("Super"));
        AddStrike("Attack1", first, a => !a.GetBool(SecondStrike));
        AddStrike("Attack2", second, _ => true);

        return animator
            .On(CastEvents.StrikeEnd, () => animator.SetBool(SecondStrike, !animator.GetBool(SecondStrike)))
            .Interlude(skeleton.Clip("Roar", Moves.Roar(Moves.Guard).Slowed(weight)))
            .Interlude(skeleton.Clip("Hit", Moves.Recoil))
            .Interlude(skeleton.Clip("Dodge", Moves.Dodge))
            .Interlude(skeleton.Clip("Enter", Moves.Enter))
            .AtEnd("Idle", "Roar", 0.15f, IdlesBetweenRoars)
            .Add(Blinking(), layer: 1);
    }, target);
}
