/*
 * Shows one of three panels and writes the player's choice straight into the shared settings. On
 * being enabled it remembers the current receiver of button presses, takes its place in
 * GUIController.Instance and prepares for touch or keys; CloseDialog gives the place back. Binding
 * a key takes two calls: ActiveColliders picks the control, then OnKeyPressed stores the next
 * acceptable key in its slot.
 */
namespace VuskRunner;

/// <summary>Chooses between the two touch layouts or, without a touch screen, binds the controls to keys.</summary>
public sealed class ControlsSwitchDialog : GUIController
{
    public const string TemplatePath = "ControlsSwitchDialog";
    public const string ChooseAControl = "click Control to change";

    const int NoControl = -1;
    /// <summary>
    /// The first five entries of ControlsKeyCodes are shown as moves and the rest as power-ups, so
    /// the order of that list matters.
    /// </summary>
    const int MoveCount = 5;
    const float DistanceFromCamera = 99;
    const float TitleMargin = 1.5f;

    GUIController? oldController;
    Settings settings = null!;
    Node normalPanel = null!, newPanel = null!, keyboardPanel = null!;
    TextRenderer buttonTitle = null!, infoText = null!, controlsKeyCodes = null!, powerUpsKeyCodes = null!;
    SpriteRenderer? lastColliderSprite;
    int currentControlPosition = NoControl;

    public override void ButtonClick(string name)
    {
        switch (name)
        {
            // The same button has two jobs: with touch it switches layouts, and without touch the
            // next case matches instead and closes the dialog.
            case "SwitchButton" when Input.HasTouch:
                SwitchControls();
                break;
            case "SwitchButton" or "CloseButton":
                CloseDialog();
                break;
            case "ResetButton":
                settings.resetControls();
                ReloadControlsTexts();
                break;
        }
    }

    public void SwitchControls()
    {
        if (settings.controlsMode == Settings.ControlsModes.Keyboard)
        {
            CloseDialog();
            return;
        }
        settings.controlsMode = settings.controlsMode == Settings.ControlsModes.Standard
            ? Settings.ControlsModes.ScreenClick
            : Settings.ControlsModes.Standard;
        ShowPanel();
    }

    /// <summary>The controller it replaced saves the settings.</summary>
    public void CloseDialog()
    {
        // Handed back before the call below, so that the old controller is the receiver again
        // while it handles the closing. Destroy waits until the end of the frame, and OnDestroy
        // then restores Instance once more.
        Instance = oldController;
        oldController?.ButtonClick("CloseControlsDialog");
        Node.Destroy();
    }

    public void ReloadControlsTexts()
    {
        var keys = settings.ControlsKeyCodes;
        controlsKeyCodes.Text = string.Concat(keys[..MoveCount].Select(key => key + "\n"));
        powerUpsKeyCodes.Text = string.Join("\n\n", keys[MoveCount..]);
    }

    public void ClearColliders() => lastColliderSprite?.Enabled = false;

    /// <summary>Makes a control wait for its new key.</summary>
    public void ActiveColliders(Node field, int position)
    {
        lastColliderSprite = field.Get<SpriteRenderer>();
        infoText.Text = "Press Key to Set control";
        currentControlPosition = position;
    }

    protected override void OnCreate()
    {
        // Hung on the camera, so the dialog moves with it and keeps its place on the screen.
        Node.SetParent(Camera.Main.Node, keepWorldPose: false);
        Node.LocalPosition = new(0, 0, DistanceFromCamera);
    }

    protected override void OnEnable()
    {
        settings = GameManagerScript.Instance.settings;
        // Asked before Instance changes, or the answer would be this dialog. When Instance is
        // empty, the exception keeps the search through the scene from returning it too.
        oldController = FindReceiver(except: this);
        Instance = this;
        FindPieces();
        if (Input.HasTouch)
            PrepareForTouch();
        else
            PrepareForKeyboard();
        ShowPanel();
    }

    protected override void OnKeyPressed(Key key)
    {
        // Escape goes back and pauses everywhere, so it cannot be a control as well.
        if (currentControlPosition == NoControl || key is Key.None or Key.Escape || Input.HasTouch)
            return;
        // Also refuses the key that the control has already. The control goes on waiting, so the
        // player can press another at once.
        if (settings.ControlsKeyCodes.Contains(key))
        {
            infoText.Text = "This key is already in use";
            return;
        }
        settings.ControlsKeyCodes[currentControlPosition] = key;
        ReloadControlsTexts();
        currentControlPosition = NoControl;
        ClearColliders();
        infoText.Text = ChooseAControl;
    }

    // Being disabled has just cleared it.
    protected override void OnDestroy() => Instance = oldController;

    void FindPieces()
    {
        (normalPanel, newPanel, keyboardPanel) = (Node.Child("NormalPanel"), Node.Child("NewPanel"), Node.Child("KeyboardPanel"));
        // Includes the inactive panels, because ShowPanel may show them later.
        foreach (var button in Node.AllBelow<ButtonClick>(includeInactive: true))
            button.guiController = this; // Any controller that is switched off clears Instance, even while this is open.
        buttonTitle = Node.Child("SwitchButton/Title").Get<TextRenderer>();
        infoText = keyboardPanel.Child("Description").Get<TextRenderer>();
        controlsKeyCodes = keyboardPanel.Child("Controls/Descriptions").Get<TextRenderer>();
        powerUpsKeyCodes = keyboardPanel.Child("PowerUps/Descriptions").Get<TextRenderer>();
    }

    void PrepareForKeyboard()
    {
        settings.controlsMode = Settings.ControlsModes.Keyboard;
        buttonTitle.Text = "ACCEPT\nCONTROLS";
        var place = buttonTitle.Node.Get<ScreenRelativePosition>();
        (place.verticalEdge, place.verticalMargin) = (VerticalEdge.RIGHT, TitleMargin);
        ReloadControlsTexts();
    }

    // In a run the layouts stay translucent, to show the zones over the level itself.
    void PrepareForTouch()
    {
        if (Scene.Name == Constants.GAME_SCENE_RUN)
            return;
        buttonTitle.Text = "SWITCH\nCONTROLS";
        // Stryker disable once Boolean: only the panels themselves are hidden, and the search enters their children either way
        foreach (var sprite in normalPanel.AllBelow(true, newPanel.AllBelow<SpriteRenderer>(true)))
            sprite.Alpha = 1;
    }

    void ShowPanel()
    {
        keyboardPanel.Active = !Input.HasTouch;
        newPanel.Active = Input.HasTouch && settings.controlsMode == Settings.ControlsModes.ScreenClick;
        // Leaves exactly one panel active. newPanel is settled first because this line reads it;
        // with touch, any mode but ScreenClick, even Keyboard, shows the normal panel.
        normalPanel.Active = Input.HasTouch && !newPanel.Active;
    }
}
