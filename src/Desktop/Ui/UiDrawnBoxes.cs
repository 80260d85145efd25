using System.Collections.Generic;

namespace Podium.Desktop.Ui;

/// <summary>
/// The parts of the window some widgets drew on, as boxes that never overlap: each box noted is merged with every
/// box it touches. A heads-up display of a bar at the top and buttons at the bottom is then two boxes, not the
/// whole window; and since no pixel lies in two boxes, a layer laid box by box is blended once everywhere.
/// </summary>
internal sealed class UiDrawnBoxes
{
    readonly List<(int x, int y, int w, int h)> boxes = new(16);

    public int Count => boxes.Count;

    public (int x, int y, int w, int h) this[int i] => boxes[i];

    public void Clear() => boxes.Clear();

    /// <summary>Adds a box; one of no size is left out.</summary>
    public void Note((int x, int y, int w, int h) box)
    {
        if (box.w <= 0 || box.h <= 0) return;
        bool merged = true;
        while (merged)
        {
            merged = false;
            for (int i = 0; i < boxes.Count; i++)
            {
                if (!Overlap(boxes[i], box)) continue;
                box = Union(boxes[i], box);
                boxes.RemoveAt(i);
                merged = true;
                break;
            }
        }
        boxes.Add(box);
    }

    /// <summary>Whether the box shares a pixel with any box noted.</summary>
    public bool Touches((int x, int y, int w, int h) box)
    {
        for (int i = 0; i < boxes.Count; i++)
            if (Overlap(boxes[i], box)) return true;
        return false;
    }

    static bool Overlap((int x, int y, int w, int h) a, (int x, int y, int w, int h) b) =>
        a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h;

    static (int x, int y, int w, int h) Union((int x, int y, int w, int h) a, (int x, int y, int w, int h) b)
    {
        int x0 = Math.Min(a.x, b.x), y0 = Math.Min(a.y, b.y);
        return (x0, y0, Math.Max(a.x + a.w, b.x + b.w) - x0, Math.Max(a.y + a.h, b.y + b.h) - y0);
    }
}
