/*
 * Shows the player's flag and country name and leads to the country and record windows. InitWindow
 * binds the controls and subscribes to Home's country change, and each show repaints the flag
 * before the opening animation. AfterOpening then starts guide step 12 if it is still open.
 */
namespace Podium.Game;

/// <summary>The player's flag with buttons to change the country and to see the records.</summary>
public sealed class UIPlayerInfo : UIAnimatedWindow
{
    const int guideStep = 12;

    public GameObject recordBtn;
    public GameObject yesBtn;
    public GameObject changeBtn;
    public UISprite countrySprite;
    public GameObject guideBg;

    UILabel countryLb;

    protected override void SetWindowId() => ID = WindowID.PlayerInfo;

    protected override void InitWindow()
    {
        base.InitWindow();
        recordBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Record");
        yesBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Ok");
        changeBtn = MenuWindows.Find(mTrans, "Btn_Change");
        countrySprite = MenuWindows.Find<UISprite>(mTrans, "BG/Country/CN");
        countryLb = MenuWindows.Find<UILabel>(mTrans, "BG/Country/Name");
        guideBg = MenuWindows.Find(mTrans, "GuideBG");
        OnChangeCountry();
        MenuWindows.OnClick(changeBtn, OnClickChange);
        MenuWindows.OnClick(yesBtn, OnClickYes);
        MenuWindows.OnClick(recordBtn, OnClickRecord);
        UIHome home = MenuWindows.Get<UIHome>(WindowID.Home);
        // Keeps the flag current while this window is open. If Home is not loaded there is no
        // subscription, and the repaint in ShowWindow covers the change at the next show.
        if (home) home.onChangeCountry += OnChangeCountry;
    }

    protected override void Start()
    {
        if (GameData.GetAnalyticsGuideFin(18)) return;
        GameData.SetAnalyticsGuideFin(18);
        WindowGuide.Newbie("EX E-1 player info");
    }

    /// <summary>The flag (and name) of the player's country.</summary>
    public void OnChangeCountry()
    {
        CountryData country = GlobalData.GetCountry();
        // Without a country the flag and name stay as they were.
        if (country is null) return;
        if (countrySprite) countrySprite.spriteName = country.name;
        if (countryLb) countryLb.text = country.name;
    }

    /// <summary>
    /// Sets the shown state itself and does not call the base method, so changes to the base show
    /// do not reach this window.
    /// </summary>
    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        isLock = true;
        isShown = true;
        gameObject.SetActive(true);
        OnChangeCountry();
        // The guide's background is already up during the animation, while the guide itself waits
        // for AfterOpening.
        MenuWindows.SetActive(guideBg, !GameData.GetGuideFin(guideStep));
        PlayOpening(AfterOpening);
    }

    void AfterOpening()
    {
        if (GameData.GetGuideFin(guideStep))
        {
            MenuWindows.SetActive(guideBg, false);
            return;
        }
        // No target is passed, so this step points at no particular control.
        WindowGuide.Start(guideStep, WindowGuide.GetGuide(guideStep, null, guideBg));
    }

    public override void HideWindow(Action onFinished) => PlayClosing(() => EndClose(onFinished, false));

    void OnClickChange(GameObject go)
    {
        MenuWindows.Click();
        // The choice comes back through OnChangeCountry, not from this call.
        MenuWindows.Show(WindowID.Country);
    }

    void OnClickYes(GameObject go)
    {
        MenuWindows.Click();
        Close();
    }

    void OnClickRecord(GameObject go)
    {
        MenuWindows.Click();
        MenuWindows.Show(WindowID.EventRecord);
    }
}
