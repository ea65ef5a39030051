/*
 * Builds the root nodes of a run's scene, with the GUI carried by the camera. The GUI tree is made
 * first, and the controller is then attached to its root with references looked up in that tree by
 * name. Renaming a button in the GUI therefore means changing the name here too.
 */
namespace Tarvosk.Content;

/// <summary>The stage of a run. Its controller loads the level, the hero and the backdrop into it.</summary>
static class RunnerScene
{
    /// <summary>
    /// The GUI's offset of minus Depth cancels the camera's own depth, which puts the GUI at depth
    /// 0 in the world.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        new("ObjectPool", RunPools.Build()),
        new("PlatformsRoot"),
        new("EnemiesRoot"),
        Kit.ScreenFader(),
        Kit.SceneCamera()
            .At(Constants.heroStandardInitialPosition.X, Camera2DFollow.GroundedY, Camera2DFollow.Depth)
            .With(new Camera2DFollow(), RunGui.RewardPopup(), Gui().At(0, 0, -Camera2DFollow.Depth)),
    ];

    static Node Gui()
    {
        var gui = new Node("GUI", RunGui.Children());
        return gui.With(new RunnerGameController
        {
            ControlButtons = gui.Child("ControlButtons"),
            toughPowerUp = PowerUp("ButtonToughSkin"),
            doubleJumpPowerUp = PowerUp("ButtonDoubleJump"),
            timeSlowPowerUp = PowerUp("ButtonTimeSlow"),
            backgroundDay = Color.Hex(0x48b4e6),
            backgroundNight = Color.Hex(0x121445),
            groundNight = new(0.72f, 0.74f, 0.95f),
        });

        PowerUpClick PowerUp(string name) => gui.Descendant(name).Get<PowerUpClick>();
    }
}
