using static Tarvosk.Engine.Animator;

namespace Tarvosk.Content;

// The pterodactyls.
public static partial class Cast
{
    // A pterodactyl hangs below the point that flies, so that it strikes at the height of the hero's head, and low enough
    // that its feet reach the bottom of what hurts: the hero is never struck by the air under a bird.
    const float PterodactylDrop = 0.9f;

    /// <summary>
    /// An attacker, flashing its warning until the trigger "Attack" starts its swoop. The one that follows the hero faces right,
    /// the one that meets him faces left.
    /// </summary>
    public static Node Pterodactyl(bool follows)
    {
        var puppet = Puppet.Build(follows ? "cast/pteroFollow" : "cast/ptero");
        var wings = new Wings(puppet);
        var warning = Wings.Warning(wings.Flap("Fly", 0.56f));
        var animator = new Animator(warning, wings.Swoop("Attack"), wings.Flap("Leave", 0.4f, climb: 22))
            .OnTrigger(Any, "Attack", "Attack")
            .AtEnd("Attack", "Leave");
        return new("Pterodactyl", animator, puppet.With(new Jaws(puppet)).At(0, -PterodactylDrop).Scaled(follows ? 1 : -1, 1));
    }

    /// <summary>A peaceable pterodactyl about its origin. It swoops once when the bool "Attack" is set, and flies on.</summary>
    public static Node Flier()
    {
        var puppet = Puppet.Build("cast/ptero");
        var wings = new Wings(puppet);
        var animator = new Animator(wings.Flap("Fly", 0.7f), wings.Swoop("Attack"), wings.Flap("Leave", 0.7f))
            .When("Fly", "Attack", a => a.GetBool("Attack"))
            .AtEnd("Attack", "Leave")
            .When("Leave", "Fly", a => !a.GetBool("Attack"), 0.2f);
        return puppet.With(animator, new Jaws(puppet));
    }
}
