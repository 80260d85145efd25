using System.Globalization;

namespace Podium.Game;

/// <summary>
/// A full-screen window reached from Home (Stage, Sport): it hides the windows below and returns to Home on
/// Back. It carries the header: the player's flag with its mark, the medal counts, the coin counter that opens
/// the store, the back button, and the bottom bar that makes room for a banner.
/// </summary>
public abstract class UINavigationWindow : UIWindowBase
{
    public UISprite countrySprite;
    public GameObject tipGo;
    public UILabel goldenLb, silverLb, copperLb;
    public GameObject coinBtn;
    public UILabel coinLb;
    public UIUpdateLabel coinUpdateLb;
    public GameObject backBtn;
    public Transform bottomTrans;
    public GameObject guideBtn;
    public GameObject guideBg, guideBg2;
    public UIDragScrollView sv;

    protected override void InitCoreData()
    {
        base.InitCoreData();
        windowData.windowType = UIWindowType.Normal;
        windowData.showMode = UIWindowShowMode.HideOtherWindow;
        windowData.navigationMode = UIWindowNavigationMode.NormalNavigation;
        preWindowID = WindowID.Home;
    }

    /// <summary>Binds the header, writes the medal counts once and wires the flag, coin and back buttons.</summary>
    protected override void InitWindow()
    {
        base.InitWindow();
        Transform topLeft = GameUtility.FindDeepChild(mTrans, "TopLeft");
        GameObject infoBtn = MenuWindows.Find(topLeft, "Btn_Info");
        countrySprite = infoBtn ? infoBtn.GetComponent<UISprite>() : null;
        OnChangeCountry();
        tipGo = MenuWindows.Find(infoBtn ? infoBtn.transform : null, "Tip");
        Transform medals = GameUtility.FindDeepChild(topLeft, "Btn_Medal");
        goldenLb = MenuWindows.Find<UILabel>(medals, "golden/Label");
        silverLb = MenuWindows.Find<UILabel>(medals, "silver/Label");
        copperLb = MenuWindows.Find<UILabel>(medals, "copper/Label");
        WriteCount(goldenLb, GameData.GetMedal(0));
        WriteCount(silverLb, GameData.GetMedal(1));
        WriteCount(copperLb, GameData.GetMedal(2));
        MedalCountRow.LayOut(medals);
        coinBtn = MenuWindows.Find(mTrans, "TopRight/Btn_Coin");
        coinLb = MenuWindows.Find<UILabel>(coinBtn ? coinBtn.transform : null, "Label");
        coinUpdateLb = coinLb ? coinLb.GetComponent<UIUpdateLabel>() : null;
        backBtn = MenuWindows.Find(mTrans, "Top/Btn_Back");
        bottomTrans = GameUtility.FindDeepChild(mTrans, "Bottom/FV");
        SetBottomPos();
        MenuWindows.OnClick(infoBtn, OnClickInfo);
        MenuWindows.OnClick(coinBtn, OnClickCoin);
        MenuWindows.OnClick(backBtn, OnClickBack);
    }

    static void WriteCount(UILabel label, int n)
    {
        if (label) label.text = n.ToString(CultureInfo.InvariantCulture);
    }

    void WriteCoins(int n) => WriteCount(coinLb, n);

    /// <summary>Adds the flag repaint to Home's country change when Home is loaded.</summary>
    protected void ListenToCountryChange()
    {
        UIHome home = MenuWindows.Get<UIHome>(WindowID.Home);
        if (home) home.onChangeCountry += OnChangeCountry;
    }

    /// <summary>The flag of the player's country.</summary>
    public void OnChangeCountry()
    {
        CountryData country = GlobalData.GetCountry();
        if (countrySprite && country is not null) countrySprite.spriteName = country.name;
    }

    /// <summary>Raises the bottom bar above a banner when the player has adverts and the host knows the time.</summary>
    public void SetBottomPos()
    {
        if (!bottomTrans) return;
        float y = !Platform.IsAdFree() && Platform.GetServerTime() != -1 ? 70f : 0f;
        bottomTrans.localPosition = new Vector3(0f, y, 0f);
    }

    /// <summary>The header's part of every show: the flag (a country may have changed), the flag's mark and the balance.</summary>
    protected void RefreshHeader()
    {
        Platform.ShowFeatureView();
        OnChangeCountry();
        MenuWindows.SetActive(tipGo, !GameData.IsCountryClicked);
        WriteCoins(GameData.GetCoin());
    }

    public override void HideWindow(Action onFinished)
    {
        if (sv) sv.enabled = true;
        UIStateManager.Pop(ID);
        base.HideWindow(onFinished);
    }

    void OnClickInfo(GameObject go)
    {
        MenuWindows.Click();
        if (!GameData.IsCountryClicked)
        {
            GameData.SetCountryState();
            MenuWindows.SetActive(tipGo, false);
        }
        MenuWindows.Show(WindowID.PlayerInfo);
    }

    void OnClickCoin(GameObject go)
    {
        MenuWindows.Click();
        Platform.HideFeatureView();
        MenuWindows.Show(WindowID.Store);
    }

    void OnClickBack(GameObject go)
    {
        MenuWindows.Click();
        MenuWindows.PopNavigation();
    }

    protected override void Update()
    {
        if (ShouldAnswerBackKey()) MenuWindows.PopNavigation();
    }
}
