using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>
/// Base of every event controller: the match state, the current stage of the tournament, the rule objects the
/// controller plugs in, and the steps every event shares. Each state handler of a subclass calls the base first,
/// then opens a page or starts play; the page's close action calls the next handler. The versus, outro, league
/// and award states show their standard pages in the base already.
/// </summary>
public abstract class Sporting : Behaviour
{
    public const string GameFinished = "Game Finished";
    static readonly SceneInstance<Sporting> _instance = new();

    protected InGameState prevState = InGameState.None;
    protected InGameState curState = InGameState.None;
    /// <summary>The score bar of the current stage is bound (cleared by every intro).</summary>
    public bool isInit;
    public RoundSystem mainRoundSystem;
    public LevelSystem mainLevelSystem;
    public ScoringSystem mainScoringSystem;
    /// <summary>The event's control panel, which is also its page host.</summary>
    public BaseMenu mainMenu;

    public static Sporting Instance => _instance.Value;

    public InGameState CurState => curState;
    public InGameState PrevState => prevState;
    public bool IsPlaying => curState == InGameState.Play;

    /// <summary>A restart from the pause page is under way; the director clears it when the user gets control again.</summary>
    public bool IsRestart { get; set; }

    public TournamentType TournamentType { get; set; } = TournamentType.None;

    public Tournament Tournament { get; set; }

    /// <summary>The tutorial page is still due in this match.</summary>
    public bool IsTutorial { get; set; }

    protected override void Awake() => _instance.Register(this);

    protected override void Start()
    {
        GlobalData.Init();
        OnStart();
    }

    protected override void OnDestroy()
    {
        _instance.Unregister(this);
        if (gameObject) Destroy(gameObject);
    }

    /// <summary>The state change rule: entering a new state keeps the old one as previous and tells the hook.</summary>
    public void UpdateState(InGameState newState)
    {
        if (curState == newState) return;
        prevState = curState;
        curState = newState;
        OnUpdateChange(newState);
    }

    /// <summary>Starts the match again in this scene; state is true for a restart from the pause page.</summary>
    public virtual void NewGame(bool state)
    {
        IsRestart = state;
        CancelPending();
        RankingSystem.Instance.Clear();
        OnStart();
    }

    /// <summary>
    /// Drops whatever the abandoned match left waiting, so none of it can start or score in the new one: the
    /// controller's delayed calls and routines, a camera move's callback, the looping sounds the pause remembered
    /// and the trigger zones' flags. Directors drop their own in their NewGame.
    /// </summary>
    protected virtual void CancelPending()
    {
        CancelInvoke();
        StopAllCoroutines();
        CameraManager camera = FindObjectOfType<CameraManager>();
        if (camera) camera.CancelMoveTo();
        AudioManager audio = FindObjectOfType<AudioManager>();
        if (audio) audio.StopPaused();
        TriggerDetector.ResetAll();
    }

    public virtual void OnStart()
    {
        curState = InGameState.None;
        TournamentType = TournamentType.None;
        PlayMenuMusic();
        GlobalData.SetSporting(this);
        GlobalData.IsNewRecord = false;
        InitSport();
        OnInit();
    }

    /// <summary>A scene started without a chosen level takes its sport from the class name, else from the scene name.</summary>
    public virtual void InitSport()
    {
        if (GlobalData.GetSport() != Sport.None) return;
        if (!TryParseSport(GetType().Name, out Sport sport) && !TryParseSport(EngineScenes.GetActiveScene().name, out sport))
        {
            Debug.LogWarning("No sport for " + GetType().Name + " in the scene " + EngineScenes.GetActiveScene().name);
            return;
        }
        GlobalData.BackupSport = sport;
        GlobalData.GetLvData();
    }

    static bool TryParseSport(string name, out Sport sport)
    {
        foreach (Sport s in Enum.GetValues<Sport>())
        {
            if (s == Sport.None || s.ToString() != name) continue;
            sport = s;
            return true;
        }
        sport = Sport.None;
        return false;
    }

