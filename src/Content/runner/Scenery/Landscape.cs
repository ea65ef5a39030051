/*
 * Holds the look of the stages as immutable records and picks the one that a run needs. Scenery
 * asks for Current when a backdrop is built, then reads the art folder, tints and sky position and
 * calls Motes with true for day or false for night. The particle helpers build on one another:
 * Drift, Wind and Glowing start from Air and change what differs.
 */
namespace Tarvosk.Content;

/// <summary>
/// The country of one stage: its folder of art, the colour of its distant creatures, and what floats in its air.
/// </summary>
public sealed record Landscape(string Folder, Color Haze, Color Cloud, Func<bool, ParticleEffect> Motes)
{
    /// <summary>
    /// Position matters: Current and OfLevel index this list, and the night sky treats the last
    /// entry specially. The jungle has no initialiser, so it keeps the default Moonlight, Orb and
    /// Moon.
    /// </summary>
    public static readonly IReadOnlyList<Landscape> Stages =
    [
        new("jungle", Color.Hex(0x7cc2ac), Color.White, day => day ? Drift("leaf", 0xa4dc58, (0.16f, 0.24f), 0.7f) : Fireflies()),
        new("swamp", Color.Hex(0x74ac9c), Color.Hex(0xeef8dc), _ => Fireflies())
        { Moonlight = new(0.28f, 0.48f, 0.56f), Orb = (-3.2f, 2.2f, 0.85f), Moon = Color.Hex(0xf0ffd8) },
        new("badlands", Color.Hex(0x9c7090), Color.Hex(0xf8b8b0), _ => Embers())
        { Moonlight = new(0.6f, 0.36f, 0.52f), Orb = (-4.4f, 1.3f, 1.2f), Moon = Color.Hex(0xffc8a0) },
        new("canyon", Color.Hex(0xc89c98), Color.Hex(0xfff8ec), Wind)
        { Moonlight = new(0.46f, 0.4f, 0.68f), Orb = (-2.2f, 2.7f, 1), Moon = Color.Hex(0xfff4d8) },
        new("ice", Color.Hex(0x90b0d8), Color.Hex(0xf4f4ff), _ => Drift("snow", 0xffffff, (0.08f, 0.22f), 11))
        { Moonlight = new(0.34f, 0.52f, 0.74f), Orb = (-6.8f, 1.9f, 0.75f) },
    ];

    /// <summary>What night does to its colours.</summary>
    public Color Moonlight { get; init; } = new(0.32f, 0.44f, 0.72f);

    /// <summary>Where its sun and its moon stand, and how large they are.</summary>
    public (float X, float Y, float Scale) Orb { get; init; } = (-5.4f, 2.5f, 1);

    public Color Moon { get; init; } = Color.White;

    /// <summary>Where the coming run plays. An endless one is in the furthest country that the player has reached.</summary>
    public static Landscape Current => !GameManagerScript.Exists ? Stages[0]
        : Model.GAME_STATE == GameStates.State_Endless ? Stages[GameManagerScript.Instance.MaxUnlockedHeroState() - 1]
        : OfLevel(GameManagerScript.CurrentLevelNumber);

    /// <summary>
    /// Levels count from 1: with n levels to a stage, levels 1 to n give index 0 and level n + 1
    /// gives index 1. The clamp keeps levels past the last stage in the last landscape, and zero or
    /// less in the first.
    /// </summary>
    public static Landscape OfLevel(int level) => Stages[Math.Clamp((level - 1) / Constants.LevelsPerStage, 0, Stages.Count - 1)];

    public string Art(string name) => $"{Folder}/{name}";

    /// <summary>
    /// Makes a new effect on each call, so Drift and Glowing can change the result without touching
    /// another landscape's air.
    /// </summary>
    static ParticleEffect Air(string sprite, int color, Spread size, float rate, Spread direction, Spread speed) =>
        new($"ui/fx/{sprite}")
        {
            Loop = true,
            Prewarm = true,
            Rate = rate,
            Area = new(26, 9),
            Lifetime = (3, 5),
            StartSize = size,
            Direction = direction,
            Speed = speed,
            StartColor = Color.Hex(color),
            Fading = (0.2f, 0.3f),
        };

    /// <summary>
    /// Any starting angle and a spin of either sign make the pieces tumble, no two alike.
    /// </summary>
    static ParticleEffect Drift(string sprite, int color, Spread size, float rate)
    {
        var air = Air(sprite, color, size, rate, direction: (190, 215), speed: (2, 4));
        (air.Angle, air.Spin) = (new(0, 360), new(-140, 140));
        return air;
    }

    /// <summary>
    /// Matches the signature of Motes, so the canyon passes it directly. Only the colour depends on
    /// the hour, and the single direction keeps the streaks parallel.
    /// </summary>
    static ParticleEffect Wind(bool day) =>
        Air("streak", day ? 0xfff0d0 : 0x8880b8, (0.6f, 1.3f), 1.5f, direction: 180, speed: (6, 9));

    static ParticleEffect Fireflies() => Glowing(0xeaff90, (0.22f, 0.4f), 4, direction: (160, 200));

    static ParticleEffect Embers() => Glowing(0xff9848, (0.14f, 0.32f), 7, direction: (140, 170));

    /// <summary>
    /// Additive drawing brightens what lies behind each speck, so it reads as a light rather than a
    /// painted dot.
    /// </summary>
    static ParticleEffect Glowing(int color, Spread size, float rate, Spread direction)
    {
        var air = Air("ember", color, size, rate, direction, speed: (1.2f, 2.8f));
        air.Additive = true;
        return air;
    }
}
