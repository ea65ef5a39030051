/*
 * Hands the catalogue a builder for each level, endless table and bonus pattern, filed under the
 * path it is loaded by. Spawner turns a level plan into the root node, with Settings filling its
 * SpawnerManager, and Pattern turns a pattern plan into a node of blocks and things. Patterns that
 * a level or table refers to go through Of, which keeps one template per plan in a shared weak
 * table; the bonus patterns bypass it and call Pattern directly.
 */
using System.Runtime.CompilerServices;
using static Tarvosk.Content.WorldMeasures;

namespace Tarvosk.Content;

/// <summary>Turns the plans of the level files into the templates that the run loads.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// Keyed by the plan object itself, not by its contents, so two equal but separate plans get
    /// separate templates. An entry does not keep its plan alive, even though the template's
    /// builder refers back to it.
    /// </summary>
    static readonly ConditionalWeakTable<PatternPlan, Template> Patterns = [];

    /// <summary>Adds every level, table and bonus pattern of a library, in place of any that is there already.</summary>
    public static void Register(Catalogue catalogue, LevelLibrary library)
    {
        foreach (var (number, level) in library.Levels)
            Put(Constants.LoadLevelsPath + number, () => Spawner(level));
        if (library.Endless is { } endless)
            Put(Constants.EndlessSpawnerPath, () => Spawner(endless));
        foreach (var (number, table) in library.EndlessTables)
            Put(Constants.EndlessLevelsPath + number, () =>
                new("Table", new EndlessLevelsPatterns { patternsArray = Of(table) }));
        // The key is the pattern's position, counted from 0, so reordering the list moves patterns
        // to other paths.
        foreach (var (level, pattern) in library.SprinterPatterns.Index())
            Put(Constants.LoadPatternsCollectMeat + level, () => Pattern(pattern));
        foreach (var pattern in library.KillerPatterns)
            Put($"{Constants.LoadPatternsFearlessKiller}/{pattern.Name}", () => Pattern(pattern));

        void Put(string path, Func<Node> build)
        {
            // Removing first is what lets a second registration replace the first; of two killer
            // patterns with one name, the later wins.
            catalogue.Remove(path);
            catalogue.Add(path, build);
        }
    }

    public static Template Of(PatternPlan plan) => Patterns.GetValue(plan, _ => new(plan.Name, () => Pattern(plan)));

    static Template[] Of(IEnumerable<PatternPlan> plans) => [.. plans.Select(Of)];

    // The spawner lays the children in this order: pools before the ground is decorated, and the ground before what stands on it.
    static Node Pattern(PatternPlan plan) => new Node(plan.Name)
        .With(plan.Blocks.OrderBy(block => block.IsFooting).Select(Platforms.Block))
        .With(plan.Things.Select(thing => new Node(thing.Template).At(thing.X, thing.Y)));

    static Node Spawner(LevelPlan level)
    {
        // A name missing from ByName throws here, when the spawner is built, not at registration.
        Template[] ornaments = [.. level.Ornaments.Select(name => Ornaments.ByName[name])];
        // Each strip is used twice below, in the platforms array and as a component of its own
        // node, so both must be the same instance.
        var (ground, upper) = (Platforms.Strip(Platforms.Ground), Platforms.Strip(Platforms.Ledge));
        // Strips are placed by their pivot: the ground at -3.5 - 3.55 = -7.05, the ledge at -0.8 -
        // 3.55 = -4.35.
        return new("Spawner", Settings(level),
            new RandomOrnamentsScript { Ornaments = ornaments },
            new RandomObjectsSpawner
            {
                platforms = [ground, upper],
                SpawnerObjectsArray =
                [
                    .. ornaments.Select(ornament => new SpawnerScript
                    {
                        type = SpawnerScript.SpawnType.Ornaments, gameObject = ornament, minTime = 0.2f, maxTime = 2,
                    }),
                ],
            },
            new Node("GroundStrip", ground).At(0, GroundTop - SurfaceAbovePivot),
            new Node("UpperStrip", upper).At(0, LedgeTop - SurfaceAbovePivot));
    }

    static SpawnerManager Settings(LevelPlan level)
    {
        // The buttons mode is found by counting down from none by level.Buttons, so it depends on
        // the order of that enum's values.
        var spawner = new SpawnerManager
        {
            levelNo = level.Number,
            HeroState = level.Form,
            day = level.Day,
            boneCollectValue = level.BoneValue,
            initialGameState = level.Kind switch
            {
                LevelKind.Chase => GameStates.State_Chase,
                LevelKind.Escape => GameStates.State_Escape,
                LevelKind.Endless => GameStates.State_Endless,
                _ => GameStates.State_Standard,
            },
            activeButtonsMode = SpawnerManager.activeButtonsModes.none - level.Buttons,
            TutorialPrefab = level.Tutorial is { } path ? Resources.Get(path) : null,
            chasingEnemyTemplate =
                level.Enemy == 0 ? null : new("BigVusk", () => Enemies.BigVusk(level.Enemy, level.Kind == LevelKind.Chase)),
            patternsArray = Of(level.Patterns),
            patternsEnemiesArray = Of(level.EnemyPatterns),
            minEnemiesDistance = level.EnemySpacing.Min,
            maxEnemiesDistance = level.EnemySpacing.Max,
            finalBoss = level.Final is { } final ? Of(final) : null,
            bonusPrefab = level.Trophy is { } trophy ? Of(trophy) : null,

            // Any distance between patterns would be a pit.
            randomPatternWidth = 0,
        };
        // Without tints the spawner keeps the colours it was constructed with.
        if (level.Tints.Length > 0)
            spawner.colorsArray = [.. level.Tints.Select(rgb => Color.Hex((int)rgb))];
        return spawner;
    }
}
