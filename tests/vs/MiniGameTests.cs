/*
 * Plays the mini-games well, badly and not at all, and checks what each round does to both lives.
 * Start opens a fight with one chosen game and no luck, and AssertRound plays a round through a
 * given action, then compares shout, effectiveness and losses. The remaining tests cover pausing,
 * sound, the draw of games and the verdict. Lives and chances are static in VSModel, so they are
 * set after Start, which would otherwise overwrite them.
 */
using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

public class MiniGameTests
{
    /// <summary>
    /// A screen point for clicks and touches that only have to land in the game, not on a certain
    /// target.
    /// </summary>
    static readonly Vector2 Middle = new(640, 300);

    /// <summary>The rival's blow, set apart from the hero's 10 so that a blow dealt by the wrong side shows.</summary>
    const float RivalAttack = 12;

    static TestGame Start(string name, bool touch = false, int level = 13)
    {
        var game = new FightSetup { OnlyGame = name, Level = level, HasTouch = touch }.Start().WithoutLuck();
        // Set once the fight has started, because starting arms the enemy according to the level.
        VSModel.ATTACK_POWER_ENEMY = RivalAttack;
        return game;
    }

    /// <summary>Plays to the start of the next round, and checks that each side struck exactly once.</summary>
    static void AssertRound(TestGame game, Action play, string? shout, float least, float most)
    {
        // Taken before the round, so that the losses below are this round's alone.
        var (hero, enemy) = (VSModel.LIFE_HERO, VSModel.LIFE_ENEMY);
        game.UntilRoundRuns();
        play();
        // Shouts are read as the game hides, before the next round can clear them away.
        game.Until(() => Scene.Get<Game>().isHide);
        // Both containers are looked at, so a wrong shout beside the right one fails too. A null
        // shout demands that neither is shown.
        string[] shouted = [.. new[] { "Miss", "Super" }.Where(kind => Shouts(kind == "Miss" ? "MissTextContainer" : "SuperAttackTextContainer"))];
        Assert.Equal(shout == null ? [] : [shout], shouted);

        // By the time the next round runs, both sides have struck, and a blow dealt twice would
        // show in the losses.
        game.UntilRoundRuns();
        var effectiveness = VSModel.ATTACK_EFFECTIVNESS_HERO;
        Assert.InRange(effectiveness, least, most);
        // At an effectiveness of 1.5 the rival loses 10 x 1.5 = 15 and the hero 12 x 0.5 = 6.
        // After a miss, with an effectiveness of 1, the rival loses nothing and the hero the full
        // 12.
        var (rivalLoss, heroLoss) = (shout == "Miss" ? 0 : 10 * effectiveness, RivalAttack * (2 - effectiveness));
        Assert.True(Math.Abs(enemy - VSModel.LIFE_ENEMY - rivalLoss) < 0.001f, $"the rival lost {enemy - VSModel.LIFE_ENEMY}, not {rivalLoss}");
        Assert.True(Math.Abs(hero - VSModel.LIFE_HERO - heroLoss) < 0.001f, $"the hero lost {hero - VSModel.LIFE_HERO}, not {heroLoss}");
    }

    /// <summary>
    /// The quick tap reaches the same 1.5 as the others but has no shout for it, hence its null.
    /// </summary>
    [Theory]
    [InlineData(FightPlayer.PowerBar, "Super", false)]
    [InlineData(FightPlayer.PowerBar, "Super", true)]
    [InlineData(FightPlayer.Slider, "Super", false)]
    [InlineData(FightPlayer.Slider, "Super", true)]
    [InlineData(FightPlayer.Spin, "Super", false)]
    [InlineData(FightPlayer.Spin, "Super", true)]
    [InlineData(FightPlayer.QuickTap, null, false)]
    [InlineData(FightPlayer.QuickTap, null, true)]
    public void Perfect_play_earns_the_strongest_blow(string name, string? shout, bool touch)
    {
        using var game = Start(name, touch);
        var expert = new FightPlayer(game) { TimingError = 0, AimTime = 0.2f, TurnsPerSecond = 2.4f };
        AssertRound(game, expert.PlayRound, shout, 1.5f, 1.5f);
    }

    /// <summary>
    /// The power bar starts at 35 and drains 30 in its 5 s, and the 5 left rate 0.55. The slider
    /// and the quick tap have no bar to fall back on, so leaving them alone is a miss.
    /// </summary>
    [Theory]
    [InlineData(FightPlayer.PowerBar, null, 0.54f, 0.56f)]
    [InlineData(FightPlayer.Spin, null, 0.75f, 0.77f)]
    [InlineData(FightPlayer.Slider, "Miss", 1, 1)]
    [InlineData(FightPlayer.QuickTap, "Miss", 1, 1)]
    public void An_untouched_game_reports_once_when_its_time_is_up(string name, string? shout, float least, float most)
    {
        using var game = Start(name);
        AssertRound(game, () => { }, shout, least, most);
    }

