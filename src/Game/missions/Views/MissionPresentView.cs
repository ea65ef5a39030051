namespace VuskRunner;

/// <summary>Reminds the player of the missions for the first seconds of a run.</summary>
public sealed class MissionPresentView() : MissionRows("Mission/MissionPresentRow")
{
    public const float ShowSeconds = 5;

    /// <summary>From the camera. The clip brings the child "Rows" into view.</summary>
    public static readonly Vector3 Place = new(0, 8, 10);

    static MissionPresentView? instance;

    public static MissionPresentView Instance => instance = instance.OrNull()
        ?? Resources.Get("Mission/MissionPresentView").Instantiate().Named("MissionPresentView").Get<MissionPresentView>();

    public void InitView() => BuildRows(Node.Child("Rows"));

    public void ShowActiveMissions()
    {
        Node.Active = true;
        if (missionRowList.Count == 0)
            InitView();
        UpdateView();
        FollowCamera();
        Node.Get<Animator>().Play();
        StopRoutines(nameof(Deactivate));
        StartRoutine(Deactivate());
    }

    protected override void OnCreate() => Node.KeepAcrossScenes = true;

    /// <summary>A paused run's dialog has its own list, with the latest figures; these would be older.</summary>
    protected override void OnUpdate()
    {
        var rows = Node.Child("Rows");
        if (rows.Active == Time.Scale > 0)
            return;
        rows.Active = Time.Scale > 0;
        if (rows.Active)
            missionRowList.ForEach(row => row.UpdateContent());
    }

    protected override void OnEnable()
    {
        // Stryker disable once Equality: it only comes on through ShowActiveMissions, which puts it under the camera itself
        if (Scene.Name == Constants.GAME_SCENE_RUN)
            FollowCamera();
        base.OnEnable();
    }

    void FollowCamera()
    {
        Node.SetParent(Camera.Main.Node, keepWorldPose: false);
        Node.LocalPosition = Place;
    }

    IEnumerator<Wait> Deactivate()
    {
        yield return Wait.Seconds(ShowSeconds);
        Node.Active = false;
        Node.SetParent(null, keepWorldPose: false);
    }
}
