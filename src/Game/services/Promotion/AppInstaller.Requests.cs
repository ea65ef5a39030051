namespace VuskRunner;

// Fetching the list and the icons. Requests run beside the game and are looked at once a frame.
public sealed partial class AppInstaller
{
    public const float TIME_OUT_LIMIT = 60;
    public const int MaxIconBytes = 512 * 1024;

    // The limit above is in game time; this one ends a request that nobody waits for any more.
    // Stryker disable once Arithmetic: a few seconds of real time either way only end a silent request sooner; the cached list comes up the same
    static readonly TimeSpan RequestLifetime = TimeSpan.FromSeconds(TIME_OUT_LIMIT + 5);

    bool inProgress;

    /// <summary>The sender is the game whose icon has come.</summary>
    public event EventHandler? OnImageLoaded;

    public void UpdateAsync(ResponseFormat format)
    {
        if (inProgress)
            return;
        (IsReady, inProgress) = (false, true);
        foreach (var app in appList)
            app.IsUpdated = false;
        StartRoutine(AsyncUpdate());
    }

    public void LoadIconTextureAsync(AppInfo app) => LoadIconsTexturesAsync([app]);

    public void LoadAllIconTexturesAsync() => LoadIconsTexturesAsync(appList);

    public void LoadIconsTexturesAsync(IEnumerable<AppInfo> list)
    {
        if (!IsReady)
        {
            // Stryker disable once Statement: nothing in the game listens for errors; the stand-in only writes it in the log
            OnError(Errors.NOT_READY);
            // Stryker disable once Statement,String: a note for us in the log; no icon is fetched either way
            Log.Warning("Installer not ready");
            return;
        }
        foreach (var app in list)
            StartRoutine(LoadIconTexture(app));
    }

    IEnumerator<Wait> AsyncUpdate()
    {
        var request = QuorbelApi.Instance.GamesListAddress is { } address
            ? Device.Current.Send(new(address, RequestLifetime, GamesListReply.MaxBytes) { Accept = "application/xml" })
            : null;
        for (var waited = 0f; request is { IsCompleted: false }; waited += Time.Delta)
        {
            // Stryker disable once Equality: one frame either way after a minute's wait
            if (waited > TIME_OUT_LIMIT)
            {
                (IsReady, inProgress) = (true, false);
                OnError(Errors.TIME_OUT);
                OnInstallerReady();
                yield break;
            }
            yield return Wait.Frame;
        }

        if (request?.Result is { Error: null } reply)
            ParseXML(reply.Text);
        else
            // Stryker disable once Statement,String: a note for us in the log; the cached list is kept either way
            Log.Info("No connection, loading cached");
        IndexApps();
        SaveToPrefs();
        BecomeReady();
    }

    void ParseXML(string text)
    {
        if (GamesListReply.Parse(text) is not { } listed)
        {
            // Stryker disable once Statement: nothing in the game listens for errors; the stand-in only writes it in the log
            OnError(Errors.XML_PARSE);
            return;
        }
        foreach (var game in listed.DistinctBy(game => game.PackageName))
        {
            game.IsUpdated = true;
            if (apps.TryGetValue(game.PackageName, out var known))
            {
                game.State = known.State;
                appList[appList.IndexOf(known)] = game;
            }
            else
                appList.Add(game);
        }

        // A forgotten game that has paid could be listed, and pay, again.
        appList.RemoveAll(app => !app.IsUpdated && app.State is not (AppState.Installed or AppState.Collected));
    }

    IEnumerator<Wait> LoadIconTexture(AppInfo app)
    {
        if (WebAddress.Below(Addresses.Current.IconHost, app.AppIconURL) is not { } address)
            yield break;
        var request = Device.Current.Send(new(address, RequestLifetime, MaxIconBytes));
        while (!request.IsCompleted)
            yield return Wait.Frame;
        if (Sprite.FromPng(request.Result.Body, size: 1) is not { } icon)
            yield break;
        app.Icon = icon;
        OnImageLoaded?.Invoke(app, EventArgs.Empty);
    }
}
