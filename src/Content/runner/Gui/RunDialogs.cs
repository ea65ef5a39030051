/*
 * Builds the pause, settings and resurrection dialogs, with the footer, glow and clock that
 * decorate them. Each public method puts together a tablet with its origin at the centre, works
 * out positions from the tablet's height, and returns the node inactive. The other half of the
 * class uses Footer and the two button sizes for the dialogs that end a run. Animations here are
 * set to RealTime, and buttons are known by the names given to them, so a renamed button no longer
 * sends the name its receiver expects.
 */
using static Tarvosk.Content.Kit;
using SettingsPositions = VuskRunner.Settings.SettingsPositions;

namespace Tarvosk.Content;

/// <summary>
/// The dialogs that a run and a fight share, drawn for a view 10.1 high. They start hidden, belong under the controller's object,
/// and only send their buttons' names to it.
/// </summary>
public static partial class RunDialogs
{
    const float SmallButton = 1.36f, BigButton = 1.76f;

    /// <summary>The missions hang themselves in from 2.46 above its origin, three rows of up to 9 by 1.2.</summary>
    public static Node Pause()
    {
        const float Height = 5.9f, Lift = 1.05f;
        var dialog = Tablet("PauseDialog", "PAUSE", 10.2f, Height, Footer(Height, 1.85f,
            RoundButton("MenuLevels", Icons.Map, Paint.Teal, SmallButton),
            RoundButton("RepeatLevel", Icons.Repeat, Paint.Gold, SmallButton),
            RoundButton("Settings", Icons.Gear, Paint.Blue, SmallButton),
            RoundButton("ResumeGame", Icons.Play, Paint.Green, BigButton)));
        // Raising the parts and then lowering the dialog by the same amount leaves the picture
        // where it was and moves only the origin. A footer button at -2.95 becomes -1.9 inside a
        // dialog at -1.05, which is -2.95 again in the parent. What is hung in later is measured
        // from the lowered origin, so it must not be added before this loop.
        foreach (var part in dialog.Children)
            part.LocalY += Lift;
        return dialog.At(0, -Lift).Inactive();
    }

    /// <summary>
    /// This method's name hides the Settings class in expressions within RunDialogs, which is why
    /// the enum is reached through the alias at the top.
    /// </summary>
    public static Node Settings()
    {
        const float Width = 7.6f, Right = Width / 2, Step = 1.08f;
        var rows = Device.Current.CanVibrate ? 4 : 3;
        // The tablet grows with its rows: 4 rows make it 7 high, and 3 rows, without vibration,
        // 5.92.
        var height = 2.68f + rows * Step;

        // Row 0 lies 1.4 below the top edge. Passing the number of rows gives the place after the
        // last one, 1.28 above the bottom edge for either height: -2.22 with 4 rows and -1.68 with
        // 3. The controls button sits there, so a new row must be counted in rows as well.
        float RowY(int row) => height / 2 - 1.4f - row * Step;

        static Node Line(string caption, string icon, float y, Node widget) => new Node(caption,
            Row("Groove", Width, 0.98f), Picture(icon).At(0.6f - Right, 0).Scaled(0.66f),
            Carved("Caption", caption, 0.44f, Align.Left).At(1.15f - Right, 0), widget).At(0, y);

        static Node Volume(SettingsPositions setting) => Slider($"{setting}", 4, setting).At(Right - 2.25f, 0);

        static Node Switch(SettingsPositions setting) => CheckBox($"{setting}", setting).At(Right - 0.7f, 0.02f).Scaled(0.85f);

        return Tablet("SettingsDialog", "SETTINGS", Width + 1.3f, height,
            Line("Music", Icons.Music, RowY(0), Volume(SettingsPositions.MusicVolume)),
            Line("Sounds", Icons.Sound, RowY(1), Volume(SettingsPositions.EffectsVolume)),
            Line("Camera shake", Icons.Camera, RowY(2), Switch(SettingsPositions.CameraShakeEnabled)),
            Device.Current.CanVibrate ? Line("Vibration", Icons.Vibration, RowY(3), Switch(SettingsPositions.VibrationsEnabled)) : null,
            PlankButton("ChooseControls", "CONTROLS", 4.2f, Paint.Teal, Icons.Keys, 0.92f).At(0, RowY(rows)),
            RoundButton("OKSettings", Icons.Tick, Paint.Green, 1.5f).At(0, -height / 2 - 0.1f)).At(0, 0.15f).Inactive();
    }

