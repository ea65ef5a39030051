/*
 * Checks what a finished run shows: the result dialogs with their counting numbers and teeth, the
 * medals before them and the row kept on the scores screen. Some tests open a dialog or a medal by
 * hand with time stopped, which shows that these animations run on while the game is paused.
 * Others win a real course, so that score, meat and medals come from play. LitTeeth and Medals
 * read the state of the screen, and their answers depend on how many seconds have been played
 * before the call.
 */
namespace Tarvosk.Tests.Runner;

public class ResultTests
{
    /// <summary>
    /// A won score is shown in tens and is at least 10, so 1480.7 gives 1480 and 3 gives 10. A lost
    /// one is rounded to a whole number, with halves going to the even side: 12.5 gives 12 and 13.5
    /// gives 14. Meat follows the same rule for halves. Teeth are held between 0 and 3, and a lost
    /// run lights none.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 2.5f, -1, "Score 10", "2", 0)]
    [InlineData(true, 12480, 3.5f, 2, "Score 12480", "4", 2)]
    [InlineData(true, 500, 0, 5, "Score 500", "0", 3)]
    [InlineData(false, 500, 7, 3, "Score 500", "7", 0)]
    [InlineData(false, 12.5f, 2.5f, 0, "Score 12", "2", 0)]
    [InlineData(false, 13.5f, 3.5f, 0, "Score 14", "4", 0)]
    [InlineData(false, 1480.7f, 4.5f, 0, "Score 1481", "4", 0)]
    [InlineData(true, 1480.7f, 5.5f, 1, "Score 1480", "6", 1)]
    public void A_result_counts_up_while_paused_and_then_lights_its_teeth(
        bool won, float score, float meat, int teeth, string scoreText, string meatText, int lit)
    {
        using var game = new TestGame().EnterCourse("60");
        var dialog = won ? game.Run.WinDialog : game.Run.GameOverDialog;
        (Time.Scale, dialog.Active) = (0, true);
        dialog.Get<ScoreDialogScript>().ShowScore(score, 85, meat, teeth);
        game.Seconds(0.5f);
        // Halfway through a count of one second, 85 seconds stand at 42.5 and show as 0:42, with
        // no tooth lit yet.
        Assert.Equal(("0:42", 0), (game.TextOf("TimeText"), LitTeeth()));
        game.Seconds(0.7f);
        Assert.Equal((scoreText, "1:25", meatText), (game.TextOf("ScoreText"), game.TextOf("TimeText"), game.TextOf("MeatText")));
        // At 1.2 seconds the numbers are final and no more than the first tooth is lit; the others
        // follow within the next second.
        Assert.Equal(Math.Min(lit, 1), LitTeeth());
        game.Seconds(1);
        Assert.Equal(lit, LitTeeth());
    }

    [Fact]
    public void A_win_shows_the_time_and_score_that_the_scores_screen_keeps()
    {
        // Some seven seconds over the limit leave most of a point in the time bonus.
        using var game = new TestGame().EnterCourse("60; meat 4 30", "bone 4",
            _ => GameManagerScript.Instance.GetCurrentLevel().timeLimit = 10.04f);
        // The wait lets the numbers count to their end before they are read.
        game.UntilShown("WinDialog").Seconds(2.5f);
        Assert.Equal(("Score 1480", "0:17"), (game.TextOf("ScoreText"), game.TextOf("TimeText")));

        game.Click("NextLevel").UntilScene(Constants.GAME_SCENE_MAINMENU).Restart(Constants.GAME_SCENE_SCORES).Seconds(1);
        // The scores screen writes the same time with two digits for the minutes, so 0:17 becomes
        // 00:17.
        Assert.Equal(["LV 1", "1480", "00:17"], Scene.Get<HighscoreRow>().Node.AllBelow<TextRenderer>().Select(text => text.Text));
    }

    [Fact]
    public void A_second_win_in_one_scene_starts_with_fresh_medals_and_teeth()
    {
        using var game = new TestGame().EnterCourse("60; meat 4 30", "bone 10");
        var balance = 0;
        // The balance is read before each frame advances, so it ends as the amount held just
        // before the first medal appeared and its reward was paid. The limit of 2000 frames ends
        // the loop if no win comes.
        for (var frame = 0; frame < 2000 && !game.Shows("LevelCompleted"); frame++, game.Frames(1))
            balance = game.Hero.currentMeatsCollected;
        // The first level pays 100 meat, and a level won unhurt 500 more.
        Assert.Equal(balance + 100 + 500, game.Hero.currentMeatsCollected);
        Assert.Equal(["LevelCompleted"], Medals(game));
        // The medals join one another about a second apart, and those already shown stay.
        Assert.Equal(["LevelCompleted", "PerfectLevel"], Medals(game.Seconds(1.1f)));
        Assert.Equal(["LevelCompleted", "PerfectLevel", "BestScore"], Medals(game.Seconds(1)));
        // Kept from the time when all three medals are up, to compare with the height of the same
        // medal when it comes alone.
        var raised = Scene.Get("BestScore").LocalY;

        game.UntilShown("WinDialog").Seconds(3);
        Assert.Equal("Level 1 COMPLETE", game.TextOf("WinDialog/Texts/TitleText"));
        // The higher score makes the second win a record again, while the medal for completing the
        // level is not given twice.
        game.Click("RepeatLevel").Hero.currentScore = 5000;
        game.UntilShown("BestScore");
        Assert.Equal(["BestScore"], Medals(game));
        // Alone, the medal stands 0.55 lower than it did in the full set.
        Assert.Equal(raised - 0.55f, Scene.Get("BestScore").LocalY, 0.001f);
        game.UntilShown("WinDialog");
        // The teeth lit by the first win must be out when the dialog opens again.
        Assert.Equal(0, LitTeeth());
    }

