namespace VuskRunner;

/// <summary>Weighs the level against the hero's VS power upgrade as the fight scene opens, and arms both sides.</summary>
public sealed class VSDifficultLevel : Component
{
    public enum gamesDifficultLevel { veryEasy, easy, normal, hard, veryHard, impossible }

    const float LastLevel = 45;
    const float BaseAttack = 10;
    const float HeroCriticalPower = 0.2f;
    const float BossLifeFactor = 2;

    public static gamesDifficultLevel VS_DIFFICULT_LVL;

    public int currentLevel;
    public int currentVSPower;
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
        difficult = currentLevel / LastLevel;
        VS_DIFFICULT_LVL = Classify(currentLevel, currentVSPower);

        var life = 20 + 40 * difficult;
        var (heroWound, enemyFury) = VS_DIFFICULT_LVL switch
        {
            gamesDifficultLevel.veryEasy => (0f, Rng.Range(-0.5f, 0.5f)),
            gamesDifficultLevel.easy => (0, Rng.Range(-1, 1)),
            gamesDifficultLevel.normal => (0, Rng.Range(0, 2)),
            gamesDifficultLevel.hard => (Rng.Range(10, 40) * difficult, Rng.Range(1, 4)),
            gamesDifficultLevel.veryHard => (0, 0),
            _ => (Rng.Range(20, 40) * difficult, Rng.Range(4, 8)),
        };
        var lifeFactor = GameManagerScript.BOSS_VS != 0 ? BossLifeFactor : 1;
        VSModel.Arm(isHero: true, new(BaseAttack, (life - heroWound) * lifeFactor, defence: 0, HeroCriticalPower));
        VSModel.Arm(isHero: false, new(BaseAttack + enemyFury, life * lifeFactor, defence: 0));
    }
}
