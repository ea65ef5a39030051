/*
 * Reports no advert as ready and fails the test if one is requested, but closes the consent popup
 * at once so that its caller can go on.
 */
namespace Tarvosk.Tests.Core;

/// <summary>A package that never has anything to show.</summary>
sealed class NoAdverts : IAdPackage
{
    public bool IsInterstitialReady => false;

    public bool IsRewardedVideoReady => false;

    public void Initialize() { }

    public void ShowInterstitial(Action closed) => Assert.Fail("None is ready.");

    public void ShowRewardedVideo(Action<bool> completed) => Assert.Fail("None is ready.");

    public void ShowConsentPopup(Action closed) => closed();

    public void HideBanner() { }
}
