namespace Podium.Engine;

/// <summary>
/// Lays its children out in cells: rows for a horizontal arrangement (at most <see cref="maxPerLine"/> per row,
/// 0 for one row), columns for a vertical one. The grid's pivot says which corner of the laid-out block sits at
/// the grid's origin. Runs at its first frame and whenever <see cref="Reposition"/> or <see cref="repositionNow"/> asks.
/// </summary>
public class UIGrid : Behaviour
{
    public enum Arrangement { Horizontal, Vertical }
    public enum Sorting { None, Alphabetic, Horizontal, Vertical }

    public delegate void OnReposition();

    public Arrangement arrangement = Arrangement.Horizontal;
    public Sorting sorting = Sorting.None;
    public UIWidget.Pivot pivot = UIWidget.Pivot.TopLeft;
    public int maxPerLine;
    public float cellWidth = 200f;
    public float cellHeight = 200f;
    /// <summary>Inactive children keep no cell.</summary>
    public bool hideInactive = true;
    public bool repositionNow;
    public OnReposition onReposition;

    readonly List<Transform> children = new(16);

    static readonly Comparison<Transform> byName = (a, b) => string.CompareOrdinal(a.gameObject.name, b.gameObject.name);
    static readonly Comparison<Transform> byX = (a, b) => a.localPosition.x.CompareTo(b.localPosition.x);
    static readonly Comparison<Transform> byY = (a, b) => b.localPosition.y.CompareTo(a.localPosition.y);

    /// <summary>The children that get a cell, in layout order (the list is reused).</summary>
    public List<Transform> GetChildList()
    {
        children.Clear();
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform t = transform.GetChild(i);
            if (!hideInactive || t.gameObject.activeSelf) children.Add(t);
        }
        switch (sorting)
        {
            case Sorting.Alphabetic: children.Sort(byName); break;
            case Sorting.Horizontal: children.Sort(byX); break;
            case Sorting.Vertical: children.Sort(byY); break;
        }
        return children;
    }

    public Transform GetChild(int index)
    {
        List<Transform> list = GetChildList();
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    public void AddChild(Transform t)
    {
        if (!t) return;
        t.SetParent(transform, false);
        Reposition();
    }

    public void Reposition()
    {
        repositionNow = false;
        List<Transform> list = GetChildList();
        int count = list.Count;
        if (count == 0)
        {
            onReposition?.Invoke();
            return;
        }
        int perLine = maxPerLine > 0 ? maxPerLine : int.MaxValue;
        int across = Math.Min(perLine, count);
        int lines = (count + across - 1) / across;
        int cols = arrangement == Arrangement.Horizontal ? across : lines;
        int rows = arrangement == Arrangement.Horizontal ? lines : across;
        float spanX = (cols - 1) * cellWidth, spanY = (rows - 1) * cellHeight;
        Vector2 p = UIWidget.GetPivotOffset(pivot);
        float ox = -p.x * spanX, oy = (1f - p.y) * spanY;
        for (int i = 0; i < count; i++)
        {
            int line = i / across, slot = i % across;
            int col = arrangement == Arrangement.Horizontal ? slot : line;
            int row = arrangement == Arrangement.Horizontal ? line : slot;
            Transform t = list[i];
            t.localPosition = new Vector3(ox + col * cellWidth, oy - row * cellHeight, t.localPosition.z);
        }
        onReposition?.Invoke();
    }

    protected internal override void Start() => Reposition();

    protected internal override void Update()
    {
        if (repositionNow) Reposition();
    }
}
