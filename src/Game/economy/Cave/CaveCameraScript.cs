/*
 * Pages through the forms in vusks by setting run states on them; the movement itself is left to
 * each form's controller. actualVuskCounter selects the current form, and Shown and actualHero
 * must agree with it. Page sends one form out and brings the next in from the opposite side, then
 * has CheckVuskTap decide whether the hero can be tapped. Separately, lockUI and the purchase lock
 * object hold the interface during a purchase or a presentation. OnStart must run first, as it
 * finds the scene objects that the other methods use.
 */
using static VuskRunner.PlatformerController2dCave;

namespace VuskRunner;

/// <summary>
/// Walks the hero's forms on and off the Cave's floor, brings the collection wall close, and locks the interface.
/// </summary>
public sealed class CaveCameraScript : Component
{
    public enum BackgroundStatus { NORMAL, CLOSE }

    const float WingsX = 15;
    const float TapDelay = 0.5f;

    static readonly Vector2 HopImpulse = new(0, 20);

    /// <summary>
    /// Static, so it outlasts the scene; OnStart therefore resets it, directly and without firing
    /// an animation trigger.
    /// </summary>
    public static BackgroundStatus currentStatus;

    public required GUICave guiCave;
    public required PlatformerController2dCave[] vusks;
    public bool lockUI;

    Collider vuskTapCollider = null!;
    Animator backgroundAnimation = null!;
    Node purchaseLock = null!;
    bool isTapWanted;

    /// <summary>The form that is shown, from 0.</summary>
    public int actualVuskCounter { get; private set; }

    /// <summary>Null until the scene starts.</summary>
    public PlatformerController2dCave? actualHero { get; private set; }

    public BackgroundStatus setBackgroundStatus
    {
        get => currentStatus;
        set
        {
            currentStatus = value;
            // Fires on every assignment, even when the status stays the same.
            backgroundAnimation.SetTrigger(value == BackgroundStatus.CLOSE ? "show" : "hide");
        }
    }

    /// <summary>
    /// Follows the counter, so within Page it means the leaving form before the counter changes and
    /// the entering form after.
    /// </summary>
    PlatformerController2dCave Shown => vusks[actualVuskCounter];

    public static void enableLoadingIcon() => Scene.Get("LoadingObject").Children[0].Active = true;

    public static void disableLoadingIcon() => Scene.Get("LoadingObject").Children[0].Active = false;

    public void RightArrow() => Page(1, RunStatus.RUN_MID_RIGHT, RunStatus.RUN_LEFT_MID);

    public void LeftArrow() => Page(-1, RunStatus.RUN_MID_LEFT, RunStatus.RUN_RIGHT_MID);

    public void actualVuskOutOfScreen() => Shown.state = RunStatus.GO_OUT;

    public void actualVuskComeBackToScreen()
    {
        Shown.Node.Active = true;
        // A form at or right of the middle gets GO_IN; one to the left runs in as if paged from
        // that side.
        Shown.state = Shown.Node.X >= 0 ? RunStatus.GO_IN : RunStatus.RUN_LEFT_MID;
    }

    public void vuskHit() => Shown.Node.Get<Animator>().SetTrigger("Hit2");

    public void vuskJump()
    {
        if (Shown.grounded)
            Shown.Node.Get<Body>().AddImpulse(HopImpulse);
    }

    /// <summary>The hero can be tapped only while he stands in view. His first standstill also ends a presentation.</summary>
    public void CheckVuskTap()
    {
        var canTap = !guiCave.IsAnyPanelOpen && Shown.state == RunStatus.IDLE;
        // Only a change starts the wait, so repeated calls do not keep putting it off. A wait
        // still running is replaced, and its outcome is dropped.
        if (canTap != isTapWanted)
        {
            isTapWanted = canTap;
            StopRoutines(nameof(SwitchTapSoon));
            StartRoutine(SwitchTapSoon());
        }
        // An open panel blocks the tap at once, without the delay.
        if (guiCave.IsAnyPanelOpen)
            vuskTapCollider.Enabled = false;
        if (!canTap)
            return;
        lockUI = false;
        CaveManager.Instance.setVuskUnlockedBoolToFalse();
    }

    /// <summary>
    /// The chained assignment shows the lock object and sets lockUI to the same value, so the two
    /// change together.
    /// </summary>
    public void lockUIInfo(int sortingLayerOrder) =>
        lockUI = purchaseLock.Sorted(SortingLayer.UI, sortingLayerOrder).Active = true;

    public void unlockUIInfo() => lockUI = purchaseLock.Active = false;

    protected override void OnStart()
    {
        vuskTapCollider = Scene.Get("VuskTapCollider").Get<Collider>();
        backgroundAnimation = Scene.Get("Background").Get<Animator>();
        purchaseLock = Scene.Get("PuchaseLockObject").Children[0];
        vuskTapCollider.Enabled = purchaseLock.Active = false;
        currentStatus = BackgroundStatus.NORMAL;

        actualVuskCounter = CaveManager.currentVuskState;
        actualHero = Shown;
        foreach (var form in vusks)
            form.Enabled = true;
        // A newly unlocked form starts with the interface locked, and CheckVuskTap lifts that once
        // the form stands idle with no panel open.
        lockUI = Shown.unlockVusk = CaveManager.newVuskUnlocked;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // An open popup keeps its lock, or the list under it could be bought from.
        if (paused || guiCave.infoDialogOn)
            return;
        unlockUIInfo();
        disableLoadingIcon();
    }

    void Page(int step, RunStatus leaving, RunStatus entering)
    {
        // While isActive is set on the current form, the arrow press is ignored and not queued.
        if (Shown.isActive)
            return;
        Shown.state = leaving;
        // The length is added because % keeps a negative sign in C#. With three forms, a step of
        // -1 from 0 gives (0 - 1 + 3) % 3 = 2, and a step of 1 from 2 gives 0.
        actualVuskCounter = (actualVuskCounter + step + vusks.Length) % vusks.Length;
        actualHero = Shown;
        // Enters from the side opposite to the step: 1 places the form at X -15, -1 at 15. It is
        // placed before it is switched on.
        Shown.Node.At(-step * WingsX, 1, 2).Active = true;
        Shown.state = entering;
        CheckVuskTap();
    }

    IEnumerator<Wait> SwitchTapSoon()
    {
        yield return Wait.Seconds(TapDelay);
        // Reads the wish after the wait, so the collider gets the latest decision.
        vuskTapCollider.Enabled = isTapWanted;
    }
}
