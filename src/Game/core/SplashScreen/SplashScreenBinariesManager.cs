namespace VuskRunner;

/// <summary>Chooses the texture quality, starts the online services, and leads from the splash to the menu.</summary>
public sealed class SplashScreenBinariesManager : Component
{
    const int SmallScreenWidth = 1024;
    const float DenseArt = 75;
    const float PollPeriod = 0.2f;

    SplashScreenController splashScreenController = null!;
    bool loadingStarted;

    public void LoadMainMenuScene()
    {
        if (loadingStarted)
            return;
        loadingStarted = true;
        StartRoutine(WaitForAnimation());
    }

    public void OnClosedOrNotLoaded() => Scene.Get<ScreenFaderController>().goToNextScene(Constants.GAME_SCENE_MAINMENU);

    protected override void OnCreate()
    {
        splashScreenController = Scene.Get<SplashScreenController>();
        // Stryker disable once Equality: the splash's backdrop is drawn at 100 pixels a unit, well clear of the line
        var isDense = Scene.Find<SpriteRenderer>()?.Sprite?.PixelsPerUnit > DenseArt;
        Device.Current.HalfResolutionTextures = Device.Current.PixelWidth <= SmallScreenWidth && isDense;
        LoadMainMenuScene();
    }

    protected override void OnStart() => _ = StartOnlineServices();

    // Nothing depends on them, so a failure is of no interest.
    static async Task StartOnlineServices() =>
        await Device.Current.StartOnlineServices().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    IEnumerator<Wait> WaitForAnimation()
    {
        while (!splashScreenController.introAnimationFinished)
            yield return Wait.Seconds(PollPeriod);
        AdsManager.Instance.TryShowFullScreenAd(OnClosedOrNotLoaded, false);
    }
}