    public static Node Resurrection()
    {
        const float Height = 7.3f;
        // The second wave finds its target by the path Face/Icon, so it depends on how PlankButton
        // names its inner nodes and on the button having an icon.
        var nudge = new Clip("Nudge", 0.9f, loop: true).Wave("", Channel.Rotation, 1.5f)
            .Wave("Face/Icon", Channel.Rotation, 12, cycles: 2);
        return Tablet("ResurrectionDialog", "GET BACK UP?", 8.2f, Height,
            new ResurrectionDialogScript(),
            Niche("Niche", 7, 3.1f).At(0, 1.2f),
            new Node("heart", Glow().At(0, 0.3f), Throbbing(Items.ExtraLife).At(0, 0.3f).Scaled(1.4f),
                Label("CountText", "", 0.38f).At(0, -1.1f)).At(-1.6f, 1.45f),
            new Node("egg", Glow().At(0, 1.35f),
                Picture(Items.Egg).At(-2.3f, 1.2f).Scaled(1.4f).Rotated(10),
                Picture(Items.Egg).At(2.3f, 1.2f).Scaled(1.4f).Rotated(-10),
                Label("Caption", "No extra lives left", 0.38f).At(0, 0.02f),
                Carved("Hint", "The Cave sells extra lives.", 0.38f).At(0, -2.3f)),
            Clock(),
            FreeResurrection().At(0, -1.25f),
            PlankButton("BtnResDialogExtraLife", "USE EXTRA LIFE", 5.6f, Paint.Green, Icons.Heart, 1.05f)
                .With(new Animator(nudge) { RealTime = true }),
            PlankButton("BtnResDialogContinue", "GIVE UP", 3.2f, Paint.Red, height: 0.95f).At(0, -Height / 2 - 0.05f)).At(0, 0.1f).Inactive();
    }

    /// <summary>Sets round buttons side by side on the bottom edge of a tablet.</summary>
    static Node[] Footer(float height, float step, params Node[] buttons) =>
        [.. buttons.Select((button, i) => button.At((i - (buttons.Length - 1) / 2f) * step, -height / 2))];

    /// <summary>
    /// One linear turn in 16 seconds ends at the angle where it began, so the loop shows no jump.
    /// </summary>
    internal static Node Glow() => Picture("ui/fx/rays").Scaled(0.62f).Tinted(Palette.Gold.WithAlpha(0.55f))
        .With(new Animator(new Clip("Turn", 16, loop: true).Rotate("", (0, 0), (16, -360, Ease.Linear))) { RealTime = true });

    static Node Throbbing(string sprite) => Picture(sprite)
        .With(new Animator(new Clip("Beat", 0.9f, loop: true).Scale("", (0, 1), (0.12f, 1.12f), (0.45f, 1))) { RealTime = true });

    static Node Clock()
    {
        var clock = new ResurrectionClock();
        // The hand goes round once in a second, and the end of the turn calls the same clock
        // component that is placed on the node below. The clip does not loop, so each playing
        // gives one call. The dial is still until 0.6 seconds, then trembles more and more: up to
        // 3.2 degrees at 0.8 seconds and 6.4 at the end.
        var run = new Clip("Clock", 1).Rotate("Hand", (0, 0), (1, -360, Ease.Linear)).Call(1, clock.AnimatorEndTime)
            .Drive("Dial", Channel.Rotation, time => MathF.Sin(time * 150) * Math.Max(0, time - 0.6f) * 16);
        return new("clock", clock, new Animator(run) { RealTime = true },
            Picture("Dial", "awards/pieces/clock").With(Picture("Hand", "awards/pieces/hand")).At(0, -0.22f).Scaled(0.98f));
    }

    static Node FreeResurrection() =>
        PlankButton("BtnResDialogGetFree", "GET ONE FREE", 5.6f, Paint.Blue, Icons.Video, 1.05f).With(
            new Node("container", Picture("extraLife_icon", Items.ExtraLife), Picture("resurrect_icon", Items.Egg))
                .At(3, 0.1f).Scaled(0.8f).Rotated(-10));
}
