/*
 * Sets the strength of both sides once, in OnCreate. The level and the hero's power upgrade give a
 * difficulty class, which is kept in a static field for GameTuning to read. The same class then
 * shifts the hero's life and the enemy's attack before VSModel is armed with the results.
 */
namespace VuskRunner;

/// <summary>Weighs the level against the hero's VS power upgrade as the fight scene opens, and arms both sides.</summary>
public sealed class VSDifficultLevel : Component
{
    /// <summary>
    /// The order matters: GameTuning uses these values as indexes into its table.
    /// </summary>
    public enum gamesDifficultLevel { veryEasy, easy, normal, hard, veryHard, impossible }

    const float BaseLife = 20, LifeGainedByLastLevel = 40;
    const float BossLifeFactor = 2;

    public static gamesDifficultLevel VS_DIFFICULT_LVL;

    public int currentLevel;
    public int currentVSPower;
    public float heroAttack = 10, heroLife, heroCriticAtkPow = 0.2f, heroCriticAtkChance = 0.05f, heroMissAtkChance = 0.05f;
    public float enemyAttack = 10, enemyLife, enemyCriticAtkPow = 0.05f, enemyCriticAtkChance = 0.05f, enemyMissAtkChance = 0.05f;

    /// <summary>How far through the campaign the level is, up to 1.</summary>
    public float difficult;

    /// <summary>An upgrade is worth five levels. No band leads to <see cref="gamesDifficultLevel.hard"/>.</summary>
    public static gamesDifficultLevel Classify(int level, int vsPower) => ((level - 5) / 40f - 0.125f * vsPower) switch
    {
        <= -0.375f => gamesDifficultLevel.veryEasy,
        <= -0.2f => gamesDifficultLevel.easy,
        <= 0.2f => gamesDifficultLevel.normal,
        < 0.375f => gamesDifficultLevel.veryHard,
        _ => gamesDifficultLevel.impossible,
    };

    protected override void OnCreate()
    {
        currentLevel = GameManagerScript.CurrentLevelNumber;
        currentVSPower = GameManagerScript.Instance.heroGameState.vsPowerLevel;
        difficult = (float)currentLevel / Constants.LevelCount;
        // At level 25, no upgrade gives 0.5, which is impossible; two give 0.25, which is
        // veryHard; three give 0.125, which is normal.
        VS_DIFFICULT_LVL = Classify(currentLevel, currentVSPower);

        // Halfway through the campaign this is 20 + 40 * 0.5 = 40.
        var life = BaseLife + LifeGainedByLastLevel * difficult;
        // The wound is taken from the hero's life and the fury is added to the enemy's attack. The
        // veryHard class changes neither, so it is harder only through its GameTuning row.
        var (heroWound, enemyFury) = VS_DIFFICULT_LVL switch
        {
            gamesDifficultLevel.veryEasy => (0f, Rng.Range(-0.5f, 0.5f)),
            gamesDifficultLevel.easy => (0, Rng.Range(-1, 1)),
            gamesDifficultLevel.normal => (0, Rng.Range(0, 2)),
            gamesDifficultLevel.hard => (Rng.Range(10, 40) * difficult, Rng.Range(1, 4)),
            gamesDifficultLevel.veryHard => (0, 0),
            _ => (Rng.Range(20, 40) * difficult, Rng.Range(4, 8)),
        };
        // Doubles both sides after the wound is taken: a life of 40 and a wound of 10 give the
        // hero 60 and the enemy 80.
        var lifeFactor = GameManagerScript.BOSS_VS != 0 ? BossLifeFactor : 1;
        (heroLife, enemyLife) = ((life - heroWound) * lifeFactor, life * lifeFactor);
        enemyAttack += enemyFury;

        VSModel.Arm(isHero: true, heroAttack, heroLife, defence: 0, heroCriticAtkPow, heroCriticAtkChance, heroMissAtkChance);
        VSModel.Arm(isHero: false, enemyAttack, enemyLife, defence: 0, enemyCriticAtkPow, enemyCriticAtkChance, enemyMissAtkChance);
    }
}
