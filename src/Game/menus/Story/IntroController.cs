namespace VuskRunner;

/// <summary>Opens and closes the intro, which leads into the first level or back to the media screen.</summary>
public sealed class IntroController : Component
{
    public void playNextScene()
    {
        var skip = Scene.Get<SkipScript>();
        if (skip.clicked)
            return;
        skip.clicked = true;
        Device.Current.KeepScreenAwake = false;
        Scene.Get<ScreenFaderController>().goToNextScene(
            GameManagerScript.Instance.isMediaOpened ? Constants.GAME_SCENE_MAINMENU : Constants.GAME_SCENE_RUN);
    }

    protected override void OnCreate()
    {
        GameManagerScript.CreateIfMissing().StopMusic();
        Device.Current.KeepScreenAwake = true;
    }
}
