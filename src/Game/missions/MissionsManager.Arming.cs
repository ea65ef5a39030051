/*
 * Turns the targets and finish conditions of the active missions into event handlers and polling
 * routines. UpdateMissionEvents takes everything down and calls AddEvent for each active mission,
 * which arms the condition through Watch and then the target. One flag per source keeps it armed
 * once however many missions share it, because the counters walk activeMissions themselves. It has
 * to run again after activeMissions is replaced, as UpdateMissions and UpdateRestartGame do after
 * choosing.
 */
using static VuskRunner.Mission;

namespace VuskRunner;

// What feeds the missions: the game's events, and polls of what has no event. Each is armed only while a mission needs it.
public sealed partial class MissionsManager
{
    /// <summary>
    /// The polls set how late a change is noticed. With a limit of 30 seconds, a poll at 29.5
    /// passes and the next, at about 30.5, fails the mission.
    /// </summary>
    const float ProgressPollSeconds = 2, TimeLimitPollSeconds = 1;

    /// <summary>
    /// StopListening leaves this one alone: the restart event is what arms the others again, so it
    /// stays subscribed from OnCreate on.
    /// </summary>
    bool listensForRestartGame;
    /// <summary>
    /// Each flag is true just while its handler is subscribed or its routine runs. If they drift
    /// apart, a handler is added twice and counts double, or is not added at all.
    /// </summary>
    bool listensForScore, listensForMeatCollect, listensForDistanceChange, listensForRunTime;
    bool listensForPowerUps, listensForScoreBooster, listensForUnbeatableSprinter, listensForMeatMagnet;
    bool listensForFearlessKille, listensForExtraLife, listensForIndestructibility, listensForPowerVS;
    bool listensForWinVS, listensForEatSmallVusk, listensForSpendMeat, listensForSlotMachine;
    bool listensForDeat, listensForMeatByMagnet, listensForCollision, listensForTimeLimit;

    /// <summary>The distance mission whose count is under way.</summary>
    Mission? measured;

    /// <summary>
    /// This can run in the middle of an event, when a counter finishes a mission. The delegate
    /// being invoked does not change, so its remaining handlers are still called that time.
    /// </summary>
    public void UpdateMissionEvents()
    {
        StopListening();
        // A mission that comes round again needs a new mark. If it finished at 500 lifetime meters
        // and returns at 800, the old mark would credit it with 300 meters it never ran for.
        if (measured is { IsActive: false })
            measured = null;
        // The list keeps finished and failed missions until the next choice, hence the check.
        foreach (var mission in activeMissions)
            if (mission.IsActive)
                AddEvent(mission);
    }

    public void AddEvent(Mission mission)
    {
        if (mission.MissionState != MissionStates.failed)
            Watch(mission.FinishCondition);

        // A guard is evaluated only when its target matches, so no other flag is raised. For a
        // second mission with the same target Raise returns false and no case runs, but the
        // handler already there serves both.
        switch (mission.MissionTarget)
        {
            case MissionTargets.score when Raise(ref listensForScore):
                HeroGameState.OnScore += UpdateScore;
                break;
            case MissionTargets.meat when Raise(ref listensForMeatCollect):
                HeroGameState.OnClickedMeatCollect += MeatCollect;
                break;
            case MissionTargets.distance when Raise(ref listensForDistanceChange):
                StartMeasuring(mission);
                break;
            case MissionTargets.runTime when Raise(ref listensForRunTime):
                StartRoutine(CoroutineRunTime());
                break;
            case MissionTargets.powerUps when Raise(ref listensForPowerUps):
                GameManagerScript.OnPowerup += UpdatePowerUps;
                break;
            case MissionTargets.powerUpScoreBooster when Raise(ref listensForScoreBooster):
                GameManagerScript.OnScoreBooster += UpdateScoreBooster;
                break;
            case MissionTargets.powerUpUnbeatableSprinter when Raise(ref listensForUnbeatableSprinter):
                GameManagerScript.OnUnbeatableSprinter += UpdateUnbeatableSprinter;
                break;
            case MissionTargets.powerupMeatMagnet when Raise(ref listensForMeatMagnet):
                GameManagerScript.OnMagnet += UpdateMeatMagnet;
                break;
            case MissionTargets.powerupFearlessKiller when Raise(ref listensForFearlessKille):
                GameManagerScript.OnFearlessKiller += UpdateFearlessKiller;
                break;
            case MissionTargets.extraLife when Raise(ref listensForExtraLife):
                HeroGameState.OnUseExtraLife += UseExtraLife;
                break;
            case MissionTargets.indestructibility when Raise(ref listensForIndestructibility):
                HeroGameState.OnIndestructibility += UpdateIndestructibility;
                break;
            case MissionTargets.superPowerVS when Raise(ref listensForPowerVS):
                HeroGameState.OnVSPower += UpdatePowerVS;
                break;
            case MissionTargets.winVS when Raise(ref listensForWinVS):
                HeroGameState.OnVSWin += UpdateWinVS;
                break;
            case MissionTargets.eatSmallVusk when Raise(ref listensForEatSmallVusk):
                GameManagerScript.OnEatSmallVusk += EatSmallVusk;
                break;
            case MissionTargets.spendMeat when Raise(ref listensForSpendMeat):
                HeroGameState.OnSpendMeat += UpdateSpendMeat;
                break;
            case MissionTargets.slotMachine when Raise(ref listensForSlotMachine):
                HeroGameState.OnSlotMachine += UpdateSlotMachine;
                break;
            case MissionTargets.death when Raise(ref listensForDeat):
                HeroGameState.OnDeath += UpdateDeath;
                break;
            // Shares its event with the meat target but has a flag and a handler of its own, so
            // both can be armed together. The handler counts only while the magnet is active.
            case MissionTargets.meatByMagnet when Raise(ref listensForMeatByMagnet):
                HeroGameState.OnClickedMeatCollect += UpdateMeatByMagnet;
                break;
        }
    }

