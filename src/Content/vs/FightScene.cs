/*
 * Assembles the fight's node tree: the camera, carrying the controller and the dialogs, and beside
 * it the arena, effects, mini-games and signs. The mini-games are built first because the
 * controller takes their array, yet their nodes join the list only at their own depth.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The fight scene, from the back to the front.</summary>
static class FightScene
{
    const float CameraDistance = GameVSController.CameraDistance;

    /// <summary>The run's dialogs are laid out for its closer camera.</summary>
    const float RunDialogScale = 1.1f;

    public static IEnumerable<Node> Build()
    {
        var miniGames = MiniGames.Build(out var games);

        // The controller comes first: it makes the manager that the rest of the scene asks for.
        var camera = SceneCamera().At(0, 0, -CameraDistance);
        // Arguments are evaluated left to right, so the controller is constructed before Gui is
        // called. Gui's offset cancels the camera's own -CameraDistance and puts the interface at
        // z 0.
        camera.With(new GameVSController { gamesArray = games }, new VSDifficultLevel(), new ObjectShaker(),
            Gui().At(0, 0, CameraDistance));
        return
        [
            camera, ScreenFader().Tagged("fader"), Arena.Backdrop(GameManagerScript.CurrentLevelNumber), Arena.Ring(),
            FightEffects.Blood(), miniGames, FightEffects.Popups(), FightSigns.Versus(), FightSigns.EndImages(),
            FightSigns.MeatReward(),
        ];
    }

    static Node Gui()
    {
        Node[] shared =
            [RunDialogs.Pause(), RunDialogs.Settings(), RunDialogs.Win(), RunDialogs.GameOver(), RunDialogs.Resurrection()];
        return new Node("GUI", FightSigns.TopBar(), FightSigns.PauseButton(), LowPowerDialog())
            .With(shared.Select(dialog => dialog.Scaled(RunDialogScale)));
    }

    /// <summary>
    /// Rays come at opacity 0 and need the fade to 0.5 to be seen. Their window is in their own
    /// scale: 10.6 by 4 at 0.6 makes 6.36 by 2.4, just inside the niche of 6.6 by 2.6.
    /// </summary>
    static Node LowPowerDialog() => Tablet("LowVSPowerDialog", "OUTMATCHED!", 8.4f, 7.4f,
        Niche("Niche", 6.6f, 2.6f).At(0, 1.4f).With(
            FightSigns.Rays().Faded(0.5f).Scaled(0.6f).Windowed(Rect.Centered(10.6f, 4)),
            Picture(Items.ExtraPower).Scaled(1.6f), Picture(Icons.Up).At(1.15f, -0.5f).Tinted(Palette.Grass)
                .With(new Animator(new Clip("Rise", 0.8f, loop: true).Wave("", Channel.Y, 0.1f)))),
        Carved("Text", "This rival is too strong for Vusk.\nUpgrade Extra Power in the Cave,\nand every fight gets easier.",
            0.38f).At(0, -1),
        PlankButton("BtnLowVSPowerDialog", "TO THE CAVE", 5.4f, Paint.Green, Icons.Cave).At(0, -2.6f),
        RoundButton("BtnCloseLowVSPowerDialog", Icons.Close, Paint.Red, 1.2f).At(4.15f, 2.3f)).Inactive();
}
