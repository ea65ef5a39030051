/*
 * Builds the settings panel as one node tree: a slab, a banner, captions down the left, their
 * sliders and check boxes on the right, and two plank buttons at the foot. Build settles the row
 * count first, because the slab height, the rows and the button line follow from it. Captions and
 * widgets sit in separate groups and line up because both ask RowY for the same row number.
 */
using static Tarvosk.Content.Kit;
using static VuskRunner.Settings;

namespace Tarvosk.Content;

/// <summary>The volumes, the switches, the controls and the advert consent, on a slab that slides in.</summary>
static class SettingsScreen
{
    const float Width = 11.4f, RowStep = 1.25f, RowWidth = Width - 1.4f;

    public static Node Build()
    {
        // The vibration row comes last and is hidden where nothing can vibrate; the slab leaves no hole for it there.
        var rows = Device.Current.CanVibrate ? 4 : 3;
        var height = rows * RowStep + 3.3f;
        // Counts rows down from 0 at the top, with the slab centred on 0. Four rows give a height
        // of 8.3, so the rows fall at 2.55, 1.3, 0.05 and -1.2, above the buttons at -3.
        float RowY(int row) => height / 2 - 1.6f - row * RowStep;
        var buttonsY = 1.15f - height / 2;

        return new("MenuSettings", new ScreenRelativePosition(),
            Slab(Width, height),
            Banner("SETTINGS", 9.6f).At(0, height / 2),
            new Node("Texts",
                Caption("MusicText", "Music", Icons.Music).At(0, RowY(0)),
                Caption("EffectsText", "Sounds", Icons.Sound).At(0, RowY(1)),
                Caption("CameraShakeText", "Camera shake", Icons.Camera).At(0, RowY(2)),
                Caption("VibrationsText", "Vibration", Icons.Vibration).At(0, RowY(3))),
            new Node("Widgets",
                Kit.Slider("SliderMusic", 5.2f, SettingsPositions.MusicVolume).At(2.05f, RowY(0)),
                Kit.Slider("SliderEffects", 5.2f, SettingsPositions.EffectsVolume).At(2.05f, RowY(1)),
                CheckBox("CheckBoxCameraShake", SettingsPositions.CameraShakeEnabled).At(4.2f, RowY(2)),
                CheckBox("CheckBoxVibration", SettingsPositions.VibrationsEnabled).At(4.2f, RowY(3))),
            PlankButton("ChooseControls", "CONTROLS", 4.4f, Paint.Teal, Icons.Keys).At(-2.5f, buttonsY),
            PlankButton("ResetAdsPreferencesText", "AD CONSENT", 4.4f, Paint.Wood, Icons.Video).At(2.5f, buttonsY));
    }

    static Node Caption(string name, string text, string icon) => Row(name, RowWidth, 1.08f).With(
        Picture(icon).At(0.65f - RowWidth / 2, 0).Scaled(0.72f),
        Carved("Text", text, 0.54f, Align.Left).At(1.2f - RowWidth / 2, 0));
}
