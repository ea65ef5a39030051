using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvosk.Tests.Services;

/// <summary>A real HTTP server on this machine, with a fixed answer for each path.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>As a status: keep the connection open and say nothing.</summary>
    public const int Silent = 0;

    /// <summary>As a status: drop the connection.</summary>
    public const int HangUp = 1;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<string, (int Status, byte[] Body)> answers = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptAll);
    }

    public string Address { get; }

    /// <summary>Each as it came: its head, a blank line and its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Answer(string path, string body, int status = 200) => answers[path] = (status, Encoding.UTF8.GetBytes(body));

    public void Answer(string path, byte[] body) => answers[path] = (200, body);

    /// <summary>Plays frames of almost no game time until it holds, since the server answers by the real clock.</summary>
    public static void Await(TestGame game, Func<bool> done)
    {
        for (var clock = Stopwatch.StartNew(); !done(); Thread.Sleep(2))
        {
            Assert.True(clock.Elapsed.TotalMinutes < 1, "The network did not answer within a minute.");
            game.Frames(1, 0.001f);
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
    }

    async Task AcceptAll()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var request = await Read(new StreamReader(client.GetStream()));
        Requests.Enqueue(request);
        var (status, body) = answers.GetValueOrDefault(request.Split(' ')[1], (404, []));
        if (status == Silent)
            await Task.Delay(Timeout.Infinite, closing.Token);
        if (status == HangUp)
            return;

        // No length is announced, so a client finds out that a reply is too long only by reading it.
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n\r\n"));
        await client.GetStream().WriteAsync(body);
    }

    static async Task<string> Read(StreamReader reader)
    {
        var (head, length) = ("", 0);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += line + "\n";
            if (line.Split(": ") is ["Content-Length", var value])
                length = int.Parse(value);
        }
        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body);
        return head + "\n" + new string(body);
    }
}
