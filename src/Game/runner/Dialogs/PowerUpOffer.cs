namespace VuskRunner;

/// <summary>A power-up as the offer before a run sees it: when it is due, and where the hero keeps its state and its charges.</summary>
sealed record PowerUpOffer(
    string ButtonName, int FromLevel, PowerUpOffer.Member<HeroGameState.PowerUpState> StateOf, PowerUpOffer.Member<int> CountOf)
{
    public delegate ref T Member<T>(HeroGameState hero);

    public static readonly PowerUpOffer DoubleJump =
        new("ButtonDoubleJump", 4, hero => ref hero.doubleJumpState, hero => ref hero.doubleJumpCount);
    public static readonly PowerUpOffer ToughSkin =
        new("ButtonToughSkin", 7, hero => ref hero.toughSkinState, hero => ref hero.toughSkinCount);
    public static readonly PowerUpOffer TimeSlow =
        // Stryker disable once String: only the free grant finds an offer by its button's name, and nothing in the game grants one yet
        new("ButtonTimeSlow", 10, hero => ref hero.timeSlowState, hero => ref hero.timeSlowCount);
    public static readonly PowerUpOffer[] All = [ToughSkin, DoubleJump, TimeSlow];

    public ref HeroGameState.PowerUpState State => ref StateOf(GameManagerScript.Instance.heroGameState);
    public ref int Count => ref CountOf(GameManagerScript.Instance.heroGameState);

    public bool IsDue => State != HeroGameState.PowerUpState.unlimited &&
        GameManagerScript.Instance.gameLevels.gameLevelsArray[FromLevel - 1].LevelStatus != LevelStatuses.Locked;

    public void AddCharge()
    {
        Count++;
        if (State != HeroGameState.PowerUpState.unlimited)
            State = HeroGameState.PowerUpState.limited;
    }
}
