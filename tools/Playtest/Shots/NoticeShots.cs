namespace Tarvosk.Playtest;

/// <summary>The finished-mission banner, with the wordiest mission, over every screen on which it can play.</summary>
sealed class NoticeShots : IShotSet
{
    public void Take(Studio studio)
    {
        Run(studio);
        RunDialogs(studio);
        Fight(studio);
        Menus(studio);
    }

    static void Run(Studio studio)
    {
        using (var game = new TestGame().EnterCourse("60; meat 10 20", prepare: Equip).Seconds(6))
            Shoot(studio, game, "notice-run");
        using (var game = new TestGame { Device = { HasTouch = true } }.EnterCourse("60; meat 10 20", prepare: Equip).Seconds(6))
            Shoot(studio, game, "notice-run-touch");
        using (var game = new TestGame().EnterCourse("60; meat 10 20", prepare: Equip).Seconds(1))
            Shoot(studio, game, "notice-run-reminder");
        using (var game = new TestGame().EnterCourse("60; meat 10 20", prepare: Equip).Seconds(1).Press(Key.Escape).Seconds(0.6f))
            studio.Shoot("notice-reminder-pause");
    }

    static void RunDialogs(Studio studio)
    {
        using (var game = new TestGame().EnterCourse("60; meat 10 20").Seconds(6).Press(Key.Escape).Seconds(1))
            Shoot(studio, game, "notice-run-pause");
        using (var game = new TestGame().EnterCourse("60; meat 4 30", "bone 4; night").UntilShown("WinDialog").Seconds(2.2f))
            Shoot(studio, game, "notice-run-win");
        using (var game = new TestGame().EnterCourse("60; meat 4 8; gap 20 12").UntilShown("GameOverDialog").Seconds(1.5f))
            Shoot(studio, game, "notice-run-game-over");
        using var offer = TestGame.Start(Constants.GAME_SCENE_RUN, completedLevels: 9, level: 1, prepare: hero =>
        {
            hero.tutorialNewControlsDisplayed = GameManagerScript.Instance.GetCurrentLevel().tutorialShowed = true;
            (hero.doubleJumpState, hero.doubleJumpCount, hero.currentMeatsCollected) = (HeroGameState.PowerUpState.limited, 3, 1450);
        });
        Shoot(studio, offer.Seconds(1), "notice-run-offer");
    }

    static void Fight(Studio studio)
    {
        using (var game = new FightSetup { Level = 5 }.Start().Seconds(3).Click("ButtonPause").Seconds(1))
            Shoot(studio, game, "notice-fight-pause");
        using var fight = new FightSetup { OnlyGame = FightPlayer.QuickTap, Form = 3, Enemy = 4, Level = 5 }.Start();
        new FightPlayer(fight).Fight();
        Shoot(studio, fight, "notice-fight-win");
    }

    static void Menus(Studio studio)
    {
        using (var menu = TestGame.Start(Constants.GAME_SCENE_MAINMENU).Seconds(1))
        {
            Shoot(studio, menu, "notice-menu");
            Shoot(studio, menu.Click("PlayButton").Seconds(1), "notice-menu-play");
        }
        using (var cave = TestGame.Start(Constants.GAME_SCENE_CAVE, hero => hero.firstStart = false).Seconds(1))
            Shoot(studio, cave, "notice-cave");
        using (var shop = TestGame.Start("ShopScene", hero => hero.firstStart = false).Seconds(1))
            Shoot(studio, shop, "notice-shop");
        using var lottery = TestGame.Start("SlotMachine", hero => (hero.lotsCount, hero.firstStart) = (1, false)).Seconds(3.1f);
        Shoot(studio, lottery, "notice-lottery");
    }

    /// <summary>Shot as the banner has settled, with its medal stamped.</summary>
    static void Shoot(Studio studio, TestGame game, string name)
    {
        var wordiest = MissionsData.MissionContainer.LoadMissionsFromXml()!.missions.MaxBy(mission => mission.Description.Length)!;
        MissionRewardRow.Instance.ShowReward(wordiest);
        game.Seconds(1);
        studio.Shoot(name);
        game.Seconds(2.5f);
    }

    static void Equip(HeroGameState hero)
    {
        hero.doubleJumpState = hero.toughSkinState = hero.timeSlowState = HeroGameState.PowerUpState.unlimited;
        (hero.indestructibilityCount, hero.initialLifePoints) = (12, Constants.maxLifePoints);
    }
}
