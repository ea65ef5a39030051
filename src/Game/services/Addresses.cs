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
    public static Addresses Current => current ??= Parse(Device.Current.ReadSettingsFile(FileName) ?? BuiltIn());

    public string PackageName { get; init; } = "";
    public string GamesService { get; init; } = "";
    public string IconHost { get; init; } = "";
    public string NewsletterHost { get; init; } = "";
    public string StorePage { get; init; } = "";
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
