/*
 * Checks for every kind of mission target that ordinary play can reach it, and that the finished
 * mission is then announced, paid and saved. A table pairs a target with a count and a piece of
 * play that yields this count. The theory takes its cases from the enum, builds a mission from
 * target and count, runs the play and reads the results from the game and from the stored
 * preferences. A separate test makes sure that a purchase which finishes a mission is stored
 * together with what follows it.
 */
using Tarvosk.Tests.Runner;
using static VuskRunner.BonusCollectScript;
using static VuskRunner.Mission;

namespace Tarvosk.Tests.Missions;

public class MissionTargetTests
{
    /// <summary>The play that feeds each target, and the count that it gives.</summary>
    static readonly Dictionary<MissionTargets, (int Count, Action<TestGame> Play)> Plays = new()
    {
        [MissionTargets.score] = (1000, game => game.EnterCourse("30; meat 5 10", "bone 20").UntilShown("WinDialog")),
        [MissionTargets.meat] = (5, game => game.EnterCourse("400; meat 5 5").Seconds(8)),
        [MissionTargets.distance] = (55, game => game.EnterCourse("60").Seconds(6.2f)),
        [MissionTargets.runTime] = (5, game => game.EnterCourse("60").Seconds(6.2f)),
        [MissionTargets.powerUps] = (2, game => Run(game).Feed(Bonuses.Magnet).Feed(Bonuses.ScoreBooster)),
        [MissionTargets.powerUpScoreBooster] = (1, game => Run(game).Feed(Bonuses.ScoreBooster)),
        [MissionTargets.powerUpUnbeatableSprinter] = (1, game => Run(game).Feed(Bonuses.UnbeatableSprinter)),
        [MissionTargets.powerupMeatMagnet] = (1, game => Run(game).Feed(Bonuses.Magnet)),
        [MissionTargets.powerupFearlessKiller] = (1, game => Run(game).Feed(Bonuses.FearlessKiller)),
        [MissionTargets.extraLife] = (1, game =>
            game.EnterCourse("60; poison 5", prepare: hero => hero.extraLifeCount = 1).ClickWhenReady("BtnResDialogExtraLife")),
        [MissionTargets.indestructibility] = (1, game =>
            game.EnterCourse("60", prepare: hero => hero.indestructibilityCount = 1).Seconds(1).Press(Key.Z)),
        [MissionTargets.superPowerVS] = (1, WinAFight),
        [MissionTargets.winVS] = (1, WinAFight),
        [MissionTargets.eatSmallVusk] = (1, game => game.EnterCourse("400; runner 10").Hold(Key.Space).Seconds(15)),
        [MissionTargets.spendMeat] = (200, game =>
            game.ClickOn(Visit(game, Constants.GAME_SCENE_CAVE, hero => hero.AddSlotMeats(200)).OpenCaveList("Abilities")[0].Child("buyMeat"))),
        [MissionTargets.slotMachine] = (1, game =>
            Visit(game, Constants.GAME_SCENE_SLOTMACHINE, hero => hero.lotsCount = 1).Seconds(1).ClickAt(new(640, 520)).Seconds(0.5f)),
        [MissionTargets.death] = (1, game => game.EnterCourse("60; poison 5").UntilShown("ResurrectionDialog")),
        [MissionTargets.meatByMagnet] = (3, game =>
            game.EnterCourse("400; meat 5 4; meat 60 3").Until(() => game.Hero.levelMeatsCollected == 4).Seconds(1).Feed(Bonuses.Magnet).Seconds(6)),
    };

    /// <summary>
    /// Taken from the enum, so a new target becomes a case by itself. It then needs an entry in
    /// Plays, or the lookup throws KeyNotFoundException.
    /// </summary>
    public static TheoryData<MissionTargets> Targets => [.. Enum.GetValues<MissionTargets>()];

    [Theory, MemberData(nameof(Targets))]
    public void Play_finishes_a_mission_which_is_announced_paid_and_saved(MissionTargets target)
    {
        using var game = MissionPlay.With($"{target} {Plays[target].Count}");
        Plays[target].Play(game);
        // Leaves the game two frames after the play to deal with the finished mission before
        // anything is read.
        game.Frames(2);

        Assert.Equal(1, game.TimesFinished);
        // Progress may overshoot, since distance, time and score do not grow in whole steps up to
        // the target: a distance of 55 may end at up to 71.5. For a count of 1 the upper bound is
        // 1.3, so counting the same event twice fails.
        Assert.InRange(game.First.ProgressValue, Plays[target].Count, Plays[target].Count * 1.3f);
        Assert.Equal($"1 {target} {Plays[target].Count}", MissionRewardRow.Instance.Node.Child("Canvas/DescriptionText").Get<TextRenderer>().Text);
        // Read back from the stored preferences and not from the running game. The test never asks
        // for a save itself, so finishing the mission has to bring it about.
        var saved = PlayerPrefsSerializer<MissionsData.MissionSerializer>.Load("missions")!.missionData;
        Assert.Equal(MissionStates.finished, saved.GetMissionByID(1)!.MissionState);
        // The lower bound is the reward of 100. It holds for spendMeat too, where the 200 pieces
        // given at the start are all spent.
        Assert.InRange(PlayerPrefsSerializer<HeroGameState.HeroSerializer>.Load("hero")!.hero.currentMeatsCollected, 100, int.MaxValue);
    }

    [Fact]
    public void A_purchase_that_finishes_a_mission_is_saved_whole()
    {
        using var game = MissionPlay.With("spendMeat 1");
        Visit(game, Constants.GAME_SCENE_CAVE, hero => hero.AddSlotMeats(50));

        // Spending 50 finishes the mission, whose target is 1, and leaves 0 meat plus the reward
        // of 100. The lots are added after that, so a save made at the moment of finishing would
        // miss them.
        game.Hero.buyForTheMeats(50);
        game.Hero.AddLots(9);
        // Noted before the restart, which replaces the hero in memory with the one that was saved.
        var tickets = game.Hero.lotsCount;
        game.Frames(1).Restart();

        Assert.Equal((100, tickets), (game.Hero.currentMeatsCollected, game.Hero.lotsCount));
    }

    /// <summary>
    /// One second into the run, so that the hero is already running when a bonus is fed to him.
    /// </summary>
    static TestGame Run(TestGame game) => game.EnterCourse("60").Seconds(1);

    /// <summary>The Cave arms no missions: the scene that led to it has always done so.</summary>
    static TestGame Visit(TestGame game, string scene, Action<HeroGameState> prepare) => game.Enter(scene, hero =>
    {
        prepare(hero);
        // Sets the missions going in a scene that does not do it itself; otherwise nothing played
        // there would count towards them.
        game.Manager.InitMissionsManager();
    });

    /// <summary>
    /// Serves both superPowerVS and winVS, as the fight is won with the one super attack that the
    /// hero is given. A lost fight fails here and is not mistaken for a mission that did not count.
    /// </summary>
    static void WinAFight(TestGame game)
    {
        game.EnterCourse("60; fight 30 1", prepare: hero => hero.superAttackCount = 1);
        Assert.True(new FightPlayer(game) { UsesVSPower = true }.Fight());
    }
}
