/*
 * Registers the posters through HousePosters and adds the two service objects itself, each through
 * a lambda that makes a new node per call.
 */
namespace Tarvosk.Content;

/// <summary>The house adverts and the games-list client.</summary>
static class ServicesContent
{
    public static void Register(Catalogue catalogue)
    {
        HousePosters.Register(catalogue);
        // Addresses.Current is read when the node is built, not at registration.
        catalogue.Add(QuorbelApi.PREFAB_PATH, () => new Node("", new QuorbelApi { PackageName = Addresses.Current.PackageName }));
        catalogue.Add(AppInstaller.PREFAB_PATH, () => new Node("", new AppInstaller()));
    }
}
