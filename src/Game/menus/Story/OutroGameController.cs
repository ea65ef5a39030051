namespace VuskRunner;

/// <summary>The closing story: holds the credits back until their cue, and leads back to the menu.</summary>
public sealed class OutroGameController : GUIController
{
    Node credits = null!;
    bool isSkipActive = true;

    public ScreenFaderController fader { get; private set; } = null!;

    public override void ButtonClick(string name)
    {
        if (name == "BtnSkip")
            Leave();
    }

    public void StartCredits() => credits.Active = true;

    /// <summary>Does nothing: it is the music that ends the scene.</summary>
    public void EndCredits() { }

    public void Leave()
    {
        if (!isSkipActive)
            return;
        isSkipActive = false;
        Device.Current.KeepScreenAwake = false;
        fader.goToNextScene(Constants.GAME_SCENE_MAINMENU);
    }

    protected override void OnCreate()
    {
        Instance = this;
        GameManagerScript.CreateIfMissing(GameManagerPrefab);
        GameManagerScript.Instance.StopMusic();
        credits = Scene.Get("CreditsObject").Inactive();
        fader = Node.Child("ScreenFader").Get<ScreenFaderController>();
        Device.Current.KeepScreenAwake = true;
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            Leave();
    }
}
