/*
 * Prepares the scores screen in two steps: OnCreate makes sure that the game manager exists and
 * sets up its missions, then OnStart switches on the achievements, whose table reads that manager
 * as it builds.
 */
namespace VuskRunner;

/// <summary>Sets up the scores screen.</summary>
public sealed class ScoreController : Component
{
    public required HighscoreTableGenerator highscoreObj;
    public required LeaderboardTableGenerator leaderboardObj;
    public required AchievementsTableGenerator achievementsObj;
    public required LoadingIndicator indicator;
    public Template? gameManagerPrefab;

    protected override void OnCreate()
    {
        var manager = GameManagerScript.CreateIfMissing(gameManagerPrefab);
        indicator.enabled = false;
        manager.InitMissionsManager();
    }

    protected override void OnStart() => achievementsObj.Node.Active = true;
}
