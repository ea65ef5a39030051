using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>
/// The buttons over a running game. A keyboard player has the power-ups in the bottom left corner. On a touch screen the sides
/// are the hero's, so those that are pressed move up beside the pause button, where a touch commands nothing.
/// </summary>
static class RunButtons
{
    const float Top = 4.3f, Bottom = -4.15f, Side = Camera2DFollow.HalfViewWidth, Radius = 0.6f;

    /// <summary>The width of a touch zone: each button sits in the middle of its own.</summary>
    const float Zone = Constants.GameButtonClickableHeight * 2 * Side / Screen.Aspect;

    public static Node Controls() => new("ControlButtons",
        Touch("ButtonJump", "jump", Zone / 2 - Side, 6), Touch("ButtonDown", "down", Zone * 1.5f - Side, -6),
        Immortality(),
        Touch("ButtonSlow", "slow", Side - Zone * 1.5f, 6), Touch("ButtonAttack", "attack", Side - Zone / 2, -6));

    public static Node PowerUps() => new("PowerUpButtons",
        PowerUp("ButtonDoubleJump", Items.DoubleJump, "Violet", charge: 100).Placed(byKeys: -6.65f, byTouch: (-0.7f, Bottom)),
        PowerUp("ButtonToughSkin", Items.ToughSkin, "Gold").Placed(byKeys: -5.3f, byTouch: (0.7f, Bottom)),
        PowerUp("ButtonTimeSlow", Items.TimeSlow, "Teal").Tuned<PowerUpClick>(button => button.clickable = true)
            .With(new CircleCollider(Radius), KeyCap(Settings.ControlsNames.TimeSlow))
            .Placed(byKeys: -3.95f, byTouch: (5.5f, Top)));

    public static Node BonusIcon() =>
        Gauge("BonusIcon", Items.Magnet, "Violet").With(new BonusIconScript { sprites = Pickups.BonusIcons() }).At(8.2f, 2.85f);

    /// <summary>The look of the indestructibility button, with its count of charges. Empty, it fades to the socket behind.</summary>
    public static Node Shield(string name) => RunHud.Art(name, "shieldButton").With(Symbol(Items.Indestructibility),
        RunHud.Art("Socket", "shieldEmpty").At(0, 0, 0.1f),
        RunHud.Art("Badge", "badge").With(Label("Count", "0", 0.3f, fit: 0.42f)).At(0.42f, -0.4f).Scaled(1.15f));

    static Node Placed(this Node button, float byKeys, (float X, float Y) byTouch) =>
        Input.HasTouch ? button.At(byTouch.X, byTouch.Y) : button.At(byKeys, Bottom);

    static Node Touch(string name, string sprite, float x, float tilt) => RunHud.Art(name, sprite)
        .With(new ButtonRunnerTouchEffect { onSprite = Sprite.Load($"ui/hud/{sprite}Down"), Rotation = tilt })
        .At(x, Bottom + 0.12f).Faded(0.92f);

    static Node Immortality() => Shield("ButtonImmortality").With(new ButtonImmortality(), new CircleCollider(Radius),
        KeyCap(Settings.ControlsNames.Indestructibility), RunEffects.Aura().Inactive()).Placed(byKeys: -8, byTouch: (6.85f, Top));

    static Node PowerUp(string name, string icon, string color, float charge = 0) =>
        Gauge(name, icon, color).With(new PowerUpClick { currentValue = charge });

    public static Node Gauge(string name, string icon, string color) =>
        new(name, RunHud.Art("Socket", "socket"), RunHud.Art("BackgroundLayer", $"charge{color}"), RunHud.Art("Rim", "socketRim"), Symbol(icon));

    static Node Symbol(string icon) => Picture("Symbol", icon).Scaled(0.66f);

    static Node KeyCap(Settings.ControlsNames control) => RunHud.Art("Key", "keycap").With(new KeyCapLabel(control),
        new Node("Name", new TextRenderer("", 0.3f) { Style = TextStyle.Plain, Color = Palette.Ink, FitWidth = 1 })).At(-0.42f, 0.44f);
}
