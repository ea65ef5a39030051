/*
 * Keeps the volumes, switches and control mode that are saved, and the key bindings that are not.
 * Shape lists the saved members for PlayerPrefsSerializer and refuses impossible values on
 * loading. Key queries go through GetControlKeyCode to ControlsKeyCodes, which copies the defaults
 * on first use.
 */
namespace VuskRunner;

/// <summary>The player's options. Key bindings are not stored: they last until the game is closed.</summary>
public sealed class Settings : IStoredRecord<Settings>
{
    public enum ControlsModes { Standard, ScreenClick, Keyboard }

    /// <summary>
    /// The order is that of defaultKeyCodes, since a name's number is its index there: Slow is 2
    /// and finds LeftArrow. Change both together.
    /// </summary>
    public enum ControlsNames { Jump, Down, Slow, Crouch, Attack, Indestructibility, TimeSlow }

    /// <summary>Which setting a slider or a check box edits.</summary>
    public enum SettingsPositions { MusicVolume, EffectsVolume, VibrationsEnabled, CameraShakeEnabled, None }

    public enum Languages { English }

    public float MusicVolume = 0.5f;
    public float EffectsVolume = 0.5f;
    public bool VibrationsEnabled;
    public bool CameraShakeEnabled = true;
    public ControlsModes controlsMode;

    [NonSerialized] readonly Key[] defaultKeyCodes = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.C, Key.Space, Key.Z, Key.Slash];
    [NonSerialized] Key[]? controlsKeyCodes;

    /// <summary>
    /// A volume of 1.5 or NaN, or an undefined mode number, fails Require, so Load sets the stored
    /// text aside and returns null.
    /// </summary>
    public static RecordShape<Settings> Shape { get; } = new RecordShape<Settings>("Settings", () => new())
        .Field("M", Stored.Float, (ref s) => ref s.MusicVolume)
        .Field("E", Stored.Float, (ref s) => ref s.EffectsVolume)
        .Field("V", Stored.Bool, (ref s) => ref s.VibrationsEnabled)
        .Field("C", Stored.Bool, (ref s) => ref s.CameraShakeEnabled)
        .Member("A", Stored.Int, s => (int)s.controlsMode, (s, mode) => s.controlsMode = (ControlsModes)mode)
        .Require(s => s is { MusicVolume: >= 0 and <= 1, EffectsVolume: >= 0 and <= 1 } && Enum.IsDefined(s.controlsMode));

    /// <summary>The live bindings, indexed by <see cref="ControlsNames"/>.</summary>
    public Key[] ControlsKeyCodes
    {
        // The spread makes a new array, so rebinding a key in it leaves the defaults intact for
        // resetControls.
        get => controlsKeyCodes ??= [.. defaultKeyCodes];
        // Keeps the caller's array itself, not a copy, and null brings the defaults back at the
        // next read.
        set => controlsKeyCodes = value;
    }

    public void resetControls() => controlsKeyCodes = [.. defaultKeyCodes];

    public Key GetControlKeyCode(ControlsNames name) => ControlsKeyCodes[(int)name];

    public bool GetKeyDown(ControlsNames name) => Input.WasPressed(GetControlKeyCode(name));

    public bool GetKey(ControlsNames name) => Input.IsHeld(GetControlKeyCode(name));
}
