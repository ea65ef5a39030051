namespace Tarvosk.Playtest;

/// <summary>A fight as the run would hand it over, for starting straight in the arena.</summary>
public sealed record FightSetup
{
    public int Level { get; init; } = 1;
    public int Enemy { get; init; } = 1;
    public int Form { get; init; } = 1;
    public bool IsBoss { get; init; }
    public int Upgrades { get; init; }
    public int Charges { get; init; }
    public int ExtraLives { get; init; }
    public bool WithTutorials { get; init; }
    public bool HasTouch { get; init; }
    public int Seed { get; init; } = 1;
    public PreferenceStore Preferences { get; init; } = new();

    /// <summary>Changes the hero further, after the rest of the setup.</summary>
    public Action<HeroGameState>? Prepare { get; init; }

    /// <summary>
    /// The one mini-game that every round draws, by its name in <see cref="FightPlayer"/>; null leaves it to chance.
    /// </summary>
    public string? OnlyGame { get; init; }

    public TestGame Start()
    {
        var game = new TestGame { Seed = Seed, Device = { HasTouch = HasTouch }, Preferences = Preferences };
        game.Enter(Constants.GAME_SCENE_VS, level: Level, prepare: hero =>
        {
            (hero.vsPowerLevel, hero.superAttackCount, hero.extraLifeCount) = (Upgrades, Charges, ExtraLives);
            (hero.vsTutorialShownFirstTime, hero.vsPowerTutorialWasShown) = (WithTutorials, !WithTutorials);
            game.Manager.currentHeroState = Form;
            (GameManagerScript.CURRENT_VS_ENEMY, GameManagerScript.BOSS_VS) = (Enemy, IsBoss ? Enemy : 0);
            GameManagerScript.IsResumedOrRessurect = true;
            Prepare?.Invoke(hero);
        });

        var fight = Scene.Get<GameVSController>();
        if (OnlyGame != null)
            fight.gamesArray = Array.FindAll(fight.gamesArray, miniGame => miniGame.Name == OnlyGame);
        return game;
    }
}
