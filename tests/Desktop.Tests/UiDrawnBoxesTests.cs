using System.Linq;
using Podium.Desktop.Ui;

namespace Podium.Desktop.Tests;

/// <summary>Where the held interface drew: boxes that cover every widget's box and never overlap, so the layer is blended once.</summary>
public class UiDrawnBoxesTests
{
    [Theory]
    // A bar at the top and two buttons at the bottom stay three parts, not the whole window.
    [InlineData("0,0,540,95 5,680,191,191 343,680,191,191", 3)]
    // A label on its button is one part with it.
    [InlineData("5,680,191,191 19,689,164,173", 1)]
    // A box given last that bridges two earlier ones joins them, and the join takes in a third it now covers.
    [InlineData("0,0,10,10 30,0,10,10 12,40,20,5 5,5,30,3", 2)]
    [InlineData("0,0,10,10 20,0,10,10 0,0,30,30", 1)]
    // Boxes side by side that only touch stay apart; boxes of no size are left out.
    [InlineData("0,0,10,10 10,0,10,10 50,50,0,10", 2)]
    public void Boxes_cover_every_box_noted_without_overlapping(string noted, int parts)
    {
        var boxes = new UiDrawnBoxes();
        var given = noted.Split(' ').Select(Box).ToList();
        foreach (var b in given) boxes.Note(b);

        Assert.Equal(parts, boxes.Count);
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(Overlap(boxes[i], boxes[j]), $"parts {i} and {j} overlap");
        foreach (var b in given.Where(b => b.w > 0 && b.h > 0))
            Assert.Contains(Enumerable.Range(0, boxes.Count), i => Inside(b, boxes[i]));
    }

    static (int x, int y, int w, int h) Box(string s)
    {
        int[] v = s.Split(',').Select(int.Parse).ToArray();
        return (v[0], v[1], v[2], v[3]);
    }

    static bool Overlap((int x, int y, int w, int h) a, (int x, int y, int w, int h) b) =>
        a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h;

    static bool Inside((int x, int y, int w, int h) a, (int x, int y, int w, int h) b) =>
        a.x >= b.x && a.y >= b.y && a.x + a.w <= b.x + b.w && a.y + a.h <= b.y + b.h;
}
