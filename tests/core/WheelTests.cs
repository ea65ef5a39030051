/*
 * Checks on seven scrolling lists in three scenes that a wheel notch of -1 raises the first row, a
 * notch of +1 lowers it again, and the pair leaves it where it began. Open starts the scene that
 * holds the named list and hands back the first row's node with a point over the list. The theory
 * parks the pointer there and compares the row's Y before and after each notch.
 */
namespace Tarvosk.Tests.Core;

public class WheelTests
{
    // A notch of the wheel towards the player brings later rows into view, so the rows rise; a notch away brings them back.
    [Theory]
    [InlineData("shop's goods")]
    [InlineData("shop's social tasks")]
    [InlineData("Cave's abilities")]
    [InlineData("Cave's items")]
    [InlineData("Cave's power-ups")]
    [InlineData("achievements")]
    [InlineData("highscores")]
    public void Every_list_that_scrolls_follows_the_wheel_the_right_way(string list)
    {
        using var game = Open(list, out var first, out var over);
        game.PointerMove(over).Seconds(1);
        var start = first.Y;

        string Notch(int notches)
        {
            var before = first.Y;
            game.Input.Wheel(notches);
            game.Seconds(1);
            var rise = first.Y - before;
            // A move of 0.3 or less either way counts as staying.
            return rise > 0.3f ? "rise" : rise < -0.3f ? "fall" : "stay";
        }

        // The holes are filled from left to right, so the notch of -1 comes first and the second
        // one undoes it.
        var moves = $"{Notch(-1)}, {Notch(1)}";
        var end = first.Y - start;
        // An offset that rounds to zero, such as -0.04, takes the third format and prints +0.0.
        Assert.Equal($"{list}: rise, fall, +0.0", $"{list}: {moves}, {end:+0.0;-0.0;+0.0}");
    }

    static TestGame Open(string list, out Node first, out Vector2 over)
    {
        var (scene, completed) = list switch
        {
            "shop's goods" or "shop's social tasks" => ("ShopScene", 0),
            "achievements" or "highscores" => (Constants.GAME_SCENE_SCORES, Constants.LevelCount),
            _ => ("CaveScene", 0),
        };
        var game = TestGame.Start(scene, completedLevels: completed).Seconds(1);
        (first, over) = list switch
        {
            "shop's goods" => (game.OpenShopList("Store")[0], TestGame.PixelAt(new(0, -1))),
            "shop's social tasks" => (game.OpenShopList("Social")[0], TestGame.PixelAt(new(0, -1))),
            "Cave's abilities" => (game.OpenCaveList("Abilities")[0], TestGame.PixelAt(default)),
            "Cave's items" => (game.OpenCaveList("Items")[0], TestGame.PixelAt(default)),
            "Cave's power-ups" => (game.OpenCaveList("Powerups")[0], TestGame.PixelAt(default)),
            "achievements" => (Scene.FindAll<AchievementRow>()[0].Node, new Vector2(480, 300)),
            _ => (Scene.FindAll<HighscoreRow>()[0].Node, new Vector2(1020, 300)),
        };
        return game;
    }
}
