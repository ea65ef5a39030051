/*
 * Holds an ability's level and the price of the next one, and redraws itself after each purchase.
 * CaveRow takes the payment and calls buyItem, which raises the row's level and the record's
 * separately, so the two must move together. Afterwards the affordability marks are set anew.
 */
namespace VuskRunner;

/// <summary>An ability with its level, its bar and the price of the next level.</summary>
public sealed class RowScrollViewAbilities : CaveRow
{
    /// <summary>
    /// Level 3 gives 37.5, and level 8, the last index of the price table, gives 100.
    /// </summary>
    const float BarPerLevel = 12.5f;
    const float BarStepSeconds = 0.01f;
    const float AbilityTitleX = -2.79f;
    const int FearlessKiller = 3;

    public Sprite? AbilitiesSprite;
    public Sprite? RoarSprite;

    public int actualLevel { get; private set; }
    public bool reachedMax => actualLevel == Constants.MaxAbilityLevel;
    public string LevelText => "LV " + actualLevel;
    public float levelBarValue => actualLevel * BarPerLevel;

    protected override bool IsSoldOut => reachedMax;

    BarScript Bar => Node.Child("LoadingBar").Get<BarScript>();

    /// <summary>
    /// The price is looked up by the present level: at level 1 the next costs 700. A level beyond
    /// the table throws.
    /// </summary>
    public void SetLevel(int level) => (actualLevel, CostMeat) = (level, CaveManager.abilitiesListLevelCost[level]);

    public void markManage() => Cave.markManageAbilities();

    public void buyingSuccess() => buyItem();

    public override void buyItem()
    {
        Celebrate();
        SetLevel(actualLevel + 1);
        // Stops an earlier fill first, so that two routines don't move the bar at once.
        StopAllRoutines();
        StartRoutine(FillBar());
        Action[] raises =
        [
            Cave.increaseMeatMagnetLevel, Cave.increaseScoreBoosterLevel, Cave.increaseVSPowerLevel,
            Cave.increaseFearlessLevel, Cave.increaseUnbeatableSprinterLevel,
        ];
        // The array follows the order of the ability tables, and rowIndex counts from 1: row 1
        // raises the meat magnet.
        raises[rowIndex - 1]();
        updateData();
        markManage();
    }

    public void updateData()
    {
        Write("CanvasText/LevelName", LevelText);
        Bar.CurrentValue = levelBarValue;
        if (reachedMax)
            abilitiesReachedMax();
        else
            WritePrice($"{CostMeat:n0}");
    }

    public void abilitiesReachedMax()
    {
        WritePrice("MAX");
        Node.Child("buyMeat").Active = false;
        Node.Child("fullIcon").Active = true;
    }

    public override void showInfo(int i) => OpenInfo(
        Cave.abilitiesIconSprites[i - 1], CaveManager.abilitiesListName[i - 1], CaveManager.abilitiesListDescription[i - 1],
        AbilityTitleX, explainsBite: i - 1 == FearlessKiller);

    protected override void OnStart()
    {
        base.OnStart();
        Show("abilitiesObject", AbilitiesSprite);
        Show("abilities_icon", RoarSprite);
        // Comes after the base method, which has written the bare price; at the top level this
        // replaces it with MAX.
        updateData();
        // The last row marks for the whole list, as the rows above it have been filled by then.
        if (rowIndex == CaveManager.abilitiesListName.Length)
            markManage();
    }

    IEnumerator<Wait> FillBar()
    {
        do
        {
            yield return Wait.Seconds(BarStepSeconds);
            Bar.CurrentValue++;
        }
        while (Bar.CurrentValue < levelBarValue);
    }
}
