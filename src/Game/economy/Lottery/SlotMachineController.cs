/*
 * Course of a visit to the egg lottery. OnStart either opens a round through OnLoteryActive or,
 * without tickets, shows the buy label. In a round, ScreenTap calls stopLottery on the first
 * press; endLottery then draws the prize and starts the timed routines that reveal it and leave.
 * The ways out meet in backToPrevScene, which saves the prize before it changes the scene, and
 * OnDestroy saves once more for endings that bypass it.
 */
namespace VuskRunner;

/// <summary>The egg lottery: takes a ticket, lets the player stop the eggs, and grants the prize as the scene is left.</summary>
public sealed partial class SlotMachineController : GUIController
{
    const float MusicStart = 60.1f;
    const float Dim = 0.8f;
    const float ReminderDelay = 3, BlinkSeconds = 0.5f;

    // Seconds after the egg has cracked.
    const float FanfareDelay = 1, TapToLeaveDelay = 1.5f, LeaveDelay = 4;

    const float LeaveAfterResumeDelay = 1.5f;

    /// <summary>The wait for each free ticket after the first; the last one repeats.</summary>
    static readonly int[] TimerSteps = [600, 3600, 7200, PointsManager.LongestTimer];

    public required AudioClip wingSound;

    bool stopped;
    bool isLottery = true;
    bool isLeaving;

    static GameManagerScript Manager => GameManagerScript.Instance;

    static HeroGameState Hero => Manager.heroGameState;

    static ScreenFaderController screenFader => Scene.Get<ScreenFaderController>();

    PointsManager pointsManager => Node.Child("PointsFieldsManager").Get<PointsManager>();
    lotteryController Eggs => Node.Child("eggs").Get<lotteryController>();
    Node reminder => Node.Child("reminder");

    Node BuyLabel => Node.Child("BuyLots");

    Node pterodactyl => Node.Child("SlotMachinePterodactyl");

    public bool isLotteryActive() => isLottery;

    public void OnLoteryActive()
    {
        initAwards();
        StartRoutine(showReminder(ReminderDelay));
        // ScreenTap is switched on only for a round, so that a press stops the eggs.
        Node.FindAbove<BoxCollider>()!.Enabled = Node.Get<ScreenTap>().Enabled = true;
        pointsManager.hidePanels();

        // The first ticket used after the clock has run out starts it again.
        if (Hero.startedSlotMachine == 0)
            setTimer();
        else if (Hero.lotsCount > 0 && !Hero.usedLots)
        {
            Hero.usedLots = true;
            setTimer();
        }
        // Taken after the test above, which reads lotsCount: a last ticket must still count there
        // to restart the clock.
        Hero.decreaseLots();
    }

    public void setTimer()
    {
        // startedSlotMachine serves as the index: 0 gives 600 seconds, 1 gives 3600, 2 gives 7200,
        // and from 3 on it is 14400. The counter stops rising at 4, and Min keeps it within the
        // array.
        pointsManager.StartTimer(TimerSteps[Math.Min(Hero.startedSlotMachine, TimerSteps.Length - 1)]);
        if (Hero.startedSlotMachine < TimerSteps.Length)
            Hero.startedSlotMachine++;
    }

    public void showBuyLabel()
    {
        BuyLabel.Active = pointsManager.Node.Active = true;
        stopPteroAndEggs();
    }

    public void stopPteroAndEggs()
    {
        pterodactyl.Active = false;
        Eggs.stopAnimation();
    }

    public void stopLottery()
    {
        // The flag stops a reminder that is still waiting out its three seconds, and
        // CancelDelayedCalls stops one that is already blinking. Without both, it could reappear
        // after the press.
        stopped = true;
        Eggs.stopLottery();
        reminder.Active = false;
        CancelDelayedCalls(nameof(blink));
    }

    public void endLottery()
    {
        // The draw comes first, so that leaving at any later moment finds a prize to save.
        createAwardLabel();
        Eggs.endLottery();
        screenFader.fadeToColor(0, 0, 0, Dim);
        StartRoutine(slowlyShowAwardLabel(AlphaStepSeconds));
        // The player can leave by a press after 1.5 seconds; otherwise the scene leaves by itself
        // after 4.
        StartRoutine(backToPreviousScene(LeaveDelay));
        StartRoutine(PlayFanfareSound(FanfareDelay));
        StartRoutine(exitLottery(TapToLeaveDelay));
    }

    public void backToPrevScene()
    {
        // Saving comes before the isLeaving check, so a prize drawn after the fade-out began is
        // still granted by a later call.
        save();
        // A press, the back button, Escape and the timed routines can all arrive here, and only
        // the first may start the change of scene.
        if (isLeaving)
            return;
        isLeaving = true;
        // A null or empty previous scene leads to the main menu.
        screenFader.goToNextScene(Manager.previouslyLoadedScene is { Length: > 0 } previous ? previous : Constants.GAME_SCENE_MAINMENU);
    }

    public void blink() => reminder.Active = !reminder.Active;

    public void playSound(AudioClip clip) => Node.Get<AudioSource>().PlayOneShot(clip);

    public override void ButtonClick(string name)
    {
        if (name == "backButton")
            backToPrevScene();
    }

    public IEnumerator<Wait> showReminder(float wait)
    {
        yield return Wait.Seconds(wait);
        if (!stopped)
            Every(0, BlinkSeconds, blink);
    }

    public IEnumerator<Wait> backToPreviousScene(float wait)
    {
        yield return Wait.Seconds(wait);
        backToPrevScene();
    }

    public IEnumerator<Wait> PlayFanfareSound(float wait)
    {
        yield return Wait.Seconds(wait);
        Manager.PlayVuskSound(SoundNames.Fanfar);
    }

    public IEnumerator<Wait> exitLottery(float wait)
    {
        yield return Wait.Seconds(wait);
        Node.Get<ScreenTap>().endLottery();
    }

    protected override void OnCreate()
    {
        // Must come first, as Manager and Hero below both go through the instance it provides.
        GameManagerScript.CreateIfMissing();
        Instance = this;
        Device.Current.KeepScreenAwake = false;
        Manager.InitMissionsManager();
        Manager.isLotteryActive = Hero.lotsCount > 0;
    }

    protected override void OnStart()
    {
        Manager.PlayInTimeMusic(SoundNames.menuMusic_1, MusicStart);
        Node.Get<AudioSource>().Volume = Manager.settings.EffectsVolume;
        // Copied before the round opens, because StartTimer sets the manager's flag to false while
        // this round is still going on.
        isLottery = Manager.isLotteryActive;
        if (isLottery)
        {
            OnLoteryActive();
            return;
        }
        showBuyLabel();
        screenFader.fadeToColor(0, 0, 0, Dim);
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            backToPrevScene();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Coming back from a pause ends the visit after 1.5 seconds, whether or not a prize has
        // been drawn.
        if (!paused)
            StartRoutine(backToPreviousScene(LeaveAfterResumeDelay));
    }

    // The egg can crack while the scene is already fading out, and the window can be closed on a prize.
    protected override void OnDestroy() => save();
}
