namespace VuskRunner;

/// <summary>Sorts texts whenever its object is shown.</summary>
public sealed class ScribexTextSortingLayerScript : SortingLayerScript<TextRenderer>
{
    public int order;

    protected override void OnEnable() => Apply(order);
}
