using static Tarvosk.Content.WorldMeasures;

namespace Tarvosk.Content;

/// <summary>The little piece of a run in which a lesson is played: its country, its ground and its hero.</summary>
static class Diorama
{
    public const float Scale = 0.69f;

    /// <summary>Behind all of the run's own orders, and in front of them.</summary>
    public const int Back = RunOrder.Ornament - 10, Front = RunOrder.Effect + 10;

    /// <summary>A creature this far from the middle is out of sight.</summary>
    public const float Wings = 10.4f;

    /// <summary>The hero's share of the run's speed. A slower run and a floatier jump are easier to follow.</summary>
    public const float Pace = 0.7f;

    public const float JumpHeight = 3.4f, JumpSeconds = 0.95f;

    /// <summary>What is seen of the stage.</summary>
    public static readonly Rect View = new(-9, GroundTop - 1.2f, 9, GroundTop + 6.4f);

    public static readonly BlockPlan Ground = BlockPlan.Between(BlockKind.Ground, GroundTop, -Wings, Wings);

    const float BackdropAboveGround = 2.25f;

    static readonly float[] OrnamentPlaces = [-8.1f, -5.9f, -4.2f, 4.4f, 6.6f, 8.2f];

    public static Node Set(Lesson lesson)
    {
        var level = lesson.Level;
        var land = Landscape.OfLevel(level.Number);
        var ornaments = OrnamentPlaces.Select((x, i) =>
            RunArt.Art("Ornament", "ornaments/" + level.Ornaments[(i + level.Number) % level.Ornaments.Length]).At(x, GroundTop));
        return new Node("Set", Backdrop(land), new Node("Ornaments", ornaments).Ordered(RunOrder.Ornament))
            .With(lesson.Blocks.Select(plan => Block(plan, land, Color.Hex((int)level.Tints[0]))))
            // The floor runs on under a gap: the hero is never let go without his jump.
            .With(Footing(Ground with { X = -2 * Wings, Tiles = 2 * Ground.Tiles }))
            .With(lesson.Blocks.Where(plan => plan.Kind == BlockKind.Ledge).Select(Footing))
            .With(lesson.Props());
    }

    public static Node Hero(int form, float x)
    {
        const float TakeOffSpeed = 4 * JumpHeight * Scale / JumpSeconds;
        var hero = new TutorialCharacterPlatformController
        {
            BonesFx = LessonProps.Unpooled(PooledEffects.Bones),
            BloodFx = LessonProps.Unpooled(PooledEffects.Blood),
            groundedRadius = 0.5f * Scale,
        };
        var body = HeroTemplates.Body(form).Named("Vusk");
        body.GetBelow<Animator>().On(CastEvents.Step, hero.AnimatorStepSound).On(CastEvents.Land, hero.landEffect)
            .On(CastEvents.BiteOn, () => hero.setIsAttack(true)).On(CastEvents.BiteOff, () => hero.setIsAttack(false));
        return body.With(hero, new Body
        {
            Mass = TutorialCharacterPlatformController.JumpImpulse / TakeOffSpeed,
            GravityScale = 2 * TakeOffSpeed / JumpSeconds / -Physics.Gravity.Y,
        }).At(x, GroundTop + HeroCentre).Ordered(1);
    }

    /// <summary>Takes a piece of the run out of the run's care: it keeps its place, and is drawn in the tutorial's layer.</summary>
    public static Node Restaged(this Node piece)
    {
        foreach (var component in piece.Components)
            if (component is RecyclerScript or BackdropAnchor or VerticalCameraFollowScript)
                component.Enabled = false;
        if (piece.SortingLayer != null)
            (piece.SortingLayer, piece.SortingOrder) = (null, null);
        foreach (var child in piece.Children)
            child.Restaged();
        return piece;
    }

    static Node Backdrop(Landscape land)
    {
        var backdrop = Scenery.Backdrop(land, day: true).Restaged();
        foreach (var plane in backdrop.Children)
            plane.At(0, 0).Active = plane.Name != "Brush";
        return backdrop.At(0, GroundTop + BackdropAboveGround).Ordered(Back);
    }

    static Node Block(BlockPlan plan, Landscape land, Color earth)
    {
        var block = Platforms.Block(plan).Restaged();
        if (!plan.IsFooting)
            return block;
        foreach (var tile in block.Children)
        {
            tile.GetBelow<SpriteRenderer>().Color = earth;
            tile.FindChild("Buried")?.Active = false;
            tile.Child("Grass").Get<RandomSprite>().Sprites =
                tile.Find<PlatformEdgeScript>() is { } edge ? Platforms.TurfEnds(land, edge.left) : Platforms.Turf(land);
        }
        return block;
    }

    static Node Footing(BlockPlan plan) => new("Footing",
        new BoxCollider(new Rect(plan.Start, plan.Top - 0.5f, plan.End, plan.Top)) { Layer = Layers.Ground, Edges = BoxEdges.TopOnly });
}
