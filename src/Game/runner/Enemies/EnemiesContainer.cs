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
        var places = Places(noEnemies);
        for (var i = 0; i < noEnemies; i++)
        {
            yield return Wait.Seconds(Interval);
            enemy.Spawn(root, Node.Position + new Vector3(places[i], 0, 0));
        }
    }

    /// <summary>
    /// Each member may stand anywhere in the scatter, all places alike; but each has a stretch of its own, so that a pack
    /// spreads out as a herd instead of piling into a heap, as independent draws often would.
    /// </summary>
    static float[] Places(int count)
    {
        var stretch = 2 * Scatter / count;
        var order = Enumerable.Range(0, count).ToArray();
        for (var i = count - 1; i > 0; i--)
        {
            var other = Rng.Below(i + 1);
            (order[i], order[other]) = (order[other], order[i]);
        }
        return [.. order.Select(slot => -Scatter + (slot + Rng.Value()) * stretch)];
    }
}
