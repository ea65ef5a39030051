namespace Tarvosk.Engine;

/// <summary>What the game asks of the machine it runs on. No call may hold up a frame.</summary>
public interface IDevice
{
    DateTime LocalNow { get; }
    bool HasTouch { get; }
    bool CanVibrate { get; }
    bool IsInternetReachable { get; }

    /// <summary>How many real pixels the picture is wide.</summary>
    int PixelWidth { get; }

    /// <summary>False leaves the screen's sleep to the system's setting.</summary>
    bool KeepScreenAwake { get; set; }

    bool HalfResolutionTextures { get; set; }

    void Vibrate();

    void InitNotifications(string owner);

    void ClearNotifications();

    void ScheduleNotification(string text, int secondsFromNow);

    Task StartOnlineServices();

    /// <summary>Shows a page in the player's browser. Only http and https addresses are opened.</summary>
    void OpenAddress(string address);

    bool IsInstalled(string packageName);

    /// <summary>The task never fails: poll it each frame, and find any error in the reply.</summary>
    Task<WebReply> Send(WebCall call);

    /// <summary>The text of a settings file that the player may edit, or null when there is none.</summary>
    string? ReadSettingsFile(string fileName);

    /// <summary>Keeps the text of an unreadable record beside the store, where it can be rescued.</summary>
    void KeepAside(string key, string text);

    void Quit();
}
