/*
 * Fills the item rows when the list is first opened, while the tally is set up in OnStart whether
 * or not that happens. Purchases later update the tally through the rows.
 */
namespace VuskRunner;

/// <summary>Builds the list of items, and fills in the tally of charges beside it.</summary>
public sealed class ItemsListGenerator() : CaveListGenerator("ITEMS", RowPath, CaveManager.itemsListName.Length, itemsRowYDiferrence)
{
    public const string RowPath = "CaveScene/Items/ItemsListRow";
    const float itemsRowYDiferrence = 3;

    const float startYLeftRow = 2;
    const float itemsLeftRowYDiferrence = 1;

    protected override void OnStart()
    {
        var tally = Scene.Get("ItemsLeftList").Children;
        for (var k = 0; k < tally.Count; k++)
        {
            var counter = tally[k].At(0, startYLeftRow - k * itemsLeftRowYDiferrence).Get<RowLeftViewItems>();
            // Skips the places of the packs: counter 0 reads entry 2, the indestructibilities. The
            // counters must therefore stand in the order of the table.
            counter.MultiplierText = CaveManager.itemsListCount[k + RowScrollViewItems.PackCount];
            counter.update();
        }
    }

    protected override void Fill(Node row, int index)
    {
        var item = row.Get<RowScrollViewItems>();
        item.rowIndex = index;
        item.NameText = CaveManager.itemsListName[index];
        item.MultiplierText = CaveManager.itemsListMultiplier[index];
        item.CostMeat = CaveManager.itemsMeatCost[index];
        // A pack gets a built picture with its counts; its itemsSprite stays null, so the
        // template's sprite is kept.
        if (index < RowScrollViewItems.PackCount)
            RowScrollViewItems.BuildPack(index).At(0, 0.1f).SetParent(row, keepWorldPose: false);
        else
            item.itemsSprite = CaveManager.Instance.itemsIconSprites[index];
    }
}
