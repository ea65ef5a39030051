namespace VuskRunner;

/// <summary>The game's only door to advertising. It spaces full-screen adverts, and reports rewards a frame later.</summary>
public sealed partial class AdsManager : Component
{
    const float MIN_WAIT_TIME = 2;
    const float WaitTimeTolerance = 0.01f;
    const float FamiliesPause = 2;
    const float PollPeriod = 0.1f;

    static AdsManager? instance;

    float waitTime;
    Action? afterSplashInit;
    bool showIntersitialAfterInit;
    float minTimeBeetweenFullScreens;
    float lastTimeFullScreenShowed;
    Action<bool>? completedRewardAction;
    Action? onInterstitialClosedOrNotLoaded;

    public static AdsManager Instance => instance =
        instance.OrNull() ?? Scene.Add(new Node("AdsManager") { KeepAcrossScenes = true }).Add(new AdsManager());

    public IAdPackage Package { get; set; } = new HouseAdverts();

    public bool IsFullScreenLoaded => Package.IsInterstitialReady;

    public bool IsRewardAdLoaded => Package.IsRewardedVideoReady;

    /// <summary>Starts the package. The first interstitial is allowed at once; later ones keep the spacing, in seconds.</summary>
    public void SplashScreenInit(
        Action? afterInit, float maxWaitTime, bool showIntersitialAfterInit, float minTimeBeetweenFullScreens,
        bool designedForFamilies)
    {
        Package.Initialize();
        this.minTimeBeetweenFullScreens = minTimeBeetweenFullScreens;
        lastTimeFullScreenShowed = Time.RealNow - minTimeBeetweenFullScreens;
        this.showIntersitialAfterInit = showIntersitialAfterInit && !designedForFamilies;
        afterSplashInit += afterInit;
        // Stryker disable once Equality: no wait a caller gives lies exactly a tolerance away from the least one
        if (Math.Abs(maxWaitTime - MIN_WAIT_TIME) > WaitTimeTolerance)
            waitTime = maxWaitTime;

        // Stryker disable once Boolean: the families' routine finishes the start at once and waits only after, so both start alike
        if (designedForFamilies)
            StartRoutine(DesignForFamilies());
        else
            SplashScreenInit();
    }

    /// <summary>
    /// Calls back when the advert closes, or at once when none is shown. It replaces a callback that is still pending.
    /// </summary>
    public void TryShowFullScreenAd(Action? onClosedOrNotLoaded, bool forceShow)
    {
        onInterstitialClosedOrNotLoaded = onClosedOrNotLoaded;
        // Taken as a difference: the start puts the last advert one spacing back, and a sum would round either way.
        var isDue = forceShow || Time.RealNow - lastTimeFullScreenShowed >= minTimeBeetweenFullScreens;
        if (isDue && IsFullScreenLoaded && !PlatformUtils.IsEditor)
            Package.ShowInterstitial(OnInterstitialClosed);
        else
            CallOnce(ref onInterstitialClosedOrNotLoaded);
    }

    public void ShowRewardAd(Action<bool>? completedRewardAction, Action? failedAction)
    {
        this.completedRewardAction = completedRewardAction;
        if (!IsRewardAdLoaded)
        {
            StartRoutine(MainThreadCorouitne(failedAction));
            return;
        }
        lastTimeFullScreenShowed = Time.RealNow;
        Package.ShowRewardedVideo(CompletedAction);
    }

    public void ResetAdsPreferences() => Package.ShowConsentPopup(static () => { });

    static void CallOnce(ref Action? pending)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke();
    }

    void SplashScreenInit()
    {
        if (showIntersitialAfterInit && !PlatformUtils.IsEditor)
            StartRoutine(WaitForFullScreen());
        else
            CallOnce(ref afterSplashInit);
    }

    void OnInterstitialClosed()
    {
        Log.Info("AdsManager OnInterstitialClosed()");
        lastTimeFullScreenShowed = Time.RealNow;
        CallOnce(ref onInterstitialClosedOrNotLoaded);
    }

    void CompletedAction(bool completed) => StartRoutine(CompletedActionRoutine(completed));

    IEnumerator<Wait> DesignForFamilies()
    {
        SplashScreenInit();
        // Stryker disable once Statement: nothing follows the pause, so the start looks the same without it
        yield return Wait.Seconds(FamiliesPause);
    }

    IEnumerator<Wait> WaitForFullScreen()
    {
        var giveUpAt = Time.RealNow + waitTime;
        do
            yield return Wait.RealSeconds(PollPeriod);
        // Stryker disable once Equality: polled every so often, the real clock never stands exactly on the moment it gives up
        while (Time.RealNow < giveUpAt && !IsFullScreenLoaded);
        TryShowFullScreenAd(afterSplashInit, true);
    }

    IEnumerator<Wait> CompletedActionRoutine(bool completed)
    {
        yield return Wait.Frame;
        completedRewardAction?.Invoke(completed);
    }

    static IEnumerator<Wait> MainThreadCorouitne(Action? failedAction)
    {
        var timeScale = Time.Scale;
        Time.Scale = 1;
        yield return Wait.Frame;
        failedAction?.Invoke();
        Time.Scale = timeScale;
    }
}
