namespace Tarvosk.Tests.Vs;

/// <summary>Short ways to the fight in progress.</summary>
static class Duel
{
    public static GameManagerScript Manager => GameManagerScript.Instance;
    public static HeroGameState Hero => Manager.heroGameState;
    public static GameVSController Controller => Scene.Get<GameVSController>();

    /// <summary>No blow misses or is critical by chance, so lives tell exactly what the mini-games reported.</summary>
    public static TestGame WithoutLuck(this TestGame game)
    {
        VSModel.MISS_CHANCE_HERO = VSModel.MISS_CHANCE_ENEMY = VSModel.CRITIC_CHANCE_HERO = VSModel.CRITIC_CHANCE_ENEMY = -1;
        return game;
    }

    public static TestGame UntilRoundRuns(this TestGame game) => game.Until(() => Scene.Find<Game>() is { isRun: true });

    /// <summary>Leaves the hero one blow from death and lets it come.</summary>
    public static TestGame Lose(this TestGame game)
    {
        game.WithoutLuck();
        VSModel.LIFE_HERO = 1;
        return game.Until(() => new FightPlayer(game).HasLost);
    }

    /// <summary>Wins the fight that a run has handed over, after a loss and an extra life if asked, and sees the win through.</summary>
    public static TestGame WinHandedOverFight(this TestGame game, bool losesFirst)
    {
        var player = new FightPlayer(game);
        if (losesFirst)
        {
            player.CloseTutorials();
            game.Lose().ClickWhenReady("BtnResDialogExtraLife").UntilScene(Constants.GAME_SCENE_LOADING);
        }
        Assert.True(player.Fight());
        player.SeeWinThrough();
        return game;
    }

    public static bool Shouts(string container) => Scene.Get(container).Children.Any(variant => variant.Active);
}
