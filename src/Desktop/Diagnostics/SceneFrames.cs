using System.Globalization;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// The frames one scene showed: the time of each, of its parts and what it allocated. The first frames after
/// the scene came up (loading, building its windows) count in the total but not in the figures, unless the
/// scene never got past them.
/// </summary>
internal sealed class SceneFrames
{
    const int SettleFrames = 30;
    // Frames that allocate now and then (a window opening) are left out of the steady figure.
    const double SteadyShare = 0.95;

    public readonly string scene;
    int settling;
    readonly List<FrameSample> steady = new(4096), unsettled = new(256);

    public SceneFrames(string scene) { this.scene = scene; }

    public int Count => steady.Count + unsettled.Count;

    /// <summary>The scene shows again after another one: its first frames settle once more.</summary>
    public void Enter() => settling = SettleFrames;

    public void Add(in FrameSample s)
    {
        if (settling > 0)
        {
            settling--;
            unsettled.Add(s);
        }
        else steady.Add(s);
    }

    public string Line()
    {
        List<FrameSample> from = steady.Count > 0 ? steady : unsettled;
        var values = new List<double>(from.Count);
        return string.Format(CultureInfo.InvariantCulture,
            "frames: {0} {1} frames, median {2:F2} ms, p95 {3:F2} ms, {4} bytes per frame (logic {5:F2}, 3d {6:F2}, interface {7:F2}, swap {8:F2} ms median; {9:F0} triangles in {10:F0} pictures)",
            scene, Count,
            Percentile(from, values, s => s.frameMs, 0.5), Percentile(from, values, s => s.frameMs, 0.95), SteadyBytes(from),
            Percentile(from, values, s => s.logicMs, 0.5), Percentile(from, values, s => s.sceneMs, 0.5),
            Percentile(from, values, s => s.interfaceMs, 0.5), Percentile(from, values, s => s.swapMs, 0.5),
            Percentile(from, values, s => s.triangles, 0.5), Percentile(from, values, s => s.passes, 0.5));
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
