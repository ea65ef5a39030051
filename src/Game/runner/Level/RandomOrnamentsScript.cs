/*
 * Walks along a block from left to right, in a separate routine for each call, leaving a random
 * gap before each ornament and spawning one at a time until the next would reach the block's end.
 */
namespace VuskRunner;

/// <summary>Strews ornaments along a platform block.</summary>
public sealed class RandomOrnamentsScript : Component
{
    const float Interval = 0.05f;

    public Template[] Ornaments = [];
    public float minFree = 1;
    public float maxFree = 4;

    public void spawnOrnaments(int length, Vector3 position, Node root)
    {
        if (Ornaments.Length > 0)
            StartRoutine(Strew(length, position, root));
    }

    IEnumerator<Wait> Strew(int length, Vector3 position, Node root)
    {
        var end = position.X + length * Constants.MiddlePlatformWidth;
        // The right side of the latest ornament, begun minFree early so that the first gap can
        // shrink to nothing: a draw of 1 and a width of 2 put its centre 1 past the left side.
        var last = position.X - Constants.MiddlePlatformWidth / 2 - minFree;
        while (true)
        {
            var template = Rng.Pick(Ornaments);
            var width = template.Prototype.GetBelow<Renderer>().Bounds.Width;
            last += Rng.Range(minFree, maxFree) + width;
            if (last >= end)
                yield break;
            yield return Wait.Seconds(Interval);

            var ornament = template.Spawn(root, position with { X = last - width / 2 });
            ornament.Get<OrnamentRandomizerScript>().Randomize();
            // This moves the ornament, so the hazard test must come after it.
            ornament.Get<SpawnInitScript>().Initialize();

            // Nothing grows out of lava, or where it would blur a hazard's outline.
            if (Physics.OverlapCircle(ornament.Position.XY, width, Layers.Hazard) != null)
                ornament.Recycle();
        }
    }
}