    public virtual void OnInit()
    {
        UpdateState(InGameState.Init);
        RankingSystem ranking = RankingSystem.Instance;
        for (int i = 0; i < RankingSystem.maxNum; i++) ranking.AddPlayer();
        List<Player> players = ranking.GetPlayer();
        MatchOutfits.InitClothes(players);
        MatchOutfits.InitHair(players);
        IsTutorial = true;
    }

    /// <summary>
    /// The set-up of a match, in the order every event keeps: the first stage's ranking, the rule systems and the page
    /// host, the equipment and level of the level row, the event's own systems, then the intro. An event's OnInit
    /// calls it after the base.
    /// </summary>
    protected void SetUpMatch()
    {
        RankingSystem.Instance.Init(TournamentType.SemiFinal);
        mainRoundSystem = RoundSystem.Instance;
        mainLevelSystem = LevelSystem.Instance;
        mainScoringSystem = ScoringSystem.Instance;
        mainMenu = BaseMenu.Instance;
        LevelData row = GlobalData.GetLvData();
        if (EquipmentFromLevelRow) EquipSystem.Instance.OnInit(row);
        mainLevelSystem.OnInit(row);
        SetUpEvent(row);
        OnIntro();
    }

    /// <summary>Whether the equipment's values come from the level row; an event may keep the scene's own.</summary>
    protected virtual bool EquipmentFromLevelRow => true;

    /// <summary>The event's own part of the match set-up: its director and scoring.</summary>
    protected virtual void SetUpEvent(LevelData row) { }

    /// <summary>
    /// The set-up of a stage, in the order every event keeps: the stage from the ranking, the rounds, the level and
    /// the equipment of the coming match, the event's own systems, then the intro bracket. An event's OnIntro calls it
    /// after the base.
    /// </summary>
    protected void SetUpStage()
    {
        isInit = false;
        RankingSystem ranking = RankingSystem.Instance;
        TournamentType = ranking.CurTournamentType;
        Tournament = ranking.GetCurTournament();
        mainRoundSystem.InitGame();
        mainLevelSystem.InitGame(GlobalData.GetSportLv());
        EquipSystem.Instance.InitGame(GlobalData.GetEquipLv());
        SetUpEventStage();
        ShowIntro();
    }

    /// <summary>The event's own part of a stage's set-up: its director's heat and scoring.</summary>
    protected virtual void SetUpEventStage() { }

    public virtual void OnIntro() => UpdateState(InGameState.Intro);

    public virtual void OnVersus()
    {
        UpdateState(InGameState.Versus);
        ShowVersus();
    }

    /// <summary>Shows the tutorial page again on request; only some events do.</summary>
    public virtual void PlayGuide() { }

    public virtual void OnTutorial()
    {
        UpdateState(InGameState.Tutorial);
        IsTutorial = false;
    }

    public virtual void OnReady()
    {
        UpdateState(InGameState.Ready);
        TriggerDetector.ResetAll();
    }

    public virtual void OnPlay()
    {
        UpdateState(InGameState.Play);
        AudioManager audio = AudioManager.Instance;
        audio.Stop(AudioManager.GameMenu);
        audio.PlayMusic(AudioManager.Playing);
    }

    /// <summary>The next attempt of the round, or the end of the round when it is played out.</summary>
    public virtual void UpdateRound()
    {
        mainRoundSystem.NextCount();
        if (mainRoundSystem.IsNextRound()) OnFinish();
        else NextCount();
    }

    /// <summary>Brings the user to the next attempt; each event knows how.</summary>
    public virtual void NextCount() { }

    public virtual void OnPause()
    {
        if (curState == InGameState.Play) UpdateState(InGameState.Pause);
    }

    public virtual void OnResume()
    {
        if (curState == InGameState.Pause) UpdateState(InGameState.Play);
    }

