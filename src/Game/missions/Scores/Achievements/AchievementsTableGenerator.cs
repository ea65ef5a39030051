/*
 * Fills the achievements table from AchievementData.structure and builds it anew after a claim.
 * tableGenerator clears the old rows, picks the tiers to show and has BuildRow make a row for
 * each. A row carries its tier's index in the list, through which GetPrize writes the claimed tier
 * back before it calls tableGenerator again.
 */
namespace VuskRunner;

/// <summary>One row for each goal: its lowest unclaimed tier, or its last once all are claimed.</summary>
public sealed class AchievementsTableGenerator : TableGenerator<AchievementRow>
{
    /// <summary>Told where a claim button was pressed, and the meat it paid.</summary>
    public Action<Vector2, int>? Claimed;

    public override void tableGenerator()
    {
        foreach (var old in Scene.FindAll<AchievementRow>())
            old.Node.Destroy();

        var structure = GameManagerScript.Instance.achievementsData.structure;
        Goal? goalAbove = null;
        var rows = 0;
        foreach (var (index, tier) in structure.Index())
        {
            // Relies on the tiers of a goal standing together, lowest first: with tier 1 claimed
            // and 2 and 3 not, 1 is skipped, 2 gets the row, and 3 is skipped because goalAbove
            // already names its goal.
            if (tier.Obtained ? tier.rank != Achievement.TopRank : tier.goal_id == goalAbove)
                continue;
            goalAbove = tier.goal_id;
            var row = BuildRow(structure, index);
            row.LocalPosition = RowPosition(rows++);
            Node.With(row);
        }
        StartRoutine(AssignCoroutine());
    }

    protected override void OnCreate()
    {
        // BuildRow builds from this template, so it must be loaded first.
        app = Resources.Get("Scores/achievement_row");
        tableGenerator();
    }

    Node BuildRow(List<Achievement> structure, int index)
    {
        var tier = structure[index];
        var row = app.Build().Get<AchievementRow>();
        (row.achList, row.original, row.originalAchievIndex) = (structure, tier, index);
        (row.title, row.name, row.category) = (tier.title, tier.description, tier.type);
        // Medals stand for claimed tiers: an unclaimed tier 2 shows one, a claimed tier 3 shows
        // three.
        row.rank = tier.Obtained ? tier.rank : tier.rank - 1;
        row.progress = tier.Progress(GameManagerScript.Instance.heroGameState);
        if (row.progress >= 100)
            row.ShowReached(tier.Obtained);
        return row.Node;
    }
}
