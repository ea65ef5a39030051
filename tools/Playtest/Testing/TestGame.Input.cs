namespace Tarvosk.Playtest;

// What a player's hands can do. On a touch device the pointer is a finger.
public sealed partial class TestGame
{
    /// <summary>Down in one frame and up in the next.</summary>
    public TestGame Press(Key key) => Hold(key).Release(key);

    public TestGame Hold(Key key)
    {
        Input.KeyDown(key);
        return Frames(1);
    }

    public TestGame Release(Key key)
    {
        Input.KeyUp(key);
        return Frames(1);
    }

    /// <summary>Clicks the object of this name or "A/B" path where it is drawn. One that is off the screen or covered is a failure.</summary>
    public TestGame Click(string path) => ClickAt(PointOn(path) ?? throw new PlaytestException(WhyNotClickable(path)));

    public TestGame Click(Node node) => ClickAt(PointOn(node) ?? throw new PlaytestException(WhyNotClickable(node)));

    /// <summary>Waits until it can be clicked and has come to rest, then clicks it.</summary>
    public TestGame ClickWhenReady(string path, float limit = 30)
    {
        Vector2? last = null;
        return Until(() => last is var before && (last = PointOn(path)) is { } now && before is { } then && Vector2.Distance(now, then) < 1.5f,
            limit, $"\"{path}\" to be clickable").Click(path);
    }

    /// <summary>In the pixels of the logical screen, from its bottom left.</summary>
    public TestGame ClickAt(Vector2 pixel) => PointerDown(pixel).PointerUp(pixel).Frames(1);

    public TestGame PointerDown(Vector2 pixel, int finger = 0)
    {
        Input.PointerDown(pixel, finger);
        return Frames(1);
    }

    public TestGame PointerMove(Vector2 pixel, int finger = 0)
    {
        Input.PointerMove(pixel, finger);
        return Frames(1);
    }

    public TestGame PointerUp(Vector2 pixel, int finger = 0)
    {
        Input.PointerUp(pixel, finger);
        return Frames(1);
    }

    public TestGame Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        PointerDown(from);
        for (var elapsed = Time.Step; elapsed < seconds; elapsed += Time.Step)
            PointerMove(Vector2.Lerp(from, to, elapsed / seconds));
        return PointerMove(to).PointerUp(to);
    }

    public bool CanClick(string path) => PointOn(path) != null;

    /// <summary>A pixel at which a press reaches one of the objects of this name or path.</summary>
    public Vector2? PointOn(string path) => Named(path).Select(PointOn).FirstOrDefault(point => point != null);

    /// <summary>A pixel at which a press reaches the object's collider, or the first one below it; its middle if that will do.</summary>
    public Vector2? PointOn(Node node)
    {
        if (node.FindBelow<Collider>() is not { IsRunning: true } collider)
            return null;
        ReadOnlySpan<float> shifts = [0, -0.3f, 0.3f];
        foreach (var y in shifts)
            foreach (var x in shifts)
                if (collider.Bounds.Center + collider.Bounds.Size * new Vector2(x, y) is var point &&
                    Camera.Main.View.Contains(point) && Physics.ColliderAt(point)?.Node == collider.Node)
                    return Camera.Main.WorldToScreen(point);
        return null;
    }

    static IEnumerable<Node> Named(string path) => Scene.TopNodes.SelectMany(ActiveTree)
        .Where(node => node.Name == path.Split('/')[0])
        .Select(node => path.Split('/', 2) is [_, var rest] ? node.FindChild(rest) : node)
        .OfType<Node>().Where(node => node.IsActiveInScene);

    static IEnumerable<Node> ActiveTree(Node node) => node.Active ? node.Children.SelectMany(ActiveTree).Prepend(node) : [];

    static string WhyNotClickable(string path) =>
        Scene.Find(path) is { } node ? WhyNotClickable(node) : $"{Scene.Name} shows no \"{path}\".";

    static string WhyNotClickable(Node node) =>
        node.FindBelow<Collider>() is not { IsRunning: true } collider ? $"\"{node}\" has no live collider."
        : !Camera.Main.View.Contains(collider.Bounds.Center) ? $"\"{node}\" is off the screen."
        : $"\"{node}\" is covered by \"{Physics.ColliderAt(collider.Bounds.Center)?.Node}\".";
}