    /// <summary>A medal pops: it grows past its size and settles back, instead of only swelling into place.</summary>
    [Fact]
    public void A_medal_pops_out_past_its_size_and_settles()
    {
        using var game = new TestGame().EnterCourse("60").Press(Key.Escape);
        Resources.Get("WinLevelReward").Instantiate(Camera.Main.Node).Get<WinLevelReward>().ShowMissionCompleted(150);
        game.UntilShown("MissionCompleted");
        var medal = Scene.Get("MissionCompleted");
        List<float> sizes = [];
        for (var frame = 0; frame < 48; frame++)
        {
            game.Frames(1);
            sizes.Add(medal.LocalScale.X);
        }
        // The last size is the settled one. A medal that merely swelled into place would give a
        // ratio of 1 and fail.
        Assert.InRange(sizes.Max() / sizes[^1], 1.05f, 1.3f);
    }

    [Fact]
    public void The_medal_of_a_mission_comes_and_goes_in_a_pause_and_pays_nothing_itself()
    {
        using var game = new TestGame().EnterCourse("60").Press(Key.Escape);
        var popup = Resources.Get("WinLevelReward").Instantiate(Camera.Main.Node);
        popup.Get<WinLevelReward>().ShowMissionCompleted(150);
        // The medal has gone up and away again by 2.8 seconds after the call, yet its popup must
        // not have been shown before this point either way the test reads it: it becomes visible
        // within the next 0.2 seconds.
        Assert.False(game.Seconds(2.8f).Shows("MissionCompleted"));
        Assert.Equal("150", game.Seconds(0.2f).TextOf("MissionCompleted/RewardValue"));
        var (ribbon, pause) = (Scene.Get("MissionCompleted/Ribbon").Get<SpriteRenderer>(), game.Seconds(0.5f).Run.PauseDialog);
        // The medal appears over the pause dialog, so its ribbon is checked against the bounds of
        // all the dialog's texts.
        Assert.DoesNotContain(pause.AllBelow<TextRenderer>(), text => text.Bounds.Overlaps(ribbon.Bounds));
        game.Seconds(1);
        // Some 4.5 seconds after the call the popup has removed itself, and the 150 it displayed
        // has not been added to the hero's meat.
        Assert.Equal((false, 0), (popup.Exists(), game.Hero.currentMeatsCollected));
    }

    /// <summary>
    /// The names come back in this fixed order, whatever the order in which the medals appeared.
    /// </summary>
    static string[] Medals(TestGame game) => [.. new[] { "LevelCompleted", "PerfectLevel", "BestScore" }.Where(game.Shows)];

    static int LitTeeth() => Scene.FindAll<SpriteRenderer>().Count(picture => picture.Sprite == Sprite.Load("awards/pieces/tooth"));

    /// <summary>However long the score, it is drawn between the two gems of its row; the glitter over the win goes on.</summary>
    [Fact]
    public void A_win_keeps_its_score_between_the_gems_and_its_glitter_going()
    {
        using var game = new TestGame().EnterCourse("60");
        (Time.Scale, game.Run.WinDialog.Active) = (0, true);
        game.Run.WinDialog.Get<ScoreDialogScript>().ShowScore(1234567890, 85, 3, 1);
        game.Seconds(5);
        var score = Scene.Get("ScoreText").Get<TextRenderer>().Bounds;
        // The gems are found among the siblings of the score by the name of their sprite and
        // sorted from left to right. The pattern below demands exactly two, so a missing or extra
        // gem fails too.
        var gems = Scene.Get("ScoreText").Parent!.Children.Where(piece => piece.Find<SpriteRenderer>()?.Sprite?.Name == Icons.Gem)
            .Select(gem => gem.Get<SpriteRenderer>().Bounds).OrderBy(gem => gem.Left).ToList();
        Assert.True(gems is [var left, var right] && left.Right < score.Left && score.Right < right.Left,
            $"The score spans {score.Left:0.00}..{score.Right:0.00}, the gems " +
            $"{string.Join(", ", gems.Select(gem => $"{gem.Left:0.00}..{gem.Right:0.00}"))}.");
        Assert.True(game.Run.WinDialog.Descendant("Sparkle").Get<ParticleEffect>().Count > 0, "The glitter over the win has died out.");
    }
}
