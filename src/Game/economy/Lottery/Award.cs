namespace VuskRunner;

/// <summary>A prize, and its weight in the lottery.</summary>
public sealed class Award(AwardKind kind, int number, int probability)
{
    /// <summary>During a draw, the weight of this prize and of all before it.</summary>
    int _probability = probability;

    int Weight { get; } = probability;

    public AwardKind getKind() => kind;

    public int getNumber() => number;

    public int getProbability() => _probability;

    public int getProb() => Weight;

    public void setProbaility(int p) => _probability += p;

    public void GrantTo(HeroGameState hero)
    {
        switch (kind)
        {
            case AwardKind.Meat: hero.AddSlotMeats(number); break;
            case AwardKind.VS_Power: hero.AddSlotSuperAttack(number); break;
            case AwardKind.Extra_Life: hero.AddSlotExtraLife(1); break;
            case AwardKind.Indestructibility: hero.AddSlotIndestructibility(number); break;
            case AwardKind.Lots: hero.AddLots(number); break;
        }
    }

    public override string ToString() => $"Kind: {kind} number: {number} prob: {_probability}";
}
