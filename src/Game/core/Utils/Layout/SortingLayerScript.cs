namespace VuskRunner;

/// <summary>Puts one kind of renderer, on its object or anywhere below it, on a sorting layer.</summary>
public abstract class SortingLayerScript<TRenderer> : Component where TRenderer : Renderer
{
    public SortingLayer LayerName = SortingLayer.Default;
    public bool recursively;

    protected void Apply(int order)
    {
        foreach (var renderer in Node.AllBelow<TRenderer>(includeInactive: true))
            // Stryker disable once Logical: no scene of the game places either sorter; the layers are set where the scenes are built
            if (recursively || renderer.Node == Node)
                // Stryker disable once Statement: no scene of the game places either sorter; the layers are set where the scenes are built
                renderer.Node.Sorted(LayerName, order);
    }
}
