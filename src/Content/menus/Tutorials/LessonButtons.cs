/*
 * Builds the control that a lesson waits for and the hand that taps it. For and the two power-up
 * methods choose what is built, Control supplies the glow and the verb, and Pulse adds the
 * animator that brings them into view. ZoneOf decides whether a share of the screen replaces the
 * button, and the face, the verb, the ribbon's width and the hand's height follow its answer. Run
 * buttons use Place as it stands, whereas power-ups convert it into the measures of the scaled
 * stage.
 */
using static Tarvosk.Content.Kit;
using static VuskRunner.Settings;

namespace Tarvosk.Content;

/// <summary>The control that a lesson asks for, below its stage: the run's own button on a touch screen, otherwise its key.</summary>
static class LessonButtons
{
    /// <summary>Where it sits on the tablet.</summary>
    public static readonly Vector2 Place = new(4.2f, -3.05f);

    const float GaugeScale = 1.25f, KeyBesideGauge = 1.6f, HandLow = -0.42f, HandHigh = 0.2f;

    /// <summary>Null for a power-up, whose button is the lesson's "enemy".</summary>
    public static Node? For(ControlsNames control, TutorialManagerScript tutorial) => control switch
    {
        ControlsNames.Jump => Button("ButtonJump", "jump", control, tutorial),
        ControlsNames.Down or ControlsNames.Crouch => Button("ButtonCrouch", "down", control, tutorial),
        ControlsNames.Slow => Button("ButtonSlow", "slow", control, tutorial),
        ControlsNames.Attack => Button("ButtonAttack", "attack", control, tutorial),
        _ => null,
    };

    public static Node TimeSlow() => PowerUp(RunButtons.Gauge("ButtonTimeSlow", Items.TimeSlow, "Teal"), ControlsNames.TimeSlow)
        .With(new TutorialButtonClick { clickable = true, emptyOnstart = true, defaultRechargeTime = 0.8f });

    public static Node Immortality() => PowerUp(RunButtons.Shield("ButtonImmortalityTutorial"), ControlsNames.Indestructibility)
        .With(new TutorialImmortalityButton(), RunEffects.Aura().Inactive());

    public static Node Hand(TutorialManagerScript tutorial)
    {
        // Stryker disable once String: the hand and the holder it taps from move as one, and nothing asks for the clip by name
        var tap = new Clip("Point", 0.8f, loop: true).Wave("Hand", Channel.X, 0.07f).Wave("Hand", Channel.Y, -0.1f);
        // The finger starts inactive. The jump's zone is tested on behalf of the whole layout:
        // without zones the hand has one height, so it needs no component to move it.
        return new Node("FingerObject", new Node("finger", new Animator(tap), MiniGames.Hand("Hand").Scaled(0.58f).Rotated(22)).Inactive())
            .At(Place.X + 0.5f, Place.Y + HandLow).With(ZoneOf(ControlsNames.Jump) == null ? null : new PointsAtTheZone(tutorial));
    }

    static Node Button(string name, string sprite, ControlsNames control, TutorialManagerScript tutorial)
    {
        var icon = new SpriteRenderer($"ui/hud/{sprite}");
        // Makes a new component at each call, because with a zone the handler is needed on two
        // nodes, the button and the area behind it. Crouch swaps its icon while touched; the
        // others only click.
        Component Press() => name == "ButtonCrouch"
            ? new TutorialButtonTouch(icon) { onSprite = Sprite.Load($"ui/hud/{sprite}Down"), tutorialScript = tutorial }
            : new ButtonClick { guiController = tutorial };

        var zone = ZoneOf(control);
        var face = Control(control, tutorial.vsTutorial ? "GO ON" : VerbOf(control)).With(zone is { } part ? SmallScreen(part, icon) : icon);
        var button = new Node(name, Press(), new BoxCollider(new Rect(-1, -1, Input.HasTouch ? 1 : 2, 1)), Pulse("Control"), face);
        // The area is a child of the button, which stands at Place, so its rectangle is centred on
        // -Place to lie around the origin that Place is measured from. Piece then cuts out the
        // control's share.
        if (zone is { } share)
            button.With(new Node(name, Press(), new BoxCollider(Rect.Around(-Place, Painting.ViewSize).Piece(share))).Ordered(Diorama.Back));
        return button.At(Place.X, Place.Y);
    }

