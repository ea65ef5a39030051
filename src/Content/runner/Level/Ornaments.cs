/*
 * Makes one template per ornament name, and Build assembles a copy from the picture of that name
 * with random scale, tilt and shift. Level plans pick templates by name through ByName, and the
 * run's pools take them all.
 */
namespace Tarvosk.Content;

/// <summary>The small plants and stones strewn on platforms.</summary>
public static class Ornaments
{
    public static readonly string[] Names =
    [
        "tuft", "daisies", "fern", "pebbles", "sprout", "bellflowers",
        "reeds", "toadstools", "stump", "horsetail",
        "dry-tuft", "cycad", "skull", "cairn",
        "crystals", "glowcaps", "mossy-stone",
        "cinders", "charred-stump", "ember-flowers",
        "ribs", "tusk", "fir", "winterberry",
    ];

    /// <summary>
    /// Must stay below Names, since static fields are initialised in textual order; a repeated name
    /// would throw.
    /// </summary>
    public static readonly Dictionary<string, Template> ByName =
        Names.ToDictionary(name => name, name => new Template(name, () => Build(name)));

    static Node Build(string name) => RunArt.Art(name, "ornaments/" + name).With(
        new OrnamentRandomizerScript { minScale = 0.85f, maxScale = 1.2f, minRotatation = -5, maxRotation = 5, xRandom = 0.2f },
        new SpawnInitScript { initialTranslateVector = new(0, WorldMeasures.SurfaceAbovePivot + 0.03f, 0) },
        new RecyclerScript()).Ordered(RunOrder.Ornament);
}
