/*
 * Fills each power-up row from the tables that share its index, when GUICave first opens the list.
 */
namespace VuskRunner;

/// <summary>Builds the list of power-ups, the pack of all three first.</summary>
public sealed class PowerupsListGenerator()
    : CaveListGenerator("POWERUPS", RowPath, CaveManager.powerupsListName.Length, powerupsRowYDiferrence)
{
    public const string RowPath = "CaveScene/Powerups/PowerupsListRow";
    const float powerupsRowYDiferrence = 2;

    protected override void Fill(Node row, int index)
    {
        var powerup = row.Get<RowScrollViewPowerups>();
        powerup.rowIndex = index;
        powerup.NameText = CaveManager.powerupsListName[index];
        powerup.CostMeat = CaveManager.powerupsMeatCost[index];
        // The pack gets its own picture as a child of the row and no sprite; the single power-ups
        // take theirs from the atlas sprites at the same index.
        if (index == RowScrollViewPowerups.Multipack)
            Resources.Get(RowScrollViewPowerups.PackPath).Instantiate(row).At(-0.23f, 0.2f);
        else
            powerup.powerupsSprite = CaveManager.Instance.powerupsIconSprites[index];
    }
}
