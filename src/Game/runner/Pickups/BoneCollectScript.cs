/*
 * Rolls for a bonus each time a piece of meat is switched on, and on success swaps the meat for
 * the bonus template one frame later, at the same parent and local position.
 */
namespace VuskRunner;

/// <summary>A piece of meat. Now and then one turns into a bonus as it is laid.</summary>
public sealed class BoneCollectScript : Pickup
{
    public const float BonusInterval = 10;

    /// <summary>
    /// Shared by all meat, so one swap holds the others back; starting at -10 means the interval
    /// blocks nothing once the clock is above 0.
    /// </summary>
    public static float lastBonusSpawnTime = -BonusInterval;

    public required Template bonusCollect;

    static bool MayBecomeBonus =>
        Time.Now - lastBonusSpawnTime > BonusInterval && !runnerGameController.specialPlatfrom &&
        heroGameState.currentState == HeroGameState.HeroStates.alive;

    public void EatAnim() => Vanish();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (MayBecomeBonus && Rng.Value() < BonusCollectScript.GetProbabilitiesSum())
        {
            lastBonusSpawnTime = Time.Now;
            StartRoutine(BecomeBonus());
        }
    }

    IEnumerator<Wait> BecomeBonus()
    {
        yield return Wait.Frame;
        bonusCollect.Spawn(Node.Parent, Node.LocalPosition);
        Node.Recycle();
    }
}
