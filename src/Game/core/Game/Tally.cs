namespace VuskRunner;

/// <summary>
/// Adding to a count that the player keeps. A count stops at the largest number it can hold: one that ran round to below nothing
/// would make the whole record unreadable at the next start.
/// </summary>
public static class Tally
{
    public static int Plus(int count, int amount) => (int)Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);
}
