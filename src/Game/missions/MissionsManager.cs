using static VuskRunner.Mission;

namespace VuskRunner;

/// <summary>Keeps the missions going, on the manager's object: it loads, chooses, finishes, fails, pays and saves them.</summary>
public sealed partial class MissionsManager : Component
{
    const string MissionsKey = "missions";

    List<Mission> chosenForRun = [];
    bool hasRunBegun;
    bool isRewardUnsaved;

    /// <summary>Null while the game has no usable mission table.</summary>
    public MissionsData? MissionsModel { get; set; }

    public List<Mission> activeMissions { get; private set; } = [];

    static HeroGameState Hero => GameManagerScript.Instance.heroGameState;

    Template winLevelRewardPrefab => field ??= Resources.Get(WinLevelReward.TemplatePath);

    public void LoadMissions()
    {
        // Without a table the stored record is not even read, so that it is still there once the game has been repaired.
        (MissionsModel, activeMissions) = (null, []);
        if (MissionsData.MissionContainer.LoadMissionsFromXml() is not { } table)
            return;

        MissionsModel = PlayerPrefsSerializer<MissionsData.MissionSerializer>.Load(MissionsKey)?.missionData;
        if (MissionsModel == null)
        {
            MissionsModel = new(table);
            SaveMission();
            Log.Warning("MissionsData not loaded");
        }
        else if (MissionsModel.bundleVersion != Constants.BUNDLE_VERSION)
        {
            Log.Info("Mission update XML Data");
            MissionsModel.UpdateDataFromXML();
            SaveMission();
        }
        activeMissions = MissionsModel.activeMissions;
    }

    public void SaveMission()
    {
        if (MissionsModel != null)
            PlayerPrefsSerializer<MissionsData.MissionSerializer>.Save(MissionsKey, new(MissionsModel));

        // A mission is never stored as finished without its meat.
        if (isRewardUnsaved)
            GameManagerScript.Instance.SaveHero();
        isRewardUnsaved = false;
    }

    /// <summary>A scene has begun.</summary>
    public void UpdateMissions()
    {
        hasRunBegun &= Scene.Name == Constants.GAME_SCENE_VS
            || (Scene.Name == Constants.GAME_SCENE_RUN && GameManagerScript.IsResumedOrRessurect);
        ChooseMissions();
        InitView();
        UpdateMissionEvents();
    }

    /// <summary>A run has begun: failed missions get another try, and finished ones give way.</summary>
    public void UpdateRestartGame()
    {
        hasRunBegun = true;
        RestartCounts();
        ChooseMissions();
        chosenForRun = activeMissions;
        UpdateView();
        UpdateMissionEvents();
        ShowActiveMissions();
    }

    public void MissionFinished(Mission mission)
    {
        if (!mission.IsActive)
            return;
        Log.Info("Ukończona: " + mission.Description);
        mission.MissionState = MissionStates.finished;
        UpdateMissionEvents();
        Hero.AddSlotMeats(mission.MeatRewardValue);
        isRewardUnsaved = true;
        StartRoutine(SaveOnceSettled());
        UpdateView();
        Announce(mission);
    }

    public void MissionFailed(Mission mission)
    {
        if (!mission.IsActive)
            return;
        Log.Info("Mission Fail: " + mission.Description);
        mission.MissionState = MissionStates.failed;
        UpdateMissionEvents();
        UpdateView();
    }

    public void InitView()
    {
        if (MissionView.HasHost)
            MissionView.Instance.InitView();
    }

    public void UpdateView()
    {
        if (MissionView.HasHost)
            MissionView.Instance.UpdateView();
    }

    public void ShowActiveMissions()
    {
        if (Scene.Name == Constants.GAME_SCENE_RUN)
            MissionPresentView.Instance.ShowActiveMissions();
    }

    public void PrepareRewardRow() => MissionView.Instance.PrepareRewardRow();

    protected override void OnCreate()
    {
        LoadMissions();
        if (Raise(ref listensForRestartGame))
            GameManagerScript.OnRestartGame += UpdateRestartGame;
    }

    protected override void OnApplicationPause(bool paused) => SaveMission();

    void ChooseMissions()
    {
        activeMissions = MissionsModel?.InitActiveMissions() ?? [];
        // One that comes round again still has the count that it was paid for.
        foreach (var mission in activeMissions)
            if (mission.IsReached)
                mission.ProgressValue = 0;
    }

    void Announce(Mission mission)
    {
        if (Camera.Find() is not { } camera)
            return;
        MissionRewardRow.Instance.ShowReward(mission);
        // It destroys itself when it is over, so there is nothing to gain from a pool, which most scenes do not have.
        winLevelRewardPrefab.Instantiate(camera.Node).At(0, 0, WinLevelReward.Depth)
            .Get<WinLevelReward>().ShowMissionCompleted(mission.MeatRewardValue);
    }

    /// <summary>Whoever finished the mission may be half-way through a purchase, with the price paid and nothing granted yet.</summary>
    IEnumerator<Wait> SaveOnceSettled()
    {
        yield return Wait.EndOfFrame;
        SaveMission();
    }

    void RestartCounts()
    {
        foreach (var mission in activeMissions)
        {
            if (mission.MissionState == MissionStates.failed)
                mission.MissionState = MissionStates.active;
            if (mission.FinishCondition != MissionFinishConditions.none)
                mission.ProgressValue = 0;
            if (mission is { MissionTarget: MissionTargets.distance, FinishCondition: not MissionFinishConditions.none })
                mission.ProgressStartValue = Hero.totalDistance;
        }
    }
}
