/*
 * Shows one good and sells it. StoreData fills in the texts, the id and the bought mark; a press
 * then runs paymentMeat, which checks the hero's meat, buys through StoreData and updates the row.
 * The labels themselves hold the title and the price, so the price is parsed back from its text.
 */
namespace VuskRunner;

/// <summary>A row of the shop: a title, and a price to press or the mark that it has been bought.</summary>
public class StoreRow : Component
{
    public string payID { get; set; } = "";

    public string itemTitle
    {
        get => title.Text;
        set => title.Text = value;
    }

    /// <summary>The price as a decimal number.</summary>
    public string itemPriceMeat
    {
        get => priceMeat.Text;
        set
        {
            // The text goes in first, because Price on the next line reads it back.
            priceMeat.Text = value;
            meatPrice.Active = Price > 0 && !itemBought;
        }
    }

    public bool itemBought
    {
        get;
        set
        {
            boughtItem.Active = field = value;
            // The &= can hide the price but not bring it back; that takes a new itemPriceMeat.
            meatPrice.Active &= !value;
        }
    }

    TextRenderer title => TextAt("Canvas/Title");

    TextRenderer priceMeat => TextAt("Canvas/buy_meats/price");

    Node boughtItem => Node.Child("Canvas/BOUGHT");

    Node meatPrice => Node.Child("Canvas/buy_meats");

    /// <summary>
    /// Text that isn't a whole number counts as 0, which hides the price button.
    /// </summary>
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
        // Asked again after the purchase, since a good that can be bought repeatedly must keep its
        // price on show.
        itemBought = StoreData.IsSoldOut(payID);
        counter.refreshLotsCount();
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.PoofSparle);
        Node.Child("Sparkle").Get<ParticleEffect>().Play();
    }

    protected TextRenderer TextAt(string path) => Node.Child(path).Get<TextRenderer>();
}
