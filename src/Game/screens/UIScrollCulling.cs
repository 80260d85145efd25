namespace Podium.Game;

/// <summary>
/// Keeps only the rows of a long scrolled list near its clip region active, so that a list of a hundred cards
/// costs the frame only the few rows that can show. The rows keep their places; the list's own extent must
/// come from widgets outside the rows, which stay active. The row held by the pointer stays too, or a drag
/// that carries it away would never hear its release.
/// </summary>
public sealed class UIScrollCulling : Behaviour
{
    /// <summary>The object whose children are the rows.</summary>
    public Transform rows;
    /// <summary>The height of one row in the list's own units.</summary>
    public float rowHeight = 100f;
    /// <summary>How far beyond the region, in rows, a row still stays active.</summary>
    public float margin = 0.25f;

    UIPanel panel;

    protected override void Awake() => panel = GetComponent<UIPanel>();

    protected override void Start() => Cull();

    protected override void LateUpdate() => Cull();

    void Cull()
    {
        if (!panel || !rows) return;
        Vector3[] corners = panel.worldCorners;
        float bottom = corners[0].y, top = corners[1].y;
        float reach = rowHeight * (0.5f + margin) * MathF.Abs(rows.lossyScale.y);
        GameObject held = UICamera.pressedObject;
        for (int i = 0; i < rows.childCount; i++)
        {
            Transform row = rows.GetChild(i);
            float y = row.position.y;
            bool near = (y + reach >= bottom && y - reach <= top) || (held && held.transform.IsChildOf(row));
            if (row.gameObject.activeSelf != near) row.gameObject.SetActive(near);
        }
    }
}
