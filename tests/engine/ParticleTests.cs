/*
 * Plays particle effects in a staged game and checks them by their counts or by the quads they
 * draw. Time passes through the game's clock, or through Simulate for an effect stepped by hand.
 * Quads come in the order in which the effects were staged, so a test can tell two effects apart
 * by position in the list.
 */
namespace Tarvosk.Tests.Engine;

public class ParticleTests
{
    /// <summary>
    /// Each row: one particle thrown from the middle of the view, how long it flies, and where it is drawn then: its centre,
    /// which way its right side points in degrees, and its alpha out of 255.
    /// </summary>
    public static TheoryData<string, float, string> Flights => new()
    {
        { "born", 0, "0.0 0.0 0 255" },
        { "falls", 1, "0.0 -1.0 0 255" },
        { "drags", 1, "3.1 0.0 0 255" },
        { "spins", 1, "0.0 0.0 90 255" },
        { "faces", 1, "0.0 1.0 120 255" },
        { "fades", 1.4f, "0.0 0.0 0 153" },
    };

    /// <summary>
    /// What each flight changes on the common effect. Falling for 1 second at 2 gives 1 down; drag
    /// of 0.5 on a speed of 4 gives 8 * (1 - e^-0.5), about 3.1; fading over the last half of 2
    /// seconds leaves 0.6 of 255 at 1.4, which is 153.
    /// </summary>
    static readonly Dictionary<string, Action<ParticleEffect>> Throws = new()
    {
        ["born"] = _ => { },
        ["falls"] = effect => effect.Gravity = new(0, -2),
        ["drags"] = effect => (effect.Speed, effect.Drag) = (4, 0.5f),
        ["spins"] = effect => effect.Spin = 90,
        ["faces"] = effect => (effect.FaceVelocity, effect.Direction, effect.Speed, effect.Angle) = (true, 90, 1, 30),
        ["fades"] = effect => effect.Fading = (0, 0.5f),
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_particle_flies_turns_and_fades_as_it_was_thrown(string flight, float seconds, string drawn)
    {
        // A lifetime of 2 keeps the particle alive past the longest flight of 1.4 seconds.
        var effect = new ParticleEffect("ui/fx/puff") { Burst = 1, Duration = 0.1f, Lifetime = 2, StartSize = 1, Direction = 0 };
        Throws[flight](effect);
        using var game = TestGame.Stage(() => [new Node("Effect", effect)]);
        game.Seconds(seconds);

        var quad = Assert.Single(Quads());
        var (centre, across) = ((quad[0].Position + quad[2].Position) / 2, quad[1].Position - quad[0].Position);
        // The edge from corner 0 to corner 1 points to the particle's right. Adding 0 turns a
        // negative zero into a plain one, which would otherwise print as -0.
        var turn = MathF.Round(float.RadiansToDegrees(MathF.Atan2(across.Y, across.X))) + 0;
        Assert.Equal(drawn, $"{Tenths(centre.X)} {Tenths(centre.Y)} {turn:0} {quad[0].Color >> 24}");

        // Rounded and then freed of the sign of a zero.
        static string Tenths(float value) => (MathF.Round(value, 1) + 0).ToString("0.0");
    }

    [Fact]
    public void A_stopped_or_tapped_effect_throws_no_more_and_one_stepped_by_hand_waits_for_the_hand()
    {
        var (stream, dust) = (new ParticleEffect("ui/fx/puff") { Rate = 20, Lifetime = 0.5f, Loop = true, Emission = false },
            new ParticleEffect("ui/fx/puff") { Burst = 5, Duration = 0.1f, Lifetime = 0.5f, PlayOnEnable = false });
        using var game = TestGame.Stage(() => [new Node("Stream", stream), new Node("Dust", dust)]);

        game.Seconds(1);
        Assert.Equal((0, true), (stream.Count, stream.IsPlaying));
        stream.Emission = true;
        game.Seconds(1);
        // At 20 a second, each living half a second, about 10 are alive at once.
        Assert.InRange(stream.Count, 8, 12);
        stream.Stop();
        game.Seconds(1);
        Assert.Equal((0, false), (stream.Count, stream.IsPlaying));

        dust.Play();
        dust.Simulate(0.1f);
        // Twice their lifetime passes in the game, yet the five stay, because only Simulate moves
        // this effect on.
        game.Seconds(1);
        Assert.Equal(5, dust.Count);
        // Brings their age beyond 0.5, so all are gone.
        dust.Simulate(0.5f);
        Assert.Equal(0, dust.Count);
    }

    [Fact]
    public void Sizes_are_drawn_from_their_range_and_the_bounds_hold_every_particle_and_world_particles_stay_behind()
    {
        var (strewn, trail) = (new ParticleEffect("ui/fx/puff") { Burst = 40, Area = new(4, 2), StartSize = (0.5f, 1), Angle = 45 },
            new ParticleEffect("ui/fx/puff") { Burst = 3, Area = new(2, 2), WorldSpace = true });
        using var game = TestGame.Stage(() => [new Node("Strewn", strewn), new Node("Trail", trail).At(0, 1)]);

        // The strewn effect is staged first, so its 40 quads lead and the trail's follow.
        var widths = Quads().Take(40).Select(quad => Vector2.Distance(quad[0].Position, quad[1].Position)).ToList();
        Assert.All(widths, width => Assert.InRange(width, 0.5f, 1));
        Assert.True(widths.Max() - widths.Min() > 0.25f, $"Forty sizes from 0.5 to 1 lie between {widths.Min()} and {widths.Max()}");
        // Turned by 45 degrees, a square reaches further than half its width from its centre, and
        // the bounds must allow for that.
        Assert.All(Quads().Take(40).SelectMany(quad => quad.ToArray()),
            corner => Assert.True(strewn.Bounds.Contains(corner.Position), $"{corner.Position} lies outside {strewn.Bounds}"));

        var before = Quads().Skip(40).Select(quad => quad[0].Position).ToList();
        trail.Node.X = 3;
        game.Frames(1);
        // The node has moved, but particles in world space must stay exactly where they were.
        Assert.Equal(before, Quads().Skip(40).Select(quad => quad[0].Position));
    }

    static List<Vertex[]> Quads()
    {
        var list = new DrawList();
        list.Fill();
        return [.. list.Vertices[..(list.QuadCount * 4)].Chunk(4)];
    }
}
