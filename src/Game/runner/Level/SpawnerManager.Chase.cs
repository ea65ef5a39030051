namespace VuskRunner;

// Placing the big vusk of a chase or an escape.
public sealed partial class SpawnerManager
{
    static readonly Vector3 CaughtUpOffset = new(15, 2, 0);

    public Template? chasingEnemyTemplate;
    public EnemyChasingController? chasingEnemy;

    /// <summary>The opening run-up is over: the big vusk leaves the screen.</summary>
    public void EnemyRunEnd()
    {
        if (initialGameState == GameStates.State_Escape)
            chasingEnemy?.Slow();
        else
            chasingEnemy?.RunFast();
    }

    public void startEndChase() => PlaceEnemy(Camera.Main.Node.Position + Constants.enemyChasingInitialPosition)?.ChaseEnd();

    public void StartCutSceneChase() => PlaceEnemy(Node.Position + Constants.enemyChasingCutScene1Init)?.CutScene(1);

    public void winChase() => PlaceEnemy(Hero.Position + CaughtUpOffset)?.SlowToWin();

    EnemyChasingController? PlaceEnemy(Vector3 position)
    {
        chasingEnemy?.Node.Position = position with { Z = 0 };
        return chasingEnemy;
    }

    void CreateChasingEnemy()
    {
        chasingEnemy = chasingEnemyTemplate?.Spawn().Get<EnemyChasingController>();
        // Stryker disable once Logical: nobody sees it before the start is laid, which shows or hides it in every kind of run
        if (GameManagerScript.CURRENT_VS_ENEMY != 0 && initialGameState == GameStates.State_Escape)
            chasingEnemy?.Node.Active = false;
    }

    /// <returns>Whether the run opens with the big vusk in view; an escape that goes on after a fight does not.</returns>
    bool ResetChasingEnemy()
    {
        var chase = initialGameState == GameStates.State_Chase;
        var opens = chase || (initialGameState == GameStates.State_Escape && !GameManagerScript.IsResumedOrRessurect);
        if (opens)
            chasingEnemy?.ResetState(escapingEnemy: chase);
        else
            chasingEnemy?.Node.Active = false;
        return opens;
    }
}
