/*
 * Drives a list of named views, each an action that writes match state and saved progress and then
 * opens a page. Awake fills the list, and Start copies the preference store before it shows the
 * first view, so the copy holds nothing a view has written. Every change of view goes through
 * ShowView, which hides the pages, restores the copy and only then runs the action, so views do
 * not build on each other's saved progress. The same restore runs when the driver is destroyed or
 * the program quits.
 */
namespace Podium.Game;

/// <summary>
/// Steps the demo through its views with the arrow keys or Space. Each view sets up a finished match and the
/// state a page reads, then opens the page through the host. Saved progress is taken at the start and given
/// back when the scene ends or the program quits, so looking at the pages changes nothing of the player's.
/// </summary>
public sealed class PostMatchDemoDriver : Behaviour
{
    /// <summary>
    /// Holds every id of the enum, negative ones included, which ShowView skips when it hides
    /// pages.
    /// </summary>
    static readonly InGameWinID[] pageIds = Enum.GetValues<InGameWinID>();

    public BaseMenu host;
    public PostMatchDemoEvent match;
    public int view;
    readonly List<(string name, Action show)> views = new();
    Dictionary<string, PrefValue> saved;

    protected override void Awake()
    {
        views.Add(("award, stage won", () => Award(MatchMode.Stage, 0)));
        views.Add(("award, fourth place", () => Award(MatchMode.Sport, 3)));
        views.Add(("award with level up", () => Award(MatchMode.Sport, 0)));
        views.Add(("next stage", NextStage));
        views.Add(("league standings", () => Standings(false)));
        views.Add(("league finished, new arena", () => Standings(true)));
        views.Add(("award with grade up", () => Award(MatchMode.Arena, 0)));
        views.Add(("store", () => Show(InGameWinID.InGameStore)));
        views.Add(("offer", Offer));
        views.Add(("rate", () => Show(InGameWinID.Rate)));
        views.Add(("top of the mode", () => Show(InGameWinID.MaxLevel)));
        views.Add(("upgrade offer", () => Show(InGameWinID.Boost)));
        views.Add(("upgrade lesson", Lesson));
    }

    protected override void Start()
    {
        GlobalData.Init();
        // Copied into a dictionary of its own, because Restore empties the store before it writes
        // these entries back.
        saved = new Dictionary<string, PrefValue>(EngineRuntime.Current.Preferences.Entries, StringComparer.Ordinal);
        GameManager.SetEscapable(true);
        // The lambda reads the view field when it is called, so a replay repeats the view shown at
        // that moment, not the first one.
        if (match) match.onNewGame = () => ShowView(view);
        ShowView(0);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.Space)) ShowView(view + 1);
        else if (Input.GetKeyDown(KeyCode.LeftArrow)) ShowView(view - 1);
    }

    void ShowView(int i)
    {
        // Wraps in both directions. With 13 views, 13 becomes 0, and -1 gives -1 + 13 = 12, the
        // last view; a single remainder would leave -1 and fail as an index.
        view = (i % views.Count + views.Count) % views.Count;
        for (int k = 0; k < pageIds.Length; k++)
            if (pageIds[k] >= 0) host.HidePage(pageIds[k], null);
        Restore();
        Debug.Log("Post-match demo: " + views[view].name);
        views[view].show();
    }

    void Show(InGameWinID id) => host.ShowPage(id, null);

    /// <summary>
    /// The place counts from zero, so 3 is fourth place. Level and grade are written after the
    /// restore in ShowView, and the next restore undoes them.
    /// </summary>
    void Award(MatchMode mode, int place)
    {
        GlobalData.SetMatchMode(mode);
        GlobalData.Current = 0;
        UIStage.UpdateStage(7);
        UIArena.Current = 1;
        GameData.SetRate();
        GlobalData.IsNewRecord = place == 0;
        if (mode == MatchMode.Sport) GameData.SetLevel(0, 4);
        if (mode == MatchMode.Arena) GameData.SetArenaLv(1, 1);
        DemoMatch.Finish(place);
        // Runs after the match is finished, because it overwrites points on the players of the
        // award list.
        if (mode == MatchMode.Arena) SeriesPoints();
        host.ShowPage(InGameWinID.Award, null);
    }

    static void SeriesPoints()
    {
        List<Player> players = RankingSystem.Instance.GetAward();
        // Gives falling totals in list order: 3000, 2550, 2100, 1650 and so on.
        for (int p = 0; p < players.Count; p++) players[p].point = 3000 - p * 450;
    }

    void NextStage()
    {
        GlobalData.SetMatchMode(MatchMode.Stage);
        UIStage.UpdateStage(8);
        // Marks guide step 3 as finished; Lesson opens the same page with that step unfinished.
        GameData.SetGuideFin(3, true);
        host.ShowPage(InGameWinID.EnterStageInGame, null);
    }

    void Standings(bool last)
    {
        GlobalData.SetMatchMode(MatchMode.Arena);
        UIArena.Current = 0;
        UIArena.maxIndex = 2;
        // The finished league puts the index level with maxIndex at 2, while the running one stays
        // one short of it.
        UIArena.index = last ? 2 : 1;
        UIArena.SetPoint(0, 800);
        UIArena.SetPoint(1, 1000);
        UIArena.SetPoint(2, 650);
        UIArena.SetPoint(3, 400);
        DemoMatch.Finish(0);
        if (host.ShowPage(InGameWinID.ArenaMatchRes, null) is UIArenaMatchRes page) page.Init();
    }

    void Offer()
    {
        UIHome.LTO.Init(2);
        UIHome.LTO.SetLimitedTime(2);
        Show(InGameWinID.InGameLTO);
    }

    void Lesson()
    {
        GlobalData.SetMatchMode(MatchMode.Stage);
        UIStage.UpdateStage(2);
        GameData.SetGuideFin(3, false);
        UIGuideManager.Current = -1;
        UIGuideManager.IsGuidable = true;
        host.ShowPage(InGameWinID.EnterStageInGame, null);
    }

    /// <summary>Gives the store back the entries it held at the start and reloads saved progress from them.</summary>
    void Restore()
    {
        // Nothing has been copied until Start has run, and going on would wipe the store with
        // nothing to put back.
        if (saved is null) return;
        PreferenceStore store = EngineRuntime.Current.Preferences;
        // Emptying the store first also removes keys that a view added, which writing the old
        // entries back would leave behind.
        store.DeleteAll();
        foreach (KeyValuePair<string, PrefValue> entry in saved)
        {
            PrefValue v = entry.Value;
            if (v.Kind == PrefKind.Int) store.SetInt(entry.Key, v.Int);
            else if (v.Kind == PrefKind.Float) store.SetFloat(entry.Key, v.Float);
            else store.SetString(entry.Key, v.String);
        }
        store.Save();
        // Progress held in memory is dropped before LoadData, so that it is read anew from the
        // restored entries.
        GameSession.Current.ForgetProgress();
        GameData.LoadData();
        GameManager.SetPause(false, true);
    }

    /// <summary>
    /// Quitting may also destroy the driver, and a second restore is harmless because the copy is
    /// kept and the same entries are written again.
    /// </summary>
    protected override void OnApplicationQuit() => Restore();

    protected override void OnDestroy() => Restore();
}
