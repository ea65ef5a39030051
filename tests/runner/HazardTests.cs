/*
 * Plays short courses, spelled out as strings, and judges a hazard by what it leaves on the hero:
 * his hearts, his pose, his speed, `perfectLevel`. A test enters a course, steps the game by
 * seconds, by frames or up to a distance from a named template, presses a key there and reads the
 * state. The chained steps all move one running game on, so their order is the timing of the test.
 */
namespace Tarvosk.Tests.Runner;

public class HazardTests
{
    [Theory]
    [InlineData("thorns 20", 2)]
    [InlineData("stone 26", 2)]
    [InlineData("tunnel 20", 2)]
    [InlineData("swamp 18 4.5", 2)]
    [InlineData("ptero 30", 2)]
    [InlineData("ptero-behind 5", 2)]
    [InlineData("poison 20", 0)]
    [InlineData("lava 18 4.5", 0)]
    [InlineData("lava-stone 26", 0)]
    [InlineData("gap 18 4", 0)]
    public void A_hazard_hurts_whoever_runs_into_it(string hazard, int heartsLeft)
    {
        using var game = new TestGame().EnterCourse("200; " + hazard).Seconds(11);
        // He sets out with three hearts, so 2 stands for a single blow and 0 for a deadly one.
        Assert.Equal(heartsLeft, game.Hero.currentLifePoints);
        Assert.Equal(heartsLeft == 0, game.Shows("ResurrectionDialog"));
    }

    [Theory]
    [InlineData("thorns 20", "Thorns", 4)]
    [InlineData("poison 20", "PoisonedBushes", 4)]
    [InlineData("stone 26", "Stone", 5)]
    [InlineData("lava-stone 26", "LavaStone", 5)]
    [InlineData("swamp 18 6", "SwampLeft", 1.5f)]
    [InlineData("lava 18 6", "LavaLeft", 1.5f)]
    [InlineData("gap 18 6", "PlatformRight", 0.8f)]
    public void A_jump_clears_it(string hazard, string template, float distance)
    {
        // The jump is tied to the distance from the template and not to the clock, because a jump
        // too early or too late would land him in the hazard.
        using var game = new TestGame().EnterCourse("200; " + hazard).Seconds(3).UntilNear(template, distance).Jump().Seconds(4);
        Assert.True(game.Hero is { perfectLevel: true, currentLifePoints: 3 });
    }

    [Theory]
    [InlineData("tunnel 20", 1, "BoneTunnel", 4)]
    [InlineData("tunnel 20", 5, "BoneTunnel", 4)]
    [InlineData("ptero 30", 1, "Pterodactyl", 7)]
    [InlineData("ptero-behind 5", 1, "PterodactylFollow", 0)]
    public void A_crouch_gets_under_it(string hazard, int form, string template, float distance)
    {
        using var game = new TestGame().EnterCourse("200; " + hazard, $"form {form}").UntilNear(template, distance).Hold(Key.C).Seconds(7);
        Assert.True(game.Hero.perfectLevel);
    }

    [Theory]
    [InlineData("geyser", "Geiser", 2)]
    [InlineData("lava-geyser", "LavaGeiser", 0)]
    public void A_geyser_hurts_only_while_it_stands_and_only_those_who_do_not_jump(string word, string template, int heartsLeft)
    {
        List<bool> eruptions = [];
        for (var seed = 0; seed < 8; seed++)
        {
            using (var game = Approach(seed, 1))
            {
                // Whether it stands is read before the last frame, and the hearts are then held
                // against that: a standing geyser leaves 2, a standing lava geyser 0, a quiet one
                // 3.
                eruptions.Add(Scene.Get<GeiserScript>().colider.Active);
                Assert.Equal(eruptions[^1] ? heartsLeft : 3, game.Frames(1).Hero.currentLifePoints);
            }
            // The same seed is played afresh, and a jump from farther off must clear the geyser
            // whether it stands or not.
            using (var game = Approach(seed, 4.2f))
                Assert.True(game.Jump().Seconds(1).Hero.perfectLevel);
        }
        // Without both outcomes among the eight seeds, the loop would have proved only half of the
        // rule.
        Assert.Contains(true, eruptions);
        Assert.Contains(false, eruptions);

        TestGame Approach(int seed, float distance) =>
            new TestGame { Seed = seed }.EnterCourse($"200; {word} 20").UntilNear(template, distance);
    }

