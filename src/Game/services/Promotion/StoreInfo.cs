namespace VuskRunner;

/// <summary>Where a promoted game is sold.</summary>
public sealed record StoreInfo(string StoreName = "", string StoreUrl = "")
{
    public enum StoreTypes { GOOGLE_PLAY, APP_STORE }

    // Stryker disable once Conditional,Equality,String: nothing in the game tells the stores apart
    public StoreTypes StoreType => StoreName == "App Store" ? StoreTypes.APP_STORE : StoreTypes.GOOGLE_PLAY;
}
