using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>
/// Damage met by the real executable from its first line: a save that could hang the start or fill its memory, and a damaged answer
/// that the game it starts must not save again.
/// </summary>
public sealed class DamagedSaveWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Theory]
    [InlineData("a pipe that nobody writes")]
    [InlineData("a link to an endless stream")]
    [InlineData("a text where the consent belongs")]
    [InlineData("a loop of links")]
    [InlineData("a link to itself")]
    [InlineData("a folder where the damaged file would be kept")]
    [InlineData("a folder where the damaged hero would be kept")]
    public void A_damaged_save_in_the_real_window_loses_only_what_is_damaged(string kind)
    {
        var (damage, lost, told) = DamagedSaveTests.Rows[kind];
        var folder = new ScratchFolder();
        damage(DamagedSaveTests.Profile.Play(folder, []));

        using var game = new RealGame(display, folder).UntilScene(Constants.GAME_SCENE_MAINMENU);
        VirtualDisplay.WaitFor(() => game.LogText.Contains(told), $"{kind}: \"{told}\" in the log");
        Assert.True(game.Close() == 0, $"{kind}: the game did not end well");
        Assert.DoesNotMatch("Error: |Exception: ", game.LogText);

        var saved = new PreferenceFile(folder["prefs.json"], _ => { }).Store;
        // A lost record comes back afresh; any other lost value stays out of the file.
        var savedAgain = lost.Except(["settings", "levels", "hero", "achievements", "missions"]).Where(saved.Values.ContainsKey).ToList();
        Assert.True(savedAgain.Count == 0, $"{kind}: {string.Join(", ", savedAgain)} saved again");
        using var next = new TestGame { Preferences = saved }.Launch();
        var meat = lost.Contains("hero") ? 0 : DamagedSaveTests.Meat;
        Assert.True(next.Hero.currentMeatsCollected == meat, $"{kind}: the hero has {next.Hero.currentMeatsCollected} meat, not {meat}");
    }
}
