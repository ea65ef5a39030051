namespace VuskRunner;

/// <summary>Sorts particle effects when the scene starts, and again on request.</summary>
public sealed class ParticleSystemSortingLayerScript : SortingLayerScript<ParticleEffect>
{
    public int SortingOrder;

    public void UpdateSortingLayer() => Apply(SortingOrder);

    protected override void OnStart() => UpdateSortingLayer();
}
