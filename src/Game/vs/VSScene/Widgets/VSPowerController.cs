/*
 * Copies the hero's count of super attacks into vsPowNo and draws the button and the number from
 * that copy, at the start and after each use.
 */
namespace VuskRunner;

/// <summary>The VS power button and its count of charges.</summary>
public sealed class VSPowerController : Component
{
    const int MostShown = 99;
    const float EmptyAlpha = 0.35f;

    public int vsPowNo;

    static HeroGameState Hero => GameManagerScript.Instance.heroGameState;
    Node btnVSPower => Node.Child("BtnVSPower");
    TextRenderer textVSPowerCount => Node.Child("TextVSPowerCount").Get<TextRenderer>();

    public bool IsLeftVSPower() => vsPowNo > 0;

    public void CheckVSPowerNumber()
    {
        vsPowNo = Hero.superAttackCount;
        var alpha = vsPowNo != 0 ? 1 : EmptyAlpha;
        btnVSPower.Get<SpriteRenderer>().Color = new(1, 1, 1, alpha);
        // 99 shows as 99, while 100 and more show as +99.
        textVSPowerCount.Text = vsPowNo > MostShown ? $"+{MostShown}" : $"{vsPowNo}";
        textVSPowerCount.Color = new(1, 0.85f, 0, alpha);
    }

    public void UseVSPower()
    {
        if (!IsLeftVSPower())
            return;
        // The charge is taken and saved first, because the display reads the count back from the
        // hero.
        Hero.DecreaseSlotSuperAttack();
        GameManagerScript.Instance.SaveHero();
        CheckVSPowerNumber();
    }

    protected override void OnStart() => CheckVSPowerNumber();
}
