/*
 * Stands in for the machine under the game: a test sets the properties that the game reads, and
 * the methods log requests in lists, counters and flags for the test to check. Nothing here
 * vibrates, notifies, opens an address or ends the process; only web calls to a loopback address
 * are really sent.
 */
namespace Tarvosk.Playtest;

/// <summary>A machine that a test sets up and then reads: it records what the game asked of it.</summary>
public sealed class TestDevice : IDevice
{
    /// <summary>Moves with the game's frames, and as far as a test likes between them.</summary>
    public DateTime LocalNow { get; set; } = new(2026, 3, 10, 12, 0, 0);

    public bool HasTouch { get; set; }
    public bool CanVibrate { get; set; }
    public bool IsInternetReachable { get; set; } = true;
    public int PixelWidth { get; set; } = (int)Screen.Width;
    public bool KeepScreenAwake { get; set; }
    public bool HalfResolutionTextures { get; set; }

    public int Vibrations { get; private set; }
    public bool HasQuit { get; set; }
    /// <summary>
    /// Holds what was scheduled since the last ClearNotifications, with seconds counted from the
    /// moment of the call.
    /// </summary>
    public List<(string Text, int Seconds)> Notifications { get; } = [];
    public List<string> OpenedAddresses { get; } = [];
    public List<WebCall> WebCalls { get; } = [];
    /// <summary>
    /// In the order of WebCalls; a task here may still be running, so await it before reading the
    /// reply.
    /// </summary>
    public List<Task<WebReply>> Replies { get; } = [];
    public HashSet<string> Installed { get; } = [];
    public Dictionary<string, string> SettingsFiles { get; } = [];
    public Dictionary<string, string> KeptAside { get; } = [];

    /// <summary>
    /// Counts each call, whatever CanVibrate says.
    /// </summary>
    public void Vibrate() => Vibrations++;

    public void InitNotifications(string owner) { }

    public void ClearNotifications() => Notifications.Clear();

    public void ScheduleNotification(string text, int secondsFromNow) => Notifications.Add((text, secondsFromNow));

    public Task StartOnlineServices() => Task.CompletedTask;

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public bool IsInstalled(string packageName) => Installed.Contains(packageName);

    /// <summary>Real requests, but only to this machine.</summary>
    public Task<WebReply> Send(WebCall call)
    {
        WebCalls.Add(call);
        // Other hosts get a finished task with an empty body and an error text.
        var reply = call.Address.IsLoopback ? Web.Send(call) : Task.FromResult(new WebReply([], "Tests have no network."));
        Replies.Add(reply);
        return reply;
    }

    /// <summary>
    /// Null for a file that the test has not put in SettingsFiles.
    /// </summary>
    public string? ReadSettingsFile(string fileName) => SettingsFiles.GetValueOrDefault(fileName);

    /// <summary>
    /// A second text under the same key replaces the first.
    /// </summary>
    public void KeepAside(string key, string text) => KeptAside[key] = text;

    public void Quit() => HasQuit = true;
}
