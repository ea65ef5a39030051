namespace VuskRunner;

/// <summary>The checks that stand between a piece of text and the network or the browser.</summary>
public static class WebAddress
{
    /// <summary>The text as an http or https address; null for anything else.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && Web.IsWebAddress(address) ? address : null;

    /// <summary>Shows the page in the player's browser. An empty address opens nothing.</summary>
    public static void Open(string page)
    {
        if (Parse(page) is { } address)
            Device.Current.OpenAddress(address.AbsoluteUri);
        else if (page != "")
            // Stryker disable once Statement,String: a note for us in the log; the page is not opened either way
            Log.Error("Not a web address: " + page);
    }

    /// <summary>The path below a host address; null when there is no host or the path would lead away from it.</summary>
    public static Uri? Below(string host, string path) =>
        Parse(host) is not null && IsPlainPath(path) ? Parse(host.TrimEnd('/') + "/" + path.TrimStart('/')) : null;

    /// <summary>Names between slashes and nothing else: no scheme, host, query, escape or step upwards.</summary>
    public static bool IsPlainPath(string path) => (path.StartsWith('/') ? path[1..] : path).Split('/').All(IsPlainName);

    /// <summary>
    /// Letters, digits, dots, hyphens and underscores, but not dots alone: safe as a file name and in an address.
    /// </summary>
    public static bool IsPlainName(string name) =>
        name.Trim('.').Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');
}
