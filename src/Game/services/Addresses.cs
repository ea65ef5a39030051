using System.Text.Json;

namespace VuskRunner;

/// <summary>Every address outside the game, as its settings file gives them. Empty means "none".</summary>
public sealed record Addresses
{
    public const string FileName = "addresses.json";

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    static Addresses? current;

    /// <summary>From the player's copy of the file, or else from the one the game was built with.</summary>
    // Stryker disable once Assignment: the file says the same each time it is read
    public static Addresses Current => current ??= Parse(Device.Current.ReadSettingsFile(FileName) ?? BuiltIn());

    public string PackageName { get; init; } = "";
    // Stryker disable once String: a service that is not set and one that is no address both leave the game offline
    public string GamesService { get; init; } = "";
    // Stryker disable once String: a host that is not set and one that is no address both fetch no icon
    public string IconHost { get; init; } = "";
    // Stryker disable once String: a host that is not set and one that is no address both send no sign-up
    public string NewsletterHost { get; init; } = "";
    public string StorePage { get; init; } = "";
    // Stryker disable once String: no screen opens the survey page yet
    public string SurveyPage { get; init; } = "";
    public string GameSocialPage { get; init; } = "";
    public string MakerSocialPage { get; init; } = "";
    public string MakerSite { get; init; } = "";
    public string MakerFeed { get; init; } = "";
    public string MakerVideos { get; init; } = "";
    public string CrowdfundingPage { get; init; } = "";

    internal static void ResetStatics() => current = null;

    // A damaged file leaves the game without addresses, but running.
    static Addresses Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Addresses>(text, Format) ?? new();
        }
        catch (JsonException e)
        {
            // Stryker disable once Statement,String: a note for us in the log; the game goes on without addresses either way
            Log.Warning($"{FileName} not loaded: {e.Message}");
            return new();
        }
    }

    static string BuiltIn()
    {
        using var file = new StreamReader(typeof(Addresses).Assembly.GetManifestResourceStream(FileName)!);
        return file.ReadToEnd();
    }
}
