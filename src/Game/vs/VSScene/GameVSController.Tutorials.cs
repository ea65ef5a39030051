/*
 * Shows the teaching panels one at a time and then starts the fight. Each close button calls
 * NextTutorial, which walks through panels 0 to 3 and then calls FinishTutorials; that may put up
 * the VS power panel first, and starts Entry only when called with nothing left to show.
 */
namespace VuskRunner;

// The panels that teach the four mini-games before the first fight, and the VS power once the hero has one.
public sealed partial class GameVSController
{
    public const string TutorialsPath = "TutorialsPrefab/";

    public static readonly IReadOnlyList<string> tutorials =
        ["Tutorial3VSGameSpin", "Tutorial3VSPowerBar", "Tutorial3VSSlider", "Tutorial3VSTouchPoint", "Tutorial17VsPower"];

    Node tutorialObject = null!;
    Node? tutorialOld;
    int tutorialCounter;
    bool closeAfterVsTutorial;

    static int VSPowerPanel => tutorials.Count - 1;

    void OpenWithTutorials()
    {
        tutorialObject = Scene.Add(new("TutorialObject"));
        if (Hero.vsTutorialShownFirstTime && !isTest)
        {
            NextTutorial();
            Hero.vsTutorialShownFirstTime = false;
        }
        else
            FinishTutorials();
    }

    void NextTutorial()
    {
        if (tutorialCounter < VSPowerPanel && !closeAfterVsTutorial)
            ShowTutorial(tutorialCounter);
        else
            FinishTutorials();
    }

    void FinishTutorials()
    {
        if (!Hero.vsPowerTutorialWasShown && Hero.superAttackCount > 0)
        {
            // A player who skipped the four panels gets here with tutorialCounter at 0, and
            // ShowTutorial makes it 1. Without this flag, closing the power panel would open panel
            // 1 instead of the fight.
            closeAfterVsTutorial = true;
            ShowTutorial(VSPowerPanel);
            Hero.vsPowerTutorialWasShown = true;
            Manager.SaveHero();
            return;
        }
        tutorialOld?.Destroy();
        buttonPause.Active = true;
        StartRoutine(Entry());
    }

    void ShowTutorial(int index)
    {
        // With the button away, Pause() ignores the back key until FinishTutorials brings it back.
        buttonPause.Active = false;
        tutorialOld?.Destroy();
        tutorialOld = Resources.Get(TutorialsPath + tutorials[index]).Instantiate(tutorialObject);
        fader.fadeOutSprite();
        tutorialCounter++;
    }
}
