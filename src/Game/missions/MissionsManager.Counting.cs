using static VuskRunner.Mission;

namespace VuskRunner;

// The counters, and the two conditions that can fail a mission.
public sealed partial class MissionsManager
{
    /// <summary>Polls now, so that a list which is opened is up to date.</summary>
    public void UpdateProgressValues()
    {
        if (listensForRunTime)
            GiveRunClock(UpdateRunTime);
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
        Log.Info("UpdateSpendMeat " + amount);
        Count(MissionTargets.spendMeat, amount);
    }

    public void UpdateMeatByMagnet(int amount)
    {
        if (Hero.isMagnetActive)
            Count(MissionTargets.meatByMagnet, amount);
    }

    public void UpdateTimeLimit(float value)
    {
        foreach (var mission in activeMissions)
            if (IsInPlay(mission) && mission.FinishCondition == MissionFinishConditions.givenTime && mission.MissionTime < value)
                MissionFailed(mission);
    }

    /// <summary>Quietly: the list shows the failure when it is next opened.</summary>
    public void UpdateCollision()
    {
        foreach (var mission in activeMissions)
            if (IsInPlay(mission) && mission.FinishCondition == MissionFinishConditions.noCollision)
                mission.MissionState = MissionStates.failed;
    }

    /// <summary>
    /// One that can fail is judged from the first step of a run. If it was only chosen at a fight on the way, it waits for the next.
    /// </summary>
    bool IsInPlay(Mission mission) => mission.IsActive && !WaitsForNextRun(mission);

    /// <summary>Active, but not counted yet: see <see cref="IsInPlay"/>.</summary>
    public bool WaitsForNextRun(Mission mission) => mission.IsActive && mission.CanFail && hasRunBegun && !chosenForRun.Contains(mission);

    void Count(MissionTargets target, float value = 1)
    {
        for (var i = 0; i < activeMissions.Count; i++)
        {
            // When the table is used up a mission may stand in the list twice.
            var mission = activeMissions[i];
            if (!IsInPlay(mission) || mission.MissionTarget != target || activeMissions.IndexOf(mission) != i)
                continue;
            Advance(mission, value);
            if (mission.IsReached)
                MissionFinished(mission);
        }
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
}
