/*
 * Checks the text SceneFrameReport prints after a run of frames driven by hand. A frame opens with
 * BeginFrame, may mark the ends of its stages with LogicDone, SceneDrawn and InterfaceDone in that
 * order, and closes with FrameShown, which names the scene and what was drawn. Print then writes
 * the totals, which the tests split into lines and match. The slow frames are also sorted by page
 * and phase, read from a Shown object that the test changes between frames.
 */
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
using System.Threading;
using Podium.Desktop.Diagnostics;
using Podium.Game;

namespace Podium.Desktop.Tests;

public class FrameReportTests
{
    sealed class Shown : IShownState
    {
        public string OnTop { get; set; }
        public InGameState Phase { get; set; }
    }

    [Fact]
    public void Frames_under_pages_are_reported_apart_from_the_open_view_of_the_same_scene_with_the_processor_time_they_took()
    {
        var report = new SceneFrameReport();
        for (int frame = 0; frame < 100; frame++)
        {
            report.BeginFrame();
            // The open view's frames keep the processor busy for 3 ms each: of processor time, which a loaded machine
            // that holds the thread back does not shorten.
            TimeSpan busyFrom = Environment.CpuUsage.TotalTime;
            // Only the last 40 frames spin, so a processor time credited to the wrong group would
            // show in the open view's line.
            while (frame >= 60 && (Environment.CpuUsage.TotalTime - busyFrom).TotalMilliseconds < 3) { }
            report.FrameShown("Pool", frame < 60 ? 0 : 9000, frame < 60 ? 0 : 1, underPages: frame < 60);
        }
        var text = new StringWriter();
        report.Print(text);
        string[] lines = text.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("frames: Pool under pages 60 frames", lines[0]);
        // The writer's newline may be "\r\n" on some platforms, and splitting on '\n' leaves the
        // '\r' behind, hence the TrimEnd before matching an ending.
        Assert.EndsWith("0 triangles in 0 pictures)", lines[0].TrimEnd());
        Assert.StartsWith("frames: Pool 40 frames", lines[1]);
        Assert.EndsWith("9000 triangles in 1 pictures)", lines[1].TrimEnd());
        // Other tests' threads may add to the process's time, never take from it.
        double processor = double.Parse(Regex.Match(lines[1], @"processor (\S+) ms a frame").Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.True(processor >= 2.5, lines[1]);
    }

    [Fact]
    public void Slow_frames_are_listed_under_their_scene_by_what_was_on_screen_and_cost_no_allocation()
    {
        var shown = new Shown { OnTop = "UIHome", Phase = InGameState.None };
        var report = new SceneFrameReport(shown);
        // The sleep falls between LogicDone and SceneDrawn, so a slow frame's time must show up
        // under 3d and not under logic.
        void Frame(int triangles, int pictures, int sleepMs)
        {
            report.BeginFrame();
            report.LogicDone();
            if (sleepMs > 0) Thread.Sleep(sleepMs);
            report.SceneDrawn();
            report.InterfaceDone();
            report.FrameShown("Pool", triangles, pictures, underPages: true);
        }
        // The first frames of a scene settle and are not counted, slow or not.
        for (int i = 0; i < 30; i++) Frame(0, 0, i == 0 ? 30 : 0);
        shown.OnTop = "UITutorial";
        shown.Phase = InGameState.Tutorial;
        Frame(7100, 1, 30);
        Frame(0, 0, 30);
        // The measured frame repeats the page, phase and drawing of the 7100-triangle frame above,
        // so it adds to a kind of slow frame already met. The counter covers this thread alone, so
        // tests running beside it cannot disturb the zero.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame(7100, 1, 30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        shown.OnTop = null;
        shown.Phase = InGameState.Play;
        Frame(14196, 2, 30);

        var text = new StringWriter();
        report.Print(text);
        string[] lines = text.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // 30 settling frames and 4 later ones make 34: the settling frames count in this total and
        // are left out of the slow list only, which is why UIHome must not appear below.
        Assert.StartsWith("frames: Pool under pages 34 frames", lines[0]);
        Assert.Matches(@"^slow: Pool under pages \d+ frames over 25 ms", lines[1]);
        // A loaded machine sleeps longer than asked, never shorter.
        Assert.Contains(lines, l => Regex.IsMatch(l, @"^slow:   2 under UITutorial in Tutorial, 3D drawn: median (3\d|[4-9]\d|\d{3,})\.") &&
            Regex.IsMatch(l, @"\(logic [0-9.]+, 3d (3\d|[4-9]\d|\d{3,})\.") && l.Contains("; 7100 triangles in 1 pictures), "));
        Assert.Contains(lines, l => l.StartsWith("slow:   1 under UITutorial in Tutorial, 3D kept:") && l.Contains("; 0 triangles in 0 pictures)"));
        Assert.Contains(lines, l => l.StartsWith("slow:   1 under no page in Play, 3D drawn:") && l.Contains("14196 triangles in 2 pictures"));
        Assert.DoesNotContain(lines, l => l.Contains("UIHome"));
    }
}
