using static VuskRunner.Settings;

namespace VuskRunner;

/// <summary>Reads the keys, or the touches in one of two layouts, and gives the hero his commands.</summary>
public sealed class Platformer2DUserControl : Component
{
    enum Button { Jump, Down, Slow, Attack }

    /// <summary>In the layout without a jump button, a tap above this share of the screen's height jumps.</summary>
    public const float JumpZoneStart = 0.4f;

    const float SlowMove = 0.5f;
    const float LongestTap = 0.3f;
    const float ShortestHold = 0.1f;

    const float ZoneWidth = Constants.GameButtonClickableHeight * Screen.Height;
    const float JumpZoneBottom = JumpZoneStart * Screen.Height;
    const float ButtonZoneTop = 0.26f * Screen.Height;

    // The pause button's corner.
    const float CornerBottom = 0.87f * Screen.Height;
    const float CornerLeft = Screen.Width - 0.6f * Screen.Height;

    // Stryker disable once Boolean: every run turns the input on or off before its first frame of play
    public bool userControl = true;
    public SpawnerManager.activeButtonsModes buttonMode;

    /// <summary>The finger that closes a dialog is still down when the run goes on, and commands nothing until it has been lifted.</summary>
    readonly HashSet<int> dialogFingers = [];

    PlatformerCharacter2D character = null!;
    RunnerGameController? runnerGameController;
    bool jump, attack, crouch, down;
    float moveSpeed;
    float touchDuration;

    /// <summary>Jump, down, slow and attack.</summary>
    public ButtonRunnerTouchEffect[] buttons { get; set; } = [];

    static Settings settings => GameManagerScript.Instance.settings;

    public void TurnOn()
    {
        if (buttons.Length == 0)
            FindButtons();
        userControl = true;
    }

    public void TurnOff() => userControl = false;

    public void KeyAction(int count) { }

    protected override void OnCreate()
    {
        character = Node.Get<PlatformerCharacter2D>();
        runnerGameController = Scene.Find<RunnerGameController>();
        FindButtons();
    }

    protected override void OnEnable() => StartRoutine(ReadButtonMode());

    protected override void OnUpdate()
    {
        // A dialog has the game paused, or had when this frame began, and the keys and touches are meant for it.
        var paused = Time.Scale == 0 || Time.Delta == 0;
        NoteNewFingers(paused);
        if (paused)
            return;
        jump = attack = crouch = down = false;
        moveSpeed = 1;
        if (userControl && Input.HasTouch)
            ReadTouches();
        else if (userControl)
            ReadKeys();
        character.Move(moveSpeed, crouch, jump, attack, down, false);
    }

    static bool IsInPauseCorner(Vector2 at) => at.Y >= CornerBottom && at.X >= CornerLeft;

    static Button? RightHandButton(float x) =>
        // Stryker disable once Equality: a finger exactly on the line between two zones may count for either
        x > Screen.Width - ZoneWidth ? Button.Attack : x > Screen.Width - 2 * ZoneWidth ? Button.Slow : null;

    static Button? StandardZone(Vector2 at) =>
        at.X < ZoneWidth ? Button.Jump : at.X < 2 * ZoneWidth ? Button.Down : RightHandButton(at.X);

    static Button ScreenClickZone(Vector2 at) =>
        // Stryker disable once Equality: a finger exactly on the line between two zones may count for either
        at.Y > JumpZoneBottom ? Button.Jump : at.Y < ButtonZoneTop ? RightHandButton(at.X) ?? Button.Down : Button.Down;

    void FindButtons() =>
        buttons = runnerGameController?.ControlButtons.AllBelow<ButtonRunnerTouchEffect>(includeInactive: true).ToArray() ?? [];

    IEnumerator<Wait> ReadButtonMode()
    {
        yield return Wait.Frame;
        var spawner = Scene.Find<SpawnerManager>();
        if (spawner == null)
            Log.Warning("Spawner manager not found button mode set to all");
        buttonMode = spawner?.activeButtonsMode ?? SpawnerManager.activeButtonsModes.all;
    }

    void NoteNewFingers(bool areOnDialog)
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began)
                _ = areOnDialog ? dialogFingers.Add(touches[i].Finger) : dialogFingers.Remove(touches[i].Finger);
    }

    void ReadKeys()
    {
        jump = settings.GetKeyDown(ControlsNames.Jump);
        down = settings.GetKey(ControlsNames.Down);
        crouch = settings.GetKey(ControlsNames.Crouch);
        attack = settings.GetKey(ControlsNames.Attack);
        if (settings.GetKey(ControlsNames.Slow))
            moveSpeed = SlowMove;
        if (settings.GetKeyDown(ControlsNames.TimeSlow))
            runnerGameController?.ButtonTimeSlowClick();
    }

    void ReadTouches()
    {
        var touches = Input.Touches;
        if (touches.Count == 0)
            touchDuration = 0;
        var screenClick = settings.controlsMode == ControlsModes.ScreenClick;
        for (var i = 0; i < touches.Count; i++)
        {
            var at = touches[i].Position;
            var zone = screenClick ? ScreenClickZone(at) : StandardZone(at);
            if (zone is not { } button || IsInPauseCorner(at) || dialogFingers.Contains(touches[i].Finger))
                continue;
            Press(button, touches[i]);
            if (!(screenClick && button == Button.Jump) && (int)button < buttons.Length)
                buttons[(int)button].setTouched();
        }
    }

    void Press(Button button, Touch touch)
    {
        var began = touch.Phase == TouchPhase.Began;
        switch (button)
        {
            case Button.Jump:
                jump |= began;
                break;
            case Button.Slow:
                moveSpeed = SlowMove;
                break;
            case Button.Attack:
                attack = true;
                break;
            case Button.Down:
                // A tap drops him; holding makes him crouch.
                touchDuration = (began ? 0 : touchDuration) + Time.Delta;
                if (touch.Phase == TouchPhase.Ended && touchDuration < LongestTap)
                    down = true;
                else if (touchDuration > ShortestHold)
                    crouch = true;
                break;
        }
    }
}
