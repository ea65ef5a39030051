namespace VuskRunner;

/// <summary>The menu's two gifts: a diamond a day, and meat for each promoted game that the player installs.</summary>
public sealed class NewRewards : Component
{
    public const string DiamondNotice = "Rewards/RewardCrystalInfo";
    public const string MeatNotice = "Rewards/RewardMeatInfo";

    public const float UsualMargin = 4.5f;
    const float MarginBesideStages = 2.5f;

    public required Node DailyReward;

    /// <summary>Where a promoted game is offered, while there is one.</summary>
    public required AppInfoRow Offer;

    AppInstaller? installer;
    bool modeStages;

    static HeroGameState Hero => GameManagerScript.Instance.heroGameState;

    public void DailyRewardClick()
    {
        Hero.ReceiveLoginReward();
        DailyReward.Active = false;
        Announce(DiamondNotice, 1);
    }

    public void InitAppInstallReward()
    {
        if (installer != null)
            return;
        installer = AppInstaller.Instance;
        installer.onAppInstall += AppInstalled;
        installer.onInstallerReady += CheckInstalledApp;
        installer.OnImageLoaded += OnIconLoaded;
        CheckInstalledApp();
    }

    public void CheckInstalledApp()
    {
        foreach (var game in AppInstaller.Instance.InstalledApps)
            AppInstalled(game);
        OfferNextGame();
    }

    public void AppInstalled(AppInfo game)
    {
        var meat = AppInstaller.Instance.ClaimReward(game);
        OfferNextGame();
        if (meat == 0)
            return;
        Hero.AddSlotMeats(meat);
        GameManagerScript.Instance.SaveHero();
        Announce(MeatNotice, meat);
    }

    public void DownloadPackage(AppInfo game) => AppInstaller.Instance.InstallApp(game);

    /// <summary>Moves the widget out of the way of the stage map, or back.</summary>
    public void StagesMode(bool active)
    {
        if (active == modeStages)
            return;
        modeStages = active;
        var place = Node.Get<ScreenRelativePosition>();
        (place.horizontalMargin, place.verticalEdge) =
            active ? (MarginBesideStages, VerticalEdge.RIGHT) : (UsualMargin, VerticalEdge.LEFT);
    }

    protected override void OnStart()
    {
        DailyReward.Active = Hero.DailyRewardAvaiable();
        InitAppInstallReward();
    }

    // The row forgets its action whenever it is hidden, also along with this widget.
    protected override void OnEnable() => Offer.clickAction = DownloadPackage;

    protected override void OnDestroy()
    {
        if (installer == null)
            return;
        installer.onAppInstall -= AppInstalled;
        installer.onInstallerReady -= CheckInstalledApp;
        installer.OnImageLoaded -= OnIconLoaded;
    }

    static void Announce(string path, int amount)
    {
        var notice = Resources.Get(path);
        notice.CreatePool();
        notice.Spawn<RewardMeatInfo>().SetPrizeNo(amount);
    }

    void OnIconLoaded(object? game, EventArgs e)
    {
        if (Offer.AppInfo is { } offered && offered == game)
            Offer.Icon.Sprite = offered.IconSprite;
    }

    // A game the player has not looked at yet comes before one whose store page has been opened.
    void OfferNextGame()
    {
        var games = AppInstaller.Instance;
        var game = games.NotInstalledApps.Concat(games.PreparedApps).FirstOrDefault();
        Offer.Node.Active = game != null;
        if (game == null || game == Offer.AppInfo)
            return;
        Offer.Show(game);
        Offer.clickAction = DownloadPackage;
        if (game.IconTexture == null)
            games.LoadIconTextureAsync(game);
    }
}
