namespace Tarvosk.Content;

// Stone and wood to put things on.
public static partial class Kit
{
    /// <summary>
    /// A dialog: a stone slab under a banner that drops in with a thud, also while the game is paused, and blocks what is behind it.
    /// The content becomes its direct children. The banner covers the top 0.7 of the slab; round buttons sit on its bottom edge.
    /// </summary>
    public static Node Tablet(string name, string? title, float width, float height, params IEnumerable<SceneObject?> content) =>
        new Node(name, new Animator(DropIn()) { RealTime = true }, new PopUpEffects(), Blocker(), Dust(width).At(0, -height / 2),
            Slab(width, height),
            title == null ? null : Banner(title, Math.Min(width + 1.6f, 3.9f + title.Length * 0.66f + width / 4)).At(0, height / 2))
        .With(content).Sorted(SortingLayer.UI);

    /// <summary>The tablet's stone alone, with its ferns and cracks.</summary>
    public static Node Slab(float width, float height)
    {
        var (right, top) = (width / 2, height / 2);

        // Stryker disable once Arithmetic: the lower crack may run in from either side of the stone
        var crackFromLeft = 0.02f - right;
        return new("Slab",
            Picture(Pieces + "fern").At(0.1f - right, 0.1f - top),
            Picture(Pieces + "fern").At(right - 0.1f, 0.05f - top).Scaled(-0.88f, 0.88f),
            Stretched("Stone", Art + "tablet", width + 0.5f, height + 1.36f),
            Picture(Pieces + "specks").At(1.9f - right, top - 1.7f),
            Picture(Pieces + "specks").At(right - 1.9f, 1.7f - top).Rotated(180),
            Picture(Pieces + "crack").At(right - 0.02f, top * 0.3f),
            Picture(Pieces + "crack").At(crackFromLeft, -top * 0.25f).Scaled(-0.8f, 0.8f),
            Picture(Pieces + "moss").At(0.04f - right, 0.44f - top));
    }

    /// <summary>The plank on a bone that titles a screen. Its words are the child "Title".</summary>
    public static Node Banner(string title, float width) =>
        new Node("Banner", Stretched("Plank", Art + "banner", width, 1.4f), Title("Title", title, fit: width - 2.9f).At(0, 0.04f)).Rotated(1.2f);

    /// <summary>A raised stone for the entries of a list.</summary>
    public static Node Card(string name, float width, float height, bool dark = false) =>
        Stretched(name, Art + (dark ? "cardDark" : "card"), width, height);

    /// <summary>A shallow groove in light stone, for a line of figures.</summary>
    public static Node Row(string name, float width, float height = 0.76f) => Stretched(name, Art + "row", width, height);

    /// <summary>A deep, dark hollow that shows off a picture.</summary>
    public static Node Niche(string name, float width, float height) => Stretched(name, Art + "niche", width, height);

    public static Node Plank(string name, float width, float height = 1.1f, Paint paint = Paint.Wood) =>
        new(name, Lengthened("Wood", $"{Art}plank{paint}", width, height));

    /// <summary>A small teal flag with a word, its child "Text".</summary>
    public static Node Ribbon(string name, string text, float width = 1.7f) =>
        new(name, Stretched("Cloth", Art + "ribbon", width, 0.6f), Label("Text", text, 0.34f, Color.White, fit: width - 0.4f));

    /// <summary>A throbbing red mark with a count or a "!", its child "Text".</summary>
    public static Node Badge(string name, string text = "!") =>
        new(name, new Animator(Throb()) { RealTime = true },
            new SpriteRenderer(Pieces + "badge"), Label("Text", text, 0.38f, Color.White, fit: 0.56f).At(0, 0.01f));

    static Clip Throb() => new Clip("Throb", 1.1f, loop: true).Wave("", Channel.ScaleX, 0.07f).Wave("", Channel.ScaleY, 0.07f);

    static Clip DropIn() => new Clip("DropIn", 0.3f).Scale("", (0, 0.72f), (0.3f, 1, Ease.Overshoot));

    static Node Dust(float width) => new("ExitPoof", new ParticleEffect("ui/fx/puff")
    {
        Burst = 14,
        Area = new(width + 0.6f, 0.3f),
        Direction = (180, 360),
        Speed = (1.5f, 4),
        Drag = 5,
        Gravity = new(0, 2),
        Lifetime = (0.4f, 0.7f),
        StartSize = (0.6f, 1.2f),
        Growth = 0.4f,
        Angle = (0, 360),
    });
}
