using System.Text.RegularExpressions;

namespace Tarvosk.Tests.Runner;

public class RunLookTests
{
    const int Members = 5;
    const float Scatter = 5;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_pack_spreads_over_its_stretch_and_its_members_never_move_in_step(int seed)
    {
        using var game = new TestGame { Seed = seed }
            .EnterCourse("90; pack 30", prepare: hero => hero.fearlessKillerLevel = Members - 1)
            .UntilNear("EnemiesContainer", 20).Seconds(0.4f);
        // The course comes round again, so the next pack may already be laid further on.
        var centre = Scene.FindAll<EnemiesContainer>().Select(container => container.Node.X).Where(x => x > game.X).Min();
        var pack = ObjectPool.findPrefabByName("EnemyRunner")!.GetSpawned().Where(member => Math.Abs(member.X - centre) < 2 * Scatter)
            .ToList();
        Assert.Equal(Members, pack.Count);

        var stretches = pack.Select(member => (int)((member.X - centre + Scatter) / (2 * Scatter / Members))).Order();
        Assert.Equal(Enumerable.Range(0, Members), stretches);
        AssertOutOfStep("Idle");

        game.Until(() => pack.All(member => member.GetBelow<Animator>().IsIn("Run"))).Seconds(0.5f);
        AssertOutOfStep("Run");

        // Copies of one clip started together stay within a short arc of its cycle; members each at their own step do not.
        void AssertOutOfStep(string state)
        {
            var steps = pack.Select(member => member.GetBelow<Animator>()).Select(animator =>
            {
                Assert.True(animator.IsIn(state), $"A member is in {animator.StateName()}, not {state}.");
                return animator.NormalizedTime() % 1;
            }).Order().ToList();
            var widestGap = steps.Zip(steps.Skip(1), (before, after) => after - before).Append(1 + steps[0] - steps[^1]).Max();
            Assert.True(widestGap < 0.7f, $"In {state} the pack keeps to {1 - widestGap:0.00} of a cycle: {string.Join(", ", steps)}.");
        }
    }

    /// <summary>The near leg through a second of running, once at the start and again long after: it swings, and swings alike.</summary>
    [Fact]
    public void The_heros_stride_goes_on_from_the_first_step_to_the_end_of_a_long_run()
    {
        using var game = new TestGame().EnterCourse("60");
        game.Until(() => game.Vusk.Node.GetBelow<Animator>().IsIn("Run"));
        (float Low, float High) Swing()
        {
            List<float> turns = [];
            for (var frame = 0; frame < 60; frame++)
                turns.Add(game.Frames(1).Vusk.Node.Descendant("thigh").LocalRotation);
            return (turns.Min(), turns.Max());
        }

        var first = Swing();
        game.Seconds(30);
        var later = Swing();
        Assert.True(first.High - first.Low > 30, $"In the first second the thigh swings only from {first.Low:0}° to {first.High:0}°");
        Assert.True(Math.Abs(later.Low - first.Low) < 3 && Math.Abs(later.High - first.High) < 3,
            $"30 s on, the thigh swings from {later.Low:0}° to {later.High:0}°, where it swung from {first.Low:0}° to {first.High:0}°");
    }

    /// <summary>
    /// On the flat, a foot that is down stays where it was put: his stride carries him as fast as he runs, at his usual top speed
    /// and at the half as much again that the sprinter's meat gives him.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 15)]
    public void The_heros_planted_foot_stays_put_on_the_ground_at_full_speed(bool sprinting, float speed)
    {
        using var game = new TestGame().EnterCourse("30", "bone 5");
        game.Until(() => game.Vusk.Node.GetBelow<Animator>().IsIn("Run")).Seconds(1);
        if (sprinting)
            game.Seconds(5).Feed(BonusCollectScript.Bonuses.UnbeatableSprinter).Until(() => game.Hero.collectPattern).Seconds(1);
        AssertFootStaysPut(game, game.Vusk.Node, speed);
    }

    /// <summary>
    /// The big vusk's stride, too, carries him as fast as he goes: when he sprints off at the start of a chase, and when he drops
    /// back, tiring, at the start of an escape.
    /// </summary>
    [Theory]
    [InlineData("chase 1", 17)]
    [InlineData("escape 4", 8)]
    [InlineData("escape 4", 6)]
    public void The_big_vusks_planted_foot_stays_put_on_the_ground_as_he_speeds_up_and_tires(string kind, float speed)
    {
        using var game = new TestGame().EnterCourse("60", "kind " + kind);
        var boss = Scene.Get<SpawnerManager>().chasingEnemy!;
        game.Until(() => boss.maxSpeed == speed, limit: 30).Seconds(0.1f);
        Assert.True(boss.grounded && boss.anim.IsIn("Run"), $"At {speed} the big vusk is in {boss.anim.StateName()}.");
        AssertFootStaysPut(game, boss.Node, speed, frames: 50, sway: 0.3f);
    }

    /// <param name="sway">How far from its top speed the runner's pace may swell and ebb.</param>
    static void AssertFootStaysPut(TestGame game, Node runner, float speed, int frames = 60, float sway = 0.1f)
    {
        var foot = runner.Descendant("foot");
        var lift = 0.02f * (runner.Descendant("thigh").Y - foot.Y);
        List<(Vector2 Foot, float Runner)> moments = [];
        for (var frame = 0; frame < frames; frame++)
        {
            game.Frames(1);
            moments.Add((foot.Position.XY, runner.X));
        }

        var ground = moments.Min(moment => moment.Foot.Y);
        var planted = moments.Zip(moments.Skip(1)).Where(step => Math.Max(step.First.Foot.Y, step.Second.Foot.Y) < ground + lift).ToList();
        Assert.True(planted.Count >= 3, $"In {frames} frames of running a foot is down on only {planted.Count} frames.");
        var run = (moments[^1].Runner - moments[0].Runner) / (moments.Count - 1) / Time.Step;
        var slide = planted.Max(step => MathF.Abs(step.Second.Foot.X - step.First.Foot.X)) / Time.Step;
        Assert.InRange(run, (1 - sway) * speed, (1 + sway) * speed);
        Assert.True(slide < 0.1f * run,
            $"Running at {run:0.0} units a second, a planted foot slides at up to {slide:0.0}.");
    }

