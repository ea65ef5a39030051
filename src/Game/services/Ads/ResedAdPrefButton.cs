namespace VuskRunner;

/// <summary>Opens the consent popup again.</summary>
public sealed class ResedAdPrefButton : Component
{
    public void ButtonClick() => AdsManager.Instance.ResetAdsPreferences();
}
