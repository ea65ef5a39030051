/*
 * Runs short made-up courses, each laid out to bring about one thing the player sees over the
 * world, and photographs it. Take goes from the display and the effects of a hit to the dialogs
 * before, after and in place of a run. Every part starts fresh games, so the parts don't depend on
 * one another, but within a part each shot builds on the clicks and waits before it.
 */
namespace Tarvosk.Playtest;

/// <summary>What a run shows over the world: the display in each mode, the effects, and every dialog.</summary>
sealed class RunGuiShots : IShotSet
{
    public void Take(Studio studio)
    {
        Displays(studio);
        Effects(studio);
        Offer(studio);
        Loss(studio);
        Win(studio);
    }

    /// <summary>
    /// Gives the hero all the power-ups used here and full life, so that the display has everything
    /// to show.
    /// </summary>
    static void Equip(HeroGameState hero)
    {
        hero.doubleJumpState = hero.toughSkinState = hero.timeSlowState = HeroGameState.PowerUpState.unlimited;
        (hero.indestructibilityCount, hero.initialLifePoints) = (12, Constants.maxLifePoints);
    }

    static void Displays(Studio studio)
    {
        using (var game = new TestGame().EnterCourse("90; meat 10 20; thorns 50; ledge 58 6; arc 61; gap 68 4", "bone 2", Equip))
        {
            // The booster is handed over directly instead of being picked up, so its place in the
            // picture doesn't depend on the course.
            game.Seconds(8).Run.EatBonus(BonusCollectScript.Bonuses.ScoreBooster);
            game.UntilNear("Thorns", 0).Seconds(0.3f);
            studio.Shoot("gui-hud-keyboard");
            // Pressed just after the thorns, while the game is still running; the pause comes next
            // and leads on to the settings.
            game.Press(Key.Z).Seconds(0.5f);
            studio.Shoot("gui-aura");
            game.Press(Key.Escape).Seconds(1);
            studio.Shoot("gui-pause");
            game.Click("Settings").Seconds(1);
            studio.Shoot("gui-settings");
        }
        using (new TestGame { Device = { HasTouch = true } }.EnterCourse("60; meat 10 20", "kind escape 2; night", Equip)
            .Seconds(5))
            studio.Shoot("gui-hud-touch");
        using (new TestGame().EnterEndless().Seconds(5))
            studio.Shoot("gui-hud-endless");
        using (var game = new TestGame().EnterCourse("60; fight 10 1").UntilShown("VSDialog").Seconds(0.8f))
            studio.Shoot("gui-versus");
    }

    static void Effects(Studio studio)
    {
        foreach (var hazard in new[] { "thorns", "stone", "tunnel", "geyser", "lava-stone" })
        {
            // Two of the same hazard, at 12 and at 20, so that a second can still hit if the first
            // is missed.
            using var game = new TestGame().EnterCourse($"30; {hazard} 12,20");
            // Waits for the loss of life itself, so the strip begins at the hit whichever hazard
            // it is.
            game.Until(() => game.Hero.currentLifePoints < game.Hero.initialLifePoints, limit: 60);
            studio.Strip($"gui-hit-{hazard}", 6, () => game.Frames(5), new(0, 0.1f, 0.4f, 0.8f), columns: 6);
        }
    }

    static void Offer(Studio studio)
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_RUN, completedLevels: 9, level: 1, prepare: hero =>
        {
            // Marks both tutorials as already seen, or they would come up over the offer.
            hero.tutorialNewControlsDisplayed = GameManagerScript.Instance.GetCurrentLevel().tutorialShowed = true;
            (hero.doubleJumpState, hero.doubleJumpCount, hero.currentMeatsCollected) =
                (HeroGameState.PowerUpState.limited, 3, 1450);
        });
        game.Seconds(1);
        studio.Shoot("gui-offer");
        game.Click("infoButtonSkin").Seconds(1);
        studio.Shoot("gui-offer-info");
        // The first Escape closes the information and the second the offer, and the last shot
        // shows what remains.
        game.Press(Key.Escape).Seconds(0.5f).Press(Key.Escape).Seconds(0.5f);
        studio.Shoot("gui-offer-escaped");
    }

    static void Loss(Studio studio)
    {
        // A gap 12 wide with nobody at the controls, so the hero is sure to fall in. He has a
        // single extra life, enough for one return.
        using var game = new TestGame().EnterCourse("60; meat 4 8; gap 20 12", prepare: hero => hero.extraLifeCount = 1);
        game.UntilShown("ResurrectionDialog").Seconds(1.5f);
        studio.Shoot("gui-resurrection");
        // The click spends the only life, and the second fall brings the dialog back with none
        // left. It is then left unanswered until the game over dialog comes.
        game.Click("BtnResDialogExtraLife").UntilShown("ResurrectionDialog").Seconds(3);
        studio.Shoot("gui-resurrection-no-lives");
        game.UntilShown("GameOverDialog").Seconds(1.5f);
        studio.Shoot("gui-game-over");
    }

    static void Win(Studio studio)
    {
        using var game = new TestGame().EnterCourse("60; meat 4 30", "bone 4; night");
        game.UntilShown("BestScore").Seconds(0.3f);
        studio.Shoot("gui-rewards");
        // The rewards come up first and the win dialog after them, so the two waits can't change
        // places.
        game.UntilShown("WinDialog").Seconds(2.2f);
        studio.Shoot("gui-win");
    }
}
