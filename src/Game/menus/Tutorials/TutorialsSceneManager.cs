/*
 * Keeps one tutorial alive under the slider and swaps it for a neighbour when an arrow is pressed.
 * Turn checks the range, moves listCounter, silences the old tutorial and calls createTutorial,
 * which starts the slide animation and a delayed changeTutorial. That routine recycles the old
 * tutorial and spawns the new one while neither should be seen. The static isVSTutorials picks the
 * list, so it has to be set before the scene is created.
 */
namespace VuskRunner;

/// <summary>The tutorials browser: one tutorial at a time plays over and over, and two arrows slide to its neighbours.</summary>
public sealed class TutorialsSceneManager : Component
{
    /// <summary>When, in a slide, the old tutorial is out of sight and gives way to the new one.</summary>
    public const float SwapDelay = 0.15f;

    /// <summary>
    /// Longer than SwapDelay, so the swap is due before the arrows answer again.
    /// </summary>
    const float DeafSeconds = 0.2f;

    static readonly Color Usable = new(0, 254, 148), Blocked = new(0.1f, 0.1f, 0.1f, 0.6f);

    /// <summary>Which of the two lists the menu asked for.</summary>
    public static bool isVSTutorials = true;

    public required Template[] tutorialsGameList, tutorialsVSList;

    ScreenFaderController screenFader = null!;
    Node sliders = null!;
    SpriteRenderer leftArrow = null!, rightArrow = null!;
    Node? beforeTutorial;
    bool isAnimating;

    public Template[] tutorialsList => isVSTutorials ? tutorialsVSList : tutorialsGameList;
    public Node? actualTutorial { get; private set; }
    public int listCounter { get; private set; }

    public void ButtonClick(string name)
    {
        switch (name)
        {
            case "LeftArrow": Turn(-1); break;
            case "RightArrow": Turn(1); break;
            case "Back":
                GameManagerScript.Instance.PlayPauseSoundEffect(SoundNames.BtnClickSound);
                screenFader.goToNextScene(Constants.GAME_SCENE_MAINMENU);
                break;
        }
    }

    public void createTutorial(Template tutorial, bool isSlideRight)
    {
        // Drops a swap that is still pending, which would otherwise spawn a second tutorial.
        StopAllRoutines();
        sliders.Get<Animator>().SetTrigger(isSlideRight ? "slideRight" : "slideLeft");
        StartRoutine(changeTutorial(tutorial, SwapDelay));
    }

    public void destroyTutorialPrefab()
    {
        beforeTutorial?.Inactive().Recycle();
        beforeTutorial = null;
    }

    public void blockLeftArrow() => leftArrow.Color = Blocked;

    public void unblockLeftArrow() => leftArrow.Color = Usable;

    public void blockRightArrow() => rightArrow.Color = Blocked;

    public void unblockRightArrow() => rightArrow.Color = Usable;

    protected override void OnCreate()
    {
        GameManagerScript.CreateIfMissing();
        Device.Current.KeepScreenAwake = false;
        (leftArrow, rightArrow) = (Scene.Get("LeftArrow").Get<SpriteRenderer>(), Scene.Get("RightArrow").Get<SpriteRenderer>());
        sliders = Scene.Get("TutorialsSlider/TutorialsSlide1");
        screenFader = Scene.Get("ScreenFader").Get<ScreenFaderController>();
        // The flag is static and may still be true from elsewhere; here a finished cycle has to
        // start over instead of switching the tutorial off.
        TutorialManagerScript.automaticCloseTutorial = false;
        RefreshArrows();
        // No slide for the first tutorial: the delay is 0, and beforeTutorial is still null, so
        // nothing is recycled.
        StartRoutine(changeTutorial(tutorialsList[listCounter], 0));
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            ButtonClick("Back");
    }

    void Turn(int step)
    {
        if (isAnimating)
            return;
        // With five tutorials, a step of 1 from index 4 gives 5, which is out of range: the
        // disabled sound plays and nothing moves.
        var isThere = listCounter + step >= 0 && listCounter + step < tutorialsList.Length;
        GameManagerScript.Instance.PlayPauseSoundEffect(isThere ? SoundNames.BtnClickSound : SoundNames.BtnClickDisable);
        if (!isThere)
            return;

        // The tutorial being left may have halved the time scale for its slow motion.
        Time.Scale = 1;
        listCounter += step;
        RefreshArrows();
        // Taken before the swap overwrites actualTutorial; destroyTutorialPrefab needs it to find
        // the old one.
        beforeTutorial = actualTutorial;
        beforeTutorial?.Find<TutorialVSManagerScript>()?.stopTutorial();
        if (beforeTutorial?.Find<TutorialManagerScript>() is { } runner)
        {
            runner.stopTutorial();
            runner.hideUI();
        }
        // IgnoreArrows has to start after this call, whose StopAllRoutines would end it and leave
        // isAnimating true for good.
        createTutorial(tutorialsList[listCounter], isSlideRight: step > 0);
        StartRoutine(IgnoreArrows());
    }

    void RefreshArrows()
    {
        // Both are freed first and then blocked as needed, so a list with one entry ends with both
        // blocked.
        unblockLeftArrow();
        unblockRightArrow();
        if (listCounter == 0)
            blockLeftArrow();
        if (listCounter == tutorialsList.Length - 1)
            blockRightArrow();
    }

    IEnumerator<Wait> IgnoreArrows()
    {
        isAnimating = true;
        yield return Wait.Seconds(DeafSeconds);
        isAnimating = false;
    }

    IEnumerator<Wait> changeTutorial(Template tutorial, float delay)
    {
        yield return Wait.Seconds(delay);
        destroyTutorialPrefab();
        actualTutorial = tutorial.Spawn(sliders.Children[0]);
        // The two lists keep their close button under different names; a tutorial without one is
        // left as it is.
        actualTutorial.FindChild(isVSTutorials ? "TextInfo/Canvas/CloseButtonTutorial" : "TextInfo/Canvas/CloseButton")?.Destroy();
    }
}
