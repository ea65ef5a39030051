using System.Globalization;
using System.Text.RegularExpressions;
using Tarvosk.Desktop;
using static VuskRunner.Constants;

namespace Tarvosk.Tests.Desktop;

public sealed partial class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>Longer, and a change of scene reads as the game stopping to think.</summary>
    const double LongestLoading = 0.5;

    [Fact]
    public void A_new_player_gets_from_the_splash_into_a_level_with_taps_shorter_than_a_frame()
    {
        var (toLevel, acceptControls, toMenu) = Rehearse();
        using var game = new RealGame(display);
        Assert.Equal(new(1280, 720), game.Picture);
        Assert.True(game.HasIcon);

        // In a window of another shape the clicks only land if the picture is letterboxed where we think it is.
        game.Resize(900, 800).UntilScene(GAME_SCENE_MAINMENU).Minimize().UntilLogged("Paused").Restore().UntilLogged("Resumed");
        foreach (var button in toLevel)
            game.Seconds(2).Click(button);
        game.UntilScene(GAME_SCENE_INTRO).Seconds(1).Tap("Escape").UntilScene(GAME_SCENE_RUN);

        // The way back to the menu is only there if the key really paused the run.
        game.Seconds(2).Click(acceptControls).Seconds(1).Tap("Up").Tap("Escape").Seconds(1.5).Click(toMenu).UntilScene(GAME_SCENE_MAINMENU);

        Assert.Equal(0, game.Close());
        game.UntilLogged("Paused");
        Assert.DoesNotMatch("Error: |Exception: ", game.LogText);

        // Only the game speaks in the terminal, though the libraries it starts have much to say on a machine with no sound card.
        Assert.All(game.Printed, line => Assert.StartsWith("tarvosk: ", line));
        var loadings = LoadingTimes(game.LogText);
        Assert.Equal([GAME_SCENE_MAINMENU, GAME_SCENE_INTRO, GAME_SCENE_RUN, GAME_SCENE_MAINMENU], loadings.Select(loading => loading.Next));
        Assert.All(loadings, loading =>
            Assert.True(loading.Seconds < LongestLoading, $"{loading.Seconds:0.000} s in the loading scene before {loading.Next}"));
        using var next = new TestGame { Preferences = new PreferenceFile(game.Folder["prefs.json"], _ => { }).Store }.Launch();
        Assert.True(next.Hero.tutorialNewControlsDisplayed);
    }

    /// <summary>Walks the same way headless, to learn where the buttons are drawn.</summary>
    static (Vector2[] ToLevel, Vector2 AcceptControls, Vector2 ToMenu) Rehearse()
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
        return (toLevel, acceptControls, Click("MenuLevels"));
    }

    /// <summary>From the log's times of the first frame of the loading scene and of the scene after it.</summary>
    static List<(string Next, double Seconds)> LoadingTimes(string log)
    {
        var scenes = SceneLine().Matches(log).Select(line =>
            (Name: line.Groups[2].Value, At: DateTime.ParseExact(line.Groups[1].Value, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)))
            .ToList();
        return [.. scenes.Zip(scenes.Skip(1)).Where(pair => pair.First.Name == GAME_SCENE_LOADING)
            .Select(pair => (pair.Second.Name, (pair.Second.At - pair.First.At).TotalSeconds))];
    }

    [GeneratedRegex(@"^(\S+ \S+) Info: Scene: (\S+)$", RegexOptions.Multiline)]
    private static partial Regex SceneLine();
}
