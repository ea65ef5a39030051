/*
 * On creation, leaves a touch device's button picture alone; otherwise it switches that picture
 * off and builds a key cap in its place. The key is looked up in the player's settings by the
 * control's name, and Show picks the cap's template, label and font size from it. Cap may widen
 * the cap and shift this node sideways, and SpaceBar shifts it too, so building a second cap on
 * the same node would add to the shift.
 */
namespace VuskRunner;

/// <summary>On a keyboard device, swaps a touch button's picture for the cap of the key that is bound to its control.</summary>
public sealed class TutorialControlsLoader : Component
{
    /// <summary>World units for each point of a label's font size.</summary>
    const float Point = 0.0135f;

    const float Padding = 0.5f, ModifierShift = 0.15f, SpaceShift = 0.66f, ArrowLift = 0.05f;

    public Settings.ControlsNames controlName;

    Template? smallKey, mediumKey, spaceKey, arrow;

    /// <summary>
    /// Loaded at the first read and then kept, unless a template was assigned before that.
    /// </summary>
    public Template SmallKey { get => smallKey ??= Resources.Get("Keys/SmallKey"); set => smallKey = value; }
    public Template MediumKey { get => mediumKey ??= Resources.Get("Keys/MediumKey"); set => mediumKey = value; }
    public Template SpaceKey { get => spaceKey ??= Resources.Get("Keys/SpaceKey"); set => spaceKey = value; }
    public Template Arrow { get => arrow ??= Resources.Get("Keys/Arrow"); set => arrow = value; }

    /// <summary>None on a touch device.</summary>
    public Key ShownKey { get; private set; }

    protected override void OnCreate()
    {
        Node.Find<SpriteRenderer>()?.Enabled = Input.HasTouch;
        if (!Input.HasTouch)
            Show(ShownKey = GameManagerScript.Instance.settings.GetControlKeyCode(controlName));
    }

    static string? SignOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Comma => ",",
        Key.Minus => "-",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Semicolon => ";",
        Key.Equals => "=",
        Key.LeftBracket => "[",
        Key.Backslash => "\\",
        Key.RightBracket => "]",
        Key.BackQuote => "`",
        _ => null,
    };

    void Show(Key key)
    {
        var name = key.ToString();
        // Longer labels get smaller type to stay on the small cap: Digit7 becomes "7" at 45
        // points, F12 stays "F12" at 33, Keypad7 becomes "Num7" at 25. Arms are tried from the
        // top, so the last one sees only keys that nothing above has claimed.
        _ = key switch
        {
            (>= Key.A and <= Key.Z) or (>= Key.F1 and <= Key.F9) => Cap(SmallKey, name, 45),
            >= Key.Digit0 and <= Key.Digit9 => Cap(SmallKey, name["Digit".Length..], 45),
            (>= Key.F10 and <= Key.F15) or Key.End => Cap(SmallKey, name, 33),
            Key.Clear or Key.Pause or Key.Delete or Key.Insert or Key.Home or Key.PageUp or Key.PageDown or Key.Numlock
                or Key.CapsLock or Key.ScrollLock or Key.Break => Cap(SmallKey, name, 25),
            >= Key.Keypad0 and <= Key.KeypadEquals => Cap(SmallKey, "Num" + name["Keypad".Length..], 25),
            Key.Backspace => Cap(MediumKey, "BackSpace"),
            Key.LeftControl => Cap(MediumKey, "LCtrl").At(ModifierShift, 0),
            Key.RightControl => Cap(MediumKey, "RCtrl").At(ModifierShift, 0),
            Key.LeftAlt => Cap(MediumKey, "LAlt").At(ModifierShift, 0),
            Key.RightAlt => Cap(MediumKey, "RAlt").At(ModifierShift, 0),
            Key.Space => SpaceBar(),
            Key.RightArrow => ArrowCap(0),
            Key.UpArrow => ArrowCap(90),
            Key.LeftArrow => ArrowCap(180),
            Key.DownArrow => ArrowCap(-90),
            _ => SignOf(key) is { } sign ? Cap(SmallKey, sign) : Cap(MediumKey, name),
        };
    }

    /// <summary>A long name widens its cap to the right, so that it stays large enough to read.</summary>
    Node Cap(Template shape, string label, float? fontSize = null)
    {
        var cap = shape.Instantiate(Node).At(0, 0);
        // With no font size the product is null, so the template's own text size stays; 45 points
        // give 45 * 0.0135 = 0.6075 units.
        var (face, text) = (cap.Get<SpriteRenderer>(), cap.GetBelow<TextRenderer>());
        (text.Text, text.Size) = (label, fontSize * Point ?? text.Size);
        var size = face.LocalBounds.Size;
        // Measured only after the text and its size are set. A face 1 wide with a label 1.2 wide
        // gives 1.2 + 0.5 - 1 = 0.7 extra, so the face becomes 1.7 wide and the node moves right
        // by 0.35. A label that fits gives 0 and changes nothing.
        var extra = Math.Max(0, text.LocalBounds.Width + Padding - size.X);
        face.Size = size with { X = size.X + extra };
        MoveRight(extra / 2);
        return cap;
    }

    Node ArrowCap(float angle) => Cap(SmallKey, "").With(Arrow.Build().At(0, ArrowLift).Rotated(angle));

    Node SpaceBar()
    {
        MoveRight(SpaceShift);
        return SpaceKey.Instantiate(Node).At(0, 0);
    }

    /// <summary>
    /// The distance is in the node's own units while LocalX is in its parent's, hence the scale: at
    /// scale 2, a shift of 0.35 moves it 0.7.
    /// </summary>
    void MoveRight(float distance) => Node.LocalX += distance * Node.LocalScale.X;
}
