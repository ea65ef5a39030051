namespace VuskRunner;

/// <summary>Whether the hero could afford an ability's next level, judged by the levels he had when this was made.</summary>
public sealed class EnoughMeatsToBuy
{
    readonly int[] abilitiesListLevel = CaveManager.AbilityLevelsOf(GameManagerScript.Instance.heroGameState);

    public bool checkForAll() => Enumerable.Range(0, abilitiesListLevel.Length).Any(check);

    public bool check(int kind) =>
        CaveManager.abilitiesListLevelCost[abilitiesListLevel[kind]] is > 0 and var cost &&
        GameManagerScript.Instance.heroGameState.currentMeatsCollected >= cost;
}
