/*
 * Starts the game on a stored preferences file and compares what it loads with values written down
 * here. The file is copied to a scratch folder, opened through a DataFolder and handed to a
 * TestGame, which runs to the main menu before anything is read. The differences are gathered
 * first and reported together, so one failure shows all that was lost.
 */
using System.Globalization;
using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>
/// A data folder that the game wrote for a player three levels in, with a claimed achievement, a mission under way and settings
/// of his own. However the records' code changes, that player's next start must find all of it.
/// </summary>
public sealed class OldProfileTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_profile_from_an_earlier_sitting_is_read_whole()
    {
        // The game saves into its folder, so it gets a copy and the stored profile stays as it is
        // for the next run.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Profile", "prefs.json"), folder["prefs.json"]);
        // Declared before the game, so it is disposed after it, while the game can still use the
        // store.
        using var data = new DataFolder(folder.Path);
        using var game = new TestGame { Device = { HasTouch = true }, Preferences = data.Preferences.Store }.Launch();
        game.UntilScene(Constants.GAME_SCENE_MAINMENU);
        var (hero, levels, settings) = (game.Hero, game.Manager.gameLevels.gameLevelsArray, game.Manager.settings);
        // A mission that is not found gives null, which the rows below report as a difference
        // instead of stopping the test.
        var (finished, underWay) = (game.Missions.GetMissionByID(102), game.Missions.GetMissionByID(201));
        var claimed = game.Manager.achievementsData.structure.Where(tier => tier.Obtained).Select(tier => tier.title);

        (string What, object? Is, object Was)[] rows =
        [
            ("meat", hero.currentMeatsCollected, 1836),
            ("meat collected in all", hero.totalMeatsCollected, 4236),
            ("levels finished", hero.levelsFinished, 3),
            ("level 1's status", levels[0].LevelStatus, LevelStatuses.Completed),
            ("level 1's best time", levels[0].bestTime, 77.333336f),
            ("level 1's teeth", levels[0].levelProgress, LevelProgress.ThreeCanine),
            ("level 4's status", levels[3].LevelStatus, LevelStatuses.Unlocked),
            ("the claimed achievements", string.Join(", ", claimed), "First Steps, Peckish, Not a Scratch, Lucky Find, First Trade"),
            ("the active missions", string.Join(", ", game.Missions.activeMissions.Select(mission => mission.id)), "108, 201, 202"),
            ("mission 102's state", finished?.MissionState, Mission.MissionStates.disabled),
            ("mission 102's progress", finished?.ProgressValue, 406.68512f),
            ("mission 201's state", underWay?.MissionState, Mission.MissionStates.active),
            ("the meters mission 201 counts from", underWay?.ProgressStartValue, 2184.9038f),
            ("the music volume", settings.MusicVolume, 0.25f),
            ("the effects volume", settings.EffectsVolume, 0.75f),
            ("vibrations", settings.VibrationsEnabled, true),
            ("camera shake", settings.CameraShakeEnabled, false),
            ("the controls", settings.controlsMode, Settings.ControlsModes.ScreenClick),
            ("the consent to adverts", HouseAdverts.Consent, true),
        ];

        // Equals on boxed values asks for the same type as well as the same value: an int 3 is not
        // a float 3. The floats are compared exactly, without a tolerance.
        var lost = rows.Where(row => !Equals(row.Is, row.Was)).Select(row => $"{row.What} is {Say(row.Is)}, not {Say(row.Was)}");
        Assert.True(!lost.Any(), $"The earlier sitting's profile came back changed:\n{string.Join("\n", lost)}");
        // A record can be set aside as damaged without changing a row above, so the folder is
        // searched as well.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    /// <summary>
    /// Numbers are written the same way on any machine, 0.25 and not 0,25. Null becomes an empty
    /// text.
    /// </summary>
    static string Say(object? value) => value is IFormattable number ? number.ToString(null, CultureInfo.InvariantCulture) : $"{value}";
}
