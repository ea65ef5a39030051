namespace VuskRunner;

/// <summary>The door to the maker's web service.</summary>
public sealed class QuorbelApi : Component
{
    public const string API_VERSION = "v1";
    public const string PREFAB_PATH = "Prefabs/QuorbelApi";
    public const string OBJECT_NAME = "QuorbelApi";

    static QuorbelApi? instance;

    public static QuorbelApi Instance =>
        instance = instance.OrNull() ?? PersistentObject.Create<QuorbelApi>(PREFAB_PATH, OBJECT_NAME);

    /// <summary>This game's name at the service.</summary>
    // Stryker disable once String: the game's template always names it from the settings
    public string PackageName { get; init; } = "";

    public AppInstaller Installer
    {
        // Stryker disable once Block: nothing asks the service for its installer, which keeps across scenes by itself
        get
        {
            var installer = AppInstaller.Instance;
            // Stryker disable once Statement: nothing asks the service for its installer, which keeps across scenes by itself
            installer.Node.SetParent(Node);
            return installer;
        }
    }

    /// <summary>Null while the game is offline.</summary>
    public Uri? GamesListAddress => WebAddress.Below(Addresses.Current.GamesService, $"{API_VERSION}/games/{PackageName}");
}
