/*
 * Tests the screen that holds the achievements on one side and the highscores on the other, as
 * well as the menu's popup that leads there. Open starts the scene with a prepared hero and a
 * number of won levels, and waits a second for the tables to come in. The tests then press, drag
 * or turn the wheel at points over one of the two tables and read rows, meat and positions. What
 * is shown depends on the saved hero and on the level data, so both are set in the preparation,
 * before the scene is built.
 */
namespace Tarvosk.Tests.Missions;

public class ScoresScreenTests
{
    /// <summary>
    /// Pointer positions on the screen, over the two tables. Wheel and drag act on the table under
    /// the pointer, so the tests move it there first.
    /// </summary>
    static readonly Vector2 OverAchievements = new(480, 300), OverHighscores = new(1020, 300);

    /// <summary>
    /// Searches the scene at each use, so that it shows the rows as they are now, even after a
    /// restart or in another scene.
    /// </summary>
    static List<AchievementRow> Rows => Scene.FindAll<AchievementRow>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_tier_pays_once_however_fast_it_is_pressed(bool touch)
    {
        // The first goal of the game's table, with the meat that each of its tiers pays.
        (string Title, int Meat)[] tiers = [("First Steps", 150), ("Trailblazer", 1500), ("World's End", 10_000)];
        using var game = Open(hero => hero.levelsFinished = 45, touch);
        var earned = 0;
        // The rank equals the number of medals already won: 0 before the first claim, then 1 and
        // 2. With 45 levels finished all three tiers are reached, and still they are claimed one
        // by one.
        foreach (var (tier, medals) in tiers.Select((tier, rank) => (tier, rank)))
        {
            Assert.Equal((tier.Title, medals, true), (Rows[0].title, Rows[0].medal.Count(medal => medal.scored), game.Shows("attention")));
            // The point is taken once for both clicks. The second thus lands on the same spot even
            // if the button has changed or gone after the first.
            var button = game.PointOn("GetPrize")!.Value;
            game.ClickAt(button).ClickAt(button).Seconds(0.5f);
            // Adds the tier's prize within the comparison, so the sums are 150, 1650 and 11650,
            // and the message already shows the new one. A second payment for the fast press would
            // break the equality.
            Assert.True(game.Hero.currentMeatsCollected == (earned += tier.Meat),
                $"Claiming \"{tier.Title}\" left {game.Hero.currentMeatsCollected} meat, not {earned}.");
            game.Hero.totalMeatsCollected = 0; // Or the prizes would reach another goal.
            // The restart below reads the stored hero, so the cleared total has to be stored as
            // well.
            game.Manager.SaveHero();
        }

        game.Restart().Seconds(1);
        Assert.Equal((earned, 9, 3), (game.Hero.currentMeatsCollected, Rows.Count, Rows[0].medal.Count(medal => medal.scored)));
        Assert.Equal((true, false, false), (game.Shows("bar/Complete"), game.Shows("GetPrize"), game.Shows("attention")));
    }

    [Fact]
    public void A_new_player_reads_the_first_tier_of_every_goal_on_a_table_that_comes_in_and_stays()
    {
        using var game = Open(hero => hero.levelsFinished = 3).Seconds(2);
        Assert.Equal(
        [
            "First Steps: Finish 3 levels", "Peckish: Collect 1,000 pieces of meat", "Warming Up: Run 2,500 meters",
            "Scrapper: Win 3 VS fights", "Giant Slayer: Defeat a boss", "Not a Scratch: Finish a level unhurt",
            "Quick Feet: Beat 5 levels in under 100 s", "Lucky Find: Find a collection piece", "First Trade: Spend 900 pieces of meat",
        ], Rows.OrderByDescending(row => row.Node.Y).Select(row =>
            $"{row.Node.Child("name_canvas/TITLE").Get<TextRenderer>().Text}: {row.Node.Child("name_canvas/name").Get<TextRenderer>().Text}"));
        var shown = Scene.Get("Achievements").Opacity;
        Assert.True(shown == 1, $"Two seconds in, the achievements are drawn at {shown:0.00} of their strength.");

        // The mark of a prize to claim sits on the banner's upper corner.
        var (mark, banner) = (Scene.Get("attention").Position.XY, Scene.Get("Achievements/Banner/Plank").Get<SpriteRenderer>().Bounds);
        // The mark may rise up to half a unit above the plank, but has to stay left of its right
        // edge.
        Assert.True(mark.X > banner.Center.X && mark.X < banner.Right && mark.Y > banner.Center.Y && mark.Y < banner.Top + 0.5f,
            $"The mark stands at {mark}, not on the upper corner of the banner " +
            $"over {banner.Left:0.00} to {banner.Right:0.00}, {banner.Bottom:0.00} to {banner.Top:0.00}.");

        // Under the last row, the three medals of a goal stand side by side in the middle of the slab.
        var slab = Scene.Get("Achievements/Stone").Position.X;
        var medals = Scene.Get("Legend").Children.Where(child => child.Name.StartsWith("medal")).ToList();
        // Rounding to two decimals turns a tiny deviation from the middle into 0, so that its sign
        // is 0 too. The medals are expected from left to right in the order of the children.
        Assert.Equal([-1, 0, 1], medals.Select(medal => Math.Sign(MathF.Round(medal.Position.X - slab, 2))));
        Assert.Equal(0, medals.Average(medal => medal.Position.X) - slab, 0.01f);
    }

