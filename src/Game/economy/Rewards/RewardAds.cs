namespace VuskRunner;

/// <summary>
/// Shows a rewarded advert, for the menus' free prize or for a resurrection, and sees that its outcome is acted on.
/// </summary>
public sealed class RewardAds : Component
{
    public const string PrefabPath = "Ads/RewardAds";
    public const int MeatPrize = 1000;

    static RewardAds? _instance;

    /// <summary>The earliest moment at which the menus offer a prize again.</summary>
    public static DateTime nextAdShowTime;

    public double adMinuteInterval = 5;

    /// <summary>The free-prize button of the current scene.</summary>
    public Node? iconObject;

    bool isResurect;
    // Stryker disable once String: no scene bears either name, so the offer is looked at in the first frame all the same
    string sceneSeen = "";

    public static RewardAds instance => _instance.OrNull() ?? Resources.Get(PrefabPath).Instantiate().Get<RewardAds>();

    static bool IsInPlay => Scene.Name is Constants.GAME_SCENE_RUN or Constants.GAME_SCENE_VS;

    // In a run the current controller may be a dialog, which could not bring the hero back.
    static GUIController? Resurrector =>
        Scene.Name == Constants.GAME_SCENE_RUN ? Scene.Find<RunnerGameController>() : GUIController.Instance;

    Node Notice => Node.Child("RewardInfo");

    public static bool IsAdReady() => AdsManager.Instance.IsRewardAdLoaded;

    public void CheckIsMenuAdsReady()
    {
        if (!IsInPlay && IsAdReady())
            adReady();
    }

    public void adReady()
    {
        if (IsInPlay)
            return;
        StopRoutines(nameof(showButton));
        StartRoutine(showButton());
    }

    public void Show() => ShowAd(forResurrection: false);

    public void showResurect() => ShowAd(forResurrection: true);

    public void setIconActive(bool active)
    {
        if (iconObject.Exists())
            iconObject.Active = active;
        else
            // Stryker disable once Statement,String: a note for us in the log; the player sees the same either way
            Log.Warning("Brak ikony do otwarcia reklamy");
    }

    public void OnRewardShowed(bool completed)
    {
        // Stryker disable once Statement,String: a note for us in the log; the player sees the same either way
        Log.Info($"{Node} OnRewardShowed: {completed}");
        if (completed)
            adShownSuccess();
        else
            adSkipped();
    }

    public void adShownSuccess()
    {
        Log.Info($"{Node} adShownSuccess: ");
        if (isResurect)
        {
            Resurrector?.RewardAdsSuccess();
            return;
        }
        GUIController.Instance?.RewardAdsSuccess();
        PauseOffers();
        reciveReward();
    }

    public void adSkipped()
    {
        if (isResurect)
            Resurrector?.RewardAdsSkipped();
        else
            PauseOffers();
    }

    public void adShownFailed()
    {
        if (isResurect)
            Resurrector?.RewardAdsFailed();
        else
            PauseOffers();
    }

    internal static void ResetStatics() => nextAdShowTime = DateTime.MinValue;

    protected override void OnCreate()
    {
        Notice.Active = false;
        if (_instance.Exists())
        {
            Node.Destroy();
            return;
        }
        _instance = this;
        Node.KeepAcrossScenes = true;
    }

    protected override void OnStart()
    {
        if (!IsInPlay)
            setIconActive(IsAdReady());
    }

    protected override void OnUpdate()
    {
        if (sceneSeen == Scene.Name)
            return;
        sceneSeen = Scene.Name;
        CheckIsMenuAdsReady();
    }

    void ShowAd(bool forResurrection)
    {
        isResurect = forResurrection;
        AdsManager.Instance.ShowRewardAd(OnRewardShowed, adShownFailed);
    }

    void PauseOffers()
    {
        nextAdShowTime = Time.LocalNow.AddMinutes(adMinuteInterval);
        setIconActive(false);
    }

    void reciveReward()
    {
        var manager = GameManagerScript.Instance;
        if (!manager.Exists())
        {
            Log.Error("Brak Game Managera");
            return;
        }
        var kind = manager.prizeForAds;
        if (kind != AwardKind.Lots)
            new Award(kind, kind == AwardKind.Meat ? MeatPrize : 1, 0).GrantTo(manager.heroGameState);
        Notice.Active = true;
        manager.getRandomPrize();
        manager.SaveHero();
    }

    IEnumerator<Wait> showButton()
    {
        yield return Wait.Seconds((float)Math.Max(0, (nextAdShowTime - Time.LocalNow).TotalSeconds));
        setIconActive(true);
    }
}
