using System.Globalization;
using System.IO;
using Podium.Game;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// The frames one scene showed: the time of each, of its parts and what it allocated. The first frames after
/// the scene came up (loading, building its windows) count in the total but not in the figures, unless the
/// scene never got past them. The counted frames over <see cref="SlowMs"/> are kept with what was on screen.
/// </summary>
internal sealed class SceneFrames
{
    const int SettleFrames = 30;
    // Frames that allocate now and then (a window opening) are left out of the steady figure.
    const double SteadyShare = 0.95;
    public const double SlowMs = 25;

    public readonly string scene;
    int settling;
    readonly List<FrameSample> steady = new(4096), unsettled = new(256);
    readonly List<SlowFrame> slow = new(256);

    public SceneFrames(string scene) { this.scene = scene; }

    public int Count => steady.Count + unsettled.Count;

    /// <summary>The scene shows again after another one: its first frames settle once more.</summary>
    public void Enter() => settling = SettleFrames;

    /// <summary>Whether the frame counts in the figures: false while the scene settles.</summary>
    public bool Add(in FrameSample s)
    {
        if (settling > 0)
        {
            settling--;
            unsettled.Add(s);
            return false;
        }
        steady.Add(s);
        return true;
    }

    public void AddSlow(in SlowFrame s) => slow.Add(s);

    /// <summary>
    /// The slow frames, if any: how many, then one line for each thing on screen they showed (the page or window
    /// on top, the match's state, whether the 3D view was drawn), with their figures and when they came.
    /// </summary>
    public void PrintSlow(TextWriter to)
    {
        if (slow.Count == 0) return;
        to.WriteLine(string.Format(CultureInfo.InvariantCulture, "slow: {0} {1} frames over {2:F0} ms", scene, slow.Count, SlowMs));
        var done = new bool[slow.Count];
        var group = new List<FrameSample>(slow.Count);
        var values = new List<double>(slow.Count);
        for (int i = 0; i < slow.Count; i++)
        {
            if (done[i]) continue;
            SlowFrame first = slow[i];
            double last = first.atSeconds;
            group.Clear();
            for (int j = i; j < slow.Count; j++)
            {
                if (done[j] || !SameShown(first, slow[j])) continue;
                done[j] = true;
                group.Add(slow[j].sample);
                last = slow[j].atSeconds;
            }
            to.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "slow:   {0} under {1} in {2}, {3}: median {4:F2} ms, slowest {5:F2} ms (logic {6:F2}, 3d {7:F2}, interface {8:F2}, swap {9:F2} ms median; {10:F0} triangles in {11:F0} pictures), {12:F1} to {13:F1} s",
                group.Count, first.onTop ?? "no page", first.phase == InGameState.None ? "no match" : first.phase.ToString(),
                first.sample.passes > 0 ? "3D drawn" : "3D kept",
                Percentile(group, values, s => s.frameMs, 0.5), Percentile(group, values, s => s.frameMs, 1),
                Percentile(group, values, s => s.logicMs, 0.5), Percentile(group, values, s => s.sceneMs, 0.5),
                Percentile(group, values, s => s.interfaceMs, 0.5), Percentile(group, values, s => s.swapMs, 0.5),
                Percentile(group, values, s => s.triangles, 0.5), Percentile(group, values, s => s.passes, 0.5),
                first.atSeconds, last));
        }
    }

    static bool SameShown(in SlowFrame a, in SlowFrame b) =>
        a.onTop == b.onTop && a.phase == b.phase && a.sample.passes > 0 == b.sample.passes > 0;

    public string Line()
    {
        List<FrameSample> from = steady.Count > 0 ? steady : unsettled;
        var values = new List<double>(from.Count);
        return string.Format(CultureInfo.InvariantCulture,
            "frames: {0} {1} frames, median {2:F2} ms, p95 {3:F2} ms, {4} bytes per frame, processor {11:F2} ms a frame (logic {5:F2}, 3d {6:F2}, interface {7:F2}, swap {8:F2} ms median; {9:F0} triangles in {10:F0} pictures)",
            scene, Count,
            Percentile(from, values, s => s.frameMs, 0.5), Percentile(from, values, s => s.frameMs, 0.95), SteadyBytes(from),
            Percentile(from, values, s => s.logicMs, 0.5), Percentile(from, values, s => s.sceneMs, 0.5),
            Percentile(from, values, s => s.interfaceMs, 0.5), Percentile(from, values, s => s.swapMs, 0.5),
            Percentile(from, values, s => s.triangles, 0.5), Percentile(from, values, s => s.passes, 0.5), MeanProcessor(from));
    }

    /// <summary>The processor time of a frame on average: the driver's threads finish a frame's drawing in the next ones.</summary>
    static double MeanProcessor(List<FrameSample> from)
    {
        double sum = 0;
        for (int i = 0; i < from.Count; i++) sum += from[i].processorMs;
        return from.Count > 0 ? sum / from.Count : 0;
    }

    static double Percentile(List<FrameSample> from, List<double> values, Func<FrameSample, double> part, double p)
    {
        if (from.Count == 0) return 0;
        values.Clear();
        for (int i = 0; i < from.Count; i++) values.Add(part(from[i]));
        values.Sort();
        return values[Math.Min(values.Count - 1, (int)Math.Ceiling(p * values.Count) - 1)];
    }

    /// <summary>The mean allocation of the frames below the top few percent.</summary>
    static long SteadyBytes(List<FrameSample> from)
    {
        if (from.Count == 0) return 0;
        var bytes = new List<long>(from.Count);
        for (int i = 0; i < from.Count; i++) bytes.Add(from[i].bytes);
        bytes.Sort();
        int keep = Math.Max(1, (int)(bytes.Count * SteadyShare));
        long sum = 0;
        for (int i = 0; i < keep; i++) sum += bytes[i];
        return sum / keep;
    }
}
