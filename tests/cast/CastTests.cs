namespace Tarvosk.Tests.Creatures;

public class CastTests
{
    const float Frame = 1f / 60;

    public static TheoryData<int> Forms => [.. Enumerable.Range(1, Cast.Forms)];

    public static TheoryData<int> Rivals => [.. Enumerable.Range(1, Cast.Rivals)];

    [Fact]
    public void The_hero_follows_a_run_through_jump_landing_crouch_and_death()
    {
        var hero = Cast.Vusk(3).Get<Animator>();
        var heard = Listen(hero, CastEvents.Land);
        void Expect(string state, float speed = 1, float rise = 0, bool crouch = false)
        {
            hero.SetFloat("Speed", speed);
            hero.SetFloat("vSpeed", rise);
            hero.SetBool("Ground", rise == 0);
            hero.SetBool("Crouch", crouch);
            Play(hero, 0.15f);
            Assert.Equal(state, hero.StateName());
        }

        Expect("Idle", speed: 0);
        Expect("Run");
        hero.SetTrigger("Jump");
        Expect("Jump", rise: 11);
        Expect("Fall", rise: -6);
        Expect("CrouchRun", speed: 0.5f, crouch: true);
        Expect("Trot", speed: 0.5f);
        hero.SetBool("Death", true);
        Expect("Death");
        Assert.Equal([CastEvents.Land], heard);
    }

    [Fact]
    public void Commands_given_to_a_dead_hero_do_not_play_after_his_resurrection()
    {
        var hero = Cast.Vusk(1).Get<Animator>();
        hero.SetBool("Death", true);
        foreach (var trigger in (string[])["Jump", "Hit1", "Hit2", "Roar", "Attack"])
            hero.SetTrigger(trigger);
        Play(hero, 1);

        hero.SetBool("Death", false);
        hero.Play("Idle");
        Play(hero, 0.1f);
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

        hero.Play("IdleAttack");
        Play(hero, Frame);
        Assert.Equal(CastEvents.BiteOff, heard[^1]);
    }

    [Theory, MemberData(nameof(Forms))]
    public void A_planted_foot_keeps_pace_with_the_ground(int form)
    {
        const float TopSpeed = 4, Speed = 0.4f;
        var vusk = Cast.Vusk(form, TopSpeed);
        var (animator, foot) = (vusk.Get<Animator>(), vusk.Descendant("foot"));
        animator.SetFloat("Speed", Speed);
        animator.Play("Trot", from: 0.04f);
        Play(animator, Frame);
        var planted = foot.Position;

        Play(animator, 3 * Frame);
        Assert.Equal(planted.X - 3 * Frame * TopSpeed * Speed, foot.X, 0.015f);
        Assert.Equal(planted.Y, foot.Y, 0.015f);
    }

    [Theory, MemberData(nameof(Rivals))]
    public void Every_strike_reaches_its_target_and_reports_once_and_so_does_death(int number)
    {
        const float Target = 7;
        var rival = Cast.Rival(number, Target);
        var animator = rival.Get<Animator>();
        var heard = Listen(animator, CastEvents.StrikeLands, CastEvents.StrikeEnd, CastEvents.DeathEnd);
        animator.On(CastEvents.StrikeLands, () => Assert.InRange(rival.Descendant("snout").X, Target - 2.5f, Target + 1));

        foreach (var isSuper in (bool[])[false, false, true])
        {
            animator.SetBool("Super", isSuper);
            animator.SetTrigger("Attack1");
            Play(animator, 3);
            Assert.Equal([CastEvents.StrikeLands, CastEvents.StrikeEnd], heard);
            Assert.Equal(0, rival.Descendant("rig").X, 0.01f);
            heard.Clear();
        }

        animator.SetTrigger("Death");
        Play(animator, 1);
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
        Play(animator, 0.85f);
        Assert.Empty(heard);
        Play(animator, 2);
        Assert.Single(heard);
        Assert.False(bird.Descendant("alarm").Active);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_pterodactyl_s_wings_keep_their_silhouette_through_every_stroke(bool follows)
    {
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
                return MathF.Abs(pose.M11 * pose.M22 - pose.M12 * pose.M21) * size.X * size.Y;
            });
            var areas = new List<(string Moment, float Area)>();
            void Sample(float seconds)
            {
                for (var frame = 0; frame < seconds / Frame; frame++)
                {
                    animator.Advance(Frame);
                    areas.Add(($"{animator.StateName()} at {animator.NormalizedTime() % 1:0.00}", Area()));
                }
            }

            animator.Play("Fly");
            Sample(0.6f);
            animator.SetTrigger("Attack");
            Sample(1.5f);

            var (widest, thinnest) = (areas.Max(sample => sample.Area), areas.MinBy(sample => sample.Area));
            Assert.True(thinnest.Area >= Share * widest,
                $"The {wing} shrinks to {thinnest.Area / widest:0.00} of its widest in {thinnest.Moment}.");
        }
    }

    static List<string> Listen(Animator animator, params string[] events)
    {
        var heard = new List<string>();
        foreach (var name in events)
            animator.On(name, () => heard.Add(name));
        return heard;
    }

    static void Play(Animator animator, float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            animator.Advance(Frame);
    }
}
