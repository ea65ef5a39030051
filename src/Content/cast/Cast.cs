namespace Tarvosk.Content;

/// <summary>
/// Every creature of the game, ready to move. Each is one node that carries its <see cref="Animator"/>, faces right and stands on
/// its origin; bind <see cref="CastEvents"/> with <see cref="Animator.On"/>. Speeds and distances are in the creature's own
/// units: divide by the scale it is shown at.
/// </summary>
public static partial class Cast
{
    public const int Forms = 5;
    public const int Rivals = 11;

    public static string VuskArt(int form) => $"cast/vusk{form}";

    public static string RivalArt(int number) => $"enemy{number}/puppet";

    /// <summary>
    /// Any two-legged puppet for a staged scene. States "Idle", "Walk", "Run", "Jump", "Fall", "Cheer" and "Death" hold until
    /// another is played; "Roar", "Attack", "Hit" and "Enter" are triggers too, and return to "Idle". It blinks on layer 1.
    /// </summary>
    public static Node Actor(string art, float walkSpeed = 1, float runSpeed = 8) => Biped(art, skeleton =>
    {
        var animator = new Animator(
            skeleton.Clip("Idle", Moves.Idle(Moves.Stand, 3.6f, 1)),
            skeleton.Clip("Walk", Gait.Walk.At(walkSpeed, skeleton)),
            skeleton.Clip("Run", (skeleton.LegLength > 1 ? Gait.Charge : Gait.Run).At(runSpeed, skeleton)),
            Airborne(skeleton.Clip("Jump", Moves.Jump)),
            Airborne(skeleton.Clip("Fall", Moves.Fall)),
            skeleton.Clip("Cheer", Moves.Cheer),
            skeleton.Clip("Death", Moves.Collapse));
        return animator
            .Interlude(skeleton.Clip("Roar", Moves.Roar(Moves.Stand)))
            .Interlude(skeleton.Clip("Attack", Moves.Chomp))
            .Interlude(skeleton.Clip("Hit", Moves.Recoil))
            .Interlude(skeleton.Clip("Enter", Moves.Enter))
            .Add(Blinking(), layer: 1);
    });

    static Node Biped(string art, Func<Skeleton, Animator> machine, float target = 0)
    {
        var puppet = Puppet.Build(art);
        return puppet.With(machine(new Skeleton(puppet, target)), new Jaws(puppet));
    }

    /// <summary>Adds a state that the trigger of its name starts from anywhere but death, and that ends in "Idle".</summary>
    static Animator Interlude(this Animator animator, Clip clip) => animator.Add(clip)
        .OnTrigger(Animator.Any, clip.Name, clip.Name, when: IsStanding)
        .AtEnd(clip.Name, "Idle", 0.15f);

    static bool IsStanding(Animator animator) => !animator.IsIn("Death");

    static Clip Airborne(Clip clip) => clip.Fade("shadow", (0, 0));

    static Clip Blinking() => Blink(new("Blinking", 4.3f, loop: true), 3.1f);

    static Clip Blink(Clip clip, float start) =>
        clip.Keys("eye", Channel.ScaleY, (start, 1), (start + 0.06f, 0.1f), (start + 0.1f, 0.1f), (start + 0.2f, 1));
}
