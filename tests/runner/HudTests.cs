/*
 * Holds what the screen shows during a run against the state of the hero behind it: gauges,
 * hearts, distance, buttons and the bonus icon. Some tests let the run change that state, others
 * write it straight into the hero and then refresh the view or let time pass. The tests of spells
 * and bonuses add up the seconds they step, so changing one step shifts what the later checks
 * should find.
 */
namespace Tarvosk.Tests.Runner;

public class HudTests
{
    [Theory]
    [InlineData("kind standard", "RageBar", 0)]
    [InlineData("kind chase 1", "SliderRunner", 4.77f)]
    [InlineData("kind escape 1", "SliderRunner", -4.77f)]
    public void Each_kind_of_run_shows_its_own_gauge(string kind, string gauge, float rivalX)
    {
        using var game = new TestGame().EnterCourse("60; meat 4 5", kind).Seconds(9);
        // The list must match exactly, so a second gauge showing beside the right one fails too.
        Assert.Equal([gauge], new[] { "RageBar", "SliderRunner", "DistanceObject" }.Where(game.Shows));
        // A standard run has no rival to mark, and the missing node counts as the 0 of its row.
        Assert.Equal(rivalX, Scene.Find("SliderStart")?.LocalX ?? 0);
        Assert.Equal(rivalX == 0 ? game.Hero.rageBarValue : game.Hero.runBarValue, Scene.Get(gauge).Get<IBar>().CurrentValue, 0.1f);
        Assert.Equal("5", game.TextOf("UI/Meat"));
    }

    /// <summary>The hero's head rides the chase gauge in step with the run bar, from the far end to the rival's at 4.77.</summary>
    [Fact]
    public void The_head_on_the_chase_gauge_keeps_pace_with_the_run_bar()
    {
        using var game = new TestGame().EnterCourse("60", "kind chase 1").Seconds(0.2f);
        var head = Scene.Get("SliderRunner/SliderArrow");
        var at = new[] { 0f, 25, 50, 100 }.Select(bar =>
        {
            game.Hero.runBarValue = bar;
            // Refreshed by hand with no frame in between, so that the run cannot move the bar away
            // from the value just set.
            Scene.Get<UIScript>().RefreshView();
            return head.LocalX;
        }).ToArray();
        var quarter = at[1] - at[0];
        // The steps must be in proportion: 50 lies two quarters from the start and 100 four. A
        // head that stood still would meet that with zeros, so the quarter must also be more than
        // 1.
        Assert.True(quarter > 1 && Math.Abs(at[2] - at[0] - 2 * quarter) < 0.01f && Math.Abs(at[3] - at[0] - 4 * quarter) < 0.01f,
            $"At 0, 25, 50 and 100 the head stood at {string.Join(", ", at)}.");
        Assert.InRange(at[3], 4, 4.77f);
    }

    [Fact]
    public void Endless_distance_is_shown_in_steps_of_two()
    {
        using var game = new TestGame().EnterEndless().Seconds(0.2f);
        // The distance is halved, rounded and doubled, and a tie goes to the even half: 13 gives
        // 6.5, then 6 and "12", 15 gives 7.5, then 8 and "16", while 13.2 gives 6.6, then 7 and
        // "14".
        foreach (var (distance, shown) in new[] { (13f, "12"), (15f, "16"), (13.2f, "14") })
        {
            game.Hero.currentDistance = distance;
            Scene.Get<UIScript>().RefreshView();
            Assert.Equal(shown, game.TextOf("DistanceValue"));
        }
    }

