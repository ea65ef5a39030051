namespace VuskRunner;

/// <summary>
/// The banner that announces finished missions in any scene, one after another. It rests on open ground, and moves on when
/// something that it must not hide comes up under it, like a dialog.
/// </summary>
public sealed class MissionRewardRow : MissionRow
{
    public const string ClipName = "RewardRowAnimation";

    /// <summary>Where it waits, out of sight above the middle of the view.</summary>
    public const float RestingHeight = 6.7f;

    /// <summary>How often it looks again at what it might hide, and how fast it glides to a better place, in units a second.</summary>
    const float LookSeconds = 0.2f, GlideSpeed = 40;

    static MissionRewardRow? instance;

    /// <summary>Centres from the camera, the best first, as <see cref="OpenGround"/> takes them.</summary>
    public Vector2[] places = [new(0, 4.3f)];

    /// <summary>The banner's size at rest.</summary>
    public Vector2 size = new(7, 1.1f);

    readonly Queue<Mission> rewardToShow = [];
    bool isOperationStart;
    Vector2 place;
    float nextLook;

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
        Node.SetParent(Camera.Main.Node, keepWorldPose: false);
        place = FreestPlace();
        Settle(null);
        nextLook = Time.RealNow + LookSeconds;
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

    protected override void OnUpdate()
    {
        if (!isOperationStart || Camera.Find() == null)
            return;
        if (Time.RealNow >= nextLook)
            (place, nextLook) = (FreestPlace(), Time.RealNow + LookSeconds);
        Settle(GlideSpeed * Time.RealDelta);
    }

    /// <param name="step">How far it may glide, or null to jump.</param>
    void Settle(float? step)
    {
        var zoom = OpenGround.Zoom;
        var target = place * zoom;
        var moved = step is { } glide ? Maths.MoveTowards(Node.LocalPosition.XY, target, glide * zoom) : target;
        Node.At(moved.X, moved.Y).Scaled(zoom);
    }

    Vector2 FreestPlace() => OpenGround.Choose(Node, places, size);
}