    [Fact]
    public void Every_pterodactyl_strikes_home_though_the_pool_sends_the_same_bird()
    {
        // The course is laid again and again, so its one bird comes back for each pass of the
        // loop.
        using var game = new TestGame().EnterCourse("47; ptero 30");
        for (var bird = 0; bird < 12; bird++)
        {
            game.UntilNear("Pterodactyl", 10).Seconds(2);
            // The count is compared before `++` raises it, so he meets the next bird with three
            // hearts again.
            Assert.Equal(2, game.Hero.currentLifePoints++);
        }
    }

    [Theory]
    [InlineData("ptero 30", true)]
    [InlineData("stone 26", false)]
    public void Protection_spares_his_hearts_but_not_the_stagger_of_a_bird(string hazard, bool staggers)
    {
        using var game = new TestGame().EnterCourse("200; " + hazard);
        game.Hero.indestructibilityWorking = true;
        var staggered = false;
        // The pose may pass quickly, so each frame is looked at. `|=` evaluates its right side
        // even when the flag is already true, which keeps the game moving.
        for (var frame = 0; frame < 8 / Time.Step; frame++)
            staggered |= game.Frames(1).Vusk.anim.IsIn("Hit1");
        Assert.Equal(staggers, staggered);
        Assert.Equal(3, game.Hero.currentLifePoints);
    }

    [Fact]
    public void A_stone_bursts_when_it_touches_him_and_he_bleeds_there()
    {
        using var game = new TestGame().EnterCourse("200; stone 26");
        game.Until(() => !game.Hero.perfectLevel);
        // `Single` also fails on a second explosion. The burst must lie ahead of him, at his
        // reach, not at his middle.
        Assert.InRange(PooledEffects.StoneExplosion.GetSpawned().Single().X - game.X, 1.2f, 1.6f);
        Assert.Contains(PooledEffects.Blood.GetSpawned(), blood => Math.Abs(blood.X - game.X) < 2.2f);
    }

    [Fact]
    public void A_swamp_slows_him_until_he_is_out_of_it()
    {
        using var game = new TestGame().EnterCourse("200; swamp 18 6").UntilNear("SwampRight", 2);
        Assert.Equal(5, game.Vusk.rigBody.Velocity.X, 0.5f);
        // Two seconds on he is out and back at 10, twice his pace in the swamp.
        Assert.Equal(10, game.Seconds(2).Vusk.rigBody.Velocity.X, 0.1f);
    }

    [Fact]
    public void A_runner_leaps_its_gap_and_is_only_eaten_by_a_bite()
    {
        using (var game = new TestGame().EnterCourse("200; runner 10").UntilNear("EnemyRunner", 0).Seconds(1))
            Assert.True(game.Hero is { levelMeatsCollected: 0, perfectLevel: true });

        using (var game = new TestGame().EnterCourse("200; runner 10; jump 13; gap 14 3.5").Seconds(3))
        {
            // He clears the gap first and bites beyond it, so the meat is won only if the runner
            // got across as well.
            game.UntilNear("PlatformRight", 1.5f).Jump().UntilNear("EnemyRunner", 3).Hold(Key.Space).Seconds(3);
            Assert.Equal(20, game.Hero.levelMeatsCollected);
        }
    }

    [Theory]
    [InlineData("geyser 60", "Geiser")]
    [InlineData("lava 60 4.5", "LavaLeft")]
    public void What_bubbles_is_heard_only_from_nearby(string hazard, string template)
    {
        using var game = new TestGame().EnterCourse("200; " + hazard);
        game.Hero.indestructibilityWorking = true;
        // The tuple is evaluated from left to right, and it has to go from far to near, since he
        // only ever runs towards the hazard.
        var (far, near, close) = (LoudnessAt(40), LoudnessAt(17), LoudnessAt(5));
        Assert.True(far == 0 && near > 0 && close > 2 * near, $"{far}, {near}, {close}");
        Assert.Equal(game.Manager.settings.EffectsVolume, close, 0.1f);

        float LoudnessAt(float distance)
        {
            game.UntilNear(template, distance);
            // With no such voice playing the sum is 0, which is what the far reading expects.
            return Mixer.Voices.Where(voice => voice.Clip.Name.EndsWith("Bubble")).Sum(voice => voice.Volume);
        }
    }
}
