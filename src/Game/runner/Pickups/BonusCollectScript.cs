/*
 * Picks a weighted random bonus whenever the object is switched on and shows its sprite; when
 * eaten, it shrinks away through Vanish and hands the chosen bonus to the run's controller.
 */
namespace VuskRunner;

/// <summary>One of the five bonuses, drawn anew each time it is laid.</summary>
public sealed class BonusCollectScript : Pickup
{
    public enum Bonuses { Magnet, ScoreBooster, FearlessKiller, UnbeatableSprinter, LifePoint }

    const float ChanceWithHeart = 0.06f;
    const float ChanceWithoutHeart = 0.04f;

    /// <summary>A run gets one life point at most.</summary>
    public static bool HeartSpawned;

    /// <summary>
    /// Weights in the order of Bonuses and of sprites, since one index serves all three.
    /// </summary>
    public float[] probabilites =
    [
        Constants.magnetProbability, Constants.scoreBoosterProbability, Constants.fearlessKillerProbability,
        Constants.unbeatableSprinterProbability, Constants.lifePointProbability,
    ];

    public Bonuses currentBonus;
    public required Sprite[] sprites;
    public required SpriteRenderer spriteRendrer;

    public static float GetProbabilitiesSum() => HeartSpawned ? ChanceWithoutHeart : ChanceWithHeart;

    public void RandomBonus()
    {
        // The first slot whose running sum exceeds the draw wins: with weights 0.01 and 0.02, a
        // draw of 0.015 takes the second. If no sum gets that high, the former bonus and sprite
        // stay.
        var draw = Rng.Range(0, GetProbabilitiesSum());
        var sum = 0f;
        for (var i = 0; i < probabilites.Length; i++)
            if ((sum += probabilites[i]) > draw)
            {
                currentBonus = (Bonuses)i;
                spriteRendrer.Sprite = sprites[i];
                HeartSpawned |= currentBonus == Bonuses.LifePoint;
                return;
            }
    }

    public void Eat()
    {
        Vanish();
        runnerGameController.EatBonus(currentBonus);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RandomBonus();
    }
}
