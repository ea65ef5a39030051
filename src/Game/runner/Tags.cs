/*
 * Holds the tags as constants, each with its own name as its value, so that code using them cannot
 * misspell one unnoticed. A changed value must also be changed wherever the same text is written
 * out.
 */
namespace VuskRunner;

/// <summary>The tags by which things in a run recognise each other.</summary>
public static class Tags
{
    public const string Hero = "Hero";
    /// <summary>
    /// A different tag from Hero, so comparing with Hero alone does not match it.
    /// </summary>
    public const string HeroHead = "HeroHead";
    public const string Thorns = "Thorns";
    public const string PoisonedBushes = "PoisonedBushes";
    public const string Swamp = "Swamp";
    public const string Lava = "Lava";
    public const string BoneCollect = "BoneCollect";
    public const string BonusCollect = "BonusCollect";
    public const string BoneTunnel = "BoneTunnel";
    public const string Geiser = "Geiser";
    public const string LavaGeiser = "LavaGeiser";
    public const string Ptero = "Ptero";
    public const string BigBossTrigger = "BigBossTrigger";
    public const string Stone = "Stone";
    public const string LavaStone = "LavaStone";
    public const string JumpTrigger = "JumpTrigger";
}
