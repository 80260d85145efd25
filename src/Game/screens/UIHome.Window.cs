namespace Podium.Game;

/// <summary>
/// The root window of the menus: the career, the single sports, the league, more games, options, the daily bonus,
/// the offer, the missions and the achievements, with "new" marks on five buttons. The first Home of a process
/// hides the host's cover, shows an advert and offers the bonus or the offer; the very first run starts the tutorial.
/// </summary>
public partial class UIHome : UIWindowBase
{
    const int ltoDays = 2;
    /// <summary>How far from the middle the bottom row's outer buttons stand.</summary>
    const float bottomRowEnd = 176f;
    GameObject[] bottomRow;

    public GameObject stageBtn, sportBtn, arenaBtn, moreGamesBtn, optionBtn, bonusBtn, ltoBtn, missionBtn, achieveBtn;
    public GameObject sportTipGo, arenaTipGo, moreGamesTipGo, missionTipGo, achieveTipGo;
    public GameObject guideBg;
    /// <summary>This Home has opened the daily bonus by itself already.</summary>
    public bool isBonusOpened;
    /// <summary>The windows that show the player's flag repaint it through this when the country changes.</summary>
    public Action onChangeCountry;

    protected override void SetWindowId()
    {
        ID = WindowID.Home;
        UIStateManager.Push(ID);
    }

    protected override void InitCoreData()
    {
        base.InitCoreData();
        windowData.windowType = UIWindowType.Normal;
        windowData.showMode = UIWindowShowMode.DoNothing;
        windowData.navigationMode = UIWindowNavigationMode.NormalNavigation;
        windowData.forceClearNavigation = true;
    }

    protected override void InitWindow()
    {
        base.InitWindow();
        LTO = new LimitedTime("isFirstLTO", "LTO");
        LTO.Init(ltoDays);
        if (LTO.GetTimeLeft() < 0 && !GameData.GetLTOFin()) GameData.SetLTOFin();
        UILTOPop.Init();
        guideBg = MenuWindows.Find(mTrans, "BG/GuideBG");
        Transform center = MenuWindows.Find(mTrans, "Center")?.transform;
        Transform bottomLeft = MenuWindows.Find(mTrans, "BottomLeft")?.transform;
        Transform bottomRight = MenuWindows.Find(mTrans, "BottomRight")?.transform;
        stageBtn = Button(center, "Btn_Stage", OnClickStage);
        sportBtn = Button(center, "Btn_Sport", OnClickSport);
        arenaBtn = Button(center, "Btn_Arena", OnClickArena);
        moreGamesBtn = Button(center, "Btn_MoreGames", OnClickMoreGames);
        // A host with no more-games page gets no button that would open nothing.
        MenuWindows.SetActive(moreGamesBtn, Platform.HasMoreGames());
        optionBtn = Button(center, "Btn_Option", OnClickOption);
        bonusBtn = Button(bottomLeft, "Btn_Bonus", OnClickBonus);
        ltoBtn = Button(bottomLeft, "Btn_LTO", OnClickLTO);
        missionBtn = Button(bottomRight, "Btn_Mission", OnClickMission);
        achieveBtn = Button(bottomRight, "Btn_Achieve", OnClickAchieve);
        sportTipGo = Tip(sportBtn);
        arenaTipGo = Tip(arenaBtn);
        moreGamesTipGo = Tip(moreGamesBtn);
        missionTipGo = Tip(missionBtn);
        achieveTipGo = Tip(achieveBtn);
    }

    static GameObject Button(Transform parent, string name, UIEventListener.VoidDelegate handler)
    {
        Transform t = parent ? parent.Find(name) : null;
        GameObject go = t ? t.gameObject : null;
        MenuWindows.OnClick(go, handler);
        return go;
    }

    static GameObject Tip(GameObject button)
    {
        Transform t = button ? button.transform.Find("Tip") : null;
        return t ? t.gameObject : null;
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        base.ShowWindow(contextData);
        Platform.ShowFeatureView();
        MenuWindows.SetActive(ltoBtn, OfferState.Current.CanShow());
        CloseUpBottomRow();
        SportTip();
        ArenaTip();
        MoreGamesTip();
        MissionTip();
        AchieveTip();
        if (GameData.GetGuideFin(0))
        {
            MenuWindows.SetActive(guideBg, false);
            OpenPopUp();
            return;
        }
        UIGuideTap welcome = WindowGuide.GetGuide(0, null, guideBg);
        if (!welcome) return;
        welcome.onFinished = OnWelcomeEnd;
        if (WindowGuide.Start(0, welcome)) WindowGuide.Newbie("1-dialog 1");
    }

    /// <summary>The first step's end prepares the second step's background and asks for the country.</summary>
    void OnWelcomeEnd()
    {
        WindowGuide.GetGuide(1, null, guideBg);
        MenuWindows.Show(WindowID.SelectCountry);
    }

    /// <summary>The automatic pop-up: the daily bonus once per Home while it is free, else the offer once a day.</summary>
    void OpenPopUp()
    {
        if (!isBonusOpened && Platform.GetBonusDayCount() != -1)
        {
            isBonusOpened = true;
            MenuWindows.Show(WindowID.Bonus);
        }
        else if (OfferState.Current.CanShow() && UILTOPop.IsPopOnMain()) MenuWindows.Show(WindowID.LTO);
    }

