/*
 * Holds the runner lessons as one table: for each a path, a title, a text, a function that makes
 * its obstacle or power-up, its controls and, where needed, its own ground, props and stopping
 * place. RunnerTutorials registers a builder under each path, and TutorialsScene looks up the same
 * paths to fill its browser, so the table's order is also the browser's. The helpers below the
 * table cut the ground for a gap and lay pools in it.
 */
using static Tarvosk.Content.LessonProps;
using static Tarvosk.Content.WorldMeasures;
using static VuskRunner.Settings.ControlsNames;

namespace Tarvosk.Content;

/// <summary>The runner tutorials, in the order in which the campaign comes to them.</summary>
static class Lessons
{
    /// <summary>
    /// Both are measured from x = 0 to either side: the gap runs from -1.7 to 1.7, a pool from -2.2
    /// to 2.2.
    /// </summary>
    const float HalfGap = 1.7f, HalfPool = 2.2f;

    /// <summary>
    /// Obstacles are given as functions so that each build gets nodes of its own, whereas the
    /// blocks are worked out once, when the class is initialised. The order of controls counts too:
    /// RunnerTutorials leaves the first button active and hides the later ones, so the ledge lesson
    /// names Jump before Down.
    /// </summary>
    public static readonly Lesson[] All =
    [
        new("Tutorial1Gap", "GAPS", "Jump over every gap, and eat the meat to fill the bar.", () => new("Gap"), Jump)
        {
            // Two shortened copies of the ground replace the whole one and leave 3.4 units bare
            // between them.
            Blocks = [Diorama.Ground.EndingAt(-HalfGap), Diorama.Ground.StartingAt(HalfGap)], Props = MeatOverTheJump,
        },
        new("Tutorial2Thorns", "THORNS", "Jump over thorny bushes, or they cost you a heart.", () => Standing(Hazards.Thorns), Jump)
        {
            Props = MeatOverTheJump,
        },
        new("Tutorial3Fight", "BIG RIVALS", "Reach a big rival and a duel starts by itself: win it to get past.", Rival, Attack)
        {
            StopAt = -4.5f,
        },
        new("Tutorial16SmallVusksaurs", "SMALL VUSKS", "Catch up with small vusks and bite them for extra meat.", Prey, Attack),
        new("Tutorial4Stones", "STONES", "Jump over rolling stones, or they cost you a heart.", () => Stone(lava: false), Jump),
        new("Tutorial5DropDown", "LEDGES", "Jump up onto a ledge, then drop down through it.",
            () => Standing(Hazards.Thorns, 6.2f, LedgeTop), Jump, Down)
        {
            StopAt = -5.2f,
            Blocks = [Diorama.Ground, BlockPlan.Between(BlockKind.Ledge, LedgeTop, -2.2f, 7.6f)],
            Props = () => MeatInARow(5.4f, 3),
        },
        new("Tutorial6TimeSlow", "TIME SLOW", "Use a full hourglass to slow the world down.",
            LessonButtons.TimeSlow, TimeSlow)
        {
            Props = () => [.. MeatInARow(0, 6), .. SlowedWorld()],
        },
        new("Tutorial7Swamp", "SWAMP", "Jump over swamps: wading hurts and slows you down.", () => new("Swamp"), Jump)
        {
            Blocks = [Diorama.Ground, Pool(BlockKind.Swamp)], Props = MeatOverTheJump,
        },
        new("Tutorial8Pterodactyl", "PTERODACTYLS", "Keep crouching until a diving pterodactyl has passed.", Pterodactyl, Crouch),
        new("Tutorial9Geiser", "GEYSERS", "Slow down and let a geyser die away before you cross it.", () => Geyser(lava: false), Slow),
        new("Tutorial10PoisonedBushes", "POISON", "Jump over poisoned bushes: one touch is deadly.",
            () => Standing(Hazards.PoisonedBushes), Jump)
        {
            Props = MeatOverTheJump,
        },
        new("Tutorial11Lava", "LAVA", "Jump over pools of lava: one wrong step is deadly.", () => new("Lava"), Jump)
        {
            Blocks = [Diorama.Ground, Pool(BlockKind.Lava)], Props = MeatOverTheJump,
        },
        new("Tutorial12LavaStones", "LAVA STONES", "Jump over burning stones: one touch is deadly.", () => Stone(lava: true), Jump),
        new("Tutorial13LavaGeiser", "LAVA GEYSERS", "Slow down until the fire has died away: its jet is deadly.",
            () => Geyser(lava: true), Slow),
        new("Tutorial14BoneTunnel", "BONE TUNNELS", "Crouch all the way through, or you crash into the ribs.", Tunnel, Crouch),
        new("Tutorial15Indestructibility", "INDESTRUCTIBILITY",
            $"Spend a shield, and no blow can hurt you for {Constants.indestructibilityDuration} seconds.",
            LessonButtons.Immortality, Indestructibility)
        {
            Props = () => [StoneOnTheAura()],
        },
    ];

    /// <summary>
    /// Its top is level with the ground, and it is listed after an uncut ground block rather than
    /// set between two pieces.
    /// </summary>
    static BlockPlan Pool(BlockKind liquid) => BlockPlan.Between(liquid, GroundTop, -HalfPool, HalfPool);

    extension(BlockPlan ground)
    {
        // The right end stays where it was, and the piece is laid from x, so the edge at the gap
        // needs no correction.
        BlockPlan StartingAt(float x) => BlockPlan.Between(ground.Kind, ground.Top, x, ground.End);

        BlockPlan EndingAt(float x)
        {
            // Laid from the left end, the piece need not end exactly at x, and here it is the
            // right end that borders the gap.
            var block = BlockPlan.Between(ground.Kind, ground.Top, ground.Start, x);
            // Shifts the whole piece by what its end is off: if it ended at -1.5 with x at -1.7,
            // it would move 0.2 to the left. Its left end moves by as much.
            return block with { X = block.X + x - block.End };
        }
    }
}
