/*
 * Sorts the patterns by the form of the first level that uses them and prints them in sheets of up
 * to ten, one below another. LayEach starts a game for each pattern, has Lay spawn it with time
 * stopped, and has Frame fit the camera to it. It works as an iterator, so a sheet's strip moves
 * from one pattern to the next by advancing it.
 */
namespace Tarvosk.Playtest;

/// <summary>Every pattern as the spawner lays it, from end to end, in the country of the first level that uses it.</summary>
sealed class PatternShots : IShotSet
{
    const int PerSheet = 10;
    const float ViewWidth = 88;
    const float ViewHeight = 15;
    const float ViewCentreY = 1.2f;

    static readonly LevelLibrary Library = LevelLibrary.Game;

    public void Take(Studio studio)
    {
        // The share of the screen's height that 15 units take when 88 fill the width. At 16:9 the
        // view is 49.5 units high, so the band is about 0.3, cut from the middle.
        var band = ViewHeight / ViewWidth * Screen.Aspect;
        foreach (var stage in Library.Patterns.Values.GroupBy(pattern => FirstUser(pattern)?.Form))
            foreach (var (number, patterns) in stage.Chunk(PerSheet).Index())
            {
                // The first pattern is laid before the strip begins, and each step of the strip
                // then lays the next. Resuming the iterator also disposes of the game before it,
                // so only one is alive at a time.
                using var laid = LayEach(patterns).GetEnumerator();
                laid.MoveNext();
                studio.Strip($"patterns-{(stage.Key is { } form ? $"stage{form}" : "bonus")}-{number + 1}", patterns.Length,
                    () => laid.MoveNext(), new(0, (1 - band) / 2, 1, (1 + band) / 2), columns: 1);
            }
    }

    /// <summary>
    /// Null when no numbered level uses the pattern; such patterns go to the bonus sheets and are
    /// laid in level 1.
    /// </summary>
    static LevelPlan? FirstUser(PatternPlan pattern) =>
        Library.Levels.Values.Where(level => level.Number > 0 && level.AllPatterns.Contains(pattern)).MinBy(level => level.Number);

    static IEnumerable<PatternPlan> LayEach(PatternPlan[] patterns)
    {
        foreach (var pattern in patterns)
        {
            using var game = new TestGame().EnterLevel(FirstUser(pattern)?.Number ?? 1, _ => BoneCollectScript.lastBonusSpawnTime = float.MaxValue);
            Frame(pattern, Lay(game, pattern));
            yield return pattern;
        }
    }

    /// <summary>Lays the pattern with time stopped, so that nothing rolls or runs off, and returns where it begins.</summary>
    static float Lay(TestGame game, PatternPlan pattern)
    {
        var spawner = game.Run.spawnerManager;
        // Lets the level's own platform finish, so that recycling clears all of it and nothing is
        // added later.
        game.Until(() => !spawner.platformIsSpawning);
        Time.Scale = 0;
        ObjectPool.RecycleAll();
        spawner.SpawnPattern(LevelTemplates.Of(pattern));
        game.Until(() => !spawner.platformIsSpawning);

        // With time stopped the hero never gets near enough to set off an ambush or a pack, so
        // their creatures are put in place by hand. ToList takes a copy, as spawning could change
        // what is being enumerated.
        foreach (var ambush in Enemies.PterodactylAmbush.GetSpawned().ToList())
            Enemies.Pterodactyl.Spawn(ambush.Position);
        foreach (var pack in Enemies.Pack.GetSpawned().ToList())
            Enemies.Runner.Spawn(pack.Position);
        foreach (var geyser in Hazards.Geiser.GetSpawned().Concat(Hazards.LavaGeiser.GetSpawned()))
        {
            geyser.Get<GeiserScript>().ParticleSystem.Node.Active = true;
            geyser.Descendant("Jet").Scaled(1);
        }
        return spawner.LatestPattern.X;
    }

    static void Frame(PatternPlan pattern, float start)
    {
        var camera = Camera.Main;
        var width = Math.Max(ViewWidth, pattern.Length + 2);
        // Must come before the label is added below, or the label would be hidden as well.
        foreach (var overlay in camera.Node.Children)
            overlay.Active = false;
        // The size is half the view's height, hence the halving and the aspect. A pattern 100 long
        // is given a width of 102, one unit to spare at each end.
        camera.Size = width / 2 / Screen.Aspect;
        camera.Node.At(start - 1 + width / 2, ViewCentreY, Camera2DFollow.Depth)
            .With(Kit.Label("Name", pattern.Name, width / 60, align: Align.Right).At(width / 2 - 1, 5.5f, 1).Sorted(SortingLayer.UI, 0));
    }
}
