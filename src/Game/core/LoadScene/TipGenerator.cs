/*
 * Dresses the loading scene: Stage picks a stage from the level and the scenes on either side of
 * the load, and Show places a tip and that stage's background and colours the text to suit.
 */
namespace VuskRunner;

/// <summary>Puts a random tip on the board of the loading scene's background, in that background's ink.</summary>
public sealed class TipGenerator : Component
{
    public const int TipCount = 18;

    /// <summary>
    /// One row per stage, in stage order. A null Shadow leaves the tip's shadow text in its own
    /// colour.
    /// </summary>
    static readonly (Vector3 Position, Color Ink, Color? Shadow)[] Boards =
    [
        (new(0, -0.38f, 0), new(0, 1, 1), null),
        (new(0, 0.88f, 0), new(0.95f, 0.77f, 0.72f), null),
        (new(0, 2.08f, 0), new(0.66f, 0.6f, 0.75f), null),
        (new(0.8f, 0.5f, 0), new(0.64f, 0.21f, 0), new(0, 0, 0, 0.69f)),
        (new(0, 0, 0), new(0.66f, 0.59f, 0.8f), null),
    ];

    public static string TipPath(int number) => $"LoadScene/Tip{number}";

    public static string BackgroundPath(int stage) => $"LoadScene/BG{stage}";

    /// <summary>Hangs a tip on a stage's board.</summary>
    public static void Show(Node holder, int number, int stage)
    {
        // The tip becomes a child of the holder, so setting the holder's position below carries
        // the tip to the board.
        var tip = Resources.Get(TipPath(number)).Instantiate(holder);
        Resources.Get(BackgroundPath(stage)).Instantiate();

        // Stages count from 1 and rows from 0, so a stage outside 1 to 5 throws here.
        var (position, ink, shadow) = Boards[stage - 1];
        holder.Position = position;
        Paint(tip.Child("Text"), ink);
        if (shadow is { } colour)
            Paint(tip.Child("TextShadow"), colour);
    }

    protected override void OnCreate() => Show(Node, Rng.Between(1, TipCount), Stage(GameManagerScript.Instance));

    /// <summary>The current level's on the way into or out of play; otherwise the last.</summary>
    static int Stage(GameManagerScript manager)
    {
        // Integer division groups the levels: 1 to LevelsPerStage give stage 1, and LevelsPerStage
        // + 1 gives stage 2. The range check keeps other level numbers from producing a stage
        // without a board.
        var level = GameManagerScript.CurrentLevelNumber;
        return (IsPlay(manager.NextLoadedScene) || IsPlay(manager.previouslyLoadedScene))
            && level is >= 1 and <= Constants.LevelCount
            ? (level - 1) / Constants.LevelsPerStage + 1
            : Constants.StageCount;
    }

    /// <summary>
    /// A null name, as when no scene came before, matches neither constant and gives false.
    /// </summary>
    static bool IsPlay(string? scene) => scene is Constants.GAME_SCENE_RUN or Constants.GAME_SCENE_VS;

    static void Paint(Node texts, Color colour)
    {
        foreach (var text in texts.AllBelow<TextRenderer>())
            text.Color = colour;
    }
}
