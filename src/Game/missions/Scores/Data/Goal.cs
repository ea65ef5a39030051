namespace VuskRunner;

/// <summary>The lifetime statistic that an achievement counts.</summary>
public enum Goal { MEAT, FRIEND, TROPHY, ENEMY, NO_COLLISION, BOSS, SPEND, PASS_LVL, METERS, TIME }
