namespace VuskRunner;

/// <summary>Leaves the intro early, at a press on its collider or on Escape.</summary>
public sealed class SkipScript : Component
{
    /// <summary>The scene change has been asked for, by the player or by the story's end.</summary>
    public bool clicked;

    protected override void OnPointerDown() => Skip();

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            Skip();
    }

    static void Skip() => Scene.Get<IntroController>().playNextScene();
}
