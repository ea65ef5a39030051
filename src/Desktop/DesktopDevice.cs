using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Tarvosk.Desktop;

/// <summary>The machine as the game sees it. What a desktop lacks is noted in the log.</summary>
public sealed class DesktopDevice(DataFolder folder, bool hasTouch, Action quit) : IDevice
{
    public DateTime LocalNow => DateTime.Now;
    public bool HasTouch => hasTouch;
    public bool CanVibrate => false;
    public bool IsInternetReachable => NetworkInterface.GetIsNetworkAvailable();
    public int PixelWidth { get; set; } = (int)Screen.Width;
    public bool HalfResolutionTextures { get; set; }
    // Stryker disable once all: only the built game has a window whose screen saver can be held off
    public bool KeepScreenAwake { get; set => Sdl.AllowScreenSaver(!(field = value)); }

    // Stryker disable once all: a note for whoever reads the log; nothing in the game follows from it
    public void Vibrate() => Log.Info("Asked to vibrate; a desktop cannot.");

    // Stryker disable once all: a note for whoever reads the log; nothing in the game follows from it
    public void InitNotifications(string owner) => Log.Info($"Asked to prepare notifications for {owner}; a desktop has none.");

    // Stryker disable once all: a note for whoever reads the log; nothing in the game follows from it
    public void ClearNotifications() => Log.Info("Asked to clear notifications.");

    // Stryker disable once all: a note for whoever reads the log; nothing in the game follows from it
    public void ScheduleNotification(string text, int secondsFromNow) => Log.Info($"Asked to show \"{text}\" in {secondsFromNow} s.");

    public Task StartOnlineServices()
    {
        // Stryker disable once all: a note for whoever reads the log; nothing in the game follows from it
        Log.Info("Asked to start online services; a desktop has none.");
        return Task.CompletedTask;
    }

    public void OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || !Web.IsWebAddress(page))
        {
            Log.Warning($"Not a web address, so not opened: {address}");
            return;
        }
        try
        {
            // Stryker disable once String,Conditional: the openers of Windows and macOS; the tests run on Linux
            var opener = OperatingSystem.IsWindows() ? "rundll32" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            // Stryker disable once String,Conditional: the tests run where the opener takes the address alone
            Process.Start(opener, OperatingSystem.IsWindows() ? ["url.dll,FileProtocolHandler", page.AbsoluteUri] : [page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"No browser could be started for {address}: {e.Message}");
        }
    }

    public bool IsInstalled(string packageName) => InstalledApplications.Include(packageName);

    public Task<WebReply> Send(WebCall call) => Web.Send(call);

    public string? ReadSettingsFile(string fileName) => folder.ReadText(fileName);

    public void KeepAside(string key, string text) => folder.KeepAside(key, text);

    public void Quit() => quit();
}
