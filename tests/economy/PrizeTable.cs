/*
 * Gives the lottery tests their expected results: a drawn prize is matched to its row by kind and
 * number together, and the row tells its share of the draws and the holdings to compare.
 */
using static VuskRunner.AwardKind;

namespace Tarvosk.Tests.Economy;

/// <summary>The lottery's prizes with their weights, and what each one leaves the hero with.</summary>
static class PrizeTable
{
    /// <summary>
    /// Must equal the sum of the weights below, 22 + 4 x 18 + 15 + 8 x 1 + 4 x 8 + 3 x 4, as
    /// nothing computes it.
    /// </summary>
    public const int TotalWeight = 161;

    /// <summary>
    /// Each weight must be above zero, since RowOf takes a zero weight to mean that no row matched.
    /// </summary>
    public static readonly (AwardKind Kind, int Number, int Weight, int Meat, string Owned)[] Rows =
    [
        (Meat, 5, 22, 5, ""), (Meat, 50, 18, 50, ""), (Meat, 100, 18, 100, ""), (Meat, 150, 18, 150, ""),
        (Meat, 200, 18, 200, ""), (Meat, 300, 15, 300, ""), (Meat, 400, 1, 400, ""), (Meat, 500, 1, 500, ""),
        (Meat, 600, 1, 600, ""), (Meat, 700, 1, 700, ""), (Meat, 800, 1, 800, ""), (Meat, 900, 1, 900, ""),
        (Meat, 1000, 1, 1000, ""), (Meat, 2000, 1, 2000, ""),
        (VS_Power, 1, 8, 0, "1 attack"), (Extra_Life, 1, 8, 0, "1 life"), (Indestructibility, 1, 8, 0, "1 shield"),
        (Lots, 2, 8, 0, "2 ticket"), (VS_Power, 2, 4, 0, "2 attack"), (Indestructibility, 2, 4, 0, "2 shield"),
        (Lots, 4, 4, 0, "4 ticket"),
    ];

    public static string Name((AwardKind Kind, int Number, int Weight, int Meat, string Owned) row) => $"{row.Number} {row.Kind}";

    /// <summary>The row of the table that this prize is, if any.</summary>
    public static (AwardKind Kind, int Number, int Weight, int Meat, string Owned)? RowOf(Award prize) =>
        Array.Find(Rows, row => row.Kind == prize.getKind() && row.Number == prize.getNumber()) is { Weight: > 0 } row ? row : null;
}
