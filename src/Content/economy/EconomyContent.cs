namespace Tarvosk.Content;

/// <summary>The Cave, the shop, the lottery and the prizes.</summary>
static class EconomyContent
{
    public static void Register(Catalogue catalogue)
    {
    }
}
