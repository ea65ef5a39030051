/*
 * Holds the shop's price list and carries out its purchases. ShopList gives the goods to
 * StoreList, which has GetItemDetalis or GetPackDetalis fill a row for each. A press on a row's
 * price comes back through BuyItemByMeat, which takes the meat and lets Done run the offer's grant
 * and save the hero. The id ties these steps together: Find looks up the offer by it whenever a
 * row is filled, tested or paid for.
 */
using static VuskRunner.HeroGameState;

namespace VuskRunner;

/// <summary>The shop's goods, their prices and their grants.</summary>
public static class StoreData
{
    /// <summary><paramref name="IsSoldOut"/> tells when the hero could get nothing from buying it.</summary>
    sealed record Offer(
        StoreGood Good, int Price, BUY_ITEM Icon, int Count, Action<HeroGameState> Grant,
        Func<HeroGameState, bool>? IsSoldOut = null)
    {
        /// <summary>
        /// Stays (0, 0, 0) for an offer that PackOf didn't make, as nothing else sets it.
        /// </summary>
        public (int Immortality, int Power, int Life) Pack { get; init; }
    }

    /// <summary>
    /// Serves as the count on the row, the amount granted and the step in the sold-out test, so the
    /// three can't drift apart.
    /// </summary>
    const int AdditionalLives = 2;

    /// <summary>
    /// The order here is the order of the rows in the shop. Ids must differ, because Find stops at
    /// the first match. A grant repeats its Count by hand, so change both together, as with the 4
    /// of Indestructibility.
    /// </summary>
    static readonly Offer[] Offers =
    [
        PackOf(new("vusk.cave.item.powerspack", "Power Pack", "Three powers in one pack"), 12000, 6, 6, 2),
        PackOf(new("vusk.cave.item.megapowerspack", "Mega Power Pack", "Three powers in one big pack"), 26000, 15, 15, 5),
        new(new("vusk.cave.powerups.double_jump", "Double Jump", "Jump again in mid-air.\nYours forever!"),
            85000, BUY_ITEM.DOUBLE_JUMP, 0, hero => hero.enableDoubleJump(),
            hero => hero.doubleJumpState == PowerUpState.unlimited),
        new(new(
                // Stryker disable once String: an id only pairs a row with its good, and no other good has an empty one
                "vusk.cave.powerups.tough_skin", "Tough Skin", "Shrug off extra damage.\nYours forever!"),
            85000, BUY_ITEM.TOUGH_SKIN, 0, hero => hero.enableToughSkin(),
            hero => hero.toughSkinState == PowerUpState.unlimited),
        new(new("vusk.cave.powerups.slowmotion", "Slow Motion", "Slow time down at will.\nYours forever!"),
            35000, BUY_ITEM.SLOW_MONTION, 0, hero => hero.enableTimeSlow(),
            hero => hero.timeSlowState == PowerUpState.unlimited),
        new(new("vusk.shop.indestructibility", "Indestructibility", "For a few seconds\nnothing can hurt Vusk."),
            3000, BUY_ITEM.IMMORTALITY, 4, hero => hero.AddSlotIndestructibility(4)),
        new(new("vusk.shop.vspower", "Super Attack", "One mighty blow\nto win a VS fight."),
            3000, BUY_ITEM.POWER, 4, hero => hero.AddSlotSuperAttack(4)),
        new(new("vusk.shop.extralife", "Extra Life", "Get back up and carry on\nwhere you fell."),
            4000, BUY_ITEM.LIFE, 2, hero => hero.AddSlotExtraLife(2)),
        new(new("vusk.shop.surprisepack", "Surprise Pack", "Egg lottery tickets.\nWhat will hatch?"),
            2000, BUY_ITEM.MACHINE, 4, hero => hero.AddLots(4)),
        new(new("vusk.shop.additional_lives", "Additional Lives", "Start every run\nwith two more hearts."),
            30000, BUY_ITEM.ADDITIONALLIFE, AdditionalLives, hero => hero.addInitialLifePoint(AdditionalLives),
            hero => Tally.Plus(hero.initialLifePoints, AdditionalLives) > Constants.maxLifePoints),
    ];

    /// <summary>
    /// Must stay below Offers: static initializers run in textual order, and above it Offers would
    /// still be null.
    /// </summary>
    public static IReadOnlyList<StoreGood> ShopList { get; } = [.. Offers.Select(offer => offer.Good)];

    static HeroGameState Hero => GameManagerScript.Instance.heroGameState;

    /// <summary>
    /// False for an unknown id and for a good without a test, since the null from either compares
    /// unequal to true.
    /// </summary>
    public static bool IsSoldOut(string itemId) => Find(itemId)?.IsSoldOut?.Invoke(Hero) == true;

    public static void GetItemDetalis(SingleStoreRow row, StoreGood good)
    {
        var offer = Find(good.Id);
        (row.itemTitle, row.itemDescription, row.payID) = (good.Title, good.Description, good.Id);
        // Set before the price, whose setter reads this mark to decide whether the price button
        // shows.
        row.itemBought = IsSoldOut(good.Id);
        row.itemCount = offer?.Count ?? 0;
        // An id without an offer falls back to the meat icon, and its price of 0 keeps the price
        // button hidden.
        row.itemType = offer?.Icon ?? BUY_ITEM.MEAT;
        row.itemPriceMeat = (offer?.Price ?? 0).ToString();
    }

    public static void GetPackDetalis(PackStoreRow row, StoreGood good)
    {
        var offer = Find(good.Id);
        (row.itemTitle, row.payID) = (good.Title, good.Id);
        row.itemPriceMeat = (offer?.Price ?? 0).ToString();
        row.meat = 0;
        (row.immortality, row.VSPower, row.extraLife) = offer?.Pack ?? default;
    }

    /// <summary>Takes no meat for a good that would grant nothing.</summary>
    public static void BuyItemByMeat(int meat, string itemId)
    {
        // The sold-out test comes first, so the && skips the payment for such a good. The grant
        // follows when buyForTheMeats returns true.
        if (!IsSoldOut(itemId) && Hero.buyForTheMeats(meat))
            Done(itemId);
    }

    /// <summary>
    /// Grants without charging, then saves, even when the id matched no offer.
    /// </summary>
    public static void Done(string itemId)
    {
        Find(itemId)?.Grant(Hero);
        GameManagerScript.Instance.SaveHero();
    }

    static Offer? Find(string itemId) => Array.Find(Offers, offer => offer.Good.Id == itemId);

    /// <summary>
    /// The amounts go both into the grant and into Pack, so the row shows what the hero gets: the
    /// Power Pack shows and grants 6, 6 and 2 for 12000.
    /// </summary>
    static Offer PackOf(StoreGood good, int price, int immortality, int power, int life) =>
        new(good, price, BUY_ITEM.MEAT, 0, hero =>
        {
            hero.AddSlotIndestructibility(immortality);
            hero.AddSlotSuperAttack(power);
            hero.AddSlotExtraLife(life);
        })
        { Pack = (immortality, power, life) };
}
