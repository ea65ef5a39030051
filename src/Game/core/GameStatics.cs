namespace VuskRunner;

/// <summary>The one place where the game's static state is put back to how a new process finds it.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        // Core
        Layers.Declare();
        Model.GAME_STATE = GameStates.State_Standard;
        Constants.BONE_COLLECT_VALUE = Constants.DefaultBoneCollectValue;
        GameManagerScript.ResetStatics();
        HeroGameState.ResetStatics();
        Finger.ResetStatics();

        // Run
        RunnerGameController.ResetStatics();

        // Missions

        // Fights
        VSModel.Reset();

        // Economy
        RewardAds.ResetStatics();
        AdTradingBannerShow.CURRENT_BANNER_INDEX = 0;

        // Menus
        (TutorialManagerScript.automaticCloseTutorial, TutorialsSceneManager.isVSTutorials) = (false, true);

        // Services
        Addresses.ResetStatics();
    }
}