    [Fact]
    public void The_meat_of_a_claim_rises_and_fades_before_it_is_gone()
    {
        using var game = Open(hero => hero.levelsFinished = 3);
        game.Click("GetPrize");
        Assert.Equal("+150", game.TextOf("Payout/Amount"));

        var last = 1f;
        // Ends when the payout has gone. Until then the comparison serves to store the opacity at
        // every check, so the last value seen is left over.
        game.Until(() => Scene.Find("Payout") is not { } payout || (last = payout.Child("Amount").Opacity) < 0, limit: 5);
        // The value starts at 1, so a payout that was never seen fails here as well.
        Assert.True(last < 0.2f, $"The amount was still at {last:0.00} of its strength when it went.");
    }

    [Fact]
    public void A_slip_is_no_tap_and_what_was_claimed_is_not_announced_later()
    {
        using var game = Open(hero => hero.levelsFinished = 3, touch: true);
        var button = game.PointOn("GetPrize")!.Value;
        // Five units sideways stay on the button, but the finger has moved, so nothing may be
        // paid.
        Assert.Equal(0, game.Drag(button, button + new Vector2(5, 0)).Seconds(0.5f).Hero.currentMeatsCollected);

        Assert.False(game.Click("GetPrize").Shows("attention"));
        game.Press(Key.Escape).Press(Key.Escape).UntilScene(Constants.GAME_SCENE_MAINMENU).Seconds(3);
        // A prize still unclaimed would bring up an achievement in the menu within these three
        // seconds.
        Assert.Empty(Rows);
    }

    [Fact]
    public void The_first_achievement_starts_a_row_whatever_its_goal()
    {
        // Leaves only the tiers of one goal, so that the table begins with a goal other than its
        // usual first. It must still open a row for it.
        using var game = Open(_ => GameManagerScript.Instance.achievementsData.structure.RemoveAll(tier => tier.goal_id != Goal.NO_COLLISION));
        Assert.Single(Rows);
    }

