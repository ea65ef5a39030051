namespace VuskRunner;

/// <summary>
/// For looking enemies over while making them: stands the chosen one in the arena. In play it switches itself off.
/// </summary>
public sealed class VSSpawnerManager : Component
{
    public int enemyID = 2;
    public int currentEnemy = 999;
    public bool isPreviewing;

    /// <summary>What it has stood there, until the next takes its place.</summary>
    public Node[] tempEnemy = [];

    protected override void OnLateUpdate()
    {
        if (!isPreviewing)
            Enabled = false;
        else if (enemyID != currentEnemy)
            tempEnemy = [GameVSController.PlaceEnemy(currentEnemy = enemyID)];
    }
}
