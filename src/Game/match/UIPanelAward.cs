using System.Globalization;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>
/// The page that ends a match outside a running league series: the four places with their flags, the
/// user's medal and coins, the progress the match earned, then the rating request or an advert, the offer
/// when its counters allow and the first-run guide on Next. Its buttons act once per showing and not while
/// the page opens, so a press can never leave the player without a page.
/// </summary>
public class UIPanelAward : UIScalePage
{
    public const int placeNum = 4;
    const int maxSportLevel = 10, maxGrade = 4, lastStage = 100, guideStep = 2;
    const int achieveStage = 12, achieveGrade = 13, achieveFourth = 20;
    public static readonly string[] winSpName = { "youwin", "youlose" };

    public GameObject backBtn;
    public GameObject boostBtn;
    public GameObject nextBtn;
    public UILabel nextLb;
    public string nextStr = "NEXT";
    public string retryStr = "RETRY";
    public UITweener recordTween;
    public UISprite[] country = new UISprite[placeNum];
    public GameObject[] you = new GameObject[placeNum];
    public UITweener[] twMedal = new UITweener[placeNum - 1];
    public UILabel rewardLb;
    public bool isWin;
    public UITweener winTween;
    public UISprite winSprite;
    public Action onNext;
    public GameObject guideBg;
    public GameObject fx;
    public UITweener twNext;
    public UILabel[] placeName = new UILabel[placeNum];

    readonly Action opened;
    Action pendingShow, pendingHide, afterOpening;
    bool acted, topReached;

    public UIPanelAward() => opened = Opened;

    protected override void SetWindowId() => id = InGameWinID.Award;

    protected override void Awake()
    {
        base.Awake();
        gameObject.name = "UIAward";
        guideBg = PageKit.Find(this, "GuideBG");
        backBtn = PageKit.Button(this, "BG/Btns/Btn_Back", OnBack);
        boostBtn = PageKit.Button(this, "BG/Btns/Btn_Boost", OnBoost);
        nextBtn = PageKit.Button(this, "BG/Btns/Btn_Play", OnNext);
        nextLb = PageKit.Find<UILabel>(this, "BG/Btns/Btn_Play/Label");
        twNext = nextBtn ? nextBtn.GetComponent<UITweener>() : null;
        for (int p = 0; p < placeNum; p++)
        {
            string place = "BG/Res/" + p.ToString(CultureInfo.InvariantCulture);
            country[p] = PageKit.Find<UISprite>(this, place + "/CN");
            you[p] = PageKit.Find(this, place + "/you");
            if (p < placeNum - 1) twMedal[p] = PageKit.Find<UITweener>(this, place + "/Medal");
            Transform name = transform.Find(place + "/Name");
            placeName[p] = name ? name.GetComponent<UILabel>() : null;
        }
        recordTween = PageKit.Find<UITweener>(this, "BG/Res/Record");
        rewardLb = PageKit.Find<UILabel>(this, "BG/Reward/Label");
        winSprite = PageKit.Find<UISprite>(this, "BG/Win");
        winTween = winSprite ? winSprite.GetComponent<TweenPosition>() : null;
        fx = PageKit.Find(this, "BG/fx");
    }

    public override void ShowPage(Action onFinished)
    {
        isLock = true;
        acted = topReached = false;
        isWin = false;
        afterOpening = null;
        gameObject.SetActive(true);
        PageKit.SetActive(guideBg, false);
        PageKit.SetActive(fx, false);
        StopNextAttention();
        PageKit.SetActive(winSprite ? winSprite.gameObject : null, false);
        PageKit.SetActive(recordTween ? recordTween.gameObject : null, false);

        List<Player> players = RankingSystem.Instance.GetAward();
        if (GlobalData.IsArenaMode) UIArenaMatchRes.SortByPoint(players);
        Init(players);
        int place = UserPlace(players);
        switch (GlobalData.CurMatchMode)
        {
            case MatchMode.Sport:
            case MatchMode.Mission:
                SportProgress(place);
                onNext = ReplayEvent;
                break;
            case MatchMode.Stage:
                bool medal = place >= 0 && place < placeNum - 1;
                PageKit.SetText(nextLb, medal ? nextStr : retryStr);
                isWin = medal;
                if (medal) PlayNextAttention();
                onNext = OpenNextStage;
                break;
            case MatchMode.Arena:
                LeagueProgress(place);
                onNext = RestartLeague;
                break;
            default:
                PageKit.SetText(nextLb, retryStr);
                onNext = PostMatchRoad.ToMainMenu;
                break;
        }
        pendingShow = onFinished;
        PlayOpening(opened);
    }

