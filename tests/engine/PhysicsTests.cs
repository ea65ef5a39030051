namespace Tarvosk.Tests.Engine;

public class PhysicsTests
{
    static readonly Layer Floor = Layer.Number(28), Runner = Layer.Number(29), Prize = Layer.Number(30), Stranger = Layer.Number(31);

    readonly List<string> heard = [];

    public PhysicsTests() => Physics.LetMeet(Runner, Floor | Prize);

    [Fact]
    public void A_runner_crosses_seams_without_a_hop_and_jumps_as_high_as_its_mass_says()
    {
        var body = new Body { Mass = 3.5f };
        using var game = TestGame.Stage(() =>
        [
            new Node("Runner", body, new CircleCollider(0.4f) { Layer = Runner },
                new Probe([]) { Stepping = () => body.Velocity = body.Velocity with { X = 10 } }).At(0, 0.41f),
            .. Enumerable.Range(0, 30).Select(i =>
                new Node("Tile", new BoxCollider(1.53f, 1) { Layer = Floor, Edges = BoxEdges.SoftCorners }).At(i * 1.53f, -0.5f)),
        ]);
        game.Frames(10);
        Assert.All(Heights(game, body, 120), y => Assert.InRange(y, 0.39f, 0.43f));
        Assert.Equal(131 * 10f / 60, body.Node.X, 0.02f);

        body.AddImpulse(new(0, 3.5f * 16));
        Assert.Equal(0.41f + 16 * 16 / 80f, Heights(game, body, 40).Max(), 0.2f);
    }

    [Fact]
    public void Slow_motion_moves_a_body_evenly_and_a_stopped_clock_not_at_all()
    {
        var body = new Body { GravityScale = 0, Velocity = new(0, 6) };
        using var game = TestGame.Stage(() => [new Node("Drifter", body)]);
        Time.Scale = 0.25f;
        var heights = Heights(game, body, 12);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(0.025f, pair.Second - pair.First, 1e-3f));
        Time.Scale = 0;
        Assert.Single(Heights(game, body, 5).Distinct());
    }

    [Fact]
    public void Triggers_reach_both_sides_and_the_body_only_on_layers_that_meet_and_afresh_after_pooling()
    {
        using var game = TestGame.Stage(() =>
        [
            new Node("Hero", new Body { GravityScale = 0 }, new Probe(heard, "hero"),
                new Node("Head", new BoxCollider(1, 1) { Layer = Runner, IsTrigger = true })),
            new Node("Meat", new CircleCollider(0.5f) { Layer = Prize, IsTrigger = true }, new Probe(heard, "meat")).At(5, 0),
            new Node("Ghost", new CircleCollider(9) { Layer = Stranger, IsTrigger = true }),
        ]);
        var meat = Scene.Get("Meat");
        heard.Clear();

        meat.X = 0.9f;
        game.Frames(3);
        meat.Active = false;
        meat.Active = true;
        game.Frames(1);
        meat.X = 1.1f;
        game.Frames(1);
        Assert.Equal(["hero enter Meat", "meat enter Head", "meat disable", "meat enable",
            "hero enter Meat", "meat enter Head", "hero exit Meat", "meat exit Head"], heard);
    }

    [Fact]
    public void A_press_finds_what_is_drawn_in_front_also_while_paused()
    {
        static Node Target(string name) => new(name, new BoxCollider(2, 2));
        using var game = TestGame.Stage(() =>
        [
            Target("Layer").Sorted(SortingLayer.Foreground, -5),
            Target("Order").Ordered(3).At(0, 0, 50),
            Target("Near").At(0, 0, -1),
            new Node("Group", Target("Earlier").With(Target("Child"))),
            Target("Clipped").Sorted(SortingLayer.Overlay).Windowed(new(0.5f, 0.5f, 1, 1)),
            new Node("Ordered", Target("Heir")).Ordered(4),
            new Node("Pair", Target("Behind"), Target("Ahead")),
        ]);
        Time.Scale = 0;

        // Shown again, the one written first is still behind its sibling.
        var behind = Scene.Get("Pair/Behind");
        behind.Active = false;
        behind.Active = true;
        foreach (var expected in new[] { "Layer", "Heir", "Order", "Near", "Ahead", "Behind", "Child", "Earlier" })
        {
            var front = Physics.ColliderAt(Vector2.Zero)!.Node;
            Assert.Equal(expected, front.Name);
            front.X = 10;
        }
    }

    /// <summary>Each row: a point on a side of a button 2 across at the origin, or just off it, and whether a press there finds it.</summary>
    [Theory]
    [InlineData(1f, 0.5f, true)]
    [InlineData(-1f, 0f, true)]
    [InlineData(0.3f, 1f, true)]
    [InlineData(0.3f, -1f, true)]
    [InlineData(0f, 1.001f, false)]
    [InlineData(-1.001f, 0f, false)]
    public void A_press_on_the_very_rim_of_a_button_finds_it(float x, float y, bool found)
    {
        using var game = TestGame.Stage(() => [new Node("Button", new BoxCollider(2, 2))]);
        Assert.Equal(found ? "Button" : null, Physics.ColliderAt(new(x, y))?.Node.Name);
    }

    static List<float> Heights(TestGame game, Body body, int frames) =>
        [.. Enumerable.Range(0, frames).Select(_ => game.Frames(1)).Select(_ => body.Node.Y)];
}
