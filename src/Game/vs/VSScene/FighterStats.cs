namespace VuskRunner;

/// <summary>What one side brings to a fight.</summary>
public sealed record FighterStats(
    float attack = 10, float life = 30, float defence = 4,
    float criticAtkPow = 0.05f, float criticAtkChance = 0.05f, float missAtkChance = 0.05f);
