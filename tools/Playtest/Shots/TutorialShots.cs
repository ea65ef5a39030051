/*
 * Photographs the tutorials in the levels, in their browser and under unusual controls. Each
 * picture or strip starts from a new TestGame, so settings changed for one do not carry over to
 * the next. The level pictures wait until the tutorial has stopped the game, then half a second
 * more.
 */
namespace Tarvosk.Playtest;

sealed class TutorialShots : IShotSet
{
    /// <summary>
    /// Fractions of the screen from its bottom left: the strip keeps 64% of the width and 54% of
    /// the height.
    /// </summary>
    static readonly Rect Window = new(0.18f, 0.3f, 0.82f, 0.84f);

    public void Take(Studio studio)
    {
        foreach (var level in LevelLibrary.Game.Levels.Values.Where(level => level.Tutorial != null))
            foreach (var touch in (bool[])[false, true])
            {
                using var game = new TestGame { Device = { HasTouch = touch } }.EnterNewLevel(level.Number).UntilTutorialStops().Seconds(0.5f);
                var name = $"tutorial-{level.Number:00}";
                studio.Shoot(name + (touch ? "-touch" : "-keys"));
                if (touch)
                    continue;
                // The key goes down before the strip, which photographs first and advances after,
                // so its eight pictures span 7 x 0.26 = 1.82 seconds.
                game.Hold(game.Tutorial!.buttonAnimator.Node.GetBelow<TutorialControlsLoader>().ShownKey);
                studio.Strip(name + "-acted", 8, () => game.Seconds(0.26f), Window);
            }
        Browser(studio, forFights: false);
        Browser(studio, forFights: true);
        Keys(studio);
        WideKey(studio);
        TapToJump(studio);
    }

    static void Browser(Studio studio, bool forFights)
    {
        var name = forFights ? "tutorials-fights" : "tutorials-running";
        using var game = new TestGame().EnterTutorials(forFights).Seconds(3);
        studio.Shoot(name);
        game.Click("RightArrow");
        studio.Strip(name + "-slide", 8, () => game.Frames(4));
    }

    static void WideKey(Studio studio)
    {
        using var game = new TestGame().EnterNewLevel(30, () => Array.Fill(GameManagerScript.Instance.settings.ControlsKeyCodes, Key.RightShift));
        game.UntilTutorialStops().Seconds(0.5f);
        studio.Shoot("tutorial-wide-key");
    }

    static void TapToJump(Studio studio)
    {
        foreach (var level in (int[])[3, 12])
        {
            using var game = new TestGame { Device = { HasTouch = true } }
                .EnterNewLevel(level, () => GameManagerScript.Instance.settings.controlsMode = Settings.ControlsModes.ScreenClick);
            game.UntilTutorialStops().Seconds(0.5f);
            studio.Shoot($"tutorial-{level:00}-zones");
        }
    }

    static void Keys(Studio studio)
    {
        const int Columns = 9;
        using var game = TestGame.Stage(() => [Resources.Get(GameManagerScript.PREFAB_PATH).Build()]);
        // D to Z are left out, so A, B and C stand for the letters.
        foreach (var (i, key) in Enum.GetValues<Key>().Where(key => key is not (> Key.C and <= Key.Z) and not Key.None).Index())
        {
            // Every loader is added while slot 0 holds its own key, as the next round overwrites
            // that slot.
            game.Manager.settings.ControlsKeyCodes[0] = key;
            // Nine to a row, filled from the top left: i = 10 is column 1 of row 1, at (-7, 4.08).
            Scene.Add(new Node("Key", new TutorialControlsLoader()).At(i % Columns * 2.2f - 9.2f, 5.1f - i / Columns * 1.02f).Scaled(0.68f));
        }
        game.Frames(1);
        studio.Shoot("tutorial-keys");
    }
}
