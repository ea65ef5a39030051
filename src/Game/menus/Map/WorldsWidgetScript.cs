/*
 * Turns one number, the count of completed levels, into the status and progress of each stage, on
 * the footing that levels are won in order. loadStage takes the count first, because Describe
 * works from it and loadLevels reads it back through completedLevel(). Until loadStage has run,
 * the getters give an empty array, zero and false.
 */
namespace VuskRunner;

/// <summary>Builds the row of stage buttons and the stage records, then has the level buttons built.</summary>
public sealed class WorldsWidgetScript : MapWidget
{
    // Across, in eighths of the view.
    const float FirstColumn = -3.5f, ColumnStep = 1.5f;
    const float RowHeight = 0.3f;

    GameStage[] stages = [];
    int _completedLvl;
    bool _isCompleted;

    public required Sprite[] stages_sprite { get; init; }

    /// <summary>A stage button: its own sprite, then a sprite for the padlock, and a text.</summary>
    public required Template world { get; init; }

    Node StageLayout => Node.Child("StagesLayout");

    public int completedLevel() => _completedLvl;

    public GameStage[] getStages() => stages;

    public bool isCompleted() => _isCompleted;

    public void loadStage()
    {
        _completedLvl = Levels.Count(level => level.LevelStatus == LevelStatuses.Completed);
        _isCompleted = _completedLvl == Levels.Length;
        stages = [.. Enumerable.Range(1, StagesCount).Select(Describe)];
        foreach (var stage in stages)
            AddButton(stage);
        Node.Get<LevelsWidgetScript>().loadLevels();
    }

    GameStage Describe(int number)
    {
        // The wins left for this stage once the earlier ones are filled. With 10 levels a stage
        // and 12 wins, stage 1 gets 12, stage 2 gets 2 and stage 3 gets -8: completed, unlocked
        // and locked, with 10, 2 and 0 as their clamped progress.
        var won = _completedLvl - (number - 1) * Constants.LevelsPerStage;
        var status = won < 0 ? StageStatuses.Locked
            : won > Constants.LevelsPerStage ? StageStatuses.Completed
            : StageStatuses.Unlocked;
        return new(number, status, Math.Clamp(won, 0, Constants.LevelsPerStage));
    }

    void AddButton(GameStage stage)
    {
        var index = stage.StageNumber - 1;
        // Stage 1 lies 3.5 eighths of the view's width left of Origin.X, stage 2 lies 2 eighths
        // left.
        var position = new Vector2(Origin.X + (FirstColumn + index * ColumnStep) * ViewWidth / 8, RowHeight * Origin.Y);
        var button = MakeButton(world, $"Stage_{stage.StageNumber}", stages_sprite[index], StageLayout, position);

        var isLocked = stage.StageStatus == StageStatuses.Locked;
        button.GetBelow<TextRenderer>(includeInactive: true).Text =
            isLocked ? "" : $"{stage.completedLevel}/{Constants.LevelsPerStage}";
        if (isLocked)
            Lock(button, button.AllBelow<SpriteRenderer>(includeInactive: true)[1]);
    }
}
