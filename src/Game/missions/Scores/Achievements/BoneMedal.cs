namespace VuskRunner;

/// <summary>The medal of one tier, which is an empty hollow until the tier has been claimed.</summary>
public sealed class BoneMedal(Sprite scoredBone, Sprite emptybone) : Component
{
    public bool scored
    {
        get;
        set => Node.Get<SpriteRenderer>().Sprite = (field = value) ? scoredBone : emptybone;
    }
}
