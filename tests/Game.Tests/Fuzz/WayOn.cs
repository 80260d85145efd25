using Podium.Game.Tests.Screens.Support;

namespace Podium.Game.Tests.Fuzz;

/// <summary>
/// What a player could do now to move the game on, judged as the player meets it: a control with a handler that a
/// tap on it reaches (under the hit test: nothing stands over it, so bound keys reach it too), the back key where a
/// window or the match takes it, or something under way that moves on by itself (a scene loading, a routine or a
/// one-shot tween on running time, a match running its states). Looping decorations do not count.
/// </summary>
internal static class WayOn
{
    /// <summary>A description of one way on, or null when there is none.</summary>
    public static string Find(EngineRuntime runtime)
    {
        if (runtime.SceneLoads.IsPending) return "a scene is loading";
        GameObject control = ReachableControl();
        if (control) return "a tap reaches " + control.name;
        if (BackKeyActs()) return "the back key acts";
        bool timeRuns = Engine.Time.timeScale > 0.001f;
        if (timeRuns && runtime.Coroutines.Count > 0) return "a routine runs";
        if (TweenRuns(timeRuns)) return "a tween runs";
        if (timeRuns && Sporting.Instance && Sporting.Instance.CurState is not (InGameState.None or InGameState.Award))
            return "the match runs its state " + Sporting.Instance.CurState;
        return null;
    }

    /// <summary>The reachable controls with a click, press or drag handler (a scroll area alone is no way on).</summary>
    public static List<GameObject> ReachableControls()
    {
        var found = new List<GameObject>();
        foreach (UIEventListener l in EngineObject.FindObjectsOfType<UIEventListener>())
            if (l.enabled && (l.onClick is not null || l.onPress is not null || l.onDrag is not null) && Reachable(l.gameObject)) found.Add(l.gameObject);
        foreach (UIButton b in EngineObject.FindObjectsOfType<UIButton>())
            if (b.enabled && b.isEnabled && b.onClick.Count > 0 && Reachable(b.gameObject) && !found.Contains(b.gameObject)) found.Add(b.gameObject);
        return found;
    }

    static GameObject ReachableControl()
    {
        List<GameObject> controls = ReachableControls();
        return controls.Count > 0 ? controls[0] : null;
    }

    static bool Reachable(GameObject go) => go.activeInHierarchy && UICamera.IsReachable(go);

    /// <summary>Whether the back key would reach a window (the one on top of the id stack, unlocked) or the match's pause page.</summary>
    static bool BackKeyActs()
    {
        if (!GameManager.IsEscapable) return false;
        if (BaseMenu.Instance) return GameManager.IsPausable && !GameManager.IsPaused;
        UICenterManager menus = UICenterManager.Instance;
        if (!menus || !menus.isActiveAndEnabled) return false;
        WindowID top = UIStateManager.Peek();
        UIWindowBase window = top == WindowID.Invalid ? null : menus.GetGameWindow(top);
        return window && window.gameObject.activeInHierarchy && !window.IsLock;
    }

    static bool TweenRuns(bool timeRuns)
    {
        foreach (UITweener t in EngineObject.FindObjectsOfType<UITweener>())
            if (t.enabled && t.gameObject.activeInHierarchy && t.style == UITweener.Style.Once && (timeRuns || t.ignoreTimeScale)) return true;
        return false;
    }

    /// <summary>The screen point under the centre of the control, where a player's finger lands on it.</summary>
    public static Vector2 Centre(GameObject control) => Touch.ScreenPoint(control);
}
