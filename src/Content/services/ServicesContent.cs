namespace Tarvosk.Content;

/// <summary>The house adverts and the games-list client.</summary>
static class ServicesContent
{
    public static void Register(Catalogue catalogue)
    {
    }
}
