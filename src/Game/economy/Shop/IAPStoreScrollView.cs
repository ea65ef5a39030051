namespace VuskRunner;

/// <summary>A list of shop rows that starts empty, for whoever holds it to fill.</summary>
public sealed class IAPStoreScrollView : UIScrollView<StoreRow>;
