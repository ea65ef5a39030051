namespace VuskRunner;

/// <summary>A switch of the settings, shown by its children "Tick1" and "Tick2". Held down, it goes on toggling.</summary>
public sealed class CheckBoxScript : Component
{
    const float DISABLE_TIME = 0.25f;

    public Settings.SettingsPositions SettingPosition = Settings.SettingsPositions.None;
    public bool active;

    float lastTouch = float.NegativeInfinity;

    public void SetState(bool state)
    {
        Shown() = active = state;
        Node.Child("Tick1").Active = Node.Child("Tick2").Active = state;
    }

    protected override void OnStart() => SetState(Shown());

    protected override void OnUpdate()
    {
        if (Time.RealNow - lastTouch <= DISABLE_TIME || !Finger.IsHeldOn(Node))
            return;
        lastTouch = Time.RealNow;
        SetState(!active);
    }

    /// <summary>The value that this box stands for.</summary>
    ref bool Shown()
    {
        if (SettingPosition == Settings.SettingsPositions.VibrationsEnabled)
            return ref GameManagerScript.Instance.settings.VibrationsEnabled;
        if (SettingPosition == Settings.SettingsPositions.CameraShakeEnabled)
            return ref GameManagerScript.Instance.settings.CameraShakeEnabled;
        return ref active;
    }
}