    [Fact]
    public void A_heart_breaks_when_it_is_lost_and_mends_when_it_is_won_back()
    {
        using var game = new TestGame().EnterCourse("200; thorns 6").Seconds(0.2f);
        Assert.Equal("Whole Whole Whole", Hearts());
        game.Until(() => game.Hero.currentLifePoints == 2).Seconds(1);
        Assert.Equal("Whole Whole Lost", Hearts());

        // More than a hero can have: ten at most.
        for (var i = 0; i < 12; i++)
            game.Hero.AddLifePoint();
        // Two hearts and twelve more would make fourteen. Ten are shown, and the lost one among
        // them is whole again.
        game.Seconds(0.2f);
        var hearts = Hearts().Split(' ');
        Assert.Equal("10 hearts, all whole", $"{hearts.Length} hearts, {(hearts.All(heart => heart == "Whole") ? "all whole" : Hearts())}");

        static string Hearts() =>
            string.Join(' ', Scene.Get("LifePoints").AllBelow<SpriteRenderer>().Select(part => part.Node.Name));
    }

    [Fact]
    public void The_bar_trembles_only_near_its_end_and_rests_in_a_pause()
    {
        using var game = new TestGame().EnterCourse("60").Frames(2);
        var bar = Scene.Get("RageBar");
        var rest = bar.LocalPosition;
        game.Seconds(2.5f);
        Assert.Equal(rest, bar.LocalPosition);

        game.Hero.rageBarValue = 97;
        game.Seconds(1.2f);
        // The lower bound proves that the bar moves at all, the upper one that it stays close to
        // its place.
        Assert.InRange(Vector3.Distance(rest, bar.LocalPosition), 0.001f, 0.06f);
        game.Press(Key.Escape);
        // A pause has to put the bar back exactly, not freeze it in the middle of a tremble.
        Assert.Equal(rest, bar.LocalPosition);
    }

    [Fact]
    public void Indestructibility_costs_one_charge_and_runs_out_even_if_its_button_was_hidden()
    {
        using var game = new TestGame().EnterCourse("60", prepare: hero => hero.indestructibilityCount = 101).Seconds(1);
        // He holds 101 charges, but the button shows no more than 99.
        Assert.Equal("99", game.TextOf("ButtonImmortality"));
        // The first key pauses the run, and in a pause the spell cannot be cast.
        game.Press(Key.Escape).Press(Key.Z);
        Assert.False(game.Hero.indestructibilityWorking);

        // Casting takes the count from 101 to 100. The second cast, five seconds in, must neither
        // cost a charge nor start the time anew.
        game.Press(Key.Escape).Click("ButtonImmortality").Seconds(5).Press(Key.Z);
        game.Press(Key.Escape).ClickWhenReady("Settings").ClickWhenReady("ChooseControls").Seconds(0.5f);
        // Back from the dialogs that hid the button, the spell has had 5 + 9.5 = 14.5 s of running
        // time, just short of its fifteen.
        game.Press(Key.Escape).Press(Key.Escape).Press(Key.Escape).Press(Key.Z).Seconds(9.5f);
        Assert.Equal((100, true), (game.Hero.indestructibilityCount, game.Hero.indestructibilityWorking));
        Assert.True(Scene.Get("AuraFX").IsWithin(game.Vusk.Node));

        // This brings it to 15.1 s, past the end.
        game.Seconds(0.6f);
        Assert.Equal((false, false), (game.Hero.indestructibilityWorking, game.Shows("AuraFX")));
        Assert.Equal(99, game.Press(Key.Z).Hero.indestructibilityCount);
    }

    [Fact]
    public void A_spell_from_before_a_repeat_does_not_cut_the_next_one_short()
    {
        using var game = new TestGame().EnterCourse("60", prepare: hero => hero.indestructibilityCount = 2).Press(Key.Z).Seconds(10);
        // Had the first spell's end, five seconds away, outlived the repeat, it would fall within
        // these 14 s and cut the second spell off.
        game.Press(Key.Escape).ClickWhenReady("RepeatLevel").Press(Key.Z).Seconds(14);
        Assert.True(game.Hero.indestructibilityWorking);
        // After 16 s the second spell is over, and the key finds no charge left, as each spell
        // took one of the two.
        Assert.False(game.Seconds(2).Press(Key.Z).Hero.indestructibilityWorking);
    }

