namespace VuskRunner;

// The settings screen, which slides in as the start screen slides out.
public sealed partial class MainMenuGUIController
{
    const float SlideTolerance = 0.03f;

    /// <summary>From this near its end the slide looks over, and the leaving screen is out of sight.</summary>
    const float AsGoodAsThere = 2;

    ScreenRelativePosition startMenuPosition = null!, settingsMenuPosition = null!;
    guiStates destinationState;
    float inMenuStartMargin, inMenuSettingsMargin;
    float currentVelocity, currentVelocity2;

    /// <summary>Where a screen waits while the other one shows.</summary>
    public float outMenuMargin { get; init; } = -20;

    /// <summary>The slide's smoothing time in seconds: smaller is faster.</summary>
    public float slideSpeed { get; init; } = 5;

    bool IsSlidingToSettings => destinationState == guiStates.settingsMenu;

    (float Start, float Settings) SlideTargets =>
        IsSlidingToSettings ? (outMenuMargin, inMenuSettingsMargin) : (inMenuStartMargin, outMenuMargin);

    float SlideLeft => Math.Abs(startMenuPosition.verticalMargin - SlideTargets.Start);

    public void showSettingsMenu()
    {
        BeginSlide(guiStates.settingsMenu, settingsMenuPosition);
        Show(MenuSettings, ButtonBack);
        Hide(Buttons);
        Creature.hide();
        HidePurseAndPrize();
    }

    public void ShowStartMenu()
    {
        BeginSlide(guiStates.startMenu, startMenuPosition);
        Show(MenuStart, Buttons, VuskContainer);
        Hide(ButtonBack);
        ShowPurseAndPrize();
        Creature.show();
    }

    public void HideVibrationSettings() =>
        Hide(MenuSettings.Child("Texts/VibrationsText"), MenuSettings.Child("Widgets/CheckBoxVibration"));

    void ResetAdvertConsent()
    {
        Hide(MenuSettings);
        BackAction();
        AdsManager.Instance.ResetAdsPreferences();
    }

    void PrepareSlide()
    {
        startMenuPosition = MenuStart.Get<ScreenRelativePosition>();
        settingsMenuPosition = MenuSettings.Get<ScreenRelativePosition>();
        startMenuPosition.enabledWhilePlaying = settingsMenuPosition.enabledWhilePlaying = true;
        (inMenuStartMargin, inMenuSettingsMargin) = (startMenuPosition.verticalMargin, settingsMenuPosition.verticalMargin);
    }

    void BeginSlide(guiStates destination, ScreenRelativePosition arriving)
    {
        arriving.verticalMargin = outMenuMargin;
        (currentState, destinationState) = (guiStates.moving, destination);
    }

    void Slide()
    {
        Follow(startMenuPosition, SlideTargets.Start, ref currentVelocity);
        Follow(settingsMenuPosition, SlideTargets.Settings, ref currentVelocity2);
        // Stryker disable once Equality: the slide never stops exactly on its tolerance
        if (SlideLeft <= SlideTolerance)
            EndSlide();
    }

    // Back lies where the settings button was, so the second half of a double click must not count.
    bool TryEndSlideFor(string pressed)
    {
        // Stryker disable once Equality: the slide never stops exactly so far from its end
        if (SlideLeft > AsGoodAsThere || pressed.Contains("Back"))
            return false;
        EndSlide();
        return true;
    }

    void EndSlide()
    {
        (startMenuPosition.verticalMargin, settingsMenuPosition.verticalMargin) = SlideTargets;
        currentState = destinationState;
        Hide(IsSlidingToSettings ? MenuStart : MenuSettings);
        if (!IsSlidingToSettings)
            Manager.SaveSettings();
    }

    void Follow(ScreenRelativePosition screen, float target, ref float velocity) =>
        screen.verticalMargin = Maths.Damp(screen.verticalMargin, target, ref velocity, slideSpeed, Time.Delta);
}
