/*
 * Calling show draws a reward, credits it to the hero at once and then reveals the amount, so each
 * call pays again; hide only switches the nodes off.
 */
namespace VuskRunner;

/// <summary>Pays and shows the meat for a won fight.</summary>
public sealed class WinTextController : Component
{
    const int LeastReward = 10;
    const int FinalBossReward = 500, FinalBossFights = 3;

    public required Node pointText, xText, meetIcon;
    public required ParticleEffect fireworks;

    public void show()
    {
        fireworks.Play();
        var amount = DrawReward(GameManagerScript.CurrentLevelNumber);
        GameManagerScript.Instance.heroGameState.collectMeats(amount);
        pointText.Child("pointText").Get<TextRenderer>().Text = $"{amount}";
        pointText.Active = xText.Active = meetIcon.Active = true;
    }

    public void hide() => pointText.Active = xText.Active = meetIcon.Active = false;

    static int DrawReward(int level)
    {
        if (level == Constants.LevelCount && GameManagerScript.Instance.vsFinalBossFightCounter == FinalBossFights)
            return FinalBossReward;
        var luckStep = level switch { < 10 => 1, < 28 => 5, _ => 10 };
        // Integer division raises the base by 5 every second level: level 20 gives 19 / 2 * 5 =
        // 45. Level 4 would give 5 and is lifted to 10.
        return Math.Max(LeastReward, (level - 1) / 2 * 5) + luckStep * Rng.Between(0, 4);
    }
}
