/*
 * Takes 24 moments of the intro and of the outro, launching each scene again before its single
 * picture so that the wait counts from the scene's start.
 */
namespace Tarvosk.Playtest;

sealed class StoryShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new TestGame().Launch(Constants.GAME_SCENE_INTRO).Seconds(1);
        studio.Strip("intro", 24, () => game.Seconds(0.9f));
        game.Launch(Constants.GAME_SCENE_INTRO).Seconds(13.9f);
        studio.Shoot("intro-hatched");
        game.Launch(Constants.GAME_SCENE_OUTRO).Seconds(2.4f);
        studio.Strip("outro", 24, () => game.Seconds(3.4f));
        game.Launch(Constants.GAME_SCENE_OUTRO).Seconds(84);
        studio.Shoot("outro-closing");
    }
}