    [Fact]
    public void A_flick_coasts_to_the_end_of_the_list_where_it_only_bounces()
    {
        using var game = Open(touch: true);
        // 300 units in 0.15 s is a quick flick, and the three seconds let the list run on until it
        // stops.
        game.Drag(OverAchievements, OverAchievements + new Vector2(0, 300), 0.15f).Seconds(3);
        var end = Rows[^1].Node.Y;
        Assert.InRange(end, 0, 0.6f);

        // Pulls the list beyond its end and keeps the pointer down, so that the stretched state
        // can be seen before it springs back.
        game.PointerDown(OverAchievements).PointerMove(OverAchievements + new Vector2(0, 200)).Frames(2);
        Assert.True(Scene.Get<TableSlider>().Node.Get<Animator>().IsIn("up"));
        game.PointerUp(OverAchievements + new Vector2(0, 200)).Seconds(1);
        // After the release the last row is back where the flick had left it.
        Assert.Equal(end, Rows[^1].Node.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_reaches_the_last_claim_button_and_comes_back_to_the_first_row()
    {
        // Spending 900 reaches the goal in the last row, whose button is out of view when the
        // screen opens.
        using var game = Open(hero => hero.meatsSpent = 900);
        var first = Rows[0].Node.Y;
        Assert.False(game.CanClick("GetPrize"));
        game.PointerMove(OverAchievements).Input.Wheel(-40);
        Assert.Equal(200, game.Frames(2).Click("GetPrize").Hero.currentMeatsCollected);

        game.PointerMove(OverAchievements).Input.Wheel(40);
        game.Seconds(1);
        Assert.Equal(first, Rows[0].Node.Y, 0.01f);
    }

    [Fact]
    public void Highscores_stand_in_two_columns_up_to_the_first_level_not_won()
    {
        using var game = Open(completedLevels: 5, prepare: _ =>
        {
            var levels = GameManagerScript.Instance.gameLevels.gameLevelsArray;
            // Level 8 is won although 6 and 7 are not, so it must not get a row: the list ends
            // before the first gap. The fractions in time and score show that both are cut, 59.9 s
            // to 00:59 and 1234.9 to 1234.
            levels[7].LevelStatus = LevelStatuses.Completed;
            (levels[0].bestTime, levels[0].bestScore, levels[0].levelProgress, levels[1].bestTime) = (59.9f, 1234.9f, LevelProgress.TwoCanine, 600);
        });
        var rows = Scene.FindAll<HighscoreRow>();

        Assert.Equal([(-1, 0), (1, 0), (-1, 1), (1, 1), (-1, 2)],
            rows.Select(row => (Math.Sign(row.Node.LocalX), rows.FindIndex(other => other.Node.Y == row.Node.Y) / 2)));
        Assert.Equal(["LV 1", "1234", "00:59"], rows[0].Node.AllBelow<TextRenderer>().Select(text => text.Text));
        Assert.Equal(2, rows[0].fangs.Node.AllBelow<SpriteRenderer>().Count(fang => fang.Sprite == Sprite.Load("awards/pieces/tooth")));
        Assert.True(game.ShowsText("10:00"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(22)]
    public void The_board_has_a_place_for_every_level_and_each_won_one_lies_on_its_place_however_it_is_scrolled(int won)
    {
        using var game = Open(completedLevels: won);
        game.PointerMove(OverHighscores).Input.Wheel(-40);
        game.Seconds(1);

        var board = Scene.Get("Sockets");
        // Both facts are put into one string so that a failure shows them together. With no level
        // won the board stays invisible.
        Assert.Equal($"45 places, shown {won > 0}", $"{board.Children.Count} places, shown {board.Opacity > 0}");
        // Children are counted from 0 and levels from 1, so the child at index won is the first
        // level not yet won.
        Assert.Equal($"LV {won + 1}", board.Children[won].Child("lvl").Get<TextRenderer>().Text);
        // With no level won there are no rows, and this check and the loop below have nothing to
        // compare.
        Assert.All(Scene.FindAll<HighscoreRow>(), row =>
            Assert.InRange(Vector2.Distance(board.Children[row.level - 1].Position.XY, row.Node.Position.XY), 0, 1e-3f));

        // What a place has cut in it lies under what its row shows, so that a won row covers it whole.
        (string Carved, string Shown)[] pieces =
            [("fangs", "fangs"), ("lvl", "level_canvas/lvl"), ("points", "level_canvas/points"), ("time", "level_canvas/time")];
        foreach (var row in Scene.FindAll<HighscoreRow>())
            foreach (var (carved, shown) in pieces)
            {
                var (under, over) = (board.Children[row.level - 1].Child(carved).Position.XY, row.Node.Child(shown).Position.XY);
                Assert.True(Vector2.Distance(under, over) < 1e-3f,
                    $"The {carved} of level {row.level}'s place is at {under}, under its row's at {over}.");
            }
    }

    [Theory]
    [InlineData("finger")]
    [InlineData("knob")]
    [InlineData("wheel")]
    public void The_last_of_all_highscores_can_be_brought_into_view_and_the_first_back_again(string way)
    {
        using var game = Open(touch: way == "finger", completedLevels: Constants.LevelCount);
        var rows = Scene.FindAll<HighscoreRow>();
        var table = Scene.Get<HighscoreTableGenerator>().Node;
        Scroll(down: true);

        var window = Scene.Get<HighscoreScroller>().Node.Get<BoxCollider>();
        var last = rows.Single(row => row.level == Constants.LevelCount).Node.GetBelow<SpriteRenderer>().Bounds;
        // A point just above the lower edge of the last row is tested, so the row has to be in
        // view down to its foot.
        Assert.True(window.Contains(new(last.Center.X, last.Bottom + 0.1f)));

        // Back at the top, as the screen opened.
        Scroll(down: false);
        Assert.Equal(0, table.LocalY, 0.01f);

        // Pointer heights grow upwards. A finger has to push up to bring later rows into view,
        // while the knob is pulled down to the foot of its track. One stroke of the finger does
        // not cover the whole list, hence five, and the second at the end lets the table come to
        // rest.
        void Scroll(bool down)
        {
            if (way == "finger")
                for (var drag = 0; drag < 5; drag++)
                    game.Drag(OverHighscores, OverHighscores + new Vector2(0, down ? 300 : -300));
            else if (way == "knob")
                game.Drag(game.PointOn("Highscores/Thumb")!.Value, new(1200, down ? 50 : 700));
            else
                game.PointerMove(OverHighscores).Input.Wheel(down ? -40 : 40);
            game.Seconds(1);
        }
    }

    [Fact]
    public void The_menus_popup_leads_to_the_screen_without_paying()
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU, hero => hero.levelsFinished = 3);
        game.UntilShown("GetPrize");
        foreach (var seconds in (int[])[1, 4])
        {
            // Waits 1 s and then 3 s more, so the checks fall at 1 s and 4 s and show that the
            // sparkle goes on.
            game.Seconds(seconds == 1 ? 1 : 3);
            var sparks = Scene.Get("blinks").AllBelow<ParticleEffect>().Sum(blink => blink.Count);
            Assert.True(sparks > 0, $"{seconds} s into the announcement, the medal that was reached has no sparkle.");
        }
        game.Click("GetPrize").UntilScene(Constants.GAME_SCENE_SCORES).Seconds(1);
        // The button has the same name as the one that pays on the scores screen, but in the menu
        // it only leads there.
        Assert.Equal(0, game.Hero.currentMeatsCollected);
        game.Click("back").UntilScene(Constants.GAME_SCENE_MAINMENU);
    }

    /// <summary>
    /// Without arguments it gives a new player with no levels won who plays without touch.
    /// </summary>
    static TestGame Open(Action<HeroGameState>? prepare = null, bool touch = false, int completedLevels = 0) =>
        TestGame.Start(Constants.GAME_SCENE_SCORES, prepare, touch, completedLevels).Seconds(1);
}
