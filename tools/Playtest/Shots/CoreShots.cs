/*
 * Drives the game from its splash to the main menu, then through the tips, the controls and the
 * notices, stopping for the studio to photograph. Take runs the parts in turn, and each part
 * starts games of its own and disposes of them before the next begins. The splash and the first
 * run need the game as it really starts; the other parts use Stage, which shows a scene built from
 * the game manager's prefab alone.
 */
namespace Tarvosk.Playtest;

sealed class CoreShots : IShotSet
{
    /// <summary>The loading scene stays only while it loads, and shows the most of itself in its last frame.</summary>
    const int LastLoadingFrame = 3;

    public void Take(Studio studio)
    {
        SplashToMenu(studio);
        Tips(studio);
        foreach (var touch in (bool[])[false, true])
        {
            Controls(studio, touch);
            using var firstRun = TestGame.Start(Constants.GAME_SCENE_RUN, touch: touch, level: 1).Seconds(1.5f);
            studio.Shoot(touch ? "controls-run-touch" : "controls-run-keys");
        }
        Notices(studio);
    }

    static void SplashToMenu(Studio studio)
    {
        using var game = new TestGame().Launch().Seconds(0.3f);
        studio.Strip("splash-sequence", 12, () => game.Seconds(0.26f));
        studio.Shoot("splash");
        game.Until(() => Scene.Modal != null).Seconds(1.3f);
        studio.Shoot("advert-interstitial");
        game.Until(() => Scene.Get<ScreenFaderController>().sceneClosing);

        // The whole change, a frame at a time: the splash going dark, the loading scene's few frames, the menu coming in.
        studio.Strip("loading-sequence", 28, () => game.Frames(1), columns: 7);
        // The strip above has already gone past the loading scene, so the fader is sent to the
        // menu a second time to catch that scene in a single shot.
        Scene.Get<ScreenFaderController>().goToNextScene(Constants.GAME_SCENE_MAINMENU);
        game.UntilScene(Constants.GAME_SCENE_LOADING).Frames(LastLoadingFrame);
        studio.Shoot("loading");
    }

    /// <summary>Every tip, going round the five backgrounds.</summary>
    static void Tips(Studio studio)
    {
        using var game = Stage();
        for (var tip = 1; tip <= TipGenerator.TipCount; tip++)
        {
            // Clears away the previous tip's board. The manager and the camera are spared because
            // one game serves all the tips.
            foreach (var shown in Scene.TopNodes.Where(node =>
                node != GameManagerScript.Instance.Node && node != Camera.Main.Node))
                shown.Destroy();
            // With five stages, tip 5 gets stage 5 and tip 6 starts again at stage 1.
            TipGenerator.Show(Scene.Add(new Node("Board")), tip, stage: (tip - 1) % Constants.StageCount + 1);
            game.Seconds(0.5f);
            studio.Shoot($"tip{tip:00}");
        }
    }

    static void Controls(Studio studio, bool touch)
    {
        using var game = Stage(touch);
        Resources.Get(ControlsSwitchDialog.TemplatePath).Instantiate();
        game.Seconds(1);
        studio.Shoot(touch ? "controls-standard" : "controls-keys");
        game.Click(touch ? "SwitchButton" : "Crouch").Seconds(0.3f);
        studio.Shoot(touch ? "controls-screen-click" : "controls-armed");
    }

    static void Notices(Studio studio)
    {
        using var game = Stage();
        Scene.Add(CoreDialogs.FrameRate());
        ErrorDialogScript.ShowErrorDialog();
        game.Seconds(1);
        studio.Shoot("error");
        game.Click("ErrorButton");
        // Has to go before the consent shot, or it would stay on screen in the pictures that
        // follow.
        Scene.Get("HUDFPS").Destroy();

        AdsManager.Instance.ResetAdsPreferences();
        game.Seconds(1);
        studio.Shoot("consent");
        // The loop only names the shots. ShowRewardAd isn't told which poster to show, so the
        // names match the pictures only while the adverts come in the enum's order. Escape closes
        // the consent dialog on the first turn and the previous advert on later ones.
        foreach (var poster in Enum.GetNames<HouseAdverts.Poster>())
        {
            game.Press(Key.Escape);
            AdsManager.Instance.ShowRewardAd(null, null);
            game.Seconds(1.5f);
            studio.Shoot("advert-" + poster.ToLowerInvariant());
        }
    }

    static TestGame Stage(bool touch = false) =>
        new TestGame { Device = { HasTouch = touch } }.Show(() => [Resources.Get(GameManagerScript.PREFAB_PATH).Build()]);
}
