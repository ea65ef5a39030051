namespace Tarvosk.Engine;

/// <summary>The machine that the host gave the running game.</summary>
public static class Device
{
    public static IDevice Current => Runtime.Host.Device;
}
