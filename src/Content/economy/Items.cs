/*
 * Names the sprites of the goods in one place, as paths under a common folder, so that lists, tabs
 * and popups draw the same picture for the same thing.
 */
namespace Tarvosk.Content;

/// <summary>The sprites of what can be bought, won and found, each about 1.2 units across.</summary>
public static class Items
{
    const string Sheet = "ui/items/";

    public const string Magnet = Sheet + "magnet";
    public const string ScoreBooster = Sheet + "scoreBooster";
    public const string ExtraPower = Sheet + "extraPower";
    public const string FearlessKiller = Sheet + "fearlessKiller";
    public const string UnbeatableSprinter = Sheet + "unbeatableSprinter";
    public const string LifePoint = Sheet + "lifePoint";
    public const string Indestructibility = Sheet + "indestructibility";
    /// <summary>
    /// The file is called vsPower, unlike the constant, so search for both when replacing the
    /// picture.
    /// </summary>
    public const string SuperAttack = Sheet + "vsPower";
    public const string ExtraLife = Sheet + "extraLife";
    public const string DoubleJump = Sheet + "doubleJump";
    public const string ToughSkin = Sheet + "toughSkin";
    public const string TimeSlow = Sheet + "timeSlow";
    public const string Ticket = Sheet + "ticket";
    public const string Egg = Sheet + "egg";
    public const string Gift = Sheet + "gift";
    public const string MeatPile = Sheet + "meatPile";

    /// <summary>
    /// Index 0 gives "ui/items/collection0". The index is not checked here; the Cave's wall passes
    /// 0 up to CollectionSize - 1.
    /// </summary>
    public static string Treasure(int index) => $"{Sheet}collection{index}";
}
