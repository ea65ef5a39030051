/*
 * Fills each ability row with its texts, sprites and starting level. CaveManager calls
 * createAbilitiesList on start, so the rows exist before the list is opened.
 */
namespace VuskRunner;

/// <summary>Builds the list of the five abilities.</summary>
public sealed class AbilitiesListGenerator()
    : CaveListGenerator("ABILITIES", RowPath, CaveManager.abilitiesListName.Length, abilitiesRowYDiferrence)
{
    public const string RowPath = "CaveScene/Abilities/AbilitiesListRow";
    public const string RoarSpritePath = "CaveScene/Abilities/abilities_icon_on";
    const float abilitiesRowYDiferrence = 3;

    public void createAbilitiesList()
    {
        // GUICave.Open reads this flag, and would show the loading icon over the finished list if
        // it stayed false.
        shopLoaded = true;
        generateList();
    }

    protected override void Fill(Node row, int index)
    {
        var ability = row.Get<RowScrollViewAbilities>();
        // Counts from 1, unlike the other two lists; the ability row subtracts 1 again.
        ability.rowIndex = index + 1;
        ability.NameText = CaveManager.abilitiesListName[index];
        ability.AbilitiesSprite = CaveManager.Instance.abilitiesIconSprites[index];
        ability.RoarSprite = Resources.Load<Sprite>(RoarSpritePath);
        ability.SetLevel(CaveManager.abilitiesListLevel[index]);
    }
}
