using Tarvosk.Desktop;

namespace Tarvosk.Playtest;

/// <summary>
/// Plays the whole story as a new player does, from an empty data folder to the end of the outro, in several sittings.
/// </summary>
sealed class Campaign(int seed)
{
    /// <summary>The ways in which a sitting ends, taken in turn.</summary>
    enum Parting { QuitFromMenu, CloseOnResult, CloseMidRun }

    const int MostDeaths = 3;
    const float LongestStory = 180;

    /// <summary>What a player who has seen the whole story has passed through, from the splash to the outro.</summary>
    static readonly string[] StoryScenes =
    [
        Constants.GAME_SCENE_SPLASHSCREEN, Constants.GAME_SCENE_MAINMENU, Constants.GAME_SCENE_INTRO, Constants.GAME_SCENE_RUN,
        Constants.GAME_SCENE_VS, Constants.GAME_SCENE_CAVE, Constants.GAME_SCENE_SCORES, Constants.GAME_SCENE_SLOTMACHINE,
        Constants.GAME_SCENE_OUTRO,
    ];

    readonly TestDevice device = new();
    readonly Random whim = new(seed);
    readonly SortedSet<string> scenesSeen = [];
    readonly List<string> setbacks = [];
    Progress? saved;
    Dictionary<string, object> written = [];
    int level = 1;

    public void Play()
    {
        using var scratch = new ScratchFolder();
        for (var sitting = 0; level <= Constants.LevelCount; sitting++)
            Sit(scratch, sitting, game => PlayAWhile(game, (Parting)(sitting % Enum.GetValues<Parting>().Length)));
        Sit(scratch, -1, _ => Console.WriteLine($"seed {seed}  the story is told: {saved}"));

        var missed = StoryScenes.Except(scenesSeen).ToList();
        Console.WriteLine($"seed {seed}  scenes seen: {string.Join(", ", scenesSeen)}");
        if (missed.Count > 0)
            throw new PlaytestException($"The story went by without {string.Join(", ", missed)}.");

        // The story is played on to its end so that all of them are seen, but a bot that plays well should have met none.
        if (setbacks.Count > 0)
            throw new PlaytestException($"The story was told, but not without a loss: {string.Join(" ", setbacks)}");
    }

    /// <summary>One start of the application, which knows of the ones before it only what they left on the disk.</summary>
    void Sit(ScratchFolder scratch, int sitting, Action<TestGame> play)
    {
        var folder = new DataFolder(scratch.Path);
        using (folder)
        {
            if (SavedRecords.Changes(written, folder.Preferences.Store.Values).ToList() is { Count: > 0 } changes)
                throw new PlaytestException($"The data folder did not keep what was saved: {string.Join("; ", changes)}.");
            using var game = new TestGame { Device = device, Preferences = folder.Preferences.Store, Seed = seed * 100 + sitting }.Launch();
            game.UntilScene(Constants.GAME_SCENE_MAINMENU);
            saved?.DemandKeptIn(new(game.Manager));
            play(game);
            scenesSeen.UnionWith(game.ScenesSeen);

            // As the window does when it closes.
            Runtime.SetPaused(true);
            device.LocalNow = device.LocalNow.AddHours(whim.Next(1, 30));
        }
        written = new(folder.Preferences.Store.Values);
    }

    void PlayAWhile(TestGame game, Parting parting)
    {
        var errands = new Errands(game, seed);
        for (var last = level + whim.Next(2, 6); level <= last;)
        {
            errands.RunAll();
            errands.StartLevel(level);
            Win(game);
            var isFinal = level++ == Constants.LevelCount;
            if (!isFinal && level > last && parting == Parting.CloseOnResult)
            {
                Part(game, "closes the window on the result");
                return;
            }

            game.ClickWhenReady("WinDialog/NextLevel");
            if (isFinal)
            {
                game.UntilScene(Constants.GAME_SCENE_OUTRO).UntilScene(Constants.GAME_SCENE_MAINMENU, LongestStory);
                (last, parting) = (0, Parting.QuitFromMenu);
            }
            errands.ReturnToMenu();
        }

        errands.RunAll();
        if (parting == Parting.QuitFromMenu)
        {
            errands.Quit();
            Part(game, "quits from the menu");
            return;
        }

        Part(game, "closes the window in mid-run");
        errands.StartLevel(level);
        new LevelPlayer(game) { OnHoldUp = errands.GetRunGoing }.PlayFor(seconds: 8);
    }

    void Part(TestGame game, string how)
    {
        Console.WriteLine($"seed {seed}  {how}");
        saved = new(game.Manager);
    }

    void Win(TestGame game)
    {
        var player = new LevelPlayer(game) { OnHoldUp = new Errands(game, seed).GetRunGoing };
        for (var deaths = 0; ; deaths++)
        {
            var result = player.Play();
            Console.WriteLine($"seed {seed}  power {game.Hero.vsPowerLevel}  {result}");
            if (result.Setback is { } setback)
                setbacks.Add(setback);
            if (result.IsWon)
                return;
            if (deaths == MostDeaths)
                throw new PlaytestException($"Level {level} was lost {deaths + 1} times.");
            player.TryAgain();
        }
    }
}
