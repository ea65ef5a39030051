/*
 * Runs the shop scene. OnCreate finds the tabs and readies the advert button; OnStart then fills
 * the store list and calls handler, which at first opens the store tab. Each tab press goes
 * through OpenTab, which stores that same press in handler. Viewing an advert hides both lists,
 * and its success calls handler after a delay to bring the last tab back.
 */
namespace VuskRunner;

/// <summary>The shop: its two tabs, its advert button and the way back.</summary>
public sealed class StoreController : GUIController
{
    const float ReopenDelay = 1.2f;

    Animator storeAnimator = null!, socialAnimator = null!;
    GUIManager storeButton = null!, socialButton = null!;

    /// <summary>Opens the tab that was opened last.</summary>
    Action handler = null!;

    /// <summary>
    /// Goes false on leaving, so that a further release of Escape does not start the scene change
    /// again.
    /// </summary>
    bool isGUIActive = true;

    public void CreateShop()
    {
        Scene.Get<StoreList>().triggerShop();
        Scene.Find<LoadingIndicator>()?.enabled = false;
    }

    public void StorePressed() => OpenTab(storeButton, StorePressed);

    public void SocialPressed() => OpenTab(socialButton, SocialPressed);

    public void ViewAdPressed()
    {
        // Null equals neither button, so both lists get a false "show" flag, while handler still
        // remembers the tab.
        ShowListOf(null);
        RewardAds.instance.Show();
    }

    public void BackPressed()
    {
        isGUIActive = false;
        Scene.Get<ScreenFaderController>().goToNextScene(Constants.GAME_SCENE_MAINMENU);
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.BtnClickSound);
    }

    /// <summary>The shop's buttons call their methods themselves.</summary>
    public override void ButtonClick(string name) { }

    public override void RewardAdsSuccess() => StartRoutine(RewardAdsSuccessCoroutine());

    public IEnumerator<Wait> RewardAdsSuccessCoroutine()
    {
        yield return Wait.Seconds(ReopenDelay);
        handler();
    }

    protected override void OnCreate()
    {
        Instance = this;
        GameManagerScript.CreateIfMissing();
        Scene.Find<Header>()?.title = "Shop";
        storeAnimator = Scene.Get("StoreList").Get<Animator>();
        socialAnimator = Scene.Get("SocialList").Get<Animator>();
        storeButton = Scene.Get("GUI/storeButton").Get<GUIManager>();
        socialButton = Scene.Get("GUI/socialButton").Get<GUIManager>();
        // Must be set before OnStart, which calls it.
        handler = StorePressed;

        var ads = RewardAds.instance;
        ads.iconObject = Scene.Get("GUI").Child("adButton");
        // The button stays hidden until CheckIsMenuAdsReady finds an advert loaded and any wait
        // until nextAdShowTime has run out; with 120 seconds left, it appears after 120. The icon
        // has to be assigned first, as both calls act on it.
        ads.setIconActive(false);
        ads.CheckIsMenuAdsReady();
        GameManagerScript.Instance.InitMissionsManager();
    }

    protected override void OnStart()
    {
        CreateShop();
        handler();
    }

    protected override void OnUpdate()
    {
        if (isGUIActive && Input.WasReleased(Key.Escape))
            BackPressed();
    }

    void OpenTab(GUIManager tab, Action reopen)
    {
        ShowListOf(tab);
        // Both are reset before the chosen one is highlighted; the other way round, the highlight
        // would be lost.
        storeButton.state = socialButton.state = GUIManager.BUTTON_STATE.NORMAL;
        tab.state = GUIManager.BUTTON_STATE.HOVER;
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.BtnClickSound);
        handler = reopen;
    }

    void ShowListOf(GUIManager? tab)
    {
        storeAnimator.SetBool("show", tab == storeButton);
        socialAnimator.SetBool("show", tab == socialButton);
    }
}
