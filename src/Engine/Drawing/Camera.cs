namespace Tarvosk.Engine;

/// <summary>The orthographic view of the scene, centred on its object.</summary>
public sealed class Camera(float size) : Component
{
    static Camera? main;

    public static Camera Main => Find() ?? throw new InvalidOperationException($"The scene \"{Scene.Name}\" has no camera.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = size;

    public Color Background { get; set; } = Color.Black;
    public float HalfWidth => Size * Screen.Aspect;
    public Rect View => Rect.Around(Node.Position.XY, 2 * new Vector2(HalfWidth, Size));

    float PixelsPerUnit => Screen.Height / (2 * Size);

    public static Camera? Find() => main = main.OrNull() ?? Scene.Find<Camera>();

    public Vector2 ScreenToWorld(Vector2 pixel) => new Vector2(View.Left, View.Bottom) + pixel / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => (point - new Vector2(View.Left, View.Bottom)) * PixelsPerUnit;
}
