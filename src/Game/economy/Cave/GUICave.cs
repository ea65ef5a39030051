/*
 * Keeps track of the one list or collection wall that is open and routes buttons and the back key
 * accordingly. The state lies in openList and buttonCollection; opening either first runs backAll,
 * which closes an open panel by calling its own button method again. The camera script's lockUI
 * stops panels from opening or closing. OnUpdate doesn't take part in the switching but reads the
 * state each frame to set the dimming and the arrows.
 */
namespace VuskRunner;

/// <summary>The Cave's interface: which panel is open, and what each button and the back key do about it.</summary>
public sealed class GUICave : Component
{
    /// <summary>A sliding list and the button that opens it.</summary>
    sealed record ListPanel(GUIManager Button, Node ScrollView)
    {
        public Node Container => ScrollView.Children[0];
    }

    const float ListX = -20;
    const float ListDim = 0.8f;
    const float RestDim = 0.1f;
    const float ArrowDelay = 0.4f;
    const float InfoSoundDelay = 0.1f;
    const int TestPiece = 3;

    public required Node guiLeftObject;
    public required Node guiRightObject;
    public required Node popup;
    public bool infoDialogOn;

    ListPanel Abilities = null!, Items = null!, Powerups = null!;
    /// <summary>
    /// Null while no list is open. ListPanel is a record, so comparing it compares its button and
    /// scroll view, which differ from list to list.
    /// </summary>
    ListPanel? openList;
    GUIManager guiCollection = null!;
    Node ListObject = null!;
    ScreenFaderController screenFader = null!;
    CaveCameraScript cameraScript = null!;
    /// <summary>
    /// The dimming last asked of the fader, kept so that a fade starts on a change and not on each
    /// frame.
    /// </summary>
    bool isFaded;
    /// <summary>
    /// Set once the way to the main menu has begun, so that pressing back again doesn't start the
    /// change of scene twice.
    /// </summary>
    bool isEndingScene;
    float secondsWithNothingOpen;

    public bool buttonAbilities => openList == Abilities;
    public bool buttonItems => openList == Items;
    public bool buttonPowerups => openList == Powerups;
    public bool buttonCollection { get; private set; }
    public bool IsAnyPanelOpen => openList != null || buttonCollection;

    public void abilities_btn()
    {
        Click();
        Toggle(Abilities);
    }

    public void items_btn()
    {
        Click();
        Toggle(Items);
    }

    public void powerups_btn() => Toggle(Powerups);

    public void collection_btn()
    {
        Click();
        if (!cameraScript.lockUI)
        {
            if (buttonCollection)
                CloseCollection();
            else
                OpenCollection();
        }
        cameraScript.CheckVuskTap();
    }

    public void VuskHomeButton() => backAll();

    public void LeftArrowButton() => cameraScript.LeftArrow();

    public void RightArrowButton() => cameraScript.RightArrow();

    /// <summary>
    /// A locked form answers with the disabled sound; an unlocked one picks one of two moves at
    /// random.
    /// </summary>
    public void VuskTapCollider()
    {
        if (cameraScript.actualHero!.stateLocked == PlatformerController2dCave.ActveStatus.LOCKED)
            GameManagerScript.Instance.PlaySoundEffect(SoundNames.BtnClickDisable);
        else if (Rng.Below(2) == 1)
            cameraScript.vuskHit();
        else
            cameraScript.vuskJump();
    }

    /// <summary>For trying the wall out; nothing is saved.</summary>
    public void CollectionObject() =>
        CaveManager.collectionObjects[TestPiece].state = VuskRunner.CollectionObject.CollectionState.UNLOCKED;

    /// <summary>
    /// The names must match the nodes in the scene. The tally of charges opens the items list as
    /// well, and a name not listed here gets the click sound alone.
    /// </summary>
    public void ButtonClick(Node button)
    {
        Click();
        switch (button.Name)
        {
            case "ItemsLeftList": items_btn(); break;
            case "back_btn": BackButton(); break;
            case "ExitButton": exitDialogInfo(); break;
            case "arrowLeft": cameraScript.LeftArrow(); break;
            case "arrowRight": cameraScript.RightArrow(); break;
            case "grafikaPlus": screenFader.goToNextScene(Constants.GAME_SCENE_STORE); break;
            case "vusk_home_btn": backAll(); break;
        }
    }

    /// <summary>
    /// Closes by toggling, so each button method is called only if its panel is open; otherwise the
    /// call would open it. While the camera's lockUI is set the toggles do nothing, but the popup
    /// is still hidden.
    /// </summary>
    public void backAll()
    {
        if (buttonAbilities)
            abilities_btn();
        if (buttonCollection)
            collection_btn();
        if (buttonItems)
            items_btn();
        if (buttonPowerups)
            powerups_btn();
        popup.Active = false;
        CaveCameraScript.disableLoadingIcon();
    }

    /// <summary>
    /// The innermost layer goes first: with the info dialog over a list, one press closes the
    /// dialog, the next the list, and a third leaves for the main menu.
    /// </summary>
    public void BackAction()
    {
        if (infoDialogOn)
            exitDialogInfo();
        else
            BackButton();
    }

