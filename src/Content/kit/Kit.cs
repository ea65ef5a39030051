namespace Tarvosk.Content;

/// <summary>The pieces that every screen is made of. Sizes are world units, and each piece is centred on its origin.</summary>
public static partial class Kit
{
    /// <summary>Half the height of a menu's view, which is 20.48 by 11.52.</summary>
    public const float MenuCameraSize = 5.76f;

    /// <summary>In the UI layer. What the dimming should cover goes below this order, dialogs at 0 and above.</summary>
    public const int DimmingOrder = -10;

    const string Art = "ui/kit/", Pieces = Art + "pieces/";

    /// <summary>Larger than any view, at any zoom.</summary>
    const float Everywhere = 80;

    public static Node SceneCamera(float size = MenuCameraSize, Color? background = null) =>
        new("Main Camera", new Camera(size) { Background = background ?? Palette.Ink });

    public static Node ScreenFader(float speed = 3, bool fadeAtStart = true)
    {
        // The curtain has a sheet of its own, so that a frame it hides can be shown before any other sheet is loaded.
        var top = Solid(
                // Stryker disable once String: the fader holds its curtain itself, and nothing looks for it by name
                "FaderTop",
                "curtain/white", Color.Black)
            .Sorted(SortingLayer.Overlay, 100).Get<SpriteRenderer>();
        var bottom = Fill("FaderBottom", Everywhere, Everywhere, Color.Clear).Sorted(SortingLayer.UI, DimmingOrder).Get<SpriteRenderer>();
        top.Enabled = bottom.Enabled = false;
        return new("ScreenFader", new ScreenFaderController(top, bottom) { fadeSpeed = speed, fadeAtStart = fadeAtStart },
            new CentredOnCamera(), top.Node, bottom.Node);
    }

    /// <summary>A sprite on an object named after it.</summary>
    public static Node Picture(string path) => Picture(path[(path.LastIndexOf('/') + 1)..], path);

    public static Node Picture(string name, string path) => new(name, new SpriteRenderer(path));

    public static Node Stretched(string name, string path, float width, float height) =>
        new(name, new SpriteRenderer(path) { Size = new(width, height) });

    /// <summary>A plain rectangle, for dimming and flashes.</summary>
    public static Node Fill(string name, float width, float height, Color color) => Solid(name, Art + "white", color, width, height);

    /// <summary>Takes every press meant for what is drawn before it.</summary>
    public static Node Blocker() => new("Blocker", new BoxCollider(Everywhere, Everywhere));

    /// <summary>A blocker that also darkens what is behind it.</summary>
    public static Node Shade(float opacity = 0.78f) =>
        Fill("Shade", Everywhere, Everywhere, Palette.Dusk.WithAlpha(opacity)).With(new BoxCollider(Everywhere, Everywhere));

    /// <summary>Outlined words. Those wider than <paramref name="fit"/> are set smaller. Keep sizes at 0.3 or more.</summary>
    public static Node Label(string name, string text, float size = 0.5f, Color? color = null, Align align = Align.Center,
        float fit = float.PositiveInfinity) =>
        new(name, new TextRenderer(text, size) { Color = color ?? Palette.Cream, Align = align, FitWidth = fit });

    public static Node Title(string name, string text, float size = 0.9f, float fit = float.PositiveInfinity) =>
        new(name, new TextRenderer(text, size) { Color = Palette.Gold, Shine = 0.6f, FitWidth = fit });

    /// <summary>Dark words for light stone, wrapped to a width.</summary>
    public static Node Carved(string name, string text, float size = 0.42f, Align align = Align.Center, float wrap = float.PositiveInfinity) =>
        new(name, new TextRenderer(text, size) { Style = TextStyle.Carved, Color = Palette.Carved, Align = align, WrapWidth = wrap });

    static Node Solid(string name, string path, Color color, float width = Everywhere, float height = Everywhere) =>
        new(name, new SpriteRenderer(path) { Size = new(width, height), Color = color, IsOpaque = true });

    /// <summary>A sprite that is scaled to a height and stretched only along its length, so that its ends keep their shape.</summary>
    static Node Lengthened(string name, string path, float width, float height)
    {
        var natural = Sprite.Load(path).Bounds.Height;
        return Stretched(name, path, width * natural / height, natural).Scaled(height / natural);
    }
}
