namespace Podium.Game;

/// <summary>Attaches a menu window to a tutorial guide step: its backgrounds, and the target the step points at.</summary>
public static class WindowGuide
{
    /// <summary>
    /// The step component of guide node i with the window's backgrounds (bg2 only when given) and, when a target
    /// is given, that target (a target set before is kept) and its depth-raising guide component; none without the node.
    /// </summary>
    public static UIGuideTap GetGuide(int i, GameObject target, GameObject bg, GameObject bg2 = null)
    {
        UIGuideTap tap = UIGuideManager.Instance.GetGuideTap(i);
        if (!tap) return null;
        tap.bg = bg;
        if (bg2) tap.bg2 = bg2;
        if (!target) return tap;
        tap.SetTarget(target);
        UIGuide lift = target.GetComponent<UIGuide>();
        if (lift) tap.SetGuide(lift);
        return tap;
    }

    /// <summary>Offers the step and starts it when the guide manager grants it.</summary>
    public static bool Start(int i, UIGuideTap tap)
    {
        if (!tap || !UIGuideManager.Instance.GuideStart(i)) return false;
        tap.GuideStart();
        return true;
    }

    public static void Newbie(string step) => Platform.AnalyticsSend(GameData.analyticsTutorial, GameData.analyticsNewbie, step);
}
