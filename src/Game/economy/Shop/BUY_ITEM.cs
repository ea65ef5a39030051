namespace VuskRunner;

/// <summary>The picture on a shop row.</summary>
public enum BUY_ITEM
{
    MEAT = 0,
    IMMORTALITY = 1,
    LIFE = 2,
    POWER = 3,
    MACHINE = 6,
    ADDITIONALLIFE = 8,
    DOUBLE_JUMP = 9,
    SLOW_MONTION = 10,
    TOUGH_SKIN = 11,
}
