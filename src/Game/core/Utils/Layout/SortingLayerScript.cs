namespace VuskRunner;

/// <summary>Puts one kind of renderer, on its object or anywhere below it, on a sorting layer.</summary>
public abstract class SortingLayerScript<TRenderer> : Component where TRenderer : Renderer
{
    public SortingLayer LayerName = SortingLayer.Default;
    public bool recursively;

    protected void Apply(int order)
    {
        foreach (var renderer in Node.AllBelow<TRenderer>(includeInactive: true))
            if (recursively || renderer.Node == Node)
                renderer.Node.Sorted(LayerName, order);
    }
}