    public void BackButton()
    {
        if (!cameraScript.lockUI)
        {
            if (IsAnyPanelOpen)
                backAll();
            else if (!isEndingScene)
            {
                isEndingScene = true;
                screenFader.goToNextScene(Constants.GAME_SCENE_MAINMENU);
            }
        }
        cameraScript.CheckVuskTap();
    }

    public void exitDialogInfo()
    {
        popup.Active = infoDialogOn = false;
        cameraScript.unlockUIInfo();
    }

    public void playInfoDialogCaveSound() =>
        After(InfoSoundDelay, () => GameManagerScript.Instance.PlaySoundEffect(SoundNames.Poof));

    /// <summary>Does nothing: the lock is the <see cref="CaveCameraScript"/>'s.</summary>
    public void lockUI() { }

    /// <inheritdoc cref="lockUI"/>
    public void unlockUI() { }

    protected override void OnCreate()
    {
        var buttons = Scene.Get("Buttons");
        // Must be set before the calls of Panel below, which look up their scroll views under it.
        ListObject = Scene.Get("ListObject");
        ListPanel Panel(string button, string view) => new(buttons.Child(button).Get<GUIManager>(), ListObject.Child(view));

        Abilities = Panel("abilities_btn", "ScrollViewAbilities");
        Items = Panel("items_btn", "ScrollViewItems");
        Powerups = Panel("powerups_btn", "ScrollViewPowerups");
        guiCollection = buttons.Child("collection_btn").Get<GUIManager>();
        screenFader = Scene.Get<ScreenFaderController>();
        cameraScript = Scene.Get<CaveCameraScript>();
    }

    protected override void OnUpdate()
    {
        // Compares the dimming shown with the one wanted. Moving straight from one list to another
        // within a frame leaves both equal, so no new fade starts.
        if (isFaded != (openList != null))
        {
            isFaded = !isFaded;
            screenFader.fadeToColor(0, 0, 0, isFaded ? ListDim : RestDim);
        }

        // Drops to 0 at once when a panel opens, which hides the arrows without a fade, and counts
        // up again after it closes.
        secondsWithNothingOpen = IsAnyPanelOpen ? 0 : secondsWithNothingOpen + Time.Delta;
        ShowArrow(guiLeftObject);
        ShowArrow(guiRightObject);

        if (Input.WasReleased(Key.Escape))
            BackAction();
    }

    static void Click() => GameManagerScript.Instance.PlaySoundEffect(SoundNames.BtnClickSound);

    void ShowArrow(Node arrow)
    {
        // The arrows can be touched only when fully visible: after 0.1 seconds the opacity is 0.25
        // and the collider is still off.
        arrow.Get<Collider>().Enabled = secondsWithNothingOpen >= ArrowDelay;
        arrow.Opacity = Maths.Clamp01(secondsWithNothingOpen / ArrowDelay);
    }

    void Toggle(ListPanel list)
    {
        if (!cameraScript.lockUI)
        {
            if (openList == list)
                SetOpen(list, false);
            else
                Open(list);
        }
        cameraScript.CheckVuskTap();
    }

    void Open(ListPanel list)
    {
        // Closes whatever is open before the new list is recorded; after SetOpen it would close
        // the list just opened.
        backAll();
        var generator = list.Container.Get<CaveListGenerator>();
        // generateList returns at once if the list has been built, so calling it on each opening
        // is cheap.
        if (generator.shopLoaded)
            generator.generateList();
        // Puts the container back at height 0, so a list opens at its top wherever it was last
        // scrolled.
        ListObject.Get<ScrollController>().Open(list.Container.At(ListX, 0));
        // Must precede the loading icon below, because SetOpen switches that icon off.
        SetOpen(list, true);
        if (!generator.shopLoaded)
            CaveCameraScript.enableLoadingIcon();
    }

    void SetOpen(ListPanel list, bool open)
    {
        openList = open ? list : null;
        list.Button.state = open ? GUIManager.BUTTON_STATE.ENABLE : GUIManager.BUTTON_STATE.NORMAL;
        list.ScrollView.Get<Animator>().SetBool("animate", open);
        // With the collider off, a closed list takes no touches from what lies behind it.
        ListObject.Get<Collider>().Enabled = open;
        CaveCameraScript.disableLoadingIcon();
    }

    void OpenCollection()
    {
        // Runs while buttonCollection is still false; were it true, backAll would call
        // collection_btn and close the wall again.
        backAll();
        // Opening the wall counts as having seen the new piece: this hides the mark and clears the
        // notice in the record.
        CaveManager.markManageCollection(false);
        guiCollection.state = GUIManager.BUTTON_STATE.ENABLE;
        cameraScript.setBackgroundStatus = CaveCameraScript.BackgroundStatus.CLOSE;
        cameraScript.actualVuskOutOfScreen();
        buttonCollection = true;
    }

    void CloseCollection()
    {
        guiCollection.state = GUIManager.BUTTON_STATE.NORMAL;
        cameraScript.setBackgroundStatus = CaveCameraScript.BackgroundStatus.NORMAL;
        cameraScript.actualVuskComeBackToScreen();
        buttonCollection = false;
    }
}
