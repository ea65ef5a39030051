/*
 * Watches the animator, the particles and the sounds of the hero while a course plays. The tests
 * step the game to the moment in question and read the pose or the puff there, or set a mark in
 * the list of heard voices and look at what was added after it.
 */
namespace Tarvosk.Tests.Runner;

/// <summary>How the hero's body answers what he runs into.</summary>
public class HeroBodyTests
{
    [Theory]
    [InlineData("stone 26", "Stone", "Hit1")]
    [InlineData("tunnel 20", "BoneTunnel", "Hit1")]
    [InlineData("poison 20", "PoisonedBushes", "Death")]
    public void A_blow_makes_him_stumble_and_a_deadly_one_lays_him_low(string hazard, string template, string pose)
    {
        using var game = new TestGame().EnterCourse("200; " + hazard).UntilNear(template, 3);
        var body = game.Vusk.anim;
        game.Until(() => body.IsIn(pose), limit: 1, $"the {template} to leave him in {pose}, not {body.StateName()}");
    }

    [Fact]
    public void A_jump_kicks_up_a_puff_under_his_feet()
    {
        using var game = new TestGame().EnterCourse("60").Seconds(2);
        var puff = game.Vusk.Node.Descendant("DoubleJumpPoofFx").Get<ParticleEffect>();
        // Checked before the jump, since a puff that never stopped would pass the check after it.
        Assert.False(puff.IsPlaying, "A puff goes up while he runs.");
        game.Jump().Frames(2);
        Assert.True(puff.IsPlaying, "He leaves the ground with no puff under his feet.");
    }

    [Fact]
    public void A_running_hero_roars_every_fifteen_seconds()
    {
        using var game = new TestGame().EnterCourse("60");
        List<float> roars = [];
        for (var frame = 1; frame <= 50 * 60; frame++)
        {
            // A fresh mark for each frame dates a roar to the frame in which it began.
            var mark = game.Heard.All.Count;
            game.Frames(1);
            if (game.Heard.Since(mark).Any(voice => voice.Clip.Contains("Roar")))
                roars.Add(frame / 60f);
        }
        Assert.Equal(HeroGameState.HeroStates.alive, game.Hero.currentState);
        // Fifty seconds hold roars at 15, 30 and 45 s. The count is tested first, so `Max` never
        // meets an empty list.
        Assert.True(roars.Count == 3 && roars.Select((at, i) => Math.Abs(at - 15 * (i + 1))).Max() < 0.5f,
            $"He roared at {string.Join(", ", roars.Select(at => $"{at:0.0} s"))}.");
    }

    /// <summary>In a swamp each stride splashes three times alike and the fourth time with the other splash.</summary>
    [Fact]
    public void Wading_sounds_the_second_splash_on_every_fourth_step()
    {
        using var game = new TestGame().EnterCourse("200; swamp 18 12").UntilNear("SwampLeft", 0);
        var mark = game.Heard.All.Count;
        game.UntilNear("SwampRight", 1);
        var splashes = game.Heard.Since(mark).Select(voice => voice.Clip).Where(clip => clip.Contains("VuskSwampStep")).ToList();
        // Wading may stop in the middle of a round of four, hence the slack: of 10 splashes, 2 or
        // 3 second ones pass (8 or 12 against 10), but 1 does not (4 against 10).
        var second = splashes.Count(clip => clip.EndsWith("_2"));
        Assert.True(splashes.Count >= 8 && Math.Abs(4 * second - splashes.Count) <= 4,
            $"Of {splashes.Count} splashes {second} are the second one.");
    }
}
