/*
 * Lets the first collider that enters switch the hero's bonus run on or off, or end multiplayer,
 * then ignores later ones until OnEnable clears the flag, so a copy that is enabled again can fire
 * again.
 */
namespace VuskRunner;

/// <summary>Marks where a bonus pattern begins or ends.</summary>
public sealed class PatternsTrigger : Component
{
    public enum TriggersPatternTypes { startCollect, stopCollect, startEndless, endMultiplayer }

    public TriggersPatternTypes type;

    bool triggerred;

    protected override void OnEnable() => triggerred = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggerred)
            return;
        triggerred = true;

        var record = GameManagerScript.Instance.heroGameState;
        var run = record.RunnerGameController;
        var hero = run.characterBehaviourScript.platformerCharacter2D;
        // Set for each type, so passing any marker other than startCollect also ends collecting.
        record.collectPattern = type == TriggersPatternTypes.startCollect;
        switch (type)
        {
            case TriggersPatternTypes.startCollect:
                run.bonusIconScript.PatternTrigger(true);
                // Super speed comes with this one bonus only, while stopCollect takes it away
                // whatever the bonus was.
                if (run.lastBonusActivated == BonusCollectScript.Bonuses.UnbeatableSprinter)
                    hero.SuperSpeed(true);
                break;
            case TriggersPatternTypes.stopCollect:
                hero.SuperSpeed(false);
                run.bonusIconScript.ResetBonus();
                break;
            case TriggersPatternTypes.endMultiplayer:
                record.EndMultiplayer();
                break;
        }
    }
}
