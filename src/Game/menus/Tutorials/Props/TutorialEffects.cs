namespace VuskRunner;

/// <summary>Puts the run's bursts on a tutorial's stage.</summary>
static class TutorialEffects
{
    const int InFrontOfActors = 2;

    /// <summary>It becomes a sibling of <paramref name="beside"/>, and so shares the stage's scale and its window.</summary>
    public static void Show(Template effect, Collider at, Node beside) =>
        effect.Spawn(beside.Parent, new(beside.Parent!.ToLocal(at.Bounds.Center), 0)).Sorted(SortingLayer.UI, InFrontOfActors);
}
