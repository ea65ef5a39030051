/*
 * Takes a snapshot of the player's gains as named numbers, so that two snapshots, one from before
 * a restart and one from after it, can be compared figure by figure. The constructor copies the
 * values out of the game's state, and DemandKeptIn, called on the earlier snapshot, throws if any
 * figure has dropped.
 */
namespace Tarvosk.Playtest;

/// <summary>Everything a player has gained, as figures of which none may be lower after a restart.</summary>
sealed class Progress
{
    /// <summary>
    /// Flags are held as 1 or 0 and finds as counts, so one "not lower" test fits them all.
    /// </summary>
    readonly Dictionary<string, float> figures;

    public Progress(GameManagerScript manager)
    {
        var hero = manager.heroGameState;
        figures = new()
        {
            ["meat"] = hero.currentMeatsCollected,
            ["meat earned"] = hero.totalMeatsCollected,
            ["meat spent"] = hero.meatsSpent,
            ["distance"] = hero.totalDistance,
            ["hearts"] = hero.initialLifePoints,
            ["tickets"] = hero.lotsCount,
            ["extra lives"] = hero.extraLifeCount,
            ["super attacks"] = hero.superAttackCount,
            ["indestructibilities"] = hero.indestructibilityCount,
            ["duels won"] = hero.vsEnemiesKilled,
            ["collection objects"] = hero.collectionObject.Count(isFound => isFound),
            ["claimed achievements"] = manager.achievementsData.structure.Count(tier => tier.Obtained),
            ["tutorials seen"] = manager.gameLevels.gameLevelsArray.Count(level => level.tutorialShowed),
        };
        // Zip pairs names and levels by position, so both lists must keep the same order.
        foreach (var (name, level) in CaveManager.abilitiesListName.Zip(CaveManager.AbilityLevelsOf(hero)))
            figures[name] = level;
        foreach (var level in manager.gameLevels.gameLevelsArray)
        {
            // Any status but Completed counts as 0, so only losing a win shows as a drop.
            figures[$"level {level.LevelNumber} won"] = level.LevelStatus == LevelStatuses.Completed ? 1 : 0;
            figures[$"level {level.LevelNumber} teeth"] = (int)level.levelProgress;
            figures[$"level {level.LevelNumber} score"] = level.bestScore;
        }
    }

    /// <summary>
    /// Equal or higher figures pass. Tickets going from 3 to 2 give "tickets fell from 3 to 2". The
    /// later snapshot must hold every key of this one, or the lookup throws.
    /// </summary>
    public void DemandKeptIn(Progress later)
    {
        var losses = figures.Where(figure => later.figures[figure.Key] < figure.Value)
            .Select(figure => $"{figure.Key} fell from {figure.Value} to {later.figures[figure.Key]}").ToList();
        if (losses.Count > 0)
            throw new PlaytestException($"Progress was lost over a restart: {string.Join("; ", losses)}.");
    }

    /// <summary>
    /// Leaves out the figures of single levels, known by their "level " prefix, to keep the line
    /// short.
    /// </summary>
    public override string ToString() => string.Join(", ",
        figures.Where(figure => !figure.Key.StartsWith("level ", StringComparison.Ordinal)).Select(figure => $"{figure.Key} {figure.Value:0}"));
}
