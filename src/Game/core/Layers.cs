namespace VuskRunner;

/// <summary>The collision layers and which of them meet. Several things react to any contact: only this table keeps them to the hero.</summary>
public static class Layers
{
    public static readonly Layer Ground = Layer.Number(0);

    public static void Declare()
    {
        Physics.Gravity = new(0, -40);
    }
}
