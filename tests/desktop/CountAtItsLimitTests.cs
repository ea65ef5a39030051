/*
 * Runs play steps on a count already at its int limit, then restarts from the saved file to see
 * that the count is still there. The theory takes a row by name, and its step plays a game on a
 * store backed by prefs.json in a scratch folder, with the row's change made to the hero. The
 * store is flushed to disk while that game is open, and a second game launches from a fresh
 * PreferenceFile on the same path. A wrapped count would show up there as a lost record in the log
 * or as a different number.
 */
using Tarvosk.Desktop;
using static Tarvosk.Tests.Economy.Holdings;

namespace Tarvosk.Tests.Desktop;

/// <summary>
/// A count that play adds to stops at the largest number it can hold. One that ran round to below nothing would be refused at the
/// next start, and the player would lose the whole hero with it.
/// </summary>
public sealed class CountAtItsLimitTests : IDisposable
{
    /// <summary>
    /// The largest int: adding 1 to it unchecked gives -2,147,483,648.
    /// </summary>
    const int Limit = 2_147_483_647;

    /// <summary>Plays, in a game that keeps its preferences in this store, from a hero changed so.</summary>
    delegate TestGame Step(PreferenceStore store, Action<HeroGameState> prepare);

    /// <summary>Each count, what puts it at its limit, and a step of play that adds to it.</summary>
    static readonly Dictionary<string, (Action<HeroGameState> AtLimit, Func<HeroGameState, int> Count, Step Play)> Rows = new()
    {
        ["tickets, with the free one given at a start"] = (hero => (hero.lotsCount, hero.firstStart, hero.addedLots, hero.beginTime,
            hero.initSecondsLeft) = (Limit, false, false, 0, 0), hero => hero.lotsCount, Start),
        ["starts"] = (hero => hero.gameStartsCounter = Limit, hero => hero.gameStartsCounter, Start),
        ["meat, with every level won and every mission finished"] = (hero =>
        {
            hero.currentMeatsCollected = Limit;
            foreach (var level in GameManagerScript.Instance.gameLevels.gameLevelsArray)
                level.LevelStatus = LevelStatuses.Completed;
            // The missions manager is set up before its model is read, and the changed missions
            // need a save of their own, since they are not part of the hero.
            GameManagerScript.Instance.InitMissionsManager();
            foreach (var mission in GameManagerScript.Instance.missionsManager.MissionsModel!.All)
                (mission.ProgressValue, mission.MissionState) = (mission.TargetValue, Mission.MissionStates.disabled);
            GameManagerScript.Instance.SaveMission();
        }, hero => hero.currentMeatsCollected, Start),
        ["diamonds, with the daily one"] = (hero => hero.diamondsCount = Limit, hero => hero.diamondsCount,
            (store, prepare) => new TestGame { Preferences = store }.Enter(Constants.GAME_SCENE_MAINMENU, prepare).ClickWhenReady("DailyReward")),
        ["tickets, bought"] = (hero => hero.lotsCount = Limit, hero => hero.lotsCount, Buy(8)),
        ["shields, bought"] = (hero => hero.indestructibilityCount = Limit, hero => hero.indestructibilityCount, Buy(5)),
        ["super attacks, bought"] = (hero => hero.superAttackCount = Limit, hero => hero.superAttackCount, Buy(6)),
        ["extra lives, bought"] = (hero => hero.extraLifeCount = Limit, hero => hero.extraLifeCount, Buy(7)),
        ["hearts, offered for sale"] = (hero => hero.initialLifePoints = Limit, hero => hero.initialLifePoints, Buy(9)),
        ["meat spent"] = (hero => hero.meatsSpent = Limit, hero => hero.meatsSpent, Buy(5)),
        ["meat, with an achievement claimed"] = (hero => (hero.currentMeatsCollected, hero.levelsFinished) = (Limit, 3),
            hero => hero.currentMeatsCollected, Claim),
        ["meat collected in all, with an achievement claimed"] = (hero => hero.totalMeatsCollected = Limit,
            hero => hero.totalMeatsCollected, Claim),
        ["meat, picked up in a run"] = (hero => hero.currentMeatsCollected = Limit, hero => hero.currentMeatsCollected, Win(1)),
        ["levels finished"] = (hero => hero.levelsFinished = Limit, hero => hero.levelsFinished, Win(1)),
        ["perfect levels"] = (hero => hero.perfectLevels = Limit, hero => hero.perfectLevels, Win(1)),
        ["levels finished fast"] = (hero => hero.fastFinishedLevels = Limit, hero => hero.fastFinishedLevels, Win(1)),
        ["double jumps, with the trial after level 3"] = (hero => (hero.doubleJumpState, hero.doubleJumpCount) =
            (HeroGameState.PowerUpState.limited, Limit), hero => hero.doubleJumpCount, Win(3)),
        ["duels won"] = (hero => hero.vsEnemiesKilled = Limit, hero => hero.vsEnemiesKilled, (store, prepare) =>
            Fought(new FightSetup { OnlyGame = FightPlayer.QuickTap, Form = 3, Enemy = 4, Level = 5, Preferences = store, Prepare = prepare })),
        ["bosses beaten"] = (hero => hero.bossesKilled = Limit, hero => hero.bossesKilled, (store, prepare) =>
            Fought(new FightSetup { Level = 5, Enemy = 4, IsBoss = true, Charges = 1, Preferences = store, Prepare = prepare }, vsPower: true)
                .Until(() => Scene.Find("LevelCompleted") != null)),
    };

