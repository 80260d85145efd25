/*
 * InitWindow looks up the labels and buttons once, and each ShowWindow refills them through
 * InitContextData, because the chosen sport and its level can differ between openings. Play must
 * first win MatchStart.Claim; it then hides the pop-up with StartMatch as the callback, which sets
 * the next scene, reports the start and loads.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>The chosen sport at its level: the coins for places 1 to 3, its equipment, and Play, which closes the pop-up and starts the match.</summary>
public sealed class UIEnterSport : UIAnimatedWindow
{
    public UILabel sportName;
    public UILabel level;
    public GameObject backBtn;
    public GameObject playBtn;
    public UILabel[] rewardLb = new UILabel[3];
    public UIEquipUp equipUp;

    protected override void SetWindowId() => ID = WindowID.EnterSport;

    protected override void InitWindow()
    {
        base.InitWindow();
        sportName = MenuWindows.Find<UILabel>(mTrans, "BG/Top/Label");
        level = MenuWindows.Find<UILabel>(mTrans, "BG/Top/LV/Label");
        backBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Back");
        playBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Play");
        // The reward rows are named from 0, so row 0 holds the first place's coins and row 2 the
        // third's.
        for (int i = 0; i < rewardLb.Length; i++)
            rewardLb[i] = MenuWindows.Find<UILabel>(mTrans, "BG/Reward/" + i.ToString(CultureInfo.InvariantCulture) + "/Label");
        equipUp = MenuWindows.Find<UIEquipUp>(mTrans, "BG/Upgrade");
        MenuWindows.OnClick(backBtn, OnClickBack);
        MenuWindows.OnClick(playBtn, OnClickPlay);
    }

    void InitContextData()
    {
        if (sportName) sportName.text = GlobalData.GetSportName();
        int lv = GlobalData.GetSportLv();
        if (level) level.text = lv.ToString(CultureInfo.InvariantCulture);
        UISprite icon = MenuWindows.Find<UISprite>(mTrans, "BG/Top/Icon");
        Sport sport = GlobalData.GetSport();
        // The sprite is found by the enum member's own name, so renaming a Sport member also
        // changes the sprite asked for. Sport.None leaves the icon as it is.
        if (icon && sport != Sport.None) icon.spriteName = sport.ToString();
        SportData reward = GlobalData.GetSportData(lv);
        // Without data for this level the three reward labels keep the text they already have.
        if (reward is not null)
        {
            Write(0, reward.first);
            Write(1, reward.second);
            Write(2, reward.third);
        }
        if (equipUp) equipUp.InitEquip(true);
    }

    void Write(int i, int coins)
    {
        if (rewardLb[i]) rewardLb[i].text = coins.ToString(CultureInfo.InvariantCulture);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        Open();
        InitContextData();
        PlayOpening(null);
    }

    public override void HideWindow(Action onFinished) => PlayClosing(() => EndClose(onFinished, true));

    void OnClickBack(GameObject go)
    {
        MenuWindows.Click();
        Close();
    }

    void OnClickPlay(GameObject go)
    {
        // When the claim is refused the press only plays the click: the music goes on, the window
        // stays and no second start is made.
        if (!MatchStart.Claim(go))
        {
            MenuWindows.Click();
            return;
        }
        AudioManager.Instance.Stop(AudioManager.MainMenu);
        MenuWindows.Click();
        MenuWindows.Hide(ID, StartMatch);
    }

    /// <summary>
    /// Static because it needs nothing from the window, which is being hidden when this is handed
    /// over. The next scene is set before LoadLoading is called.
    /// </summary>
    static void StartMatch()
    {
        SceneManager.SetNextScene(GlobalData.GetScene());
        Platform.HideFeatureView();
        Platform.AnalyticsSend(GameData.analyticsEvent, GameData.analyticsEventStart, GlobalData.GetSportName());
        MatchStart.LoadLoading();
    }
}
