/*
 * Holds a fixed list of twenty ornament names, from tufts and ferns to cinders, as plain data with
 * no logic.
 */
namespace Tarvosk.Content;

/// <summary>The small plants and stones strewn on platforms.</summary>
public static partial class Ornaments
{
    public static readonly string[] Names =
    [
        "tuft", "daisies", "fern", "pebbles", "sprout", "bellflowers",
        "reeds", "toadstools", "stump", "horsetail",
        "dry-tuft", "cycad", "skull", "cairn",
        "crystals", "glowcaps", "mossy-stone",
        "cinders", "charred-stump", "ember-flowers",
    ];
}
