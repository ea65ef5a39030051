using static Tarvosk.Content.RunArt;
using static Tarvosk.Content.WorldMeasures;

namespace Tarvosk.Content;

/// <summary>The tiles of the ground, the ledges and the pools, and the rows that are built of them.</summary>
public static class Platforms
{
    /// <summary>The three templates of one kind of row.</summary>
    public sealed record TileSet(Template Left, Template Middle, Template Right);

    const int EdgeShapes = 5;

    /// <summary>
    /// How much narrower a left cliff's face is drawn than its shape, so that its lip stands where the ground's collider ends, a
    /// quarter of an edge inside the edge. It narrows towards where the first middle tile covers it, so that the strata run on
    /// into that tile unbroken. A right cliff's lip, as drawn, already stands where the collider ends, just past the edge. The
    /// left cliff's turf is narrowed by as much, towards the same place, in its own pictures.
    /// </summary>
    const float LeftNarrowing = 0.68f;

    /// <summary>
    /// How wide a middle tile's picture is: a little wider than the tile, so that neighbouring tiles overlap by a hair and no
    /// seam of background shows between them.
    /// </summary>
    const float MiddlePictureWidth = 1.55f;

    /// <summary>How far in from an edge's middle the neighbouring middle tile's picture begins, a little short of that tile's end.</summary>
    const float Join = (EdgeWidth + TileWidth) / 2 - MiddlePictureWidth / 2;

    public static readonly TileSet Ground = Tiles("Platform", () => Middle("earth", 10, Turf(Landscape.Current)).With(Buried(Landscape.Current)),
        left => Edge("cliff", left));
    public static readonly TileSet Ledge =
        Tiles("Ledge", () => Middle("ledge", 4, [.. Turf(Landscape.Current), .. Vines()]), left => Edge("ledge-end", left));
    public static readonly TileSet Swamp = Tiles("Swamp", () => Liquid("swamp", Tags.Swamp), _ => Bank("swamp"));
    public static readonly TileSet Lava = Tiles("Lava",
        () => Liquid("lava", Tags.Lava).With(Art("Heat", "hazards/heat").Ordered(RunOrder.Heat)),
        left => Bank("lava").With(left ? Bubbling(lava: true) : null));

    /// <summary>Where the ground goes on from a ledge's end; a plain left edge will do.</summary>
    public static readonly Template LeftBlock = new("PlatformLeftBlock", () => Edge("cliff", left: true));

    /// <summary>A block of a pattern, with its elements as children.</summary>
    public static Node Block(BlockPlan plan)
    {
        var tiles = plan.Kind switch
        {
            BlockKind.Ground => Ground,
            BlockKind.Ledge => Ledge,
            BlockKind.Swamp => Swamp,
            _ => Lava,
        };
        var generator = new PlatformBlockGenerator
        {
            leftElement = tiles.Left,
            middleElement = tiles.Middle,
            rightElement = tiles.Right,
            finalPlatform = !plan.RightEdge,
            PlatfromEdgesType = (plan.LeftEdge, plan.RightEdge) switch
            {
                (true, true) => PlatformBlockGenerator.edgeElements.all,
                (true, false) => PlatformBlockGenerator.edgeElements.left,
                (false, true) => PlatformBlockGenerator.edgeElements.right,
                _ => PlatformBlockGenerator.edgeElements.none,
            },
        };
        var block = plan.IsFooting
            ? new Node(PlatformBlockGenerator.PlatformName, generator).At(plan.X, plan.Top - SurfaceAbovePivot)
            : new Node(plan.Kind.ToString(), generator).At(plan.X, plan.Top);
        generator.setSize(plan.Tiles);
        return block;
    }

    public static PlatformSpawnerScript Strip(TileSet tiles) =>
        new() { leftElement = tiles.Left, middleElement = tiles.Middle, rightElement = tiles.Right };

    public static Sprite[] Turf(Landscape land) => Variants(land.Art("grass"), 4);

    /// <summary>
    /// A left cliff's turf is narrowed in its own pictures, as its face is here: squeezed when drawn, it would be drawn from a smaller
    /// copy of its art than the turf beside it, and its outline would step where the two meet.
    /// </summary>
    public static Sprite[] TurfEnds(Landscape land, bool left) => Variants(land.Art(left ? "grass-end-left" : "grass-end"), 2);