    /// <summary>The share of the screen that stands in for a control's button, where the player's layout has none for it.</summary>
    static Rect? ZoneOf(ControlsNames control) =>
        !Input.HasTouch || GameManagerScript.Instance.settings.controlsMode != ControlsModes.ScreenClick ? null : control switch
        {
            ControlsNames.Jump => new Rect(0, Platformer2DUserControl.JumpZoneStart, 1, 1),
            ControlsNames.Down or ControlsNames.Crouch => new Rect(0, 0, 1, Platformer2DUserControl.JumpZoneStart),
            _ => null,
        };

    static Node SmallScreen(Rect zone, SpriteRenderer icon)
    {
        var screen = Rect.Centered(1.9f, 1.15f);
        // Both zones span the full width, so only the height of the lit part's centre is needed to
        // place the picture and the icon.
        var lit = screen.Piece(zone);
        return new Node("Screen", Card("Frame", screen.Width + 0.5f, screen.Height + 0.55f, dark: true),
            Stretched("Zone", "ui/tutorial/zone", lit.Width, lit.Height).At(0, lit.Center.Y),
            new Node("Icon", icon).At(-0.45f, lit.Center.Y).Scaled(0.42f));
    }

    static string VerbOf(ControlsNames control)
    {
        // A zone exists only on a touch screen, so the results with a place in them are "TAP HIGH"
        // for a jump, "HOLD LOW" for a crouch and "TAP LOW" for down.
        var verb = control is ControlsNames.Crouch or ControlsNames.Slow ? "HOLD" : Input.HasTouch ? "TAP" : "PRESS";
        return ZoneOf(control) == null ? verb : verb + (control == ControlsNames.Jump ? " HIGH" : " LOW");
    }

    // On a keyboard the gauge stays, as it does in a run, and makes room for its key.
    static Node PowerUp(Node gauge, ControlsNames control)
    {
        var shift = Input.HasTouch ? 0 : KeyBesideGauge;
        // Dividing by the stage's scale cancels it. On a keyboard the gauge moves 1.6 to the left;
        // its key, offset by 1.6 / 1.25 = 1.28 inside a gauge enlarged 1.25 times, lands back on
        // Place at its normal size.
        var place = (Place - new Vector2(shift, 0) - RunnerTutorials.StageOrigin) / Diorama.Scale;
        return gauge.With(new BoxCollider(new Rect(-0.7f, -0.7f, 0.7f + shift / GaugeScale, 0.7f)), Pulse(Input.HasTouch ? "Symbol" : "Control"),
                Control(control, VerbOf(control)).At(shift / GaugeScale, 0).Scaled(1 / GaugeScale))
            .At(place.X, place.Y).Scaled(GaugeScale / Diorama.Scale).Ordered(Diorama.Front + 1);
    }

    /// <summary>
    /// The glow and the verb start fully transparent and are seen only while Pulse runs. The node
    /// names matter, since the clip finds its targets by them.
    /// </summary>
    static Node Control(ControlsNames control, string verb) => new("Control", new TutorialControlsLoader { controlName = control },
        Picture("Glow", "ui/fx/rays").Tinted(Color.Hex(0xffc02a, 0)).Scaled(0.68f).Ordered(Diorama.Front),
        Ribbon("Verb", verb, ZoneOf(control) == null ? 1.7f : 2.6f).At(0, 1.08f).Faded(0).Ordered(Diorama.Front + 2));

    static Animator Pulse(string target)
    {
        // At 75 degrees a second the glow makes exactly one turn in 4.8 seconds, and the six
        // swells are whole too, so the loop has no visible seam. Change the length and the speed
        // together.
        var pulse = new Clip("Pulse", 4.8f, loop: true).Fade("Verb", (0, 1)).Fade("Glow", (0, 1))
            .Drive("Glow", Channel.Rotation, time => time * 75)
            .Wave(target, Channel.ScaleX, 0.06f, cycles: 6).Wave(target, Channel.ScaleY, 0.06f, cycles: 6);
        return new Animator(new Clip("Rest", 1), pulse)
            .When("Rest", "Pulse", button => button.GetBool("pulse"), 0.12f).When("Pulse", "Rest", button => !button.GetBool("pulse"), 0.2f);
    }

    sealed class PointsAtTheZone(TutorialManagerScript tutorial) : Component
    {
        /// <summary>
        /// The height is set anew each frame from the button now asked for: -2.85 for the jump,
        /// -3.47 for anything else.
        /// </summary>
        protected override void OnLateUpdate() => Node.LocalY = Place.Y + (tutorial.buttonName == "ButtonJump" ? HandHigh : HandLow);
    }
}
