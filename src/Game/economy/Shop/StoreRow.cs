namespace VuskRunner;

/// <summary>A row of the shop: a title, and a price to press or the mark that it has been bought.</summary>
public class StoreRow : Component
{
    public string payID { get; set; } = "";

    public string itemTitle
    {
        get => TextAt("Canvas/Title").Text;
        set => TextAt("Canvas/Title").Text = value;
    }

    /// <summary>The price as a decimal number.</summary>
    public string itemPriceMeat
    {
        get => TextAt("Canvas/buy_meats/price").Text;
        set
        {
            TextAt("Canvas/buy_meats/price").Text = value;
            meatPrice.Active = Price > 0 && !itemBought;
        }
    }

    public bool itemBought
    {
        get;
        set
        {
            Node.Child("Canvas/BOUGHT").Active = field = value;
            meatPrice.Active &= !value;
        }
    }

    Node meatPrice => Node.Child("Canvas/buy_meats");

    int Price => int.TryParse(itemPriceMeat, out var price) ? price : 0;

    public void paymentMeat()
    {
        var counter = Scene.Get<PointsManager>();
        if (GameManagerScript.Instance.heroGameState.currentMeatsCollected < Price)
        {
            counter.tooFewMeat();
            return;
        }
        StoreData.BuyItemByMeat(Price, payID);
        itemBought = StoreData.IsSoldOut(payID);
        counter.refreshLotsCount();
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.PoofSparle);
        Node.Child("Sparkle").Get<ParticleEffect>().Play();
    }

    protected TextRenderer TextAt(string path) => Node.Child(path).Get<TextRenderer>();
}
