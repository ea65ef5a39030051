/*
 * Stages small scenes, runs frames and checks where bodies end up, which trigger callbacks arrive
 * and which collider a press finds. The constructor lets Runner meet Floor and Prize before each
 * test, as xUnit builds a new instance per test; nothing here lets Stranger meet a layer. Probe
 * components write callbacks to the shared list or steer a body, and Heights samples a body frame
 * by frame.
 */
namespace Tarvosk.Tests.Engine;

public class PhysicsTests
{
    static readonly Layer Floor = Layer.Number(28), Runner = Layer.Number(29), Prize = Layer.Number(30), Stranger = Layer.Number(31);

    readonly List<string> heard = [];

    public PhysicsTests() => Physics.LetMeet(Runner, Floor | Prize);

    /// <summary>
    /// The probe resets the sideways speed in each physics step and leaves the vertical speed
    /// alone, so a bump at a seam between the tiles would show in the height.
    /// </summary>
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
        // Staging has already run one frame, so 1 + 10 + 120 steps of 10/60 make about 21.83.
        Assert.Equal(131 * 10f / 60, body.Node.X, 0.02f);

        // The impulse divided by the mass gives a speed of 16; the rise v²/2g is then 256/80 =
        // 3.2.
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
        // 6 × 0.25 / 60 = 0.025 a frame; comparing neighbours catches jerks that an average would
        // hide.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(0.025f, pair.Second - pair.First, 1e-3f));
        Time.Scale = 0;
        Assert.Single(Heights(game, body, 5).Distinct());
    }

    /// <summary>
    /// Hero's probe hears for the collider of its child Head, while the meat is told of Head
    /// itself. Ghost's circle covers both, but its layer meets neither, so it must not be heard.
    /// </summary>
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

        // The centres must be less than 0.5 + 0.5 apart to overlap, and three frames of overlap
        // bring only one enter.
        meat.X = 0.9f;
        game.Frames(3);
        // Switching the node off drops the contact without an exit, so the next frame reports an
        // enter again.
        meat.Active = false;
        meat.Active = true;
        game.Frames(1);
        meat.X = 1.1f;
        game.Frames(1);
        Assert.Equal(["hero enter Meat", "meat enter Head", "meat disable", "meat enable",
            "hero enter Meat", "meat enter Head", "hero exit Meat", "meat exit Head"], heard);
    }

    public static TheoryData<string, bool> FloorChanges => new()
    {
        { "moved under it", true },
        { "grown under it", true },
        { "rounded out under it", true },
        { "turned upright", false },
        { "pooled away", false },
        { "held out by a turned arm", true },
    };

    [Theory]
    [MemberData(nameof(FloorChanges))]
    public void A_ball_lands_on_a_floor_where_the_floor_now_is(string change, bool lands)
    {
        var ball = new Body { GravityScale = 0 };
        // Floors that catch the ball end with their top at 0 under x = 5. The circle around y =
        // -10 grows to radius 10; the arm turned by 90 degrees holds its hand at y = -3 + 2.5, so
        // that row needs no later change.
        Node floor = change switch
        {
            "rounded out under it" => new Node("Floor", new CircleCollider(1) { Layer = Floor }).At(5, -10),
            "turned upright" => new Node("Floor", new BoxCollider(12, 0.2f) { Layer = Floor }).At(0, -0.1f),
            "pooled away" => new Node("Floor", new Body { IsKinematic = true }, new BoxCollider(2, 1) { Layer = Floor }).At(5, -0.5f),
            "held out by a turned arm" => new Node("Arm", new Body { IsKinematic = true },
                new Node("Hand", new BoxCollider(1, 1) { Layer = Floor }).At(2.5f, 0)).At(5, -3).Rotated(90),
            _ => new Node("Floor", new BoxCollider(2, 1) { Layer = Floor }).At(0, -0.5f),
        };
        using var game = TestGame.Stage(() => [floor, new Node("Ball", ball, new CircleCollider(0.5f) { Layer = Runner }).At(5, 2)]);
        // The ball hangs still while the physics takes in the floor's first place, so that a stale
        // shape would show after the change.
        game.Frames(2);

        switch (change)
        {
            case "moved under it":
                floor.X = 5;
                break;
            case "grown under it":
                floor.Get<BoxCollider>().Size = new(12, 1);
                break;
            case "rounded out under it":
                floor.LocalScale = new(10, 10);
                break;
            case "turned upright":
                floor.Rotation = 90;
                break;
            case "pooled away":
                floor.Active = false;
                floor.X = 20;
                floor.Active = true;
                break;
        }
        ball.GravityScale = 1;
        game.Seconds(2);
        Assert.True(lands == ball.Node.Y > -1, $"The ball {(lands ? "fell" : "stopped")} at {ball.Node.Y}");
    }

    /// <summary>
    /// A row lists meats as x, y, turn and an optional width scale. Turned by 45 degrees, the meat
    /// at 0.8 reaches to 1.13 - 0.5 = 0.63 from the centre, inside Head's corner at 0.71; at 1.2
    /// only the bounding boxes overlap. A width of 0 still meets.
    /// </summary>
    public static TheoryData<string, string[]> Meetings => new()
    {
        { "", [] },
        { "0.8 0.8 45", ["hero enter Meat"] },
        { "1.2 1.2 45", [] },
        { "1.2 -1.2 45", [] },
        { "-0.9 0 0; 0.9 0 0", ["hero enter Meat", "hero enter Meat"] },
        { "0.3 0 0 0", ["hero enter Meat"] },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void Triggers_meet_where_their_shapes_overlap_and_never_on_their_own_body(string meats, string[] expected)
    {
        using var game = TestGame.Stage(() => []);
        foreach (var meat in meats.Split("; ", StringSplitOptions.RemoveEmptyEntries).Select(meat => meat.Split(' ').Select(float.Parse).ToArray()))
            Scene.Add(new Node("Meat", new BoxCollider(1, 1) { Layer = Prize, IsTrigger = true })
                .At(meat[0], meat[1]).Rotated(meat[2]).Scaled(meat.Length > 3 ? meat[3] : 1, 1));
        // Jaws overlaps Head on layers that meet, yet both belong to Hero's body, so the row
        // without meats expects silence.
        Scene.Add(new Node("Hero", new Body { GravityScale = 0 }, new Probe(heard, "hero"),
            new Node("Head", new BoxCollider(1, 1) { Layer = Runner, IsTrigger = true }),
            new Node("Jaws", new CircleCollider(0.5f) { Layer = Prize, IsTrigger = true }).At(0.3f, 0)));

        game.Frames(2);
        Assert.Equal(expected, heard.Where(word => word.Contains("enter")));
    }

    [Fact]
    public void A_force_pushes_for_one_step_the_way_it_points_and_a_turning_body_keeps_the_turn_it_is_given()
    {
        var (pushed, wheel) = (new Body { Mass = 2, GravityScale = 0 }, new Body { CanRotate = true, GravityScale = 0, AngularVelocity = 90 });
        using var game = TestGame.Stage(() => [new Node("Pushed", pushed), new Node("Wheel", wheel)]);

        // 120 units of force on a mass of 2 for a sixtieth of a second.
        pushed.AddForce(new(0, 120));
        // Three frames show that the force is spent after one step: had it lasted, the speed would
        // be 3.
        game.Frames(3);
        Assert.Equal(1, pushed.Velocity.Y, 1e-4f);

        var start = wheel.Node.Rotation;
        game.Seconds(1);
        Assert.Equal(start + 90, wheel.Node.Rotation, 1e-2f);
        wheel.AngularVelocity = 0;
        wheel.Node.Rotation = 30;
        game.Frames(3);
        Assert.Equal(30, wheel.Node.Rotation, 1e-3f);
    }

    /// <summary>
    /// Sorting layer goes before order, order (which Heir inherits from its parent) before depth,
    /// and depth before tree order, where later siblings and children lie in front. Clipped would
    /// top them, but its window leaves out the origin.
    /// </summary>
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
            // Moving the found node aside uncovers the next. Child comes before Earlier, whose
            // move would otherwise carry it along.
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

    /// <summary>
    /// Select is lazy, so each height is read right after its own frame and before the next one
    /// runs; the game is left that many frames further on.
    /// </summary>
    static List<float> Heights(TestGame game, Body body, int frames) =>
        [.. Enumerable.Range(0, frames).Select(_ => game.Frames(1)).Select(_ => body.Node.Y)];
}
