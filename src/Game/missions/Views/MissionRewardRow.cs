namespace VuskRunner;

/// <summary>The banner that announces finished missions at the top of any scene, one after another.</summary>
public sealed class MissionRewardRow : MissionRow
{
    public const string ClipName = "RewardRowAnimation";

    /// <summary>Where it waits above the middle of the view, and the size of the camera that it is drawn for.</summary>
    public const float RestingHeight = 6.7f, DrawnCameraSize = 5.06f;

    static MissionRewardRow? instance;

    readonly Queue<Mission> rewardToShow = [];
    bool isOperationStart;

    public static MissionRewardRow Instance
    {
        get
        {
            PrepareRewardRow();
            return instance!;
        }
    }

    public static void PrepareRewardRow() => instance = instance.OrNull()
        ?? Resources.Get("Mission/MissionRewardRow").Instantiate().Named("MissionReward").At(0, RestingHeight).Inactive()
            .Get<MissionRewardRow>();

    public void ShowReward(Mission mission)
    {
        Node.Active = true;
        rewardToShow.Enqueue(mission);
        if (isOperationStart)
            return;
        var zoom = Camera.Main.Size / DrawnCameraSize;
        Node.SetParent(Camera.Main.Node, keepWorldPose: false);
        Node.At(0, RestingHeight * zoom).Scaled(zoom);
        AnimateReward();
    }

    public void AnimateReward()
    {
        isOperationStart = true;
        InitContent(rewardToShow.Peek());
        SetFinished();
        Node.Get<Animator>().Play(ClipName);
    }

    public void AnimatorEndAnimation()
    {
        rewardToShow.Dequeue();
        if (rewardToShow.Count > 0)
        {
            AnimateReward();
            return;
        }
        Node.Get<Animator>().Stop();
        isOperationStart = Node.Active = false;
        Node.SetParent(null, keepWorldPose: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.KeepAcrossScenes = true;
    }
}
