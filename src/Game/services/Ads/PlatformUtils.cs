using System.Runtime.InteropServices;

namespace VuskRunner;

/// <summary>What the game is running on.</summary>
public static class PlatformUtils
{
    /// <summary>The engine has no editor: scenes are built in code.</summary>
    public static bool IsEditor => false;

    public static bool IsAndroid => OperatingSystem.IsAndroid();

    public static bool IsIOS => OperatingSystem.IsIOS();

    // Stryker disable once String: nothing in the game asks which of these systems it runs on
    public static bool IsTizen => RuntimeInformation.RuntimeIdentifier.StartsWith("tizen", StringComparison.Ordinal);
}
