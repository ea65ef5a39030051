/*
 * Follows the game from scene to scene and checks what the player sees and can do on the way. A
 * change starts with a click, a key or a call to ScreenFaderController, passes through the loading
 * scene and ends in the scene asked for, while the test steps the frames itself and sets limits on
 * the wait. Manager.previouslyLoadedScene names the scene that was left. The tests of the tips
 * skip the changes and look at the tip boards directly.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class SceneFlowTests
{
    [Fact]
    public void A_new_player_goes_from_the_splash_past_a_poster_and_a_tip_to_the_menu()
    {
        using var game = new TestGame().Launch();
        Assert.True(game.Seconds(1).Device.KeepScreenAwake);
        Assert.Contains(Mixer.Voices, voice => voice.Clip.Name == "music/Splash");

        // The poster is a modal over the splash, so the scene's name has not changed yet, but by
        // now the screen is no longer kept awake.
        game.Until(() => Scene.Modal != null, limit: 4).Seconds(3);
        Assert.Equal((Constants.GAME_SCENE_SPLASHSCREEN, false), (Scene.Name, game.Device.KeepScreenAwake));

        game.UntilScene(Constants.GAME_SCENE_LOADING, limit: 3).UntilScene(Constants.GAME_SCENE_MAINMENU, limit: 3);
        Assert.True(Manager.soundsLoaded);
    }

    /// <summary>A frame each to save the missions, to let go of the last scene, to make sure of the sound and to build the next.</summary>
    const int LoadingFrames = 4;

    /// <summary>How dark the curtain stays at least over the loading scene in a quick change: its board glimmers, never flashes.</summary>
    const float LeastCurtain = 0.7f;

    [Fact]
    public void The_loading_scene_gives_way_as_soon_as_the_next_scene_is_built()
    {
        using var game = new TestGame().Launch();
        List<string> slow = [];

        // Makes one change and measures the stay in the loading scene. Faults are collected rather
        // than asserted, so a single run names all the slow changes.
        void Change(string to, Action act)
        {
            act();
            game.UntilScene(Constants.GAME_SCENE_LOADING, limit: 15);
            // previouslyLoadedScene is read while the loading scene is up, when it still names the
            // scene just left. The curtain starts at 1, fully dark, and the loop keeps the lowest
            // value seen.
            var (from, frames, curtain) = (Manager.previouslyLoadedScene, 0, 1f);
            for (; Scene.Name == Constants.GAME_SCENE_LOADING; frames++)
            {
                // Read before the frame is stepped, because that frame may already bring the next
                // scene with a curtain of its own.
                curtain = Math.Min(curtain, Scene.Get<ScreenFaderController>().spriteTop.Color.A);
                game.Frames(1);
            }
            if (Scene.Name != to || frames > LoadingFrames)
                slow.Add($"{from} to {Scene.Name}: {frames} frames in the loading scene");
            // So short a stay must not flash the tip's board between two black frames.
            if (curtain < LeastCurtain)
                slow.Add($"{from} to {Scene.Name}: the loading scene showed through a curtain of {curtain:0.00}");
            // The following change clicks in the scene just built, so that scene gets time to
            // settle first.
            game.Seconds(2);
        }

        // Nothing needs pressing here, as the splash moves on by itself. The changes form a chain:
        // each begins in the scene where the last one ended, so their order cannot be altered
        // freely.
        Change(Constants.GAME_SCENE_MAINMENU, () => { });
        Change(Constants.GAME_SCENE_CAVE, () => game.Click("CaveButton"));
        Change(Constants.GAME_SCENE_MAINMENU, () => game.Press(Key.Escape));
        Change(Constants.GAME_SCENE_INTRO, () => game.Click("PlayButton").Seconds(1).Click("Stage_1").Seconds(1).Click("Level_1_1"));
        Change(Constants.GAME_SCENE_RUN, () => game.Press(Key.Escape));
        Change(Constants.GAME_SCENE_MAINMENU, () => game.Click("SwitchButton").Seconds(1).Press(Key.Escape).Seconds(1).Click("MenuLevels"));
        Assert.True(slow.Count == 0, string.Join("\n", slow));
    }

    [Fact]
    public void A_new_scene_is_first_drawn_as_its_curtain_alone_which_needs_no_other_sheet()
    {
        using var game = new TestGame().Launch();
        var list = new DrawList();
        Scene.Get<ScreenFaderController>().LoadAsync(Constants.GAME_SCENE_MAINMENU);
        foreach (var scene in new[] { Constants.GAME_SCENE_LOADING, Constants.GAME_SCENE_MAINMENU })
        {
            game.UntilScene(scene, limit: 3);
            // Filled before any further frame has run, so this is the very first picture of the
            // new scene. Every batch in it must use the curtain's texture; one frame later the
            // curtain no longer covers everything.
            list.Fill();
            Assert.True(list.IsCovered);
            Assert.Equal([Sprite.Load("curtain/white").Texture], list.Batches.Select(batch => batch.Texture).Distinct());

            game.Frames(1);
            list.Fill();
            Assert.False(list.IsCovered);
        }
    }

    /// <summary>
    /// The width limit is inclusive: 1024 pixels gives half-resolution textures and 1025 does not.
    /// The shake and vibration settings share the other parameter.
    /// </summary>
    [Theory]
    [InlineData(true, 1024)]
    [InlineData(false, 1025)]
    public void The_splash_honours_the_shake_setting_and_spares_small_screens(bool shakes, int width)
    {
        using var game = Start();
        (Manager.settings.CameraShakeEnabled, Manager.settings.VibrationsEnabled, game.Device.PixelWidth) =
            (shakes, shakes, width);
        // Must come before the launch, which reads the settings from storage again.
        Manager.SaveSettings();
        game.Launch().Seconds(2);

        Assert.Equal(shakes, Camera.Main.Node.Position.XY != Vector2.Zero);
        Assert.Equal(shakes, game.Device.Vibrations > 0);
        Assert.Equal(width == 1024, game.Device.HalfResolutionTextures);
    }

    /// <summary>
    /// The background depends on the next scene as well as the level: level 9 gives 1 and level 10
    /// gives 2, but the cave shows 5 even at level 10, and so does a run at level 0.
    /// </summary>
    [Theory]
    [InlineData(Constants.GAME_SCENE_RUN, 9, 1)]
    [InlineData(Constants.GAME_SCENE_VS, 10, 2)]
    [InlineData(Constants.GAME_SCENE_RUN, 0, 5)]
    [InlineData(Constants.GAME_SCENE_CAVE, 10, 5)]
    public void A_paused_scene_can_be_left_and_the_background_follows_the_level(string next, int level, int background)
    {
        using var game = new TestGame().Launch();
        (Time.Scale, GameManagerScript.CurrentLevelNumber) = (0, level);
        Scene.Get<ScreenFaderController>().goToNextScene(next);
        // The change is asked for at a time scale of 0, so it must not wait for game time.
        // Afterwards the scale is back at 1.
        game.UntilScene(Constants.GAME_SCENE_LOADING, limit: 1);

        Assert.Equal((1, Constants.GAME_SCENE_SPLASHSCREEN), (Time.Scale, Manager.previouslyLoadedScene));
        Assert.True(game.Shows($"BG{background}(Clone)"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_pressed_in_the_loading_scene_does_nothing_in_the_next(bool isEscape)
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_CAVE).Seconds(1);
        // Taken while the cave is still on screen, so that the pointer can go down on the same
        // spot during loading.
        var back = game.PointOn("back_btn")!.Value;
        Scene.Get<ScreenFaderController>().goToNextScene(Constants.GAME_SCENE_CAVE);
        game.UntilScene(Constants.GAME_SCENE_LOADING);

        (isEscape ? game.Hold(Key.Escape) : game.PointerDown(back)).UntilScene(Constants.GAME_SCENE_CAVE).Frames(3);
        (isEscape ? game.Release(Key.Escape) : game.PointerUp(back)).Seconds(1);

        // The press began in the loading scene and ended after three frames of the new cave. Had
        // the cave taken it as its own, it would have been left by now.
        Assert.Equal(Constants.GAME_SCENE_CAVE, Scene.Name);
    }

    [Fact]
    public void Every_tip_fits_its_board()
    {
        using var game = Start();
        for (var number = 1; number <= TipGenerator.TipCount; number++)
        {
            var texts = Resources.Get(TipGenerator.TipPath(number)).Prototype.Child("Text").AllBelow<TextRenderer>();
            // A text that sticks out is cut by Intersect and no longer equals its own bounds, so
            // equality means that it lies wholly on the board.
            Assert.All(texts, text => Assert.Equal(text.Bounds, text.Bounds.Intersect(Rect.Centered(12.4f, 5.3f))));
            Assert.False(texts[0].Bounds.Overlaps(texts[1].Bounds));
        }
    }

    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(2, 0.95f, 0.77f, 0.72f)]
    [InlineData(3, 0.66f, 0.6f, 0.75f)]
    [InlineData(4, 0.64f, 0.21f, 0)]
    [InlineData(5, 0.66f, 0.59f, 0.8f)]
    public void A_tip_is_titled_in_the_lettering_in_its_stage_s_ink(int stage, float red, float green, float blue)
    {
        using var game = Start();
        var board = Scene.Add(new Node("Board"));
        // Tips 3, 6, 9, 12 and 15 are shown for stages 1 to 5, and the colour must follow the
        // stage.
        TipGenerator.Show(board, number: stage * 3, stage);

        var tip = board.Children.Single();
        var title = tip.Child("Text").Child("Title").Get<TextRenderer>();
        var body = tip.Child("Text").Child("Body").Get<TextRenderer>();
        Assert.Equal((TextStyle.Outlined, Palette.Ink), (title.Style, title.OutlineColor));
        Assert.Equal(new Color(red, green, blue), title.Color);
        Assert.Equal(title.Color, body.Color);
        // The title already has its outline, so no text under TextShadow may repeat it.
        Assert.DoesNotContain(tip.Child("TextShadow").AllBelow<TextRenderer>(), shadow => shadow.Text == title.Text);
    }
}
