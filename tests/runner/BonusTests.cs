/*
 * Plays short courses written inline and checks how long bonuses and bought powers work, what they
 * bring in and how often they are handed out. Each test builds its own TestGame, sets what the
 * hero has bought through the prepare callback, then feeds a bonus or presses a key, lets game
 * time pass and reads the hero's state. The calls on the game are chained in the order in which
 * they are played, so moving one changes the moment at which the next takes effect.
 */
using static VuskRunner.BonusCollectScript;

namespace Tarvosk.Tests.Runner;

public class BonusTests
{
    // A piece of meat out of reach comes by every two seconds; the magnet works six seconds, and one more for each level bought.
    [Theory]
    [InlineData(0, 6)]
    [InlineData(4, 10)]
    [InlineData(8, 14)]
    public void The_magnet_fetches_meat_out_of_reach_for_its_time(int level, float seconds)
    {
        using var game = new TestGame().EnterCourse("20; meat 8 up=4", prepare: hero => hero.magnetLevel = level).Seconds(7);
        // Nothing caught in seven seconds shows that the meat is out of reach, so whatever is
        // counted later is the magnet's.
        Assert.Equal(0, game.Hero.levelMeatsCollected);
        // Stopping 0.1 s short and then stepping over the end by 0.2 s brackets it: level 4 must
        // still work at 9.9 s and be over at 10.1 s.
        game.Feed(Bonuses.Magnet).Seconds(seconds - 0.1f);
        Assert.True(game.Hero.isMagnetActive, $"A magnet of level {level} stopped before {seconds} s.");
        var fetched = game.Seconds(0.2f).Hero.levelMeatsCollected;
        Assert.False(game.Hero.isMagnetActive, $"A magnet of level {level} works past {seconds} s.");
        // One piece in two seconds, give or take one for where the span begins: level 4 works 10 s
        // and so fetches 4 to 6.
        Assert.InRange(fetched, seconds / 2 - 1, seconds / 2 + 1);
        // Six more seconds bring about three pieces past him, of which at most one may still
        // count.
        Assert.InRange(game.Seconds(6).Hero.levelMeatsCollected - fetched, 0, 1);
    }

    [Fact]
    public void A_second_score_booster_runs_its_full_time()
    {
        using var game = new TestGame().EnterCourse("20").Seconds(1).Feed(Bonuses.ScoreBooster).Seconds(4).Feed(Bonuses.ScoreBooster);
        // This is 9.8 s after the first booster, which alone would have ended at 6 s. Being over
        // at 6.2 s after the second shows that the first one's remaining time is not added.
        Assert.True(game.Seconds(5.8f).Hero.scoreBoosterActive);
        Assert.False(game.Seconds(0.4f).Hero.scoreBoosterActive);
    }

