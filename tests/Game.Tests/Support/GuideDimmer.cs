namespace Podium.Game.Tests.Support;

/// <summary>What a running guide step shows dimmed: its own pictures and words that a sprite of its dimmer is drawn over.</summary>
internal static class GuideDimmer
{
    /// <summary>The paths of the step's own widgets (not its dimmer, ring or hand) under a sprite of its dimmer, in this frame's drawing.</summary>
    public static string[] Dimmed(GameTestHost game, UIGuideTap tap)
    {
        game.Step();
        var order = new Dictionary<UIWidget, int>();
        foreach (UIDrawView view in game.Runtime.UIEvents.DrawList.Views)
            foreach (UIDrawItem item in view.Items)
                if (view.Shows(item)) order[item.widget] = order.Count;
        // A plain widget (a blocker of touches) draws nothing.
        UIWidget[] dimmer = order.Keys.Where(w => w is UISprite && Under(w, tap.bg)).ToArray();
        return order.Keys
            .Where(w => Under(w, tap.gameObject) && !Under(w, tap.bg) && !Under(w, tap.bg2) && !Under(w, tap.handTrans ? tap.handTrans.gameObject : null))
            .Where(w => dimmer.Any(d => order[d] > order[w] && WidgetBounds.Overlap(WidgetBounds.World(d), WidgetBounds.World(w))))
            .Select(w => WidgetBounds.PathOf(w))
            .ToArray();
    }

    static bool Under(Component c, GameObject root) => root && (c.gameObject == root || c.transform.IsChildOf(root.transform));
}
