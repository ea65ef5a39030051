/*
 * Plays widgets on small stages and compares what they show or store with worked-out numbers:
 * slider, check box, bar, scrolling list, screen edges, shaker, error dialog and screen fader. A
 * test builds its stage through Start, drives it with the pointer or by calling the widget, and
 * then reads settings, positions or sprites. Game time moves only as the test advances it, so the
 * waits are part of what is checked. Tests that move the camera or stop time do so after Start.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class WidgetTests
{
    [Fact]
    public void A_slider_sets_the_volume_at_once()
    {
        var source = new AudioSource();
        var slider = new Slider { SettingPosition = Settings.SettingsPositions.EffectsVolume };
        using var game = Start(() =>
        [
            Box("Slider", 4, 1, slider, new Node("SliderArrow", new SpriteRenderer("ui/touchZone") { Size = new(0.4f) }))
                .At(1, 0),
            new("Geyser", source, new Volume3DSoundEffect()),
        ]);
        Manager.LoadSounds();
        Assert.Equal(1, Scene.Get("SliderArrow").X, 0.001f);

        game.Drag(Pixel(1, 0), Pixel(2.95f, 0));

        Assert.Equal((1, 1, 1), (Manager.settings.EffectsVolume, Manager.vuskChannel!.Volume, source.Volume));
        // The box spans -1 to 3 and the arrow is 0.4 wide, so 2.8 puts the arrow's right side on
        // the box's end, though the pointer went on to 2.95.
        Assert.Equal(2.8f, Scene.Get("SliderArrow").X, 0.001f);
    }

    /// <summary>A second finger on the screen makes a pinch or a slip of the hand, not a drag of the knob.</summary>
    [Fact]
    public void A_slider_follows_one_finger_and_not_two()
    {
        var slider = new Slider { SettingPosition = Settings.SettingsPositions.MusicVolume };
        using var game = Start(() =>
            [Box("Slider", 4, 1, slider, new Node("SliderArrow", new SpriteRenderer("ui/touchZone") { Size = new(0.4f) })).At(1, 0)],
            touch: true);
        var volume = Manager.settings.MusicVolume;

        // The second finger lands outside the box and stays down until after the first is lifted,
        // so each move of the first is made with two fingers down.
        game.PointerDown(Pixel(1, 0)).PointerDown(Pixel(-3, 3), finger: 1);
        for (var x = 1.2f; x < 3; x += 0.2f)
            game.PointerMove(Pixel(x, 0));
        game.PointerUp(Pixel(2.95f, 0));
        Assert.Equal(volume, Manager.settings.MusicVolume);

        // The same drag with one finger now works, which shows that the second finger was what
        // held the slider still.
        game.PointerUp(Pixel(-3, 3), finger: 1).Drag(Pixel(1, 0), Pixel(2.95f, 0));
        Assert.Equal(1, Manager.settings.MusicVolume);
    }

    [Fact]
    public void A_held_check_box_toggles_every_quarter_second()
    {
        var box = new CheckBoxScript { SettingPosition = Settings.SettingsPositions.CameraShakeEnabled };
        using var game = Start(() => [Box("Box", 1, 1, box, new Node("Tick1"), new Node("Tick2"))]);

        // The pointer goes down once and is not lifted: at 0.2 seconds the setting is off, and at
        // 0.3, past the quarter second, it has turned on with no new press.
        game.PointerDown(Pixel(0, 0)).Seconds(0.2f);
        Assert.Equal((false, false), (Manager.settings.CameraShakeEnabled, game.Shows("Tick1")));
        game.Seconds(0.1f);
        Assert.Equal((true, true), (Manager.settings.CameraShakeEnabled, game.Shows("Tick2")));
    }

    /// <summary>
    /// The width is 4 times the value over 100, with the value held between 0 and 100: 50 gives 2,
    /// 150 gives the full 4 and -1 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(150, 4)]
    [InlineData(-1, 0)]
    public void A_bar_fills_from_its_left_edge(float value, float width)
    {
        // The bar starts at 20, a width of 0.8, so no case passes by leaving it as it was.
        using var game = Start(() => [new("Bar", new BarScript { CurrentValue = 20 }, Box("BarTexture", 4, 1))]);
        Scene.Get<BarScript>().CurrentValue = value;
        game.Seconds(0.15f);

        var shown = Scene.Get("BarTexture").Get<Renderer>().Bounds;
        Assert.Equal((-2, width), (shown.Left, shown.Width));
    }

    [Fact]
    public void A_list_glides_back_between_its_ends_under_a_resting_mouse_and_closes_its_gaps()
    {
        List<bool> loading = [];
        var list = new Rows { zeroPosition = new(0, 1), margin = new(0, 0.5f), smoothTime = 0.2f, loadAction = loading.Add };
        using var game = Start(() => [new Node("List", list).At(0, 1)]);
        for (var i = 0; i < 4; i++)
            list.addItemToList(new($"Row{i}", new SpriteRenderer("ui/touchZone") { Size = new(8, 2) }));
        list.createScrollCollider();

        game.Drag(Pixel(0, -5), Pixel(0, 2));
        // The drag covers 7 units and takes the list from 1 to 8, past its end; once let go, it
        // glides back to 4.24.
        Assert.Equal(8, list.Node.Y, 0.2f);
        game.Seconds(2);
        Assert.Equal(10 - 5.76f, list.Node.Y, 0.02f);

        list.removeItemFromList(list.items[1]);
        game.Seconds(2.1f);
        // Rows are 2 high with a gap of 0.5, so they stand 2.5 apart: 1, -1.5, -4 and -6.5. With
        // the second gone, the last two move up one step each. LocalY leaves out how far the list
        // itself is scrolled.
        Assert.Equal([1, -1.5f, -4], list.items.Select(row => row.LocalY));
        Assert.Equal([true, false], loading);
    }

    [Fact]
    public void An_edge_keeps_the_picture_at_its_margin_wherever_the_camera_is()
    {
        using var game = Start();
        (Camera.Main.Size, Camera.Main.Node.Position) = (4.5f, new(10, 3, 0));
        var held = Scene.Add(Box("Held", 2, 2,
            new ScreenRelativePosition
            {
                verticalEdge = VerticalEdge.RIGHT,
                verticalMargin = 1.5f,
                horizontalEdge = HorizontalEdge.NONE
            }));
        game.Frames(3);

        // The view reaches 8 to each side of the camera at 10, so its right edge is at 18; less
        // the margin of 1.5 and half the picture's width, 1, that leaves 15.5. With no horizontal
        // edge, Y stays at 0.
        Assert.Equal(new(15.5f, 0, 0), held.Position);
    }

    // A 2 by 2 picture, starting at (1, 2), held in a view 16 by 9 around (10, 3); margins of 0.5 from top or bottom, 1.5 from the sides.
    public static TheoryData<HorizontalEdge, VerticalEdge, bool, Vector2> BannerEdges => new()
    {
        { HorizontalEdge.TOP, VerticalEdge.LEFT, false, new(4.5f, 6) },
        { HorizontalEdge.TOP, VerticalEdge.NONE, false, new(1, 3) },
        { HorizontalEdge.NONE, VerticalEdge.RIGHT, false, new(5.5f, 2) },
        { HorizontalEdge.BOTTOM, VerticalEdge.LEFT, false, new(4.5f, 0) },
        { HorizontalEdge.BOTTOM, VerticalEdge.LEFT, true, new(5.5f, -0.5f) },
    };

    /// <summary>
    /// With both edges set the numbers start from the camera: left is 2 + 1.5 + 1 = 4.5 and top is
    /// 7.5 - 0.5 - 1 = 6. With one edge set they start from the world's origin, so top is 4.5 - 0.5
    /// - 1 = 3, and the other axis keeps its first value. Measuring the 4 by 1 picture changes the
    /// halves to 2 and 0.5, which gives 5.5 and -0.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(BannerEdges))]
    public void A_banner_edge_follows_the_camera_only_when_held_on_both_axes(
        HorizontalEdge horizontal, VerticalEdge vertical, bool measuresAWiderPicture, Vector2 expected)
    {
        using var game = Start();
        (Camera.Main.Size, Camera.Main.Node.Position) = (4.5f, new(10, 3, 0));
        var wide = Scene.Add(new Node("Wide", new SpriteRenderer("ui/touchZone") { Size = new(4, 1) }).At(-20, 0));
        var held = Scene.Add(Box("Held", 2, 2,
            new BannerScreenRelativePosition
            {
                horizontalEdge = horizontal,
                horizontalMargin = 0.5f,
                verticalEdge = vertical,
                verticalMargin = 1.5f,
                renderer = measuresAWiderPicture ? wide.Get<Renderer>() : null,
            }).At(1, 2));
        game.Frames(3);

        Assert.Equal(expected, held.Position.XY);
    }

    [Fact]
    public void A_shake_ends_exactly_where_it_began()
    {
        var shaker = new ObjectShaker { shakeRotationEnabled = true };
        using var game = Start(() => [new Node("Egg", shaker).At(1, 2).Rotated(30)]);
        shaker.Shake(0.5f, 0.3f, 1);

        // The shake lasts 0.5 seconds: at 0.45 the egg is off its place, and at 0.55 it must be
        // back with no tolerance, rotation included.
        game.Seconds(0.45f);
        Assert.NotEqual(new(1, 2, 0), shaker.Node.Position);
        game.Seconds(0.1f);
        Assert.Equal((new Vector3(1, 2, 0), 30), (shaker.Node.Position, shaker.Node.Rotation));
    }

    [Fact]
    public void The_error_dialog_blocks_the_scene_until_it_is_closed()
    {
        using var game = Start(() => [Box("Behind", 2, 2).At(9, 5)]);
        ErrorDialogScript.ShowErrorDialog();
        Assert.False(game.Seconds(0.5f).CanClick("Behind"));
        Assert.True(game.Click("ErrorButton").CanClick("Behind"));
    }

    [Fact]
    public void The_dimming_fades_while_paused_and_a_later_fade_takes_over()
    {
        using var game = Start(() => [Kit.ScreenFader(speed: 1)]);
        var fader = Scene.Get<ScreenFaderController>();
        // Game time stands still from here on, so the fades can end only if they do not depend on
        // the time scale.
        Time.Scale = 0;
        fader.fadeToColor(0.74f, 0.04f, 0.04f, 0.8f);
        game.Seconds(0.2f);
        // This order comes 0.2 seconds after the first, and the later one must win, down to both
        // sprites being switched off.
        fader.fadeOutSprite();
        game.Seconds(3);
        Assert.Equal((false, false), (fader.spriteBottom.Enabled, fader.spriteTop.Enabled));

        fader.fadeToColor(0, 0, 0, 0.8f);
        game.Seconds(1);
        Assert.InRange(fader.spriteBottom.Alpha, 0.76f, 0.8f);
    }

    /// <summary>
    /// Fixes the row type to Component, so that nodes with nothing but a sprite can serve as rows.
    /// </summary>
    sealed class Rows : UIScrollView<Component>;
}
