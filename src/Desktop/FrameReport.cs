using System.Diagnostics;
using System.Globalization;

namespace Podium.Desktop;

/// <summary>Times the run: seconds since the first frame, start-up until the first frame of the start scene, frame rate.</summary>
internal sealed class FrameReport
{
    readonly string startScene;
    readonly Stopwatch sinceFirstFrame = new();
    double startupSeconds = -1, slowest, lastFrameAt;
    bool startupTaken;
    int frames;

    public FrameReport(string startScene) { this.startScene = startScene; }

    public double Seconds => sinceFirstFrame.Elapsed.TotalSeconds;

    public void FrameDrawn(string activeScene)
    {
        if (!sinceFirstFrame.IsRunning) sinceFirstFrame.Start();
        double now = Seconds;
        if (frames > 0) slowest = Math.Max(slowest, now - lastFrameAt);
        lastFrameAt = now;
        frames++;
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

    public string FpsLine() => string.Format(CultureInfo.InvariantCulture,
        "fps: {0:F1} average over {1} frames, slowest frame {2:F1} ms",
        frames > 1 && lastFrameAt > 0 ? (frames - 1) / lastFrameAt : 0, frames, slowest * 1000);
}
