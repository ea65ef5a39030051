using System.Net.Http.Headers;
using System.Text;

namespace Tarvosk.Engine;

/// <summary>A GET, or a POST when it has a <see cref="Form"/>.</summary>
public sealed record WebCall(Uri Address, TimeSpan Timeout, int MaxReplyBytes)
{
    public string? Accept { get; init; }
    public IReadOnlyList<KeyValuePair<string, string>>? Form { get; init; }
}

/// <summary>The body of a successful reply, or else what went wrong.</summary>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>Real HTTP, off the main thread, for hosts to answer <see cref="IDevice.Send"/> with.</summary>
public static class Web
{
    public static bool IsWebAddress(Uri address) => address.IsAbsoluteUri && address.Scheme is "http" or "https";

    public static Task<WebReply> Send(WebCall call) => Task.Run(async () =>
    {
        if (!IsWebAddress(call.Address))
            return new WebReply([], $"Not a web address: {call.Address}");
        try
        {
            // A redirect could lead away from the host that the caller vetted.
            using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
            client.Timeout = call.Timeout;
            client.MaxResponseContentBufferSize = call.MaxReplyBytes;
            using var request = new HttpRequestMessage(call.Form == null ? HttpMethod.Get : HttpMethod.Post, call.Address);
            if (call.Form != null)
                request.Content = new FormUrlEncodedContent(call.Form);
            if (call.Accept != null)
                request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue(call.Accept));
            using var response = await client.SendAsync(request);
            return new WebReply(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            return new WebReply([], e.Message);
        }
    });
}
