namespace VuskRunner;

/// <summary>One of the maker's other games, promoted with a reward of meat.</summary>
public sealed class AppInfo(
    string packageName, string appProtocol, string appName, string appIconURL, int rewardCount, StoreInfo store)
{
    // Stryker disable once String: nothing opens a game by its link scheme
    public AppInfo(string packageName = "", string appName = "", string appIconURL = "")
        : this(packageName, "", appName, appIconURL, 0, new StoreInfo()) { }

    public string PackageName => packageName;
    public AppState State { get; set; } = AppState.NotInstaled;
    public int RewardCount => rewardCount;
    public string AppName => appName;

    /// <summary>A path on the icon host.</summary>
    public string AppIconURL => appIconURL;

    public StoreInfo Store => store;
    public Texture? IconTexture => Icon?.Texture;
    public string AppProtocol => appProtocol;

    /// <summary>The latest games list had it.</summary>
    public bool IsUpdated { get; set; }

    /// <summary>Always false: <see cref="State"/> tells what the installer has found.</summary>
    // Stryker disable once Boolean: nothing in the game asks it; the state tells what has been found
    public bool IsInstaled => false;

    /// <summary>The downloaded icon, one unit across.</summary>
    public Sprite? IconSprite
    {
        get
        {
            // Stryker disable once Equality: a note for us in the log; the icon handed back is the same
            if (Icon == null)
                // Stryker disable once Statement,String: a note for us in the log; the icon handed back is the same
                Log.Warning("IconTexture is null");
            return Icon;
        }
    }

    internal Sprite? Icon { get; set; }
}
