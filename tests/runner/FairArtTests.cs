using Xunit.Abstractions;

namespace Tarvosk.Tests.Runner;

/// <summary>
/// A thing hurts, blocks or feeds the hero only where its picture is, and a prize is taken wherever it is touched: a player goes
/// by what he sees.
/// </summary>
public class FairArtTests(ITestOutputHelper output)
{
    /// <summary>What the hero meets: what hurts him, what he stands on, eats or picks up.</summary>
    static readonly Layer Felt = Layers.Hazard | Layers.Stone | Layers.Ground | Layers.Meat | Layers.Prey | Layers.Encounter;

    const float Step = 1 / 32f;

    /// <summary>How far round a collider its picture is looked for: farther off, a bird's tail or a geyser's spray is not what is felt.</summary>
    const float Margin = 0.5f;

    /// <summary>How far a collider may reach past the paint: a few pixels of antialiased edge.</summary>
    const float Reach = 0.12f;

    /// <summary>How much wider the picture may be on one side of its collider than on the other.</summary>
    const float Lean = 0.35f;

    /// <summary>The share of a collider that must have paint over it; a bird's wings and a runner's legs leave gaps.</summary>
    const float Cover = 0.35f;

    /// <summary>The share of its picture that a pickup's trigger must take in: a player who touches the picture takes the prize.</summary>
    const float Taken = 0.5f;

    /// <summary>
    /// Where a thing is laid to be judged, from the middle of the view: a little ahead, as a pattern lays it, and so high above the
    /// course that neither the hero nor the ground meets it, so that no sample is lost to a bite, a blow or a landing.
    /// </summary>
    static readonly Vector2 Aside = new(6, 100);

    /// <summary>
    /// Long enough for a geyser to stand and for a bird's wings to beat, and shorter than the 2 s after which the recycler first
    /// looks, and would take back a thing laid this far above the view.
    /// </summary>
    const int Frames = 110;

    const int EveryFrames = 5;

    /// <summary>Every kind of block, with ground that joins and ends in a cliff, that lies between cliffs, and that begins at one.</summary>
    const string Blocks = "30; ledge 5 6; swamp 17 3; lava 21 3; gap 8 2; gap 13 2";

    const string BetweenCliffs = " block, between cliffs", FromCliff = " block, from a cliff", ToCliff = " block, to a cliff";

    /// <summary>
    /// Ground that joins other ground and ends in a cliff has a collider that runs on 3/8 of an edge farther than ground between
    /// cliffs, and the same tile closes both. Its cliff stands over the shorter, so that no one falls through ground that he sees.
    /// </summary>
    const float ToCliffOverreach = 0.375f * WorldMeasures.EdgeWidth;

    /// <summary>A collider at one moment. What is walked on is judged by its lips, how far a drawn end of it lies past its collider's.</summary>
    /// <summary>A pickup's is also judged by the share of its picture that it takes in.</summary>
    sealed record Sample(string Template, string Collider, string Moment, Rect Box, Rect Drawn, float Reach, float Lean, float Cover, bool Walked,
        float Taken = 1);

    [Fact]
    public void Whatever_a_run_lays_is_felt_only_where_it_is_drawn()
    {
        List<Sample> samples;
        // The start of the run before it is recycled behind the camera, and then the course's second laying, which the first joins.
        using (var game = new TestGame().EnterCourse(Blocks))
        {
            HashSet<BoxCollider> judged = [];
            samples = [.. BlockSamples(game.Seconds(0.5f), judged)];
            samples.AddRange(BlockSamples(game.Seconds(3.3f), judged));
        }
        using (var game = new TestGame().EnterCourse("200"))
            samples.AddRange(ObjectPool.instance.startupPools.Select(pool => pool.prefab).Distinct().SelectMany(template => Samples(game, template)));

        // For the ground, the lean is how far short of a drawn lip it ends.
        output.WriteLine($"{"template / collider",-34} {"box",-26} {"drawn (worst reach)",-26} {"reach",5} {"lean",5} {"cover",5} {"taken",5}");
        var colliders = samples.GroupBy(sample => sample.Template + sample.Collider).ToList();
        foreach (var collider in colliders)
        {
            var worst = collider.MaxBy(sample => sample.Reach)!;
            output.WriteLine($"{collider.Key,-34} {Show(worst.Box),-26} {Show(worst.Drawn),-26} {worst.Reach,5:0.00} " +
                $"{collider.Max(sample => sample.Lean),5:0.00} {collider.Min(sample => sample.Cover),5:0.00} " +
                $"{collider.Min(sample => sample.Taken),5:0.00}");
        }
        var faults = colliders.SelectMany(collider =>
        {
            var (far, leaning, bare) = (collider.MaxBy(sample => sample.Reach)!, collider.MaxBy(sample => sample.Lean)!,
                collider.MinBy(sample => sample.Cover)!);
            var narrow = collider.MinBy(sample => sample.Taken)!;
            return (string?[])
            [
                far.Reach > Reach + (far.Collider == ToCliff ? ToCliffOverreach : 0) ? $"{Named(far)} reaches {far.Reach:0.00} past it" : null,
                leaning.Walked && leaning.Lean > Reach ? $"{Named(leaning)} falls {leaning.Lean:0.00} short of a lip" : null,
                !leaning.Walked && leaning.Lean > Lean ? $"{Named(leaning)} leans {leaning.Lean:0.00} to one side" : null,
                bare.Cover < Cover ? $"{Named(bare)} covers only {bare.Cover:0.00} of it" : null,
                narrow.Taken < Taken ? $"{Named(narrow)} takes in only {narrow.Taken:0.00} of it: a touch of the rest is missed" : null,
            ];
        }).OfType<string>().ToList();
        Assert.NotEmpty(samples);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        string Named(Sample sample) =>
            $"{sample.Template}{sample.Collider}: its collider {Show(sample.Box)} at {sample.Moment}, under the picture {Show(sample.Drawn)},";
    }