    static int UserPlace(List<Player> players)
    {
        for (int p = 0; p < players.Count; p++)
            if (players[p].isMaster) return p;
        return -1;
    }

    void SportProgress(int place)
    {
        if (place != 0)
        {
            PageKit.SetText(nextLb, retryStr);
            return;
        }
        PageKit.SetText(nextLb, nextStr);
        isWin = true;
        int index = GlobalData.Current;
        int lv = GameData.GetLevel(index);
        if (lv >= maxSportLevel) return;
        GameData.SetLevel(index, lv + 1);
        if (lv == 9) AddAchieve(19);
        else if (lv == 4) AddAchieve(18);
        else if (lv == 2) AddAchieve(17);
        topReached = lv + 1 == maxSportLevel;
        afterOpening = () =>
        {
            AudioManager.Instance.PlaySound(AudioManager.LevelUp);
            if (PageKit.Open(this, InGameWinID.LevelUp) is UILevelUp levelUp) levelUp.Init(index, lv);
        };
        string sport = GlobalData.GetSportName();
        Platform.AnalyticsSend(GameData.analyticsEvent, GameData.analyticsEventLevelUp, sport);
        Platform.AnalyticsSend(GameData.analyticsEventLevelUp, sport, (lv + 1).ToString(CultureInfo.InvariantCulture));
    }

    void LeagueProgress(int place)
    {
        if (place != 0)
        {
            PageKit.SetText(nextLb, retryStr);
            return;
        }
        PageKit.SetText(nextLb, nextStr);
        int arena = UIArena.Current;
        int g = GameData.GetArenaLv(arena);
        if (g >= maxGrade) return;
        GameData.SetArenaLv(arena, g + 1);
        if (GameData.GetAchieveNum(achieveGrade) < g + 1) UpdateAchieve(achieveGrade, g + 1);
        topReached = g + 1 == maxGrade;
        afterOpening = () =>
        {
            if (PageKit.Open(this, InGameWinID.ArenaUp) is UIArenaUp arenaUp) arenaUp.Init(g);
        };
        string arenaText = arena.ToString(CultureInfo.InvariantCulture);
        Platform.AnalyticsSend(GameData.analyticsArena, GameData.analyticsArenaLevelUp, arenaText);
        Platform.AnalyticsSend(GameData.analyticsArenaLevelUp, arenaText, (g + 1).ToString(CultureInfo.InvariantCulture));
    }

    void AddAchieve(int i) => UpdateAchieve(i, GameData.GetAchieveNum(i) + 1f);

    /// <summary>Sets achievement progress i while its tiers are not all claimed; saved progress keeps the better value.</summary>
    public void UpdateAchieve(int i, float num)
    {
        if (GameData.GetAchieveStg(i) < 3) GameData.SetAchieveNum(i, num);
    }

    /// <summary>Fills the places and pays the user's coins; in stage mode a medal also writes the stage's progress.</summary>
    public void Init(List<Player> player)
    {
        player ??= new List<Player>();
        bool stage = GlobalData.IsStageMode;
        if (!GameData.GetAnalyticsGuideFin(8) && stage && UIStage.Current == 1)
        {
            GameData.SetAnalyticsGuideFin(8);
            Platform.AnalyticsSend(GameData.analyticsTutorial, GameData.analyticsNewbie, "9-stage 1 result");
        }
        int[] coins = AwardCoins.ForPlaces();
        if (UserPlace(player) == placeNum - 1) UpdateAchieve(achieveFourth, GameData.GetAchieveNum(achieveFourth) + 1f);
        PageKit.SetActive(boostBtn, false);
        for (int p = 0; p < placeNum; p++)
        {
            Player at = p < player.Count ? player[p] : null;
            string countryName = at is null ? null : GlobalData.GetCountry(at.index)?.name;
            PageKit.SetSprite(country[p], countryName);
            PageKit.SetText(placeName[p], at is null ? "" : at.isMaster ? at.name : countryName ?? "");
            bool user = at is not null && at.isMaster;
            if (p < placeNum - 1) ShowMedal(twMedal[p], user);
            PageKit.SetActive(you[p], user);
            if (user) PayUser(p, coins[p], stage);
        }
    }

