namespace VuskRunner;

// The price list and its texts. The tables of one list share their indices.
public sealed partial class CaveManager
{
    public static readonly string[] abilitiesListName =
        ["Meat Magnet", "Score Booster", "Extra Power", "Fearless Killer", "Unbeatable Sprinter"];

    public static readonly string[] abilitiesListDescription =
    [
        "All pieces of meat are collected automatically for the duration",
        "All points are worth double for the duration",
        "Vusk's power increases during a VS fight",
        // The blanks leave room for a picture of the attack button.
        "Vusk has a possibility to eat many small vusksaurs during the duration and collect pieces of meat\n" +
        "Click      to eat small vusksaurs and collect meat",
        "Vusk discovers a special platform without obstacles",
    ];

    public static readonly string[] abilitiesListIcon =
        ["meat_magnes", "score_booster", "vs_speed", "fearless_killer", "unbeatable_sprinter"];

    /// <summary>By the level an ability has now; 0 where there is nothing more to buy.</summary>
    public static readonly int[] abilitiesListLevelCost = [200, 700, 1500, 3000, 5000, 7000, 8000, 10000, 0];

    public static readonly string[] itemsListName =
        ["Power Pack", "Mega Power Pack", "Indestructibility", "Super Attack", "Extra Life"];

    public static readonly string[] itemsListDescription =
    [
        "Get three powers in one pack\nx6 Indestructibilities\nx6 Super Attack\nx2 Extra Lives",
        "Get three powers in one pack\nx15 Indestructibilities\nx15 Super Attack\nx5 Extra Lives",
        "Vusk is indestructible for 8 seconds",
        "Vusk will win a VS fight",
        "Vusk can't lose his life during the game",
    ];

    public static readonly string[] itemsListMultiplier = ["", "", "x4", "x4", "x2"];
    public static readonly int[] itemsMeatCost = [6000, 13000, 2000, 2000, 3000];
    public static readonly string[] itemsListIcon = ["item_reborn", "item_reborn", "item_immortality", "vs_power", "item_life"];

    /// <summary>The indestructibilities, super attacks and extra lives that each item grants.</summary>
    public static readonly int[][] itemsListGrant = [[6, 6, 2], [15, 15, 5], [4, 0, 0], [0, 4, 0], [0, 0, 2]];

    public static readonly string[] powerupsListName = ["Power Multipack", "Double Jump", "Tough Skin", "Slow Motion"];

    public static readonly string[] powerupsListDescription =
    [
        "Double Jump + Tough Skin + Slow Motion + 1000 pieces of meat\nSpecial offer. You can get three extra powers forever",
        "Vusk can jump twice as high\nGet Double Jump forever",
        "Vusk can withstand additional damage\nGet Tough Skin forever",
        "Vusk can slow down time\nGet Slow Motion forever",
    ];

    public static readonly int[] powerupsMeatCost = [80000, 45000, 45000, 15000];
    public static readonly string[] powerupsListIcon = ["tough_skin", "double_jump", "tough_skin", "slowmotion"];

    /// <summary>The hero's five levels, in the order of the tables.</summary>
    public static int[] AbilityLevelsOf(HeroGameState hero) =>
        [hero.magnetLevel, hero.scoreBoosterLevel, hero.vsPowerLevel, hero.fearlessKillerLevel, hero.unbeatableSprinterLevel];
}
