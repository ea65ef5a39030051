using Tarvosk.Tests.Runner;

namespace Tarvosk.Tests.Play;

/// <summary>The player's verdicts are only worth something if he cannot cheat and can lose.</summary>
public sealed class RunPlayerTests
{
    const int ReactionFrames = 12;

    [Theory]
    [InlineData("thorns 30")]
    [InlineData("gap 30 5")]
    [InlineData("stone 40")]
    public void WhatHeCannotSeeYetChangesNothing(string hazard)
    {
        // The meat makes him busy, so that knowledge of what lies beyond it would show in his path.
        var (clear, _) = Path("60; arc 23");
        var (beset, inViewAt) = Path($"60; arc 23; {hazard}");

        var parting = clear.Zip(beset).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.InRange(parting, inViewAt + ReactionFrames, beset.Count - 1);
    }

    [Fact]
    public void HeDoesNotFlinchWithinHisReactionTime()
    {
        for (var phase = 0; phase < 3; phase++)
        {
            using var game = new TestGame().EnterCourse("200");
            var player = new RunPlayer(game);
            Play(player, 180 + phase);

            // From here only a jump made at the first chance clears it.
            ObjectPool.findPrefabByName(Tags.Thorns)!.Spawn(Scene.Get("EnemiesRoot"), new(game.Vusk.Node.X + 4.7f, WorldMeasures.GroundTop, 0));
            Play(player, ReactionFrames);
            Assert.True(game.Vusk.rigBody.Velocity.Y < 1);

            Play(player, 4);
            Assert.True(game.Vusk.rigBody.Velocity.Y > 1);
        }
    }

    [Theory]
    [InlineData("60; gap 20 14", "fall at course")]
    [InlineData("60; lava 20 14", "Lava at course")]
    [InlineData("80; swamp 10 60", "Swamp at course")]
    public void AnUnfairPatternIsLostAndNamed(string pattern, string mishap)
    {
        using var game = new TestGame().EnterCourse(pattern);

        var result = new LevelPlayer(game).Play();

        Assert.False(result.IsWon);
        Assert.StartsWith(mishap, result.Mishaps[0]);
    }

    [Fact]
    public void ABonusPatternIsCountedByItsOwnName()
    {
        // The Cave's level of the sprinter picks the sprint, which is laid under the name of the place it is loaded from.
        using var game = new TestGame().EnterCourse("30", "bone 5", hero => hero.unbeatableSprinterLevel = 2).Seconds(6);
        game.Feed(BonusCollectScript.Bonuses.UnbeatableSprinter);

        var result = new LevelPlayer(game).Play();

        Assert.Contains("sprint-2", result.Drawn);
    }

    [Fact]
    public void ALostFightIsCountedAndTriedAgainOnlySoOften()
    {
        using var game = new TestGame().WithLevels("pattern duel 20\n fight 12 11\nlevel 45\n stage 5\n bone 1\n patterns duel").EnterLevel(45);

        var result = new LevelPlayer(game).Play();

        Assert.Equal((false, LevelPlayer.MostLostFights), (result.IsWon, result.LostFights));
    }

    static void Play(RunPlayer player, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            player.Step();
    }

    /// <summary>Where the hero is in each frame, and the last frame in which the hazard is still out of view.</summary>
    static (List<Vector2> Places, int InViewAt) Path(string pattern)
    {
        using var game = new TestGame().EnterCourse(pattern);
        var player = new RunPlayer(game);
        var origin = game.Run.spawnerManager.LatestPattern.X;
        var (places, inViewAt) = (new List<Vector2>(), 0);
        game.Until(() => game.Vusk.Node.X >= origin + 45, () =>
        {
            player.Step();
            places.Add(game.Vusk.Node.Position.XY);
            if (Camera.Main.View.Right < origin + 29)
                inViewAt = places.Count;
        }, limit: 20);
        return (places, inViewAt);
    }
}
