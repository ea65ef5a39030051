namespace VuskRunner;

/// <summary>
/// Runs one fight tutorial: a mini-game acted out by a hand, before the first fight or in the tutorials browser.
/// </summary>
public sealed class TutorialVSManagerScript : Component
{
    const float ActingDelay = 0.7f, PointingDelay = 1;

    /// <summary>The panel only points at something: nothing in it has to wait for the hand.</summary>
    public bool vsPowerTutorial;

    Node enemy = null!, finger = null!;

    public void startTutorial(float delay) => StartRoutine(ResumeAfter(delay));

    public void stopTutorial()
    {
        SetActing(false);
        StopAllRoutines();
    }

    public void resumeTutorial() => SetActing(true);

    public void exitButton() => Node.Active = false;

    protected override void OnCreate()
    {
        enemy = Node.Child("SceneObjects/Enemy");
        finger = enemy.Children[0].Name is "VSGameSpin" or "VSGamePowerBar" or "ButtonVsPower"
            ? enemy.Child("FingerObject").Children[0]
            : enemy.Child("finger");
    }

    protected override void OnEnable()
    {
        stopTutorial();
        startTutorial(vsPowerTutorial ? PointingDelay : ActingDelay);
    }

    void SetActing(bool isActing)
    {
        if (!vsPowerTutorial)
            foreach (var animator in enemy.AllBelow<Animator>(includeInactive: true))
                animator.Enabled = isActing;
        finger.Active = isActing;
    }

    IEnumerator<Wait> ResumeAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        resumeTutorial();
    }
}