    /// <summary>
    /// Its colliders through the first seconds of its life, and at its first frame with each of the pictures it may be given.
    /// A creature is judged in the pose it is laid in: a swoop is the bird's moment, not its look.
    /// </summary>
    static List<Sample> Samples(TestGame game, Template template)
    {
        var view = Camera.Main.View;
        // Laid in a level that hides a treasure, the collection shows one.
        var level = GameManagerScript.CurrentLevelNumber;
        GameManagerScript.CurrentLevelNumber = Constants.collectionObjectsLevels[0];
        var thing = ObjectPool.Spawn(template, new Vector3(view.Center + Aside, 0));
        GameManagerScript.CurrentLevelNumber = level;
        var rest = thing.Find<Animator>()?.StateName();
        List<Sample> samples = [];
        for (var frame = 1; frame <= Frames; frame++)
        {
            game.Frames(1);
            if (frame % EveryFrames != 1 || !thing.Active || thing.Find<Animator>()?.StateName() != rest)
                continue;
            samples.AddRange(Judge(template.Name, thing, thing, $"frame {frame}", lips: null));
            if (frame == 1)
                foreach (var varied in thing.AllBelow<RandomSprite>())
                    samples.AddRange(Varied([varied], variant => Judge(template.Name, thing, thing, variant, lips: null)));
        }
        ObjectPool.Recycle(thing);
        return samples;
    }

    /// <summary>A block's collider is given to its first tile as it is laid, and spans all of its tiles, with each of their pictures.</summary>
    static IEnumerable<Sample> BlockSamples(TestGame game, HashSet<BoxCollider> judged)
    {
        var ground = Scene.Get("PlatformsRoot");
        // The last block laid joins ground that is not laid yet.
        var laidTo = ground.AllBelow<RandomSprite>().Max(tile => tile.Node.Get<SpriteRenderer>().Bounds.Right);
        var blocks = Scene.FindAll<BoxCollider>()
            .Where(box => box.Layer == Layers.Ground && box.IsRunning && box.Bounds.Right < laidTo - WorldMeasures.TileWidth).ToList();
        Assert.NotEmpty(blocks);
        foreach (var block in blocks.Where(judged.Add))
        {
            var first = block.Node;
            var template = first.Name.Replace("(Clone)", "");
            var tiles = ground.AllBelow<RandomSprite>().Where(tile => tile.Node.Get<SpriteRenderer>().Bounds.Overlaps(block.Bounds)).ToList();
            var cliffs = tiles.Select(tile => tile.Node.Parent!.Find<PlatformEdgeScript>()).OfType<PlatformEdgeScript>().ToList();
            var lips = (cliffs.Exists(cliff => cliff.left), cliffs.Exists(cliff => !cliff.left));
            var ends = lips switch
            {
                (true, true) => BetweenCliffs,
                (true, false) => FromCliff,
                (false, true) => ToCliff,
                _ => " block, joined at both ends",
            };
            foreach (var sample in Judge(template, ground, first, "as laid", lips)
                .Concat(Varied(tiles, variant => Judge(template, ground, first, variant, lips))))
                yield return sample with { Collider = ends };
        }
    }

    /// <summary>With the n-th of their pictures, for each n, and then as they were.</summary>
    static IEnumerable<Sample> Varied(List<RandomSprite> varied, Func<string, IEnumerable<Sample>> judge)
    {
        var chosen = varied.Select(tile => tile.Node.Get<SpriteRenderer>().Sprite).ToList();
        List<Sample> samples = [];
        for (var n = 0; n < varied.Max(tile => tile.Sprites.Length); n++)
        {
            foreach (var tile in varied)
                tile.Node.Get<SpriteRenderer>().Sprite = tile.Sprites[n % tile.Sprites.Length];
            samples.AddRange(judge(varied[0].Sprites[n % varied[0].Sprites.Length].Name.Split('/')[^1]));
        }
        foreach (var (tile, sprite) in varied.Zip(chosen))
            tile.Node.Get<SpriteRenderer>().Sprite = sprite;
        return samples;
    }