    public virtual void OnFinish()
    {
        UpdateState(InGameState.Finish);
        AudioManager.Instance.Stop(AudioManager.Playing);
        PlayMenuMusic();
    }

    public virtual void OnRanking() => UpdateState(InGameState.Ranking);

    public virtual void OnOutro()
    {
        UpdateState(InGameState.Outro);
        ShowOutro();
    }

    public virtual void OnArena()
    {
        UpdateState(InGameState.Arena);
        ShowArenaResult();
    }

    public virtual void OnAward()
    {
        UpdateState(InGameState.Award);
        AudioManager.Instance.Pause();
        MatchProgress.CompleteMission();
        ShowAward();
    }

    public virtual void ResetData() { }

    public virtual void LoadData() { }

    /// <summary>Called on every state change.</summary>
    public virtual void OnUpdateChange(InGameState newState) { }

    public virtual bool IsMatchPoint() => false;

    static void PlayMenuMusic()
    {
        AudioManager audio = AudioManager.Instance;
        if (!audio.IsPlaying(AudioManager.GameMenu)) audio.PlayMusic(AudioManager.GameMenu);
    }

    /// <summary>The user's result of the match against the stored records; called once, when a final ends.</summary>
    public void UpdateRecord(float score, bool descenting) => MatchProgress.UpdateRecord(score, descenting);

    /// <summary>Offers the user's result to the event's achievement counter.</summary>
    public void UpdateAchieve(int i, float score) => MatchProgress.UpdateAchieve(i, score);

    public bool IsMissionNotFinished(int i) => MatchProgress.IsMissionNotFinished(i);

    /// <summary>0 when the user's score is strictly better, else 1 (a tie goes to the other side).</summary>
    public static int GetWinner(float masterScore, float otherScore, bool descenting) =>
        MatchProgress.Beats(masterScore, otherScore, descenting) ? 0 : 1;

    // The notices. Each hides itself when its tween ends and then runs its close action.

    public void Notify(string msg) => Notify(InGameWinID.Notify, msg, (Action)null);

    public void Notify(string msg, Action onClose) => Notify(InGameWinID.Notify, msg, onClose);

    public void Notify(string msg, float duration) => Notify(msg, duration, null);

    public void Notify(string msg, float duration, Action onClose)
    {
        UIPage page = ShowNotice(InGameWinID.Notify);
        if (page is null) return;
        page.onClose = onClose;
        if (page is not UINotify notice) return;
        notice.SetDuration(duration);
        notice.SetNotify(msg);
    }

    public void Notify(InGameWinID id, string msg) => Notify(id, msg, (Action)null);

    public void Notify(InGameWinID id, string msg, float duration)
    {
        UIPage page = ShowNotice(id);
        if (page is null) return;
        page.onClose = null;
        if (page is not UINotify notice) return;
        notice.SetNotify(msg);
        notice.SetDuration(duration);
    }

    public void Notify(InGameWinID id, string msg, Action onClose)
    {
        UIPage page = ShowNotice(id);
        if (page is null) return;
        page.onClose = onClose;
        if (page is UINotify notice) notice.SetNotify(msg);
        else Debug.LogWarning("The page " + id + " is not a text notice");
    }

    /// <summary>A sprite notice: the sprite named msg at the size rect.</summary>
    public void Notify(string msg, Vector2 rect)
    {
        UIPage page = ShowNotice(InGameWinID.NotifySprite);
        if (page is null) return;
        page.onClose = null;
        if (page is UINotifySprite notice) notice.SetNotify(msg, rect);
    }

    /// <summary>"Round " and the number of the round about to be played.</summary>
    public void RoundNotify(Action onClose)
    {
        RoundSystem rounds = mainRoundSystem ? mainRoundSystem : RoundSystem.Instance;
        int round = rounds ? rounds.RoundCount + 1 : 1;
        Notify(InGameWinID.Notify, "Round " + round, onClose);
    }