    static void ShowMedal(UITweener medal, bool user)
    {
        if (!medal) return;
        medal.gameObject.SetActive(user);
        if (!user) return;
        medal.ResetToBeginningExtension();
        medal.PlayForward();
    }

    void PayUser(int p, int coins, bool stage)
    {
        UICoinCount count = rewardLb ? rewardLb.GetComponent<UICoinCount>() : null;
        if (count) count.Play(coins);
        else PageKit.SetText(rewardLb, coins.ToString(CultureInfo.InvariantCulture));
        GameData.AddCoin(coins);
        string stageText = UIStage.Current.ToString(CultureInfo.InvariantCulture);
        if (p == placeNum - 1)
        {
            PageKit.SetActive(boostBtn, !GlobalData.IsArenaMode);
            AudioManager.Instance.PlaySound(AudioManager.Lose);
            Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelFail, stageText);
            return;
        }
        AudioManager.Instance.PlaySound(AudioManager.Success);
        if (stage) StageProgress(p, stageText);
    }

    void StageProgress(int p, string stageText)
    {
        int s = UIStage.Current;
        if (!GameData.GetLevelFirstWin(s))
        {
            GameData.SetLevelFirstWin(s);
            Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelFirstWin, stageText);
            topReached = s == lastStage;
        }
        Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelWin, stageText);
        GameData.SetStageRank(s - 1, p);
        if (p == 0) Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelGolden, stageText);
        if (s >= lastStage || s < 1) return;
        UIStage.UpdateStage(s + 1);
        if (GameData.GetStage() >= s + 1) return;
        GameData.SetStage(s + 1);
        UpdateAchieve(achieveStage, s + 1);
    }

    void Opened()
    {
        isLock = false;
        Action finished = pendingShow;
        pendingShow = null;
        finished?.Invoke();
        afterOpening?.Invoke();
        afterOpening = null;
        if (topReached) PageKit.Open(this, InGameWinID.MaxLevel);
        ShowBanner();
        ShowRecord();
        RateOrAdvert();
        Offer();
        FirstRunGuide();
    }

    void ShowBanner()
    {
        if (!winSprite) return;
        bool shown = !GlobalData.IsArenaMode;
        winSprite.gameObject.SetActive(shown);
        if (!shown) return;
        winSprite.spriteName = winSpName[isWin ? 0 : 1];
        if (!winTween) return;
        winTween.ResetToBeginningExtension();
        winTween.PlayForward();
    }

    void ShowRecord()
    {
        if (!recordTween) return;
        recordTween.gameObject.SetActive(GlobalData.IsNewRecord);
        if (!GlobalData.IsNewRecord) return;
        recordTween.ResetToBeginningExtension();
        recordTween.PlayForward();
    }

    void RateOrAdvert()
    {
        if (GameData.IsRated)
        {
            Platform.ShowFullScreenSmall();
            Platform.ShowFeatureView();
            if (!Platform.IsAdFree()) Platform.AnalyticsSend(GameData.analyticsAdShow);
            if (GlobalData.IsStageMode && isWin && !Platform.IsFullScreenSmallReady()) PageKit.SetActive(fx, true);
            return;
        }
        GameData.SetRate();
        PageKit.Open(this, InGameWinID.Rate);
        AudioManager.Instance.Pause();
    }

    void Offer()
    {
        if (GameData.GetLTOFin()) return;
        bool due = isWin ? UILTOPop.IsPopOnStageSuccess() : UILTOPop.IsPopOnStageFail();
        if (due) PageKit.Open(this, InGameWinID.InGameLTO);
    }

    void FirstRunGuide()
    {
        if (!GlobalData.IsStageMode || GameData.GetGuideFin(guideStep)) return;
        UIGuideManager manager = InGameGuide.Find(transform.parent, out bool fresh);
        if (!manager) return;
        if (fresh)
            for (int i = guideStep; i <= 5; i++) manager.DisableGuideNode(i);
        UIGuideTap tap = GetGuide(manager, guideStep, nextBtn);
        if (!tap || !manager.GuideStart(guideStep)) return;
        tap.GuideStart();
        Platform.AnalyticsSend(GameData.analyticsTutorial, GameData.analyticsNewbie, "10-next or retry");
    }

    /// <summary>Guide step i over this page's dimmer, pointing at the target when one is given; none without such a step.</summary>
    public UIGuideTap GetGuide(UIGuideManager manager, int i, GameObject target) => InGameGuide.GetGuide(manager, i, guideBg, target);

    /// <summary>In stage mode after a win, switches the celebration on.</summary>
    public void Play()
    {
        if (GlobalData.IsStageMode && isWin) PageKit.SetActive(fx, true);
    }

    public override void HidePage(Action onFinished)
    {
        Platform.HideFeatureView();
        pendingHide = onFinished;
        PlayClosing(Closed);
    }

    void Closed()
    {
        gameObject.SetActive(false);
        Action then = pendingHide;
        pendingHide = null;
        then?.Invoke();
    }

    bool CanAct => !isLock && !acted && gameObject.activeInHierarchy;

    void OnBack(GameObject go)
    {
        if (!CanAct) return;
        acted = true;
        AudioManager.Instance.PlaySound(AudioManager.Button);
        Back();
    }

    /// <summary>Back to the menus; a league series starts over.</summary>
    public void Back()
    {
        if (GlobalData.IsArenaMode) UIArena.ResetState();
        HideSelf(PostMatchRoad.ToMainMenu);
    }

    void OnBoost(GameObject go)
    {
        if (!CanAct) return;
        AudioManager.Instance.PlaySound(AudioManager.Button);
        PageKit.Open(this, InGameWinID.Boost);
    }

    void OnNext(GameObject go)
    {
        if (!CanAct) return;
        acted = true;
        AudioManager.Instance.PlaySound(AudioManager.Button);
        Action next = onNext ?? PostMatchRoad.ToMainMenu;
        HideSelf(next);
    }

    void ReplayEvent()
    {
        if (GlobalData.CurSporting is null)
        {
            Debug.LogWarning("UIPanelAward: no event to replay; back to the menus");
            PostMatchRoad.ToMainMenu();
            return;
        }
        GlobalData.NewGame(false);
    }

    void OpenNextStage()
    {
        if (PageKit.Open(this, InGameWinID.EnterStageInGame) is not null) return;
        Debug.LogWarning("UIPanelAward: the next-stage page cannot open; back to the menus");
        PostMatchRoad.ToMainMenu();
    }

    void RestartLeague()
    {
        UIArena.ResetState();
        if (!PlayArena()) PostMatchRoad.ToMainMenu();
    }

    /// <summary>Starts the current arena's series from its current event; false when it cannot start.</summary>
    public bool PlayArena()
    {
        int arena = UIArena.Current;
        if (arena > UIArena.CurMaxArena) return false;
        List<Sport> list = GlobalData.GetArenaList(arena + 1);
        int index = UIArena.Index;
        int level = list is not null && index >= 0 && index < list.Count ? GlobalData.GetSportId(list[index]) : -1;
        string scene = level < 0 ? "" : GlobalData.GetScene(level);
        if (!EngineScenes.HasScene(scene))
        {
            Debug.LogWarning("UIPanelAward: the league series of arena " + arena + " cannot start");
            return false;
        }
        GlobalData.SetMatchMode(MatchMode.Arena);
        GlobalData.Current = level;
        Platform.AnalyticsSend(GameData.analyticsArena, GameData.analyticsArenaStart, arena.ToString(CultureInfo.InvariantCulture));
        PostMatchRoad.ToScene(scene);
        return true;
    }

    void PlayNextAttention()
    {
        if (!twNext) return;
        twNext.ResetToBeginningExtension();
        twNext.PlayForward();
    }

    void StopNextAttention()
    {
        if (!twNext) return;
        twNext.enabled = false;
        twNext.ResetToBeginningExtension();
    }
}
