/*
 * Makes two visits to the Cave and shoots them while clicking through. TakeLists brings a hero of
 * mixed levels and stock, and goes through each list from top to end before it turns to the
 * collection; TakeForms follows a newly unlocked form in strips. Each visit is a single game, so
 * the clicks depend on their order.
 */
namespace Tarvosk.Playtest;

/// <summary>The Cave: its forms, its wall, each list at both ends, and the info popup.</summary>
sealed class CaveShots : IShotSet
{
    public void Take(Studio studio)
    {
        TakeLists(studio);
        TakeForms(studio);
    }

    static void TakeLists(Studio studio)
    {
        // By Promises.LevelCosts, 5230 meat covers a step up from level 3, at 3000, but not one
        // from level 7, at 10000; level 8 is the highest.
        using var game = TestGame.Start("CaveScene", hero =>
        {
            (hero.currentMeatsCollected, hero.magnetLevel, hero.scoreBoosterLevel, hero.vsPowerLevel) = (5230, 3, 8, 7);
            (hero.lotsCount, hero.superAttackCount, hero.extraLifeCount) = (3, 12, 2);
            hero.enableToughSkin();
            foreach (var piece in (int[])[0, 1, 3, 4, 8, 6])
                hero.catchCollectionObject(piece);
        }, completedLevels: 20);
        game.Seconds(5);
        studio.Shoot("cave");

        foreach (var (kind, explained) in ((string, int)[])[("Abilities", 3), ("Items", 1), ("Powerups", 0)])
        {
            var rows = game.OpenCaveList(kind);
            studio.Shoot($"cave-{kind}-top");
            game.ScrollTo(rows[rows.Count / 2]);
            studio.Shoot($"cave-{kind}-middle");
            game.ScrollTo(rows[explained]).ClickOn(rows[explained].Child("showInfo")).Seconds(1);
            studio.Shoot($"cave-{kind}-info");
            // The popup is closed before the list scrolls on, and the short wait puts the shot
            // 0.15 s after the click on buyMeat.
            game.Click("ExitButton").ScrollTo(rows[^1]).ClickOn(rows[^1].Child("buyMeat")).Seconds(0.15f);
            studio.Shoot($"cave-{kind}-end");
        }
        var abilities = game.OpenCaveList("Abilities");
        game.ScrollTo(abilities[1]).ClickOn(abilities[1].Child("showInfo")).Seconds(1);
        studio.Shoot("cave-Abilities-info-short");
        game.Click("ExitButton").Click("abilities_btn").Seconds(0.5f);
        game.Click("collection_btn").Seconds(4.5f);
        studio.Shoot("cave-collection");
    }

    static void TakeForms(Studio studio)
    {
        using var game = TestGame.Start("CaveScene", hero => hero.newVuskUnlocked = true, completedLevels: 36).Seconds(2.2f);
        studio.Strip("cave-unlock", 9, () => game.Seconds(0.35f), columns: 3);
        // No wait follows the click, so the strip takes in the movement from its beginning.
        game.Click("arrowLeft");
        studio.Strip("cave-walk", 9, () => game.Seconds(0.55f), columns: 3);
        game.Click("collection_btn");
        studio.Strip("cave-zoom", 9, () => game.Seconds(0.3f), columns: 3);
    }
}
