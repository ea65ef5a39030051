/*
 * Cycles through the banners with a static index, which carries over from one instance to the
 * next.
 */
namespace VuskRunner;

/// <summary>Shows the next of its banners each time it appears.</summary>
public sealed class AdTradingBannerShow : Component
{
    public static int CURRENT_BANNER_INDEX;

    public required Node[] bannerArray;

    protected override void OnEnable()
    {
        if (CURRENT_BANNER_INDEX >= bannerArray.Length)
            CURRENT_BANNER_INDEX = 0;
        bannerArray.ElementAtOrDefault(CURRENT_BANNER_INDEX)?.Active = true;
    }

    /// <summary>
    /// The index grows only after the lookup, so this hides the banner that OnEnable showed;
    /// OnEnable wraps it.
    /// </summary>
    protected override void OnDisable() => bannerArray.ElementAtOrDefault(CURRENT_BANNER_INDEX++).OrNull()?.Active = false;
}
