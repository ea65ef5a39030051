namespace Tarvosk.Playtest;

// Starting a run, on one of the game's levels or on a course written for the occasion.
public sealed partial class TestGame
{
    public RunnerGameController Run => Hero.RunnerGameController;

    public PlatformerCharacter2D Vusk => Run.characterBehaviourScript.platformerCharacter2D;

    /// <summary>Starts a level for a player who has seen the controls dialog and the level's tutorial.</summary>
    public TestGame EnterLevel(int level, Action<HeroGameState>? prepare = null) =>
        Enter(Constants.GAME_SCENE_RUN, level: level, prepare: hero =>
        {
            hero.tutorialNewControlsDisplayed = Manager.GetCurrentLevel().tutorialShowed = true;
            prepare?.Invoke(hero);
        });

    public TestGame EnterEndless(Action<HeroGameState>? prepare = null) => EnterLevel(1, hero =>
    {
        Model.GAME_STATE = GameStates.State_Endless;
        prepare?.Invoke(hero);
    });

    /// <summary>Lays the text of a level file over the game's own levels. The stages may be used.</summary>
    public TestGame WithLevels(string text)
    {
        var stages = LevelLibrary.EmbeddedFiles().Single(file => file.Name == "stages.txt");
        LevelTemplates.Register(Catalogue, new([stages, ("test.txt", text)]));
        return this;
    }

    /// <summary>Starts a level that repeats one pattern for good and drops no bonuses.</summary>
    /// <param name="pattern">The pattern's length and its lines, parted by semicolons: "60; thorns 20; gap 40 4".</param>
    /// <param name="settings">Further lines of the level, parted the same way.</param>
    /// <param name="prepare">Changes the hero before the scene is built.</param>
    /// <param name="level">The level of the first stage that the course stands in for.</param>
    public TestGame EnterCourse(string pattern, string settings = "", Action<HeroGameState>? prepare = null, int level = 1) =>
        WithLevels($"pattern course {pattern}\nlevel {level}; stage 1; bone 0.01; patterns course; {settings}".Replace(";", "\n "))
            .EnterLevel(level, hero =>
            {
                BoneCollectScript.lastBonusSpawnTime = float.MaxValue;
                prepare?.Invoke(hero);
            });

    /// <summary>Plays until the nearest thing of this name ahead of the hero is no farther than this.</summary>
    public TestGame UntilNear(string template, float distance) => Until(() => DistanceTo(template) <= distance, what: template);

    /// <summary>To the nearest laid copy of a pool template that the hero has not passed; infinite if there is none.</summary>
    public float DistanceTo(string template) => ObjectPool.findPrefabByName(template)!.GetSpawned()
        .Select(thing => thing.X - Vusk.Node.X).Where(distance => distance > -1).DefaultIfEmpty(float.PositiveInfinity).Min();
}
