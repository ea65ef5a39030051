/*
 * Buying and describing the Cave's lasting power-ups, where rowIndex 0 stands for the pack and 1
 * to 3 for the single ones. A row keeps no bought flag: isUnlocked reads the hero's record afresh,
 * so a purchase has to change that record first and refresh the rows afterwards. buyItem does both
 * in that order, and OnStart draws the first state.
 */
using static VuskRunner.HeroGameState;

namespace VuskRunner;

/// <summary>A power-up that is bought once and kept for ever, or the pack of all three.</summary>
public sealed class RowScrollViewPowerups : CaveRow
{
    public const int Multipack = 0;
    public const string PackPath = "CaveScene/Powerups/MultipackPowerupsPrefab";
    const float PackXInInfo = -1.2f;

    public Sprite? powerupsSprite;

    public bool isUnlocked
    {
        get
        {
            var hero = GameManagerScript.Instance.heroGameState;
            // The order must match the single grants in buyItem. Row 2 reads states[1],
            // toughSkinState, and calls grants[2], buyToughSkin. The pack counts as unlocked when
            // all three states are unlimited, however they were bought.
            PowerUpState[] states = [hero.doubleJumpState, hero.toughSkinState, hero.timeSlowState];
            return (rowIndex == Multipack ? states : [states[rowIndex - 1]]).All(state => state == PowerUpState.unlimited);
        }
    }

    protected override bool IsSoldOut => isUnlocked;

    public void checkIsUnlocked()
    {
        Node.Child("buyMeat").Active = !isUnlocked;
        Node.Child("boughtText").Children[0].Active = isUnlocked;
    }

    public void buyPowerup() => checkIsUnlocked();

    /// <summary>Refreshes every row of the list.</summary>
    public void buyMultipack()
    {
        foreach (var row in Node.Parent!.AllBelow<RowScrollViewPowerups>())
            row.checkIsUnlocked();
    }

    public override void buyItem()
    {
        if (isUnlocked)
            return;
        Celebrate();
        Action[] grants = [Cave.buyMultipackPowerups, Cave.buyDoubleJump, Cave.buyToughSkin, Cave.buySlowMotion];
        grants[rowIndex]();

        // The last single power-up completes the pack as well.
        buyMultipack();
    }

    public override void showInfo(int i)
    {
        // The index counts the list's children, and child 0 is the header, so the pack's row
        // arrives as 1 and becomes entry 0.
        var entry = i - 1;
        OpenInfo(
            Cave.powerupsIconSprites[entry], CaveManager.powerupsListName[entry], CaveManager.powerupsListDescription[entry],
            TitleX);
        if (entry == Multipack)
            ShowPackInInfo(Resources.Get(PackPath).Build(), PackXInInfo);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Write("CanvasText/Note", rowIndex == Multipack ? "" : CaveManager.powerupsListDescription[rowIndex].Split('\n')[0]);
        Show("powerupsObject", powerupsSprite);
        checkIsUnlocked();
    }
}
