/*
 * Start-up, visibility and buttons of the two panels, while the counting routine and the ticket
 * clock live in the class's other halves. OnEnable starts the counter, and OnStart brings the
 * number and the clock in line with the hero's record. Which routines run depends on the scene:
 * the lottery shows a fixed number, and the run scene does not start the clock from here.
 */
namespace VuskRunner;

/// <summary>
/// The two panels at the screen's edges: the meat counter, and the lottery with its tickets and free-ticket clock.
/// </summary>
public sealed partial class PointsManager : GUIController
{
    const float HiddenMargin = -30;
    const float PressedEggScale = 0.9f;

    /// <summary>The lottery panel.</summary>
    public required Node SlotMachine;

    /// <summary>The meat counter's panel.</summary>
    public required Node Points;

    GUIController? oldInstance;

    static GameManagerScript Manager => GameManagerScript.Instance;

    static HeroGameState Hero => Manager.heroGameState;

    static bool IsInLottery => Scene.Name == Constants.GAME_SCENE_SLOTMACHINE;

    static ScreenFaderController screenFader => Scene.Get<ScreenFaderController>();

    public void showPanels() => SetMargins(0);

    public void hidePanels() => SetMargins(HiddenMargin);

    public void slotMachineClicked()
    {
        Manager.PlaySoundEffect(SoundNames.BtnClickSound);
        eggPic.LocalScale *= PressedEggScale;
        screenFader.goToNextScene(Constants.GAME_SCENE_SLOTMACHINE);
    }

    public void goToShop()
    {
        if (Scene.Name != Constants.GAME_SCENE_STORE)
            screenFader.goToNextScene(Constants.GAME_SCENE_STORE);
    }

    public override void ButtonClick(string name)
    {
        // Buttons are matched by method name, so renaming either method also changes the name its
        // button must send.
        if (name == nameof(slotMachineClicked))
            After(0, slotMachineClicked);
        else if (name == nameof(goToShop))
            After(0, goToShop);
    }

    /// <summary>
    /// Kept so that OnDisable can hand the role of current controller back to whoever held it.
    /// </summary>
    protected override void OnCreate() => oldInstance = Instance;

    protected override void OnEnable()
    {
        if (!IsInLottery)
            refreshMeatCounter();
    }

    protected override void OnStart()
    {
        // The count starts at the balance, so entering a scene does not replay earlier gains.
        meats = Hero.currentMeatsCollected;
        // On the first start StartTimer only records a timer of zero length. The clock started
        // below finds it already over, and GiveFreeTicket then clears firstStart without adding a
        // ticket.
        if (Hero.firstStart)
        {
            Hero.startedSlotMachine = 0;
            StartTimer(0);
        }
        if (Scene.Name != Constants.GAME_SCENE_RUN)
            startSlotMachineRefresh();

        if (IsInLottery)
            setPoints(meats);
        else
            refreshMeatCounter(); // A second routine beside OnEnable's: twice as quick until the panel is first hidden.
        refreshLotsCount();
    }

    protected override void OnDisable() => Instance = oldInstance;

    void SetMargins(float margin) =>
        Points.Get<ScreenRelativePosition>().verticalMargin = SlotMachine.Get<ScreenRelativePosition>().verticalMargin = margin;
}
