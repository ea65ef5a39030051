namespace VuskRunner;

/// <summary>The numbers of the one fight in progress.</summary>
public static class VSModel
{
    public static float LIFE_HERO, LIFE_ENEMY;
    public static float DEF_HERO, DEF_ENEMY;
    public static float ATTACK_POWER_HERO, ATTACK_POWER_ENEMY;
    public static float CRITIC_POW_HERO, CRITIC_POW_ENEMY;
    public static float CRITIC_CHANCE_HERO, CRITIC_CHANCE_ENEMY;
    public static float MISS_CHANCE_HERO, MISS_CHANCE_ENEMY;

    /// <summary>How well the last mini-game that ended in a hit went, 0.5 to 1.5. It outlives the fight.</summary>
    public static float ATTACK_EFFECTIVNESS_HERO;

    public static void Reset()
    {
        foreach (var isHero in (bool[])[true, false])
            Arm(isHero, attack: 10, life: 30, defence: 4, criticalPower: 0.05f, criticalChance: 0.05f, missChance: 0.05f);
        ATTACK_EFFECTIVNESS_HERO = 1;
        VSDifficultLevel.VS_DIFFICULT_LVL = default;
    }

    /// <summary>Sets the numbers of one side.</summary>
    public static void Arm(bool isHero, float attack, float life, float defence, float criticalPower, float criticalChance, float missChance)
    {
        var numbers = (attack, life, defence, criticalPower, criticalChance, missChance);
        if (isHero)
            (ATTACK_POWER_HERO, LIFE_HERO, DEF_HERO, CRITIC_POW_HERO, CRITIC_CHANCE_HERO, MISS_CHANCE_HERO) = numbers;
        else
            (ATTACK_POWER_ENEMY, LIFE_ENEMY, DEF_ENEMY, CRITIC_POW_ENEMY, CRITIC_CHANCE_ENEMY, MISS_CHANCE_ENEMY) = numbers;
    }
}
