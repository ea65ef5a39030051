using Tarvosk.Tests.Vs;
using static Tarvosk.Tests.Economy.Holdings;

namespace Tarvosk.Tests.Economy;

/// <summary>What is bought in the Cave, carried over a restart into a fight.</summary>
public sealed class PurchasesInPlayTests
{
    const int ExtraPower = 2, SuperAttack = 3, ExtraLife = 4;

    // At level 20 both fighters start with 20 + 40 x 20 / 45 lives. Unless the hero has the power for it, the fight is one that
    // cannot be won, and he starts short by 20 to 40 times 20 / 45.
    [Theory]
    [InlineData(0, 20, 28.89f, "LowVSPowerDialog")]
    [InlineData(2, 37.78f, 37.78f, "ResurrectionDialog")]
    public void Extra_power_makes_the_hero_a_match_for_a_later_rival(int upgrades, float least, float most, string dialogAfterALoss)
    {
        using var game = FightAfterBuying("Abilities", ExtraPower, upgrades, level: 20);

        var hero = VSModel.LIFE_HERO is var life && life >= least - 0.01f && life <= most + 0.01f ? $"{least}-{most}" : $"{life:0.00}";
        Assert.Equal($"{upgrades} upgrades: rival 37.78, hero {least}-{most}", $"{upgrades} upgrades: rival {VSModel.LIFE_ENEMY:0.00}, hero {hero}");
        Assert.True(game.Lose().Shows(dialogAfterALoss));
    }

    [Fact]
    public void A_super_attack_wins_a_hopeless_fight()
    {
        using var game = FightAfterBuying("Items", SuperAttack, times: 1, level: 40);

        Assert.True(new FightPlayer(game) { UsesVSPower = true }.Fight());
        Assert.Equal("3 attack", Of(game.Hero));
    }

    [Fact]
    public void An_extra_life_starts_a_lost_fight_again()
    {
        using var game = FightAfterBuying("Items", ExtraLife, times: 1, level: 1);
        game.Lose().ClickWhenReady("BtnResDialogExtraLife").UntilScene(Constants.GAME_SCENE_LOADING).UntilRoundRuns();

        Assert.Equal("1 life", Of(game.Hero));
    }

    static TestGame FightAfterBuying(string list, int entry, int times, int level)
    {
        var game = TestGame.Start(Constants.GAME_SCENE_CAVE, WithMeat(3000));
        var row = game.OpenCaveList(list)[entry];
        game.ScrollTo(row);
        for (var i = 0; i < times; i++)
            game.ClickOn(row.Child("buyMeat"));

        game.Enter(Constants.GAME_SCENE_VS, level: level);
        new FightPlayer(game).CloseTutorials();
        return game;
    }
}
