namespace Tarvosk.Content;

/// <summary>The mission table and views, and the achievements.</summary>
static class MissionsContent
{
    public static void Register(Catalogue catalogue)
    {
    }
}
