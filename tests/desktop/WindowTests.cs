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
}
