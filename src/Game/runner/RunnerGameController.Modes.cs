/*
 * Loads the endless mode's spawner and patterns, moves an endless run from step to step and ends
 * it, and steers the start and finish of chases and escapes. BeginRunUp takes the controls away
 * and CheckIfRunEnd gives them back; later ChasingEnd starts CheckIfEndPlatform, which lays the
 * ending platform and takes them again. These waits are routines that poll the camera's position.
 * The pattern loaders write into spawnerManager, so it must exist before they are called.
 */
using static VuskRunner.Camera2DFollow;

namespace VuskRunner;

// What sets the endless mode, chases and escapes apart from a plain run.
public sealed partial class RunnerGameController
{
    const int EndlessTables = 9;

    /// <summary>Where the camera is when a chase or an escape hands the player the controls.</summary>
    const float RunUpEndX = 3.7925005f;

    /// <summary>How far onto the ending platform a beaten hero gets before the big vusk comes for him.</summary>
    const float LastStand = 15;

    public void LoadEndlessLevel(int level)
    {
        if (Resources.Load(Constants.EndlessSpawnerPath) is not { } template)
        {
            Abandon("script: RunnerGameController/LoadEndlessLevel(), error loading endless level");
            return;
        }
        spawnerManager = template.Instantiate().Get<SpawnerManager>();
        LoadEndlessPatterns(level);
    }

    /// <summary>
    /// A missing resource, a missing component and an empty array all end in Abandon, and the
    /// spawner's patterns are then left untouched.
    /// </summary>
    public void LoadEndlessPatterns(int level)
    {
        var table = Resources.Load(Constants.EndlessLevelsPath + level)?.Prototype.Find<EndlessLevelsPatterns>();
        if (table is { patternsArray.Length: > 0 })
            spawnerManager.patternsArray = table.patternsArray;
        else
            Abandon("script: RunnerGameController/LoadEndlessPatterns(), error loading endless level patterns");
    }

    public IEnumerator<Wait> LoadEndlessLevelAsync(int level)
    {
        yield return Resources.LoadAsync(Constants.EndlessLevelsPath + level);
        LoadEndlessPatterns(level);
    }

    public IEnumerator<Wait> ChangeEndlessLevel()
    {
        var level = ++GameManagerScript.CurrentLevelNumber;
        // Going from 8 to 9 loads a new table; going from 9 to 10 loads nothing, so the spawner
        // keeps the patterns it has.
        if (level <= EndlessTables)
            yield return Wait.For(StartRoutine(LoadEndlessLevelAsync(level)));
        heroGameState.NextEndlessLevel(level);
    }

    /// <summary>Gives the hero the form that goes with the endless step he has reached.</summary>
    public void EnterEndlessPlatform()
    {
        if (GameManagerScript.CurrentLevelNumber <= Constants.HeroFormCount)
            Scene.Get<PlatformerMultipleCharacter2D>().LoadHeroState(GameManagerScript.CurrentLevelNumber);
    }

    public IEnumerator<Wait> GameOverEndless()
    {
        yield return Wait.Frame;
        var result = heroGameState.GameOverEndless(LevelTime());
        userControl.TurnOff();
        if (result.IsAnyReward())
        {
            ShowReward(result);
            // The run was frozen under the resurrection dialog; it moves again for the reward's
            // one second and is stopped before the result is shown.
            Time.Scale = 1;
            yield return Wait.Seconds(RewardSeconds);
        }
        winLevelReward.Node.Active = false;
        Time.Scale = 0;
        GameOverDialog.Active = true;
        ShowResult(GameOverDialog, LevelTime(), 0);
    }

    /// <summary>
    /// The camera is checked five times a second, so the controls come back up to about 0.2 seconds
    /// after it reaches the mark.
    /// </summary>
    public IEnumerator<Wait> CheckIfRunEnd()
    {
        do
            yield return Wait.Seconds(CameraPollSeconds);
        while (mainCamera.Node.X < RunUpEndX);
        ControlButtons.Active = true;
        userControl.TurnOn();
        spawnerManager.EnemyRunEnd();
        camera2dFollowScript.returnToFollowMode(FollowModes.standard);
    }

    /// <summary>The run bar is empty.</summary>
    public void ChasingEnd()
    {
        uiScript.RefreshView();
        StartRoutine(CheckIfEndPlatform());
    }

    public IEnumerator<Wait> CheckIfEndPlatform()
    {
        // Lets a platform that is still being laid finish before the ending platform is placed.
        while (spawnerManager.platformIsSpawning)
            yield return Wait.Frame;
        // With an end at 200, the finale starts at the first check that finds the camera at 215 or
        // beyond.
        var endX = spawnerManager.SpawnEndPlatfrom();
        do
            yield return Wait.Seconds(CameraPollSeconds);
        while (mainCamera.Node.X < endX + LastStand);

        camera2dFollowScript.returnToFollowMode(FollowModes.escaping);
        spawnerManager.startEndChase();
        characterBehaviourScript.EndChase();
        TakeControlsAway();
    }

    public void StartCutSceneChase()
    {
        // The state is set just below, so a second call does nothing.
        if (Model.GAME_STATE == GameStates.State_Inactive)
            return;
        Model.GAME_STATE = GameStates.State_Inactive;
        spawnerManager.StartCutSceneChase();
        camera2dFollowScript.SetFollowTarget(FollowTarget.ENEMY);
        TakeControlsAway();
    }

    void BeginRunUp()
    {
        camera2dFollowScript.setFollowMode(
            Model.GAME_STATE == GameStates.State_Escape ? FollowModes.escaping : FollowModes.chasing);
        TakeControlsAway();
        StartRoutine(CheckIfRunEnd());
    }
}
