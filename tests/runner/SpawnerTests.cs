/*
 * Drives the course spawner through short course texts and checks what it lays: pooled objects,
 * ground tiles, the choice of patterns, platforms and the objects on them. Each test enters a
 * course first, because the spawner, its strips and the pools are reached through the running
 * game. Some tests then play on by frames, while others call the spawner or a strip directly and
 * move its node by hand, which makes distance an input. Where a range is drawn at random, equal
 * limits make the result exact, or many draws are judged by their spread.
 */
namespace Tarvosk.Tests.Runner;

public class SpawnerTests
{
    [Fact]
    public void A_long_run_builds_nothing_once_its_pools_are_warm()
    {
        using var game = new TestGame().EnterCourse(
            "130; meat 4 8; ledge 10 12; thorns 24 arc; stone 40; swamp 44 5; geyser 56;" +
            "tunnel 66; ptero 84; ptero-behind 70; runner 76; poison 92; lava-stone 100; lava-geyser 108; lava 114 4.5");
        // The hero has to survive the whole run without dodging, or the course would stop and
        // nothing more would be spawned.
        game.Hero.indestructibilityWorking = true;
        BoneCollectScript.lastBonusSpawnTime = -BoneCollectScript.BonusInterval; // and the patterns that bonuses bring
        game.Hold(Key.Space).Seconds(60);
        // Everything alive after the first 60 seconds counts as the warm stock; later frames may
        // reuse these objects but add none.
        var warm = Everything().ToHashSet();

        // Looked at every frame, since what is built and soon thrown away is as much a fault as what stays.
        HashSet<SceneObject> built = [];
        for (var frame = 0; frame < 100 * 60; frame++)
        {
            game.Frames(1);
            built.UnionWith(Everything().Where(item => !warm.Contains(item)));
        }
        // An empty set means little if the run ended early, so the hero must still be alive and
        // past 1500.
        Assert.True(game.Hero is { currentState: HeroGameState.HeroStates.alive, currentDistance: > 1500 });
        Assert.Empty(built);

        static IEnumerable<SceneObject> Everything() => Scene.TopNodes.SelectMany(Tree);
        // Walks the tree depth first and yields the children's trees, then the node's own
        // components, then the node.
        static IEnumerable<SceneObject> Tree(Node node) => node.Children.SelectMany(Tree).Concat(node.Components).Append(node);
    }

    [Fact]
    public void The_ground_has_no_missing_tile_wherever_the_camera_looks()
    {
        using var game = new TestGame().EnterCourse("26", "bone 0.01").Seconds(1);
        game.Until(() => game.Shows("WinDialog"), () =>
        {
            // Bounds are read anew each round, because tiles are moved as the run goes on. Just
            // the middle tiles are looked at, so a platform edge or a gap within the view would
            // fail too.
            var tiles = Platforms.Ground.Middle.GetSpawned().Select(tile => tile.Get<SpriteRenderer>().Bounds).ToList();
            for (var x = Camera.Main.View.Left; x < Camera.Main.View.Right; x += 0.25f)
                Assert.Contains(tiles, tile => tile.Left <= x && x <= tile.Right);
            game.Seconds(0.5f).Hero.AddRageBarValue(1);
        }, limit: 120);
    }

    [Fact]
    public void No_pattern_returns_within_three_draws_and_enemies_come_on_schedule()
    {
        using var game = new TestGame()
            .EnterCourse("20", "patterns a b c; enemies 300 300 e\npattern a 20\npattern b 20\npattern c 20\npattern e 20");
        var spawner = game.Run.spawnerManager;
        List<string> drawn = [];
        for (var x = 0; x < 1000; x += 20)
        {
            // The spawner's X stands for the distance run. Each pattern is 20 long, so 50 draws
            // cover 0 to 980.
            spawner.Node.X = x;
            drawn.Add(spawner.ChoosePattern().Name);
        }
        // Enemies every 300 fall on x = 300, 600 and 900, which at 20 a draw are the indexes 15,
        // 30 and 45.
        Assert.Equal([15, 30, 45], drawn.Index().Where(draw => draw.Item == "e").Select(draw => draw.Index));
        // The enemy draws are taken out so that the patterns on either side of them are compared
        // as neighbours.
        drawn.RemoveAll(name => name == "e");
        // After Skip(2), index i belongs to drawn[i + 2], so GetRange(i, 2) is the pair of draws
        // just before it.
        Assert.All(drawn.Skip(2).Index(), draw => Assert.DoesNotContain(draw.Item, drawn.GetRange(draw.Index, 2)));
    }

    [Fact]
    public void Enemies_come_at_distances_drawn_over_the_whole_of_their_range()
    {
        using var game = new TestGame().EnterCourse("20", "patterns a; enemies 200 400 e\npattern a 20\npattern e 20");
        var spawner = game.Run.spawnerManager;
        List<int> enemies = [];
        // 1000 draws over 20000 units give about 50 enemies even if each gap were the longest,
        // 400, hence the demand for more than 40 gaps.
        for (var x = 0; x < 20000; x += 20)
        {
            spawner.Node.X = x;
            if (spawner.ChoosePattern().Name == "e")
                enemies.Add(x);
        }
        var gaps = enemies.Zip(enemies.Skip(1), (before, after) => after - before).ToList();
        // Positions come in steps of 20, so a gap may miss its drawn distance by a step: 180 and
        // 420 are allowed. The inner limits, 240 and 360, demand that both ends of the range are
        // reached. The message is built even when the check passes, so DefaultIfEmpty keeps it
        // from throwing on an empty list.
        Assert.True(gaps.Count > 40 && gaps.Min() is >= 180 and < 240 && gaps.Max() is > 360 and <= 420,
            $"Enemies came {gaps.Count + 1} times, {gaps.DefaultIfEmpty().Min()} to {gaps.DefaultIfEmpty().Max()} apart.");
    }

