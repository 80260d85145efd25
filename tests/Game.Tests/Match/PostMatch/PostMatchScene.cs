using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.PostMatch;

/// <summary>
/// An event scene at the end of a match: an interface root with the game's page host, a running event that
/// counts its replays, the shipped tables and the game's page templates. The back key is allowed, as after a
/// match; the rating was already offered unless a test says otherwise; the offer's deadline runs as the menus
/// started it.
/// </summary>
internal sealed class PostMatchScene
{
    public readonly GameTestHost Game;
    public readonly BaseMenu Host;
    public readonly CountingEvent Event;

    /// <summary>The scene in a fresh process, or in the given one (a process started again over saved progress).</summary>
    public PostMatchScene(MatchMode mode, bool rated = true, GameTestHost game = null)
    {
        Game = game ?? new GameTestHost();
        GlobalData.Init();
        GlobalData.SetMatchMode(mode);
        GlobalData.Current = 0;
        UIStage.UpdateStage(1);
        GameManager.SetEscapable(true);
        if (rated) GameData.SetRate();
        UIHome.LTO.Init(2);
        UIRoot root = UIRoot.Create();
        Host = UITools.AddChild(root.gameObject, "Pages").AddComponent<BaseMenu>();
        Event = new GameObject("Event").AddComponent<CountingEvent>();
        Event.mainMenu = Host;
        GlobalData.SetSporting(Event);
        Game.Step();
    }

    public ScriptedHostActivity Activity => Game.Activity;

    /// <summary>The award page of a match the user finished in the place (0 first), once its opening has ended.</summary>
    public UIPanelAward Award(int place)
    {
        DemoMatch.Finish(place);
        var page = (UIPanelAward)Host.ShowPage(InGameWinID.Award, null);
        Opened();
        return page;
    }

    /// <summary>Enough time for any opening, closing or coin count of the pages to end.</summary>
    public void Opened() => Game.Run(1.2f);

    public T Page<T>(InGameWinID id) where T : UIPage => Host.GetInGameWindow(id) as T;

    public bool IsShown(InGameWinID id)
    {
        UIPage page = Host.GetInGameWindow(id);
        return page && page.gameObject.activeInHierarchy;
    }

    public void Tap(GameObject go) => Touch.Tap(Game, go);

    public int Analytics(string title, string name, string value) =>
        Activity.Analytics.Count(c => c == "analyticsSendMap(" + title + ", " + name + ", " + value + ")");

    /// <summary>Whether the match left through "Loading" for the scene: it was named next and it loads.</summary>
    public bool Reaches(string scene) =>
        Game.RunUntil(() => Podium.Engine.SceneManagement.SceneManager.GetActiveScene().name == scene, 3f) && SceneManager.nextScene == scene;

    /// <summary>A stand-in for an event's scene, so that a road to it can be followed.</summary>
    public static void EventScene(string name) => Podium.Engine.SceneManagement.SceneManager.RegisterScene(name, static () => { });
}