    // A timed bonus works for six seconds and one more for each level of it bought in the Cave, and its icon drains as long.
    // The other timed bonus is bought to another level, so that one timed by the wrong level shows.
    [Theory]
    [InlineData(Bonuses.Magnet, 0, 6)]
    [InlineData(Bonuses.Magnet, 3, 9)]
    [InlineData(Bonuses.Magnet, 8, 14)]
    [InlineData(Bonuses.ScoreBooster, 0, 6)]
    [InlineData(Bonuses.ScoreBooster, 5, 11)]
    [InlineData(Bonuses.ScoreBooster, 8, 14)]
    public void A_timed_bonus_lasts_as_long_as_its_level_pays_for(Bonuses bonus, int level, int seconds)
    {
        // For level 3 the other is 8, so the wrong level would give 14 s in place of 9; level 8
        // itself needs a different partner, hence 1.
        var other = level == 8 ? 1 : 8;
        using var game = new TestGame().EnterCourse("20", prepare: hero =>
            (hero.magnetLevel, hero.scoreBoosterLevel) = bonus == Bonuses.Magnet ? (level, other) : (other, level)).Seconds(1);
        var icon = Scene.Get("BonusIcon");
        Func<bool> works = bonus == Bonuses.Magnet ? () => game.Hero.isMagnetActive : () => game.Hero.scoreBoosterActive;

        var (working, shown) = (0, 0);
        // Runs until both the bonus and its icon are off, so whichever outlasts the other is
        // counted to its own end. The limit leaves room beyond the longest case, 14 s.
        game.Feed(bonus).Until(() => !works() && !icon.Children.Any(part => part.Active), () =>
        {
            working += works() ? 1 : 0;
            shown += icon.Children.Any(part => part.Active) ? 1 : 0;
            game.Frames(1);
        }, limit: 20);

        // Feeding takes two frames, so the counts may fall short of a whole second by as much.
        Assert.Equal($"{bonus} {level}: {seconds} s, icon {seconds} s",
            $"{bonus} {level}: {MathF.Round(working * Time.Step)} s, icon {MathF.Round(shown * Time.Step)} s");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_sprinter_speeds_through_meat_that_does_not_fill_the_bar(int level)
    {
        using var game = new TestGame().EnterCourse("30", "bone 5", hero => hero.unbeatableSprinterLevel = level).Seconds(6);
        // The extra second lets his speed settle before it is measured; the two seconds after the
        // pattern do the same for the return to 10.
        game.Feed(Bonuses.UnbeatableSprinter).Until(() => game.Hero.collectPattern).Seconds(1);
        Assert.Equal(15, game.Vusk.rigBody.Velocity.X, 0.1f);
        game.Until(() => !game.Hero.collectPattern).Seconds(2);
        Assert.True(game.Hero is { levelMeatsCollected: > 15, rageBarValue: < 20 } && !game.Run.specialPlatfrom);
        Assert.Equal(10, game.Vusk.rigBody.Velocity.X, 0.1f);
    }

    [Fact]
    public void The_fearless_killer_brings_a_pack_that_grows_with_its_level()
    {
        using var game = new TestGame().EnterCourse("30", prepare: hero => hero.fearlessKillerLevel = 4).Seconds(6);
        // Space stays held from before the pattern begins until it is over.
        game.Feed(Bonuses.FearlessKiller).Hold(Key.Space).Until(() => game.Hero.collectPattern)
            .Until(() => !game.Hero.collectPattern);
        Assert.InRange(game.Hero.levelMeatsCollected, 5 * 20, 11 * 20);
    }

    [Fact]
    public void Tough_skin_takes_one_hit_each_time_it_has_charged()
    {
        using var game = new TestGame().EnterCourse("400; thorns 20,130,150,300", prepare: hero => hero.enableToughSkin());
        // Each look comes 10 past a thorn, with 42 added to turn a place in the pattern into the
        // hero's X. The thorn at 150 follows the one at 130 too soon for the skin to have charged,
        // so only that one costs a life. Select is lazy: the game runs on as each value is asked
        // for, in order.
        Assert.Equal([2, 2, 1, 1], new[] { 30, 140, 160, 310 }.Select(x => game.UntilX(42 + x).Hero.currentLifePoints));
    }

    [Fact]
    public void Time_slows_only_for_whoever_owns_it_and_has_it_charged()
    {
        using (var game = new TestGame().EnterCourse("30").Seconds(16))
        {
            // The charge is set by hand, so that not owning the power is all that can keep time at
            // full speed.
            game.Run.timeSlowPowerUp.currentValue = 100;
            game.Press(Key.Slash);
            Assert.Equal(1, Time.Scale);
        }
        using (var game = new TestGame().EnterCourse("30", prepare: hero => hero.enableTimeSlow()).Seconds(5).Press(Key.Slash))
        {
            Assert.Equal(1, Time.Scale);
            // The press at 5 s did nothing; this one comes at 16 s and works. Time is still slow
            // 19.5 s later and normal after one second more.
            game.Seconds(11).Press(Key.Slash).Seconds(19.5f);
            Assert.Equal(0.5f, Time.Scale);
            game.Seconds(1);
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void Meat_turns_into_bonuses_now_and_then_and_into_one_heart_at_most()
    {
        using var game = new TestGame().WithLevels("level 1\n bone 0.01\n patterns p\npattern p 30\n meat 2 16 up=6").EnterLevel(1);
        // Keyed by place, so a bonus seen in several of the one-second looks counts once.
        Dictionary<float, Bonuses> drawn = [];
        game.Until(() => RunnerGameController.LevelTime() >= 180, () =>
        {
            foreach (var bonus in game.Seconds(1).Run.spawnerManager.platforms[0].enemiesRoot.AllBelow<BonusCollectScript>())
                drawn[bonus.Node.X] = bonus.currentBonus;
        }, limit: 200);
        Assert.InRange(drawn.Count, 6, 18);
        Assert.InRange(drawn.Values.Count(bonus => bonus == Bonuses.LifePoint), 0, 1);
    }

    // The nine pieces of the collection lie in these levels, in order, each laid between 20 and 60 seconds in. Other levels
    // have none to give, even if their file names one.
    [Theory]
    [InlineData(3, 0)]
    [InlineData(7, 1)]
    [InlineData(11, 2)]
    [InlineData(15, 3)]
    [InlineData(21, 4)]
    [InlineData(25, 5)]
    [InlineData(32, 6)]
    [InlineData(38, 7)]
    [InlineData(44, 8)]
    [InlineData(4, -1)]
    public void Each_piece_of_the_collection_comes_in_its_own_level_within_its_first_minute(int level, int piece)
    {
        using var game = new TestGame().WithLevels(
            $"level {level}\n stage {(level - 1) / 9 + 1}\n bone 0.01\n patterns p\n trophy t\npattern p 30\npattern t 30\n trophy 15")
            .EnterLevel(level);
        float? laid = null;
        game.Until(() => RunnerGameController.LevelTime() >= 70, () =>
        {
            // Keeps the first moment at which the flag is seen set; later frames leave it alone.
            laid ??= SpawnerManager.bonusPrefabSpawned ? RunnerGameController.LevelTime() : null;
            game.Frames(1);
        }, limit: 80);

        var owned = Enumerable.Range(0, 9).Where(index => game.Hero.collectionObject[index]).Select(index => $"piece {index}");
        // One second of grace past the minute. The run itself goes on to 70 s, so that a piece
        // laid late can still be reached.
        var when = laid is >= 20 and <= 61 ? "in time" : $"at {laid}";
        // Comparing whole sentences makes a failure name the level, the pieces owned and the
        // moment. A wrong or additional piece fails too.
        Assert.Equal($"level {level}: {(piece < 0 ? "nothing" : $"piece {piece} in time")}",
            $"level {level}: {(owned.Any() ? $"{string.Join(", ", owned)} {when}" : "nothing")}");
    }

    [Fact]
    public void The_collection_object_comes_once_and_not_to_whoever_owns_it()
    {
        using var game = new TestGame()
            .WithLevels("level 7\n bone 0.01\n patterns p\n trophy t\npattern p 30\npattern t 30\n trophy 15").EnterLevel(7);
        Assert.False(game.Seconds(20).Hero.collectionObject[1]);
        Assert.True(game.Seconds(110).Hero is { collectionObject: [false, true, ..], trophiesCollected: 1 });
        // Repeats the level with the piece already owned, for longer than the minute in which it
        // would be laid.
        game.Press(Key.Escape).ClickWhenReady("PauseDialog/RepeatLevel").Seconds(75);
        Assert.Equal(1, game.Hero.trophiesCollected);
    }
}
