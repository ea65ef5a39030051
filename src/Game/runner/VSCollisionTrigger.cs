using static VuskRunner.HeroGameState;

namespace VuskRunner;

/// <summary>Starts a duel when the hero runs into it.</summary>
public sealed class VSCollisionTrigger : Component
{
    public int enemyType;

    /// <summary>The duel ends the level, so it also takes a hero whose bar is already full.</summary>
    public bool isBoss;

    protected override void OnTriggerEnter(Collider other)
    {
        var hero = GameManagerScript.Instance.heroGameState;
        if (isBoss ? hero.currentState == HeroStates.deadRun : hero.currentState != HeroStates.alive)
            return;
        GameManagerScript.IsResumedOrRessurect = true;
        GameManagerScript.CURRENT_VS_ENEMY = enemyType;
        GameManagerScript.BOSS_VS = isBoss ? enemyType : 0;
        hero.RunnerGameController.InitVS();
    }
}
