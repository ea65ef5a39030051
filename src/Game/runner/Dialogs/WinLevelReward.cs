namespace VuskRunner;

/// <summary>The medals that pop up after a level or a mission. It pays the level's bonuses; a mission's is only shown.</summary>
public sealed class WinLevelReward : Component
{
    public const string TemplatePath = "WinLevelReward";

    /// <summary>From the camera that it hangs under.</summary>
    public const float Depth = 99;

    const float MissionDelay = 2.9f, MissionShowTime = 1.5f;

    /// <summary>Where the mission's medal may come up, from the camera, the best first: a mission may be finished on any screen.</summary>
    public Vector2[] missionPlaces = [];

    /// <summary>The mission's medal at rest, with its ribbon and its reward.</summary>
    public Vector2 missionSize;

    (Node Popup, float Height)[] resting = [];

    Node levelCompleted => Node.Child("LevelCompleted");
    Node perfectLevel => Node.Child("PerfectLevel");
    Node bestScore => Node.Child("BestScore");
    Node missionCompleted => Node.Child("MissionCompleted");

    /// <summary>Shows those that were earned, a second apart.</summary>
    public void ShowReward(bool levelCompletedReward, bool perfectLevelReward, bool isBestScore)
    {
        var shown = 0;
        if (levelCompletedReward)
        {
            Pay(levelCompleted, Constants.GetLevelFinishedMeatsBonus(GameManagerScript.CurrentLevelNumber));
            Show(levelCompleted);
            shown++;
        }
        if (perfectLevelReward)
        {
            Pay(perfectLevel, Constants.perfectLevelReward);
            StartRoutine(ShowLater(perfectLevel, shown++));
        }
        if (isBestScore)
            StartRoutine(ShowLater(bestScore, shown));

        var (level, perfect, best) = (shown, isBestScore) switch
        {
            (2, true) => (1.5f, -3.5f, 0.55f),
            (2, false) => (0.25f, -2.25f, 0),
            (1, _) => (0, 0, 0.25f),
            _ => (0f, 0f, 0f),
        };
        levelCompleted.Y += level;
        perfectLevel.Y += perfect;
        bestScore.Y += best;
    }

    /// <summary>Shows it after the mission's own banner, then destroys this object.</summary>
    public void ShowMissionCompleted(float reward) => StartRoutine(ShowMission(reward));

    protected override void OnCreate() =>
        resting = [.. new[] { levelCompleted, perfectLevel, bestScore, missionCompleted }.Select(popup => (popup, popup.LocalY))];

    protected override void OnEnable()
    {
        foreach (var (popup, height) in resting)
            (popup.Active, popup.LocalY) = (false, height);
    }

    static void Pay(Node popup, int meat)
    {
        Write(popup, meat);
        GameManagerScript.Instance.heroGameState.AddSlotMeats(meat);
    }

    static void Write(Node popup, float amount) => popup.Child("RewardValue").Get<TextRenderer>().Text = amount.ToString();

    static void Show(Node popup)
    {
        GameManagerScript.Instance.PlayVuskSound(SoundNames.PoofSparle);
        popup.Active = true;
    }

    static IEnumerator<Wait> ShowLater(Node popup, float delay)
    {
        yield return Wait.Seconds(delay);
        Show(popup);
    }

    IEnumerator<Wait> ShowMission(float reward)
    {
        yield return Wait.RealSeconds(MissionDelay);
        Write(missionCompleted, reward);
        if (missionPlaces.Length > 0)
        {
            Node.LocalScale = new(OpenGround.Zoom);
            missionCompleted.LocalPosition = OpenGround.Choose(Node, missionPlaces, missionSize).WithZ(missionCompleted.LocalPosition.Z);
        }
        Show(missionCompleted);
        yield return Wait.RealSeconds(MissionShowTime);
        Node.Destroy();
    }
}
