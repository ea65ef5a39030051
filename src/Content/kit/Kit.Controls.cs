namespace Tarvosk.Content;

// A button sends its name to the scene's controller, unless it is given something to do. What it shows is under its child "Face".
public static partial class Kit
{
    /// <summary>The diameter that the round buttons and their icons are drawn for.</summary>
    const float DrawnButtonSize = 2;

    /// <summary>What an instruction calls a press on this device.</summary>
    public static string PressWord => Input.HasTouch ? "Tap" : "Click";

    /// <summary>Any picture as a button.</summary>
    public static Node Button(string name, float width, float height, Node look, Action? onPress = null) =>
        Pressable(name, new BoxCollider(width, height), new("Face", look), Reporter(onPress));

    public static Node RoundButton(string name, string icon, Paint paint = Paint.Teal, float size = 1.4f, Action? onPress = null) =>
        RoundButton(name, icon, paint, size, Reporter(onPress));

    /// <summary>For a scene with a kind of button of its own.</summary>
    public static Node RoundButton(string name, string icon, Paint paint, float size, Component button) =>
        Pressable(name, new CircleCollider(size * 0.52f), new("Face",
            Picture("Disc", RoundFace(paint)).Scaled(size / DrawnButtonSize),
            Picture("Icon", icon).Scaled(size / DrawnButtonSize * Math.Min(1, 1.1f / Sprite.Load(icon).Bounds.Width))), button);

    /// <summary>Its words are "Face/Text".</summary>
    public static Node PlankButton(string name, string text, float width = 4, Paint paint = Paint.Wood, string? icon = null,
        float height = 1.1f, Action? onPress = null)
    {
        var iconRoom = icon == null ? 0 : height * 0.75f;
        return Pressable(name, new BoxCollider(width, height), new("Face",
            Lengthened("Wood", $"{Art}plank{paint}", width, height),
            icon == null ? null : Picture("Icon", icon).At(height * 0.66f - width / 2, 0.02f).Scaled(height * 0.68f / Sprite.Load(icon).Bounds.Width),
            Label("Text", text, height * 0.46f, fit: width - iconRoom - height * 0.6f).At(iconRoom / 2, 0.03f)), Reporter(onPress));
    }

    /// <summary>Puts a back button where every screen has it.</summary>
    public static Node InBackCorner(this Node button) => button.At(-9.15f, -4.8f);

    public static string RoundFace(Paint paint) => $"{Pieces}round{paint}";

    /// <summary>A <see cref="BarScript"/> with the children "BackTexture" and "BarTexture".</summary>
    public static Node Bar(string name, float width, float height = 0.5f, Paint paint = Paint.Green) =>
        new(name, new BarScript(), Lengthened("BackTexture", Art + "track", width, height),
            Lengthened("BarTexture", $"{Art}fill{paint}", width - height * 0.4f, height * 0.6f));

    /// <summary>A volume slider.</summary>
    public static Node Slider(string name, float width, Settings.SettingsPositions setting) =>
        Stretched(name, Art + "track", width, 0.6f).With(new BoxCollider(width + 0.8f, 1),
            new Slider { SettingPosition = setting }.As(out var slider),
            Lengthened("Level", Art + "fillGreen", width - 0.24f, 0.36f).With(new SliderLevel(slider)), Picture("SliderArrow", Pieces + "knob"));

    public static Node CheckBox(string name, Settings.SettingsPositions setting) =>
        Picture(name, Pieces + "box").With(new BoxCollider(1.1f, 1), new CheckBoxScript { SettingPosition = setting },
            Picture("Tick1", Pieces + "boxLit"), Picture("Tick2", Icons.Tick).At(0.06f, 0.08f).Scaled(0.85f));

    static Node Pressable(string name, Collider area, Node face, Component button) =>
        new(name, area, button, new PointerFeedback(face), face);

    static Component Reporter(Action? onPress) => onPress == null ? new ButtonClick() : new GUIManager(onPress);

    /// <summary>Colours a slider's track up to its knob.</summary>
    sealed class SliderLevel(Slider slider) : Component
    {
        protected override void OnLateUpdate() => Node.Get<SpriteRenderer>().Cut = new(0, 0, Maths.Lerp(0.05f, 0.95f, slider.Share), 1);
    }
}
