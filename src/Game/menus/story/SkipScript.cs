namespace VuskRunner;

/// <summary>Leaves the intro early, at a press on its collider or on Escape.</summary>
public sealed class SkipScript : Component
{
    protected override void OnPointerDown() => Skip();

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            Skip();
    }

    static void Skip() => Scene.Get<IntroController>().playNextScene();
}
