/*
 * Movement and looks of a hero form on the Cave's stage. Setting state turns the form to face its
 * run and, for a run towards the middle, shows or hides the shared padlock and colours the
 * sprites. OnUpdate then calls Run until the form arrives or is off the screen, and Stand while it
 * is idle. Both report to the camera through CheckVuskTap, and the camera's actualHero decides in
 * OnEnable which form enters.
 */
namespace VuskRunner;

/// <summary>
/// One of the hero's forms in the Cave: it runs to the middle, stands there and runs off, a black shape while locked.
/// </summary>
public sealed class PlatformerController2dCave : PlatformerCharacter2D
{
    public enum RunStatus { RUN_LEFT_MID, RUN_MID_RIGHT, RUN_RIGHT_MID, RUN_MID_LEFT, IDLE, GO_OUT, GO_IN }

    public enum ActveStatus { LOCKED, UNLOCKED }

    const float RunPace = 0.4f;
    const float SlowPace = 0.05f;
    const float SlowZone = 4;
    const float Middle = 1.5f;

    /// <summary>Far enough out on either side that no form, nor the tip of its tail, is still on the screen.</summary>
    const float Exit = 15;

    /// <summary>Play the unlocking at the next standstill.</summary>
    public bool unlockVusk;

    CaveCameraScript camera = null!;
    RunStatus status = RunStatus.IDLE;

    public ActveStatus stateLocked { get; set; }

    /// <summary>It is running.</summary>
    public bool isActive { get; private set; }

    public RunStatus state
    {
        get => status;
        // stateLocked has to be set before a run towards the middle begins, because the padlock
        // and the black colouring are taken from it here and are not updated when it changes
        // later.
        set
        {
            status = value;
            // The absolute value keeps the form's size and drops its old direction, so setting the
            // same state twice does not flip it back.
            Node.LocalScale = Node.LocalScale with { X = Heading * Math.Abs(Node.LocalScale.X) };
            if (value == RunStatus.GO_OUT)
                hideLockIcon();
            if (!IsComing)
                return;
            var locked = stateLocked == ActveStatus.LOCKED;
            Padlock.SetBool("show", locked);
            lockVuskDisplay(locked);
        }
    }

    static Animator Padlock => Scene.Get("klodka").Get<Animator>();

    int Heading => status is RunStatus.RUN_RIGHT_MID or RunStatus.RUN_MID_LEFT or RunStatus.GO_IN ? -1 : 1;

    bool IsComing => status is RunStatus.RUN_LEFT_MID or RunStatus.RUN_RIGHT_MID or RunStatus.GO_IN;

    public void unlock()
    {
        Padlock.SetTrigger("unlock");
        Padlock.Node.Children[0].Active = true;
        hideLockIcon();
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.Fanfar);
        stateLocked = ActveStatus.UNLOCKED;
        lockVuskDisplay(false);
    }

    public void showLockIcon() => Padlock.SetBool("show", true);

    public void hideLockIcon() => Padlock.SetBool("show", false);

    public void lockVuskDisplay(bool locked)
    {
        // Inactive parts are coloured too, or they would show the old colour when they are
        // switched on later.
        foreach (var sprite in Node.AllBelow<SpriteRenderer>(includeInactive: true))
            sprite.Color = locked ? Color.Black : Color.White;
    }

    public void offOnParticle(bool on) => dustSystem.Emission = on;

    public void landEffect()
    {
        if (Math.Abs(Node.X) <= SlowZone)
            GameManagerScript.Instance.PlayVuskSound(SoundNames.VuskJump);
    }

    public void AnimatorStepSoundCave()
    {
        // A form making way for another runs off without step sounds, while GO_OUT keeps them.
        if (status is not (RunStatus.RUN_MID_RIGHT or RunStatus.RUN_MID_LEFT))
            AnimatorStepSound();
    }

    public void AnimatorVuskHit() => GameManagerScript.Instance.PlayVuskSound(SoundNames.Poof);

    protected override void OnEnable()
    {
        camera = Scene.Get<CaveCameraScript>();
        state = RunStatus.IDLE;
        // The chosen form runs in from the left, and others switch themselves off. While no form
        // has been chosen, this one stays active and idle.
        if (camera.actualHero == this)
        {
            state = RunStatus.RUN_LEFT_MID;
            ResetState();
        }
        else if (camera.actualHero != null)
            Node.Active = false;
    }

    protected override void OnUpdate()
    {
        isActive = status != RunStatus.IDLE;
        offOnParticle(isActive);
        if (isActive)
            Run();
        else
            Stand();
    }

    void Run()
    {
        // Multiplying by the heading makes progress grow along the run in either direction. A form
        // coming from the right at X 12 has progress -12, slows from -4 (X 4) and stops at -1.5 (X
        // 1.5). One running off is done at 15.
        var progress = Node.X * Heading;
        Walk(RunPace * Heading);
        if (IsComing && progress >= -SlowZone)
            Walk(SlowPace * Heading);
        if (progress < (IsComing ? -Middle : Exit))
            return;
        // IsComing must be read before the status is reset, since it is false for IDLE and an
        // arriving form would vanish. The field is written directly because the setter would turn
        // a form that came from the right to face right.
        Node.Active = IsComing;
        status = RunStatus.IDLE;
        camera.CheckVuskTap();
    }

    void Stand()
    {
        // The request is cleared just below, so the fanfare and the padlock's opening play once
        // for each request.
        if (unlockVusk)
            unlock();
        unlockVusk = false;
        Walk(0);
        camera.CheckVuskTap();
    }

    void Walk(float pace) => Move(pace, false, false, false, false, false);
}
