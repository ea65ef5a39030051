/*
 * Steps the cast's animators by hand and checks what comes out: the names of states, the events
 * raised and the poses of named parts. A test builds a creature, sets its parameters and triggers,
 * then passes time with Advance, either directly or through Play. Listen has to be attached before
 * the frames whose events matter, and the list it returns goes on filling as they run. Several
 * limits are shares of the creature's own leg, the height of its thigh less that of its foot, so
 * that one number suits creatures of different sizes.
 */
namespace Tarvosk.Tests.Creatures;

public class CastTests
{
    const float Frame = 1f / 60;

    /// <summary>
    /// BodyTests takes its walkers from this list too, so a change here changes what is tested
    /// there.
    /// </summary>
    public static TheoryData<int> Forms => [.. Enumerable.Range(1, Cast.Forms)];

    public static TheoryData<int> Rivals => [.. Enumerable.Range(1, Cast.Rivals)];

    /// <summary>
    /// One hero goes through all the steps, so each begins in the state the last one left, and
    /// their order is part of the test.
    /// </summary>
    [Fact]
    public void The_hero_follows_a_run_through_jump_landing_crouch_and_death()
    {
        var hero = Cast.Vusk(3).Get<Animator>();
        var heard = Listen(hero, CastEvents.Land);
        // Sets every movement parameter anew, so nothing lingers from the step before, then allows
        // nine frames (0.15 s) for the change of state.
        void Expect(string state, float speed = 1, float rise = 0, bool crouch = false)
        {
            hero.SetFloat("Speed", speed);
            hero.SetFloat("vSpeed", rise);
            // Standing is derived from the rise: only a rise of exactly 0 is on the ground, so 11
            // and -6 both put him in the air.
            hero.SetBool("Ground", rise == 0);
            hero.SetBool("Crouch", crouch);
            Play(hero, 0.15f);
            Assert.Equal(state, hero.StateName());
        }

        Expect("Idle", speed: 0);
        Expect("Run");
        // The trigger is set before Expect runs its frames, so the jump and the loss of ground
        // reach the animator together.
        hero.SetTrigger("Jump");
        Expect("Jump", rise: 11);
        Expect("Fall", rise: -6);
        Expect("CrouchRun", speed: 0.5f, crouch: true);
        Expect("Trot", speed: 0.5f);
        hero.SetBool("Death", true);
        Expect("Death");
        // Of all these changes only the one from Fall to CrouchRun touches down, so a second Land
        // would mean that a mere change of gait reports a landing.
        Assert.Equal([CastEvents.Land], heard);
    }

    [Fact]
    public void Commands_given_to_a_dead_hero_do_not_play_after_his_resurrection()
    {
        var hero = Cast.Vusk(1).Get<Animator>();
        hero.SetBool("Death", true);
        foreach (var trigger in (string[])["Jump", "Hit1", "Hit2", "Roar", "Attack"])
            hero.SetTrigger(trigger);
        // A full second passes with the triggers pending, so they must be dropped during death and
        // not just be waiting for it to end.
        Play(hero, 1);

        hero.SetBool("Death", false);
        hero.Play("Idle");
        Play(hero, 0.1f);
        // Both layers are checked, since a leftover Jump would show in the first and a leftover
        // Roar or Attack in the second.
        Assert.Equal(("Idle", "IdleAttack"), (hero.StateName(), hero.StateName(1)));
    }

    [Fact]
    public void A_bite_that_is_cut_short_still_ends()
    {
        var hero = Cast.Vusk(2).Get<Animator>();
        hero.SetTrigger("Attack");
        var heard = Listen(hero, CastEvents.BiteOn, CastEvents.BiteOff);
        Play(hero, 0.15f);
        Assert.Equal(CastEvents.BiteOn, heard[^1]);

        // Leaves the bite by force, halfway through. BiteOff must come within one frame all the
        // same, or whatever BiteOn switched on would stay on.
        hero.Play("IdleAttack");
        Play(hero, Frame);
        Assert.Equal(CastEvents.BiteOff, heard[^1]);
    }

