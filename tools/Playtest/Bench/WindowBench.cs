/*
 * Measures the game's frames in a real window without the window's own loop. Measure opens the
 * window, the batcher and the sound device once, and both benches share them. VisitEveryScene
 * times each change of scene and then reads the memory; CompareFrames sets frames of a busy level
 * against empty ones. Each game frame goes through Play, which steps the game, updates the sound,
 * fills the draw list and shows it.
 */
using Tarvosk.Desktop;
using static VuskRunner.Constants;

namespace Tarvosk.Playtest;

/// <summary>What drawing, loading and sound cost in a real window, with frames played as fast as they come.</summary>
sealed class WindowBench(BareWindow window, Batcher batcher, SoundDevice sound)
{
    const int TimedFrames = 600, LingerFrames = 180;

    readonly DrawList drawList = new();

    public static void Measure(Report report)
    {
        Tuning.Apply().Wait();
        using var window = new BareWindow();
        // One frame makes the window create its graphics device, which the batcher needs on the
        // next line. Later frames are presented by Show.
        window.RunOneFrame();
        using var batcher = new Batcher(window.GraphicsDevice);
        using var sound = new SoundDevice();
        var bench = new WindowBench(window, batcher, sound);
        bench.VisitEveryScene(report);
        bench.CompareFrames(report);
    }

    void VisitEveryScene(Report report)
    {
        using var game = new TestGame { Audio = sound }.Enter(GAME_SCENE_SPLASHSCREEN, completedLevels: LevelCount, level: LevelCount,
            prepare: hero => hero.tutorialNewControlsDisplayed = true);
        Linger(game);
        List<(double Milliseconds, string Scene)> changes = [];
        // Takes the names ending in "Scene" and the slot machine, without the splash screen it
        // starts from and the loading scene it passes through. The main menu is appended after
        // that, so the tour ends there.
        foreach (var scene in game.Catalogue.SceneNames.Where(name => name.EndsWith("Scene") || name == GAME_SCENE_SLOTMACHINE)
            .Except([GAME_SCENE_SPLASHSCREEN, GAME_SCENE_LOADING]).Append(GAME_SCENE_MAINMENU).ToList())
        {
            changes.Add((ChangeTo(game, scene), scene));
            Linger(game);
        }
        // Compares milliseconds first; the scene's name only breaks a tie.
        var slowest = changes.Max();
        report.AtMost("Slowest scene change, without its fades (s)", slowest.Milliseconds / 1000, 0.3,
            $"to {slowest.Scene}; median {Report.Median(changes.Select(change => change.Milliseconds)) / 1000:0.00}");
        // Read while the last scene is still open and before CompareFrames; the shift turns bytes
        // into megabytes.
        report.AtMost("Resident memory after every scene (MB)", Environment.WorkingSet >> 20, 400);
    }

    void Linger(TestGame game)
    {
        // Lets a scene run for 180 frames before the next change, so its early work is not charged
        // to that change.
        for (var i = 0; i < LingerFrames; i++)
            Play(game);
    }

    double ChangeTo(TestGame game, string scene)
    {
        // Asked for outside the timed part, so the figure covers only the frames played until the
        // new scene is seen.
        Scene.Get<ScreenFaderController>().LoadAsync(scene);
        return Report.Milliseconds(() =>
        {
            // Plays at least one frame before looking, then goes on through the loading scene
            // until the current scene bears the wanted name.
            do
                Play(game);
            while (Scene.Name != scene);

            // Its first frame is drawn behind its curtain; the change is over when the scene itself is seen.
            do
                Play(game);
            while (drawList.IsCovered);
        });
    }

    void CompareFrames(Report report)
    {
        using var game = new TestGame { Audio = sound }.EnterLevel(HeadlessBench.BusyLevel);
        var player = new RunPlayer(game);
        var empty = new DrawList();
        List<(double Run, double Empty)> frames = [];
        for (var i = 0; i < 2 * TimedFrames; i++)
        {
            player.Decide();
            // Each game frame is followed by an empty one, so both medians come from the same
            // stretch of time. The bot's decision is made before the clock starts.
            frames.Add((Report.Milliseconds(() => Play(game)), Report.Milliseconds(() => Show(empty))));
        }
        // Drops the first 600 of 1200 pairs as warming up and takes the medians of the rest.
        var settled = frames[TimedFrames..];
        var (run, nothing) = (Report.Median(settled.Select(frame => frame.Run)), Report.Median(settled.Select(frame => frame.Empty)));
        report.AtMost("Run frame on this OpenGL, in empty frames", run / nothing, 12, $"{run:0.0} ms against {nothing:0.00} ms");
    }

    void Play(TestGame game)
    {
        game.Frames(1);
        sound.Update();
        // Filled after the step, so the list shows the state just reached; ChangeTo also reads
        // IsCovered from it.
        drawList.Fill();
        Show(drawList);
    }

    void Show(DrawList list)
    {
        // Drawing and presenting are the whole cost of an empty frame, and the part a game frame
        // shares with it.
        batcher.Draw(list, (int)Screen.Width, (int)Screen.Height);
        window.GraphicsDevice.Present();
    }
}
