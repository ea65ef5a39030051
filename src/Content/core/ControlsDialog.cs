/*
 * Builds the node tree in which the player sees and changes the controls: a tablet with a row for
 * each key, and two touch layouts, all three panels inactive at first. Control records hold what
 * rows and zones share, so a changed icon or name shows in both. Two small components then correct
 * the layout in their late update: one refits the key names when their text changes, the other
 * moves the switch button to wherever its title has been put.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The controls dialog: a tablet of keys, and the two touch layouts drawn over the whole screen.</summary>
static class ControlsDialog
{
    const int Order = 400;
    /// <summary>
    /// Also the height of a row's collider, so that neighbouring rows touch without a gap or an
    /// overlap, while the 0.88 high grooves leave 0.1 between them.
    /// </summary>
    const float RowPitch = 0.98f;
    const float RowWidth = 6.6f;
    const float KeyX = 1.85f;
    const float KeySize = 0.38f;
    const string RunButtons = "ui/hud/";

    // The touch zones, in the view of the menus.
    const float Top = MenuCameraSize, Right = Top * Screen.Aspect, Height = 2 * Top;
    /// <summary>
    /// A fraction of the screen's height turned into menu units; the touch layouts use it as the
    /// width of their button strips.
    /// </summary>
    const float Zone = Constants.GameButtonClickableHeight * Height;
    /// <summary>
    /// The fraction counts from the bottom of the screen, while the view has its origin in the
    /// middle, hence the subtraction: 0 gives -Top, 0.5 gives 0 and 1 gives Top.
    /// </summary>
    const float JumpLine = Platformer2DUserControl.JumpZoneStart * Height - Top;

    /// <summary>
    /// Colour tints touch zones, so controls that appear just on the keyboard tablet leave it at 0.
    /// Those with a Disc have their icon set on a round painted face.
    /// </summary>
    static readonly Control Jump = new(Settings.ControlsNames.Jump, "Jump", RunButtons + "jump", 0x7ed63a);
    static readonly Control Down = new(Settings.ControlsNames.Down, "Drop Down", RunButtons + "down", 0x2cc6cc);
    static readonly Control Slow = new(Settings.ControlsNames.Slow, "Slow Down", RunButtons + "slow", 0x5a9cf8);
    static readonly Control Crouch = new(Settings.ControlsNames.Crouch, "Crouch", Icons.Down, Disc: Paint.Gold);
    static readonly Control Attack = new(Settings.ControlsNames.Attack, "Attack", RunButtons + "attack", 0xff5a50);
    static readonly Control Shield =
        new(Settings.ControlsNames.Indestructibility, "Indestructibility", Items.Indestructibility);
    static readonly Control TimeSlow = new(Settings.ControlsNames.TimeSlow, "Slow Motion", Items.TimeSlow);
    /// <summary>
    /// Keeps the name, icon and colour of Down and changes the words alone. It has to stand below
    /// Down, since static fields are initialised in the order of the text.
    /// </summary>
    static readonly Control TouchDown = Down with { Caption = "Tap to drop\nHold to crouch" };

    /// <summary>
    /// The dialog component comes first because arguments are evaluated from left to right, and
    /// KeyboardPanel needs the instance that As hands out. The rectangles are given as left,
    /// bottom, right, top. In the classic layout four strips span the full height; in the other,
    /// jumping takes all above JumpLine.
    /// </summary>
    public static Node Build() => new Node("ControlsSwitchDialog", new ControlsSwitchDialog().As(out var dialog),
        new ScreenRelativeScale(), Shade(0.6f),
        KeyboardPanel(dialog).Inactive(),
        TouchPanel("NormalPanel", "CLASSIC",
            TouchZone(Jump, new(-Right, -Top, Zone - Right, Top)),
            TouchZone(TouchDown, new(Zone - Right, -Top, 2 * Zone - Right, Top)),
            TouchZone(Slow, new(Right - 2 * Zone, -Top, Right - Zone, Top)),
            TouchZone(Attack, new(Right - Zone, -Top, Right, Top))),
        TouchPanel("NewPanel", "TAP TO JUMP",
            TouchZone(Jump, new(-Right, JumpLine, Right, Top), labelAt: new(0, 1.2f)),
            TouchZone(TouchDown, new(-Right, -Top, Right - 2 * Zone, JumpLine), labelAt: new(-6.5f, -3.3f)),
            TouchZone(Slow, new(Right - 2 * Zone, -Top, Right - Zone, 0.26f * Height - Top)),
            TouchZone(Attack, new(Right - Zone, -Top, Right, 0.26f * Height - Top))),
        SwitchButton(),
        RoundButton("CloseButton", Icons.Close, Paint.Red, 1.2f).At(7.4f, 4.5f)).Sorted(SortingLayer.UI, Order);

    /// <summary>
    /// The power-ups take two lines of text per row, which halves the line pitch to 0.49 while the
    /// rows stay 0.98 apart. The actor runs on real time, so it keeps moving while the game is
    /// paused.
    /// </summary>
    static Node KeyboardPanel(ControlsSwitchDialog dialog) => Tablet("KeyboardPanel", "CONTROLS", 15, 7.2f,
        Column("Controls", dialog, linesPerRow: 1, Jump, Down, Slow, Crouch, Attack).At(-3.5f, 2.2f),
        Column("PowerUps", dialog, linesPerRow: 2, Shield, TimeSlow).At(3.5f, 2.2f),
        Niche("Niche", RowWidth, 2.8f).At(3.5f, -0.76f),
        Cast.Actor(Cast.VuskArt(1)).Tuned<Animator>(idle => idle.RealTime = true).At(1.7f, -1.8f).Scaled(1.1f),
        Label("Description", ControlsSwitchDialog.ChooseAControl, 0.46f, Palette.Gold)
            .Tuned<TextRenderer>(text => text.WrapWidth = 3.5f).At(4.75f, -0.76f),
        PlankButton("ResetButton", "RESET", 3.6f, Paint.Gold, Icons.Repeat).At(0, -3.5f)).At(0, 0.8f).Ordered(Order);

    /// <summary>The names of the keys are one text, whose lines fall on the rows' key caps.</summary>
    static Node Column(string name, ControlsSwitchDialog dialog, int linesPerRow, params Control[] controls) => new(name,
    [
        .. controls.Select((control, row) => KeyRow(control, dialog).At(0, -row * RowPitch)),
        new Node("Descriptions", new KeyNames(RowPitch / linesPerRow),
            new TextRenderer("", KeySize) { Style = TextStyle.Plain, Color = Palette.Ink, VerticalAlign = VerticalAlign.Top })
            .At(KeyX, 0.2f),
    ]);

    /// <summary>
    /// Places count from the middle of the row, whose left edge is at -3.3: the icon is centred at
    /// -2.8, and the caption runs from -2.3 to at most 0.3, just short of the key cap, which begins
    /// at 0.475. The glow starts disabled and shares its node with the collider that reports this
    /// control's number to the dialog.
    /// </summary>
    static Node KeyRow(Control control, ControlsSwitchDialog dialog) => new($"{control.Name}Row",
        Row("Groove", RowWidth, 0.88f),
        new Node($"{control.Name}", new SpriteRenderer("ui/keyGlow") { Size = new(RowWidth + 0.2f, 1.06f), Enabled = false },
            new BoxCollider(RowWidth, RowPitch), new KeyboardContolsCollider(dialog, (int)control.Name)),
        Icon(control, 0.76f).At(0.5f - RowWidth / 2, 0),
        Carved("Caption", control.Caption, 0.4f, Align.Left).Tuned<TextRenderer>(text => text.FitWidth = 2.6f)
            .At(1 - RowWidth / 2, 0),
        Stretched("Key", "ui/keyField", 2.75f, 0.78f).At(KeyX, 0));

    /// <summary>
    /// With a disc the face takes the full size and the symbol 0.42 of it, so an icon of 1.5 holds
    /// a symbol 0.63 high.
    /// </summary>
    static Node Icon(Control control, float size) => control.Disc is { } paint
        ? new("Icon", Sized(RoundFace(paint), size), Sized(control.Icon, size * 0.42f))
        : Sized(control.Icon, size);

    /// <summary>
    /// Scales by the sprite's own height, so pictures of any resolution come out equally high and
    /// keep their proportions: a sprite 2 high asked for at 0.76 is scaled by 0.38.
    /// </summary>
    static Node Sized(string path, float height) => Picture(path).Scaled(height / Sprite.Load(path).Bounds.Height);

    static Node TouchPanel(string name, string title, params Node[] zones) => new Node(name,
    [
        // Unseen in a run, where the zones lie over the level itself. Elsewhere the dialog makes it opaque.
        Picture("arena-jungle/backdrop").Tuned<SpriteRenderer>(scenery => scenery.Alpha = 0),
        .. zones,
        Banner(title, 8.6f).At(0, 4.4f),
    ]).Inactive();

    /// <summary>
    /// The label may sit away from the middle of a large zone; labelAt moves the icon and caption
    /// but leaves the area as it is.
    /// </summary>
    static Node TouchZone(Control control, Rect area, Vector2? labelAt = null)
    {
        var (x, y) = ((labelAt ?? area.Center).X, (labelAt ?? area.Center).Y);
        return new($"{control.Name}Zone",
            new Node("Area", new SpriteRenderer("ui/touchZone") { Size = area.Size, Color = Color.Hex(control.Colour, 0.6f) })
                .At(area.Center.X, area.Center.Y),
            Icon(control, 1.5f).At(x, y + 0.4f),
            Label("Caption", control.Caption, 0.42f, fit: area.Width - 0.4f).At(x, y - 0.9f));
    }

    static Node SwitchButton()
    {
        // Placed relative to the bottom edge of the screen, although it is a child of the button;
        // FollowsItsTitle resolves that.
        var title = Label("Title", "SWITCH\nCONTROLS", 0.44f).Tuned<TextRenderer>(text => text.LineSpacing = 1.1f)
            .With(new ScreenRelativePosition { horizontalEdge = HorizontalEdge.BOTTOM, horizontalMargin = 0.6f });
        return Button("SwitchButton", 4, 1.5f, Plank("Plank", 4, 1.5f, Paint.Green)).With(title, new FollowsItsTitle(title));
    }

    sealed record Control(Settings.ControlsNames Name, string Caption, string Icon, int Colour = 0, Paint? Disc = null);

    /// <summary>Shrinks a column of key names until the longest fits its cap, keeping each line on its row.</summary>
    sealed class KeyNames(float linePitch) : Component
    {
        const float CapWidth = 2.45f;

        /// <summary>
        /// Null until the first update, so even an empty text is fitted once.
        /// </summary>
        string? fitted;

        protected override void OnLateUpdate()
        {
            var names = Node.Get<TextRenderer>();
            // Measuring is skipped while the text stays the same.
            if (names.Text == fitted)
                return;
            (fitted, names.Size) = (names.Text, KeySize);
            // The size was just reset to KeySize, so the width is measured at full size and short
            // names grow back after long ones. A width of 3.5 gives a factor of 0.7 and a size of
            // 0.266; narrower texts keep 0.38.
            names.Size *= Math.Min(1, CapWidth / names.LocalBounds.Width);
            // Spacing is a multiple of the text size, so it must grow as the size shrinks: 0.98 /
            // 0.266 is about 3.68, against 2.58 at full size.
            names.LineSpacing = linePitch / names.Size;
        }
    }

    /// <summary>The dialog places the title; the plank has to go along.</summary>
    sealed class FollowsItsTitle(Node title) : Component
    {
        protected override void OnLateUpdate()
        {
            // Zero means that the title already sits on the plank.
            if (title.LocalPosition == Vector3.Zero)
                return;
            // Moving the plank carries its child along, so the title is briefly offset twice.
            // Clearing its local position afterwards brings it back onto the plank; in the reverse
            // order the target would be lost.
            Node.Position = title.Position;
            title.LocalPosition = Vector3.Zero;
        }
    }
}
