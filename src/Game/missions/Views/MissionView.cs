/*
 * Keeps a single mission list and hangs it in the main menu or in the pause dialog of the current
 * game scene. Reading Instance creates the view if there is none, whereas HasHost only looks at
 * the scene name and creates nothing. InitView picks the parent and the top margin and builds the
 * rows; UpdateView then marks the finished and failed ones.
 */
namespace VuskRunner;

/// <summary>The list of missions in the play menu and in the pause dialogs. It is shown, hidden and destroyed with its host.</summary>
public sealed class MissionView() : MissionRows("Mission/MissionRow")
{
    const float TopInMenu = -1.9f, TopInPause = 2.46f;

    static MissionView? instance;

    /// <summary>
    /// A view destroyed along with its host counts as null here, so the next read builds a new one.
    /// </summary>
    public static MissionView Instance =>
        instance = instance.OrNull() ?? Resources.Get("Mission/MissionView").Instantiate().Named("MissionView").Get<MissionView>();

    public static bool HasHost => Scene.Name is Constants.GAME_SCENE_MAINMENU or Constants.GAME_SCENE_RUN or Constants.GAME_SCENE_VS;

    public void InitView()
    {
        Node.SetParent(FindHost(), keepWorldPose: false);
        marginTop = Scene.Name == Constants.GAME_SCENE_MAINMENU ? TopInMenu : TopInPause;
        BuildRows(Node);
    }

    public override void UpdateView()
    {
        base.UpdateView();
        foreach (var row in missionRowList)
        {
            if (row.rowMissionModel?.MissionState == Mission.MissionStates.finished)
                row.SetFinished();
            else if (row.rowMissionModel?.MissionState == Mission.MissionStates.failed)
                row.SetFailed();
        }
    }

    public void ShowReward(Mission mission) => MissionRewardRow.Instance.ShowReward(mission);

    public void PrepareRewardRow() => MissionRewardRow.PrepareRewardRow();

    protected override void OnEnable()
    {
        // Without rows there is no progress to show, so the refresh is skipped.
        if (missionRowList.Count > 0)
            Missions.UpdateProgressValues();
        base.OnEnable();
    }

    static Node? FindHost() => Scene.Name switch
    {
        Constants.GAME_SCENE_MAINMENU => Scene.Find<MainMenuGUIController>()?.GetSwitchModeButtons(),
        Constants.GAME_SCENE_RUN => Scene.Find<RunnerGameController>()?.GetPauseDialog(),
        _ => Scene.Find<GameVSController>()?.GetPauseDialog(),
    };
}
