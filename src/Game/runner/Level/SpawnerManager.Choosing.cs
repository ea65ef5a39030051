/*
 * Picks patterns and slips special ones in between. ChoosePatternSinglePlayer serves SpawnPattern
 * when that is given none, preferring an enemy pattern once the spawner has gone far enough.
 * Separately, ResetLevel runs a check that can wait for a drawn time and then send the collection
 * pattern through SpawnSpecialPattern, which holds it back while another pattern is still being
 * laid.
 */
namespace VuskRunner;

// Which pattern comes next.
public sealed partial class SpawnerManager
{
    const int RememberedDraws = 2;
    const int SmallestVariedTable = 4;
    const float CollectionPollSeconds = 1;

    // Static, so that a run keeps them through a fight.
    public static float bonusPrefabTime;
    public static bool bonusPrefabSpawned;

    public Template[] patternsArray = [];
    public Template[] patternsEnemiesArray = [];
    public float minEnemiesDistance = 300, maxEnemiesDistance = 300;
    public float currentEnemiesSpawnX;
    public Template? finalBoss;

    /// <summary>The pattern that holds this level's collection object.</summary>
    public Template? bonusPrefab;

    public Template? multiplayerEndPlatform;
    public int currentPatternIndex;

    readonly List<int> lastRandoms = [];

    public Template ChoosePattern() => ChoosePatternSinglePlayer();

    public Template ChoosePatternSinglePlayer()
    {
        if (Node.X >= currentEnemiesSpawnX && patternsEnemiesArray.Length > 0)
        {
            // Counts from the old threshold, not from the spawner, so lateness does not add up:
            // 300 becomes 600 even if the pick comes at 320.
            currentEnemiesSpawnX += Rng.Range(minEnemiesDistance, maxEnemiesDistance);
            return Rng.Pick(patternsEnemiesArray);
        }
        if (patternsArray.Length < SmallestVariedTable)
            return Rng.Pick(patternsArray);

        // At most two indexes are barred and the table has at least four, so there is always one
        // left to find. After 3 and then 1, only 0 and 2 of four remain.
        int index;
        do
            index = Rng.Below(patternsArray.Length);
        while (lastRandoms.Contains(index));
        lastRandoms.Add(index);
        if (lastRandoms.Count > RememberedDraws)
            lastRandoms.RemoveAt(0);
        return patternsArray[index];
    }

    /// <summary>
    /// The increment comes first, so the -1 set by ResetLevel makes the first pick index 0.
    /// </summary>
    public Template? ChoosePatternMultiplayer() =>
        ++currentPatternIndex < patternsArray.Length ? patternsArray[currentPatternIndex] : multiplayerEndPlatform;

    /// <summary>Appends a pattern out of turn; the ordinary ones go on after it.</summary>
    public void SpawnSpecialPattern(Template? pattern, bool stopGeneratePatter)
    {
        if (pattern == null)
        {
            Log.Error("special pattern is null");
            return;
        }
        if (stopGeneratePatter)
            randomObjectsSpawnerScript.stopSpawning();
        StartRoutine(SpecialPatternCoroutine(pattern));
    }

    IEnumerator<Wait> SpecialPatternCoroutine(Template pattern)
    {
        while (platformIsSpawning)
            yield return Wait.Frame;
        // Makes the next due point in OnUpdate settle this pattern's end instead of laying
        // another.
        platformSpawned = true;
        SpawnPattern(pattern);
    }

    void CollectionPrefabSpawnCheck()
    {
        var index = Array.IndexOf(Constants.collectionObjectsLevels, levelNo);
        if (bonusPrefab == null || index < 0 || GameManagerScript.Instance.heroGameState.collectionObject[index])
            return;
        // A resumed run keeps the static time and flag, so a pattern already sent is not sent
        // twice.
        if (!GameManagerScript.IsResumedOrRessurect)
        {
            bonusPrefabSpawned = false;
            bonusPrefabTime = Rng.Range(Constants.bonusPrefabTimes[0], Constants.bonusPrefabTimes[1]);
        }
        if (!bonusPrefabSpawned)
            StartRoutine(WaitForBonusPrefab());
    }

    IEnumerator<Wait> WaitForBonusPrefab()
    {
        do
            yield return Wait.Seconds(CollectionPollSeconds);
        while (RunnerGameController.LevelTime() < bonusPrefabTime);
        bonusPrefabSpawned = true;
        SpawnSpecialPattern(bonusPrefab, false);
    }
}
