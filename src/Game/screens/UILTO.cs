namespace Podium.Game;

/// <summary>
/// The limited-time offer: coins and every sport unlocked, with its time left ticking each second. Its end marks
/// the offer finished and closes the window; a purchase already under way is still granted by the host bridge.
/// </summary>
public sealed class UILTO : UIPopUpWindow
{
    const int offerPack = 6;

    public GameObject backBtn, buyBtn;
    public int leftTime;
    public UILabel timeLfetLb;
    public float countTime;
    public float maxTime = 1f;
    public bool isTimout;
    readonly Action purchased;

    public UILTO() => purchased = OnPurchased;

    protected override void SetWindowId() => ID = WindowID.LTO;

    protected override void InitWindow()
    {
        base.InitWindow();
        backBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Back");
        buyBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Buy");
        timeLfetLb = MenuWindows.Find<UILabel>(mTrans, "BG/Time/Label");
        MenuWindows.OnClick(backBtn, OnClickBack);
        MenuWindows.OnClick(buyBtn, OnClickBuy);
        Platform.Instance.onPurchaseLTO = purchased;
    }

    protected override void OnDestroy() => Platform.ClearPurchaseLTO(purchased);

    /// <summary>The bridge applied the offer: Home drops its button, the sport cards open and the window closes.</summary>
    void OnPurchased()
    {
        if (!this) return;
        HideHomeButton();
        UISport sport = MenuWindows.Get<UISport>(WindowID.Sport);
        if (sport) sport.RefreshLocks();
        MenuWindows.Hide(ID);
    }

    static void HideHomeButton()
    {
        UIHome home = MenuWindows.Get<UIHome>(WindowID.Home);
        if (home) home.DisableLTO();
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        base.ShowWindow(contextData);
        countTime = 0f;
        leftTime = UIHome.LTO.GetTimeLeft();
        isTimout = false;
        ShowTime();
        Platform.AnalyticsSend(GameData.analyticsLTO, GameData.analyticsLTOShow, GameData.analyticsLTOShow);
    }

    public override void HideWindow(Action onFinished)
    {
        base.HideWindow(onFinished);
        UIStateManager.Pop(ID);
    }

    void ShowTime()
    {
        if (timeLfetLb) timeLfetLb.text = FormatString.GetClockFormatTime(Math.Max(0, leftTime), true);
    }

    void OnClickBuy(GameObject go)
    {
        MenuWindows.Click();
        if (GameData.GetLTOFin()) return;
        Platform.Billing(offerPack);
        Platform.AnalyticsSend(GameData.analyticsLTO, GameData.analyticsLTOBuy, GameData.analyticsLTOBuy);
    }

    void OnClickBack(GameObject go)
    {
        MenuWindows.Click();
        MenuWindows.Hide(ID);
    }

    // An offer shown with no time left ends on its first frame, as one whose countdown ran out.
    protected override void Update()
    {
        if (ShouldAnswerBackKey())
        {
            MenuWindows.Hide(ID);
            return;
        }
        if (isTimout) return;
        countTime += Time.deltaTime;
        if (leftTime > 0 && countTime <= maxTime) return;
        countTime = Math.Max(0f, countTime - maxTime);
        leftTime = UIHome.LTO.GetTimeLeft();
        if (leftTime > 0)
        {
            ShowTime();
            return;
        }
        isTimout = true;
        ShowTime();
        GameData.SetLTOFin();
        HideHomeButton();
        MenuWindows.Hide(ID);
    }
}
