using System.Diagnostics;
using System.IO;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// Times every frame by its parts (logic, 3D scene, interface, swap) and counts what it allocates, per scene
/// shown, so a slower frame or garbage in the frame loop shows without a profiler; the frames where pages hide
/// most of the scene (an event's intro, guide, result and award pages) are reported apart from the open view, and
/// the slow frames with what was on screen. The bookkeeping itself happens outside the measured span.
/// </summary>
internal sealed class SceneFrameReport
{
    const string UnderPages = " under pages";

    readonly List<SceneFrames> scenes = new();
    readonly Dictionary<string, string> pageNames = new();
    readonly IShownState shown;
    readonly long started = Stopwatch.GetTimestamp();
    SceneFrames current;
    long frameStart, mark, lastShown, allocatedAtStart;
    TimeSpan processorAtLastShown = Environment.CpuUsage.TotalTime;
    double logicMs, sceneMs, interfaceMs;

    /// <param name="shown">Tells what was on screen in a slow frame; without it slow frames are not kept.</param>
    public SceneFrameReport(IShownState shown = null) { this.shown = shown; }

    public void BeginFrame()
    {
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        frameStart = mark = Stopwatch.GetTimestamp();
        interfaceMs = 0;
    }

    public void LogicDone() => logicMs = Lap();
    public void SceneDrawn() => sceneMs = Lap();
    /// <summary>The interface is prepared before the 3D scene and drawn after it: both count as the interface.</summary>
    public void InterfaceDone() => interfaceMs += Lap();

    /// <summary>The frame is on screen: its figures go to the scene that was active.</summary>
    public void FrameShown(string scene, int triangles, int passes, bool underPages)
    {
        if (underPages)
        {
            if (!pageNames.TryGetValue(scene, out string named)) pageNames.Add(scene, named = scene + UnderPages);
            scene = named;
        }
        double swapMs = Lap();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        double frameMs = Stopwatch.GetElapsedTime(lastShown != 0 ? lastShown : frameStart, mark).TotalMilliseconds;
        lastShown = mark;
        TimeSpan processor = Environment.CpuUsage.TotalTime;
        double processorMs = (processor - processorAtLastShown).TotalMilliseconds;
        processorAtLastShown = processor;
        if (current is null || current.scene != scene) current = Enter(scene);
        var sample = new FrameSample(frameMs, logicMs, sceneMs, interfaceMs, swapMs, processorMs, allocated, triangles, passes);
        if (current.Add(sample) && frameMs > SceneFrames.SlowMs && shown is not null)
            current.AddSlow(new SlowFrame(sample, Stopwatch.GetElapsedTime(started, mark).TotalSeconds, shown.OnTop, shown.Phase));
    }

    double Lap()
    {
        long now = Stopwatch.GetTimestamp();
        double ms = Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
        return ms;
    }

    SceneFrames Enter(string scene)
    {
        SceneFrames found = null;
        for (int i = 0; i < scenes.Count && found is null; i++)
            if (scenes[i].scene == scene) found = scenes[i];
        if (found is null)
        {
            found = new SceneFrames(scene);
            scenes.Add(found);
        }
        found.Enter();
        return found;
    }

    /// <summary>One line per scene, in the order they first showed, each followed by its slow frames.</summary>
    public void Print(TextWriter to)
    {
        for (int i = 0; i < scenes.Count; i++)
        {
            to.WriteLine(scenes[i].Line());
            scenes[i].PrintSlow(to);
        }
    }
}
