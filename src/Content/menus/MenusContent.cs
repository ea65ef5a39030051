/*
 * Enters the menu, intro, outro and tutorial scenes and the rating dialog in the catalogue as
 * builder methods under their lookup names, then lets RunnerTutorials and KeyCaps add entries of
 * their own.
 */
namespace Tarvosk.Content;

/// <summary>The main menu, the scores, the story scenes and the tutorials.</summary>
static class MenusContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Constants.GAME_SCENE_MAINMENU, MainMenuScene.Build);
        catalogue.Add("RateUsDialog", MenuDialogs.RatePrompt);
        catalogue.AddScene(Constants.GAME_SCENE_INTRO, IntroScene.Build);
        catalogue.AddScene(Constants.GAME_SCENE_OUTRO, OutroScene.Build);
        catalogue.AddScene(Constants.GAME_SCENE_TUTORIALS, TutorialsScene.Build);
        RunnerTutorials.Register(catalogue);
        KeyCaps.Register(catalogue);
    }
}
