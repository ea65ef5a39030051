namespace VuskRunner;

/// <summary>The story between two lands, shown after the boss of every ninth level until the player moves on.</summary>
public sealed class Cutscene : Component
{
    public const int ComicChapter = 6;
    public const string SkipButtonPath = "SkipBtnContainer/SkipButton";

    /// <summary>Just behind the fader's dimming, which unveils the picture, and in front of the whole fight.</summary>
    public const int PictureOrder = -11;

    public int chapter;
    public bool isButtonNextActive;

    Node background = null!;

    public void ShowCutscene(int chapter)
    {
        this.chapter = chapter;
        StartRoutine(Show());
    }

    public void ShowNextButton()
    {
        isButtonNextActive = true;
        background.Child("SkipBtnContainer").Active = true;
    }

    public void NextButtonClick()
    {
        background.Child(SkipButtonPath).Get<Animator>().SetTrigger("End");
        isButtonNextActive = false;
        Scene.Find<GameVSController>()?.EndCutscene();
    }

    protected override void OnUpdate()
    {
        if (isButtonNextActive && Finger.state == Finger.State.BEGAN)
            NextButtonClick();
    }

    IEnumerator<Wait> Show()
    {
        var fader = Scene.Get<ScreenFaderController>();
        fader.fadeToColor(0, 0, 0, 1);
        yield return Wait.Seconds(1);
        background = Resources.Get($"Cutscenes/Cutscene{chapter}").Instantiate(Node).Sorted(SortingLayer.UI, PictureOrder);
        yield return Wait.Seconds(0.5f);

        // The comic takes presses from its first frame, and a skip has dimmed it for the result already.
        if (background.Find<ComixFinal>() is not { isNextButtonActive: false })
            fader.fadeOutSprite();
        if (chapter == ComicChapter)
            yield break;
        yield return Wait.Seconds(1);
        ShowNextButton();
    }
}
