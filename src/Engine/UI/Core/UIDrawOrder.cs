namespace Podium.Engine;

/// <summary>
/// The drawing order of widgets: by their panel's depth, then by their own depth; ties keep creation order.
/// The last widget in this order is drawn on top and is the one a touch finds.
/// </summary>
internal static class UIDrawOrder
{
    public static readonly Comparison<UIWidget> Comparison = Compare;

    /// <summary>Expects each widget's panel to be cached (<see cref="UIEventSystem.RefreshPanels"/>).</summary>
    public static int Compare(UIWidget a, UIWidget b)
    {
        UIPanel pa = a.drawPanel, pb = b.drawPanel;
        if (!ReferenceEquals(pa, pb))
        {
            int da = pa is null ? 0 : pa.depth, db = pb is null ? 0 : pb.depth;
            if (da != db) return da.CompareTo(db);
            int ia = pa is null ? 0 : pa.GetInstanceID(), ib = pb is null ? 0 : pb.GetInstanceID();
            if (ia != ib) return ia.CompareTo(ib);
        }
        if (a.depth != b.depth) return a.depth.CompareTo(b.depth);
        return a.GetInstanceID().CompareTo(b.GetInstanceID());
    }
}
