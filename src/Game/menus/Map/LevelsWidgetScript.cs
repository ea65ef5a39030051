namespace VuskRunner;

/// <summary>
/// Builds a button for every level. The stages' grids lie on top of each other, hidden until the menu shows one.
/// </summary>
public sealed class LevelsWidgetScript : MapWidget
{
    const int Columns = 3;
    const int FangCount = 3;

    // The grid's unit as a share of the view's width, and the grid in that unit.
    const float ShareOfView = 0.9f / 7;
    const float FirstColumn = -1.52f, FirstRow = 0.96f, Step = 1.2f;

    readonly Dictionary<string, Node> _levels = [];

    /// <summary>A level button: its own sprite, then three for the fangs and one for the padlock, and a text.</summary>
    public required Template level { get; init; }

    /// <summary>The earned fang, then each stage's empty one.</summary>
    public required Sprite[] fangs { get; init; }

    public required Sprite[] levelSprite { get; init; }

    public int levelsInStage { get; init; } = Constants.LevelsPerStage;

    Node LevelsLayout => Node.Child("LevelsLayout");

    /// <summary>The grid's unit in the world.</summary>
    static float space => ShareOfView * ViewWidth;

    public static string ButtonName(int stage, int level) => $"Level_{stage}_{level}";

    public IReadOnlyDictionary<string, Node> getLevels() => _levels;

    public void loadLevels()
    {
        var completed = Node.Get<WorldsWidgetScript>().completedLevel();
        if (completed > 0 && completed < Levels.Length && Levels[completed].LevelStatus == LevelStatuses.Locked)
            Levels[completed].LevelStatus = LevelStatuses.Unlocked;
        for (var index = 0; index < StagesCount * levelsInStage; index++)
            AddButton(index);
    }

    void AddButton(int index)
    {
        var (stageIndex, slot) = Math.DivRem(index, levelsInStage);
        var (row, column) = Math.DivRem(slot, Columns);
        var position = Origin + new Vector2(FirstColumn + column * Step, FirstRow - row * Step) * space;
        var button = MakeButton(level, ButtonName(stageIndex + 1, index + 1), levelSprite[stageIndex], LevelsLayout, position);
        _levels[button.Name] = button.Inactive();

        var record = Levels[index];
        var sprites = button.AllBelow<SpriteRenderer>(includeInactive: true);
        if (record.LevelStatus == LevelStatuses.Locked)
        {
            Lock(button, sprites[FangCount + 1]);
            return;
        }
        button.GetBelow<TextRenderer>(includeInactive: true).Text = $"{index + 1}";
        if (record.LevelStatus == LevelStatuses.Completed)
            for (var fang = 1; fang <= FangCount; fang++)
                sprites[fang].Sprite = fangs[fang <= (int)record.levelProgress ? 0 : stageIndex + 1];
    }
}
