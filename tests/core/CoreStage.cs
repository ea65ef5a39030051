/*
 * Builds the small scenes that the tests share: Start shows the manager's prefab followed by any
 * nodes the test supplies, and Box and Pixel help to place and hit things in them.
 */
namespace Tarvosk.Tests.Core;

/// <summary>Small scenes that have a manager, as every real one has.</summary>
static class CoreStage
{
    public static GameManagerScript Manager => GameManagerScript.Instance;

    public static HeroGameState Hero => Manager.heroGameState;

    /// <summary>
    /// The build function runs inside Show, and without one the scene holds the manager alone.
    /// </summary>
    public static TestGame Start(Func<IEnumerable<Node>>? build = null, bool touch = false) =>
        new TestGame { Device = new() { HasTouch = touch } }
            .Show(() => [Resources.Get(GameManagerScript.PREFAB_PATH).Build(), .. build?.Invoke() ?? []]);

    public static Vector2 Pixel(float x, float y) => Camera.Main.WorldToScreen(new(x, y));

    /// <summary>
    /// Sprite and collider share one size, so the visible area is also the clickable one.
    /// </summary>
    public static Node Box(string name, float width, float height, params SceneObject[] pieces) =>
        new(name, [new SpriteRenderer("ui/touchZone") { Size = new(width, height) }, new BoxCollider(width, height), .. pieces]);
}
