namespace VuskRunner;

/// <summary>Offers a fallen hero the ways back that he has: an extra life, and once in a run an advert.</summary>
public sealed class ResurrectionDialogScript : Component
{
    const float ClockHeight = 1.58f, ClockBesideHeart = 1.85f;
    const float BelowAdvert = -2.47f, InPlaceOfAdvert = -1.4f;

    public bool isExtraLifeLeft { get; private set; } = true;

    /// <summary>The clock ran out: the run ends as if the player had declined.</summary>
    public void EndTime() => Node.FindAbove<GUIController>()?.ButtonClick("BtnResDialogContinue");

    protected override void OnEnable()
    {
        var manager = GameManagerScript.Instance;
        var lives = manager.heroGameState.extraLifeCount;
        var (extraLife, advert) = (Node.Child("BtnResDialogExtraLife"), Node.Child("BtnResDialogGetFree"));

        isExtraLifeLeft = lives > 0;
        Node.Child("heart").Active = extraLife.Active = advert.Child("container/extraLife_icon").Active = isExtraLifeLeft;
        Node.Child("egg").Active = advert.Child("container/resurrect_icon").Active = !isExtraLifeLeft;
        Node.Child("heart/CountText").Get<TextRenderer>().Text = $"EXTRA LIFE\n{lives} LEFT";
        Node.Child("clock").LocalPosition = new(isExtraLifeLeft ? ClockBesideHeart : 0, ClockHeight, 0);

        advert.Active = manager.resurrectAdsCounter == 0 && RewardAds.IsAdReady();
        extraLife.LocalPosition = new(0, advert.Active ? BelowAdvert : InPlaceOfAdvert, 0);
        extraLife.Get<Animator>().Enabled = !advert.Active;
    }
}
