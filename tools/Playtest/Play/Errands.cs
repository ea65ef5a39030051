/*
 * Drives the menus by clicks and keys, and checks what they do to the hero's meat. RunAll claims
 * achievements, plays one lottery ticket and shops in the Cave, skipping whatever has nothing to
 * offer; each trip goes out through Visit and comes back through ReturnToMenu. Rewards and prices
 * are taken from Promises, and Expect throws when the game departs from them. No progress is
 * remembered here: every decision reads the hero and the scene as they stand.
 */
namespace Tarvosk.Playtest;

/// <summary>What a player does between levels, by mouse and keys. Each errand starts and ends in the main menu.</summary>
public sealed class Errands(TestGame game, int seed)
{
    /// <summary>
    /// Index of this ability in the hero's levels, the Cave's rows and the Cave's list of names
    /// alike.
    /// </summary>
    const int ExtraPower = 2;
    const float LongestIntro = 60;

    static readonly Vector2 Sky = new(Screen.Width / 2, Screen.Height * 0.7f);

    static MainMenuGUIController.guiStates MenuState => Scene.Get<MainMenuGUIController>().currentState;

    /// <summary>
    /// The purchase is considered last, so that it is judged by the balance which the claims and
    /// the lottery leave.
    /// </summary>
    public void RunAll()
    {
        ReturnToMenu();
        if (game.Manager.achievementsData.structure.Exists(IsClaimable))
            ClaimAchievements();
        if (game.Hero.lotsCount > 0)
            PlayLottery();
        if (NextPurchase() != null)
            SpendInCave();
    }

    /// <summary>Backs out of the Cave if the game led there, and answers whatever the menu opens with.</summary>
    public void ReturnToMenu()
    {
        game.Until(() => Scene.Name is Constants.GAME_SCENE_MAINMENU or Constants.GAME_SCENE_CAVE);
        if (Scene.Name == Constants.GAME_SCENE_CAVE)
            LeaveCave();
        game.Seconds(0.5f);
        if (game.Shows("RateUsNo"))
            game.ClickWhenReady("RateUsNo").Seconds(0.5f);
        if (game.Shows("btnOk"))
            game.ClickWhenReady("btnOk");
    }

    public void StartLevel(int level)
    {
        // Levels and stages both count from 1. If a stage held 10 levels, level 10 would give 9 /
        // 10 + 1 = 1, and level 11 would give 10 / 10 + 1 = 2.
        var stage = (level - 1) / Constants.LevelsPerStage + 1;
        var button = LevelsWidgetScript.ButtonName(stage, level);
        if (!game.Shows(button))
            BackToStart().ClickWhenReady("PlayButton").ClickWhenReady($"Stage_{stage}");
        game.ClickWhenReady(button).UntilScene(Constants.GAME_SCENE_RUN, LongestIntro).Frames(1);
    }

    /// <summary>Answers whatever stands between the player and the run.</summary>
    public void GetRunGoing()
    {
        // Answers one obstacle per call. With none in the way it still steps a frame, so that a
        // caller who keeps asking lets time pass.
        if (Scene.Find<ControlsSwitchDialog>() != null)
            game.ClickWhenReady("CloseButton");
        else if (game.Tutorial != null)
            game.PlayTutorial();
        else if (game.Run.PowerUpDialog.Active)
            game.ClickWhenReady("backFromPowerUps");
        else
            game.Frames(1);
    }

    public void Quit() => BackToStart().Press(Key.Escape).ClickWhenReady("ExitYes").Until(() => game.Device.HasQuit, limit: 1);

    bool IsClaimable(Achievement tier) => !tier.Obtained && tier.IsComplete(game.Hero);

    TestGame BackToStart()
    {
        // Allows four clicks on the back button; a menu that is still elsewhere after them ends
        // the playtest.
        for (var steps = 0; MenuState != MainMenuGUIController.guiStates.startMenu; steps++)
            if (steps > 3)
                throw new PlaytestException($"The back button does not lead out of the menu's {MenuState}.");
            else
                game.ClickWhenReady("ButtonBack").Seconds(0.2f);
        return game;
    }

    void Visit(string button, string scene) => BackToStart().ClickWhenReady(button).UntilScene(scene).Seconds(1);