    /// <summary>
    /// The felt colliders of <paramref name="owner"/> against what is drawn of <paramref name="shown"/> alone, without its particles and
    /// the ornaments strewn on it, with the camera over them.
    /// </summary>
    static List<Sample> Judge(string template, Node shown, Node owner, string moment, (bool Left, bool Right)? lips)
    {
        var camera = Camera.Main;
        var colliders = owner.AllBelow<Collider>().Where(collider => collider.IsRunning && Felt.Includes(collider.Layer)
            && collider.Bounds.Height < camera.View.Height).ToList();
        if (colliders.Count == 0)
            return [];

        var box = colliders[0].Bounds;
        var hidden = Scene.TopNodes.Where(node => node != shown)
            .Concat(shown.AllBelow<OrnamentRandomizerScript>().Select(ornament => ornament.Node)).Select(node => (node, node.Tint)).ToList();
        var sparks = shown.AllBelow<ParticleEffect>().Select(effect => (effect, effect.Color)).ToList();
        var (at, size) = (camera.Node.Position, camera.Size);
        foreach (var (node, tint) in hidden)
            node.Tint = tint.WithAlpha(0);
        foreach (var (effect, color) in sparks)
            effect.Color = color.WithAlpha(0);
        camera.Node.Position = new(box.Center, at.Z);
        camera.Size = Math.Max(size, Math.Max(box.Height, box.Width / Screen.Aspect) / 2 + 2 * Margin);
        var list = new DrawList();
        list.Fill();
        (camera.Node.Position, camera.Size) = (at, size);
        foreach (var (node, tint) in hidden)
            node.Tint = tint;
        foreach (var (effect, color) in sparks)
            effect.Color = color;

        var cover = new DrawnCover(list);
        // The other measures look only near the collider, where a trigger far too small finds paint all round it.
        Rect? picture = IsPickedUp(owner)
            ? shown.AllBelow<SpriteRenderer>().Where(sprite => sprite.IsRunning).Select(sprite => sprite.Bounds).Aggregate(Union)
            : null;
        return [.. colliders.Select(collider =>
            Measure(template, Path(owner, collider.Node), moment, collider, cover, owner.Position.XY, lips, picture))];
    }

    static Sample Measure(string template, string name, string moment, Collider collider, DrawnCover cover, Vector2 origin,
        (bool Left, bool Right)? lips, Rect? picture)
    {
        var box = collider.Bounds;
        var (left, bottom, right, top) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        var (inside, covered) = (0, 0);
        for (var y = box.Bottom - Margin + Step / 2; y < box.Top + Margin; y += Step)
            for (var x = box.Left - Margin + Step / 2; x < box.Right + Margin; x += Step)
            {
                var point = new Vector2(x, y);
                var drawn = cover.Covers(point);
                if (drawn)
                    (left, bottom, right, top) = (Math.Min(left, x), Math.Min(bottom, y), Math.Max(right, x), Math.Max(top, y));
                if (collider.Contains(point))
                    (inside, covered) = (inside + 1, covered + (drawn ? 1 : 0));
            }
        if (left > right)
            return new(template, name, moment, Local(box), default, Margin, 0, 0, lips != null);
        var paint = new Rect(left - Step / 2, bottom - Step / 2, right + Step / 2, top + Step / 2);
        var reach = Math.Max(Math.Max(paint.Left - box.Left, box.Right - paint.Right), Math.Max(paint.Bottom - box.Bottom, box.Top - paint.Top));
        // At an end without a cliff the paint runs on into the ground that the block joins.
        var lean = lips is var (leftLip, rightLip)
            ? Math.Max(leftLip ? box.Left - paint.Left : 0, rightLip ? paint.Right - box.Right : 0)
            : Math.Abs(box.Left - paint.Left - (paint.Right - box.Right));
        return new(template, name, moment, Local(box), Local(paint), Math.Max(0, reach), lean, (float)covered / inside, lips != null,
            picture is { } whole ? TakenIn(collider, cover, whole) : 1);

        Rect Local(Rect area) => new(area.Left - origin.X, area.Bottom - origin.Y, area.Right - origin.X, area.Top - origin.Y);
    }

    static bool IsPickedUp(Node thing) =>
        thing.Find<BoneCollectScript>() != null || thing.Find<BonusCollectScript>() != null || thing.Find<CollectionCollect>() != null;

    /// <summary>The share of what is drawn in <paramref name="picture"/> that lies inside the collider.</summary>
    static float TakenIn(Collider collider, DrawnCover cover, Rect picture)
    {
        var (drawn, inside) = (0, 0);
        for (var y = picture.Bottom + Step / 2; y < picture.Top; y += Step)
            for (var x = picture.Left + Step / 2; x < picture.Right; x += Step)
                if (cover.Covers(new(x, y)))
                    (drawn, inside) = (drawn + 1, inside + (collider.Contains(new(x, y)) ? 1 : 0));
        return drawn == 0 ? 1 : (float)inside / drawn;
    }

    static Rect Union(Rect a, Rect b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top));

    static string Path(Node thing, Node node) => node == thing ? "" : $"{Path(thing, node.Parent!)}/{node.Name}";

    static string Show(Rect area) => $"{area.Left:0.00}..{area.Right:0.00}, {area.Bottom:0.00}..{area.Top:0.00}";
}
