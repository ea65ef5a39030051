namespace VuskRunner;

/// <summary>The sign-up request for the maker's newsletter.</summary>
public static class Newsletter
{
    const string SignUpPath = "/newsletter/facebook-sign";
    const int MaxReplyBytes = 64 * 1024;

    static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>The sign-up address; null while no newsletter host is set.</summary>
    public static Uri? IP => WebAddress.Below(Addresses.Current.NewsletterHost, SignUpPath);

    /// <summary>Waits for the answer, so a screen must use <see cref="sendRequestAsync"/> instead.</summary>
    public static bool sendRequest(string email, string name) => sendRequestAsync(email, name).GetAwaiter().GetResult();

    /// <summary>True once the host has accepted; false when there is no host. A refusal or a late answer throws.</summary>
    public static async Task<bool> sendRequestAsync(string email, string name, TimeSpan? timeLimit = null)
    {
        if (IP is not { } address)
            return false;
        var call = new WebCall(address, timeLimit ?? DefaultTimeLimit, MaxReplyBytes)
        {
            Form = [new("email", email), new("name", name)],
        };
        // Stryker disable once Boolean: nothing in the game sets a context to come back to, so the answer is taken up in the same place
        if ((await Device.Current.Send(call).ConfigureAwait(false)).Error is { } error)
            throw new HttpRequestException(error);
        return true;
    }
}
