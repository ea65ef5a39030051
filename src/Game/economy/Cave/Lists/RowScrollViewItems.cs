/*
 * Sells charges and shows what a row holds, both read from itemsListGrant. A purchase adds the
 * grant to the hero's record through CaveManager and to the counters of the tally, which keep
 * their own numbers. Packs and single items take the same path and differ in picture and
 * animation.
 */
namespace VuskRunner;

/// <summary>A bundle of charges, of one kind or of all three.</summary>
public sealed class RowScrollViewItems : CaveRow
{
    /// <summary>The first entries of the table are packs of all three kinds.</summary>
    public const int PackCount = 2;

    public const string PackPath = "CaveScene/Items/MultipackItemsPack";
    const float PackXInInfo = -1;

    public string MultiplierText = "";
    public Sprite? itemsSprite;

    /// <summary>A dormant picture of what one of the packs holds.</summary>
    public static Node BuildPack(int index)
    {
        var pack = Resources.Get(PackPath).Build();
        // Pairs labels and counts by position, so the labels must stand in the order of the grant:
        // x6, x6, x2 for the first pack.
        foreach (var (label, count) in pack.Child("CanvasText").Children.Zip(CaveManager.itemsListGrant[index]))
            label.Get<TextRenderer>().Text = "x" + count;
        return pack;
    }

    public override void buyItem()
    {
        Celebrate();
        Log.Info("this.NameObject.text: " + NameText);
        var grant = CaveManager.itemsListGrant[rowIndex];
        Cave.updateMultipackItems(grant[0], grant[1], grant[2]);
        // Counters whose count is 0 are left out, so Super Attack, with 0, 4, 0, moves the second
        // alone.
        foreach (var (counter, count) in Scene.Get("ItemsLeftList").Children.Zip(grant).Where(pair => pair.Second > 0))
        {
            counter.Get<RowLeftViewItems>().buyItem(count);
            if (rowIndex < PackCount)
                counter.Get<Animator>().Play("itemsLeftAnimation");
            else
                counter.Get<Animator>().SetTrigger("buy");
        }
    }

    public override void showInfo(int i)
    {
        // The popup counts rows from 1, while the tables and this class's rowIndex count from 0.
        var entry = i - 1;
        OpenInfo(Cave.itemsIconSprites[entry], CaveManager.itemsListName[entry], CaveManager.itemsListDescription[entry], TitleX);
        // Must follow OpenInfo, which destroys the previous pack and shows the icon that
        // ShowPackInInfo then hides.
        if (entry < PackCount)
            ShowPackInInfo(BuildPack(entry), PackXInInfo);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Write("CanvasText/Multiplier", MultiplierText);
        Write("CanvasText/Note", rowIndex < PackCount ? "" : CaveManager.itemsListDescription[rowIndex]);
        Show("itemsObject", itemsSprite);
    }
}