    /// <summary>
    /// Shows a notice page that hides itself. A notice still showing is replaced, its close action dropped, so
    /// that the new request's close action is the one that carries the match on.
    /// </summary>
    UIPage ShowNotice(InGameWinID id)
    {
        if (!mainMenu)
        {
            Debug.LogWarning(GetType().Name + " has no page host for the notice " + id);
            return null;
        }
        if (mainMenu.IsShown(id)) mainMenu.HidePageDirectly(id);
        return mainMenu.ShowPageAutoHide(id);
    }

    // Steps of the standard flow that every event shares.

    /// <summary>The versus page of the current stage: the heat of four in a multi-player semi-final, else the pair.</summary>
    public InGameWinID VersusPageId =>
        TournamentType == TournamentType.SemiFinal && RankingSystem.Instance.IsMultiPlayer ? InGameWinID.VS4P : InGameWinID.VS2P;

    /// <summary>The score bar of the current stage: four runners, the attempt bar of the height and weight events, or the pair.</summary>
    public InGameWinID ScoreBarPageId
    {
        get
        {
            if (TournamentType == TournamentType.SemiFinal && RankingSystem.Instance.IsMultiPlayer) return InGameWinID.Top4P;
            return GlobalData.GetSport() is Sport.HighJump or Sport.PoleVault or Sport.WeightLifting ? InGameWinID.Top2PCG : InGameWinID.Top2P;
        }
    }

    /// <summary>Shows a page of the flow whose close hides it and, once it is hidden, runs next; none when it cannot show.</summary>
    public UIPage ShowFlowPage(InGameWinID id, Action next)
    {
        if (!mainMenu)
        {
            Debug.LogWarning(GetType().Name + " has no page host for the page " + id);
            return null;
        }
        BaseMenu host = mainMenu;
        UIPage page = host.ShowPage(id, null);
        if (page is null)
        {
            Debug.LogWarning("The page " + id + " cannot be shown; the match stops here");
            return null;
        }
        page.onClose = () => host.HidePage(id, next);
        return page;
    }

    /// <summary>The intro bracket of the current stage; its close leads to the versus state.</summary>
    protected void ShowIntro()
    {
        if (ShowFlowPage(InGameWinID.Intro4P, OnVersus) is UIPanelIntro4P intro) intro.SetTournament(Tournament, TournamentType).Init();
    }

    /// <summary>The versus page before play; its close leads to the tutorial while it is due, else to the ready state.</summary>
    protected void ShowVersus()
    {
        if (ShowFlowPage(VersusPageId, AfterVersus) is UIPanelVS4P versus)
        {
            versus.SetTournament(Tournament, TournamentType);
            versus.Init(true);
        }
    }

    void AfterVersus()
    {
        if (IsTutorial) OnTutorial();
        else OnReady();
    }

    /// <summary>The event's tutorial page, set up and shown; its close leads to the ready state. Without one the ready state comes at once.</summary>
    protected UITutorial ShowTutorial(Action<UITutorial> setUp = null)
    {
        TutorialManager manager = TutorialManager.Instance;
        UITutorial page = manager ? manager.Play(GlobalData.GetSport()) : null;
        if (!page)
        {
            OnReady();
            return null;
        }
        setUp?.Invoke(page);
        page.ShowPage(null);
        page.onClose = () => page.HidePage(OnReady);
        return page;
    }

    /// <summary>Shows and binds the stage's score bar the first time in a stage; none afterwards.</summary>
    protected UIPanelTop ShowScoreBar()
    {
        if (isInit) return null;
        isInit = true;
        if (!mainMenu) return null;
        UIPanelTop bar = mainMenu.ShowPage(ScoreBarPageId, null) as UIPanelTop;
        if (bar) bar.InitGame(Tournament, TournamentType);
        return bar;
    }

