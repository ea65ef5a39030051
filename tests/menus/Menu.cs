using static VuskRunner.MainMenuGUIController;

namespace Tarvosk.Tests.Menus;

/// <summary>Ways into the main menu, and things to ask of it.</summary>
static class Menu
{
    public static guiStates State => Scene.Get<MainMenuGUIController>().currentState;

    public static TestGame Open(int levelsWon = 0, Action<HeroGameState>? prepare = null, int lastLevel = 0) =>
        TestGame.Start(Constants.GAME_SCENE_MAINMENU, prepare, completedLevels: levelsWon, level: lastLevel);

    public static bool IsHeard(SoundNames sound) => Mixer.Voices.Any(voice => voice.Clip.Name.EndsWith($"/{sound}"));

    extension(TestGame game)
    {
        /// <summary>Clicks each in turn, once it has come to rest.</summary>
        public TestGame Follow(params string[] buttons) =>
            buttons.Aggregate(game, (played, button) => played.ClickWhenReady(button, limit: 3));

        /// <summary>The scene that the loading screen is about to open.</summary>
        public string? Destination() => game.UntilScene(Constants.GAME_SCENE_LOADING, limit: 3).Manager.NextLoadedScene;

        public TestGame BackInMenu(float limit = 10) => game.UntilScene(Constants.GAME_SCENE_MAINMENU, limit).Frames(2);
    }
}
