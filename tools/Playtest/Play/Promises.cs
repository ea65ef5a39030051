namespace Tarvosk.Playtest;

/// <summary>What the Cave's price list and the scores screen promise, written down apart from the game that keeps the promise.</summary>
static class Promises
{
    /// <summary>The meat that raises an ability from each level to the next, up to the eighth.</summary>
    public static readonly int[] LevelCosts = [200, 700, 1500, 3000, 5000, 7000, 8000, 10000];

    /// <summary>The meat that each achievement pays when it is claimed.</summary>
    static readonly (string Title, int Meat)[] Rewards =
    [
        ("First Steps", 150), ("Trailblazer", 1500), ("World's End", 10_000),
        ("Peckish", 200), ("Ravenous", 1500), ("Bottomless Belly", 8000),
        ("Warming Up", 200), ("Long Legs", 1500), ("Great Migration", 8000),
        ("Scrapper", 300), ("Brawler", 1500), ("Top Predator", 6000),
        ("Giant Slayer", 500), ("Bone Breaker", 3000), ("King of Vusks", 10_000),
        ("Not a Scratch", 200), ("Light on the Claws", 2000), ("Untouchable", 10_000),
        ("Quick Feet", 250), ("Dust Cloud", 1500), ("Comet", 6000),
        ("Lucky Find", 250), ("Hoarder", 2000), ("Curator", 8000),
        ("First Trade", 200), ("Good Customer", 1500), ("Big Spender", 8000),
    ];

    public static readonly Dictionary<string, int> AchievementRewards = Rewards.ToDictionary();
}
