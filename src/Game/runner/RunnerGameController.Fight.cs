namespace VuskRunner;

// Handing the run over to a duel.
public sealed partial class RunnerGameController
{
    const float FightCameraSize = 3.5f;
    const float FightTimeScale = 0.05f;

    /// <summary>Freezes the run and shows the banner, which then changes the scene.</summary>
    public void InitVS()
    {
        (toughChargeSkinValue, timeChargeSlowValue) = (toughPowerUp.currentValue, timeSlowPowerUp.currentValue);

        // Indestructibility's timer dies with this scene, and nothing else would end it.
        ControlButtons.GetBelow<ButtonImmortality>(includeInactive: true).EndProtection();

        TakeControlsAway();
        vsStartTime = Time.Now;
        Time.Scale = 0;
        Manager.PauseAllSounds();
        screenFader.fadeToColor(0, 0, 0, 0.8f);
        currentGUIState = guiStates.inactive;
        ButtonPause.Active = false;
        VSDialog.Active = true;
        camera2dFollowScript.ZoomCamera(FightCameraSize, true);
    }

    /// <summary>The slow way into a duel: time runs down, the camera closes in, and the scene changes with no banner.</summary>
    public void startSlowMotionVS()
    {
        setTimeSpeed(FightTimeScale);
        Model.GAME_STATE = GameStates.State_VS;
    }
}
