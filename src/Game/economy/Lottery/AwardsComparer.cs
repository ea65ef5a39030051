namespace VuskRunner;

/// <summary>Orders prizes from the least likely; a missing one comes first.</summary>
public sealed class AwardsComparer : IComparer<Award?>
{
    public int Compare(Award? x, Award? y) => Nullable.Compare(x?.getProbability(), y?.getProbability());
}
