/*
 * Builds the Cave's backdrop as one tree of nodes, moved by clips that find the children by name,
 * so a renamed node must be renamed in its clips too. Background is what the scene calls; the
 * animator at its root zooms in on the wall at the trigger "show" and out again at "hide", and the
 * plaque fades with it. NewTreasure stands apart: CaveScene registers it in the catalogue as the
 * effect for CollectionObject.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The painted Cave: its fire, its torches and the collection wall.</summary>
static class CaveRoom
{
    const string Props = "cave/props/";
    const float CloseUp = 1.36f, CloseUpDrop = 0.9f;
    const float TreasureScale = 0.64f;
    const float NicheWidth = 1.66f;
    const int UpperNiches = 5;

    /// <summary>
    /// The wall hangs above the hero's head. To show it, the room grows about the floor line, and sinks only so far that he keeps
    /// his footing.
    /// </summary>
    public static Node Background(GUICave gui)
    {
        // Far is the resting clip and holds the plaque at zero opacity. Both triggers are taken
        // from any state, so "hide" can cut short a zoom that is still running.
        var zoom = new Animator(new Clip("Far", 1).Fade("Plaque", (0, 0)), Zoom("Near", 0, 1), Zoom("Back", 1, 0))
            .OnTrigger(Animator.Any, "Near", "show", 0.2f)
            .OnTrigger(Animator.Any, "Back", "hide", 0.2f);
        // The root stands on the floor line at -3.5 and Room is raised 3.5 inside it. At scale 1
        // the two cancel out, and as the root grows the floor stays the fixed point.
        return new Node("Background", zoom, new Node("Room",
                Picture("cave/backdrop"),
                Picture("cave/wall").With(Treasures(gui)).At(0, 1.62f).Scaled(0.9f),
                Plaque().At(0, -0.85f),
                Torch().At(-4.8f, 1.3f).Rotated(8),
                Torch().At(4.8f, 1.3f).Rotated(-8),
                Hearth().At(6, -2.85f)).At(0, -CaveScene.FloorY))
            .At(0, CaveScene.FloorY).Sorted(SortingLayer.Background);
    }

    public static Node NewTreasure() => new("", Wares.Sparkle("Stars", 2, playOnEnable: true), new ParticleEffect("ui/fx/spark")
    {
        Rate = 14,
        Duration = 2.2f,
        Area = new(2.2f, 2.2f),
        Lifetime = 0.7f,
        StartSize = (0.5f, 1),
        StartColor = Palette.Gold,
        Fading = (0.4f, 0.5f),
    });

    /// <summary>
    /// The ends run from 0 for far to 1 for near. Near thus scales from 1 to 1.36 and sinks from 0
    /// to 0.9, and Back, with the ends swapped, finishes where Near began.
    /// </summary>
    static Clip Zoom(string name, float from, float to) =>
        new Clip(name, 0.9f).Scale("", (0, Maths.Lerp(1, CloseUp, from)), (0.9f, Maths.Lerp(1, CloseUp, to)))
            .MoveY("", (0, -CloseUpDrop * from), (0.9f, -CloseUpDrop * to)).Fade("Plaque", (0.2f, from), (0.7f, to));

    static Node Plaque() => Plank("Plaque", 4.4f, 0.8f).With(Label("Text", "", 0.34f).With(new PiecesFound()).At(0, 0.02f));

    static Node Treasures(GUICave gui) =>
        new Node("CollectionObject", new BoxCollider(14, 7), new GUIManager(gui.CollectionObject))
            .With(Enumerable.Range(0, Constants.CollectionSize).Select(Treasure)).Scaled(TreasureScale);

    static Node Treasure(int index)
    {
        // Indices 0 to 4 take columns -2 to 2 of the upper row; 5 to 8 take -1.5 to 1.5 of the
        // lower, which centres four. Offsets are divided by TreasureScale because the parent
        // shrinks them again: column 1 is 1.66 / 0.64, about 2.59, here and 1.66 on the wall.
        var (column, y) = index < UpperNiches ? (index - 2, 0.88f) : (index - UpperNiches - 1.5f, -0.88f);
        return Picture(Items.Treasure(index)).With(new CollectionObject())
            .At(column * NicheWidth / TreasureScale, y / TreasureScale);
    }

    static Node Torch() => new("Torch", Fire(0.5f, 0.83f).At(0, 0.14f), Picture(Props + "torch"));

    static Node Hearth() => new("Hearth",
        Picture(Props + "hearth"),
        Fire(1, 1.1f),
        Picture(Props + "hearthStones"),
        Picture(Props + "roast").At(0, 1.62f)
            .With(new Animator(new Clip("Turn", 4, loop: true).Wave("", Channel.ScaleY, 0.07f))));

    /// <summary>
    /// The size also thins the embers: a torch at 0.5 has a rate of 3.5, the hearth 7. The left
    /// tongue is the same flame picture, mirrored by its negative width.
    /// </summary>
    static Node Fire(float size, float period) => new Node("Fire", new Animator(Flicker(period)),
        new Node("Glow", new SpriteRenderer("cave/glow") { Additive = true }).At(0, 0.7f).Scaled(2.9f),
        Picture("LeftTongue", Props + "flame").At(-0.3f, 0).Scaled(-0.6f, 0.66f),
        Picture("RightTongue", Props + "flame").At(0.3f, 0).Scaled(0.6f),
        Picture("Flame", Props + "flame"),
        new Node("Embers", new ParticleEffect(Props + "ember")
        {
            Loop = true,
            Prewarm = true,
            Rate = 7 * size,
            Area = new(0.8f, 0.2f),
            Direction = (70, 110),
            Speed = (0.9f, 2),
            Lifetime = (1, 2.2f),
            StartSize = (0.08f, 0.16f),
            EndTint = Color.Hex(0xff5030),
        }).At(0, 0.7f)).Scaled(size);

    // Waves of unlike pace keep a short loop from looking like one.
    static Clip Flicker(float period) => new Clip("Flicker", 2 * period, loop: true)
        .Wave("Flame", Channel.ScaleY, 0.09f, 5).Wave("Flame", Channel.ScaleY, 0.05f, 13)
        .Wave("Flame", Channel.ScaleX, 0.06f, 7, 0.3f)
        .Wave("Flame", Channel.Rotation, 5, 3)
        .Wave("LeftTongue", Channel.ScaleY, 0.24f, 7).Wave("LeftTongue", Channel.Rotation, 10, 4)
        .Wave("RightTongue", Channel.ScaleY, 0.24f, 6, 0.4f).Wave("RightTongue", Channel.Rotation, 10, 5, 0.5f)
        .Wave("Glow", Channel.Opacity, 0.1f, 5).Wave("Glow", Channel.Opacity, 0.05f, 11);

    sealed class PiecesFound : Component
    {
        /// <summary>
        /// Counted once, when the component starts, so the plaque keeps that number for as long as
        /// it lives.
        /// </summary>
        protected override void OnStart()
        {
            var found = GameManagerScript.Instance.heroGameState.collectionObject.Count(isFound => isFound);
            Node.Get<TextRenderer>().Text = $"{found} of {Constants.CollectionSize} pieces found";
        }
    }
}
