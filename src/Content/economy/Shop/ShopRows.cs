/*
 * Builds the row templates for the shop's goods, packs and social tasks, and registers each under
 * the path its list names. SingleRow and PackRow both go through GoodRow, which adds the title,
 * the price button and the stamp, and TaskRow lays out its own; all of them stand on Stone. Each
 * method creates its row component first, because the button is bound to a method of that
 * component. Most texts are left empty here.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The rows of the shop's two lists.</summary>
static class ShopRows
{
    /// <summary>
    /// Measured from the row's centre. Text runs from -2.8 to at most 2.0 and the button from 2.1
    /// to 4.6, so widening either makes them meet.
    /// </summary>
    const float IconX = -3.8f, TextX = -2.8f, TextWidth = 4.8f, ButtonX = 3.35f, ButtonWidth = 2.5f;

    /// <summary>
    /// SingleRow loads each of these into a sprite for its row, so a good missing here has no entry
    /// in the row's icons.
    /// </summary>
    static readonly Dictionary<BUY_ITEM, string> GoodIcons = new()
    {
        [BUY_ITEM.MEAT] = Items.MeatPile,
        [BUY_ITEM.IMMORTALITY] = Items.Indestructibility,
        [BUY_ITEM.LIFE] = Items.ExtraLife,
        [BUY_ITEM.POWER] = Items.SuperAttack,
        [BUY_ITEM.MACHINE] = Items.Ticket,
        [BUY_ITEM.ADDITIONALLIFE] = Items.LifePoint,
        [BUY_ITEM.DOUBLE_JUMP] = "shop/medals/doubleJump",
        [BUY_ITEM.SLOW_MONTION] = "shop/medals/timeSlow",
        [BUY_ITEM.TOUGH_SKIN] = "shop/medals/toughSkin",
    };

    /// <summary>
    /// Each name becomes a child of "pack". All eight are built hidden on the same spot, so those
    /// shown together overlap unless they are moved apart.
    /// </summary>
    static readonly (string Name, string Icon)[] PackItems =
    [
        ("meat", Items.MeatPile), ("power", Items.SuperAttack), ("immortality", Items.Indestructibility),
        ("life", Items.ExtraLife), ("reborn", Items.LifePoint),
        ("tough_skin", Items.ToughSkin), ("slow_motion", Items.TimeSlow), ("double_jump", Items.DoubleJump),
    ];

    /// <summary>
    /// The order is kept in the row's icon array, so moving an entry changes the index of its icon.
    /// </summary>
    static readonly string[] TaskIcons = ["likeGame", "likeMaker", "visit", "follow", "subscribe"];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(StoreList.RowPath, SingleRow);
        catalogue.Add(StoreList.PackRowPath, PackRow);
        catalogue.Add(SocialList.RowPath, TaskRow);
    }

    static Node SingleRow()
    {
        var row = new SingleStoreRow { Icons = GoodIcons.ToDictionary(icon => icon.Key, icon => Sprite.Load(icon.Value)) };
        return GoodRow(row, Carved("Description", "", 0.31f, Align.Left, TextWidth).At(TextX, -0.25f)
                .Tuned<TextRenderer>(text => text.LineSpacing = 1.12f))
            .With(Picture("pack_store_meat", Items.MeatPile).With(new Node("Canvas", Count("count").At(0.42f, -0.42f)))
                .At(IconX, 0.05f));
    }

    /// <summary>
    /// A pack passes no description; its items take up that space, a little below the middle of the
    /// row.
    /// </summary>
    static Node PackRow() => GoodRow(new PackStoreRow(), null).With(
        Picture(Items.Gift).At(IconX, 0.05f),
        new Node("pack", PackItems.Select(item => new Node(item.Name,
            Picture(item.Icon).At(-1.07f, 0).Scaled(0.54f),
            new Node("Canvas", Count("Text", 0.33f).At(-0.48f, -0.13f))).Inactive())).At(0, -0.27f));

    /// <summary>
    /// The button's own caption is empty, and a meat icon and a separate price label stand in its
    /// place. The stamp has the same position and starts hidden, to be shown where the button was.
    /// </summary>
    static Node GoodRow(StoreRow row, Node? description) => Stone().With(row,
        new Node("Canvas",
            Label("Title", "", 0.45f, align: Align.Left, fit: TextWidth).At(TextX, 0.42f),
            description,
            PlankButton("buy_meats", "", ButtonWidth, Paint.Green, onPress: row.paymentMeat)
                .With(Picture(Icons.Meat).At(-0.8f, 0.03f).Scaled(0.56f), Label("price", "", 0.46f, fit: 1.4f).At(0.3f, 0.03f))
                .At(ButtonX, 0.05f),
            Wares.Stamp("BOUGHT", "BOUGHT").At(ButtonX, 0.05f).Inactive()),
        Wares.Sparkle("Sparkle", 2).At(ButtonX, 0, -0.1f));

    /// <summary>
    /// The count is a child of a picture scaled by 0.66, so its size of 0.66 comes out near 0.44,
    /// close to the 0.46 of the goods' counts. The "Text" label lies over the button, 0.45 narrower
    /// than it.
    /// </summary>
    static Node TaskRow()
    {
        var row = new SocialRow { Icons = [.. TaskIcons.Select(icon => Sprite.Load("shop/icons/" + icon))] };
        return Stone().With(row,
            Picture("Icon", "shop/icons/friends").At(IconX, 0.05f),
            Picture("pack_store_meat", Icons.Meat).With(new Node("Canvas", Count("count", 0.66f).At(1.55f, 0)))
                .At(TextX + 0.35f, -0.3f).Scaled(0.66f),
            PlankButton("buy_on", "", ButtonWidth, Paint.Blue, onPress: row.buttonTriger).At(ButtonX, 0.05f),
            Wares.Stamp("received", "RECEIVED").At(ButtonX, 0.05f).Inactive(),
            new Node("Canvas",
                Label("Description", "", 0.36f, align: Align.Left, fit: TextWidth - 0.1f).At(TextX, 0.4f),
                Label("Text", "", 0.44f, fit: ButtonWidth - 0.45f).At(ButtonX, 0.08f)));
    }

    static Node Stone() => Picture("", "shop/row").With(Niche("Niche", 1.6f, 1.4f).At(IconX, 0.05f));

    static Node Count(string name, float size = 0.46f) => Label(name, "", size, Palette.Gold);
}
