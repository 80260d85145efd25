using System.IO;
using Podium.Desktop.Diagnostics;

namespace Podium.Desktop.Tests;

public class FrameReportTests
{
    [Fact]
    public void Frames_under_pages_are_reported_apart_from_the_open_view_of_the_same_scene()
    {
        var report = new SceneFrameReport();
        for (int frame = 0; frame < 100; frame++)
        {
            report.BeginFrame();
            report.FrameShown("Pool", frame < 60 ? 0 : 9000, frame < 60 ? 0 : 1, underPages: frame < 60);
        }
        var text = new StringWriter();
        report.Print(text);
        string[] lines = text.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("frames: Pool under pages 60 frames", lines[0]);
        Assert.EndsWith("0 triangles in 0 pictures)", lines[0].TrimEnd());
        Assert.StartsWith("frames: Pool 40 frames", lines[1]);
        Assert.EndsWith("9000 triangles in 1 pictures)", lines[1].TrimEnd());
    }
}