    [Theory]
    [InlineData(FightPlayer.PowerBar)]
    [InlineData(FightPlayer.Spin)]
    public void A_bar_that_runs_dry_is_a_miss(string name)
    {
        // The bars drain by the frame, so only a display faster than ours empties them in time.
        using var game = Start(name);
        // Draining 30 in 5 s at 60 frames a second is 0.1 a frame, so 35 is gone after 350 frames.
        // At 240 frames a second, 520 frames take under 2.2 s, well before the time is up.
        AssertRound(game, () => game.Frames(520, 1f / 240), "Miss", 1, 1);
    }

    [Theory]
    [InlineData(-4, "Miss", 1, 1)]
    [InlineData(-1.35f, null, 0.95f, 1.1f)]
    public void The_slider_rates_where_the_arrow_stopped(float x, string? shout, float least, float most)
    {
        using var game = Start(FightPlayer.Slider);
        // The arrow comes from the left, so the click falls on the first frame at or past x.
        AssertRound(game, () => game.Until(() => Scene.Get("SliderArrow").X >= x).ClickAt(Middle), shout, least, most);
    }

    /// <summary>
    /// The accepted window is the green part of the track that the player sees, 0.6 of it in a normal fight, 0.4 in a very hard one
    /// and 0.3 in an impossible one: just inside its edge is a weak hit, just outside a miss.
    /// </summary>
    [Theory]
    [InlineData(13, 0.6f, 0.9f, null, 0.5f, 0.65f)]
    [InlineData(13, 0.6f, 1.1f, "Miss", 1, 1)]
    [InlineData(14, 0.4f, 0.9f, null, 0.5f, 0.65f)]
    [InlineData(14, 0.4f, 1.1f, "Miss", 1, 1)]
    [InlineData(20, 0.3f, 0.8f, null, 0.6f, 0.75f)]
    [InlineData(20, 0.3f, 1.25f, "Miss", 1, 1)]
    public void The_slider_accepts_only_its_green_window(int level, float window, float edges, string? shout, float least, float most)
    {
        using var game = Start(FightPlayer.Slider, level: level);
        AssertRound(game, () =>
        {
            var range = Scene.Get("SliderTiming/WinRange").Get<SpriteRenderer>();
            // The part of the track that is drawn must match the level's window, so the picture
            // and the rule are checked together.
            Assert.Equal(window, range.Cut.Width, 0.001f);
            var (arrow, green) = (Scene.Get("SliderArrow"), range.Bounds);
            // The edges value is a share of half the green width, counted left from its centre. On
            // a green part 4 wide around 0, 0.9 stops at -1.8, just inside, and 1.1 at -2.2, just
            // outside.
            var stop = green.Center.X - edges * green.Width / 2;
            game.Until(() => arrow.X >= stop).ClickAt(Middle);
        }, shout, least, most);
    }

    /// <summary>A touch counts when it begins: held down through the round, it lifts the bar once, 35 + 10, and 5 s drain 30.</summary>
    [Fact]
    public void A_touch_held_down_lifts_the_power_bar_once()
    {
        using var game = Start(FightPlayer.PowerBar);
        // 45 less 30 leaves 15, which rates 0.65. A touch counted again on later frames would end
        // higher.
        AssertRound(game, () => game.PointerDown(Middle).Until(() => Scene.Get<Game>().isHide).PointerUp(Middle), null, 0.64f, 0.66f);
    }

    /// <summary>
    /// Turning backwards gives the same 0.75 to 0.77 as a wheel nobody touches, so it neither fills
    /// the bar nor drains it further.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.95f, 1.3f)]
    [InlineData(-2, 0.75f, 0.77f)]
    public void Only_clockwise_turns_fill_the_wheels_bar(float turnsPerSecond, float least, float most)
    {
        using var game = Start(FightPlayer.Spin);
        AssertRound(game, new FightPlayer(game) { TurnsPerSecond = turnsPerSecond }.PlayRound, null, least, most);
    }

    [Fact]
    public void A_late_last_point_is_a_weaker_hit_and_a_point_counts_once()
    {
        using var game = Start(FightPlayer.QuickTap);
        AssertRound(game, () =>
        {
            // The position is kept, so that all five clicks fall on the same spot even after the
            // point has been taken.
            var first = game.PointOn(Scene.Get<ProgressCircleAnimator>().Node)!.Value;
            for (var click = 0; click < 5; click++)
                game.ClickAt(first);
            // The wait makes the last points late, which brings the blow down from a perfect 1.5
            // to at most 1.2.
            game.Seconds(2.2f);
            // Listed before clicking, because a click changes isRun, the very thing the filter
            // reads.
            foreach (var point in Scene.FindAll<ProgressCircleAnimator>().Where(point => point.isRun).ToList())
                game.Click(point.Node);
        }, null, 1.05f, 1.2f);
    }

