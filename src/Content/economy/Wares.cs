using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>Small pieces that the Cave, the shop and the lottery share.</summary>
static class Wares
{
    /// <summary>
    /// A round button that turns gold while its panel is open. Its first child is <paramref name="mark"/>, if any.
    /// </summary>
    public static Node Tab(string name, string icon, string caption, Action onPress, Node? mark = null)
    {
        const float Size = 1.6f;
        var (shut, open) = (Sprite.Load(RoundFace(Paint.Teal)), Sprite.Load(RoundFace(Paint.Gold)));
        var face = new Node("Face", Picture(icon).Scaled(0.8f).At(0, 0.05f));
        return new(name, new SpriteRenderer(shut) { Size = shut.Bounds.Size * Size / 2 }, new BoxCollider(2, 1.9f),
            new GUIManager(onPress) { defaultIcon = shut, hoverIcon = open, enabledIcon = open }, new PointerFeedback(face),
            mark?.At(0.62f, 0.6f, -0.1f), face, Label("Caption", caption, 0.36f).At(0, -0.9f));
    }

    /// <summary>Shows where a price's button was.</summary>
    public static Node Stamp(string name, string text) =>
        Ribbon(name, text).Scaled(1.42f).Rotated(4);

    /// <summary>A burst of gold stars.</summary>
    public static Node Sparkle(string name, float reach, bool playOnEnable = false) =>
        new(name, new ParticleEffect("ui/fx/goldstar", "ui/fx/spark")
        {
            PlayOnEnable = playOnEnable,
            Burst = (int)(10 + 6 * reach),
            Speed = (1.5f * reach, 4.5f * reach),
            Drag = 3.5f,
            Gravity = new(0, -3),
            Lifetime = (0.5f, 1.1f),
            StartSize = (0.25f, 0.6f),
            Growth = 0.4f,
            Spin = (-240, 240),
        });

    /// <summary>Slowly turning rays to set a prize off.</summary>
    public static Node Rays(float size) =>
        new("Rays", new SpriteRenderer("ui/fx/rays") { Size = new(size), Color = Color.Hex(0xffb040), Additive = true },
            // Stryker disable once Unary: the rays may turn either way
            new Animator(new Clip("Turn", 14, loop: true).Rotate("", (0, 0), (14, -360, Ease.Linear))),
            new Node("Core", new SpriteRenderer("ui/fx/glow") { Size = new(size * 0.55f), Color = Color.Hex(0xffc060), Additive = true }));
}
