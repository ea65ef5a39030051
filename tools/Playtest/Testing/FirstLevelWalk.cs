using static VuskRunner.Constants;

namespace Tarvosk.Playtest;

/// <summary>
/// A new player's way from the main menu into the first level, past its intro and the new controls, and back to the menu:
/// rehearsed headless to learn where the buttons are drawn, then clicked in the real window.
/// </summary>
public sealed record FirstLevelWalk(Vector2[] ToLevel, Vector2 AcceptControls, Vector2 ToMenu)
{
    /// <summary>The scenes that the walk loads, in their order, from the splash on.</summary>
    public static readonly string[] Loads = [GAME_SCENE_MAINMENU, GAME_SCENE_INTRO, GAME_SCENE_RUN, GAME_SCENE_MAINMENU];

    public static FirstLevelWalk Rehearse()
    {
        using var game = TestGame.Start(GAME_SCENE_MAINMENU);

        Vector2 Click(string button)
        {
            var pixel = game.Seconds(2).PointOn(button)!.Value;
            game.ClickAt(pixel);
            return pixel;
        }

        Vector2[] toLevel = [Click("PlayButton"), Click("Stage_1"), Click("Level_1_1")];
        game.UntilScene(GAME_SCENE_INTRO).Seconds(1).Press(Key.Escape).UntilScene(GAME_SCENE_RUN);
        var acceptControls = Click("SwitchButton");
        game.Seconds(1).Press(Key.Escape);
        return new(toLevel, acceptControls, Click("MenuLevels"));
    }

    /// <summary>From the main menu, in the real window, until the menu is back.</summary>
    public void Walk(RealGame game)
    {
        foreach (var button in ToLevel)
            game.Seconds(2).Click(button);
        game.UntilScene(GAME_SCENE_INTRO).Seconds(1).Tap("Escape").UntilScene(GAME_SCENE_RUN);

        // The way back to the menu is only there if the key really paused the run.
        game.Seconds(2).Click(AcceptControls).Seconds(1).Tap("Up").Tap("Escape").Seconds(1.5).Click(ToMenu).UntilScene(GAME_SCENE_MAINMENU);
    }
}