    void ClaimAchievements()
    {
        Visit("ScoreButton", Constants.GAME_SCENE_SCORES);
        while (Scene.Find("GetPrize") is { } button)
        {
            var row = button.FindAbove<AchievementRow>()!;
            game.ScrollTo(row.Node, row.Node.X);
            var reward = Promises.AchievementRewards.TryGetValue(row.title, out var meat)
                ? meat : throw new PlaytestException($"The scores screen offers \"{row.title}\", which no one promised.");
            Expect($"claims \"{row.title}\"", () => game.Click(button), reward);
            game.Seconds(0.5f);
        }
        // The loop trusts the buttons on the screen; this compares them with the hero's own data,
        // to catch a row that lacks its button.
        if (game.Manager.achievementsData.structure.Exists(IsClaimable))
            throw new PlaytestException("An achievement is reached, but the scores screen offers no way to claim it.");
        game.Press(Key.Escape);
        ReturnToMenu();
    }

    void PlayLottery()
    {
        var tickets = game.Hero.lotsCount;
        Visit("slotMachineClicked", "SlotMachine");
        // Fetched before the click, because the prize is read only after the scene has changed.
        var lottery = Scene.Get<SlotMachineController>();
        game.ClickAt(Sky).Until(() => Scene.Name != "SlotMachine");
        Console.WriteLine($"seed {seed}  plays one of {tickets} tickets, and wins " +
            (lottery.wonAward is { } prize ? $"{prize.getNumber()} {prize.getKind()}" : throw new PlaytestException("The lottery paid nothing.")));
        ReturnToMenu();
    }

    /// <summary>Extra Power comes first, for the fights cannot be won without it; then the least advanced of the other abilities.</summary>
    int? NextPurchase()
    {
        // An Extra Power that is too dear gives null, not a cheaper ability, so the meat is saved
        // up for it. Among equally low levels the first index wins.
        var levels = CaveManager.AbilityLevelsOf(game.Hero);
        var ability = levels[ExtraPower] < Constants.MaxAbilityLevel ? ExtraPower : Array.IndexOf(levels, levels.Min());
        return levels[ability] < Constants.MaxAbilityLevel && PriceOf(ability) <= game.Hero.currentMeatsCollected ? ability : null;
    }

    /// <summary>
    /// The price depends on the current level alone, not on which ability it is. NextPurchase rules
    /// out a finished ability before asking.
    /// </summary>
    int PriceOf(int ability) => Promises.LevelCosts[CaveManager.AbilityLevelsOf(game.Hero)[ability]];

    void SpendInCave()
    {
        Visit("CaveButton", Constants.GAME_SCENE_CAVE);
        AwaitNewForm();
        var rows = game.OpenCaveList("Abilities");
        while (NextPurchase() is { } ability)
        {
            game.ScrollTo(rows[ability]);
            // The price is worked out before the click is made; afterwards the ability's higher
            // level would give the next price.
            Expect($"buys {CaveManager.abilitiesListName[ability]}", () => game.ClickOn(rows[ability].Child("buyMeat")), -PriceOf(ability));
            game.Seconds(0.5f);
        }
        game.Press(Key.Escape);
        ReturnToMenu();
    }

    void AwaitNewForm() => game.Seconds(0.5f).Until(() => !Scene.Get<CaveCameraScript>().lockUI);

    void LeaveCave()
    {
        AwaitNewForm();
        game.ClickWhenReady("back_btn").UntilScene(Constants.GAME_SCENE_MAINMENU);
    }

    /// <summary>The deed must change the balance by this much. A mission that it completes may pay on top.</summary>
    void Expect(string deed, Action act, int change)
    {
        // Earnings and spending have separate counters. For a reward of 20, a rise of 25 passes
        // and one of 15 fails; a price of 50 must raise the amount spent by exactly 50.
        var (earned, spent) = (game.Hero.totalMeatsCollected, game.Hero.meatsSpent);
        act();
        if (change > 0 ? game.Hero.totalMeatsCollected - earned < change : spent - game.Hero.meatsSpent != change)
            throw new PlaytestException($"The player {deed}, but the balance does not change by {change}.");
        Console.WriteLine($"seed {seed}  {deed}: {change:+0;-0} meat");
    }
}
