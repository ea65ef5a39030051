/*
 * Holds one tier as a value: AchievementData keeps the tiers in a list, and a claim replaces the
 * entry with a changed copy. Equality compares every field, so a copy with one flag changed no
 * longer matches its entry in newUnlockedAchievment. Progress divides the statistic that goal_id
 * picks by goal_count, and Shape names the stored fields and the values they may take.
 */
namespace VuskRunner;

/// <summary>One tier of a long-term goal. Its progress is never stored: it follows from the player's statistics.</summary>
public record struct Achievement
{
    public const int TopRank = 3;

    /// <summary>The reward has been claimed.</summary>
    public bool Obtained;

    /// <summary>
    /// While this is false, anyPrizeToObtain queues the completed, unclaimed tier for announcement;
    /// claiming sets it to true.
    /// </summary>
    public bool wasShownToUser;
    public int ID;
    public int rank;
    public string title;
    public string description;
    public Category type;
    public int reward_count;
    public Goal goal_id;
    public int goal_count;

    /// <summary>
    /// Progress divides by goal_count, which is why Shape requires it to be above 0.
    /// </summary>
    public static RecordShape<Achievement> Shape { get; } = new RecordShape<Achievement>("Achievement", () => default)
        .Field("Obtained", Stored.Bool, (ref a) => ref a.Obtained)
        .Field("wasShownToUser", Stored.Bool, (ref a) => ref a.wasShownToUser)
        .Field("ID", Stored.Int, (ref a) => ref a.ID)
        .Field("rank", Stored.Int, (ref a) => ref a.rank)
        .Field("title", Stored.String, (ref a) => ref a.title)
        .Field("description", Stored.String, (ref a) => ref a.description)
        .Field("type", Stored.Enum<Category>("Category"), (ref a) => ref a.type)
        .Field("reward_count", Stored.Int, (ref a) => ref a.reward_count)
        .Field("goal_id", Stored.Enum<Goal>("Goal", isOpen: true), (ref a) => ref a.goal_id)
        .Field("goal_count", Stored.Int, (ref a) => ref a.goal_count)
        .Require(a => a is { rank: >= 1 and <= TopRank, goal_count: > 0, reward_count: >= 0 });

    /// <summary>In per cent; it goes on past 100.</summary>
    public readonly float Progress(HeroGameState hero) => Statistic(hero) / goal_count * 100;

    public readonly bool IsComplete(HeroGameState hero) => Progress(hero) >= 100;

    /// <summary>
    /// The float result keeps fractions in the division: 5 of 8 gives 62.5 per cent. A goal without
    /// a case counts as 0, so its tier never completes.
    /// </summary>
    readonly float Statistic(HeroGameState hero) => goal_id switch
    {
        Goal.MEAT => hero.totalMeatsCollected,
        Goal.FRIEND => hero.friendsInvited,
        Goal.TROPHY => hero.trophiesCollected,
        Goal.ENEMY => hero.vsEnemiesKilled,
        Goal.NO_COLLISION => hero.perfectLevels,
        Goal.BOSS => hero.bossesKilled,
        Goal.SPEND => hero.meatsSpent,
        Goal.PASS_LVL => hero.levelsFinished,
        Goal.METERS => hero.totalDistance,
        Goal.TIME => hero.fastFinishedLevels,
        _ => 0,
    };
}
