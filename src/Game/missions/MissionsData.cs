using static VuskRunner.Mission;

namespace VuskRunner;

/// <summary>Every mission with the player's progress, and the choice of the three that are being played.</summary>
public sealed partial class MissionsData
{
    const int ActiveAtOnce = 3;

    /// <summary>By difficulty level, from 1.</summary>
    static readonly int[] rewards = [1, 100, 200, 300, 400, 500, 600, 800, 900, 1000];

    /// <summary>One list for each difficulty level, in the order of the table.</summary>
    public List<Mission>[] missionsArray = [];

    /// <summary>The same objects as in <see cref="missionsArray"/>.</summary>
    public List<Mission> activeMissions = [];

    public string bundleVersion = "0";
    public int maxDifficultLevel = 1;
    public int maxActiveMissions = ActiveAtOnce;

    [NonSerialized] MissionContainer? missionsDataXML;

    /// <summary>A new player's missions.</summary>
    public MissionsData() : this(RequireTable()) { }

    /// <summary>The missions of a table; without one, an empty record to be filled from a save.</summary>
    public MissionsData(MissionContainer? table)
    {
        if (table != null)
            Merge(table);
    }

    public IEnumerable<Mission> All => missionsArray.SelectMany(level => level);

    public static int getMissionMeatReward(int difficultyLevel)
    {
        if (difficultyLevel > 0 && difficultyLevel < rewards.Length)
            return rewards[difficultyLevel];
        Log.Error("class: MissionsData, getMissionMeatReward(difficultyLevel): difficultyLevel in rewards out of array bounds");
        return 0;
    }

    /// <summary>Lists the missions that are still active, and gives the places of finished and failed ones to new ones.</summary>
    public List<Mission> InitActiveMissions()
    {
        activeMissions = [];
        foreach (var mission in All)
        {
            if (mission.MissionState == MissionStates.finished)
                mission.MissionState = MissionStates.disabled;
            else if (mission.IsActive && activeMissions.Count < maxActiveMissions)
                activeMissions.Add(mission);
        }
        while (activeMissions.Count < maxActiveMissions)
            activeMissions.Add(ActivateNewMission());
        return activeMissions;
    }

    /// <summary>The easiest that is free. When the table is used up, its hardest level is played again.</summary>
    public Mission ActivateNewMission()
    {
        var mission = All.FirstOrDefault(CanBeChosen) ?? ReopenLastLevel().Find(CanBeChosen) ?? missionsArray[0][0];
        mission.MissionState = MissionStates.active;
        return mission;
    }

    public bool ValideNewMissionTarget(MissionTargets target) => !activeMissions.Exists(mission => mission.MissionTarget == target);

    /// <summary>Takes over a newer table. Missions that are being played keep their terms and progress; all others start over.</summary>
    public void UpdateDataFromXML() => Merge(RequireTable());

    public Mission? GetMissionByID(int id) => All.FirstOrDefault(mission => mission.id == id);

    public int GetMaxDifficultLevel() => missionsDataXML?.missions.Max(mission => mission.DifficultyLevel) ?? maxDifficultLevel;

    static MissionContainer RequireTable() =>
        MissionContainer.LoadMissionsFromXml() ?? throw new InvalidOperationException("There is no mission table.");

    static void CarryOver(Mission old, Mission fresh)
    {
        (fresh.MissionState, fresh.ProgressValue) = (old.MissionState, old.ProgressValue);
        (fresh.DifficultyLevel, fresh.MissionPlacement) = (old.DifficultyLevel, old.MissionPlacement);
        (fresh.MissionTarget, fresh.TargetValue) = (old.MissionTarget, old.TargetValue);
        (fresh.FinishCondition, fresh.MissionTime) = (old.FinishCondition, old.MissionTime);
    }

    void Merge(MissionContainer table)
    {
        missionsDataXML = table;
        bundleVersion = Constants.BUNDLE_VERSION;
        maxDifficultLevel = GetMaxDifficultLevel();
        var levels = Enumerable.Range(0, maxDifficultLevel).Select(_ => new List<Mission>()).ToArray();
        foreach (var entry in table.missions)
        {
            var fresh = new Mission(entry.id, entry.Description, entry.DifficultyLevel, 0, entry.TargetValue, MissionStates.locked,
                entry.MissionTarget, entry.FinishCondition, entry.MissionPlacement, entry.MissionTime);
            levels[entry.DifficultyLevel - 1].Add(fresh);
            if (GetMissionByID(entry.id) is { MissionState: MissionStates.active or MissionStates.finished } old)
                CarryOver(old, fresh);
        }
        missionsArray = levels;
        InitActiveMissions();
    }

    bool CanBeChosen(Mission mission) =>
        mission.MissionState is MissionStates.locked or MissionStates.unlocked && ValideNewMissionTarget(mission.MissionTarget);

    List<Mission> ReopenLastLevel()
    {
        foreach (var mission in missionsArray[^1])
            if (mission.MissionState is MissionStates.locked or MissionStates.disabled)
                mission.MissionState = MissionStates.unlocked;
        return missionsArray[^1];
    }
}
