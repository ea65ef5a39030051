namespace VuskRunner;

// PENDING
public sealed class MissionsManager : Component
{
    public void UpdateMissions() { }

    public void PrepareRewardRow() { }

    public void SaveMission() { }
}
