namespace VuskRunner;

/// <summary>Releases a pack of small runners, one more for each level of the fearless killer.</summary>
public sealed class EnemiesContainer : Component
{
    const float Interval = 0.05f;
    const float Scatter = 5;

    public required Template enemy;
    public int noEnemies;

    protected override void OnEnable() => StartRoutine(Release(Scene.Get("EnemiesRoot")));

    IEnumerator<Wait> Release(Node root)
    {
        noEnemies = GameManagerScript.Instance.heroGameState.fearlessKillerLevel + 1;
        for (var i = 0; i < noEnemies; i++)
        {
            yield return Wait.Seconds(Interval);
            enemy.Spawn(root, Node.Position + new Vector3(Rng.Range(-Scatter, Scatter), 0, 0));
        }
    }
}