    [Fact]
    public void A_strip_lays_platforms_and_gaps_in_turn()
    {
        using var game = new TestGame().EnterCourse("20");
        // Recycling the tiles of the entered course makes the spawned counts below start from
        // zero.
        ObjectPool.RecycleAll();
        var strip = game.Run.spawnerManager.platforms[0];
        strip.restart(0);
        // The strip alternates, so calling the last element empty makes the first of the three
        // calls lay a platform: platform, gap, platform.
        strip.lastSpawnedElementType = PlatformSpawnerScript.SpawnedElementType.Empty;
        for (var i = 0; i < 3; i++)
            strip.RandomSpawn(2, 2, 4, 4);
        Assert.Equal((2, 8, 2),
            (strip.leftElement.CountSpawned(), strip.middleElement.CountSpawned(), strip.rightElement.CountSpawned()));
        // Two platforms of 4 middles and a gap of 2 tile widths make the 10 tiles, and two
        // platforms have 4 edges: 15.325 + 2.89 = 18.215.
        var laid = strip.platformEndX - PlatformSpawnerScript.StartX;
        // Middle tiles are 1.5325 wide and edges 0.7225.
        Assert.Equal(10 * 1.5325f + 4 * 0.7225f, laid, 0.001f);
    }

    /// <summary>A start platform of ten middles runs from -20.36 to -3.23: a left edge at -20, ten tiles of 1.5325, a right edge.</summary>
    [Fact]
    public void A_strip_keeps_an_object_only_on_its_ground_and_clear_of_the_last_one()
    {
        using var game = new TestGame().EnterCourse("20");
        var strip = game.Run.spawnerManager.platforms[0];
        strip.restart(10);
        var width = Hazards.Stone.Spawn().GetBelow<Renderer>().Bounds.Width;
        Assert.InRange(width, 0.5f, 3);

        // The entries run in order and share the strip's memory of the last object, so the second
        // and third are judged against the stone kept at -16. One width on is too close, while
        // 1.15 widths is enough. The last shows that a stone placed 0.9 widths short of the end
        // still counts as hanging off.
        Assert.Equal(
            [("on the ground", true), ("on top of the first", false), ("a width and a tenth on", true), ("hanging off the end", false)],
            [("on the ground", Kept(-16)), ("on top of the first", Kept(-16 + width)), ("a width and a tenth on", Kept(-16 + 1.15f * width)),
                ("hanging off the end", Kept(-3.23f - 0.9f * width))]);
        Assert.Equal("EnemiesRoot", Lay(-7).Parent!.Name);

        // This comes last, because the strip is expected to refuse objects from here on.
        strip.stopSpawning();
        Assert.False(Kept(-5), "A stopped strip kept an object.");

        // The strip's node goes to the same X as the object before the object is offered, as if
        // the spawner had arrived there.
        Node Lay(float x)
        {
            strip.Node.X = x;
            var thing = Hazards.Stone.Spawn(strip.startPosition with { X = x });
            strip.SpawnObjectOnPlatform(thing);
            return thing;
        }

        // The strip returns no verdict; a refused object is known by being inactive afterwards.
        bool Kept(float x) => Lay(x).Active;
    }

    [Fact]
    public void A_block_that_is_being_edited_keeps_itself_built_and_level_with_the_nearest_strip()
    {
        using var game = new TestGame().EnterCourse("20");
        var tiles = Platforms.Ledge;
        var block = new PlatformBlockGenerator
        {
            leftElement = tiles.Left,
            middleElement = tiles.Middle,
            rightElement = tiles.Right,
            length = 3,
            isEdited = true,
        };
        // A Y of -5 is 0.65 from the ledge height of -4.35 and 2.05 from the ground height of
        // -7.05, so the block should settle on the ledge.
        Scene.Add(new Node("Block", block).At(5, -5));
        game.Frames(2);
        Assert.Equal("Left Middle Middle Middle Right", Elements());
        // A ledge's element stands at -4.35, so that its top is at -0.8; a ground element at -7.05, for a top at -3.5.
        Assert.Equal(new(5, -4.35f), block.Node.Position.XY);

        (block.length, block.PlatfromEdgesType, block.Node.Y) = (2, PlatformBlockGenerator.edgeElements.right, -6.5f);
        // The edited block rebuilds itself with one edge and two middles. From -6.5 the ground
        // height is 0.55 away and the ledge height 2.15, so this time it drops to the ground.
        game.Frames(2);
        Assert.Equal("Middle Middle Right", Elements());
        Assert.Equal(-7.05f, block.Node.Y, 0.001f);

        (block.isEdited, block.length) = (false, 9);
        // Once editing is off, the new length of 9 must be ignored, and the component switches
        // itself off.
        game.Frames(2);
        Assert.Equal(("Middle Middle Right", false), (Elements(), block.Enabled));

        // Cuts the prefix and the suffix off each child's name, so LedgeMiddle(Clone) becomes
        // Middle.
        string Elements() => string.Join(' ', block.Node.Children.Select(element => element.Name["Ledge".Length..^"(Clone)".Length]));
    }
}
