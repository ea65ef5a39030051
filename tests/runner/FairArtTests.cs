using Xunit.Abstractions;

namespace Tarvosk.Tests.Runner;

/// <summary>A thing hurts, blocks or feeds the hero only where its picture is: a player goes by what he sees.</summary>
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

    /// <summary>Long enough for a geyser to stand and for a bird's wings to beat.</summary>
    const int Frames = 110;

    const int EveryFrames = 5;

    sealed record Sample(string Template, string Collider, string Moment, Rect Box, Rect Drawn, float Reach, float Lean, float Cover);

    [Fact]
    public void Whatever_a_run_lays_is_felt_only_where_it_is_drawn()
    {
        // The course is no level that hides a treasure, so the collection's bubble comes empty; its bubble is what is felt.
        using var game = new TestGame().ExpectError("Collection spawned in wrong level").EnterCourse("200");
        var templates = ObjectPool.instance.startupPools.Select(pool => pool.prefab).Distinct().ToList();
        var samples = templates.SelectMany(template => Samples(game, template)).ToList();

        output.WriteLine($"{"template / collider",-34} {"box",-26} {"drawn (worst reach)",-26} {"reach",5} {"lean",5} {"cover",5}");
        foreach (var collider in samples.GroupBy(sample => sample.Template + sample.Collider))
        {
            var worst = collider.MaxBy(sample => sample.Reach)!;
            output.WriteLine($"{collider.Key,-34} {Show(worst.Box),-26} {Show(worst.Drawn),-26} {worst.Reach,5:0.00} " +
                $"{collider.Max(sample => sample.Lean),5:0.00} {collider.Min(sample => sample.Cover),5:0.00}");
        }
        var faults = samples.GroupBy(sample => sample.Template + sample.Collider).SelectMany(collider => (string?[])
        [
            collider.MaxBy(sample => sample.Reach) is { Reach: > Reach } far ? $"{Named(far)} reaches {far.Reach:0.00} past it" : null,
            collider.MaxBy(sample => sample.Lean) is { Lean: > Lean } leaning ? $"{Named(leaning)} leans {leaning.Lean:0.00} to one side" : null,
            collider.MinBy(sample => sample.Cover) is { Cover: < Cover } bare ? $"{Named(bare)} covers only {bare.Cover:0.00} of it" : null,
        ]).OfType<string>().ToList();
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
        var thing = ObjectPool.Spawn(template, new Vector3(view.Center.X + 6, view.Center.Y + 100, 0));
        var rest = thing.Find<Animator>()?.StateName();
        List<Sample> samples = [];
        for (var frame = 1; frame <= Frames; frame++)
        {
            game.Frames(1);
            if (frame % EveryFrames != 1 || !thing.Active || thing.Find<Animator>()?.StateName() != rest)
                continue;
            samples.AddRange(Judge(template, thing, $"frame {frame}"));
            if (frame == 1)
                foreach (var varied in thing.AllBelow<RandomSprite>())
                {
                    var picture = varied.Node.Get<SpriteRenderer>();
                    var chosen = picture.Sprite;
                    foreach (var sprite in varied.Sprites)
                    {
                        picture.Sprite = sprite;
                        samples.AddRange(Judge(template, thing, sprite.Name.Split('/')[^1]));
                    }
                    picture.Sprite = chosen;
                }
        }
        ObjectPool.Recycle(thing);
        return samples;
    }

    static IEnumerable<Sample> Judge(Template template, Node thing, string moment)
    {
        var camera = Camera.Main;
        var colliders = thing.AllBelow<Collider>().Where(collider => collider.IsRunning && Felt.Includes(collider.Layer)
            && collider.Bounds.Height < camera.View.Height).ToList();
        if (colliders.Count == 0)
            return [];

        // Only the thing is drawn, with the camera over it.
        var (hidden, at) = (Scene.TopNodes.Where(node => node != thing).Select(node => (node, node.Tint)).ToList(), camera.Node.Position);
        foreach (var (node, tint) in hidden)
            node.Tint = tint.WithAlpha(0);
        camera.Node.Position = new(colliders[0].Bounds.Center, at.Z);
        var list = new DrawList();
        list.Fill();
        camera.Node.Position = at;
        foreach (var (node, tint) in hidden)
            node.Tint = tint;

        var cover = new DrawnCover(list);
        return colliders.Select(collider => Measure(template.Name, Path(thing, collider.Node), moment, collider, cover, thing.Position.XY));
    }

    static Sample Measure(string template, string name, string moment, Collider collider, DrawnCover cover, Vector2 origin)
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
            return new(template, name, moment, Local(box), default, Margin, 0, 0);
        var paint = new Rect(left - Step / 2, bottom - Step / 2, right + Step / 2, top + Step / 2);
        var reach = Math.Max(Math.Max(paint.Left - box.Left, box.Right - paint.Right), Math.Max(paint.Bottom - box.Bottom, box.Top - paint.Top));
        var lean = Math.Abs(box.Left - paint.Left - (paint.Right - box.Right));
        return new(template, name, moment, Local(box), Local(paint), Math.Max(0, reach), lean, (float)covered / inside);

        Rect Local(Rect area) => new(area.Left - origin.X, area.Bottom - origin.Y, area.Right - origin.X, area.Top - origin.Y);
    }

    static string Path(Node thing, Node node) => node == thing ? "" : $"{Path(thing, node.Parent!)}/{node.Name}";

    static string Show(Rect area) => $"{area.Left:0.00}..{area.Right:0.00}, {area.Bottom:0.00}..{area.Top:0.00}";
}
