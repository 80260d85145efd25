namespace Podium.Game;

/// <summary>Lifts the widgets of a highlighted group above a guide's dimmer and gives them their depths back.</summary>
public sealed class UIGuide : Behaviour
{
    public Transform rootTrans;
    public int baseDepth = 806;
    public UIWidget[] widget = Array.Empty<UIWidget>();
    public int[] depth = Array.Empty<int>();
    public int length;
    bool raised;

    /// <summary>Raises every active widget under the root (the own object when unset) by <see cref="baseDepth"/>.</summary>
    public void Init()
    {
        // Lifting twice would save lifted depths and lose the real ones.
        if (raised) ResetData();
        widget = (rootTrans ? rootTrans : transform).gameObject.GetComponentsInChildren<UIWidget>(false);
        length = widget.Length;
        depth = new int[length];
        for (int i = 0; i < length; i++)
        {
            depth[i] = widget[i].depth;
            widget[i].depth += baseDepth;
        }
        raised = true;
    }

    public void ResetData()
    {
        for (int i = 0; i < length && i < widget.Length && i < depth.Length; i++)
            if (widget[i]) widget[i].depth = depth[i];
        raised = false;
    }

    public void EnableCollider(bool state)
    {
        BoxCollider box = GetComponent<BoxCollider>();
        if (box is not null) box.enabled = state;
    }

    /// <summary>The object's guide group, added when missing.</summary>
    public static UIGuide Get(GameObject go)
    {
        if (!go) return null;
        return go.GetComponent<UIGuide>() ?? go.AddComponent<UIGuide>();
    }
}
