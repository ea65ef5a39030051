namespace VuskRunner;

// The game shows no banners, so they take no room.
public sealed partial class AdsManager
{
    // Stryker disable once Boolean: nothing in the game asks, since no banner is ever shown
    public bool IsBannerLoaded => true;

    // Stryker disable once Boolean: nothing in the game asks, since no banner is ever shown
    public bool BannerAdLoaded => true;

    // Stryker disable once Boolean: nothing in the game asks, since no banner is ever shown
    public bool AllowToShowBanner => false;

    public void ShowBanner() { }

    public void HideBanner() => Package.HideBanner();

    public void DestroyBanner() => Package.HideBanner();

    public float GetBannerHeightPx() => 0;

    public float GetBannerHeightDp() => 0;

    public float GetBannerHeightMainCameraUnits() => 0;

    public float GetTotalBannerHeightMainCameraUnits() => 0;

    // Stryker disable once Arithmetic: no banner is ever shown, so it takes no height from the view
    public float GetMaxY() => Camera.Main.Size - GetTotalBannerHeightMainCameraUnits();
}