    [Theory, InlineData("Crouch"), InlineData("Death")]
    public void A_shout_on_the_run_stops_when_the_hero_crouches_or_dies(string what)
    {
        var hero = Cast.Vusk(1).Get<Animator>();
        hero.SetFloat("Speed", 1);
        hero.SetBool("Ground", true);
        Play(hero, 0.3f);
        hero.SetTrigger("Roar");
        Play(hero, 0.2f);
        // Makes sure the shout is under way first; without this the last check would pass for a
        // hero who never shouted.
        Assert.Equal("Shout", hero.StateName(1));

        hero.SetBool(what, true);
        // Two frames are all the shout gets to stop in, far less than it would need to run out by
        // itself.
        Play(hero, 2 * Frame);
        Assert.Equal("IdleAttack", hero.StateName(1));
    }

    [Fact]
    public void After_a_stumble_the_hero_opens_his_eyes_once_and_for_all()
    {
        var vusk = Cast.Vusk(1);
        var (hero, hurt) = (vusk.Get<Animator>(), vusk.Descendant("eyeHurt"));
        hero.SetFloat("Speed", 1);
        Play(hero, 0.5f);
        hero.SetTrigger("Hit1");

        // One character a frame for two seconds: x while the hurt eye shows, a dot while it does
        // not.
        var seen = "";
        for (var frame = 0; frame < 120; frame++)
        {
            hero.Advance(Frame);
            seen += hurt.Active ? 'x' : '.';
        }

        // The eye must be hurt from the very first frame, then open and stay open: "xxx..."
        // passes, while "xx..x." or a string of x alone fails.
        Assert.Matches("^x+\\.+$", seen);
    }

    public static TheoryData<string> Blinkers => ["actor", "runner", "bigvusk", "rival", "fighter"];

    [Theory, MemberData(nameof(Blinkers))]
    public void A_creature_keeps_blinking(string who)
    {
        var creature = who switch
        {
            "actor" => Cast.Actor(Cast.VuskArt(2)),
            "runner" => Cast.Runner(),
            "bigvusk" => Cast.BigVusk(),
            "rival" => Cast.Rival(5),
            _ => Cast.VuskFighter(4),
        };
        var (animator, eye) = (creature.Get<Animator>(), creature.Descendant("eye"));
        var (blinks, shut) = (0, false);
        for (var frame = 0; frame < 12 / Frame; frame++)
        {
            animator.Advance(Frame);
            // The comparison is true only on a frame where the eye changes between open and shut.
            // The assignment then flips the flag and yields its new value, so a blink is counted
            // as the eye closes and not again as it opens.
            if (eye.LocalScale.Y < 0.5f != shut && (shut = !shut))
                blinks++;
        }

        Assert.InRange(blinks, 2, 4);
    }

    public static TheoryData<string> Snappers => ["actor", "bigvusk", .. Enumerable.Range(1, Cast.Rivals).Select(number => $"rival{number}")];

    /// <summary>The snap that is heard is a mouth shutting: the jaw is closed within three frames of it.</summary>
    [Theory, MemberData(nameof(Snappers))]
    public void A_snap_shuts_the_jaws(string who)
    {
        var creature = who switch
        {
            "actor" => Cast.Actor(Cast.VuskArt(3)),
            "bigvusk" => Cast.BigVusk(),
            _ => Cast.Rival(int.Parse(who[5..])),
        };
        var (animator, jaw) = (creature.Get<Animator>(), creature.Descendant("jaw"));
        var shut = jaw.LocalRotation;
        // Stays at -1 until the snap is heard, then counts the frames looked at since.
        var snapped = -1;
        // Only the first snap starts the count; a later one leaves it alone, so it cannot restart
        // the three frames.
        animator.On(CastEvents.JawSnap, () => snapped = snapped < 0 ? 0 : snapped);
        animator.SetBool("Super", true);
        animator.SetTrigger(who.StartsWith("rival") ? "Attack1" : "Attack");

        var narrowest = float.MaxValue;
        for (var frame = 0; frame < 180 && snapped < 3; frame++)
        {
            animator.Advance(Frame);
            // A snap raised during this Advance sets the count to 0, and it becomes 1 here at
            // once, so the frame of the snap is the first of the three measured.
            if (snapped >= 0 && ++snapped >= 1)
                narrowest = Math.Min(narrowest, shut - jaw.LocalRotation);
        }

        // Without any snap in 180 frames nothing is measured, the gap keeps its huge starting
        // value, and the test fails here.
        Assert.True(narrowest < 2, $"Three frames after the snap the jaw is still open by {narrowest:0}°.");
    }

