namespace Podium.Game;

/// <summary>
/// Asks whether to leave the game, offers more games, and makes room for the host's exit advert when one is
/// ready: the title and the buttons then move to the screen's edges. Yes saves the progress and quits.
/// </summary>
public sealed class UIQuit : UIPopUpWindow
{
    public UIAnchor quitTop, quitBottom;
    public GameObject yesBtn, noBtn, moreGamesBtn;
    /// <summary>The panel round the title and the buttons together, and the title's own card round an advert.</summary>
    public GameObject panel, titleCard;
    public float minTitleOffset = 0.12f;
    public float minButtonOffset = 0.11f;
    public float maxOffset = 0.35f;
    public float speed = 3f;
    public float countTime;
    public bool isAnim;
    /// <summary>An exit advert was ready when the window last opened.</summary>
    public bool isAdShow;

    protected override void SetWindowId() => ID = WindowID.Quit;

    protected override void InitWindow()
    {
        base.InitWindow();
        maxOffset = 0.4f;
        float s = UIScreen.Scale;
        minButtonOffset = 0.14f / s;
        minTitleOffset /= s;
        gameObject.name = "UIQuit";
        quitTop = MenuWindows.Find<UIAnchor>(mTrans, "QuitTop");
        quitBottom = MenuWindows.Find<UIAnchor>(mTrans, "QuitBottom");
        panel = MenuWindows.Find(mTrans, "Panel");
        titleCard = MenuWindows.Find(quitTop ? quitTop.transform : null, "Card");
        Transform bottom = quitBottom ? quitBottom.transform : null;
        yesBtn = MenuWindows.Find(bottom, "Btn_Yes");
        noBtn = MenuWindows.Find(bottom, "Btn_No");
        moreGamesBtn = MenuWindows.Find(bottom, "Btn_MoreGames");
        MenuWindows.OnClick(yesBtn, OnClickYes);
        MenuWindows.OnClick(noBtn, OnClickNo);
        MenuWindows.OnClick(moreGamesBtn, OnClickMoreGames);
        if (!Platform.HasMoreGames()) LeaveOutMoreGames();
    }

    /// <summary>Leaves the more-games button out: the panel, its top kept, ends under YES and NO as it ended under it.</summary>
    void LeaveOutMoreGames()
    {
        MenuWindows.SetActive(moreGamesBtn, false);
        UIWidget back = panel ? panel.GetComponent<UIWidget>() : null;
        UIWidget yes = yesBtn ? yesBtn.GetComponent<UIWidget>() : null, more = moreGamesBtn ? moreGamesBtn.GetComponent<UIWidget>() : null;
        if (!back || !yes || !more) return;
        float band = yes.transform.localPosition.y - yes.height * 0.5f - (more.transform.localPosition.y - more.height * 0.5f);
        back.SetDimensions(back.width, Mathf.RoundToInt(back.height - band));
        panel.transform.localPosition += new Vector3(0f, band * 0.5f, 0f);
    }

    /// <summary>Places the title and the buttons: at the edges round an advert, else near the middle.</summary>
    public void Init(bool isAdShow)
    {
        Place(isAdShow ? minButtonOffset : maxOffset, isAdShow ? -minTitleOffset : -maxOffset);
        MenuWindows.SetActive(panel, !isAdShow);
        MenuWindows.SetActive(titleCard, isAdShow);
    }

    void Place(float buttonY, float titleY)
    {
        if (quitBottom) quitBottom.relativeOffset = new Vector2(0f, buttonY);
        if (quitTop) quitTop.relativeOffset = new Vector2(0f, titleY);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        base.ShowWindow(contextData);
        Platform.HideFeatureView();
        isAdShow = Platform.IsFullScreenSmallReady();
        Init(isAdShow);
        if (!isAdShow) return;
        Platform.ShowFullScreenExitSmall();
        if (!Platform.IsAdFree()) Platform.AnalyticsSend(GameData.analyticsAdShow);
    }

    /// <summary>Leaves the quit window without quitting, its layout back as it opened.</summary>
    public void Back()
    {
        if (Platform.IsFullScreenSmallShowing()) Platform.HideFullScreenSmall();
        Platform.ShowFeatureView();
        MenuWindows.Hide(ID);
        Init(isAdShow);
        UIStateManager.Pop(ID);
    }

    /// <summary>Moves both blocks out to the full offsets; the window is locked meanwhile.</summary>
    public void Hide()
    {
        isAnim = true;
        countTime = 0f;
        isLock = true;
    }

    void OnClickYes(GameObject go)
    {
        MenuWindows.Click();
        Prefs.Save();
        Application.Quit();
    }

    void OnClickNo(GameObject go)
    {
        MenuWindows.Click();
        Back();
    }

    void OnClickMoreGames(GameObject go)
    {
        MenuWindows.Click();
        UIHome home = MenuWindows.Get<UIHome>(WindowID.Home);
        if (home) home.OpenMoreGames();
    }

    protected override void Update()
    {
        if (ShouldAnswerBackKey()) Back();
        if (!isAnim) return;
        if (countTime > 1f)
        {
            isAnim = false;
            countTime = 0f;
            isLock = false;
            return;
        }
        countTime += Time.deltaTime * speed;
        float t = Mathf.Clamp01(countTime);
        Place(Mathf.Lerp(minButtonOffset, maxOffset, t), Mathf.Lerp(-minTitleOffset, -maxOffset, t));
    }
}
