namespace Tarvosk.Content;

/// <summary>The game, ready for a host to run.</summary>
public static class GameContent
{
    public const string FirstScene = "SplashScreenScene";

    public static Catalogue BuildCatalogue()
    {
        var catalogue = new Catalogue();
        CoreContent.Register(catalogue);
        RunnerContent.Register(catalogue);
        MissionsContent.Register(catalogue);
        VsContent.Register(catalogue);
        EconomyContent.Register(catalogue);
        MenusContent.Register(catalogue);
        ServicesContent.Register(catalogue);
        return catalogue;
    }

    /// <summary>Starts as a new process would, ending any game that was running.</summary>
    public static void Start(Host host, string firstScene = FirstScene, Catalogue? catalogue = null)
    {
        Runtime.Stop();
        GameStatics.Reset();
        Runtime.Start(host, catalogue ?? BuildCatalogue(), firstScene);
    }
}
