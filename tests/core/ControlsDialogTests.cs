using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class ControlsDialogTests
{
    readonly RecordingController controller = new();

    static Key JumpKey => Manager.settings.GetControlKeyCode(Settings.ControlsNames.Jump);

    [Fact]
    public void A_key_is_rebound_with_mouse_and_keyboard_and_reset_again()
    {
        using var game = Open(touch: false);
        game.Press(Key.W).Click("Jump").Press(Key.Space).Press(Key.Escape);
        Assert.Equal((Key.UpArrow, "This key is already in use"), (JumpKey, game.TextOf("KeyboardPanel/Description")));

        game.Press(Key.W).Press(Key.E).Click("TimeSlow").Press(Key.Q);
        Assert.Equal("W\nDownArrow\nLeftArrow\nC\nSpace\n", game.TextOf("Controls/Descriptions"));
        Assert.Equal("Z\n\nQ", game.TextOf("PowerUps/Descriptions"));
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

    [Theory]
    [InlineData("SwitchButton")]
    [InlineData("CloseButton")]
    public void Closing_hands_the_presses_back(string button)
    {
        using var game = Open(touch: false);
        Assert.False(game.CanClick("Behind"));
        game.Click(button).Click("Behind");

        Assert.Equal(["CloseControlsDialog", "Behind"], controller.Presses);
        Assert.Same(controller, GUIController.Instance);
    }

    [Fact]
    public void A_touch_screen_switches_layouts_even_with_a_profile_from_a_keyboard()
    {
        using var game = Open(touch: false);
        Manager.SaveSettings();
        game.Device.HasTouch = true;
        game.Show(() => [Resources.Get(GameManagerScript.PREFAB_PATH).Build()]);
        Resources.Get(ControlsSwitchDialog.TemplatePath).Instantiate();
        Assert.True(game.Seconds(1).Shows("NormalPanel"));

        game.Click("SwitchButton");
        Assert.Equal((true, false), (game.Shows("NewPanel"), game.Shows("NormalPanel")));
        Assert.Equal(Settings.ControlsModes.ScreenClick, Manager.settings.controlsMode);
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
        Assert.Equal(button, button.Intersect(Camera.Main.View));
    }

    TestGame Open(bool touch)
    {
        var game = Start(() => [new("GUI", controller), Box("Behind", 2, 2, new ButtonClick())], touch);
        Resources.Get(ControlsSwitchDialog.TemplatePath).Instantiate();
        return game.Seconds(1);
    }
}
