namespace VuskRunner;

/// <summary>The one place where the game's static state is put back to how a new process finds it.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        // Core
        Layers.Declare();

        // Run

        // Missions

        // Fights

        // Economy

        // Menus

        // Services
    }
}
