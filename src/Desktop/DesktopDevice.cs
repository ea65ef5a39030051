using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Tarvosk.Desktop;

/// <summary>The machine as the game sees it. What a desktop lacks is noted in the log.</summary>
sealed class DesktopDevice(DataFolder folder, bool hasTouch, Action quit) : IDevice
{
    public DateTime LocalNow => DateTime.Now;
    public bool HasTouch => hasTouch;
    public bool CanVibrate => false;
    public bool IsInternetReachable => NetworkInterface.GetIsNetworkAvailable();
    public int PixelWidth { get; set; } = (int)Screen.Width;
    public bool HalfResolutionTextures { get; set; }
    public bool KeepScreenAwake { get; set => Sdl.AllowScreenSaver(!(field = value)); }

    public void Vibrate() => Log.Info("Asked to vibrate; a desktop cannot.");

    public void InitNotifications(string owner) => Log.Info($"Asked to prepare notifications for {owner}; a desktop has none.");

    public void ClearNotifications() => Log.Info("Asked to clear notifications.");

    public void ScheduleNotification(string text, int secondsFromNow) => Log.Info($"Asked to show \"{text}\" in {secondsFromNow} s.");

    public Task StartOnlineServices()
    {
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
            var opener = OperatingSystem.IsWindows() ? "rundll32" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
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
