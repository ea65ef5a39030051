namespace Tarvosk.Tests.Creatures;

/// <summary>How the creatures' bodies hold together as they move: feet on the ground, chins on it when they lie, shadows under them.</summary>
public class BodyTests
{
    const float Frame = 1f / 60;

    public static TheoryData<string> Runners => ["vusk1", "vusk3", "vusk5", "runner", "bigvusk"];

    public static TheoryData<string> Lying =>
        ["vusk1", "vusk2", "vusk3", "vusk4", "vusk5", .. Enumerable.Range(1, Cast.Rivals).Select(number => $"rival{number}")];

    [Theory, MemberData(nameof(Runners))]
    public void Through_every_gait_no_foot_sinks_into_the_ground_and_the_body_keeps_its_size(string who)
    {
        var creature = Build(who);
        var animator = creature.Get<Animator>();
        var (rig, leg) = (creature.Descendant("rig"), LegLength(creature));
        float Sole() => Math.Min(LowestEdge(creature.Descendant("foot")), LowestEdge(creature.Descendant("farFoot")));
        animator.Advance(Frame);
        var standing = Sole();

        string[] gaits = who.StartsWith("vusk") ? ["Walk", "Trot", "Run", "CrouchRun"] : ["Walk", "Trot", "Run"];
        foreach (var gait in gaits)
        {
            animator.SetFloat("Speed", gait switch { "Walk" => 0.14f, "Trot" => 0.42f, "CrouchRun" => 0.5f, _ => 1 });
            animator.Play(gait);
            // A second at the gait's own pace, a hundred and twenty looks at it.
            for (var look = 0; look < 120; look++)
            {
                animator.Advance(Frame / 2);
                var moment = $"{who} in {gait} at {animator.NormalizedTime() % 1:0.00}";
                // Measured by the corners of the foot's picture, which a sole rolled onto its toes takes a little lower.
                Assert.True(Sole() > standing - 0.12f * leg, $"{moment}, a foot goes {(standing - Sole()) / leg:0.00} leg below the ground.");
                Assert.True(MathF.Abs(rig.LocalScale.Y - 1) < 0.1f && MathF.Abs(rig.LocalScale.X - 1) < 0.1f,
                    $"{moment}, the body is scaled to {rig.LocalScale.X:0.00} by {rig.LocalScale.Y:0.00}.");
            }
        }
    }

    /// <summary>A walker lifts each foot and carries it forward: a flick back as it leaves the ground, never a kick.</summary>
    [Theory, MemberData(nameof(CastTests.Forms), MemberType = typeof(CastTests))]
    public void A_walker_carries_a_lifted_foot_forwards(int form)
    {
        var vusk = Cast.Actor(Cast.VuskArt(form));
        var (animator, foot, leg) = (vusk.Get<Animator>(), vusk.Descendant("foot"), LegLength(vusk));
        animator.Play("Walk");
        Play(animator, 1);

        List<Vector2> path = [];
        for (var look = 0; look < 200; look++)
        {
            animator.Advance(Frame / 2);
            path.Add(foot.Position.XY);
        }

        // Each time the foot is off the ground, from the moment it leaves to the moment it is back.
        var ground = path.Min(place => place.Y);
        var (worst, back, lifted) = (0f, 0f, false);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            if (to.Y > ground + 0.1f * leg)
                (back, lifted) = (back + Math.Max(0, from.X - to.X), true);
            else if (lifted)
                (worst, back, lifted) = (Math.Max(worst, back), 0, false);
        }

