namespace Podium.Engine;

/// <summary>What a host chooses when it makes a runtime.</summary>
public sealed class RuntimeOptions
{
    public IClock Clock;
    public IPreferenceFile Preferences;
    public ILogSink LogSink;
    /// <summary>The folder holding "Data/" and other file resources; the program's folder by default.</summary>
    public string ResourceRoot;
    public ScreenInfo Screen;
    public DeviceInfo Device;
    /// <summary>Tests want a fault in game code to fail the test; the program logs it and goes on.</summary>
    public bool RethrowExceptions;
}
