namespace VuskRunner;

/// <summary>
/// Plays one runner tutorial: a demo hero runs up to an obstacle, waits there until the player uses the control that is
/// shown, and runs on. Before a run that ends the tutorial; in the browser it starts another cycle.
/// </summary>
public sealed partial class TutorialManagerScript : GUIController
{
    const float OpeningDelay = 1, HintDelay = 1, ClosingDelay = 3, StepSeconds = 0.01f;

    /// <summary>Where the hero meets the tunnel or the rival, and where he stops on top of the ledge.</summary>
    const float MeetingX = 0, DropX = 1.5f;

    /// <summary>A completed cycle switches the tutorial off, rather than starting the next.</summary>
    public static bool automaticCloseTutorial;

    /// <summary>The button that the player must use. Its bool "pulse" makes it call for attention.</summary>
    public Animator buttonAnimator = null!;

    public float stopSceneAtX;
    public float restartSceneAtX = 3.5f;
    public float vuskSpeed = 0.2f;
    public bool vsTutorial, boneTutorial, downVuskTutorial, immortalityTutorial;

    Node? enemy;
    TutorialImmortalityButton? buttonImmortality;
    GUIController? oldInstance;
    Vector3 startVuskPosition, startEnemyPosition;
    float startSpeed;
    bool isInitialized, isStepping;
    bool tutorialEnded, runToFight, wasJumped, wasPlaying, wasButtonHitted, crouch, down;

    /// <summary>This cycle of the bone tutorial shows what becomes of a hero who does not crouch.</summary>
    bool jumpState = true;

    /// <summary>The hand that points at the button.</summary>
    public Node finger { get; private set; } = null!;

    public TutorialCharacterPlatformController? hero { get; private set; }

    /// <summary>The scene stands still and waits for the player.</summary>
    public bool canMove { get; private set; }

    public string buttonName => buttonAnimator.Node.Name;

    /// <summary>Starts the whole tutorial over.</summary>
    public void RestartTutorial()
    {
        // Stryker disable once Statement,String: a line for the developer's log only
        Log.Info("RestartTutorial();");
        StopAllRoutines();
        isStepping = false;
        if (immortalityTutorial)
        {
            buttonImmortality = Node.GetBelow<TutorialImmortalityButton>();
            vuskSpeed = 0;
            StartRoutine(OfferImmortality());
        }

        if (isInitialized)
        {
            Node.Child("Buttons").Active = true;
            Rewind();
            hero?.anim.Play("Idle");
            (tutorialEnded, jumpState) = (false, true);
        }
        else if (hero != null)
        {
            (startVuskPosition, startEnemyPosition) = (hero.Node.LocalPosition, enemy?.LocalPosition ?? default);
            (startSpeed, isInitialized) = (vuskSpeed, true);
        }
        stopTutorial();
        startTutorial(OpeningDelay);
    }

    /// <summary>Ends a cycle and begins the next.</summary>
    public void restartTutorial()
    {
        Rewind();
        resumeTutorial();
        jumpState = !jumpState;
    }

    public void startTutorial(float delay) => StartRoutine(Later(delay, resumeTutorial));

    public void stopTutorial()
    {
        vuskSpeed = 0;
        hero?.Freeze();
        SetEnemyActing(false);
    }

    public void resumeTutorial()
    {
        Log.Info("resumeTutorial");
        if (enemy == null || hero == null)
            return;
        vuskSpeed = startSpeed;
        hero.anim.Speed = 1;
        SetEnemyActing(true);
        if (!isStepping)
            StartRoutine(StepLoop(hero));
    }

    /// <summary>Lets a scene in which the hero stands play out, and then ends the cycle.</summary>
    public void startCorountineRestart()
    {
        SetWaiting(false);
        StartRoutine(Later(ClosingDelay, automaticCloseTutorial ? turnOffTutorialObject : restartTutorial));
    }

    public void turnOffTutorialObject() => Node.Active = false;

