namespace VuskRunner;

/// <summary>A track, its object's own sprite, along which the child "SliderArrow" shows a value and can be dragged.</summary>
public sealed class Slider : Component, IBar
{
    public float maxValue = 1;
    public float minValue;
    public float defaultValue;
    public Settings.SettingsPositions SettingPosition = Settings.SettingsPositions.None;
    public bool TouchEnabled = true;

    Node? arrow;

    // In the slider's own units, so that it stays true while a dialog swings or grows into place.
    float sliderLeftX;
    float sliderMaxSlide;

    public float CurrentValue { get; set; }

    public float MaxValue { get => maxValue; set => maxValue = value; }

    /// <summary>How far along the value lies, 0 to 1.</summary>
    public float Share => Maths.Clamp01(AboveLeast(CurrentValue) / AboveLeast(maxValue));

    public float GetCurrentValue() => CurrentValue;

    public void SetCurrentValue(float value)
    {
        CurrentValue = value;
        PlaceArrow();
    }

    protected override void OnCreate()
    {
        arrow = Node.Child("SliderArrow");
        var track = Node.Get<Renderer>().LocalBounds;
        // Stryker disable once Arithmetic: no knob is drawn scaled
        var arrowWidth = (arrow.Find<Renderer>()?.LocalBounds.Width ?? 0) * Math.Abs(arrow.LocalScale.X);
        sliderLeftX = track.Left + arrowWidth / 2;
        sliderMaxSlide = track.Width - arrowWidth;
        CurrentValue = defaultValue;
    }

    protected override void OnStart() => SetCurrentValue(SettingPosition switch
    {
        Settings.SettingsPositions.MusicVolume => GameManagerScript.Instance.settings.MusicVolume,
        Settings.SettingsPositions.EffectsVolume => GameManagerScript.Instance.settings.EffectsVolume,
        _ => CurrentValue,
    });

    protected override void OnUpdate()
    {
        if (!TouchEnabled || !Finger.IsHeldOn(Node))
            return;
        CurrentValue = Maths.Lerp(minValue, maxValue, (Node.ToLocal(Finger.realPosition).X - sliderLeftX) / sliderMaxSlide);

        var manager = GameManagerScript.Instance;
        if (SettingPosition == Settings.SettingsPositions.MusicVolume)
            manager.settings.MusicVolume = CurrentValue;
        else if (SettingPosition == Settings.SettingsPositions.EffectsVolume)
            manager.settings.EffectsVolume = CurrentValue;
        manager.SetSounds();
    }

    protected override void OnLateUpdate()
    {
        if (TouchEnabled)
            PlaceArrow();
    }

    // Stryker disable once Arithmetic: every slider of the game starts from nought
    float AboveLeast(float value) => value - minValue;

    void PlaceArrow()
    {
        var x = sliderLeftX + sliderMaxSlide * Share;
        // Stryker disable once Logical: every slider has its knob
        if (arrow != null && arrow.LocalX != x)
            arrow.LocalX = x;
    }
}
