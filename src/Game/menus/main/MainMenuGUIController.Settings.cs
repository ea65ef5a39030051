/*
 * Swaps the start and settings screens by moving their vertical margins in opposite directions.
 * BeginSlide parks the arriving screen at the outside margin and sets the state to moving; Slide
 * then eases both margins until the start screen is close to its target, snaps them there and
 * takes on the destination state. PrepareSlide must run before the first slide, since it fetches
 * both positions and records the margins to return to.
 */
namespace VuskRunner;

// The settings screen, which slides in as the start screen slides out.
public sealed partial class MainMenuGUIController
{
    const float SlideTolerance = 0.03f;

    ScreenRelativePosition startMenuPosition = null!, settingsMenuPosition = null!;
    guiStates destinationState;
    float inMenuStartMargin, inMenuSettingsMargin;
    /// <summary>
    /// One for each screen, because the damping carries its speed from call to call and the two
    /// move in opposite directions.
    /// </summary>
    float currentVelocity, currentVelocity2;

    /// <summary>Where a screen waits while the other one shows.</summary>
    public float outMenuMargin { get; init; } = -20;

    /// <summary>The slide's smoothing time in seconds: smaller is faster.</summary>
    public float slideSpeed { get; init; } = 5;

    public void showSettingsMenu()
    {
        BeginSlide(guiStates.settingsMenu, settingsMenuPosition);
        Show(MenuSettings, ButtonBack);
        Hide(Buttons);
        Creature.hide();
        pointsManager.hidePanels();
        disableAdsButton();
    }

    public void ShowStartMenu()
    {
        BeginSlide(guiStates.startMenu, startMenuPosition);
        Show(MenuStart, Buttons, VuskContainer);
        Hide(ButtonBack);
        pointsManager.showPanels();
        Creature.show();
    }

    public void HideVibrationSettings() =>
        Hide(MenuSettings.Child("Texts/VibrationsText"), MenuSettings.Child("Widgets/CheckBoxVibration"));

    void ResetAdvertConsent()
    {
        // In mid-slide Back does nothing, and the player would be left with neither screen.
        if (currentState != guiStates.settingsMenu)
            return;
        // Hidden at once, without waiting for the end of the slide, so it is gone before the
        // consent preferences are reset.
        Hide(MenuSettings);
        BackAction();
        AdsManager.Instance.ResetAdsPreferences();
    }

    void PrepareSlide()
    {
        startMenuPosition = MenuStart.Get<ScreenRelativePosition>();
        settingsMenuPosition = MenuSettings.Get<ScreenRelativePosition>();
        // Lets the margins take effect while the game runs; the line below then records them as
        // the resting places, before a slide alters them.
        startMenuPosition.enabledWhilePlaying = settingsMenuPosition.enabledWhilePlaying = true;
        (inMenuStartMargin, inMenuSettingsMargin) = (startMenuPosition.verticalMargin, settingsMenuPosition.verticalMargin);
    }

    void BeginSlide(guiStates destination, ScreenRelativePosition arriving)
    {
        // Placed outside before it is shown, so that it slides in instead of appearing where it
        // last stood.
        arriving.verticalMargin = outMenuMargin;
        (currentState, destinationState) = (guiStates.moving, destination);
    }

    void Slide()
    {
        var toSettings = destinationState == guiStates.settingsMenu;
        var startTarget = toSettings ? outMenuMargin : inMenuStartMargin;
        var settingsTarget = toSettings ? inMenuSettingsMargin : outMenuMargin;
        Follow(startMenuPosition, startTarget, ref currentVelocity);
        Follow(settingsMenuPosition, settingsTarget, ref currentVelocity2);
        // Only the start screen is measured, as both use the same smoothing time. With a target of
        // -20, a margin of -19.98 is 0.02 away, within 0.03, so both snap to their exact targets.
        if (Math.Abs(startMenuPosition.verticalMargin - startTarget) > SlideTolerance)
            return;

        (startMenuPosition.verticalMargin, settingsMenuPosition.verticalMargin) = (startTarget, settingsTarget);
        // Set only on arrival; until then the state stays at moving. The departing screen is
        // hidden now that it is out of view, and settings are saved only on the way back to the
        // start screen.
        currentState = destinationState;
        Hide(toSettings ? MenuStart : MenuSettings);
        if (!toSettings)
            Manager.SaveSettings();
    }

    void Follow(ScreenRelativePosition screen, float target, ref float velocity) =>
        screen.verticalMargin = Maths.Damp(screen.verticalMargin, target, ref velocity, slideSpeed, Time.Delta);
}
