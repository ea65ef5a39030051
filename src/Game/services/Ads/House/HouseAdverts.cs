namespace VuskRunner;

/// <summary>A desktop has no advertising network, so the adverts are posters for the game's own Cave, shop and lottery.</summary>
public sealed class HouseAdverts : IAdPackage
{
    public enum Poster { Cave, Shop, Lottery }

    public const string ConsentPopupPath = "Ads/ConsentPopup";

    const string ConsentKey = "AdsConsent";
    const int MeatForTheShop = 2000; // the price of the cheapest good there

    bool isInitialized;
    int postersShown;

    /// <summary>Whether posters may be picked by the player's progress; null until the player has said.</summary>
    public static bool? Consent
    {
        get
        {
            // Any other value is damage, kept aside like a damaged record rather than taken for a no and written again at every save.
            if (Prefs.HasKey(ConsentKey) && Prefs.GetInt(ConsentKey, -1) is not (0 or 1))
            {
                Log.Warning($"{ConsentKey} is damaged and was kept aside: the player counts as not having answered");
                Device.Current.KeepAside(ConsentKey, Prefs.GetText(ConsentKey));
                Prefs.DeleteKey(ConsentKey);
            }
            return Prefs.HasKey(ConsentKey) ? Prefs.GetInt(ConsentKey) != 0 : null;
        }
    }

    public bool IsInterstitialReady =>
        isInitialized && Scene.Modal == null && GameManagerScript.Instance.heroGameState.isAdvertisementAllowed;

    public bool IsRewardedVideoReady => Scene.Modal == null;

    /// <summary>Keeps the player's answer; once given, the popup only ever changes it.</summary>
    public static void Answer(bool agrees) => Prefs.SetInt(ConsentKey, agrees ? 1 : 0);

    public static string PosterPath(Poster poster) => $"Ads/Posters/{poster}";

    public void Initialize() => isInitialized = true;

    public void ShowInterstitial(Action closed) => ShowPoster(isRewarded: false, _ => closed());

    public void ShowRewardedVideo(Action<bool> completed) => ShowPoster(isRewarded: true, completed);

    public void ShowConsentPopup(Action closed) =>
        Resources.Get(ConsentPopupPath).Build().Get<ConsentPopup>().Open(_ => closed());

    public void HideBanner() { }

    void ShowPoster(bool isRewarded, Action<bool> closed)
    {
        var advert = Resources.Get(PosterPath(NextPoster())).Build().Get<HouseAdvert>();
        advert.IsRewarded = isRewarded;
        advert.Open(closed);
    }

    Poster NextPoster()
    {
        var posters = Enum.GetValues<Poster>();
        if (Consent != true)
            return posters[postersShown++ % posters.Length];
        var hero = GameManagerScript.Instance.heroGameState;
        return hero.lotsCount > 0 ? Poster.Lottery : hero.currentMeatsCollected >= MeatForTheShop ? Poster.Shop : Poster.Cave;
    }
}
