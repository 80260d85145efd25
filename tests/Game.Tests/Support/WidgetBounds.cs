namespace Podium.Game.Tests.Support;

/// <summary>Where widgets and the text of labels lie on the design screen, for the checks that nothing overlaps.</summary>
public static class WidgetBounds
{
    /// <summary>The widget's rectangle in world space.</summary>
    public static Rect World(UIWidget w)
    {
        Vector3[] c = w.worldCorners;
        return new Rect(c[0].x, c[0].y, c[2].x - c[0].x, c[2].y - c[0].y);
    }

    /// <summary>The widget's rectangle in screen pixels, through the interface camera that draws it.</summary>
    public static Rect OnScreen(UIWidget w)
    {
        UICamera cam = UICamera.FindCameraForLayer(w.gameObject.layer);
        Vector3[] c = w.worldCorners;
        Vector2 min = cam.WorldToScreen(c[0]), max = cam.WorldToScreen(c[2]);
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }

    /// <summary>The rectangle the label's text prints in, in world space: its printed size placed by its alignment and pivot.</summary>
    public static Rect Printed(UILabel label)
    {
        Rect box = World(label);
        Vector2 size = label.printedSize;
        Vector3 scale = label.transform.lossyScale;
        float w = size.x * scale.x, h = size.y * scale.y;
        float align = label.alignment switch
        {
            TextAlignment.Left => 0f,
            TextAlignment.Right => 1f,
            TextAlignment.Center => 0.5f,
            _ => label.pivotOffset.x,
        };
        return new Rect(box.x + (box.width - w) * align, box.y + (box.height - h) * label.pivotOffset.y, w, h);
    }

    /// <summary>Whether the two share some area: a rectangle of no size overlaps nothing.</summary>
    public static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.xMax, b.xMax) > MathF.Max(a.xMin, b.xMin) && MathF.Min(a.yMax, b.yMax) > MathF.Max(a.yMin, b.yMin);

    /// <summary>What a widget shows: a label its printed text, anything else its rectangle.</summary>
    public static Rect Shown(UIWidget w) => w is UILabel label ? Printed(label) : World(w);

    /// <summary>The tallest stretch of the card, across its whole width, that none of the parts covers: an empty band.</summary>
    public static float TallestGap(Rect card, IEnumerable<Rect> parts)
    {
        var spans = new List<(float low, float high)>();
        foreach (Rect p in parts)
            if (MathF.Min(p.yMax, card.yMax) > MathF.Max(p.yMin, card.yMin)) spans.Add((MathF.Max(p.yMin, card.yMin), MathF.Min(p.yMax, card.yMax)));
        spans.Sort((a, b) => b.high.CompareTo(a.high));
        float edge = card.yMax, tallest = 0f;
        foreach (var (low, high) in spans)
        {
            tallest = MathF.Max(tallest, edge - high);
            edge = MathF.Min(edge, low);
        }
        return MathF.Max(tallest, edge - card.yMin);
    }

    /// <summary>Whether a is drawn after b, so over it where they meet: by their panels' depths, then on one panel by their own.</summary>
    public static bool DrawnOver(UIWidget a, UIWidget b)
    {
        UIPanel pa = UIPanel.Find(a.transform), pb = UIPanel.Find(b.transform);
        if (pa == pb) return a.depth > b.depth;
        return (pa ? pa.depth : 0) > (pb ? pb.depth : 0);
    }

    /// <summary>The widget's path from its root, to name it in a failure.</summary>
    public static string PathOf(Component c)
    {
        string path = c.gameObject.name;
        for (Transform t = c.transform.parent; t; t = t.parent) path = t.gameObject.name + "/" + path;
        return path;
    }
}
