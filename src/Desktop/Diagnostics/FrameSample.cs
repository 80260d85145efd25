namespace Podium.Desktop.Diagnostics;

/// <summary>One drawn frame: its whole time and its parts in milliseconds, and the bytes it allocated.</summary>
internal readonly struct FrameSample
{
    public readonly double frameMs, logicMs, sceneMs, interfaceMs, swapMs;
    public readonly long bytes;

    public FrameSample(double frameMs, double logicMs, double sceneMs, double interfaceMs, double swapMs, long bytes)
    {
        this.frameMs = frameMs;
        this.logicMs = logicMs;
        this.sceneMs = sceneMs;
        this.interfaceMs = interfaceMs;
        this.swapMs = swapMs;
        this.bytes = bytes;
    }
}
