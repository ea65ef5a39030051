/*
 * Assembles the GUI of a run from parts that other classes build, and gives the HUD parts one
 * common sorting order. RunnerScene puts the result of Children under the controller's node and
 * hangs the reward popup on the camera.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>Everything that the run's controller shows over the world.</summary>
public static class RunGui
{
    /// <summary>
    /// Kept below the dimming, so that an open dialog's shade covers the HUD as well.
    /// </summary>
    const int HudOrder = DimmingOrder - 10;

    public static void Register(Catalogue catalogue) => catalogue.Add("WinLevelReward", RewardPopups.Build);

    /// <summary>The children of the controller's object.</summary>
    public static Node[] Children()
    {
        Node[] hud =
        [
            RunHud.Build(), RunButtons.Controls(), RunButtons.PowerUps(), RunButtons.BonusIcon(),
            RoundButton("ButtonPause", Icons.Pause, size: 1.1f).At(8.2f, 4.3f),
        ];
        return
        [
            .. hud.Select(part => part.Sorted(SortingLayer.UI, HudOrder)),
            RunDialogs.Pause(), RunDialogs.Settings(), RunDialogs.Resurrection(), RunDialogs.Win(), RunDialogs.GameOver(),
            PowerUpOfferDialog.Build(), VersusBanner.Build(),
        ];
    }

    /// <summary>
    /// The catalogue offers the same popup by path; this copy is built with the scene and starts
    /// inactive.
    /// </summary>
    public static Node RewardPopup() => RewardPopups.Build().Inactive();
}
