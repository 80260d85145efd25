/*
 * Forwards each property to the current runtime's DeviceInfo at the moment of the read, so a value
 * the host fills in later is seen; a runtime must be current first.
 */
namespace Podium.Engine;

public static class SystemInfo
{
    static DeviceInfo S => EngineRuntime.Current.Device;

    public static string deviceModel => S.deviceModel;
    /// <summary>Memory in megabytes.</summary>
    public static int systemMemorySize => S.systemMemorySize;
    public static int processorCount => S.processorCount;
    public static int processorFrequency => S.processorFrequency;
    public static int graphicsMemorySize => S.graphicsMemorySize;
    public static string graphicsDeviceName => S.graphicsDeviceName;
    public static GraphicsLevel graphicsLevel => S.graphicsLevel;
}
