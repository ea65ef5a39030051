namespace Tarvosk.Content;

/// <summary>
/// Gives a small runner a build of its own each time it is laid: one of three sizes, the bigger drawn nearer, so that a pack
/// reads as a herd. Only the drawing changes; its body and what it touches stay as they are.
/// </summary>
sealed class Stature : Component
{
    static readonly float[] Sizes = [0.88f, 1, 1.1f];
    const float Jitter = 0.03f;

    protected override void OnEnable()
    {
        var kind = Rng.Cosmetic.Next(Sizes.Length);
        var size = Sizes[kind] * (1 + Jitter * (2 * Rng.Cosmetic.NextSingle() - 1));
        Node.GetBelow<Animator>().Node.LocalScale = new(size, size);
        // A longer stride is taken more slowly, so that the feet still keep to the ground.
        Node.Get<EnemyRunnerController>().animSpeedRate = 1 / size;
        Node.SortingOrder = RunOrder.Runner + kind;
    }
}
