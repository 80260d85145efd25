namespace Podium.Desktop.Diagnostics;

/// <summary>
/// One drawn frame: its whole time and its parts in milliseconds, the processor time the program took over it (all
/// its threads, the software renderer's too), the bytes it allocated, and the 3D triangles and pictures it drew.
/// </summary>
internal readonly struct FrameSample
{
    public readonly double frameMs, logicMs, sceneMs, interfaceMs, swapMs, processorMs;
    public readonly long bytes;
    public readonly int triangles, passes;

    public FrameSample(double frameMs, double logicMs, double sceneMs, double interfaceMs, double swapMs, double processorMs, long bytes, int triangles, int passes)
    {
        this.processorMs = processorMs;
        this.triangles = triangles;
        this.passes = passes;
        this.frameMs = frameMs;
        this.logicMs = logicMs;
        this.sceneMs = sceneMs;
        this.interfaceMs = interfaceMs;
        this.swapMs = swapMs;
        this.bytes = bytes;
    }
}
