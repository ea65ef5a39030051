/*
 * Sends simulated mouse and touch input to buttons in small scenes and checks which presses
 * arrive. ButtonClick buttons report to the RecordingController by name, while GUIManager buttons
 * run the callback they are given. The last test reads Finger directly, since its state must hold
 * for a whole frame however often it is asked for.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class ButtonTests
{
    readonly RecordingController controller = new();

    [Fact]
    public void The_mouse_counts_where_it_is_let_go()
    {
        using var game = OneButton(touch: false);
        game.PointerDown(Pixel(0, 0));
        // Pressing shrinks the button to 0.9 at once, but letting go at x = 5, outside the box of
        // width 2, must not count as a press.
        Assert.Equal(new(0.9f), Scene.Get("Play").LocalScale);
        game.PointerUp(Pixel(5, 0));
        Assert.Empty(controller.Presses);

        // The reverse drag starts outside and ends on the button, so it counts, and the scale must
        // be back at 1 a frame later.
        game.Drag(Pixel(5, 0), Pixel(0, 0)).Frames(1);
        Assert.Equal(["Play"], controller.Presses);
        Assert.Equal(Vector2.One, Scene.Get("Play").LocalScale);
    }

    [Fact]
    public void A_touch_counts_where_it_begins_and_only_alone()
    {
        using var game = OneButton(touch: true);
        // This drag starts on the button and counts although it ends outside. The next touch on
        // the button is a second finger while the first is still down, so the total stays at one.
        game.Drag(Pixel(0, 0), Pixel(5, 0)).Frames(1);
        game.PointerDown(Pixel(5, 0)).PointerDown(Pixel(0, 0), finger: 1);

        Assert.Equal(["Play"], controller.Presses);
    }

    [Fact]
    public void A_press_does_not_fall_through_to_the_button_it_uncovers()
    {
        var presses = 0;
        using var game = Start(() =>
        [
            Box("Cover", 2, 2, new GUIManager(() => Scene.Get("Cover").Active = false)).Ordered(1),
            Box("Below", 2, 2, new GUIManager(() => presses++)),
        ]);
        // Cover switches itself off during this click, which leaves Below under the same pointer.
        // Below must still count nothing.
        game.Click("Cover");
        Assert.Equal(0, presses);

        foreach (var state in Enum.GetValues<GUIManager.BUTTON_STATE>())
        {
            Scene.Get<GUIManager>().state = state;
            presses = 0;
            game.Click("Below");
            Assert.Equal(state == GUIManager.BUTTON_STATE.DISABLE ? 0 : 1, presses);
        }
    }

    [Fact]
    public void Everyone_who_asks_in_a_frame_sees_the_same_mouse()
    {
        // The argument is evaluated before the body, so the input or frame step happens first and
        // both reads then fall in the same frame.
        using var game = Start();
        (Finger.State, Finger.State) Twice(TestGame _) => (Finger.state, Finger.state);

        Assert.Equal((Finger.State.BEGAN, Finger.State.BEGAN), Twice(game.PointerDown(new(9, 9))));
        Assert.Equal((Finger.State.STATIONARY, Finger.State.STATIONARY), Twice(game.Frames(1)));
        Assert.Equal((Finger.State.MOVED, Finger.State.MOVED), Twice(game.PointerMove(new(20, 9))));
        // The frame of the release reports CANCELED, and ENDED follows only one frame later.
        Assert.Equal((Finger.State.CANCELED, Finger.State.CANCELED), Twice(game.PointerUp(new(20, 9))));
        Assert.Equal((Finger.State.ENDED, Finger.State.ENDED), Twice(game.Frames(1)));
    }

    TestGame OneButton(bool touch) => Start(() => [new("GUI", controller), Box("Play", 2, 2, new ButtonClick())], touch);
}