    /// <summary>
    /// Squeezed, a cliff's turf would be drawn from a smaller copy of its art than the turf beside it, and its outline would step
    /// where the two meet.
    /// </summary>
    [Fact]
    public void A_cliffs_turf_is_drawn_as_finely_as_the_turf_it_runs_into()
    {
        using var game = new TestGame().EnterCourse("40; ledge 6 6; gap 16 2; ledge 24 5 high").Seconds(0.5f);
        static SpriteRenderer Turf(Node tile) => tile.Child("Grass").Get<SpriteRenderer>();
        static float Fineness(SpriteRenderer turf) => turf.Sprite!.PixelsPerUnit / MathF.Abs(turf.Node.WorldMatrix.M11);

        List<string> faults = [], judged = [];
        var edges = Scene.FindAll<PlatformEdgeScript>().Select(edge => edge.Node).ToList();
        var middles = edges.SelectMany(edge => edge.Parent!.Children).Distinct()
            .Where(tile => tile.Find<PlatformEdgeScript>() == null && tile.FindChild("Grass") != null).ToList();
        foreach (var edge in edges)
        {
            var isLeft = edge.Get<PlatformEdgeScript>().left;
            // Along the row, inwards from the cliff: the middle tile that it meets.
            var inwards = middles.Where(tile => MathF.Abs(tile.Y - edge.Y) < 0.01f && (tile.X > edge.X) == isLeft)
                .OrderBy(tile => MathF.Abs(tile.X - edge.X)).Select(Turf).ToList();
            if (inwards is not [var next, ..])
                continue;
            var (end, side) = (Turf(edge), isLeft ? "left" : "right");
            judged.Add(side);
            if (MathF.Abs(Fineness(end) / Fineness(next) - 1) > 0.01f)
                faults.Add($"A {side} cliff at {edge.X:0.0} has turf drawn {Fineness(end) / Fineness(next):0.00} as finely as the next");
        }

        Assert.True(judged.Count(side => side == "left") >= 2 && judged.Count(side => side == "right") >= 2, string.Join(", ", judged));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// A left cliff's face is narrowed as it is built, its turf in the turf's own drawings: the two must narrow alike, towards one
    /// place, or the turf's drips stand off the face they hang from.
    /// </summary>
    [Fact]
    public void A_left_cliffs_turf_is_narrowed_as_much_as_its_face_and_towards_the_same_place()
    {
        using var game = new TestGame().EnterCourse("40; gap 16 2").Seconds(0.5f);
        var face = Scene.FindAll<PlatformEdgeScript>().First(edge => edge.left).Node.Child("Cliff");
        var (narrowing, towards) = (face.LocalScale.X, face.LocalX / (1 - face.LocalScale.X));

        var art = Path.Combine(RepositoryRoot(), "src", "Content", "art", "run");
        var drawings = Directory.GetFiles(art, "grass-end-left*.svg", SearchOption.AllDirectories);
        Assert.Equal(10, drawings.Length);
        foreach (var drawing in drawings)
        {
            // One drawing narrows another: <g transform="translate(shift 0) scale(narrowing 1)" data-include="...">, in units
            // of a hundredth of the world's.
            var narrowed = Regex.Match(File.ReadAllText(drawing), @"translate\(([\d.]+) 0\) scale\(([\d.]+) 1\)[^>]*data-include");
            Assert.True(narrowed.Success, $"{drawing} narrows no turf");
            var (shift, scale) = (float.Parse(narrowed.Groups[1].Value), float.Parse(narrowed.Groups[2].Value));
            var name = Path.GetRelativePath(art, drawing);
            Assert.True(MathF.Abs(scale - narrowing) < 0.001f && MathF.Abs(shift / (1 - scale) / 100 - towards) < 0.001f,
                $"{name} narrows its turf by {scale} towards {shift / (1 - scale) / 100:0.000}, the face by {narrowing} towards {towards:0.000}");
        }
    }

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "src", "Content", "art")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository");
        return folder.FullName;
    }

    [Fact]
    public void Dust_set_to_one_size_still_billows_in_puffs_of_several_shapes_and_many_sizes()
    {
        var dust = RunEffects.RunDust();
        var puffs = dust.Get<ParticleEffect>();
        using var game = TestGame.Stage(() => [dust]);
        // As a runner sets it for his speed.
        (puffs.Rate, puffs.StartSize) = (60, 0.3f);
        game.Seconds(1);
        var list = new DrawList();
        list.Fill();

        var drawn = Enumerable.Range(0, list.QuadCount).Select(quad => (Shape: list.Vertices[4 * quad].Uv,
            Width: Vector2.Distance(list.Vertices[4 * quad].Position, list.Vertices[4 * quad + 1].Position))).ToList();
        var shapes = drawn.GroupBy(puff => puff.Shape).ToList();
        Assert.True(shapes.Count >= 3, $"The dust has {shapes.Count} shapes.");
        var likeliest = shapes.MaxBy(shape => shape.Count())!.Select(puff => puff.Width).ToList();
        Assert.True(likeliest.Max() > 1.8f * likeliest.Min(), $"Its puffs are from {likeliest.Min():0.00} to {likeliest.Max():0.00} wide.");
    }
}
