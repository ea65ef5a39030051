namespace Tarvosk.Content;

/// <summary>The main menu, the scores, the story scenes and the tutorials.</summary>
static class MenusContent
{
    public static void Register(Catalogue catalogue)
    {
    }
}
