/*
 * Adds the key models to the catalogue as builder functions under the paths they are looked up by;
 * the caps come from one builder, while the arrow is a bare picture.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The models of keyboard keys that the tutorials show.</summary>
static class KeyCaps
{
    const float Height = 1.4f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add("Keys/SmallKey", () => Cap(1.36f, 0.7f));
        catalogue.Add("Keys/MediumKey", () => Cap(1.66f, 0.36f));
        catalogue.Add("Keys/SpaceKey", () => Cap(2.68f, 0.46f, "SPACE"));
        catalogue.Add("Keys/Arrow", () => Picture("ui/tutorial/keyArrow"));
    }

    /// <summary>
    /// Stretches one key picture to the width given, at the shared height.
    /// </summary>
    static Node Cap(float width, float textSize, string label = "") => Stretched("Cap", "ui/tutorial/key", width, Height)
        .With(new Node("Label", new TextRenderer(label, textSize) { Style = TextStyle.Plain, Color = Palette.Carved }));
}