        Assert.True(worst < 0.12f * leg, $"A lifted foot goes {worst / leg:0.00} leg backwards before it comes down.");
    }

    [Theory, MemberData(nameof(Lying))]
    public void A_creature_that_lies_down_rests_its_chin_on_the_ground_over_its_shadow(string who)
    {
        var creature = Build(who);
        var (animator, shadow, chin, leg) =
            (creature.Get<Animator>(), creature.Descendant("shadow"), creature.Descendant("chin"), LegLength(creature));
        animator.Advance(Frame);
        var (standingShadow, standingWidth) = (shadow.X, shadow.WorldMatrix.M11);
        var arms = ArmAngles(creature);

        if (who.StartsWith("vusk"))
            animator.SetBool("Death", true);
        else
            animator.SetTrigger("Death");
        Play(animator, 4);

        Assert.True(MathF.Abs(chin.Y) < 0.05f * leg, $"The chin lies {chin.Y / leg:0.00} leg off the ground.");
        // It falls forwards onto its belly, and lying flat it covers more of the ground.
        Assert.True(shadow.X > standingShadow + 0.1f * leg, $"Its shadow moves {(shadow.X - standingShadow) / leg:0.00} leg as it falls.");
        Assert.True(shadow.WorldMatrix.M11 > 1.2f * standingWidth, $"Its shadow is {shadow.WorldMatrix.M11 / standingWidth:0.00} as wide.");
        if (who.StartsWith("vusk"))
            // The hero's arms lie on the ground as they hung from his shoulders, not turned with his trunk.
            foreach (var (stood, lies) in arms.Zip(ArmAngles(creature)))
                Assert.InRange(lies - stood, -45, 45);
    }

    [Fact]
    public void A_shadow_shrinks_under_a_creature_in_the_air()
    {
        var vusk = Cast.Actor(Cast.VuskArt(1));
        var (animator, shadow) = (vusk.Get<Animator>(), vusk.Descendant("shadow"));
        animator.Advance(Frame);
        var standing = shadow.WorldMatrix.M11;

        animator.Play("Cheer");
        var narrowest = float.MaxValue;
        for (var frame = 0; frame < 60; frame++)
        {
            animator.Advance(Frame);
            narrowest = Math.Min(narrowest, shadow.WorldMatrix.M11 / standing);
        }

        Assert.InRange(narrowest, 0.4f, 0.85f);
    }

    /// <summary>The dark of the mouth fills the gap between the lips, and no more, however wide the jaws go.</summary>
    [Fact]
    public void The_mouth_opens_as_wide_as_the_jaws()
    {
        using var game = TestGame.Stage(() => [Cast.Actor(Cast.VuskArt(3)).Named("Vusk")]);
        var vusk = Scene.Get("Vusk");
        var (animator, jaw, mouth) = (vusk.Get<Animator>(), vusk.Descendant("jaw"), vusk.Descendant("mouth"));
        var shut = jaw.LocalRotation;
        animator.SetTrigger("Attack");

        var widest = 0f;
        for (var frame = 0; frame < 50; frame++)
        {
            game.Frames(1);
            var (gape, wedge) = (Math.Max(0, shut - jaw.LocalRotation), Wedge(mouth));
            widest = Math.Max(widest, gape);
            // The picture is a little wider than the dark it holds.
            Assert.True(wedge >= gape && wedge <= gape + 25, $"With the jaws {gape:0}° apart, the mouth's dark spans {wedge:0}°.");
        }

        Assert.True(widest > 40, $"The jaws open only {widest:0}°.");
    }

    // The angle between the far corners of the mouth's picture, seen from where the jaw hinges.
    static float Wedge(Node mouth)
    {
        var drawn = mouth.AllBelow<SpriteRenderer>().First();
        var bounds = drawn.LocalBounds;
        float Angle(float y)
        {
            var corner = drawn.Node.ToWorld(new(bounds.Right, y)) - mouth.Position.XY;
            return float.RadiansToDegrees(MathF.Atan2(corner.Y, corner.X));
        }

        return MathF.Abs(Angle(bounds.Top) - Angle(bounds.Bottom));
    }

    static Node Build(string who) => who switch
    {
        "runner" => Cast.Runner(),
        "bigvusk" => Cast.BigVusk(),
        _ when who.StartsWith("rival") => Cast.Rival(int.Parse(who[5..])),
        _ => Cast.Vusk(int.Parse(who[4..])),
    };

    // From hip to ankle as the creature is drawn, standing.
    static float LegLength(Node creature) => creature.Descendant("thigh").Y - creature.Descendant("foot").Y;

    static float[] ArmAngles(Node creature) => [.. ((string[])["arm", "farArm"]).Select(arm =>
    {
        var turn = creature.Descendant(arm).WorldMatrix;
        return float.RadiansToDegrees(MathF.Atan2(turn.M12, turn.M11));
    })];

    /// <summary>The lowest of the bottom corners of a limb's pictures: its sole, as it is turned.</summary>
    static float LowestEdge(Node limb) => limb.AllBelow<SpriteRenderer>().Min(drawn =>
    {
        var bounds = drawn.LocalBounds;
        return Math.Min(drawn.Node.ToWorld(new(bounds.Left, bounds.Bottom)).Y, drawn.Node.ToWorld(new(bounds.Right, bounds.Bottom)).Y);
    });

    static void Play(Animator animator, float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            animator.Advance(Frame);
    }
}
