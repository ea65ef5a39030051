/*
 * Lays out a pack's contents as its counts are set: each positive count turns on the matching
 * child of the pack node, places it in the next slot and centres the whole again. Slots follow the
 * order in which the properties are set.
 */
namespace VuskRunner;

/// <summary>A shop row for a pack: each thing it holds is shown with its count, side by side and centred.</summary>
public sealed class PackStoreRow : StoreRow
{
    const float ItemWidth = 1.3f;

    float lastItemWidth;

    public int meat { get; set => field = Show(value, "meat"); }
    public int VSPower { get; set => field = Show(value, "power"); }
    public int immortality { get; set => field = Show(value, "immortality"); }
    public int extraLife { get; set => field = Show(value, "life"); }
    public int reborn { get; set => field = Show(value, "reborn"); }
    public int tough_skin { get; set => field = Show(value, "tough_skin"); }
    public int slow_motion { get; set => field = Show(value, "slow_motion"); }
    public int double_jump { get; set => field = Show(value, "double_jump"); }

    Node packObject => Node.Child("pack");

    public void showAndCalculate(int count, Node item)
    {
        item.Child("Canvas/Text").Get<TextRenderer>().Text = "x" + count;
        item.At(lastItemWidth, 0).Active = true;
        lastItemWidth += ItemWidth;
        // Items sit at 0, 1.3, 2.6 and so on. With two, lastItemWidth is 2.6 and the pack moves to
        // -0.65, midway between them.
        packObject.LocalX = (ItemWidth - lastItemWidth) / 2;
    }

    int Show(int count, string item)
    {
        // A count of zero takes no slot, so no gap is left.
        if (count > 0)
            showAndCalculate(count, packObject.Child(item));
        return count;
    }
}