    /// <summary>Sets a flag, and says whether it was clear before.</summary>
    static bool Raise(ref bool flag) => !flag && (flag = true);

    /// <summary>
    /// Waits before it counts, so that starting a routine never finishes a mission while the arming
    /// is still under way. It has no end of its own and runs until StopListening stops it.
    /// </summary>
    static IEnumerator<Wait> Poll(float seconds, Action count)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            count();
        }
    }

    /// <summary>
    /// The conditions none and singleRun need no watcher: nothing during a run can break them, and
    /// RestartCounts deals with singleRun when the next run begins.
    /// </summary>
    void Watch(MissionFinishConditions condition)
    {
        if (condition == MissionFinishConditions.noCollision && Raise(ref listensForCollision))
            HeroGameState.OnCollision += UpdateCollision;
        else if (condition == MissionFinishConditions.givenTime && Raise(ref listensForTimeLimit))
            StartRoutine(CoroutineMissionTimeLimit());
    }

    /// <summary>
    /// The mark is a lifetime total, so only meters run from now on count: with a mark of 1200, a
    /// poll at 1260 adds 60 and moves the mark to 1260. After a load measured is null, so a stored
    /// mark is replaced.
    /// </summary>
    void StartMeasuring(Mission mission)
    {
        // One that is being measured already keeps its mark, or it would lose the meters run since the last poll.
        if (mission != measured)
            (measured, mission.ProgressStartValue) = (mission, Hero.totalDistance);
        StartRoutine(CoroutineDistance());
    }

    void StopListening()
    {
        // Routines are stopped by name rather than all at once, since SaveOnceSettled may still be
        // waiting to store a reward.
        StopRoutines(nameof(CoroutineDistance));
        StopRoutines(nameof(CoroutineRunTime));
        StopRoutines(nameof(CoroutineMissionTimeLimit));

        // Removing a handler that was not added does nothing, so the flags need no check. Each
        // subscription made in AddEvent or Watch needs its counterpart here.
        HeroGameState.OnScore -= UpdateScore;
        HeroGameState.OnClickedMeatCollect -= MeatCollect;
        GameManagerScript.OnPowerup -= UpdatePowerUps;
        GameManagerScript.OnScoreBooster -= UpdateScoreBooster;
        GameManagerScript.OnUnbeatableSprinter -= UpdateUnbeatableSprinter;
        GameManagerScript.OnMagnet -= UpdateMeatMagnet;
        GameManagerScript.OnFearlessKiller -= UpdateFearlessKiller;
        HeroGameState.OnUseExtraLife -= UseExtraLife;
        HeroGameState.OnIndestructibility -= UpdateIndestructibility;
        HeroGameState.OnVSPower -= UpdatePowerVS;
        HeroGameState.OnVSWin -= UpdateWinVS;
        GameManagerScript.OnEatSmallVusk -= EatSmallVusk;
        HeroGameState.OnSpendMeat -= UpdateSpendMeat;
        HeroGameState.OnSlotMachine -= UpdateSlotMachine;
        HeroGameState.OnDeath -= UpdateDeath;
        HeroGameState.OnClickedMeatCollect -= UpdateMeatByMagnet;
        HeroGameState.OnCollision -= UpdateCollision;

        // A flag left raised would make AddEvent skip its source, and the missions that depend on
        // it would stand still.
        listensForScore = listensForMeatCollect = listensForDistanceChange = listensForRunTime = false;
        listensForPowerUps = listensForScoreBooster = listensForUnbeatableSprinter = listensForMeatMagnet = false;
        listensForFearlessKille = listensForExtraLife = listensForIndestructibility = listensForPowerVS = false;
        listensForWinVS = listensForEatSmallVusk = listensForSpendMeat = listensForSlotMachine = false;
        listensForDeat = listensForMeatByMagnet = listensForCollision = listensForTimeLimit = false;
    }

    /// <summary>
    /// Passes the lifetime total and not the step, because Advance subtracts the mark itself.
    /// </summary>
    IEnumerator<Wait> CoroutineDistance() => Poll(ProgressPollSeconds, () => UpdateDistance(Hero.totalDistance));

    IEnumerator<Wait> CoroutineRunTime() => Poll(ProgressPollSeconds, () => GiveRunClock(UpdateRunTime));

    IEnumerator<Wait> CoroutineMissionTimeLimit() => Poll(TimeLimitPollSeconds, () => GiveRunClock(UpdateTimeLimit));

    /// <summary>Only during a run: the clock also goes on in menus, fights and tutorials, where it means nothing.</summary>
    void GiveRunClock(Action<float> reader)
    {
        // A fight on the way leaves hasRunBegun set, so the scene is checked as well. The reader
        // gets the time of the whole run so far, which replaces the run time counted before and is
        // not added to it.
        if (hasRunBegun && Scene.Name == Constants.GAME_SCENE_RUN && Hero.currentState != HeroGameState.HeroStates.dead)
            reader(RunnerGameController.LevelTime());
    }
}