    /// <summary>Who runs, in which gait, and at what share of the top speed it was built for.</summary>
    public static TheoryData<string, string, float> Strides => new()
    {
        { "vusk1", "Trot", 0.4f }, { "vusk2", "Trot", 0.4f }, { "vusk3", "Trot", 0.4f }, { "vusk4", "Trot", 0.4f }, { "vusk5", "Trot", 0.4f },
        { "vusk1", "Run", 1 }, { "vusk5", "Run", 0.8f }, { "vusk2", "Walk", 0.1f }, { "vusk4", "CrouchRun", 0.5f },
        { "runner", "Run", 1 }, { "runner", "Trot", 0.5f }, { "bigvusk", "Run", 1 }, { "bigvusk", "Walk", 0.15f },
    };

    /// <summary>
    /// The creature runs on the spot, so a foot that is down must slide back as fast as the ground
    /// would pass beneath it. At 0.4 of a top speed of 4 that is 1.6 units a second, give or take a
    /// tenth.
    /// </summary>
    [Theory, MemberData(nameof(Strides))]
    public void A_planted_foot_keeps_pace_with_the_ground(string who, string gait, float speed)
    {
        const float TopSpeed = 4;
        var creature = who switch
        {
            "runner" => Cast.Runner(TopSpeed),
            "bigvusk" => Cast.BigVusk(topSpeed: TopSpeed),
            _ => Cast.Vusk(int.Parse(who[4..]), TopSpeed),
        };
        var (animator, foot) = (creature.Get<Animator>(), creature.Descendant("foot"));
        // Taken before the first Advance, while the creature still has the pose it was built in.
        var leg = creature.Descendant("thigh").Y - foot.Y;
        animator.SetFloat("Speed", speed);
        animator.SetBool("Ground", true);
        animator.SetBool("Crouch", gait == "CrouchRun");
        animator.Play(gait);

        // Two seconds of it, and every frame on which the foot stands on the ground, where it stood the frame before.
        List<Vector2> path = [];
        for (var frame = 0; frame < 120; frame++)
        {
            animator.Advance(Frame);
            path.Add(foot.Position.XY);
        }

        // The parameters have to agree with the gait that was played, or the animator would drift
        // into another and the pace measured would be that one's.
        Assert.Equal(gait, animator.StateName());
        var ground = path.Min(place => place.Y);
        // A step counts only if both its frames lie within a fiftieth of a leg of the lowest
        // point, which leaves out the frames of landing and lifting.
        var planted = path.Zip(path.Skip(1)).Where(step => Math.Max(step.First.Y, step.Second.Y) < ground + 0.02f * leg).ToList();
        Assert.True(planted.Count >= 4, $"The foot stands on the ground on only {planted.Count} frames.");
        // X falls as the foot goes back, so first less second is positive. Dividing by the frame's
        // length turns distance per frame into units a second.
        var pace = planted.Average(step => step.First.X - step.Second.X) / Frame;
        Assert.True(MathF.Abs(pace / (TopSpeed * speed) - 1) < 0.1f,
            $"Running at {TopSpeed * speed:0.00} units a second, the planted foot goes back at {pace:0.00}.");
    }

    /// <summary>
    /// How fast a body carrying a creature built for 4 units a second goes, at what size it is shown, and the pace its stride
    /// should take from that, where "Speed" asks for its full run. Held still or flung, it keeps a pace within reason; shown at
    /// no size at all, as it grows in, it keeps the pace "Speed" asks for.
    /// </summary>
    public static TheoryData<float, float, float> Carried => new()
    {
        { 4, 1, 1 }, { 6, 1, 1.5f }, { 3, 1, 0.75f }, { -4, 1, 1 }, { 3, 0.5f, 1.5f }, { 3, -0.5f, 1.5f },
        { 0, 1, 0.5f }, { 1000, 1, 2 }, { 0, 0, 1 },
    };

