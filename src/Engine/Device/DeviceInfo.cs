namespace Podium.Engine;

/// <summary>What the device tells about itself.</summary>
public sealed class DeviceInfo
{
    public string deviceModel = "Desktop";
    public int systemMemorySize = 8192;
    public int processorCount = Environment.ProcessorCount;
    public int processorFrequency = 2400;
    public int graphicsMemorySize = 1024;
    /// <summary>The graphics driver's renderer name; empty until a window has opened.</summary>
    public string graphicsDeviceName = "";
    public GraphicsLevel graphicsLevel = GraphicsLevel.Auto;
    public string[] qualityNames = { "Fastest", "Fast", "Simple", "Good", "Beautiful", "Fantastic" };
    public int qualityLevel = 3;
    public string dataPath = "";
    public string version = "1.0";
}
