namespace Tarvosk.Playtest;

/// <summary>The menu's gifts: a promoted game on offer, and the daily diamond.</summary>
sealed class GiftShots : IShotSet
{
    public void Take(Studio studio)
    {
        CachedApp[] cache =
            [new() { PackageName = "mammoth", AppName = "Mammoth Dash", RewardCount = 500, StoreUrl = "https://example.com" }];
        using var game = TestGame.Start("MainMenuScene", _ => cache.SaveToPlayerPrefs(AppInstaller.PREFS_KEY)).Seconds(3);
        studio.Shoot("gifts");
        game.Click("DailyReward").Seconds(0.6f);
        studio.Shoot("gifts-daily");
    }
}
