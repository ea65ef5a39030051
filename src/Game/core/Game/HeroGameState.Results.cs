/*
 * Turns the end of a run into lasting records and the ScoreInfo handed back to the caller. Win
 * first settles what a level gives only once, then the time and its bonus, and last the score,
 * teeth and perfect mark. An endless run has no level entry, so GameOverEndless only raises the
 * hero's two bests and saves them itself.
 */
namespace VuskRunner;

// What the end of a level is worth.
public sealed partial class HeroGameState
{
    const int DoubleJumpTrialLevel = 3;
    const int ToughSkinTrialLevel = 6;
    const int TimeSlowTrialLevel = 9;
    const int TrialUses = 3;

    /// <summary>Scores the current level, won after <paramref name="time"/> seconds. The caller saves.</summary>
    public ScoreInfo Win(float time, bool isBossLevel)
    {
        var level = CurrentLevel();
        // Read before the status changes, so it is true only for the first win, and a replay
        // brings no second stage reward or trial.
        var result = new ScoreInfo { completed = level.LevelStatus != LevelStatuses.Completed };
        if (result.completed)
            CompleteForTheFirstTime(level, isBossLevel);

        RecordTime(level, time);
        // Added before the teeth and the best score are worked out, so that the bonus counts
        // towards both.
        AddScore(TimeBonus(time - level.timeLimit));

        var teeth = TeethFor(level);
        result.progress = (int)teeth;
        if (currentScore > level.bestScore)
        {
            result.bestScore = true;
            level.bestScore = currentScore;
            // Stored only with a new best score, so a weaker replay cannot lower the teeth;
            // result.progress still shows this run's.
            level.levelProgress = teeth;
        }
        if (perfectLevel && !level.perfectLevel)
        {
            result.perfect = true;
            level.perfectLevel = true;
            perfectLevels = Tally.Plus(perfectLevels, 1);
        }
        return result;
    }

    public ScoreInfo GameOverEndless(float time)
    {
        // Compared before the maximum is updated, or a record could never be noticed.
        var result = new ScoreInfo { bestScore = currentScore > bestEndlessScore };
        bestEndlessDistance = Math.Max(bestEndlessDistance, currentDistance);
        bestEndlessScore = Math.Max(bestEndlessScore, currentScore);
        GameManagerScript.Instance.SaveGame();
        return result;
    }

    void CompleteForTheFirstTime(GameLevel level, bool isBossLevel)
    {
        level.LevelStatus = LevelStatuses.Completed;
        levelsFinished = Tally.Plus(levelsFinished, 1);
        if (isBossLevel)
            AddBossesKilled();
        if (level.LevelNumber % Constants.LevelsPerStage == 0)
            CompleteStage(isLast: level.LevelNumber == Constants.LevelCount);

        switch (level.LevelNumber)
        {
            case DoubleJumpTrialLevel: GrantTrial(ref doubleJumpState, ref doubleJumpCount); break;
            case ToughSkinTrialLevel: GrantTrial(ref toughSkinState, ref toughSkinCount); break;
            case TimeSlowTrialLevel: GrantTrial(ref timeSlowState, ref timeSlowCount); break;
        }
    }

    void CompleteStage(bool isLast)
    {
        addInitialLifePoint(1);
        if (isLast)
            return;
        newVuskUnlocked = true;
        if (GameManagerScript.Instance.openStage != stagesEnum.fifth)
            GameManagerScript.Instance.openStage++;
    }

    void RecordTime(GameLevel level, float time)
    {
        var hasNoTime = level.bestTime == 0;
        // Counts a level once: after a fast best time is stored, neither part of the bracket holds
        // again. A best time of 0 means none yet.
        if (time < Constants.FastFinishedLevelTime && (hasNoTime || level.bestTime >= Constants.FastFinishedLevelTime))
            fastFinishedLevels = Tally.Plus(fastFinishedLevels, 1);
        if (hasNoTime || time < level.bestTime)
            level.bestTime = time;
    }

    LevelProgress TeethFor(GameLevel level) =>
        currentScore >= level.scoreLimit ? LevelProgress.ThreeCanine
        : currentScore >= Constants.MiddleScoreLimit * level.scoreLimit ? LevelProgress.TwoCanine
        : LevelProgress.OneCanine;

    /// <summary>
    /// Up to the time limit the bonus is full, halfway through the bonus seconds it is half, and
    /// after them 0.
    /// </summary>
    static float TimeBonus(float secondsLate) =>
        (Constants.bonusSecondsCount - Math.Clamp(secondsLate, 0, Constants.bonusSecondsCount))
        * Constants.maxTimeBonus / Constants.bonusSecondsCount;

    static void GrantTrial(ref PowerUpState state, ref int uses)
    {
        // An ability already owned for good must not be turned back into a limited one.
        if (state == PowerUpState.unlimited)
            return;
        state = PowerUpState.limited;
        uses = Tally.Plus(uses, TrialUses);
    }
}
