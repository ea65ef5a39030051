/*
 * Turns a table of goals into the flat list of achievements. A row of the table holds a goal, its
 * category, a function that words the description, and its tiers. Build walks the rows in order
 * and makes one Achievement for each tier, so position does real work: the place of a tier becomes
 * its rank, and the place of the row goes into the ID.
 */
namespace Tarvosk.Content;

/// <summary>The achievements that a new player starts with: three tiers of every goal that play can raise.</summary>
static class AchievementTable
{
    /// <summary>
    /// Tiers run from the smallest count to the largest, because rank follows their order. The
    /// tuples are title, count and meat reward. Ladders that begin at a count of 1 word that case
    /// in the singular.
    /// </summary>
    static readonly Ladder[] Ladders =
    [
        new(Goal.PASS_LVL, Category.GAME, n => $"Finish {n} levels",
            ("First Steps", 3, 150), ("Trailblazer", 20, 1500), ("World's End", 45, 10_000)),
        new(Goal.MEAT, Category.MEAT, n => $"Collect {n:N0} pieces of meat",
            ("Peckish", 1000, 200), ("Ravenous", 20_000, 1500), ("Bottomless Belly", 200_000, 8000)),
        new(Goal.METERS, Category.GAME, n => $"Run {n:N0} meters",
            ("Warming Up", 2500, 200), ("Long Legs", 20_000, 1500), ("Great Migration", 100_000, 8000)),
        new(Goal.ENEMY, Category.VS, n => $"Win {n} VS fights",
            ("Scrapper", 3, 300), ("Brawler", 20, 1500), ("Top Predator", 60, 6000)),
        new(Goal.BOSS, Category.VS, n => n == 1 ? "Defeat a boss" : $"Defeat {n} bosses",
            ("Giant Slayer", 1, 500), ("Bone Breaker", 4, 3000), ("King of Vusks", 10, 10_000)),
        new(Goal.NO_COLLISION, Category.GAME, n => n == 1 ? "Finish a level unhurt" : $"Finish {n} levels unhurt",
            ("Not a Scratch", 1, 200), ("Light on the Claws", 12, 2000), ("Untouchable", 36, 10_000)),
        new(Goal.TIME, Category.TIME, n => $"Beat {n} levels in under 100 s",
            ("Quick Feet", 5, 250), ("Dust Cloud", 15, 1500), ("Comet", 30, 6000)),
        new(Goal.TROPHY, Category.GAME, n => n == 1 ? "Find a collection piece" : $"Find {n} collection pieces",
            ("Lucky Find", 1, 250), ("Hoarder", 5, 2000), ("Curator", 9, 8000)),
        new(Goal.SPEND, Category.MEAT, n => $"Spend {n:N0} pieces of meat",
            ("First Trade", 900, 200), ("Good Customer", 15_000, 1500), ("Big Spender", 120_000, 8000)),
    ];

    /// <summary>
    /// The second tier of the third row, for example, gets rank 2 and ID 2 * TopRank + 2. IDs stay
    /// distinct as long as no ladder has more tiers than TopRank.
    /// </summary>
    public static List<Achievement> Build() =>
    [
        .. Ladders.SelectMany((ladder, row) => ladder.Tiers.Select((tier, step) => new Achievement
        {
            // Stryker disable once Arithmetic: nothing reads an achievement's number back; the record only keeps what the table gave
            ID = row * Achievement.TopRank + step + 1,
            rank = step + 1,
            title = tier.Title,
            description = ladder.Describe(tier.Count),
            type = ladder.Category,
            goal_id = ladder.Goal,
            goal_count = tier.Count,
            reward_count = tier.Meat,
        })),
    ];

    /// <summary>
    /// Describe is given the tier's own count, so the text and goal_count cannot drift apart.
    /// </summary>
    sealed record Ladder(Goal Goal, Category Category, Func<int, string> Describe,
        params (string Title, int Count, int Meat)[] Tiers);
}
