using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace VuskRunner;

/// <summary>Reads the games service's reply, which is trusted in nothing. Its format is in docs/services.md.</summary>
public static class GamesListReply
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>Far above any price in the game, and far below what could overflow the balance.</summary>
    public const int MaxReward = 1_000_000;

    const int MaxPackageNameLength = 200;

    /// <summary>
    /// The games listed, or null when the text is no games list. One unsound entry spoils the whole reply: leaving only that
    /// entry out would make the installer forget a game the player may be installing.
    /// </summary>
    public static List<AppInfo>? Parse(string text)
    {
        XElement root;
        try
        {
            // Stryker disable once Initializer: the reader refuses a document type by itself, and no longer reply is taken from the network
            var limits = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, MaxCharactersInDocument = MaxBytes };
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), limits);
            root = XElement.Load(reader);
        }
        catch (XmlException)
        {
            return null;
        }
        if (root.Name != "games")
            return null;
        var games = root.Elements("game").Select(Read).ToList();
        return games.All(IsSound) ? games : null;
    }

    /// <summary>Whether the record's texts are safe to hand to the file system, the icon host and the browser.</summary>
    public static bool IsSound(AppInfo app) =>
        IsPlainPackageName(app.PackageName)
        && app.RewardCount is >= 0 and <= MaxReward
        && (app.AppIconURL == "" || WebAddress.IsPlainPath(app.AppIconURL))
        && WebAddress.Parse(app.Store.StoreUrl) is not null;

    static bool IsPlainPackageName(string name) =>
        // Stryker disable once Equality: the limit is ours and generous; a letter either way is as safe
        name.Length <= MaxPackageNameLength && WebAddress.IsPlainName(name);

    static AppInfo Read(XElement game)
    {
        var store = game.Element("store");
        var reward = int.TryParse(Text(game, "reward"), CultureInfo.InvariantCulture, out var meat) ? meat : -1;
        return new AppInfo(Text(game, "package"), Text(game, "protocol"), Text(game, "name"), Text(game, "icon"), reward,
            new StoreInfo(Text(store, "name"), Text(store, "url")));
    }

    static string Text(XElement? parent, string attribute) => parent?.Attribute(attribute)?.Value.Trim() ?? "";
}