    /// <summary>What a start says of a record that it could not read, or did not find.</summary>
    static readonly string[] Lost =
    [
        "Unable to deserialize", "settings not loaded", "GameLevels not loaded", "HeroGameState not loaded", "Achievements not loaded",
        "MissionsData not loaded",
    ];

    /// <summary>
    /// xUnit makes a new instance for each row, so each one plays in its own folder with an empty
    /// log.
    /// </summary>
    readonly ScratchFolder folder = new();
    readonly List<LogEntry> log = [];

    /// <summary>
    /// Only names go to the theory; the delegates behind them are looked up in Rows.
    /// </summary>
    public static TheoryData<string> Counts => [.. Rows.Keys];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_count_at_its_limit_stays_there_and_comes_back_whole(string count)
    {
        var (atLimit, countOf, play) = Rows[count];
        var file = new PreferenceFile(folder["prefs.json"], log.Add);
        // The flush comes before the game is disposed, and writes what three seconds of play left
        // in the store.
        using (play(file.Store, atLimit).Seconds(3))
            file.Flush();

        // A new PreferenceFile reads the path again, so the count checked below has been through
        // the disk and not just through memory.
        using var next = new TestGame { Preferences = new PreferenceFile(folder["prefs.json"], log.Add).Store }.Launch();
        next.UntilScene(Constants.GAME_SCENE_MAINMENU);
        // The file reports to log and the game to Logged, so both are searched; a line counts if
        // it holds one of the Lost phrases.
        var said = string.Join("\n", log.Concat(next.Logged).Select(entry => entry.Message).Where(line => Lost.Any(line.Contains)));
        Assert.True(said.Length == 0, $"{count}: the next start lost a record\n{said}");
        // Read from the second game's own hero after its start has run, so whatever that start
        // adds must stop at the limit too.
        Assert.True(countOf(next.Hero) == Limit, $"{count}: the next start has {countOf(next.Hero)}, not {Limit}");
    }

    static TestGame Start(PreferenceStore store, Action<HeroGameState> prepare) =>
        new TestGame { Preferences = store }.Enter(Constants.GAME_SCENE_MAINMENU, prepare);

    /// <summary>
    /// The number is the row's place in the shop's Store list, counted from 0. The hero enters the
    /// shop with meat to pay with, along with the row's own change.
    /// </summary>
    static Step Buy(int good) => (store, prepare) =>
    {
        var game = new TestGame { Preferences = store }.Enter("ShopScene", WithMeat(100_000, prepare));
        var row = game.OpenShopList("Store")[good];
        // The row may lie outside the visible part of the list, so it is scrolled to before its
        // button is clicked.
        return game.ScrollTo(row).ClickOn(row.Child("Canvas/buy_meats"));
    };

    static TestGame Claim(PreferenceStore store, Action<HeroGameState> prepare) =>
        new TestGame { Preferences = store }.Enter(Constants.GAME_SCENE_SCORES, prepare).Seconds(1).Click("GetPrize");

    /// <summary>A short course of meat in place of the level, won without a hit.</summary>
    static Step Win(int level) => (store, prepare) =>
        new TestGame { Preferences = store }.EnterCourse("60; meat 4 30", "bone 4", prepare, level).UntilShown("WinDialog");

    static TestGame Fought(FightSetup setup, bool vsPower = false)
    {
        var game = setup.Start();
        // A lost fight would not add to the count of wins, which would stay at its limit and let
        // the row pass for nothing; so a loss is thrown.
        if (!new FightPlayer(game) { UsesVSPower = vsPower }.Fight())
            throw new PlaytestException("The fight was lost.");
        // The game is returned still open, as the test has yet to flush its store and dispose it.
        return game;
    }
}
