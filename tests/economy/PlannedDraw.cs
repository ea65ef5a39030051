using System.Reflection;

namespace Tarvosk.Tests.Economy;

/// <summary>
/// Chance that gives the same fraction every time it is asked for one, so that a test can choose where in the prize
/// table a draw lands. Whole numbers still come by chance. It lasts until the game is started again.
/// </summary>
sealed class PlannedDraw(float fraction) : Random(1)
{
    public override float NextSingle() => fraction;

    public override double NextDouble() => fraction;

    /// <summary>Makes the running game's next draws land at this fraction of the whole weight.</summary>
    public static void Plan(float fraction) =>
        typeof(Rng).GetField("source", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, new PlannedDraw(fraction));
}
