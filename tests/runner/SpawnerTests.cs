namespace Tarvosk.Tests.Runner;

public class SpawnerTests
{
    [Fact]
    public void ALongRunBuildsNothingOnceItsPoolsAreWarm()
    {
        using var game = new TestGame().EnterCourse(
            "110; meat 4 8; ledge 10 12; thorns 24 arc; stone 40; swamp 44 5; geyser 56;" +
            "tunnel 66; ptero 84; ptero-behind 70; runner 76");
        game.Hero.indestructibilityWorking = true;
        game.Hold(Key.Space).Seconds(60);
        var warm = Everything();
        game.Seconds(100);
        Assert.True(game.Hero is { currentState: HeroGameState.HeroStates.alive, currentDistance: > 1500 });
        Assert.Empty(Everything().Except(warm));

        static HashSet<Node> Everything() => [.. Scene.TopNodes.SelectMany(Tree)];
        static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Append(node);
    }

    [Fact]
    public void TheGroundHasNoMissingTileWhereverTheCameraLooks()
    {
        using var game = new TestGame().EnterCourse("26", "bone 0.01").Seconds(1);
        while (!game.Shows("WinDialog"))
        {
            var tiles = Platforms.Ground.Middle.GetSpawned().Select(tile => tile.Get<SpriteRenderer>().Bounds).ToList();
            for (var x = Camera.Main.View.Left; x < Camera.Main.View.Right; x += 0.25f)
                Assert.Contains(tiles, tile => tile.Left <= x && x <= tile.Right);
            game.Seconds(0.5f).Hero.AddRageBarValue(1);
        }
    }

    [Fact]
    public void NoPatternReturnsWithinThreeDrawsAndEnemiesComeOnSchedule()
    {
        using var game = new TestGame()
            .EnterCourse("20", "patterns a b c; enemies 300 300 e\npattern a 20\npattern b 20\npattern c 20\npattern e 20");
        var spawner = game.Run.spawnerManager;
        List<string> drawn = [];
        for (var x = 0; x < 1000; x += 20)
        {
            spawner.Node.X = x;
            drawn.Add(spawner.ChoosePattern().Name);
        }
        Assert.Equal([15, 30, 45], drawn.Index().Where(draw => draw.Item == "e").Select(draw => draw.Index));
        drawn.RemoveAll(name => name == "e");
        Assert.All(drawn.Skip(2).Index(), draw => Assert.DoesNotContain(draw.Item, drawn.GetRange(draw.Index, 2)));
    }

    [Fact]
    public void AStripLaysPlatformsAndGapsInTurn()
    {
        using var game = new TestGame().EnterCourse("20");
        ObjectPool.RecycleAll();
        var strip = game.Run.spawnerManager.platforms[0];
        strip.restart(0);
        strip.lastSpawnedElementType = PlatformSpawnerScript.SpawnedElementType.Empty;
        for (var i = 0; i < 3; i++)
            strip.RandomSpawn(2, 2, 4, 4);
        Assert.Equal((2, 8, 2),
            (strip.leftElement.CountSpawned(), strip.middleElement.CountSpawned(), strip.rightElement.CountSpawned()));
        var laid = strip.platformEndX - PlatformSpawnerScript.StartX;
        Assert.Equal(10 * WorldMeasures.TileWidth + 4 * WorldMeasures.EdgeWidth, laid, 0.001f);
    }

    [Theory]
    [InlineData(-2.5f, -1.25f)]
    [InlineData(5, 0.75f)]
    [InlineData(-10, 0.75f)]
    [InlineData(10, 7.28f)]
    public void TheCameraRisesWithItsTarget(float target, float height) =>
        Assert.Equal(height, Camera2DFollow.HeightFor(target), 0.01f);
}
