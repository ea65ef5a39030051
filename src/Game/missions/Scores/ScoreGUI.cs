/*
 * Leads back to the main menu, through back() or the release of Escape. isGuiActive lets the scene
 * change start only once: it is not set to true again, so later presses just play the click.
 */
namespace VuskRunner;

/// <summary>The way back from the scores screen.</summary>
public sealed class ScoreGUI : Component
{
    public required TableAnimator achievementsObj;

    bool isGuiActive = true;

    public void back()
    {
        var manager = GameManagerScript.Instance;
        if (isGuiActive)
        {
            isGuiActive = false;
            manager.previouslyLoadedScene = Constants.GAME_SCENE_SCORES;
            Scene.Get<ScreenFaderController>().goToNextScene(Constants.GAME_SCENE_MAINMENU);
        }
        manager.PlaySoundEffect(SoundNames.BtnClickSound);
    }

    public void BackAction() => back();

    /// <summary>Does nothing: the game keeps no list of friends.</summary>
    public void addFriend() { }

    protected override void OnCreate()
    {
        // The setter also raises the animator's "show" flag and enables the first behaviour of the
        // panel's first child.
        achievementsObj.active = true;
        Device.Current.KeepScreenAwake = false;
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            BackAction();
    }
}