    [Fact]
    public void The_time_slow_button_fills_then_answers_a_tap_then_drains()
    {
        using var game = new TestGame { Device = { HasTouch = true } }.EnterCourse("60", prepare: hero => hero.enableTimeSlow());
        var fill = Scene.Get("ButtonTimeSlow/BackgroundLayer").Get<SpriteRenderer>();
        // Half full after 7.5 s, the button must ignore a tap, and time keeps its normal pace.
        game.Seconds(7.5f).Click("ButtonTimeSlow");
        Assert.Equal(1, Time.Scale);
        Assert.Equal(0.5f, fill.Cut.Height, 0.02f);

        // At 15.2 s in all the button is full. His height is noted to show that the tap on it does
        // not also make him jump.
        var height = game.Seconds(7.7f).Vusk.Node.Y;
        game.Click("ButtonTimeSlow").Seconds(0.5f);
        Assert.Equal(0.5f, Time.Scale);
        Assert.Equal(height, game.Vusk.Node.Y, 0.05f);
        game.Seconds(9.5f);
        // Ten seconds after the tap half is left, so it drains more slowly than it fills.
        Assert.Equal(0.5f, fill.Cut.Height, 0.02f);
    }

    [Fact]
    public void The_bonus_icon_drains_with_the_latest_bonus_or_blinks_until_its_pattern_begins()
    {
        using var game = new TestGame().EnterCourse("60");
        var icon = game.Run.bonusIconScript;
        var fill = icon.Node.Child("BackgroundLayer").Get<SpriteRenderer>();
        icon.StartWorking(BonusCollectScript.Bonuses.Magnet, 2);
        game.Seconds(1);
        icon.StartWorking(BonusCollectScript.Bonuses.ScoreBooster, 6);
        game.Seconds(3);
        // Three of the latest bonus's six seconds are gone, hence a half. The magnet's two seconds
        // ran out meanwhile and must not have taken the icon away.
        Assert.Equal(0.5f, fill.Cut.Height, 0.03f);
        Assert.False(game.Seconds(3.2f).Shows("BonusIcon/Symbol"));

        // Given no duration, the icon has nothing to drain: it stays at full height and blinks,
        // here caught at half its opacity, until the pattern starts.
        icon.StartWorking(BonusCollectScript.Bonuses.FearlessKiller);
        game.Seconds(0.5f);
        Assert.Equal((true, 1f, 0.5f), (fill.IsRunning, fill.Cut.Height, fill.Alpha));
        icon.PatternTrigger(startPattern: true);
        Assert.False(game.Seconds(0.4f).Shows("BonusIcon/Symbol"));
    }

    /// <summary>On a touch screen each run button is drawn inside its own strip of the screen, so a finger on it presses it.</summary>
    [Theory]
    [InlineData("ButtonJump")]
    [InlineData("ButtonDown")]
    [InlineData("ButtonSlow")]
    [InlineData("ButtonAttack")]
    public void A_finger_on_a_run_button_presses_that_button(string name)
    {
        using var game = new TestGame { Device = { HasTouch = true } }.EnterCourse("60").Seconds(0.5f);
        var buttons = Scene.Get("ControlButtons").AllBelow<ButtonRunnerTouchEffect>();
        var drawn = Scene.Get("ControlButtons").Child(name).Get<SpriteRenderer>().Bounds.Center;
        // The finger goes down where the picture is drawn, not where the touch strip is reckoned
        // to be, so the two must agree.
        game.PointerDown(Camera.Main.WorldToScreen(drawn)).Frames(2);
        // A pressed button wears its `onSprite`. The list may hold just this one name, so a
        // neighbour that lights up as well fails the test.
        Assert.Equal([name], buttons.Where(button => button.Node.Get<SpriteRenderer>().Sprite == button.onSprite)
            .Select(button => button.Node.Name));
    }
}
