namespace VuskRunner;

/// <summary>Makes a stone tremble, and creep as it does.</summary>
public sealed class StoneShake : Component
{
    const float Tremble = 0.01f;

    protected override void OnUpdate()
    {
        if (Time.Scale > 0)
            Node.LocalPosition += Rng.InsideSphere() * Tremble;
    }
}
