/*
 * Covers the offer of power-ups that opens before a run: which panels it shows, what buying and
 * free charges do, and how it gives way to the run. Start prepares the progress and the hero,
 * enters a course and waits half a second for the offer to stand. From there the tests click by
 * node name or press Escape, and read the result from the hero's counts, the shown nodes and
 * Time.Scale, which is 0 while the offer is open.
 */
using static VuskRunner.HeroGameState;

namespace Tarvosk.Tests.Runner;

public class PowerUpOfferTests
{
    /// <summary>
    /// Jump falls due at 3 completed levels, skin at 6 and time at 9. A double jump already owned
    /// drops out and the rest close up, 5 units apart and centred on 0, so three panels at -5, 0
    /// and 5 become two at -2.5 and 2.5.
    /// </summary>
    [Theory]
    [InlineData(2, false, "")]
    [InlineData(3, false, "JumpPanel 0")]
    [InlineData(6, false, "SkinPanel -2.5, JumpPanel 2.5")]
    [InlineData(9, false, "SkinPanel -5, JumpPanel 0, TimePanel 5")]
    [InlineData(9, true, "SkinPanel -2.5, TimePanel 2.5")]
    [InlineData(3, true, "")]
    public void Offers_what_is_due_side_by_side(int completed, bool ownsDoubleJump, string panels)
    {
        using var game = Start(completed,
            hero => hero.doubleJumpState = ownsDoubleJump ? PowerUpState.unlimited : PowerUpState.off);
        var shown = game.Run.PowerUpDialog.Children.Where(child => child.IsActiveInScene && child.Name.EndsWith("Panel"));
        // Adding 0 turns a negative zero into a plain one, which would otherwise be printed as
        // "-0".
        Assert.Equal(panels, string.Join(", ", shown.Select(panel => $"{panel.Name} {panel.LocalX + 0}")));
        Assert.Equal(panels == "" ? 1 : 0, Time.Scale);
    }

    [Fact]
    public void A_bought_charge_works_at_once_and_too_little_meat_buys_nothing()
    {
        using var game = Start(9,
            hero => (hero.currentMeatsCollected, hero.timeSlowState, hero.timeSlowCount) = (1500, PowerUpState.limited, 3));
        game.Click("JumpPanel/BuyForMeat").Click("SkinPanel/BuyForMeat");
        // The jump takes 1000 of the 1500 meat, and the 500 left do not pay for the skin, so its
        // count stays 0.
        Assert.Equal((500, 1, 0), (game.Hero.currentMeatsCollected, game.Hero.doubleJumpCount, game.Hero.toughSkinCount));
        Assert.Equal(("1 USE LEFT", "2 USES LEFT"), (game.TextOf("JumpPanel/FreeYet"), game.TextOf("TimePanel/FreeYet")));
        Assert.False(game.CanClick("slotMachineClicked"));

        game.Click("backFromPowerUps");
        Assert.Equal((true, true, false),
            (game.Vusk.doubleJumpEnabled, game.Shows("ButtonDoubleJump"), game.Shows("ButtonToughSkin")));
        Assert.Same(game.Run, GUIController.Instance);
    }

    [Fact]
    public void Escape_closes_the_explanation_then_the_offer_then_pauses()
    {
        using var game = Start(3).Click("infoButtonJump").Seconds(0.5f);
        Assert.Equal("Double Jump", game.TextOf("InfoDialog/Texts/TitleText"));
        // The explanation lies over the offer, so the button beneath it must not answer.
        Assert.False(game.CanClick("backFromPowerUps"));

        // The parts of a tuple are evaluated from left to right, so the key is pressed before the
        // second part is read.
        Assert.Equal((false, true), (game.Press(Key.Escape).Shows("InfoDialog"), game.Run.IsPowerUpDialogActive()));
        Assert.Equal((false, 1f), (game.Press(Key.Escape).Run.IsPowerUpDialogActive(), Time.Scale));
        Assert.True(game.Press(Key.Escape).Shows("PauseDialog"));
    }

    [Fact]
    public void The_offer_stands_alone_and_the_display_comes_alive_with_the_run()
    {
        using var game = Start(9, hero => (hero.doubleJumpState, hero.indestructibilityCount) = (PowerUpState.unlimited, 2),
            course: "60; thorns 20");
        string[] display = ["UI/Meat", "LifePoints", "RageBar", "ButtonImmortality", "ButtonDoubleJump"];
        // None of the display may show yet, although the hero already owns charges that have
        // buttons.
        Assert.Equal([], display.Where(game.Shows));

        // The thorns take a heart, and the bar fills, while the run plays on.
        var lives = game.Hero.currentLifePoints;
        // Escape closes the offer and so starts the run, which then goes on until the thorns have
        // cost a life.
        game.Press(Key.Escape).Until(() => game.Hero.currentLifePoints < lives).Seconds(1);
        Assert.Equal((1f, false), (Time.Scale, game.Run.IsPowerUpDialogActive()));
        Assert.Equal(display, display.Where(game.Shows));
        Assert.Equal(game.Hero.currentLifePoints, Scene.Get("LifePoints").AllBelow<SpriteRenderer>().Count(part => part.Node.Name == "Whole"));
        Assert.True(game.Hero.rageBarValue > 0);
        Assert.Equal(game.Hero.rageBarValue, Scene.Get("RageBar").Get<IBar>().CurrentValue, 0.1f);
    }

    [Fact]
    public void A_free_charge_goes_to_the_named_power_up()
    {
        // The error must be announced beforehand, because the second target, the pause button, is
        // no power-up and makes GetForFree report it.
        using var game = Start(9).ExpectError("GetForFree(): ButtonPause error");
        var offer = game.Run.PowerUpDialogController();
        foreach (var target in new[] { game.Run.toughPowerUp.Node, game.Run.ButtonPause })
        {
            offer.targetAdsObject = target;
            offer.GetForFree();
        }
        // One charge in all: the named power-up got it, and the wrong target added nothing.
        Assert.Equal((PowerUpState.limited, 1, 0), (game.Hero.toughSkinState, game.Hero.toughSkinCount, game.Hero.timeSlowCount));
    }

    /// <summary>
    /// Unlocks one level more than were completed, since the next one is open as well: 3 completed
    /// means 4 unlocked. The test's own preparation runs last and can override what was set before.
    /// </summary>
    static TestGame Start(int completed, Action<HeroGameState>? prepare = null, string course = "60") =>
        new TestGame().EnterCourse(course, prepare: hero =>
    {
        foreach (var level in GameManagerScript.Instance.gameLevels.gameLevelsArray.Take(completed + 1))
            level.LevelStatus = LevelStatuses.Unlocked;
        prepare?.Invoke(hero);
    }).Seconds(0.5f);
}
