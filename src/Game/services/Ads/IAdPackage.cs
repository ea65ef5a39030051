namespace VuskRunner;

/// <summary>Where adverts come from.</summary>
public interface IAdPackage
{
    bool IsInterstitialReady { get; }
    bool IsRewardedVideoReady { get; }

    void Initialize();

    /// <summary>Calls back once, when the advert closes.</summary>
    void ShowInterstitial(Action closed);

    /// <summary>Calls back once: true when the reward was earned.</summary>
    void ShowRewardedVideo(Action<bool> completed);

    void ShowConsentPopup(Action closed);

    void HideBanner();
}
