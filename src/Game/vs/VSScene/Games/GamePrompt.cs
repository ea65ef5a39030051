/*
 * Switches between a round's instructions and its verdict. It subscribes to the Game on its own
 * node once, in OnCreate, and polls that game's timer and isHide each frame. A round closed
 * without a report raises no Rated, so its verdict stays hidden.
 */
namespace VuskRunner;

/// <summary>The words round a mini-game: what to do and how long is left while it runs, how it went afterwards.</summary>
public sealed class GamePrompt : Component
{
    /// <summary>
    /// Keep the thresholds in descending order, because the first one reached wins: 1.3 falls short
    /// of 1.5, passes 1.25 and reads GREAT!
    /// </summary>
    static readonly (float From, string Word, Color Color)[] Verdicts =
    [
        (Game.Strongest, "PERFECT!", Color.Hex(0x8ff0d8)),
        (1.25f, "GREAT!", Color.Hex(0xc4f054)),
        (0.9f, "GOOD", Color.Hex(0xffd84a)),
        (0, "WEAK", Color.Hex(0xffb864)),
    ];

    static readonly Color Failure = Color.Hex(0xff6a78);

    public required Node instructions;
    public required TextRenderer verdict;
    public SpriteRenderer? timeBar;

    Game game = null!;

    protected override void OnCreate()
    {
        game = Node.Get<Game>();
        game.Rated += ShowVerdict;
    }

    protected override void OnEnable() => verdict.Node.Active = false;

    protected override void OnLateUpdate()
    {
        instructions.Active = !game.isHide;
        timeBar?.Cut = new(0, 0, Maths.Clamp01(1 - game.timer / game.timeLimit), 1);
    }

    /// <summary>
    /// A miss overrides the score, so a well-played round whose blow misses still reads BAD LUCK.
    /// </summary>
    void ShowVerdict(float? effectiveness, bool misses)
    {
        (_, verdict.Text, verdict.Color) = misses
            ? (0, effectiveness == null ? "FAILED" : "BAD LUCK", Failure)
            : Array.Find(Verdicts, entry => effectiveness >= entry.From);
        verdict.Node.Active = true;
    }
}
