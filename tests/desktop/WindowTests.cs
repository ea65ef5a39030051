using Tarvosk.Desktop;
using static VuskRunner.Constants;

namespace Tarvosk.Tests.Desktop;

public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void A_new_player_gets_from_the_splash_into_a_level_with_taps_shorter_than_a_frame()
    {
        var walk = FirstLevelWalk.Rehearse();
        using var game = new RealGame(display);
        Assert.Equal(new(1280, 720), game.Picture);
        Assert.True(game.HasIcon);

        // In a window of another shape the clicks only land if the picture is letterboxed where we think it is.
        game.Resize(900, 800).UntilScene(GAME_SCENE_MAINMENU).Minimize().UntilLogged("Paused").Restore().UntilLogged("Resumed");
        walk.Walk(game);

        Assert.Equal(0, game.Close());
        game.UntilLogged("Paused");
        Assert.DoesNotMatch("Error: |Exception: ", game.LogText);

        // Only the game speaks in the terminal, though the libraries it starts have much to say on a machine with no sound card.
        Assert.All(game.Printed, line => Assert.StartsWith("tarvosk: ", line));
        Assert.Equal(FirstLevelWalk.Loads, game.LoadingStays.Select(stay => stay.Next));
        using var next = new TestGame { Preferences = new PreferenceFile(game.Folder["prefs.json"], _ => { }).Store }.Launch();
        Assert.True(next.Hero.tutorialNewControlsDisplayed);
    }

    /// <summary>
    /// The lesson of the ledge stops twice for the player: at the gap it waits for a jump, and on top of the ledge for a drop.
    /// Pressed in the real window, the default keys answer it: Up jumps and Down drops.
    /// </summary>
    [Fact]
    public void The_arrow_keys_jump_and_drop_as_a_lesson_asks()
    {
        var (toLessons, nextLesson) = RehearseLessons();
        using var game = new RealGame(display);
        game.UntilScene(GAME_SCENE_MAINMENU);
        foreach (var button in toLessons)
            game.Seconds(2).Click(button);
        game.UntilScene(GAME_SCENE_TUTORIALS).UntilLogged("RestartTutorial();");
        for (var page = 0; page < LedgeLesson; page++)
            game.Seconds(2).Click(nextLesson).UntilLogged("RestartTutorial();");

        // A lesson says when it sets off, and again whenever the player's answer sets it going.
        game.UntilLogged("resumeTutorial")
            .UntilLogged("resumeTutorial", () => game.Tap("Up"), "the hero to jump at the lesson's gap when Up is pressed")
            .UntilLogged("resumeTutorial", () => game.Tap("Down"), "the hero to drop off the lesson's ledge when Down is pressed");
        Assert.Equal(0, game.Close());
    }

    /// <summary>Where the buttons to the lessons' browser are drawn, and its arrow to the next lesson, learnt headless.</summary>
    static (Vector2[] ToLessons, Vector2 NextLesson) RehearseLessons()
    {
        using var game = TestGame.Start(GAME_SCENE_MAINMENU);
        Vector2 Click(string button)
        {
            var pixel = game.Seconds(2).PointOn(button)!.Value;
            game.ClickAt(pixel);
            return pixel;
        }

        Vector2[] toLessons = [Click("MediaButton"), Click("m_TutorialsButton")];
        game.UntilScene(GAME_SCENE_TUTORIALS);
        return (toLessons, Click("RightArrow"));
    }

    /// <summary>How many pages on from the first the ledge's lesson is: after the gap, thorns, two fights and stones.</summary>
    const int LedgeLesson = 5;
}
