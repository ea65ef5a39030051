namespace Tarvosk.Tests.Economy;

/// <summary>
/// Chance that, once planned, gives the same fraction every time it is asked for one, so that a test can choose where in the
/// prize table a draw lands. Whole numbers, and every draw before a plan or after it is dropped, still come by chance.
/// </summary>
sealed class PlannedDraw() : Random(1)
{
    public float? Fraction { get; set; }

    public override float NextSingle() => Fraction ?? base.NextSingle();

    public override double NextDouble() => Fraction ?? base.NextDouble();
}