    public void exitButton() => turnOffTutorialObject();

    public void hideUI() => Node.Child("Buttons").Active = false;

    protected override void OnEnable()
    {
        (oldInstance, Instance) = (Instance, this);
        enemy = Node.FindChild("SceneObjects/Enemy")?.Children is [var first, ..] ? first : null;
        hero = Node.FindChild("SceneObjects/TutorialVusk")?.FindBelow<TutorialCharacterPlatformController>();
        finger = Node.Child("Buttons/FingerObject").Children[0];

        // The props come later in the tree, and have to be awake before they are told to stand still.
        if (isInitialized)
            StartRoutine(RestartOnceAwake());
    }

    protected override void OnStart() => RestartTutorial();

    protected override void OnDisable()
    {
        RestoreTime();
        if (Instance == this)
            Instance = oldInstance;
    }

    static IEnumerator<Wait> Later(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    IEnumerator<Wait> RestartOnceAwake()
    {
        yield return Wait.EndOfFrame;
        RestartTutorial();
    }

    IEnumerator<Wait> OfferImmortality()
    {
        yield return Wait.Seconds(HintDelay);
        SetWaiting(true);
        buttonImmortality!.RefreshView(true);
    }

    IEnumerator<Wait> StepLoop(TutorialCharacterPlatformController runner)
    {
        for (isStepping = true; ;)
        {
            yield return Wait.Seconds(StepSeconds);
            runner.MoveTutorial(vuskSpeed, crouch, jump: false, attack: false, down: false, isTutorial: true);
            CheckStop(runner.Node.LocalX);
            if (runner.Node.LocalX >= restartSceneAtX)
                EndCycle();
            else if (!Input.HasTouch)
                ReadKeys();
        }
    }

    void CheckStop(float x)
    {
        var isAtStop = x >= stopSceneAtX && !wasPlaying;
        if (canMove || immortalityTutorial)
            return;
        if (boneTutorial && jumpState)
        {
            wasPlaying |= x >= MeetingX;
        }
        else if (vsTutorial && runToFight)
        {
            if (x >= MeetingX)
                PlayFight();
        }
        else if (isAtStop)
        {
            if (downVuskTutorial)
                SwitchButton("ButtonJump");
            tutorialEnded |= boneTutorial;
            runToFight = vsTutorial;
            WaitForPlayer();
        }
        else if (downVuskTutorial && x >= DropX && !wasJumped)
        {
            SwitchButton("ButtonCrouch");
            wasJumped = tutorialEnded = true;
            WaitForPlayer();
        }
    }

    void PlayFight()
    {
        startCorountineRestart();
        stopTutorial();
        (wasPlaying, tutorialEnded, runToFight) = (true, true, false);
        Node.Child("SceneObjects").Get<Animator>().SetTrigger("play");
    }

    void EndCycle()
    {
        if (!automaticCloseTutorial || ((boneTutorial || vsTutorial) && !tutorialEnded))
            restartTutorial();
        else
            turnOffTutorialObject();
    }

    void Rewind()
    {
        RestoreTime();
        hero?.Node.LocalPosition = startVuskPosition;
        ResetEnemy();
        enemy?.LocalPosition = startEnemyPosition;
        runToFight = wasJumped = wasPlaying = wasButtonHitted = crouch = down = false;
        vuskSpeed = startSpeed;
        SetWaiting(false);
        if (downVuskTutorial)
            SwitchButton("ButtonJump");
    }

    void WaitForPlayer()
    {
        stopTutorial();
        SetWaiting(true);
    }

    void SetWaiting(bool isWaiting)
    {
        canMove = finger.Active = isWaiting;
        buttonAnimator.SetBool("pulse", isWaiting);
    }

    void SwitchButton(string name)
    {
        var next = buttonAnimator.Node.Parent!.Child(name);
        buttonAnimator.Node.Active = false;
        next.Active = true;
        buttonAnimator = next.Get<Animator>();
    }
}
