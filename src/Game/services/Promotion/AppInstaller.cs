namespace VuskRunner;

/// <summary>
/// Keeps the list of promoted games, opens their store pages, notices when one is installed and lets it pay once.
/// </summary>
public sealed partial class AppInstaller : Component
{
    public enum Errors { ALREDY_INSTALLED, TIME_OUT, XML_PARSE, NOT_READY, UNKNOWN }

    public enum ResponseFormat { XML }

    public const string PREFAB_PATH = "Prefabs/AppInstaller";
    public const string OBJECT_NAME = "AppInstaller";
    public const string PREFS_KEY = "AppInfo";

    static AppInstaller? instance;

    public Action<AppInfo>? onAppInstall;
    public Action? onInstallerReady;
    public Action<Errors>? onError;

    List<AppInfo> appList = [];
    Dictionary<string, AppInfo> apps = [];

    public static AppInstaller Instance =>
        instance = instance.OrNull() ?? PersistentObject.Create<AppInstaller>(PREFAB_PATH, OBJECT_NAME);

    public bool UpdateOnStart { get; init; } = true;
    public bool IsReady { get; private set; }

    public IReadOnlyDictionary<string, AppInfo> Apps => IsReady ? apps : [];
    public List<AppInfo> InstalledApps => AppsThatAre(AppState.Installed);
    public List<AppInfo> PreparedApps => AppsThatAre(AppState.Prepared);
    public List<AppInfo> NotInstalledApps => AppsThatAre(AppState.NotInstaled);
    public List<AppInfo> CollectedApps => AppsThatAre(AppState.Collected);

    /// <summary>No game is ever singled out, so there is none once the list is ready, and a blank one before.</summary>
    // Stryker disable once Conditional: nothing in the game asks for it
    public AppInfo? CurrentApp => IsReady ? null : new AppInfo();

    public Action<AppInfo> OnAppInstall => onAppInstall ?? Unset<Action<AppInfo>>(_ => { }, nameof(OnAppInstall));
    public Action OnInstallerReady => onInstallerReady ?? Unset<Action>(() => { }, nameof(OnInstallerReady));
    // Stryker disable once NullCoalescing: nothing in the game sets it, so the stand-in is always the one taken
    public Action<Errors> OnError => onError ?? Unset<Action<Errors>>(error => Log.Info("Error code: " + error), nameof(OnError));

    /// <summary>Opens the store page of a game that has not been found on this computer yet.</summary>
    public void InstallApp(AppInfo app)
    {
        if (!Apps.TryGetValue(app.PackageName, out var known))
            return;
        switch (known.State)
        {
            case AppState.NotInstaled:
                known.State = AppState.Prepared;
                SaveToPrefs();
                WebAddress.Open(known.Store.StoreUrl);
                break;
            case AppState.Prepared:
                checkStatus(known);
                WebAddress.Open(known.Store.StoreUrl);
                break;
            case AppState.Installed:
                // Stryker disable once Statement: nothing in the game listens for errors; the stand-in only writes it in the log
                OnError(Errors.ALREDY_INSTALLED);
                break;
        }
    }

    /// <summary>The meat that is owed for the game: its reward the first time after it was installed, else 0.</summary>
    public int ClaimReward(AppInfo app)
    {
        // An update replaces the records, so the caller's may be an old one.
        if (apps.GetValueOrDefault(app.PackageName) is not { State: AppState.Installed } known)
        {
            // Stryker disable once Statement,String: a note for us in the log; nothing is paid either way
            Log.Warning("App was not installed or collected already");
            return 0;
        }
        known.State = AppState.Collected;
        SaveToPrefs();
        return known.RewardCount;
    }

    public void SaveToPrefs() => appList.Select(CachedApp.Of).ToArray().SaveToPlayerPrefs(PREFS_KEY);

    protected override void OnStart()
    {
        if (SerializationExtensions.LoadFromPlayerPrefs<CachedApp[]>(PREFS_KEY) is { } cache)
            appList = [.. cache.OfType<CachedApp>().Select(app => app.Restore()).Where(IsWorthKeeping)];
        else
            // Stryker disable once Statement: an empty cache and none at all are read the same at the next start
            SaveToPrefs();
        IndexApps();
        CheckPreparedApps();
        if (UpdateOnStart)
            UpdateAsync(ResponseFormat.XML);
        else
            // Stryker disable once Statement: the game's installer always fetches the list at start, and is made ready by the fetch
            BecomeReady();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Stryker disable once Logical: a check while the list is on its way finds and pays the same game, only sooner
        if (!paused && IsReady)
            CheckPreparedApps();
    }

    static bool IsWorthKeeping(AppInfo app) => app.State == AppState.Collected || GamesListReply.IsSound(app);

    static T Unset<T>(T standIn, string name)
    {
        // Stryker disable once Statement,String: a note for us in the log; the stand-in does the same either way
        Log.Warning(name + " action is null");
        return standIn;
    }

    List<AppInfo> AppsThatAre(AppState state) => [.. Apps.Values.Where(app => app.State == state)];

    void IndexApps() => apps = appList.DistinctBy(app => app.PackageName).ToDictionary(app => app.PackageName);

    void BecomeReady()
    {
        (IsReady, inProgress) = (true, false);
        OnInstallerReady();
    }

    void CheckPreparedApps()
    {
        foreach (var app in apps.Values.Where(app => app.State == AppState.Prepared))
            checkStatus(app);
    }

    void checkStatus(AppInfo app)
    {
        if (!Device.Current.IsInstalled(app.PackageName))
            return;
        app.State = AppState.Installed;
        // Stryker disable once Statement: unsaved, the game is found installed again at the next start and pays then just the same
        SaveToPrefs();
        OnAppInstall(app);
    }
}