    /// <summary>
    /// The pace expected is the body's speed over its size, as a share of the top speed: 3 at half
    /// size is 6 in the creature's own measure, and 6 / 4 = 1.5. Signs do not matter, and the
    /// result is held between 0.5 and 2.
    /// </summary>
    [Theory, MemberData(nameof(Carried))]
    public void A_carried_creatures_stride_keeps_pace_with_its_body(float velocity, float size, float pace)
    {
        const float TopSpeed = 4;
        var free = Cast.Vusk(1, TopSpeed).Get<Animator>();
        var carried = Cast.Vusk(1, TopSpeed);
        var body = new Body { Velocity = new(velocity, 0) };
        // A negative size mirrors the carrier sideways only; its height stays positive.
        _ = new Node("Carrier", body, carried).Scaled(size, MathF.Abs(size));
        foreach (var animator in (Animator[])[free, carried.Get<Animator>()])
        {
            animator.SetFloat("Speed", 1);
            animator.SetBool("Ground", true);
            animator.Play("Run");
            animator.Advance(Frame);
        }

        // Both have run exactly one frame from the start of the same gait, so the ratio of their
        // times is the ratio of their paces.
        var (alone, along) = (free.NormalizedTime(), carried.Get<Animator>().NormalizedTime());
        Assert.True(MathF.Abs(along / alone - pace) < 0.01f,
            $"Carried at {velocity} units a second at {size} of its size, its stride goes at {along / alone:0.00} of its pace alone.");
    }

    /// <summary>Each rival, and each raptor of the pack.</summary>
    public static TheoryData<int, int> Fighters
    {
        get
        {
            // The pack's raptors are told apart by member 1 or 2; the loop below adds every rival
            // once more as member 0.
            var fighters = new TheoryData<int, int> { { Cast.PackRival, 1 }, { Cast.PackRival, 2 } };
            foreach (var number in Enumerable.Range(1, Cast.Rivals))
                fighters.Add(number, 0);
            return fighters;
        }
    }

