/*
 * Wins the boss fight of each of the five stages, in levels 9, 18, 27, 36 and 45, and shoots what
 * comes after it. Each stage is a new game that waits for the skip button before the pictures are
 * taken. The first stage also shows the rewards before that point and the result after the skip.
 */
namespace Tarvosk.Playtest;

/// <summary>What follows the boss of each land: the chapter pictures, the comic, the rewards and the result.</summary>
sealed class ChapterShots : IShotSet
{
    public void Take(Studio studio)
    {
        for (var stage = 1; stage <= 5; stage++)
        {
            using var game = FightShots.StartBoss(9 * stage, 6 + stage);
            new FightPlayer(game) { UsesVSPower = true }.Fight();
            game.Seconds(0.9f);
            if (stage == 5)
                studio.Shoot("fight-win-full-grown");
            if (stage == 1)
            {
                game.Until(() => Scene.Find<WinLevelReward>() != null).Seconds(1.6f);
                studio.Shoot("fight-boss-rewards");
            }
            game.UntilShown("SkipBtnContainer");
            if (stage < 5)
                studio.Strip($"chapter{stage + 1}-acted", 6, () => game.Seconds(0.5f), columns: 3);
            if (stage == 5)
                studio.Strip("comic-slides", 9, () => game.Seconds(1.6f), columns: 3);
            // Numbered by what comes next: stage 1 gives chapter2, and stage 5, after the comic's
            // strip, gives chapter6.
            studio.Shoot($"chapter{stage + 1}");
            game.Click("SkipBtnContainer");
            if (stage == 1)
            {
                game.UntilShown("WinDialog").Seconds(2);
                studio.Shoot("fight-result");
            }
        }
    }
}
