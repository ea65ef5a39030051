/*
 * Draws a mission into the child nodes that OnCreate looks up. InitContent fills the whole row,
 * icon included, for the mission it is given, while UpdateContent rewrites the texts and bar from
 * rowMissionModel and leaves the icon alone. Both go through Write, and the progress text and bar
 * are set in WriteProgress alone, so the last call to it decides what is seen. MissionRows keeps
 * lists of these rows, and MissionRewardRow builds its banner on this class.
 */
using static VuskRunner.Mission;

namespace VuskRunner;

/// <summary>One mission on the screen: its icon, its text, how far it has come and what it pays.</summary>
public class MissionRow : Component
{
    public const int iconAmount = 12;

    /// <summary>For a mission that can fail and joined the list during a run: it is judged from the start of the next one.</summary>
    public const string WaitingText = "Starts next run";

    /// <summary>The colours of the progress text.</summary>
    public Color underWayColor = Color.White, completeColor = Color.White, failColor = Color.White;

    /// <summary>
    /// MissionRows.UpdateView sets this; InitContent does not, so a row filled through InitContent
    /// alone is passed over by UpdateContent.
    /// </summary>
    public Mission? rowMissionModel;

    Node[] iconList = [];
    /// <summary>
    /// These stay null until OnCreate has run, so no content may be written before then.
    /// </summary>
    Node rewardObject = null!, complitedObject = null!;
    TextRenderer descriptionText = null!, progressText = null!, rewardText = null!;
    SpriteRenderer? progressFill;

    public Node background => Node.Child("Canvas/Background");

    public void InitContent(Mission mission)
    {
        Write(mission);
        ShowIcon(IconOf(mission.MissionTarget));
    }

    /// <summary>
    /// Write comes first because it sets the ordinary progress, which a finished or failed mission
    /// then overrides. The reward and the completion mark stay as they were.
    /// </summary>
    public void UpdateContent()
    {
        if (rowMissionModel is not { } mission)
            return;
        Write(mission);
        if (mission.MissionState == MissionStates.finished)
            WriteComplete();
        else if (mission.MissionState == MissionStates.failed)
            SetFailed();
    }

    /// <param name="number">From 1.</param>
    public void ShowIcon(int number)
    {
        // Besides the icon this brings the reward back and hides the completion mark, so
        // SetFinished has to follow InitContent, as it does in MissionRewardRow.AnimateReward.
        HideIcons();
        (rewardObject.Active, complitedObject.Active) = (true, false);
        iconList[number - 1].Active = true;
    }

    public void HideIcons()
    {
        foreach (var icon in iconList)
            icon.Active = false;
    }

    public void SetFinished()
    {
        WriteComplete();
        (rewardObject.Active, complitedObject.Active) = (false, true);
    }

    /// <summary>
    /// The share of 0 empties the bar, however far the mission had come.
    /// </summary>
    public void SetFailed() => WriteProgress("Fail", failColor, 0);

    protected override void OnCreate()
    {
        // MissionIcon1 lands at index 0, which is why ShowIcon subtracts 1. The numbers from
        // IconOf run from 1 to 12 and must stay within iconAmount.
        iconList = [.. Enumerable.Range(1, iconAmount).Select(number => Node.Child($"Canvas/Icon/MissionIcon{number}"))];
        (rewardObject, complitedObject) = (Node.Child("Canvas/Reward"), Node.Child("Canvas/Complited"));
        (descriptionText, progressText, rewardText) = (Text("DescriptionText"), Text("ProgressText"), Text("Reward/RewardText"));
        progressFill = Node.FindChild("Canvas/Progress/BarTexture")?.Get<SpriteRenderer>();

        HideIcons();
        (descriptionText.Text, progressText.Text, rewardText.Text) = ("test", "", "");
        (rewardObject.Active, complitedObject.Active) = (true, false);
    }

    static int IconOf(MissionTargets target) => target switch
    {
        MissionTargets.distance => 1,
        MissionTargets.eatSmallVusk => 2,
        MissionTargets.extraLife => 3,
        MissionTargets.indestructibility => 4,
        MissionTargets.meat => 5,
        MissionTargets.runTime or MissionTargets.death or MissionTargets.meatByMagnet => 7,
        MissionTargets.score => 8,
        MissionTargets.slotMachine => 9,
        MissionTargets.spendMeat => 10,
        MissionTargets.superPowerVS => 11,
        MissionTargets.winVS => 12,
        _ => 6, // The bonuses.
    };

    TextRenderer Text(string path) => Node.Child("Canvas/" + path).Get<TextRenderer>();

    void Write(Mission mission)
    {
        descriptionText.Text = mission.Description;
        rewardText.Text = mission.MeatRewardValue.ToString();
        // With no game manager or missions manager the answer is false, and the row shows its
        // plain progress.
        if (WaitsForNextRun(mission))
            WriteProgress(WaitingText, underWayColor, 0);
        else
            WriteProgress($"Progress: {mission.Percentage}%", underWayColor, mission.ProgressValue / mission.TargetValue);
    }

    /// <summary>A scene put together on its own, as in a test, has no one to keep the missions.</summary>
    static bool WaitsForNextRun(Mission mission) =>
        GameManagerScript.Instance.OrNull()?.missionsManager.OrNull()?.WaitsForNextRun(mission) == true;

    void WriteComplete() => WriteProgress("Complete", completeColor, 1);

    void WriteProgress(string text, Color color, float share)
    {
        (progressText.Text, progressText.Color) = (text, color);
        // A share of 0.25 leaves a quarter of the bar, and 1.2 is held at a full one. A row
        // without a bar texture shows the text only.
        progressFill?.Cut = Rect.Unit with { Right = Maths.Clamp01(share) };
    }
}
