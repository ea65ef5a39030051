/*
 * Holds one row of settings per difficulty class, from which the mini-games take their values as
 * they are created.
 */
namespace VuskRunner;

/// <summary>How hard the four mini-games are in one class of fight.</summary>
public sealed record GameTuning(
    (float Gain, float Time) PowerBar,
    (int Least, int Most) Points,
    (float Time, float Speed, float Range) Slider,
    (float Time, float Gain) Spin)
{
    /// <summary>
    /// Rows follow the order of gamesDifficultLevel, whose value is the index: normal is 2 and gets
    /// the third row.
    /// </summary>
    static readonly GameTuning[] ByClass =
    [
        new((15, 5), (1, 3), (5, 0.7f, 0.8f), (6, 0.05f)),
        new((12, 5), (1, 4), (5, 0.8f, 0.7f), (5, 0.04f)),
        new((10, 5), (3, 4), (4, 1, 0.6f), (4, 0.03f)),
        new((4, 4), (4, 6), (3, 1.2f, 0.5f), (3, 0.02f)),
        new((3, 4), (5, 6), (2, 1.4f, 0.4f), (2, 0.01f)),
        new((2, 3), (6, 7), (1.5f, 1.8f, 0.3f), (1.5f, 0.005f)),
    ];

    /// <summary>
    /// VS_DIFFICULT_LVL must be set before the games' OnCreate runs, or they keep settings of the
    /// earlier class.
    /// </summary>
    public static GameTuning Current => ByClass[(int)VSDifficultLevel.VS_DIFFICULT_LVL];
}
