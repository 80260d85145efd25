using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Support;

/// <summary>
/// An event scene for the flow tests: the flow event over the long jump's level row, its director, the rule
/// systems, the match camera, an interface root with the page host and the tutorial manager, and doubles of the
/// award and league result pages. The game is escapable, as after the menus.
/// </summary>
public sealed class FlowScene
{
    public const string Name = "FlowTest";
    public const int LongJump = 1;

    public readonly GameTestHost Game;
    public FlowEvent Event => (FlowEvent)Sporting.Instance;
    public BaseMenu Host => BaseMenu.Instance;

    /// <param name="tutorial">Keep the row's tutorial page; without it the tutorial state passes straight to the ready state.</param>
    public FlowScene(GameTestHost game = null, Action beforeLoad = null, bool descenting = false, bool tutorial = false)
    {
        Game = game ?? new GameTestHost();
        PageDouble.Register(InGameWinID.Award);
        PageDouble.Register(InGameWinID.ArenaMatchRes);
        Podium.Engine.SceneManagement.SceneManager.RegisterScene(Name, () => Build(descenting));
        GlobalData.Init();
        GlobalData.Current = LongJump;
        if (!tutorial) GlobalData.GetLvData(LongJump).guideName = "";
        beforeLoad?.Invoke();
        Game.LoadScene(Name);
        Game.Step();
    }

    static void Build(bool descenting)
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 3f, -10f);
        cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<CameraManager>();
        var ready = new GameObject("ReadyCamera");
        ready.transform.position = new Vector3(2f, 2f, -6f);
        var systems = new GameObject("Systems");
        systems.AddComponent<RoundSystem>();
        systems.AddComponent<ScoringSystem>();
        systems.AddComponent<LevelSystem>();
        systems.AddComponent<EquipSystem>();
        UIRoot ui = UIRoot.Create("Match UI");
        UITools.AddChild(ui.gameObject, "PageHost").AddComponent<BaseMenu>();
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        var director = new GameObject("Director").AddComponent<FlowDirector>();
        var controller = new GameObject("FlowEvent").AddComponent<FlowEvent>();
        controller.director = director;
        controller.readyCameraTrans = ready.transform;
        controller.descenting = descenting;
    }

    public T Page<T>(InGameWinID id) where T : UIPage => Host.GetInGameWindow(id) as T;

    public bool Showing(InGameWinID id) => Host.IsShown(id) && Host.GetInGameWindow(id).gameObject.activeSelf;

    /// <summary>Waits for the page to show and settle, then presses its OK button; false when it never showed.</summary>
    public bool PressOk(InGameWinID id, float maxSeconds = 20f)
    {
        if (!Game.RunUntil(() => Showing(id), maxSeconds)) return false;
        Game.Run(0.5f);
        Clicker.Click(Game.Host, Clicker.Find(Host.GetInGameWindow(id), "Btn_OK"));
        return true;
    }

    /// <summary>Plays the stage now starting: presses OK on its intro and versus pages and waits for its outro.</summary>
    public void PlayStage()
    {
        Assert.True(PressOk(InGameWinID.Intro4P), "intro of " + Event.TournamentType);
        Assert.True(PressOk(InGameWinID.VS2P), "versus of " + Event.TournamentType);
        Assert.True(Game.RunUntil(() => Event.CurState == InGameState.Outro && Showing(InGameWinID.VS2P), 60f), "outro of " + Event.TournamentType);
        Game.Run(0.5f);
    }
}
