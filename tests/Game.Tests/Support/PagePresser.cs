namespace Podium.Game.Tests.Support;

/// <summary>
/// The part of a scripted player that carries a match through its pages: it presses the OK of the intro, versus,
/// tutorial, level-up and arena-unlock pages and the league standings' button once each has shown for a moment, through the headless pointer, or
/// with Return when it plays by keys.
/// </summary>
public sealed class PagePresser
{
    const float settle = 1f;
    static readonly InGameWinID[] versusPages = { InGameWinID.VS4P, InGameWinID.VS2P };

    readonly GameTestHost game;
    readonly Dictionary<GameObject, float> seen = new();

    public PagePresser(GameTestHost game) => this.game = game;

    /// <summary>Pages are confirmed with Return instead of a click on their OK.</summary>
    public bool byKeys;

    public BaseMenu Host => BaseMenu.Instance;

    /// <summary>The OK of a page of the flow that has shown for a moment; true when it was pressed.</summary>
    public bool PressSettledPage()
    {
        GameObject ok = ShownOk();
        if (!ok) return false;
        if (!seen.TryGetValue(ok, out float since))
        {
            seen[ok] = Engine.Time.time;
            return false;
        }
        if (Engine.Time.time - since < settle) return false;
        seen.Remove(ok);
        if (byKeys) game.Host.Key(KeyCode.Return);
        else Press(ok);
        return true;
    }

    GameObject ShownOk()
    {
        BaseMenu host = Host;
        if (!host) return null;
        if (host.IsShown(InGameWinID.Intro4P) && host.GetInGameWindow(InGameWinID.Intro4P) is UIPanelIntro4P intro) return Live(intro.yesButton);
        foreach (InGameWinID id in versusPages)
            if (host.IsShown(id) && host.GetInGameWindow(id) is UIPanelVS4P versus) return Live(versus.yesButton);
        UITutorial tutorial = TutorialManager.Instance ? TutorialManager.Instance.page : null;
        if (tutorial && tutorial.gameObject.activeInHierarchy) return Live(tutorial.yesButton);
        if (host.IsShown(InGameWinID.LevelUp) && host.GetInGameWindow(InGameWinID.LevelUp) is UILevelUp levelUp) return Live(levelUp.yesBtn);
        if (host.IsShown(InGameWinID.UnlockArena) && host.GetInGameWindow(InGameWinID.UnlockArena) is UIUnlockArena unlock) return Live(unlock.yesBtn);
        if (host.IsShown(InGameWinID.ArenaMatchRes) && host.GetInGameWindow(InGameWinID.ArenaMatchRes) is UIArenaMatchRes standings) return Live(standings.nextBtn);
        return null;
    }

    static GameObject Live(GameObject go) => go && go.activeInHierarchy ? go : null;

    /// <summary>A click on the object where the interface camera shows it.</summary>
    public void Press(GameObject go)
    {
        Vector2 at = ScreenPoint(go);
        game.Host.Tap(at.x, at.y);
    }

    public static Vector2 ScreenPoint(GameObject go)
    {
        Camera ui = UICamera.FindCameraForLayer(go.layer).cachedCamera;
        Vector3 p = ui.WorldToScreenPoint(go.transform.position);
        return new Vector2(p.x, p.y);
    }
}