    static TileSet Tiles(string name, Func<Node> middle, Func<bool, Node> edge) =>
        new(new(name + "Left", () => edge(true)), new(name + "Middle", middle), new(name + "Right", () => edge(false).Flipped()));

    static Node Buried(Landscape land) =>
        new Node("Buried", new SpriteRenderer(), new BuriedFind(Variants(land.Art("buried/find"), 6))).Ordered(RunOrder.GrassEdge);

    static Sprite[] Vines() => Landscape.Current == Landscape.Stages[0] ? Variants("vines", 2) : [];

    static Node Middle(string earth, int variants, Sprite[] turf) => Varied("Middle", Variants(earth, variants))
        .With(new RecyclerScript(), BlockCollider(), Varied("Grass", turf).At(0, SurfaceAbovePivot).Ordered(RunOrder.Grass)).Ordered(RunOrder.Earth);

    // The shapes are all drawn in the same place, so none needs shifting, and a pattern's edges can draw theirs at random;
    // the edge places its shape within the narrowed cliff.
    static Node Edge(string earth, bool left)
    {
        var shapes = Variants(earth, EdgeShapes);
        var face = Varied("Earth", shapes).Ordered(RunOrder.EarthEdge);
        var narrowing = left ? LeftNarrowing : 1;
        return new("Edge", new RecyclerScript(), BlockCollider(),
            new PlatformEdgeScript
            {
                Sprites = shapes,
                spriteRenderer = face.Get<SpriteRenderer>(),
                left = left,
                xTransform = new float[EdgeShapes],
            },
            new Node("Cliff", face).At(Join * (1 - narrowing), 0).Scaled(narrowing, 1),
            Varied("Grass", TurfEnds(Landscape.Current, left)).At(0, SurfaceAbovePivot).Ordered(RunOrder.GrassEdge));
    }

    // Any tile of the ground may begin a block and carry the collider of all of it. Each comes with one, switched off,
    // so that laying the ground builds nothing once the pools are full.
    static BoxCollider BlockCollider() => new(0, 0) { Layer = Layers.Ground, Friction = 1, Enabled = false };

    static Node Bank(string liquid) => Art("Bank", liquid + "-end").With(new RecyclerScript(), new SelfLit()).Ordered(RunOrder.PoolEdge);

    static Node Liquid(string liquid, string tag) => Varied(
            // Stryker disable once String: a pool is known by its tag, not by its name
            "Pool",
            Variants(liquid, 3)).With(
        new RecyclerScript(), new SelfLit(), Trigger(Layers.Hazard, new(-TileWidth / 2, -0.6f, TileWidth / 2, 0.25f)),
        new Node("Bubbles", new ParticleEffect($"run/hazards/{liquid}-bubble")
        {
            Loop = true,
            Prewarm = true,
            Rate = 2.2f,
            Area = new(TileWidth, 0.12f),
            Lifetime = (0.5f, 0.9f),
            StartSize = (0.06f, 0.13f),
            Growth = 3.2f,
            Fading = (0, 0.05f),
        }).At(0, -0.16f).Ordered(RunOrder.PoolEdge)).Tagged(tag).Ordered(RunOrder.Pool);

    /// <summary>Now and then a tile holds a fossil, a root or a crystal, and its neighbours hold different ones.</summary>
    sealed class BuriedFind(Sprite[] finds) : Component
    {
        const float Chance = 0.36f, Shallowest = 1.1f, Deepest = 2.3f;

        protected override void OnEnable()
        {
            static float Roll(float from, float to) => float.Lerp(from, to, Rng.Cosmetic.NextSingle());

            Node.Get<SpriteRenderer>().Sprite = Roll(0, 1) < Chance ? finds[(int)(Math.Abs(Node.X) / TileWidth) % finds.Length] : null;
            Node.At(Roll(-0.15f, 0.15f), SurfaceAbovePivot - Roll(Shallowest, Deepest)).Rotated(Roll(-25, 25)).Scaled(Roll(0.8f, 1.15f));
        }
    }

    /// <summary>Undoes the night that its parent hands down: a hazard must be as plain to see as by day.</summary>
    sealed class SelfLit : Component
    {
        protected override void OnStart()
        {
            if (Node.Parent is { Tint: var night })
                Node.Tint = new(1 / night.R, 1 / night.G, 1 / night.B);
        }
    }
}