    [Theory, MemberData(nameof(Fighters))]
    public void Every_strike_leaps_reaches_its_target_and_reports_once_and_so_does_death(int number, int member)
    {
        const float Target = 7;
        var rival = Cast.Rival(number, Target, member);
        var animator = rival.Get<Animator>();
        var (hips, leg) = (rival.Descendant("body"), rival.Descendant("thigh").Y - rival.Descendant("foot").Y);
        var heard = Listen(animator, CastEvents.StrikeLands, CastEvents.StrikeEnd, CastEvents.DeathEnd);
        // A handler's failure is only logged, so the handler just takes note.
        var landedAt = float.NaN;
        animator.On(CastEvents.StrikeLands, () => landedAt = rival.Descendant("snout").X);
        Play(animator, Frame);
        var standing = hips.Y;

        // The second plain strike shows that the first left the rival ready for another; the third
        // is the super one.
        foreach (var isSuper in (bool[])[false, false, true])
        {
            animator.SetBool("Super", isSuper);
            animator.SetTrigger("Attack1");
            var rise = 0f;
            for (var frame = 0; frame < 180; frame++)
            {
                animator.Advance(Frame);
                // Counts the rise only until the first report, so a hop after the blow cannot pass
                // for the leap.
                if (heard.Count == 0)
                    rise = Math.Max(rise, hips.Y - standing);
            }

            Assert.Equal([CastEvents.StrikeLands, CastEvents.StrikeEnd], heard);
            // The snout must be between 4.5 and 8 when the blow lands. Had it never landed, the
            // NaN would fall outside the range.
            Assert.InRange(landedAt, Target - 2.5f, Target + 1);
            // Every strike is a leap: the body leaves the ground before the blow lands.
            Assert.True(rise > 0.25f * leg, $"The hips rise only {rise / leg:0.00} leg before the blow.");
            Assert.Equal(0, rival.Descendant("rig").X, 0.01f);
            landedAt = float.NaN;
            heard.Clear();
        }

        animator.SetTrigger("Death");
        Play(animator, 1);
        // A hit on a rival already dying must neither wake it nor make it report its death twice
        // in the ten seconds that follow.
        animator.SetTrigger("Hit");
        Play(animator, 10);
        Assert.Equal([CastEvents.DeathEnd], heard);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_pterodactyl_warns_until_it_swoops_and_reports_the_end_of_its_swoop(bool follows)
    {
        var bird = Cast.Pterodactyl(follows);
        var animator = bird.Get<Animator>();
        var heard = Listen(animator, CastEvents.SwoopEnd);
        Play(animator, 1);
        Assert.True(bird.Descendant("alarm").Active);

        animator.SetTrigger("Attack");
        // The swoop is still going on after 0.85 s, so its end must not have been reported yet.
        Play(animator, 0.85f);
        Assert.Empty(heard);
        Play(animator, 2);
        Assert.Single(heard);
        Assert.False(bird.Descendant("alarm").Active);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_pterodactyl_s_wings_keep_their_silhouette_and_hold_together_through_every_stroke(bool follows)
    {
        // The smallest share of its widest area that a wing may shrink to.
        const float Share = 0.45f;
        var bird = Cast.Pterodactyl(follows);
        var animator = bird.Get<Animator>();
        foreach (var wing in (string[])["wing", "farWing"])
        {
            var renderers = bird.Descendant(wing).AllBelow<SpriteRenderer>();
            // Each span's picture, stretched and squeezed as its pose has it.
            float Area() => renderers.Sum(drawn =>
            {
                var (pose, size) = (drawn.Node.WorldMatrix, drawn.LocalBounds.Size);
                // The determinant is the factor by which the pose scales an area; its sign only
                // tells whether the picture is mirrored.
                return MathF.Abs(pose.M11 * pose.M22 - pose.M12 * pose.M21) * size.X * size.Y;
            });
            // Each span is drawn from its root to where the next one is rooted; seen foreshortened, the two must still meet.
            var spans = Enumerable.Range(1, 5).Select(span => bird.Descendant($"{(wing == "wing" ? "span" : "farSpan")}{span}")).ToList();
            // Fixes, in each inner span's own space, the point where the next is rooted. ToList
            // matters: evaluated lazily, the points would be worked out afresh in every pose and
            // the gap would always be zero.
            var ends = spans.Zip(spans.Skip(1), (inner, outer) => inner.ToLocal(outer.Position.XY)).ToList();
            var areas = new List<(string Moment, float Area)>();
            void Sample(float seconds)
            {
                for (var frame = 0; frame < seconds / Frame; frame++)
                {
                    animator.Advance(Frame);
                    var moment = $"{animator.StateName()} at {animator.NormalizedTime() % 1:0.00}";
                    areas.Add((moment, Area()));
                    foreach (var (span, end) in ends.Index())
                    {
                        var (inner, outer) = (spans[span], spans[span + 1]);
                        var gap = Vector2.Distance(inner.ToWorld(end), outer.Position.XY) / end.Length();
                        Assert.True(gap < 0.05f, $"In {moment} {outer.Name} is rooted {gap:0.00} of a span from the end of {inner.Name}.");
                    }

                    // What the bird carries (the zone that hurts, in a run) is never turned by the beat of its wings.
                    Assert.Equal(0, bird.LocalRotation);
                }
            }

            animator.Play("Fly");
            Sample(0.6f);
            animator.SetTrigger("Attack");
            Sample(1.5f);

            // Flight and swoop are judged together, so the thinnest moment of one is held against
            // the widest of either.
            var (widest, thinnest) = (areas.Max(sample => sample.Area), areas.MinBy(sample => sample.Area));
            Assert.True(thinnest.Area >= Share * widest,
                $"The {wing} shrinks to {thinnest.Area / widest:0.00} of its widest in {thinnest.Moment}.");
        }
    }

    /// <summary>
    /// Returns the live list, in the order the events are raised; a caller may clear it to start
    /// afresh.
    /// </summary>
    static List<string> Listen(Animator animator, params string[] events)
    {
        var heard = new List<string>();
        foreach (var name in events)
            animator.On(name, () => heard.Add(name));
        return heard;
    }

    static void Play(Animator animator, float seconds)
    {
        // Rounding keeps the count exact: a quotient a hair above 9 would otherwise run a tenth
        // frame.
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            animator.Advance(Frame);
    }
}
