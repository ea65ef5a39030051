/*
 * Gathers the display, buttons, dialogs and banners of a run into one array of children for the
 * controller's object. The parts of the display are sorted together under the dimming order, while
 * the dialogs keep the sorting they were built with. Winner adds the hero to the win dialog when
 * it is created, since it needs the game manager's current form.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>Everything that the run's controller shows over the world.</summary>
public static class RunGui
{
    /// <summary>
    /// Ten below the dimming, so that whatever is drawn at that order covers the display and its
    /// buttons.
    /// </summary>
    const int HudOrder = DimmingOrder - 10;

    public static void Register(Catalogue catalogue) => catalogue.Add(WinLevelReward.TemplatePath, RewardPopups.Build);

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
            RunDialogs.Pause(), RunDialogs.Settings(), RunDialogs.Resurrection(), RunDialogs.GameOver(),
            RunDialogs.Win().With(new Node("Winner", new Winner()).At(-6.2f, -1.97f).Scaled(1.45f)),
            PowerUpOfferDialog.Build(), VersusBanner.Build(),
        ];
    }

    public static Node RewardPopup() => RewardPopups.Build().Inactive();

    /// <summary>Vusk cheering beside his result. His form is not known until the level has been loaded.</summary>
    sealed class Winner : Component
    {
        const float CheerPeriod = 2.6f;

        Animator animator = null!;

        protected override void OnCreate()
        {
            var vusk = Cast.Vusk(GameManagerScript.Instance.currentHeroState);
            (animator = vusk.Get<Animator>()).RealTime = true;
            Node.With(vusk);
        }

        /// <summary>
        /// The routine uses the animator that OnCreate stores, so creation has to come before
        /// enabling. Both the animator and the wait run on real time, which keeps the cheers in
        /// step with the animation.
        /// </summary>
        protected override void OnEnable() => StartRoutine(Cheer());

        IEnumerator<Wait> Cheer()
        {
            while (true)
            {
                animator.SetBool("Ground", true);
                animator.SetTrigger("Cheer");
                yield return Wait.RealSeconds(CheerPeriod);
            }
        }
    }
}
