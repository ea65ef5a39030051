/*
 * Follows the main menu's two gifts, the daily diamond and the promoted game: when they can be
 * taken, and where they stand as the player moves between menu, stages and settings. Days are
 * passed by moving the device's clock and restarting.
 */
namespace Tarvosk.Tests.Economy;

public sealed class GiftTests
{
    [Fact]
    public void The_daily_diamond_is_given_once_a_day()
    {
        using var game = TestGame.Start("MainMenuScene").ClickWhenReady("DailyReward");
        Assert.Equal("1", game.TextOf("NoTitleText"));
        // The notice must be gone after 2.2 seconds, and a restart on the same day must not offer
        // the gift again.
        Assert.False(game.Seconds(2.2f).Shows("NoTitleText") || game.Restart().Shows("DailyReward"));

        game.Device.LocalNow += TimeSpan.FromDays(1);
        Assert.Equal(2, game.Restart().ClickWhenReady("DailyReward").Hero.diamondsCount);
    }

    [Fact]
    public void A_notice_does_not_hang_over_the_exit_dialog()
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU).ClickWhenReady("DailyReward").Press(Key.Escape).Seconds(2.2f);
        Assert.Equal((true, false), (game.Shows("ExitDialog"), game.Shows("crystal_prize")));
    }

    [Fact]
    public void The_gifts_make_way_for_the_stages_and_leave_the_other_screens_alone()
    {
        // The promoted game is read from saved preferences, so the entry is stored while the game
        // is being prepared, before the menu opens.
        CachedApp[] cache = [new() { PackageName = "mammoth", RewardCount = 500, StoreUrl = "https://example.com" }];
        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU, _ => cache.SaveToPlayerPrefs(AppInstaller.PREFS_KEY)).Seconds(1);
        // Gives -1 for a gift on the left and 1 for one on the right, leaving out those that
        // cannot be clicked; an empty result means that neither can.
        int[] Sides() => [.. ((string[])["DailyReward", "PromotedGame"]).Where(game.CanClick).Select(gift => Math.Sign(Scene.Get(gift).X))];

        Assert.Equal([-1, -1], Sides());
        game.Click("PlayButton").Seconds(1);
        Assert.Equal([1, 1], Sides());
        game.Click("Stage_1").Seconds(1);
        Assert.Empty(Sides());
        // One press leaves the stage and one the list of stages.
        game.Press(Key.Escape).Press(Key.Escape).Seconds(1);
        Assert.Equal([-1, -1], Sides());

        game.Click("PromotedGame").Click("SettingsButton").Seconds(1);
        Assert.Empty(Sides());
        Assert.Single(game.Device.OpenedAddresses);
    }
}
