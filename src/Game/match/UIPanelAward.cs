using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The page that ends a match outside a running league series: the four places with their flags, the
/// user's medal and coins, the progress the match earned, then the rating request or an advert, the offer
/// when its counters allow and the first-run guide on Next. Its buttons act once per showing and not while
/// the page opens, so a press can never leave the player without a page.
/// </summary>
public class UIPanelAward : UIScalePage
{
    public const int placeNum = MatchResult.placeNum;
    const int guideStep = 2;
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
    /// <summary>A page of this showing stands over the award page (level up, grade up, top of the mode, rating).</summary>
    bool covered;
    MatchOutcome outcome = new();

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
        acted = topReached = covered = false;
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
        isWin = outcome.isWin;
        topReached = outcome.topReached;
        switch (GlobalData.CurMatchMode)
        {
            case MatchMode.Sport:
            case MatchMode.Mission:
                PageKit.SetText(nextLb, outcome.place == 0 ? nextStr : retryStr);
                if (outcome.levelBefore >= 0) afterOpening = ShowLevelUp;
                onNext = ReplayEvent;
                break;
            case MatchMode.Stage:
                PageKit.SetText(nextLb, outcome.isWin ? nextStr : retryStr);
                if (outcome.isWin) PlayNextAttention();
                onNext = OpenNextStage;
                break;
            case MatchMode.Arena:
                PageKit.SetText(nextLb, outcome.place == 0 ? nextStr : retryStr);
                if (outcome.gradeBefore >= 0) afterOpening = ShowGradeUp;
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

    void ShowLevelUp()
    {
        AudioManager.Instance.PlaySound(AudioManager.LevelUp);
        if (Cover(InGameWinID.LevelUp) is UILevelUp levelUp) levelUp.Init(outcome.levelEntry, outcome.levelBefore);
    }

    void ShowGradeUp()
    {
        if (Cover(InGameWinID.ArenaUp) is UIArenaUp arenaUp) arenaUp.Init(outcome.gradeBefore);
    }

    UIPage Cover(InGameWinID id)
    {
        UIPage page = PageKit.Open(this, id);
        if (page is not null) covered = true;
        return page;
    }

    /// <summary>Sets achievement progress i while its tiers are not all claimed; saved progress keeps the better value.</summary>
    public void UpdateAchieve(int i, float num) => MatchResult.UpdateAchieve((AchievementId)i, num);

    /// <summary>Settles the match by the career rules, then fills the places and shows the user's coins.</summary>
    public void Init(List<Player> player)
    {
        player ??= new List<Player>();
        outcome = MatchResult.Settle(player);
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
        }
        if (outcome.IsPaid) ShowPay();
    }

    static void ShowMedal(UITweener medal, bool user)
    {
        if (!medal) return;
        medal.gameObject.SetActive(user);
        if (!user) return;
        medal.ResetToBeginningExtension();
        medal.PlayForward();
    }

    void ShowPay()
    {
        UICoinCount count = rewardLb ? rewardLb.GetComponent<UICoinCount>() : null;
        if (count) count.Play(outcome.coins);
        else PageKit.SetText(rewardLb, outcome.coins.ToString(CultureInfo.InvariantCulture));
        if (!outcome.IsLast)
        {
            AudioManager.Instance.PlaySound(AudioManager.Success);
            return;
        }
        PageKit.SetActive(boostBtn, !GlobalData.IsArenaMode);
        AudioManager.Instance.PlaySound(AudioManager.Lose);
    }

    void Opened()
    {
        isLock = false;
        Action finished = pendingShow;
        pendingShow = null;
        finished?.Invoke();
        afterOpening?.Invoke();
        afterOpening = null;
        if (topReached) Cover(InGameWinID.MaxLevel);
        ShowBanner();
        ShowRecord();
        RateOrAdvert();
        if (!FirstRunGuide()) Offer();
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

    // A host with no rating page to open is not asked: the page that would lead nowhere is left out.
    void RateOrAdvert()
    {
        if (GameData.IsRated || !Platform.HasRating())
        {
            Platform.ShowFullScreenSmall();
            Platform.ShowFeatureView();
            if (!Platform.IsAdFree()) Platform.AnalyticsSend(GameData.analyticsAdShow);
            if (GlobalData.IsStageMode && isWin && !Platform.IsFullScreenSmallReady()) PageKit.SetActive(fx, true);
            return;
        }
        GameData.SetRate();
        Cover(InGameWinID.Rate);
        AudioManager.Instance.Pause();
    }

    // The offer never opens over another page of this showing nor with the first-run guide; its counters are asked
    // only when it can show, as a finished offer or one with no time left is never counted.
    void Offer()
    {
        if (covered || !OfferState.Current.CanShow()) return;
        bool due = isWin ? OfferState.Current.IsPopOnStageSuccess() : OfferState.Current.IsPopOnStageFail();
        if (due) PageKit.Open(this, InGameWinID.InGameLTO);
    }

    /// <summary>Starts the first-run guide on Next while it is due; true when it started.</summary>
    bool FirstRunGuide()
    {
        if (!GlobalData.IsStageMode || GameData.GetGuideFin(guideStep)) return false;
        UIGuideManager manager = InGameGuide.Find(transform.parent, out bool fresh);
        if (!manager) return false;
        if (fresh)
            for (int i = guideStep; i <= 5; i++) manager.DisableGuideNode(i);
        UIGuideTap tap = GetGuide(manager, guideStep, nextBtn);
        if (!tap || !manager.GuideStart(guideStep)) return false;
        tap.GuideStart();
        Platform.AnalyticsSend(GameData.analyticsTutorial, GameData.analyticsNewbie, "10-next or retry");
        return true;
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
        if (GlobalData.IsArenaMode) LeagueSeries.Current.ResetState();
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
        LeagueSeries.Current.ResetState();
        if (!PlayArena()) PostMatchRoad.ToMainMenu();
    }

    /// <summary>Starts the current arena's series from its current event; false when it cannot start.</summary>
    public bool PlayArena()
    {
        LeagueSeries league = LeagueSeries.Current;
        int arena = league.current;
        if (arena > league.curMaxArena) return false;
        List<Sport> list = GlobalData.GetArenaList(arena + 1);
        int index = league.index;
        int level = list is not null && index >= 0 && index < list.Count ? GlobalData.GetSportId(list[index]) : -1;
        string scene = level < 0 ? "" : GlobalData.GetScene(level);
        if (!EventScene.IsBuilt(scene, level)) return false;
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
