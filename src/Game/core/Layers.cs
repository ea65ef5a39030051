namespace VuskRunner;

/// <summary>The collision layers. Many triggers act on any contact, so this table is what keeps them to the hero.</summary>
public static class Layers
{
    public static readonly Layer Ground = Layer.Number(0);

    /// <summary>The floor collider of a creature, which touches nothing but the ground.</summary>
    public static readonly Layer Feet = Layer.Number(1);

    /// <summary>The hero's hurt box.</summary>
    public static readonly Layer Hero = Layer.Number(2);

    public static readonly Layer Jaws = Layer.Number(3);
    public static readonly Layer Prey = Layer.Number(4);
    public static readonly Layer JumpMarker = Layer.Number(5);
    public static readonly Layer Hazard = Layer.Number(6);

    /// <summary>Whatever else only the hero may touch: bonuses, the zones of patterns and fights, the big vusk's bulk.</summary>
    public static readonly Layer Encounter = Layer.Number(7);

    public static readonly Layer Meat = Layer.Number(8);
    public static readonly Layer Magnet = Layer.Number(9);
    public static readonly Layer Stone = Layer.Number(10);

    public static void Declare()
    {
        Physics.Gravity = new(0, -40);
        Physics.LetMeet(Ground, Feet | Stone);
        Physics.LetMeet(Hero, Hazard | Encounter | Meat | Stone);
        Physics.LetMeet(Prey, Jaws | JumpMarker);
        Physics.LetMeet(Magnet, Meat);
    }
}
