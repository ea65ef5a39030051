using static VuskRunner.Mission;

namespace VuskRunner;

// What feeds the missions: the game's events, and polls of what has no event. Only an active mission hears either.
public sealed partial class MissionsManager
{
    const float ProgressPollSeconds = 2, TimeLimitPollSeconds = 1;

    bool listensForDistanceChange, listensForRunTime, listensForTimeLimit;

    /// <summary>The distance mission whose count is under way.</summary>
    Mission? measured;

    /// <summary>Runs the polls that the active missions need, and no others.</summary>
    public void UpdateMissionEvents()
    {
        StopRoutines(nameof(CoroutineDistance));
        StopRoutines(nameof(CoroutineRunTime));
        StopRoutines(nameof(CoroutineMissionTimeLimit));
        listensForDistanceChange = listensForRunTime = listensForTimeLimit = false;
        if (measured is { IsActive: false })
            measured = null;
        foreach (var mission in activeMissions)
            if (mission.IsActive)
                AddEvent(mission);
    }

    public void AddEvent(Mission mission)
    {
        if (mission.FinishCondition == MissionFinishConditions.givenTime && !listensForTimeLimit)
        {
            listensForTimeLimit = true;
            StartRoutine(CoroutineMissionTimeLimit());
        }
        if (mission.MissionTarget == MissionTargets.runTime && !listensForRunTime)
        {
            listensForRunTime = true;
            StartRoutine(CoroutineRunTime());
        }
        if (mission.MissionTarget == MissionTargets.distance && !listensForDistanceChange)
        {
            // One that is being measured already keeps its mark, or it would lose the meters run since the last poll.
            if (mission != measured)
                (measured, mission.ProgressStartValue) = (mission, Hero.totalDistance);
            listensForDistanceChange = true;
            StartRoutine(CoroutineDistance());
        }
    }

    /// <summary>Polls now, so that a list which is opened is up to date.</summary>
    public void UpdateProgressValues()
    {
        if (listensForRunTime && IsRunUnderWay)
            UpdateRunTime(RunnerGameController.LevelTime());
        if (listensForDistanceChange)
            UpdateDistance(Hero.totalDistance);
    }

    public void UpdateScore(float value) => Count(MissionTargets.score, value);
    public void MeatCollect(int amount) => Count(MissionTargets.meat, amount);
    public void UpdateDistance(float value) => Count(MissionTargets.distance, value);
    public void UpdateRunTime(float value) => Count(MissionTargets.runTime, value);
    public void UpdatePowerUps() => Count(MissionTargets.powerUps);
    public void UpdateScoreBooster() => Count(MissionTargets.powerUpScoreBooster);
    public void UpdateUnbeatableSprinter() => Count(MissionTargets.powerUpUnbeatableSprinter);
    public void UpdateMeatMagnet() => Count(MissionTargets.powerupMeatMagnet);
    public void UpdateFearlessKiller() => Count(MissionTargets.powerupFearlessKiller);
    public void UseExtraLife() => Count(MissionTargets.extraLife);
    public void UpdateIndestructibility() => Count(MissionTargets.indestructibility);
    public void UpdatePowerVS() => Count(MissionTargets.superPowerVS);
    public void UpdateWinVS() => Count(MissionTargets.winVS);
    public void EatSmallVusk() => Count(MissionTargets.eatSmallVusk);
    public void UpdateSlotMachine() => Count(MissionTargets.slotMachine);
    public void UpdateDeath() => Count(MissionTargets.death);

    public void UpdateSpendMeat(int amount)
    {
        if (Count(MissionTargets.spendMeat, amount))
            Log.Info("UpdateSpendMeat " + amount);
    }

    public void UpdateMeatByMagnet(int amount)
    {
        if (Hero.isMagnetActive)
            Count(MissionTargets.meatByMagnet, amount);
    }

    public void UpdateTimeLimit(float value)
    {
        foreach (var mission in activeMissions)
            if (mission.FinishCondition == MissionFinishConditions.givenTime && mission.MissionTime < value)
                MissionFailed(mission);
    }

    /// <summary>Quietly: the list shows the failure when it is next opened.</summary>
    public void UpdateCollision()
    {
        foreach (var mission in activeMissions)
            if (mission is { IsActive: true, FinishCondition: MissionFinishConditions.noCollision })
                mission.MissionState = MissionStates.failed;
    }

    /// <summary>Gives a value to the active missions of a target, and says whether there were any.</summary>
    bool Count(MissionTargets target, float value = 1)
    {
        if (MissionsModel?.activeMissions is not { } missions)
            return false;
        var counted = false;
        for (var i = 0; i < missions.Count; i++)
        {
            // When the table is used up a mission may stand in the list twice.
            var mission = missions[i];
            if (!mission.IsActive || mission.MissionTarget != target || missions.IndexOf(mission) != i)
                continue;
            counted = true;
            Advance(mission, value);
            if (mission.ProgressValue >= mission.TargetValue)
                MissionFinished(mission);
        }
        return counted;
    }

    static void Advance(Mission mission, float value)
    {
        switch (mission.MissionTarget)
        {
            case MissionTargets.runTime:
                mission.ProgressValue = value;
                break;
            case MissionTargets.distance:
                mission.ProgressValue += value - mission.ProgressStartValue;
                mission.ProgressStartValue = value;
                break;
            default:
                mission.ProgressValue += value;
                break;
        }
    }

    IEnumerator<Wait> CoroutineDistance() => Poll(ProgressPollSeconds, () => UpdateDistance(Hero.totalDistance));

    IEnumerator<Wait> CoroutineRunTime() => Poll(ProgressPollSeconds, () =>
    {
        if (IsRunUnderWay)
            UpdateRunTime(RunnerGameController.LevelTime());
    });

    IEnumerator<Wait> CoroutineMissionTimeLimit() => Poll(TimeLimitPollSeconds, () =>
    {
        if (IsRunUnderWay)
            UpdateTimeLimit(RunnerGameController.LevelTime());
    });

    static IEnumerator<Wait> Poll(float seconds, Action count)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            count();
        }
    }

    // The events are static and the manager lasts as long as the game, so it subscribes once and for all.
    void Listen()
    {
        GameManagerScript.OnRestartGame += UpdateRestartGame;
        GameManagerScript.OnPowerup += UpdatePowerUps;
        GameManagerScript.OnScoreBooster += UpdateScoreBooster;
        GameManagerScript.OnUnbeatableSprinter += UpdateUnbeatableSprinter;
        GameManagerScript.OnMagnet += UpdateMeatMagnet;
        GameManagerScript.OnFearlessKiller += UpdateFearlessKiller;
        GameManagerScript.OnEatSmallVusk += EatSmallVusk;
        HeroGameState.OnScore += UpdateScore;
        HeroGameState.OnClickedMeatCollect += MeatCollect;
        HeroGameState.OnClickedMeatCollect += UpdateMeatByMagnet;
        HeroGameState.OnUseExtraLife += UseExtraLife;
        HeroGameState.OnIndestructibility += UpdateIndestructibility;
        HeroGameState.OnVSPower += UpdatePowerVS;
        HeroGameState.OnVSWin += UpdateWinVS;
        HeroGameState.OnSpendMeat += UpdateSpendMeat;
        HeroGameState.OnSlotMachine += UpdateSlotMachine;
        HeroGameState.OnDeath += UpdateDeath;
        HeroGameState.OnCollision += UpdateCollision;
    }
}
