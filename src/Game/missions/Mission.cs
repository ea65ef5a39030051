/*
 * Holds the terms and the running count of one goal, and does no counting itself. XmlSerializer
 * fills instances from the mission table, MissionsData.Merge copies each entry into a fresh one,
 * and Shape describes the form in which a mission is saved. During play MissionsManager moves
 * ProgressValue and MissionState, and asks IsActive, IsReached and CanFail what to do next.
 */
using System.Xml.Serialization;

namespace VuskRunner;

/// <summary>A small goal with a reward of meat, and how far the player has come with it.</summary>
public sealed class Mission
{
    /// <summary>
    /// Locked and unlocked missions can both be chosen and become active. Finished turns into
    /// disabled at the next choice, which frees the place, while failed goes back to active when a
    /// run begins.
    /// </summary>
    public enum MissionStates { locked, unlocked, active, finished, disabled, failed }

    /// <summary>Where a mission is meant to be played. No rule depends on it.</summary>
    public enum MissionPlacements { campaignMode, endlessMode, anyRunMode, vsMode, anywhere }

    /// <summary>With any condition but <see cref="none"/>, each run starts the count over.</summary>
    public enum MissionFinishConditions { singleRun, givenTime, none, noCollision }

    /// <summary>
    /// XmlSerializer matches these names with the text of the table, so a rename breaks the entries
    /// that use it. A new member needs a case in MissionsManager.AddEvent and a counter that passes
    /// it to Count, or its progress stands still.
    /// </summary>
    public enum MissionTargets
    {
        score, meat, distance, runTime, powerUps, powerUpScoreBooster, powerUpUnbeatableSprinter, powerupMeatMagnet,
        powerupFearlessKiller, extraLife, indestructibility, superPowerVS, winVS, eatSmallVusk, spendMeat, slotMachine, death,
        meatByMagnet,
    }

    /// <summary>
    /// Ties a saved mission to its entry in a newer table, so a changed id loses the progress of a
    /// mission in play.
    /// </summary>
    [XmlAttribute]
    public int id;

    int difficultyLevel = 1;
    MissionPlacements missionPlacement;
    int meatRewardValue;
    string description = "";

    public Mission() { }

    public Mission(int id, string description, int difficultyLevel, float progressValue, float targetValue, MissionStates missionState,
        MissionTargets missionTarget, MissionFinishConditions finishCondition, MissionPlacements missionPlacement, float missionTime)
    {
        (this.id, this.description, this.difficultyLevel, this.missionPlacement) = (id, description, difficultyLevel, missionPlacement);
        (ProgressValue, TargetValue, MissionTime) = (progressValue, targetValue, missionTime);
        (MissionTarget, FinishCondition) = (missionTarget, finishCondition);
        // Level 1 overrides the state passed in: Merge passes locked for each entry, so level 1
        // comes out unlocked and level 2 stays locked.
        MissionState = difficultyLevel == 1 ? MissionStates.unlocked : missionState;
    }

    /// <summary>
    /// The closing condition guards the arithmetic: a target of 0 would be reached at once, and a
    /// NaN progress never, as NaN &gt;= 10 is false.
    /// </summary>
    public static RecordShape<Mission> Shape { get; } = new RecordShape<Mission>("Mission", () => new())
        .Field("difficultyLevel", Stored.Int, (ref m) => ref m.difficultyLevel)
        .Field("missionPlacement", Stored.Enum<MissionPlacements>("Mission+MissionPlacements"), (ref m) => ref m.missionPlacement)
        .Field("id", Stored.Int, (ref m) => ref m.id)
        .Property("FinishCondition", Stored.Enum<MissionFinishConditions>("Mission+MissionFinishConditions"),
            m => m.FinishCondition, (m, v) => m.FinishCondition = v)
        .Property("MissionTarget", Stored.Enum<MissionTargets>("Mission+MissionTargets"),
            m => m.MissionTarget, (m, v) => m.MissionTarget = v)
        .Field("meatRewardValue", Stored.Int, (ref m) => ref m.meatRewardValue)
        .Field("description", Stored.String, (ref m) => ref m.description)
        .Property("MissionState", Stored.Enum<MissionStates>("Mission+MissionStates"), m => m.MissionState, (m, v) => m.MissionState = v)
        .Property("ProgressValue", Stored.Float, m => m.ProgressValue, (m, v) => m.ProgressValue = v)
        .Property("ProgressStartValue", Stored.Float, m => m.ProgressStartValue, (m, v) => m.ProgressStartValue = v)
        .Property("TargetValue", Stored.Float, m => m.TargetValue, (m, v) => m.TargetValue = v)
        .Property("MissionTime", Stored.Float, m => m.MissionTime, (m, v) => m.MissionTime = v)
        .Require(m => m is { TargetValue: > 0, DifficultyLevel: > 0, meatRewardValue: >= 0 }
            && new[] { m.TargetValue, m.ProgressValue, m.ProgressStartValue, m.MissionTime }.All(float.IsFinite));

    public int DifficultyLevel { get => difficultyLevel; set => difficultyLevel = value; }
    public MissionPlacements MissionPlacement { get => missionPlacement; set => missionPlacement = value; }
    public string Description { get => description; set => description = value; }
    public MissionFinishConditions FinishCondition { get; set; }
    public MissionTargets MissionTarget { get; set; }
    public MissionStates MissionState { get; set; }
    public float ProgressValue { get; set; }

    /// <summary>For a distance: the hero's lifetime meters when it was last counted.</summary>
    public float ProgressStartValue { get; set; }

    public float TargetValue { get; set; }

    /// <summary>The seconds allowed by <see cref="MissionFinishConditions.givenTime"/>.</summary>
    public float MissionTime { get; set; }

    /// <summary>Unless one has been set, the reward of its level.</summary>
    public int MeatRewardValue
    {
        get
        {
            // Level 3 gives 300 and keeps it. Level 10 lies outside the list, so the lookup logs
            // an error, returns 0 and is repeated at the next read.
            if (meatRewardValue == 0)
                meatRewardValue = MissionsData.getMissionMeatReward(difficultyLevel);
            return meatRewardValue;
        }
        set => meatRewardValue = value;
    }

    public bool IsActive => MissionState == MissionStates.active;

    /// <summary>
    /// At or beyond, as one step can overshoot: 95 of 100 plus 10 makes 105, and Percentage then
    /// says 105 too.
    /// </summary>
    public bool IsReached => ProgressValue >= TargetValue;

    public bool CanFail => FinishCondition is MissionFinishConditions.givenTime or MissionFinishConditions.noCollision;

    /// <summary>Rounded down, so that 100 means done.</summary>
    public int Percentage => (int)(100.0 * ProgressValue / TargetValue);
}
