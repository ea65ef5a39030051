/*
 * Opens the controls dialog over a scene with a recording controller and a button behind it, then
 * works it by keys, clicks and touches. The keyboard tests compare the bindings in the settings
 * with the names drawn on the tablet. The touch tests compare the drawn zones with the rectangles
 * in which a run takes its presses. Most tests begin with Open, whose touch argument decides
 * whether the device has a touch screen. The others build their scene themselves because they need
 * a changed device or a real game scene.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class ControlsDialogTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so the recorded
    /// presses start empty.
    /// </summary>
    readonly RecordingController controller = new();

    static Key JumpKey => Manager.settings.GetControlKeyCode(Settings.ControlsNames.Jump);

    [Fact]
    public void A_key_is_rebound_with_mouse_and_keyboard_and_reset_again()
    {
        using var game = Open(touch: false);
        // W comes before any row is chosen and must be ignored. Space is refused because another
        // control holds it, and Escape must not be bound either, so Jump keeps UpArrow and the
        // message stays.
        game.Press(Key.W).Click("Jump").Press(Key.Space).Press(Key.Escape);
        Assert.Equal((Key.UpArrow, "This key is already in use"), (JumpKey, game.TextOf("KeyboardPanel/Description")));

        // Jump is still waiting after the refused key, so W is bound without another click. That
        // ends the waiting, which is why E changes nothing until TimeSlow is clicked and takes Q.
        game.Press(Key.W).Press(Key.E).Click("TimeSlow").Press(Key.Q);
        Assert.Equal("W\nDownArrow\nLeftArrow\nC\nSpace\n", game.TextOf("Controls/Descriptions"));
        Assert.Equal("Z\n\nQ", game.TextOf("PowerUps/Descriptions"));
        // Holding the new key has to trigger Jump through the settings, which shows that the
        // binding works and is not merely displayed.
        game.Hold(Key.W);
        Assert.True(Manager.settings.GetKey(Settings.ControlsNames.Jump));

        game.Click("ResetButton");
        Assert.Equal((Key.UpArrow, "Z\n\nSlash"), (JumpKey, game.TextOf("PowerUps/Descriptions")));

        // What is bound after a reset must not become the default that the next reset brings back.
        game.Click("Jump").Press(Key.A);
        Assert.Equal(Key.A, JumpKey);
        game.Click("ResetButton");
        Assert.True(JumpKey == Key.UpArrow, $"A second reset leaves Jump on {JumpKey}, not on UpArrow.");
    }

    [Fact]
    public void A_long_key_name_is_set_smaller_to_stay_on_its_key()
    {
        using var game = Open(touch: false);
        game.Click("Jump").Press(Key.KeypadMultiply).Frames(1);
        Assert.StartsWith("KeypadMultiply\n", game.TextOf("Controls/Descriptions"));

        // One renderer draws the names of several rows, so its bounds are as wide as the longest
        // line, here KeypadMultiply. Both edges must lie within those of the key's sprite.
        var names = Scene.Get("Controls/Descriptions").Get<TextRenderer>().Bounds;
        var key = Scene.Get("Controls/JumpRow/Key").Get<SpriteRenderer>().Bounds;
        Assert.True(names.Left >= key.Left && names.Right <= key.Right,
            $"The key names stretch over {names.Left:0.00} to {names.Right:0.00}, past the key from {key.Left:0.00} to {key.Right:0.00}.");
    }

    [Theory]
    [InlineData("SwitchButton")]
    [InlineData("CloseButton")]
    public void Closing_hands_the_presses_back(string button)
    {
        using var game = Open(touch: false);
        // While the dialog is open it blocks the button behind it. Either closing button must lift
        // that, report CloseControlsDialog first and leave the earlier controller as the current
        // instance.
        Assert.False(game.CanClick("Behind"));
        game.Click(button).Click("Behind");

        Assert.Equal(["CloseControlsDialog", "Behind"], controller.Presses);
        Assert.Same(controller, GUIController.Instance);
    }

    [Fact]
    public void A_touch_screen_switches_layouts_even_with_a_profile_from_a_keyboard()
    {
        using var game = Open(touch: false);
        // The settings are saved while the device has no touch screen. Only then does the device
        // change and a new scene with a new manager get built, so the dialog meets a keyboard
        // profile on a touch screen.
        Manager.SaveSettings();
        game.Device.HasTouch = true;
        game.Show(() => [Resources.Get(GameManagerScript.PREFAB_PATH).Build()]);
        Resources.Get(ControlsSwitchDialog.TemplatePath).Instantiate();
        Assert.True(game.Seconds(1).Shows("NormalPanel"));

        game.Click("SwitchButton");
        Assert.Equal((true, false), (game.Shows("NewPanel"), game.Shows("NormalPanel")));
        Assert.Equal(Settings.ControlsModes.ScreenClick, Manager.settings.controlsMode);
    }

    /// <summary>
    /// Where a run takes each touch, as a rectangle of the screen from its bottom left corner, for the screen's width and height:
    /// the button zones are 0.24 of the height wide, and tapping to jump starts at 0.4 of the height, over buttons 0.26 high.
    /// </summary>
    public static TheoryData<string, string, Func<float, float, Rect>> TouchZones => new()
    {
        { "NormalPanel", "Jump", (w, h) => new(0, 0, 0.24f * h, h) },
        { "NormalPanel", "Down", (w, h) => new(0.24f * h, 0, 0.48f * h, h) },
        { "NormalPanel", "Slow", (w, h) => new(w - 0.48f * h, 0, w - 0.24f * h, h) },
        { "NormalPanel", "Attack", (w, h) => new(w - 0.24f * h, 0, w, h) },
        { "NewPanel", "Jump", (w, h) => new(0, 0.4f * h, w, h) },
        { "NewPanel", "Down", (w, h) => new(0, 0, w - 0.48f * h, 0.4f * h) },
        { "NewPanel", "Slow", (w, h) => new(w - 0.48f * h, 0, w - 0.24f * h, 0.26f * h) },
        { "NewPanel", "Attack", (w, h) => new(w - 0.24f * h, 0, w, 0.26f * h) },
    };

    /// <summary>
    /// A view 16 wide and 10 high gives the Slow zone of NormalPanel a left edge of 16 - 4.8 = 11.2
    /// and a right edge of 16 - 2.4 = 13.6, over the full height of 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(TouchZones))]
    public void Each_touch_zone_is_drawn_where_the_run_takes_its_presses(string panel, string zone, Func<float, float, Rect> expected)
    {
        using var game = Open(touch: true);
        // The dialog opens on NormalPanel, so the cases for NewPanel switch first and wait half a
        // second before the panel is checked.
        if (panel == "NewPanel")
            game.Click("SwitchButton").Seconds(0.5f);
        Assert.True(game.Shows(panel));

        var view = Camera.Main.View;
        var taken = expected(view.Width, view.Height);
        var drawn = Scene.Get($"{panel}/{zone}Zone/Area").Get<SpriteRenderer>().Bounds;
        // Sprite bounds are in world coordinates, whereas the expected rectangles start at the
        // view's bottom left corner. Subtracting that corner makes the two comparable wherever the
        // camera stands.
        var seen = new Rect(drawn.Left - view.Left, drawn.Bottom - view.Bottom, drawn.Right - view.Left, drawn.Top - view.Bottom);
        Assert.True(Near(seen.Left, taken.Left) && Near(seen.Bottom, taken.Bottom) && Near(seen.Right, taken.Right) && Near(seen.Top, taken.Top),
            $"The {zone} zone of {panel} is drawn over {Corners(seen)}, but a run takes its presses over {Corners(taken)}.");

        // The edges come from different float calculations, so they may differ by less than 0.01
        // world units.
        static bool Near(float a, float b) => Math.Abs(a - b) < 0.01f;
        static string Corners(Rect area) => $"({area.Left:0.00}, {area.Bottom:0.00}) to ({area.Right:0.00}, {area.Top:0.00})";
    }

    [Theory]
    [InlineData(Constants.GAME_SCENE_MAINMENU)]
    [InlineData(Constants.GAME_SCENE_RUN)]
    public void The_accept_button_stands_clear_of_the_tablet_in_either_view(string scene)
    {
        using var game = TestGame.Start(scene, hero => hero.tutorialNewControlsDisplayed = true, level: 1);
        var dialog = Resources.Get(ControlsSwitchDialog.TemplatePath).Instantiate();
        game.Seconds(1);

        var button = dialog.Child("SwitchButton").Get<Collider>().Bounds;
        Assert.False(button.Overlaps(dialog.Child("KeyboardPanel/Slab/Stone").Get<Renderer>().Bounds));
        // Cutting the button's bounds to the view leaves them unchanged only if the whole button
        // is on screen.
        Assert.Equal(button, button.Intersect(Camera.Main.View));
    }

    /// <summary>
    /// The controller must be in the scene before the dialog is instantiated, because the closing
    /// test expects it to be the current instance again afterwards. The second that passes lets the
    /// dialog settle before a test touches it.
    /// </summary>
    TestGame Open(bool touch)
    {
        var game = Start(() => [new("GUI", controller), Box("Behind", 2, 2, new ButtonClick())], touch);
        Resources.Get(ControlsSwitchDialog.TemplatePath).Instantiate();
        return game.Seconds(1);
    }
}
