/*
 * Walks through the main menu as three players see it, at the start, halfway and at the end, and
 * then through the screens that don't depend on progress. Open makes up a player from the number
 * of levels won, and TakeProfile takes the same path for each so that the pictures can be
 * compared. Nearly all the stills go through Settle, which lets the screen come to rest first.
 */
namespace Tarvosk.Playtest;

sealed class MenuShots : IShotSet
{
    public void Take(Studio studio)
    {
        TakeProfile(studio, "new", levelsWon: 0);
        TakeProfile(studio, "half", levelsWon: 22);
        TakeProfile(studio, "finished", levelsWon: 45);
        TakeOtherScreens(studio);
    }

    static void TakeProfile(Studio studio, string profile, int levelsWon)
    {
        using var game = Open(levelsWon);
        void Shoot(string screen) => Settle(game, studio, $"{screen}-{profile}");

        // The achievements dialog comes up only for a player who has earned some, and it must be
        // closed before the menu's buttons can be clicked.
        if (game.Seconds(1).Shows("btnOk"))
        {
            Shoot("achievements");
            game.Click("btnOk");
        }
        Shoot("start");
        game.Click("PlayButton");
        Shoot("stages");
        // Opens the stage of the next level to play. With nine levels to a stage and five stages,
        // 22 wins give stage 3, while 45 would give 6 and are held to 5.
        game.Click($"Stage_{Math.Min(levelsWon / Constants.LevelsPerStage + 1, Constants.StageCount)}");
        Shoot("levels");
        game.Press(Key.Escape).Click("EndlessMode");
        Shoot("endless");
        game.Press(Key.Escape).Click("MediaButton");
        Shoot("media");
    }

    static void TakeOtherScreens(Studio studio)
    {
        using var game = Open(0);
        game.Seconds(0.7f);
        studio.Strip("menu-roar-and-eruption", 12, () => game.Seconds(0.35f), new(0.55f, 0, 1, 1), columns: 6);
        game.Press(Key.Escape);
        Settle(game, studio, "exit");
        game.Click("ExitNo").Click("SettingsButton");
        studio.Strip("menu-slide", 6, () => game.Seconds(0.1f), columns: 3);
        Settle(game, studio, "settings");
        game.Click("ChooseControls");
        Settle(game, studio, "controls");
        // The first Escape leaves the controls and the second the settings, which brings back the
        // menu with its About button.
        game.Press(Key.Escape).Press(Key.Escape).Seconds(1).Click("AboutButton").Seconds(1);
        Settle(game, studio, "about");
        game.Seconds(7);
        studio.Shoot("menu-about-scrolled");
        game.Enter(Constants.GAME_SCENE_MAINMENU, completedLevels: 3, level: 3);
        Settle(game, studio, "rate");
    }

    static TestGame Open(int levelsWon) => TestGame.Start(Constants.GAME_SCENE_MAINMENU, completedLevels: levelsWon, prepare: hero =>
    {
        (hero.currentMeatsCollected, hero.bestEndlessDistance, hero.bestEndlessScore) =
            (levelsWon * 730, levelsWon * 97, levelsWon * 2150);
        (hero.levelsFinished, hero.bossesKilled) = (levelsWon, levelsWon / Constants.LevelsPerStage);
        // Gives the won levels a mixture of ratings from 1 to 3 that is the same on each run:
        // level 1 gets 2, level 3 gets 1 and level 7 gets 3. Take relies on the array being in
        // level order.
        foreach (var level in GameManagerScript.Instance.gameLevels.gameLevelsArray.Take(levelsWon))
            level.levelProgress = (LevelProgress)(3 - level.LevelNumber * level.LevelNumber % 7 % 3);
    });

    /// <summary>
    /// Moves the pointer off the button just clicked, so that it isn't pictured as hovered, and
    /// waits for the screen to stop moving.
    /// </summary>
    static void Settle(TestGame game, Studio studio, string name)
    {
        game.PointerMove(default).Seconds(0.8f);
        studio.Shoot($"menu-{name}");
    }
}
