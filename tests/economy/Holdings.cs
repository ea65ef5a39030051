namespace Tarvosk.Tests.Economy;

/// <summary>What a hero owns, in words, so that a test can say all that a purchase should change and nothing else.</summary>
static class Holdings
{
    /// <summary>The hearts that a new hero starts his levels with; those above it were bought.</summary>
    const int NewHeroHearts = 3;

    /// <summary>Everything that differs from a new hero's, but for the meat.</summary>
    public static string Of(HeroGameState hero)
    {
        static int Owned(HeroGameState.PowerUpState state) => state == HeroGameState.PowerUpState.unlimited ? 1 : 0;
        (string Name, int Count)[] all =
        [
            ("magnet", hero.magnetLevel), ("booster", hero.scoreBoosterLevel), ("power", hero.vsPowerLevel),
            ("killer", hero.fearlessKillerLevel), ("sprinter", hero.unbeatableSprinterLevel),
            ("shield", hero.indestructibilityCount), ("attack", hero.superAttackCount), ("life", hero.extraLifeCount),
            ("jump", Owned(hero.doubleJumpState)), ("skin", Owned(hero.toughSkinState)), ("slow", Owned(hero.timeSlowState)),
            ("ticket", hero.lotsCount), ("heart", hero.initialLifePoints - NewHeroHearts),
        ];
        return string.Join(", ", all.Where(thing => thing.Count != 0).Select(thing => $"{thing.Count} {thing.Name}"));
    }

    /// <summary>A hero with this much meat, whose free ticket for now has been had.</summary>
    public static Action<HeroGameState> WithMeat(int meat, Action<HeroGameState>? more = null) => hero =>
    {
        (hero.currentMeatsCollected, hero.firstStart, hero.addedLots) = (meat, false, true);
        more?.Invoke(hero);
    };

    /// <summary>Fails with every row of a table that went wrong, each on a line of its own.</summary>
    public static void AssertNoRowWrong(List<string> wrong) => Assert.True(wrong.Count == 0, string.Join("\n", wrong));

    /// <summary>
    /// Presses a price with one meat too few, then with exactly enough, and looks at what is left after a restart.
    /// </summary>
    public static void AssertSells(TestGame game, Action pressPrice, int price, string grant)
    {
        game.Hero.currentMeatsCollected = price - 1;
        pressPrice();
        Assert.Equal((price - 1, ""), (game.Hero.currentMeatsCollected, Of(game.Hero)));
        Assert.True(Scene.Get("PointsAmount").Get<Animator>().IsIn("noMoney"));

        game.Hero.currentMeatsCollected = price;
        pressPrice();
        game.Restart();
        Assert.Equal((0, grant), (game.Hero.currentMeatsCollected, Of(game.Hero)));
    }
}
