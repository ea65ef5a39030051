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
    public string AppName { get; set; } = "";
    public string AppIconURL { get; set; } = "";
    public string StoreName { get; set; } = "";
    public string StoreUrl { get; set; } = "";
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
