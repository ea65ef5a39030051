using System.Text.RegularExpressions;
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

        // A slow machine may play several frames before it draws one, so the log's lines are counted rather than read in turn.
        // A lesson says when it starts, when it sets off, and whenever the player's answer sets it going again.
        int Lessons() => Regex.Count(game.LogText, @"RestartTutorial\(\);");
        int StepsOfTheLast() => game.LogText is var log && log.LastIndexOf("RestartTutorial();", StringComparison.Ordinal) is >= 0 and var last
            ? Regex.Count(log[last..], "resumeTutorial") : 0;
        void Until(Func<bool> done, string what, Action? meanwhile = null)
        {
            var polls = 0;
            VirtualDisplay.WaitFor(() =>
            {
                if (done())
                    return true;
                if (++polls % 25 == 0)
                    meanwhile?.Invoke();
                return false;
            }, what);
        }

        Until(() => Lessons() == 1, "the first lesson to start");
        // A click that comes while the lessons still slide is not heard, so it is given again until the next lesson starts.
        for (var page = 2; page <= LedgeLesson + 1; page++)
            Until(() => Lessons() == page, $"lesson {page} to start", () => game.Click(nextLesson));
        Until(() => StepsOfTheLast() == 1, "the lesson of the ledge to set off");
        Until(() => StepsOfTheLast() == 2, "the hero to jump at the lesson's gap when Up is pressed", () => game.Tap("Up"));
        Until(() => StepsOfTheLast() == 3, "the hero to drop off the lesson's ledge when Down is pressed", () => game.Tap("Down"));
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
