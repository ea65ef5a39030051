namespace Tarvosk.Playtest;

// Starting with a player who has already come some way.
public sealed partial class TestGame
{
    public GameManagerScript Manager => GameManagerScript.Instance;

    public HeroGameState Hero => Manager.heroGameState;

    /// <summary>Saves a profile, then plays the first frame of a scene as if the player had walked there.</summary>
    /// <param name="scene">The scene to begin in.</param>
    /// <param name="prepare">Changes the hero, or anything else of the manager, before the scene is built.</param>
    /// <param name="touch">Whether the device has a touch screen.</param>
    /// <param name="completedLevels">These are won, and the next one is open.</param>
    /// <param name="level">The level chosen on the map.</param>
    public static TestGame Start(
        string scene, Action<HeroGameState>? prepare = null, bool touch = false, int completedLevels = 0, int level = 0) =>
        new TestGame { Device = { HasTouch = touch } }.Enter(scene, prepare, completedLevels, level);

    /// <inheritdoc cref="Start"/>
    public TestGame Enter(string scene, Action<HeroGameState>? prepare = null, int completedLevels = 0, int level = 0)
    {
        Show(() => [Resources.Get(GameManagerScript.PREFAB_PATH).Build()]);
        foreach (var record in Manager.gameLevels.gameLevelsArray.Take(completedLevels + 1))
            record.LevelStatus = record.LevelNumber <= completedLevels ? LevelStatuses.Completed : LevelStatuses.Unlocked;
        GameManagerScript.CurrentLevelNumber = level;
        prepare?.Invoke(Hero);
        Manager.SaveGame();
        Manager.SaveSettings();

        Scene.Load(scene);
        return Frames(2);
    }
}
