namespace Tarvosk.Playtest;

/// <summary>Every kind of screen on which a finished mission can be announced, each at a moment when it has settled.</summary>
public static class NoticeScreens
{
    public static readonly IReadOnlyDictionary<string, Func<TestGame>> All = new Dictionary<string, Func<TestGame>>
    {
        ["run"] = () => new TestGame().EnterCourse("60; meat 10 20", prepare: Equip).Seconds(6),
        ["run-reminder"] = () => new TestGame().EnterCourse("60; meat 10 20", prepare: Equip).Seconds(1),
        ["run-touch"] = () => new TestGame { Device = { HasTouch = true } }.EnterCourse("60; meat 10 20", prepare: Equip).Seconds(6),
        ["run-touch-reminder"] = () => new TestGame { Device = { HasTouch = true } }.EnterCourse("60; meat 10 20", prepare: Equip).Seconds(1),
        ["run-paused"] = () => new TestGame().EnterCourse("60; meat 10 20", prepare: Equip).Seconds(6).Press(Key.Escape).Seconds(1),
        ["run-won"] = () => new TestGame().EnterCourse("60; meat 4 30", "bone 4").UntilShown("WinDialog").Seconds(2.2f),
        ["run-lost"] = () => new TestGame().EnterCourse("60; meat 4 8; gap 20 12").UntilShown("GameOverDialog").Seconds(1.5f),
        ["run-offer"] = () => TestGame.Start(Constants.GAME_SCENE_RUN, completedLevels: 9, level: 1, prepare: hero =>
        {
            hero.tutorialNewControlsDisplayed = GameManagerScript.Instance.GetCurrentLevel().tutorialShowed = true;
            (hero.doubleJumpState, hero.doubleJumpCount, hero.currentMeatsCollected) = (HeroGameState.PowerUpState.limited, 3, 1450);
        }).Seconds(1),
        ["fight"] = () => new FightSetup { Level = 5 }.Start().Seconds(3),
        ["fight-paused"] = () => new FightSetup { Level = 5 }.Start().Seconds(3).Click("ButtonPause").Seconds(1),
        ["fight-won"] = WonFight,
        ["fight-boss-won"] = () => BeatenBoss().Until(() => Scene.Find("LevelCompleted") != null).Seconds(1),
        ["menu"] = () => TestGame.Start(Constants.GAME_SCENE_MAINMENU).Seconds(1),
        ["play-menu"] = () => TestGame.Start(Constants.GAME_SCENE_MAINMENU).Seconds(1).Click("PlayButton").Seconds(1),
        ["cave"] = () => TestGame.Start(Constants.GAME_SCENE_CAVE, hero => hero.firstStart = WithMissions()).Seconds(1),
        ["shop"] = () => TestGame.Start("ShopScene", hero => hero.firstStart = WithMissions()).Seconds(1),
        ["lottery"] = () => TestGame.Start("SlotMachine", hero => (hero.lotsCount, hero.firstStart) = (1, WithMissions())).Seconds(3.1f),
    };

    /// <summary>The mission whose words are the longest.</summary>
    public static Mission Wordiest => MissionsData.MissionContainer.LoadMissionsFromXml()!.missions.MaxBy(mission => mission.Description.Length)!;

    /// <summary>Finishes the first mission under way, as if it were the wordiest, so that the banner and the medal come up.</summary>
    public static TestGame FinishWordiest(this TestGame game)
    {
        var mission = game.Missions.activeMissions.First(mission => mission.IsActive);
        mission.Description = Wordiest.Description;
        game.Manager.missionsManager.MissionFinished(mission);
        return game;
    }

    static TestGame WonFight()
    {
        var game = new FightSetup { OnlyGame = FightPlayer.QuickTap, Form = 3, Enemy = 4, Level = 5 }.Start();
        if (!new FightPlayer(game).Fight())
            throw new PlaytestException("The fight was lost.");
        return game;
    }

    /// <summary>The fifth level's boss, beaten: the level's prizes pop up in the arena.</summary>
    public static TestGame BeatenBoss()
    {
        var game = new FightSetup { Level = 5, Enemy = 4, IsBoss = true, Charges = 1 }.Start();
        if (!new FightPlayer(game) { UsesVSPower = true }.Fight())
            throw new PlaytestException("The boss won.");
        return game;
    }

    /// <summary>As when the scene is reached from a menu, which starts the missions. False, for a player who has been there.</summary>
    static bool WithMissions()
    {
        GameManagerScript.Instance.InitMissionsManager();
        return false;
    }

    static void Equip(HeroGameState hero)
    {
        hero.doubleJumpState = hero.toughSkinState = hero.timeSlowState = HeroGameState.PowerUpState.unlimited;
        (hero.indestructibilityCount, hero.initialLifePoints) = (12, Constants.maxLifePoints);
    }
}