    [Theory]
    [InlineData(FightPlayer.PowerBar, false)]
    [InlineData(FightPlayer.Slider, false)]
    [InlineData(FightPlayer.Slider, true)]
    [InlineData(FightPlayer.Spin, false)]
    [InlineData(FightPlayer.QuickTap, false)]
    public void Pausing_neither_plays_nor_costs_the_round(string name, bool touch)
    {
        using var game = Start(name, touch).UntilRoundRuns().Click("ButtonPause");
        var (miniGame, corner) = (Scene.Get<Game>(), new Vector2(20, 20));
        var timer = miniGame.timer;
        // Ten seconds of clicks in an empty corner, more than a round lasts. Any that reached the
        // game would play it, and any time that passed would move its timer.
        for (var click = 0; click < 10; click++)
            game.ClickAt(corner).Seconds(1);
        Assert.Equal(timer, miniGame.timer);
        game.Click("ResumeGame").Seconds(0.2f);
        // A round that had been played or timed out during the pause would no longer be running.
        Assert.True(miniGame.isRun);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fight_falls_silent_while_paused_and_is_heard_again_after(bool byKey)
    {
        using var game = Start(FightPlayer.PowerBar).UntilRoundRuns();
        // Single fails when the music is missing or plays twice, so a restarted track cannot pass
        // for a resumed one.
        static Voice Music() => Mixer.Voices.Single(voice => voice.Clip.Name.EndsWith($"/{SoundNames.VSMusic_1}"));
        if (byKey)
            game.Press(Key.Escape);
        else
            game.Click("ButtonPause");
        game.Seconds(0.5f);
        // Read after half a second, when the pause has taken hold, and compared a second later.
        var held = Music().Position;
        game.Seconds(1);
        Assert.Equal(held, Music().Position);

        if (byKey)
            game.Press(Key.Escape);
        else
            game.Click("ResumeGame");
        game.Seconds(1);
        var played = Music().Position - held;
        // A little less than the full second is accepted, since the music may start again slightly
        // after the input.
        Assert.True(played > 0.9f, $"A second after the fight was resumed, its music has played {played:0.00} s of it");
        // Another round brings its own sounds, and none of them may be left paused either.
        new FightPlayer(game).PlayRound();
        Assert.True(Mixer.Voices.All(voice => !voice.IsPaused), "A sound of the round after the pause is held");
    }

    [Fact]
    public void A_fight_left_to_chance_comes_to_each_of_its_four_mini_games()
    {
        using var game = new FightSetup().Start().WithoutLuck();
        // Lives this large keep either side from falling before enough rounds have been drawn.
        VSModel.LIFE_HERO = VSModel.LIFE_ENEMY = 10_000;
        var player = new FightPlayer(game);
        List<string> drawn = [];
        // Stops as soon as all four have come up. If the draws are even, 24 rounds would leave one
        // out about once in 250 tries.
        for (var round = 0; round < 24 && drawn.Distinct().Count() < 4; round++)
        {
            // Between rounds no game is shown, so the name is taken only once there is one, and
            // before playing makes it go away.
            game.Until(() => player.ShownGame != null);
            drawn.Add(player.ShownGame!);
            player.PlayRound();
        }
        Assert.True(drawn.Distinct().Count() == 4, $"In {drawn.Count} rounds the fight drew only {string.Join(", ", drawn.Distinct())}");
    }

    [Fact]
    public void The_disc_clock_ends_the_quick_tap_after_two_seconds()
    {
        using var game = Start(FightPlayer.QuickTap).UntilRoundRuns();
        var clock = new ProgressCircleController();
        // The clock is hung under the quick tap by the test itself, and has to be in the scene
        // before it is reset and started.
        Scene.Get(FightPlayer.QuickTap).With(new Node("Disc", new SpriteRenderer("vs/pointRing"), clock));
        clock.Reset();
        clock.StartProgress();
        // The two checks close in on the limit: no miss at 1.9 s, a miss at 2.1 s.
        game.Seconds(1.9f);
        Assert.False(Shouts("MissTextContainer"));
        game.Seconds(0.2f);
        Assert.True(Shouts("MissTextContainer"));
    }

    [Theory]
    [InlineData(-1, "PERFECT!")]
    [InlineData(1, "BAD LUCK")]
    public void A_blow_that_misses_by_chance_is_not_praised(float missChance, string verdict)
    {
        using var game = Start(FightPlayer.QuickTap);
        // Replaces the -1 that Start has set. A chance of 1 makes a well played blow miss, so the
        // verdict must follow the outcome and not the play.
        VSModel.MISS_CHANCE_HERO = missChance;
        new FightPlayer(game) { AimTime = 0.2f }.PlayRound();
        Assert.Equal((verdict, missChance > 0), (game.TextOf("Verdict"), Shouts("MissTextContainer")));
    }
}
