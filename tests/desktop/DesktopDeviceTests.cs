/*
 * Checks what DesktopDevice reports about the desktop and how it treats an address it is asked to
 * open. Each test makes its device over a DataFolder in a scratch folder, while a handler on the
 * static Log gathers what is logged. The address tests judge the outcome by the warnings gathered
 * there.
 */
using System.Runtime.Versioning;
using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>The desktop as the game sees it.</summary>
public sealed class DesktopDeviceTests : IDisposable
{
    readonly ScratchFolder scratch = new();
    readonly List<LogEntry> log = [];

    /// <summary>
    /// The test runner makes a new instance for each row, so each starts with an empty list.
    /// </summary>
    public DesktopDeviceTests() => Log.Logged += log.Add;

    public void Dispose()
    {
        // The event is static: a handler left on it would keep this instance alive and go on
        // gathering what later tests log.
        Log.Logged -= log.Add;
        scratch.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_desktop_cannot_vibrate_has_touch_only_when_asked_and_no_online_services_to_wait_for(bool touch)
    {
        using var folder = new DataFolder(scratch.Path);
        var device = new DesktopDevice(folder, touch, () => { });
        Assert.Equal((false, touch), (device.CanVibrate, device.HasTouch));
        Assert.True(device.StartOnlineServices().IsCompletedSuccessfully, "A desktop has no online services to wait for.");
    }

    /// <summary>Only a web page is handed to the browser: never a file, a program or a script.</summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/game")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("not an address")]
    [InlineData("")]
    public void An_address_that_is_not_a_web_page_is_not_opened(string address)
    {
        using var folder = new DataFolder(scratch.Path);
        new DesktopDevice(folder, false, () => { }).OpenAddress(address);
        var entry = Assert.Single(log, entry => entry.Kind == LogKind.Warning);
        Assert.Equal($"Not a web address, so not opened: {address}", entry.Message);
    }

    /// <summary>A web page goes to the desktop's opener, found on the path; with none there the log says so.</summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "No browser could be started for https://example.org/tarvosk: ")]
    [SupportedOSPlatform("linux")]
    public void A_web_page_is_handed_to_the_desktop_s_opener(bool hasOpener, string? warning)
    {
        // The path is cut down to this one folder, so an opener installed on the machine cannot be
        // found instead.
        var programs = Directory.CreateDirectory(scratch["programs"]).FullName;
        if (hasOpener)
        {
            // The script names its shell by full path, so it runs although the path has no shell
            // on it, and it ends at once.
            File.WriteAllText(Path.Combine(programs, "xdg-open"), "#!/bin/sh\n");
            File.SetUnixFileMode(Path.Combine(programs, "xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        var path = Environment.GetEnvironmentVariable("PATH");
        try
        {
            Environment.SetEnvironmentVariable("PATH", programs);
            using var folder = new DataFolder(scratch["data"]);
            new DesktopDevice(folder, false, () => { }).OpenAddress("https://example.org/tarvosk");
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
        // The rest of the warning is the reason for the failure, so the row gives its beginning
        // alone.
        var warnings = log.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Message).ToList();
        if (warning == null)
            Assert.Empty(warnings);
        else
            Assert.StartsWith(warning, Assert.Single(warnings));
    }
}
