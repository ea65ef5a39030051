namespace VuskRunner;

/// <summary>The claim button of a row. In the main menu's popup it leads to the scores screen instead.</summary>
public sealed class GetPrize : GUIController
{
    const float RebuildDelay = 0.2f;

    public required BlinksManager blinkMan;
    public bool isMainMenu;

    static ScreenFaderController screenFader => Scene.Get<ScreenFaderController>();
    AchievementRow orig => Node.FindAbove<AchievementRow>()!;

    public override void ButtonClick(string name) => GetPrizeClick();

    public void GetPrizeClick()
    {
        var manager = GameManagerScript.Instance;
        manager.PlaySoundEffect(SoundNames.BtnClickSound);
        if (isMainMenu)
        {
            manager.previouslyLoadedScene = Constants.GAME_SCENE_MAINMENU;
            screenFader.goToNextScene(Constants.GAME_SCENE_SCORES);
            return;
        }

        var achievements = manager.achievementsData;
        var tier = achievements.structure[orig.originalAchievIndex];
        if (tier.Obtained)
            return;

        orig.rank++;
        achievements.structure[orig.originalAchievIndex] = tier with { Obtained = true, wasShownToUser = true };
        achievements.newUnlockedAchievment.Remove(tier); // Or the menu would announce what has been claimed already.
        manager.heroGameState.AddSlotMeats(tier.reward_count);
        manager.SaveGame();

        var table = Scene.Get<AchievementsTableGenerator>();
        table.Claimed?.Invoke(Node.Position.XY, tier.reward_count);
        StartRoutine(cor(table));
        Scene.Find("attention")?.Active = achievements.anyPrizeToObtain();
    }

    // It never takes the presses of other buttons, so it has none to give back.
    protected override void OnDisable() { }

    IEnumerator<Wait> cor(AchievementsTableGenerator table)
    {
        orig.Refresh();
        if (orig.rank < Achievement.TopRank)
            blinkMan.Blink(orig.rank);
        yield return Wait.Seconds(RebuildDelay);
        table.tableGenerator();
    }
}
