namespace VuskRunner;

/// <summary>Counts the steps of an achievement that is reported bit by bit.</summary>
public sealed class MultiplayerAchievement
{
    // Stryker disable once String: whoever reports an achievement names it; an unnamed one is never stored or shown
    public string id = "";
    public int targetSteps;
    public int reportedSteps;
    public int notReportedSteps;
    public bool winAchievement;
    public bool finished;

    public void ReportSuccess(int steps)
    {
        reportedSteps += steps;
        notReportedSteps = Math.Max(0, notReportedSteps - steps);
        finished |= reportedSteps >= targetSteps;
    }
}
