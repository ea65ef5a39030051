namespace VuskRunner;

/// <summary>A symbol on a disc that fills from the bottom: the face of a power-up button and of the bonus icon.</summary>
sealed class ChargeGauge(Node node)
{
    public SpriteRenderer Bar { get; } = node.Child("BackgroundLayer").Get<SpriteRenderer>();
    public SpriteRenderer Symbol { get; } = node.Child("Symbol").Get<SpriteRenderer>();

    public void Fill(float share) => Bar.Cut = new(0, 0, 1, Maths.Clamp01(share));
}
