using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.UI.Support;

/// <summary>
/// A menu scene for window tests: an interface root, the window manager over it, and test windows registered
/// for every id with the kinds the game gives them (Home root, Stage/Sport/Arena navigation, the rest pop-ups;
/// Option animated). The logging gate is open, the game escapable and the id stack empty, as after start-up.
/// </summary>
internal sealed class MenuScene
{
    public const float OpenSeconds = 0.3f;

    public readonly GameTestHost Game;
    public readonly UIRoot Root;
    public readonly UICenterManager Manager;

    public MenuScene(GameTestHost game = null)
    {
        Game = game ?? new GameTestHost();
        Debugger.EnableLog = true;
        foreach (WindowID id in Enum.GetValues<WindowID>())
            if (id >= 0) Define(id);
        Root = UIRoot.Create();
        var go = new GameObject("UICenterManager");
        go.SetActive(false);
        Manager = go.AddComponent<UICenterManager>();
        Manager.UIRoot = Root.transform;
        go.SetActive(true);
        UIStateManager.Clear();
        GameManager.SetEscapable(true);
        Game.Step();
    }

    public static bool IsNavigation(WindowID id) => id is WindowID.Stage or WindowID.Sport or WindowID.Arena;

    /// <summary>Registers the template of the id's test window; panelDepths are the depths of the panels it is authored with.</summary>
    public static void Define(WindowID id, WindowID reportedId = WindowID.Invalid, params int[] panelDepths)
    {
        WindowID reported = reportedId == WindowID.Invalid ? id : reportedId;
        int[] depths = panelDepths.Length > 0 ? panelDepths : new[] { 0 };
        Resources.RegisterTemplate(UIResourceDefine.UIPrefabPath + "UI" + id, () =>
        {
            var go = new GameObject("UI" + id) { layer = LayerMask.UI };
            go.AddComponent<UIPanel>().depth = depths[0];
            for (int i = 1; i < depths.Length; i++) UITools.AddChild(go, "Panel" + i).AddComponent<UIPanel>().depth = depths[i];
            TestWindow w = id == WindowID.Option ? go.AddComponent<TestAnimatedWindow>() : go.AddComponent<TestWindow>();
            if (w is TestAnimatedWindow)
            {
                GameObject bg = UITools.AddChild(go, "BG");
                TweenScale tw = bg.AddComponent<TweenScale>();
                tw.from = new Vector3(0.6f, 0.6f, 1f);
                tw.to = Vector3.one;
                tw.duration = OpenSeconds;
                tw.enabled = false;
            }
            w.testId = reported;
            Kind(w, id);
            return go;
        });
    }

    static void Kind(TestWindow w, WindowID id)
    {
        if (id == WindowID.Home)
        {
            w.type = UIWindowType.Normal;
            w.mode = UIWindowShowMode.DoNothing;
            w.navigates = true;
            w.clearNavigation = true;
            return;
        }
        if (IsNavigation(id))
        {
            w.type = UIWindowType.Normal;
            w.mode = UIWindowShowMode.HideOtherWindow;
            w.navigates = true;
            w.pre = WindowID.Home;
            return;
        }
        w.type = UIWindowType.PopUp;
        w.mode = UIWindowShowMode.DoNothing;
    }

    public TestWindow Window(WindowID id) => Manager.GetGameWindowScript<TestWindow>(id);

    public TestWindow Show(WindowID id)
    {
        Manager.ShowWindow(id);
        return Window(id);
    }

    public bool IsShown(WindowID id) => Manager.IsWindowShown(id);

    /// <summary>The ids shown now, in id order.</summary>
    public WindowID[] Shown() => Enum.GetValues<WindowID>().Where(id => id >= 0 && IsShown(id)).ToArray();

    public void Back() => Game.Host.Back();

    public void Run(float seconds) => Game.Run(seconds);

    public bool Logged(string text) => Game.Log.Contains(text);
}
