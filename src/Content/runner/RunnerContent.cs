namespace Tarvosk.Content;

/// <summary>The run: its scene, levels, heroes and backgrounds.</summary>
static class RunnerContent
{
    public static void Register(Catalogue catalogue)
    {
        Scenery.Register(catalogue);
        RunGui.Register(catalogue);
    }
}
