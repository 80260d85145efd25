using System.Diagnostics;
using System.Globalization;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// Times the run: seconds since the first frame, start-up until the first frame of the start scene, frame
/// rate, and what the frame loop allocates once the scene runs (from the second second on).
/// </summary>
internal sealed class FrameReport
{
    readonly string startScene;
    readonly Stopwatch sinceFirstFrame = new();
    double startupSeconds = -1, slowest, lastFrameAt;
    const int SettledFrame = 60;

    bool startupTaken;
    int frames;
    long allocatedAtSettled;

    public FrameReport(string startScene) { this.startScene = startScene; }

    public double Seconds => sinceFirstFrame.Elapsed.TotalSeconds;

    public void FrameDrawn(string activeScene)
    {
        if (!sinceFirstFrame.IsRunning) sinceFirstFrame.Start();
        double now = Seconds;
        if (frames > 0) slowest = Math.Max(slowest, now - lastFrameAt);
        lastFrameAt = now;
        frames++;
        if (frames == SettledFrame) allocatedAtSettled = GC.GetAllocatedBytesForCurrentThread();
        if (startupSeconds < 0 && activeScene == startScene)
            startupSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    /// <summary>The start-up time, once, as soon as the start scene has been drawn.</summary>
    public bool TakeStartup(out double seconds)
    {
        seconds = startupSeconds;
        if (startupTaken || startupSeconds < 0) return false;
        startupTaken = true;
        return true;
    }

    public string FpsLine()
    {
        long settledFrames = frames - SettledFrame;
        long allocated = settledFrames > 0 ? (GC.GetAllocatedBytesForCurrentThread() - allocatedAtSettled) / settledFrames : 0;
        return string.Format(CultureInfo.InvariantCulture,
            "fps: {0:F1} average over {1} frames, slowest frame {2:F1} ms, {3} bytes allocated per frame",
            frames > 1 && lastFrameAt > 0 ? (frames - 1) / lastFrameAt : 0, frames, slowest * 1000, allocated);
    }
}
