namespace VuskRunner;

/// <summary>Keeps its object's sorting order at a value that may change.</summary>
public sealed class OrderInLayer : Component
{
    public int orderInLayer;

    int? oldOrderInLayer;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (orderInLayer != oldOrderInLayer && Node.Find<Renderer>() is { Enabled: true })
            Node.SortingOrder = oldOrderInLayer = orderInLayer;
    }
}
