namespace Tarvosk.Playtest;

// The lists of the Cave and the shop, used as a player uses them.
public sealed partial class TestGame
{
    /// <summary>Where on the screen a row is brought before it is pressed.</summary>
    const float ReadingHeight = -0.5f;

    /// <summary>Opens one of the Cave's lists, "Abilities", "Items" or "Powerups", and gives its rows.</summary>
    public List<Node> OpenCaveList(string kind)
    {
        ClickWhenReady(kind.ToLowerInvariant() + "_btn").Seconds(0.6f);
        return [.. Scene.Get("ListContainer" + kind).Children.Skip(1)];
    }

    /// <summary>Opens a tab of the shop, "Store" or "Social", and gives its rows.</summary>
    public List<Node> OpenShopList(string kind)
    {
        ClickWhenReady(kind.ToLowerInvariant() + "Button").Seconds(0.5f);
        return [.. Scene.Get(kind + "List").Children];
    }

    /// <summary>Drags slowly, so that nothing coasts, until the row is near the middle or the list at its end.</summary>
    public TestGame ScrollTo(Node row, float x = 0)
    {
        const float LongestDrag = 4, Near = 1;
        for (var last = float.NaN; Math.Abs(row.Y - ReadingHeight) > Near && !(Math.Abs(row.Y - last) < Near / 2);)
        {
            last = row.Y;
            var rise = Math.Clamp(ReadingHeight - row.Y, -LongestDrag, LongestDrag);
            var (from, to) = (PixelAt(new(x, ReadingHeight - rise / 2)), PixelAt(new(x, ReadingHeight + rise / 2)));
            PointerDown(from).PointerMove(to).Seconds(LongestDrag + 0.2f).PointerUp(to).Seconds(1);
        }
        return this;
    }

    /// <summary>Clicks where something is drawn, though it has no collider of its own.</summary>
    public TestGame ClickOn(Node picture) => ClickAt(PixelAt(picture.Position.XY));

    public static Vector2 PixelAt(Vector2 point) => Camera.Main.WorldToScreen(point);
}
