namespace VuskRunner;

/// <summary>The place of a table of friends' scores. The game has no service to fill it, so it builds no rows.</summary>
public sealed class LeaderboardTableGenerator : TableGenerator<LeaderboardRow>
{
    public void inviteFriends() => GameManagerScript.Instance.PlaySoundEffect(SoundNames.BtnClickSound);

    public void afterCancel() => indicator?.enabled = false;

    protected override void OnCreate() => app = Resources.Get("Scores/table_row");
}
