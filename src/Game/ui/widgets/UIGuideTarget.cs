namespace Podium.Game;

/// <summary>Where a guide step's target lies: its widget's rectangle in another object's space.</summary>
public static class UIGuideTarget
{
    /// <summary>A target without a widget counts as a square of this size round its position.</summary>
    public const float defaultSize = 96f;

    /// <summary>The target's rectangle in the local space of <paramref name="space"/>, grown by the padding; false without an active target.</summary>
    public static bool TryGetRect(GameObject target, Transform space, float padding, out Rect rect)
    {
        rect = default;
        if (!target || !space || !target.activeInHierarchy) return false;
        UIWidget widget = target.GetComponent<UIWidget>();
        float x0, y0, x1, y1;
        if (widget is not null)
        {
            Vector3[] c = widget.worldCorners;
            Vector3 first = space.InverseTransformPoint(c[0]);
            x0 = x1 = first.x;
            y0 = y1 = first.y;
            for (int i = 1; i < 4; i++)
            {
                Vector3 p = space.InverseTransformPoint(c[i]);
                x0 = MathF.Min(x0, p.x);
                x1 = MathF.Max(x1, p.x);
                y0 = MathF.Min(y0, p.y);
                y1 = MathF.Max(y1, p.y);
            }
        }
        else
        {
            Vector3 centre = space.InverseTransformPoint(target.transform.position);
            float half = defaultSize * 0.5f;
            x0 = centre.x - half;
            x1 = centre.x + half;
            y0 = centre.y - half;
            y1 = centre.y + half;
        }
        rect = new Rect(x0 - padding, y0 - padding, x1 - x0 + padding * 2f, y1 - y0 + padding * 2f);
        return true;
    }
}
