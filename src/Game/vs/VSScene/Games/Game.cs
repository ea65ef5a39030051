namespace VuskRunner;

/// <summary>
/// A mini-game that rates the hero's attack. Activating its object shows it; half a second later the round starts, and it ends
/// in exactly one report to the fight, or in none when the VS power cancels it.
/// </summary>
public abstract class Game : Component
{
    public const float Weakest = 0.5f, Strongest = 1.5f;

    const float ShowTime = 0.5f, HideTime = 1;

    public bool isRun;
    public bool isHide = true;
    public float timer;
    public float timeLimit = 5;

    /// <summary>The round was rated: the attack's effectiveness, or null if it failed; and whether the blow misses.</summary>
    public event Action<float?, bool>? Rated;

    /// <summary>
    /// A press began anywhere but on one of the fight's own buttons: reaching for pause must not cost the round.
    /// </summary>
    protected static bool IsTouched =>
        Finger.state == Finger.State.BEGAN && Physics.ColliderAt(Finger.realPosition)?.Node.Find<ButtonClick>() == null;

    protected bool IsTimeUp => timer >= timeLimit;

    static GameVSController controller => Scene.Get<GameVSController>();

    Animator animContainer => Node.Parent!.Get<Animator>();

    /// <summary>Gives the round up to the VS power. One that is already rated plays out, and the power follows it.</summary>
    public virtual void CancelGame()
    {
        if (CloseGame())
            controller.StrikeWithVSPower();
    }

    /// <summary>Stops and hides the game without a report. False when the round was over already.</summary>
    public bool CloseGame()
    {
        if (isHide)
            return false;
        (isRun, isHide) = (false, true);
        StopAllRoutines();
        Node.Find<AudioSource>()?.Stop();
        OnRoundEnd();
        StartRoutine(Hide());
        return true;
    }

    public void MissAttack() => Report(null, controller.MissAttack);

    public void SuperAttack() => Report(Strongest, controller.SuperAttack);

    /// <summary>A hit, by a score from 0 to 1.</summary>
    protected void Hit(float score) => Report(score + Weakest, () => controller.Attack(isHero: true));

    protected abstract void InitGame();

    /// <summary>One frame of the round; never while the fight is paused.</summary>
    protected abstract void Play();

    protected virtual void OnRoundEnd() { }

    protected virtual void OnHidden() { }

    protected override void OnEnable() => StartRoutine(Show());

    protected override void OnUpdate()
    {
        if (!isRun || Time.Scale == 0)
            return;
        timer += Time.Delta;
        Play();
    }

    void Report(float? effectiveness, Action strike)
    {
        if (!CloseGame())
            // Stryker disable once Statement: only quick-tap points run out together, each a miss, and a miss told twice in one frame looks the same
            return;
        VSModel.ATTACK_EFFECTIVNESS_HERO = effectiveness ?? VSModel.ATTACK_EFFECTIVNESS_HERO;
        strike();
        Rated?.Invoke(effectiveness, controller.isMissHit);
    }

    IEnumerator<Wait> Show()
    {
        animContainer.Play("GameContainerShow");
        (isHide, timer) = (false, 0);
        yield return Wait.Seconds(ShowTime);
        Node.Find<AudioSource>()?.Play();
        InitGame();
        isRun = true;
    }

    IEnumerator<Wait> Hide()
    {
        animContainer.Play("GameContainerHide");
        yield return Wait.Seconds(HideTime);
        OnHidden();
        Node.Active = false;
    }
}