    /// <summary>The outro: the score bar goes, the versus page shows the stage's result and its close leads on.</summary>
    protected void ShowOutro()
    {
        if (mainMenu) mainMenu.HidePage(ScoreBarPageId, null);
        InGameWinID id = VersusPageId;
        UIPage page = ShowFlowPage(id, null);
        if (page is null) return;
        if (page is UIPanelVS4P versus) versus.Init(false);
        BaseMenu host = mainMenu;
        if (TournamentType == TournamentType.SemiFinal)
        {
            page.onClose = () => host.HidePage(id, OnIntro);
            return;
        }
        page.onClose = () =>
        {
            MatchProgress.AddAchieve(AchievementId.MatchesFinished);
            host.HidePage(id, GlobalData.IsArenaMode ? OnArena : OnAward);
        };
    }

    /// <summary>
    /// The league step after the arena result page was shown and set up: a finished series leads to the award
    /// page, else the series moves on and the page's close loads the next event through "Loading".
    /// </summary>
    protected void FollowArenaResult(UIPage arenaPage)
    {
        if (arenaPage is null) return;
        BaseMenu host = mainMenu;
        if (LeagueSeries.Current.IsFinished())
        {
            MatchProgress.AddAchieve(AchievementId.LeagueSeriesFinished);
            arenaPage.onClose = () => host.HidePage(InGameWinID.ArenaMatchRes, OnAward);
            return;
        }
        LeagueSeries.Current.NextSport();
        int next = LeagueSeries.Current.GetNextSportId();
        if (next < 0) Debug.LogWarning("The league series of arena " + LeagueSeries.Current.current + " has no event at " + LeagueSeries.Current.index);
        GlobalData.Current = next;
        string scene = GlobalData.GetScene();
        if (!EventScene.IsBuilt(scene, next))
        {
            // The series keeps its place and can be continued once that event is built.
            arenaPage.onClose = () => host.HidePage(InGameWinID.ArenaMatchRes, PostMatchRoad.ToMainMenu);
            return;
        }
        SceneManager.SetNextScene(scene);
        arenaPage.onClose = () => host.HidePage(InGameWinID.ArenaMatchRes, LoadLoading);
    }

    /// <summary>The league standings of the event just played, then the series' next step.</summary>
    protected void ShowArenaResult()
    {
        UIPage page = ShowFlowPage(InGameWinID.ArenaMatchRes, null);
        if (page is UIArenaMatchRes standings) standings.Init();
        FollowArenaResult(page);
    }

    /// <summary>Opens the award page, which carries everything after the match.</summary>
    protected UIPage ShowAward()
    {
        UIPage page = mainMenu ? mainMenu.ShowPage(InGameWinID.Award, null) : null;
        if (page is null) Debug.LogWarning("The page " + InGameWinID.Award + " cannot be shown");
        return page;
    }

    /// <summary>
    /// The end of a final: the user's result against the records and the event's achievement (none when negative),
    /// the pair decided and the other pairing drawn.
    /// </summary>
    protected void RankFinal(float userScore, int achievement, bool descenting)
    {
        UpdateRecord(userScore, descenting);
        if (achievement >= 0) UpdateAchieve(achievement, userScore);
        RankingSystem.Instance.Calculation(TournamentType, descenting);
        DecideOtherPairing(TournamentType, descenting);
    }

    /// <summary>The pairing of the round the user does not play: slot 0 draws 0..4, slot 1 draws 6..9, then it is decided.</summary>
    protected static void DecideOtherPairing(TournamentType played, bool descenting)
    {
        TournamentType other = played == TournamentType.Final ? TournamentType.ConsolationFinal : TournamentType.Final;
        RankingSystem ranking = RankingSystem.Instance;
        Tournament pair = ranking.GetTournament(other);
        if (pair is null || pair.Count < 2) return;
        pair.SetScore(0, GameRandom.Range(0, 5));
        pair.SetScore(1, GameRandom.Range(6, 10));
        ranking.Calculation(other, descenting);
    }

    static void LoadLoading() => EngineScenes.LoadScene(SceneManager.LoadingScene);
}
