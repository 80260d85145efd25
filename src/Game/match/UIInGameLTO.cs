namespace Podium.Game;

/// <summary>
/// The limited-time offer inside a match, with its time left. The offer ends for good when its deadline
/// passes while the page is open; a purchase already under way is still granted by the host bridge.
/// </summary>
public class UIInGameLTO : UIPage
{
    public GameObject backBtn;
    public GameObject buyBtn;
    public int leftTime;
    public UILabel timeLfetLb;
    public float countTime;
    public float maxTime = 1f;
    public bool isTimout;
    readonly Action purchased;

    public UIInGameLTO() => purchased = OnPurchased;

    protected override void SetWindowId() => id = InGameWinID.InGameLTO;

    protected override void Awake()
    {
        base.Awake();
        backBtn = PageKit.Button(this, "BG/Btns/Btn_Back", OnBack);
        buyBtn = PageKit.Button(this, "BG/Btns/Btn_Buy", OnBuy);
        timeLfetLb = PageKit.Find<UILabel>(this, "BG/Time/Label");
        Platform.Instance.onPurchaseLTO = purchased;
    }

    protected override void OnDestroy() => Platform.ClearPurchaseLTO(purchased);

    // The bridge outlives the scene; a purchase reported after this page is gone has no page to close.
    void OnPurchased()
    {
        if (this) mainMenu?.HidePage(InGameWinID.InGameLTO, null);
    }

    void OnBuy(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        if (GameData.GetLTOFin()) return;
        Platform.Billing(6);
        Platform.AnalyticsSend(GameData.analyticsLTO, GameData.analyticsLTOBuy, GameData.analyticsLTOBuy);
    }

    void OnBack(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        if (mainMenu is not null) mainMenu.HidePage(InGameWinID.InGameLTO, null);
        else HidePage(null);
    }

    public override void ShowPage(Action onFinished)
    {
        base.ShowPage(onFinished);
        countTime = 0f;
        leftTime = OfferState.Current.LTO.GetTimeLeft();
        isTimout = leftTime <= 0;
        ShowTime();
        Platform.AnalyticsSend(GameData.analyticsLTO, GameData.analyticsLTOShow, GameData.analyticsLTOShow);
    }

    void ShowTime() => PageKit.SetText(timeLfetLb, FormatString.GetClockFormatTime(Math.Max(0, leftTime), true));

    protected override void Update()
    {
        if (isTimout) return;
        countTime += Time.deltaTime;
        if (countTime <= maxTime) return;
        countTime -= maxTime;
        leftTime = OfferState.Current.LTO.GetTimeLeft();
        if (leftTime > 0)
        {
            ShowTime();
            return;
        }
        isTimout = true;
        GameData.SetLTOFin();
        if (mainMenu is not null) mainMenu.HidePage(InGameWinID.InGameLTO, null);
        else HidePage(null);
    }
}
