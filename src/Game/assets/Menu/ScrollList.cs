using System.Globalization;

namespace Podium.Game;

/// <summary>
/// A vertically scrolling list under "Ind/ScrollView/UIGrid": a clipping panel between two heights, its scroll
/// view, and a grid of rows one pitch apart from the top of the view. Controls in the list pass their drags on.
/// </summary>
public static class ScrollList
{
    const int DragAreaDepth = 9;

    /// <summary>The grid; view is the scroll view's object, the parent of the grid.</summary>
    public static UIGrid Build(GameObject parent, float top, float bottom, float pitch, out GameObject view, float width = 480f, int depth = 1)
    {
        GameObject ind = MenuKit.Node(parent, "Ind");
        view = MenuKit.Node(ind, "ScrollView");
        UIPanel panel = view.AddComponent<UIPanel>();
        panel.depth = depth;
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(0f, (top + bottom) * 0.5f, width, top - bottom);
        UIScrollView scroll = view.AddComponent<UIScrollView>();
        scroll.movement = UIScrollView.Movement.Vertical;
        scroll.contentPivot = UIWidget.Pivot.Top;
        DragArea(ind, scroll, top, bottom, width);
        GameObject gridGo = MenuKit.Node(view, "UIGrid", 0f, top - pitch * 0.5f);
        UIGrid grid = gridGo.AddComponent<UIGrid>();
        grid.arrangement = UIGrid.Arrangement.Horizontal;
        grid.maxPerLine = 1;
        grid.cellWidth = width;
        grid.cellHeight = pitch;
        grid.pivot = UIWidget.Pivot.Top;
        grid.hideInactive = false;
        return grid;
    }

    /// <summary>
    /// A touch area under the list, outside the moving content, so a drag that starts between two controls
    /// scrolls too. It sits above the window's own backgrounds and below the list's panel.
    /// </summary>
    static void DragArea(GameObject ind, UIScrollView scroll, float top, float bottom, float width)
    {
        GameObject go = MenuKit.Node(ind, "DragArea", 0f, (top + bottom) * 0.5f);
        UIWidget area = go.AddComponent<UIWidget>();
        area.SetDimensions((int)width, (int)(top - bottom));
        area.depth = DragAreaDepth;
        UITools.AddWidgetCollider(area);
        go.AddComponent<UIDragScrollView>().scrollView = scroll;
    }

    /// <summary>Lets only the rows near the region stay active; the list's extent must then come from widgets outside the grid.</summary>
    public static void CullRows(GameObject view, UIGrid grid)
    {
        UIScrollCulling culling = view.AddComponent<UIScrollCulling>();
        culling.rows = grid.transform;
        culling.rowHeight = grid.cellHeight;
    }

    /// <summary>Row r of the grid, at its place already (the grid lays it out again at its first frame).</summary>
    public static GameObject Row(UIGrid grid, int r)
    {
        GameObject row = UITools.AddChild(grid.gameObject, r.ToString(CultureInfo.InvariantCulture));
        row.transform.localPosition = new Vector3(0f, -r * grid.cellHeight, 0f);
        return row;
    }

    /// <summary>Lets a drag that starts on the widget scroll the list.</summary>
    public static void Draggable(UIWidget w)
    {
        if (w.GetComponent<BoxCollider>() is null) UITools.AddWidgetCollider(w);
        w.gameObject.AddComponent<UIDragScrollView>();
    }
}
