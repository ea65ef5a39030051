/*
 * Shows the endless panel for the endless mode and hides the whole node for any other, filling in
 * both bests anew at each showing.
 */
namespace VuskRunner;

/// <summary>The panel of the play menu that shows the endless mode's bests.</summary>
public sealed class PlayModesMainMenuPopUp : Component
{
    Node endlessUI = null!;
    TextRenderer bestTimeText = null!, bestScoreText = null!;
    bool initialized;

    public void Init()
    {
        if (initialized)
            return;
        endlessUI = Node.Child("EndlessUI");
        bestTimeText = endlessUI.Child("Distance/Value").Get<TextRenderer>();
        bestScoreText = endlessUI.Child("Points/Value").Get<TextRenderer>();
        initialized = true;
    }

    public void SetActive(GameStates mode)
    {
        if (mode == GameStates.State_Endless)
            SetModeEndless();
        else
            Node.Active = false;
    }

    public void SetModeEndless()
    {
        // Has to come first, since endlessUI is unset until the first Init; later calls return at
        // once.
        Init();
        Node.Active = endlessUI.Active = true;
        var hero = GameManagerScript.Instance.heroGameState;
        // The cast drops any fraction, so 99.9 is shown as 99.
        bestTimeText.Text = ((long)hero.bestEndlessDistance).ToString();
        bestScoreText.Text = ((long)hero.bestEndlessScore).ToString();
    }
}
