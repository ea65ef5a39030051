namespace Tarvosk.Content;

/// <summary>The manager, the sound bank, the splash, the loading scene and the dialogs that any scene may open.</summary>
static class CoreContent
{
    public static void Register(Catalogue catalogue)
    {
    }
}
