namespace VuskRunner;

/// <summary>The active missions, one row below the other.</summary>
public abstract class MissionRows(string rowPath) : Component
{
    /// <summary>The height of the first row, and the step to the next.</summary>
    public float marginTop = 2.3f, rowPaddingY = 1.28f;

    public List<MissionRow> missionRowList { get; } = [];

    protected static MissionsManager Missions => GameManagerScript.Instance.missionsManager;

    /// <summary>Null while the game has no mission table.</summary>
    protected static MissionsData? missionsModel => Missions.MissionsModel;

    static List<Mission> Listed => missionsModel?.activeMissions ?? [];

    /// <summary>Shows each mission in its row.</summary>
    public virtual void UpdateView()
    {
        foreach (var (row, mission) in missionRowList.Zip(Listed))
            row.InitContent(row.rowMissionModel = mission);
    }

    protected void BuildRows(Node holder)
    {
        missionRowList.ForEach(row => row.Node.Destroy());
        missionRowList.Clear();
        for (var i = 0; i < Listed.Count; i++)
        {
            // Brought to life first: under a hidden host it would not find its children until it is shown.
            var row = Resources.Get(rowPath).Instantiate().At(0, marginTop - rowPaddingY * i);
            row.SetParent(holder, keepWorldPose: false);
            missionRowList.Add(row.Get<MissionRow>());
        }
        UpdateView();
    }

    protected override void OnEnable() => missionRowList.ForEach(row => row.UpdateContent());
}
