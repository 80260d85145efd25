using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>
/// The game started in its menu scene through the headless host, with helpers to find windows and their
/// controls by path and to tap them as a player would.
/// </summary>
internal sealed class MenuGame
{
    /// <summary>Long enough for any opening or closing animation.</summary>
    public const float Settle = 0.6f;

    public readonly GameTestHost Game;

    /// <param name="offerPops">False: the offer's automatic pop-ups of the day are used up, so that Home starts alone.</param>
    public MenuGame(GameTestHost game = null, bool tutorialDone = true, Action<GameTestHost> beforeStart = null, bool offerPops = false)
    {
        Game = game ?? new GameTestHost();
        if (tutorialDone)
        {
            GlobalData.Init();
            for (int i = 0; i < GameData.guideNum; i++) GameData.SetGuideFin(i, true);
        }
        if (!offerPops)
        {
            UILTOPop.IsPopOnMain();
            UILTOPop.IsPopOnStore();
        }
        beforeStart?.Invoke(Game);
        Game.LoadScene(MainMenuScene.Name);
        Assert.True(Game.RunUntil(() => Manager && Manager.IsWindowShown(WindowID.Home) || FirstWindowShown(), 2f), "the menus did not start");
        Run(Settle);
    }

    /// <summary>
    /// A fresh game's menus brought on by taps "Window:path" in order, each after the last one's animation; "Escape"
    /// presses the back key.
    /// </summary>
    public static MenuGame Opened(params string[] taps)
    {
        var menu = new MenuGame();
        foreach (string tap in taps)
        {
            if (tap == nameof(KeyCode.Escape))
            {
                menu.Back();
                continue;
            }
            string[] parts = tap.Split(':');
            menu.Tap(Enum.Parse<WindowID>(parts[0]), parts[1]);
        }
        return menu;
    }

    static bool FirstWindowShown() =>
        UICenterManager.Instance is { } m && (m.IsWindowShown(WindowID.Stage) || m.IsWindowShown(WindowID.Sport));

    public UICenterManager Manager => UICenterManager.Instance;

    public T Window<T>(WindowID id) where T : UIWindowBase => Manager.GetGameWindowScript<T>(id);

    public bool IsShown(WindowID id) => Manager.IsWindowShown(id);

    /// <summary>The ids shown now, in id order.</summary>
    public WindowID[] Shown() => Enum.GetValues<WindowID>().Where(id => id >= 0 && IsShown(id)).ToArray();

    public GameObject Find(WindowID id, string path)
    {
        UIWindowBase w = Manager.GetGameWindow(id);
        Assert.NotNull(w);
        Transform t = GameUtility.FindDeepChild(w.transform, path);
        Assert.True(t, id + " has no " + path);
        return t.gameObject;
    }

    /// <summary>Taps the control at the path of the window and lets any animation settle.</summary>
    public void Tap(WindowID id, string path, bool settle = true) => Tap(Find(id, path), settle);

    public void Tap(GameObject go, bool settle = true)
    {
        Touch.Tap(Game, go);
        if (settle) Run(Settle);
    }

    public void Back(bool settle = true)
    {
        Game.Host.Back();
        if (settle) Run(Settle);
    }

    public void Run(float seconds) => Game.Run(seconds);

    public bool Logged(string text) => Game.Log.Contains(text);

    public UIGuideManager Guide => UIGuideManager.Instance;

    /// <summary>The guide step's OK button (talking steps) or target.</summary>
    public GameObject GuideTarget(int step) => Guide.GetGuideTap(step).button;

    /// <summary>Registers an event scene that only records that it loaded, as a stand-in for an event not built yet.</summary>
    public static void StubEvent(string scene) => EngineScenes.RegisterScene(scene, () => new GameObject(scene + " stand-in"));

    public string ActiveScene => Game.Runtime.Scenes.Active.name;
}
