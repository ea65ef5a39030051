using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>A click in a window of any shape, as a point of the 1280 by 720 picture, whose y goes up.</summary>
public class LetterboxTests
{
    public static TheoryData<int, int, int, int, float, float> Clicks => new()
    {
        // A 16:9 window is the picture, larger.
        { 1920, 1080, 0, 0, 0, 720 },
        { 1920, 1080, 960, 540, 640, 360 },
        { 1920, 1080, 1920, 1080, 1280, 0 },

        // A wide window has bars left and right, 160 pixels each; a click on a bar is at the picture's nearest edge.
        { 1600, 720, 160, 0, 0, 720 },
        { 1600, 720, 480, 180, 320, 540 },
        { 1600, 720, 20, 360, 0, 360 },
        { 1600, 720, 1590, 700, 1280, 20 },

        // A tall one has them above and below, 140 pixels each.
        { 1280, 1000, 640, 320, 640, 540 },
        { 1280, 1000, 320, 10, 320, 720 },
        { 1280, 1000, 960, 990, 960, 0 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_click_lands_where_it_is_on_the_picture(int windowWidth, int windowHeight, int x, int y, float screenX, float screenY)
    {
        var at = new Letterbox(windowWidth, windowHeight).ToScreen(x, y);
        Assert.Equal(screenX, at.X, 0.01f);
        Assert.Equal(screenY, at.Y, 0.01f);
    }
}
