namespace Tarvosk.Tests.Missions;

/// <summary>What the mission tests share.</summary>
static class MissionPlay
{
    /// <summary>Missions that no test can finish, to fill the list with.</summary>
    public static readonly string[] Endless = ["2 death 1e9", "2 spendMeat 1e9", "2 slotMachine 1e9", "2 winVS 1e9"];

    /// <summary>A game whose first mission, worth 100 meat, is this one.</summary>
    public static TestGame With(string mission) => new TestGame().WithMissions(["1 " + mission, .. Endless]);

    extension(TestGame game)
    {
        public Mission First => game.Missions.GetMissionByID(1)!;

        public int[] ListedIds => [.. game.Missions.activeMissions.Select(mission => mission.id)];

        public int TimesFinished => game.Logged.Count(entry => entry.Message.StartsWith("Ukończona: "));

        /// <summary>The part of the balance that was not picked up on the way.</summary>
        public int Rewards => game.Hero.currentMeatsCollected - game.Hero.levelMeatsCollected;

        public TestGame OpenPause() => game.Press(Key.Escape).Seconds(0.5f);

        public TestGame LeaveToMenu() => game.OpenPause().Click("MenuLevels").UntilScene(Constants.GAME_SCENE_MAINMENU);
    }
}
