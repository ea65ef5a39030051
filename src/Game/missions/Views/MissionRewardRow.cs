namespace VuskRunner;

/// <summary>
/// The banner that announces finished missions in any scene, one after another. It rests in the first of its places where it
/// hides none of the scene's own buttons, counters, bars or dialogs, and moves on when one of them comes up under it.
/// </summary>
public sealed class MissionRewardRow : MissionRow
{
    public const string ClipName = "RewardRowAnimation";

    /// <summary>Where it waits, out of sight above the middle of the view, and the size of the camera that it is drawn for.</summary>
    public const float RestingHeight = 6.7f, DrawnCameraSize = 5.06f;

    /// <summary>How often it looks again at what it might hide, and how fast it glides to a better place, in units a second.</summary>
    const float LookSeconds = 0.2f, GlideSpeed = 40;

    /// <summary>
    /// Anything larger is a backdrop: a dimming veil, a dialog's slab, a click-catcher over the whole view. So is a frame that runs
    /// off the screen, like a stall's counter or a list that scrolls.
    /// </summary>
    const float LargestLandmark = 0.2f;

    static MissionRewardRow? instance;

    /// <summary>Centres from the camera, for a camera of <see cref="DrawnCameraSize"/>, the best first.</summary>
    public Vector2[] places = [new(0, 4.3f)];

    /// <summary>The banner's size at rest, for a camera of <see cref="DrawnCameraSize"/>.</summary>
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

    /// <summary>Where it stands now, from the camera, for a camera of <see cref="DrawnCameraSize"/>.</summary>
    public Rect Area => Rect.Around(place, size);

    public void ShowReward(Mission mission)
    {
        Node.Active = true;
        rewardToShow.Enqueue(mission);
        if (isOperationStart)
            return;
        Node.SetParent(Camera.Main.Node, keepWorldPose: false);
        place = FreestPlace();
        Settle(Camera.Main, null);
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
        if (!isOperationStart || Camera.Find() is not { } camera)
            return;
        if (Time.RealNow >= nextLook)
            (place, nextLook) = (FreestPlace(), Time.RealNow + LookSeconds);
        Settle(camera, GlideSpeed * Time.RealDelta);
    }

    /// <param name="step">How far it may glide, or null to jump.</param>
    void Settle(Camera camera, float? step)
    {
        var zoom = camera.Size / DrawnCameraSize;
        var target = place * zoom;
        var moved = step is { } glide ? Maths.MoveTowards(Node.LocalPosition.XY, target, glide * zoom) : target;
        Node.At(moved.X, moved.Y).Scaled(zoom);
    }

    /// <summary>
    /// The first place that hides nothing, or else the one that hides least. What it must not hide is every word and button on
    /// the screen, and whatever small is drawn over the world: counters, hearts, gauges, life bars.
    /// </summary>
    Vector2 FreestPlace()
    {
        var camera = Camera.Main;
        var zoom = camera.Size / DrawnCameraSize;
        var view = camera.View;
        bool IsLandmark(Node node, Rect shown) => !node.IsWithin(Node) && shown is { Width: > 0, Height: > 0 } && view.Contains(shown)
            && shown.Width * shown.Height < LargestLandmark * view.Width * view.Height;
        var words = Scene.FindAll<TextRenderer>().Where(text => text.IsVisible).Select(text => (text.Node, text.ShownBounds));
        var buttons = Scene.FindAll<Collider>().Where(button => button.IsRunning && button.Node.AllBelow<Renderer>().Exists(part => part.IsVisible))
            .Select(button => (button.Node, ShownBounds: button.Node.ClipToWindows(button.Bounds)));
        var displays = Scene.FindAll<Renderer>().Where(part => part.IsVisible && part.Color.A > 0 && part.Node.DrawnLayer >= SortingLayer.UI)
            .Select(part => (part.Node, part.ShownBounds));
        var landmarks = words.Concat(buttons).Concat(displays).Where(landmark => IsLandmark(landmark.Node, landmark.ShownBounds))
            .Select(landmark => landmark.ShownBounds).ToList();
        return places.MinBy(spot =>
        {
            var area = Rect.Around(camera.Node.Position.XY + spot * zoom, size * zoom);
            return landmarks.Sum(bounds => Overlap(area, bounds));
        });
    }

    static float Overlap(Rect a, Rect b)
    {
        var common = a.Intersect(b);
        return Math.Max(0, common.Width) * Math.Max(0, common.Height);
    }
}
