namespace Tarvosk.Content;

/// <summary>The fights: their scene, fighters and cut-scenes.</summary>
static class VsContent
{
    public static void Register(Catalogue catalogue)
    {
    }
}
