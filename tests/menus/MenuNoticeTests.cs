/*
 * Checks what the main menu lays over its start screen and level grid: the rate prompt, the
 * announcement of achievements, the attention marks and the free offers. A test opens the menu
 * with a prepared hero or last level, answers by button or Escape, and reads what shows or which
 * state Menu.State holds. Reach sets up achievements before the menu starts, and ReturnFrom loads
 * the menu again as if a level had just ended. The rate prompt comes before the announcement, so a
 * test with both must answer it first.
 */
using static VuskRunner.MainMenuGUIController;

namespace Tarvosk.Tests.Menus;

public class MenuNoticeTests
{
    [Theory]
    [InlineData("RateUsNo", 0, true)]
    [InlineData("RateUsYes", 1, true)]
    [InlineData("DontShowRate", 0, false)]
    public void The_rate_prompt_comes_once_for_every_third_level(string answer, int pagesOpened, bool asksAgain)
    {
        using var game = new TestGame();
        game.Device.SettingsFiles[Addresses.FileName] = """{ "storePage": "http://localhost/" }""";
        game.Enter(Constants.GAME_SCENE_MAINMENU, completedLevels: 6, level: 3);
        Assert.False(game.CanClick("PlayButton"));

        game.Follow(answer);
        Assert.True(game.CanClick("PlayButton"));
        Assert.Equal(pagesOpened, game.Device.OpenedAddresses.Count);

        // One game passes through all three returns in turn: level 3 has had its prompt, 4 is no
        // multiple of three, and 6 brings the prompt back unless the answer was DontShowRate.
        Assert.Equal([false, false, asksAgain], new[] { 3, 4, 6 }.Select(level => ReturnFrom(game, level).Shows("RateUsYes")));
    }

    [Fact]
    public void The_rate_prompt_holds_up_five_stars_in_an_arch()
    {
        using var game = Menu.Open(3, lastLevel: 3).Seconds(1);
        var stars = Scene.Get("RateUsYes").Parent!.Child("Stars").Children.Select(star => star.Y).ToArray();

        // The length is tested first, so that a missing star fails the test instead of overrunning
        // the array; the heights must then rise strictly to the middle star and fall after it.
        Assert.True(stars.Length == 5 && stars[2] > stars[1] && stars[1] > stars[0] && stars[2] > stars[3] && stars[3] > stars[4],
            $"The stars stood at {string.Join(", ", stars.Select(y => $"{y:0.00}"))}");
    }

    [Fact]
    public void Escape_closes_the_rate_prompt_and_nothing_under_it()
    {
        using var game = Menu.Open(3, lastLevel: 3).Press(Key.Escape).Frames(1);

        Assert.False(game.Shows("RateUsYes"));
        Assert.Equal(guiStates.startMenu, Menu.State);
    }

    /// <summary>
    /// Three achievements reached at once are expected to give two rows, 2.5 apart, and a single
    /// one gives one row.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -0.13f })]
    [InlineData(3, new[] { 0.86f, -1.64f })]
    public void New_achievements_are_announced_once_after_the_rate_prompt(int count, float[] rowHeights)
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_announcement_over_the_grid_hands_back_to_the_grid(bool byEscape)
    {
        using var game = Menu.Open(prepare: hero =>
        {
            Reach(hero, 1);
            // Opens the menu on the level grid, so closing the announcement has to uncover the
            // grid, and only the next Escape leads on to playMenu.
            GameManagerScript.Instance.openStage = stagesEnum.first;
        });

        _ = byEscape ? game.Seconds(1).Press(Key.Escape) : game.Follow("btnOk");
        Assert.True(game.CanClick("Level_1_1"));

        game.Press(Key.Escape);
        Assert.Equal(guiStates.playMenu, Menu.State);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100_000, true)]
    public void The_Cave_is_marked_when_something_there_can_be_afforded(int meat, bool marked)
    {
        using var game = Menu.Open(prepare: hero => hero.currentMeatsCollected = meat);

        Assert.Equal((marked, false), (game.Shows("attention_2"), game.Shows("attention_3")));
    }

    [Fact]
    public void The_daily_gift_and_the_free_prize_can_be_taken()
    {
        using var game = Menu.Open().Follow("DailyReward");
        Assert.False(game.Hero.DailyRewardAvaiable());

        game.Seconds(3).Follow("getFree").Frames(2);
        Assert.NotNull(Scene.Modal);
    }

    [Theory]
    [InlineData("SettingsButton")]
    [InlineData("AboutButton")]
    public void The_free_prize_is_back_after_a_screen_that_hid_it_unless_its_pause_is_running(string screen)
    {
        using var game = Menu.Open().UntilShown("getFree");
        Assert.False(game.Follow(screen).Seconds(1).Shows("getFree"));
        Assert.True(game.Press(Key.Escape).Seconds(1).Shows("getFree"));

        // The pause is set a minute ahead, which the few seconds of this second round cannot
        // outlast, so the prize must stay hidden.
        RewardAds.nextAdShowTime = Time.LocalNow.AddMinutes(1);
        Assert.False(game.Follow(screen).Seconds(1).Press(Key.Escape).Seconds(1).Shows("getFree"));
    }

    static void Reach(HeroGameState hero, int achievements)
    {
        // Rank n asks for n bosses, so a kill count of 3 meets the goals of ranks 1, 2 and 3 and
        // leaves higher ones open.
        hero.bossesKilled = achievements;
        GameManagerScript.Instance.achievementsData.structure = [.. Enumerable.Range(1, Achievement.TopRank).Select(rank =>
            new Achievement { ID = rank, rank = rank, title = "Boss", description = "Beat bosses",
                goal_id = Goal.BOSS, goal_count = rank })];
    }

    static TestGame ReturnFrom(TestGame game, int level)
    {
        // The level has to be set before the scene loads, or the menu would start with the number
        // of the previous return.
        GameManagerScript.CurrentLevelNumber = level;
        Scene.Load(Constants.GAME_SCENE_MAINMENU);
        return game.Frames(3);
    }
}
