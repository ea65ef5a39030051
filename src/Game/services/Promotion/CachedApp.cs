using System.Xml.Serialization;

namespace VuskRunner;

/// <summary>A promoted game as the cache keeps it. The order of the members is the order of the stored elements.</summary>
[XmlType("AppInfo")]
public sealed class CachedApp
{
    public AppState State { get; set; } = AppState.NotInstaled;
    public bool IsUpdated { get; set; }
    public string PackageName { get; set; } = "";
    public int RewardCount { get; set; }
    // Stryker disable once String: the game writes every member, so only a cache made by hand lacks the name
    public string AppName { get; set; } = "";
    public string AppIconURL { get; set; } = "";
    // Stryker disable once String: nothing in the game tells the stores apart by name
    public string StoreName { get; set; } = "";
    // Stryker disable once String: a missing page and one that is no address both make the record unsound
    public string StoreUrl { get; set; } = "";
    // Stryker disable once String: nothing opens a game by its link scheme
    public string AppProtocol { get; set; } = "";

    public static CachedApp Of(AppInfo app) => new()
    {
        State = app.State,
        IsUpdated = app.IsUpdated,
        PackageName = app.PackageName,
        RewardCount = app.RewardCount,
        AppName = app.AppName,
        AppIconURL = app.AppIconURL,
        StoreName = app.Store.StoreName,
        StoreUrl = app.Store.StoreUrl,
        AppProtocol = app.AppProtocol,
    };

    public AppInfo Restore() =>
        new(PackageName, AppProtocol, AppName, AppIconURL, RewardCount, new StoreInfo(StoreName, StoreUrl))
        {
            State = State,
            IsUpdated = IsUpdated,
        };
}
