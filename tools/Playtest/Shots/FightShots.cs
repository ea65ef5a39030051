/*
 * Photographs the fights: their tutorials, each mini-game before and after a round, a whole duel,
 * the rivals as bosses, and a defeat. FightSetup describes a fight and starts it as a new game.
 * FightPlayer plays the rounds where a result is wanted; elsewhere time simply passes, which is
 * how the defeat comes about.
 */
namespace Tarvosk.Playtest;

sealed class FightShots : IShotSet
{
    public void Take(Studio studio)
    {
        Tutorials(studio);
        MiniGames(studio);
        Duel(studio);
        Enemies(studio);
        Defeat(studio);
    }

    /// <summary>
    /// The form follows from the level, nine levels to a form: level 9 gives form 1, level 10 gives
    /// form 2 and level 41 gives form 5.
    /// </summary>
    public static TestGame StartBoss(int level, int enemy) =>
        new FightSetup { Enemy = enemy, Level = level, Form = (level - 1) / 9 + 1, IsBoss = true, Charges = 1 }.Start();

    static void Tutorials(Studio studio)
    {
        using var game = new FightSetup { WithTutorials = true, Charges = 1 }.Start();
        // The tutorials appear one after another in a single fight, and closing one makes way for
        // the next. The shots are named rightly only if they appear in the order of this list.
        foreach (var name in GameVSController.tutorials)
        {
            game.Seconds(1.5f);
            studio.Strip($"fight-{name}", 2, () => game.Seconds(2), new Rect(0.18f, 0, 0.82f, 1), columns: 2);
            game.Click("CloseButtonTutorial");
        }
    }

    static void MiniGames(Studio studio)
    {
        foreach (var (i, name) in FightPlayer.Games.Index())
        {
            // Difficulty grows with the game's place in the list: the third one, i = 2, has level
            // 19, 4 upgrades, form 3 and enemy 3.
            var setup = new FightSetup { OnlyGame = name, Level = 1 + 9 * i, Upgrades = 2 * i, Form = i + 1, Enemy = i + 1 };
            using var game = setup.Start();
            game.Seconds(4.4f);
            studio.Shoot($"fight-{name}");
            new FightPlayer(game).PlayRound();
            game.Seconds(0.35f);
            studio.Shoot($"fight-{name}-rated");
        }
    }

    static void Duel(Studio studio)
    {
        using var game = new FightSetup { OnlyGame = FightPlayer.QuickTap, Form = 3, Enemy = 4, Level = 5 }.Start();
        studio.Strip("fight-entry", 12, () => game.Seconds(0.25f));
        var player = new FightPlayer(game);
        player.PlayRound();
        studio.Strip("fight-round", 16, () => game.Seconds(0.2f));
        player.Fight();
        studio.Strip("fight-win", 4, () => game.Seconds(0.58f), columns: 2);
    }

    static void Enemies(Studio studio)
    {
        for (var enemy = 1; enemy <= Cast.Rivals; enemy++)
        {
            // Spreads the rivals over the levels: enemy 7 fights at level 29, which StartBoss
            // turns into form 4.
            var level = 4 * enemy + 1;
            using var game = StartBoss(level, enemy);
            game.Seconds(1.9f);
            studio.Shoot($"fight-enemy{enemy:00}-entry");
            game.Seconds(0.8f).Click("BtnVSPower");
            studio.Strip($"fight-enemy{enemy:00}", 4, () => game.Seconds(1.6f), columns: 2);
        }
    }

    static void Defeat(Studio studio)
    {
        using var game = new FightSetup { Level = 40, Enemy = 10, Form = 5, ExtraLives = 2 }.Start();
        game.Seconds(3).Click("ButtonPause").Seconds(1);
        studio.Shoot("fight-pause");
        game.Click("Settings").Seconds(1);
        studio.Shoot("fight-settings");
        game.Click("OKSettings").Seconds(1);
        // Nobody plays after the pause, so the hero loses by himself. The wait gives up at its
        // limit of 120.
        game.Click("ResumeGame").Until(() => Scene.Get("LoseImg").Get<SpriteRenderer>().IsVisible, 120);
        studio.Strip("fight-defeat", 6, () => game.Seconds(0.35f), columns: 3);
        game.UntilShown("LowVSPowerDialog").Seconds(1);
        studio.Shoot("fight-low-power");
        game.Click("BtnCloseLowVSPowerDialog").Seconds(1);
        studio.Shoot("fight-resurrection");
        // The resurrection dialog is left unanswered, and the game over dialog comes after it.
        game.UntilShown("GameOverDialog").Seconds(2);
        studio.Shoot("fight-game-over");
    }
}
