namespace Podium.Game;

/// <summary>
/// Keeps the particle renderers below it drawn just after an interface widget: whenever the widget's drawing
/// queue changes, every renderer below (inactive ones too) takes the next queue. Interface panels draw from
/// the transparent queue 3000 up, one queue per panel depth.
/// </summary>
public sealed class EffectRenderQ : Behaviour
{
    const int interfaceQueue = 3000;

    public UIWidget target;
    int oldRQ;
    readonly List<Renderer> renderers = new(8);

    protected override void Start()
    {
        if (!target && transform.parent) target = transform.parent.GetComponent<UIWidget>();
    }

    /// <summary>The widget's drawing queue; none when it is not drawn by a panel.</summary>
    public static int QueueOf(UIWidget widget)
    {
        UIPanel panel = widget ? widget.GetComponentInParent<UIPanel>() : null;
        return panel ? interfaceQueue + panel.depth : 0;
    }

    protected override void Update()
    {
        int q = QueueOf(target);
        if (q == 0 || q == oldRQ) return;
        renderers.Clear();
        gameObject.GetComponentsInChildren(true, renderers);
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i].sharedMaterial) renderers[i].sharedMaterial.renderQueue = q + 1;
        oldRQ = q;
    }
}
