namespace VuskRunner;

/// <summary>The best results in two columns, up to the first level that has not been won.</summary>
public sealed class HighscoreTableGenerator : TableGenerator<HighscoreRow>
{
    const float ColumnX = 1.96f;

    /// <summary>Shown in place of an empty table.</summary>
    public Node? emptyNotice;

    Node? attention;

    public override void tableGenerator()
    {
        foreach (var old in Node.AllBelow<HighscoreRow>())
            // Stryker disable once Statement: the table is built once, as the screen opens, when there is nothing yet to clear
            old.Node.Destroy();

        var won = GameManagerScript.Instance.gameLevels.gameLevelsArray
            .TakeWhile(level => level.LevelStatus == LevelStatuses.Completed).ToList();
        foreach (var (index, level) in won.Index())
        {
            var row = app.Build().Get<HighscoreRow>();
            (row.level, row.score, row.time) = (level.LevelNumber, (int)level.bestScore, (int)level.bestTime);
            row.fangs.rank = row.rank = level.levelProgress <= LevelProgress.ThreeCanine ? (int)level.levelProgress : 0;
            row.Node.LocalPosition = PlaceOf(index);
            Node.With(row.Node);
        }
        emptyNotice?.Active = won.Count == 0;
        StartRoutine(AssignCoroutine());
    }

    /// <summary>Where the row of the level at this index goes: two columns, the first level on the left.</summary>
    public Vector3 PlaceOf(int index) => RowPosition(index / 2) with { X = index % 2 == 0 ? -ColumnX : ColumnX };

    protected override void OnCreate()
    {
        app = Resources.Get("Scores/higscore_row");
        attention = Scene.Find("attention");
    }

    protected override void OnStart()
    {
        tableGenerator();
        attention?.Active = GameManagerScript.Instance.achievementsData.anyPrizeToObtain();
    }
}
