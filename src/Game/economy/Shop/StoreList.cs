/*
 * Fills the shop's scroll view from StoreData.ShopList, one row per good, with packs on a prefab
 * of their own.
 */
namespace VuskRunner;

/// <summary>The shop's list of goods.</summary>
public sealed class StoreList : UIScrollView<StoreRow>
{
    public const string RowPath = "Shop/StoreRow";
    public const string PackRowPath = "Shop/StorePackRow";

    public void triggerShop()
    {
        Log.Info("StoreData.ShopList: " + StoreData.ShopList.Count);
        foreach (var good in StoreData.ShopList)
        {
            // The id alone picks the row: "vusk.cave.item.megapowerspack" holds "powerspack" and
            // gets a pack row, while "vusk.shop.surprisepack" matches neither test and gets a
            // single one.
            var isPack = good.Id.Contains(".pack.") || good.Id.Contains("powerspack");
            var row = Resources.Get(isPack ? PackRowPath : RowPath).Build();
            if (isPack)
                StoreData.GetPackDetalis(row.Get<PackStoreRow>(), good);
            else
                StoreData.GetItemDetalis(row.Get<SingleStoreRow>(), good);
            addItemToList(row);
        }
        createScrollCollider();
    }
}
