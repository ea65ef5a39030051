using static VuskRunner.MainMenuGUIController;

namespace Tarvosk.Tests.Menus;

public class MenuNoticeTests
{
    [Theory]
    [InlineData("RateUsNo", 0, true)]
    [InlineData("RateUsYes", 1, true)]
    [InlineData("DontShowRate", 0, false)]
    public void TheRatePromptComesOnceForEveryThirdLevel(string answer, int pagesOpened, bool asksAgain)
    {
        using var game = new TestGame();
        game.Device.SettingsFiles[Addresses.FileName] = """{ "storePage": "http://localhost/" }""";
        game.Enter(Constants.GAME_SCENE_MAINMENU, completedLevels: 6, level: 3);
        Assert.False(game.CanClick("PlayButton"));

        game.Follow(answer);
        Assert.True(game.CanClick("PlayButton"));
        Assert.Equal(pagesOpened, game.Device.OpenedAddresses.Count);

        Assert.Equal([false, false, asksAgain], new[] { 3, 4, 6 }.Select(level => ReturnFrom(game, level).Shows("RateUsYes")));
    }

    [Fact]
    public void EscapeClosesTheRatePromptAndNothingUnderIt()
    {
        using var game = Menu.Open(3, lastLevel: 3).Press(Key.Escape).Frames(1);

        Assert.False(game.Shows("RateUsYes"));
        Assert.Equal(guiStates.startMenu, Menu.State);
    }

    [Theory]
    [InlineData(1, new[] { -0.13f })]
    [InlineData(3, new[] { 0.86f, -1.64f })]
    public void NewAchievementsAreAnnouncedOnceAfterTheRatePrompt(int count, float[] rowHeights)
    {
        using var game = Menu.Open(3, hero => Reach(hero, count), lastLevel: 3);
        Assert.False(game.Shows("btnOk"));

        game.Follow("RateUsNo").Seconds(1);
        Assert.Equal(rowHeights, Scene.FindAll<AchievementRow>().Select(row => MathF.Round(row.Node.LocalY, 2)));

        game.Follow("btnOk");
        Assert.Equal(guiStates.startMenu, Menu.State);
        Assert.False(game.Restart().Frames(3).Shows("btnOk"));
        Assert.True(game.Shows("attention_3"));
    }

    [Fact]
    public void AnAnnouncementOverTheGridHandsBackToTheGrid()
    {
        using var game = Menu.Open(prepare: hero =>
        {
            Reach(hero, 1);
            GameManagerScript.Instance.openStage = stagesEnum.first;
        });

        game.Follow("btnOk").Press(Key.Escape);

        Assert.Equal(guiStates.playMenu, Menu.State);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100_000, true)]
    public void TheCaveIsMarkedWhenSomethingThereCanBeAfforded(int meat, bool marked)
    {
        using var game = Menu.Open(prepare: hero => hero.currentMeatsCollected = meat);

        Assert.Equal((marked, false), (game.Shows("attention_2"), game.Shows("attention_3")));
    }

    [Fact]
    public void TheDailyGiftAndTheFreePrizeCanBeTaken()
    {
        using var game = Menu.Open().Follow("DailyReward");
        Assert.False(game.Hero.DailyRewardAvaiable());

        game.Seconds(3).Follow("getFree").Frames(2);
        Assert.NotNull(Scene.Modal);
    }

    static void Reach(HeroGameState hero, int achievements)
    {
        hero.bossesKilled = achievements;
        GameManagerScript.Instance.achievementsData.structure = [.. Enumerable.Range(1, Achievement.TopRank).Select(rank =>
            new Achievement { ID = rank, rank = rank, title = "Boss", description = "Beat bosses",
                goal_id = Goal.BOSS, goal_count = rank })];
    }

    static TestGame ReturnFrom(TestGame game, int level)
    {
        GameManagerScript.CurrentLevelNumber = level;
        Scene.Load(Constants.GAME_SCENE_MAINMENU);
        return game.Frames(3);
    }
}
