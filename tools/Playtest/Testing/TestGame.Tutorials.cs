namespace Tarvosk.Playtest;

// Following a runner tutorial as a new player would: wait for the hand, then press what it points at.
public sealed partial class TestGame
{
    /// <summary>The runner tutorial on the screen.</summary>
    public TutorialManagerScript? Tutorial => Scene.Find<TutorialManagerScript>();

    /// <summary>Plays the tutorial that opens a run until it has closed itself. Without one it does nothing.</summary>
    public TestGame PlayTutorial()
    {
        const int MostStops = 4;
        for (var stops = 0; Tutorial is { } tutorial; stops++)
        {
            if (stops == MostStops)
                throw new PlaytestException($"\"{tutorial.Node}\" does not end.");
            UntilTutorialStops().AnswerTutorial(() => !tutorial.IsRunning);
        }
        return Frames(2);
    }

    public TestGame UntilTutorialStops() => Until(() => Tutorial is { finger.Active: true }, what: "the tutorial's hand");

    /// <summary>Holds the key whose cap is shown, or touches the button, until the hand is back or <paramref name="isOver"/>.</summary>
    public TestGame AnswerTutorial(Func<bool> isOver)
    {
        var tutorial = Tutorial!;
        var button = tutorial.buttonAnimator.Node;
        var key = button.GetBelow<TutorialControlsLoader>().ShownKey;
        var spot = PointOn(button) ?? throw new PlaytestException(WhyNotClickable(button));

        _ = Device.HasTouch ? PointerDown(spot) : Hold(key);
        Until(() => !tutorial.finger.Active, limit: 0.2f, $"\"{tutorial.Node}\" to take its control");

        // Only a crouch is kept up: any other key, still down at the next stop, would answer it unseen.
        var isKeptUp = button.GetBelow<TutorialControlsLoader>().controlName == Settings.ControlsNames.Crouch;
        if (isKeptUp)
            Until(isOver);
        _ = Device.HasTouch ? PointerUp(spot) : Release(key);
        return isKeptUp ? this : Until(() => isOver() || tutorial.finger.Active);
    }

    /// <summary>Opens the tutorials browser on its first page.</summary>
    public TestGame EnterTutorials(bool forFights = false, Action? prepare = null) => Enter(Constants.GAME_SCENE_TUTORIALS, _ =>
    {
        TutorialsSceneManager.isVSTutorials = forFights;
        prepare?.Invoke();
    });

    /// <summary>Starts a level for a player who has seen the controls dialog, but not the level's tutorial.</summary>
    public TestGame EnterNewLevel(int level, Action? prepare = null) => EnterLevel(level, _ =>
    {
        Manager.GetCurrentLevel().tutorialShowed = false;
        prepare?.Invoke();
    });
}