    /// <summary>The first visit of this Home: reminders, the back key, and once per process the cover, an advert and the pop-up.</summary>
    protected override void Start()
    {
        if (GameData.IsFirstLogin) GameData.SetFirstLogin();
        else if (GameData.GetNoti()) Platform.CancelNotification();
        if (GameData.GetNoti()) Platform.SetNotification();
        // The welcome step starts when Home shows, a frame before this: its dead back key must stay dead.
        if (!UIGuideManager.IsGuiding) GameManager.SetEscapable(true);
        if (IsInit) return;
        IsInit = true;
        Platform.HideFakeLoading();
        Platform.ShowFullScreenSmall();
        if (!Platform.IsAdFree()) Platform.AnalyticsSend(GameData.analyticsAdShow);
        if (!GameData.GetGuideFin(0)) return;
        if (Platform.GetBonusDayCount() != -1)
        {
            isBonusOpened = true;
            MenuWindows.Show(WindowID.Bonus);
        }
        else if (OfferState.Current.CanShow() && UILTOPop.IsPopOnMain()) MenuWindows.Show(WindowID.LTO);
    }

    public void SportTip() => MenuWindows.SetActive(sportTipGo, !GameData.IsSportClicked);

    public void ArenaTip() => MenuWindows.SetActive(arenaTipGo, !GameData.IsArenaClicked);

    /// <summary>Hides the more-games mark on the first run, once pressed, or without server time; it never shows it.</summary>
    public void MoreGamesTip()
    {
        if (GameData.IsFirstLogin || GameData.IsMoreGamesClicked || Platform.GetServerTime() == -1) MenuWindows.SetActive(moreGamesTipGo, false);
    }

    public void MissionTip()
    {
        GlobalData.IsMissionAvailable = UIMission.IsMissionNotFinished() || UIMission.IsRewardReady();
        MenuWindows.SetActive(missionTipGo, GlobalData.IsMissionAvailable);
    }

    public void AchieveTip()
    {
        GlobalData.IsAchieveAvailable = UIAchieve.IsAchieveAvailable();
        MenuWindows.SetActive(achieveTipGo, GlobalData.IsAchieveAvailable);
    }

    /// <summary>
    /// Hides the offer's button once the offer is finished. A bought offer unlocks every sport, which may have made
    /// an achievement claimable: its mark shows at once.
    /// </summary>
    public void DisableLTO()
    {
        if (!GameData.GetLTOFin()) return;
        MenuWindows.SetActive(ltoBtn, false);
        CloseUpBottomRow();
        AchieveTip();
    }

    /// <summary>The round buttons at the bottom spread evenly between the row's ends, so a hidden one leaves no hole.</summary>
    void CloseUpBottomRow()
    {
        bottomRow ??= new[] { bonusBtn, ltoBtn, missionBtn, achieveBtn };
        int shown = 0;
        for (int i = 0; i < bottomRow.Length; i++)
            if (bottomRow[i] && bottomRow[i].activeSelf) shown++;
        float step = shown > 1 ? 2f * bottomRowEnd / (shown - 1) : 0f;
        float x = shown > 1 ? -bottomRowEnd : 0f;
        for (int i = 0; i < bottomRow.Length; i++)
        {
            GameObject b = bottomRow[i];
            if (!b || !b.activeSelf) continue;
            Vector3 at = b.transform.localPosition;
            b.transform.localPosition = new Vector3(x, at.y, at.z);
            x += step;
        }
    }

    public void OpenMoreGames()
    {
        Platform.ShowMoreGames();
        if (!GameData.IsMoreGamesClicked) GameData.SetMoreGamesState();
        MoreGamesTip();
        Platform.AnalyticsSend(GameData.analyticsMoreGames);
    }

    void OnClickStage(GameObject go) => ClickAndShow(WindowID.Stage);

    void OnClickSport(GameObject go)
    {
        MenuWindows.Click();
        if (!GameData.IsSportClicked) GameData.SetSportClickedState();
        MenuWindows.Show(WindowID.Sport);
    }

    void OnClickArena(GameObject go)
    {
        MenuWindows.Click();
        if (!GameData.IsArenaClicked) GameData.SetArenaClickedState();
        MenuWindows.Show(WindowID.Arena);
    }

    void OnClickMoreGames(GameObject go)
    {
        MenuWindows.Click();
        OpenMoreGames();
    }

    void OnClickOption(GameObject go) => ClickAndShow(WindowID.Option);
    void OnClickBonus(GameObject go) => ClickAndShow(WindowID.Bonus);

    // The offer may run out while Home stays up with its button shown: a press then opens nothing and the button goes.
    void OnClickLTO(GameObject go)
    {
        MenuWindows.Click();
        if (OfferState.Current.CanShow()) MenuWindows.Show(WindowID.LTO);
        else DisableLTO();
    }

    void OnClickMission(GameObject go) => ClickAndShow(WindowID.Mission);
    void OnClickAchieve(GameObject go) => ClickAndShow(WindowID.Achieve);

    static void ClickAndShow(WindowID id)
    {
        MenuWindows.Click();
        MenuWindows.Show(id);
    }

    /// <summary>Only Home on the stack: the back key first closes a showing advert, else asks to quit.</summary>
    protected override void Update()
    {
        if (!ShouldAnswerBackKey()) return;
        if (Platform.IsFullScreenSmallShowing()) Platform.HideFullScreenSmall();
        else MenuWindows.Show(WindowID.Quit);
    }
}
