namespace VuskRunner;

/// <summary>A shop row for one kind of thing, with its picture, its count and a description.</summary>
public sealed class SingleStoreRow : StoreRow
{
    const float PowerUpIconScale = 0.6f;

    /// <summary>The picture of each kind; that of meat stands in for any that is missing.</summary>
    public required IReadOnlyDictionary<BUY_ITEM, Sprite> Icons;

    public string itemDescription
    {
        get => description.Text;
        set => description.Text = value;
    }

    public int itemCount
    {
        get;
        set => TextAt("pack_store_meat/Canvas/count").Text = (field = value) == 0 ? "" : "x" + value;
    }

    public BUY_ITEM itemType
    {
        get;
        set
        {
            field = value;
            var isPowerUp = value is BUY_ITEM.DOUBLE_JUMP or BUY_ITEM.SLOW_MONTION or BUY_ITEM.TOUGH_SKIN;
            packType.Scaled(isPowerUp ? PowerUpIconScale : 1).Get<SpriteRenderer>().Sprite =
                Icons.GetValueOrDefault(value) ?? Icons[BUY_ITEM.MEAT];
        }
    }

    TextRenderer description => TextAt("Canvas/Description");

    Node packType => Node.Child("pack_store_meat");
}
