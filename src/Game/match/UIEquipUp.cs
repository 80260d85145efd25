/*
 * Sells equipment levels for the current sport one at a time and redraws itself to match. Awake
 * finds the child objects by path and hooks the buy button. An owner then calls InitEquip to draw
 * the saved level, which has to happen after Awake has filled the references. A click checks the
 * level and coins, records the purchase, then starts the star animation, whose end in
 * OnUpgradeShown lights the star and accepts clicks again. isUping and upLevel carry the state
 * between the click and that callback.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The equipment of the current sport inside a menu pop-up or an in-match page: picture, title, description,
/// five stars and the price of the next level, which it sells. Short of coins it opens the store window in a
/// menu, the in-match store page in a match. The level and its price are saved together in one flush.
/// </summary>
public sealed class UIEquipUp : Behaviour
{
    public const int maxLevel = 5;

    public GameObject upgradeBtn;
    public GameObject upgradeCoinGo;
    public GameObject lvMaxGo;
    public UILabel equipPriceLb;
    public UISprite equipSprite;
    public UILabel equipTitleLb;
    public UILabel equipInfoLb;
    public UISprite[] equipStar = new UISprite[maxLevel];
    public string[] starSprite = { "ICON_xingxinghei", "ICON_xingxing" };
    /// <summary>
    /// Indexed by the level already held: going from level 0 to 1 costs 500, from 4 to 5 costs
    /// 7000. It needs an entry for each level below maxLevel.
    /// </summary>
    public int[] equipPrice = { 500, 1500, 3500, 5000, 7000 };
    public bool isUping;
    public TweenScale twScale;
    public Transform twTrans;
    public GameObject fx;
    public TweenRotation twRot;
    public bool isMainMenu;

    /// <summary>
    /// Level just bought, kept because the tween's finish callback takes no arguments.
    /// </summary>
    int upLevel;

    protected override void Awake()
    {
        Transform t = transform;
        upgradeBtn = Child(t, "Btn_Buy");
        upgradeCoinGo = Child(t, "Coin");
        equipPriceLb = GameUtility.FindDeepChild<UILabel>(t, "Coin/Label");
        lvMaxGo = Child(t, "LvMax");
        equipSprite = GameUtility.FindDeepChild<UISprite>(t, "item");
        equipTitleLb = GameUtility.FindDeepChild<UILabel>(t, "Title");
        equipInfoLb = GameUtility.FindDeepChild<UILabel>(t, "Info");
        Transform stars = GameUtility.FindDeepChild(t, "Stars");
        for (int k = 0; k < equipStar.Length; k++)
            equipStar[k] = GameUtility.FindDeepChild<UISprite>(stars, "star" + k.ToString(CultureInfo.InvariantCulture));
        twTrans = GameUtility.FindDeepChild(stars, "Tween");
        twScale = twTrans ? twTrans.gameObject.GetComponent<TweenScale>() : null;
        fx = Child(t, "item/fx");
        twRot = fx ? fx.GetComponent<TweenRotation>() : null;
        if (upgradeBtn) UIEventListener.Get(upgradeBtn).onClick += OnClickUpgradeBtn;
    }

    static GameObject Child(Transform t, string path)
    {
        Transform c = GameUtility.FindDeepChild(t, path);
        return c ? c.gameObject : null;
    }

    /// <summary>Fills the widget for the current sport; every owner calls it each time it shows.</summary>
    public void InitEquip(bool isMainMenu)
    {
        this.isMainMenu = isMainMenu;
        LevelData row = GlobalData.GetLvData();
        if (row is not null)
        {
            if (equipSprite) equipSprite.spriteName = row.equipName;
            if (equipTitleLb) equipTitleLb.text = row.equipTitle;
            if (equipInfoLb) equipInfoLb.text = row.equipInfo;
        }
        int lv = GlobalData.GetEquipLv();
        ShowPrice(lv);
        // Stars count from 0 and levels from 1, so level 3 lights stars 0, 1 and 2.
        for (int k = 0; k < equipStar.Length; k++)
            if (equipStar[k]) equipStar[k].spriteName = starSprite[k < lv ? 1 : 0];
        // Zero scale keeps the moving star invisible until a purchase plays its tween.
        if (twTrans) twTrans.localScale = Vector3.zero;
        ShowMax(lv >= maxLevel);
        if (fx) fx.SetActive(lv >= maxLevel);
    }

    /// <summary>The guided target of the upgrade lesson.</summary>
    public GameObject GetGuideBtn() => upgradeBtn;

    public void OnClickUpgradeBtn(GameObject button)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        // Blocks a second purchase while the previous star is still animating, since upLevel holds
        // only one level.
        if (isUping) return;
        int lv = GlobalData.GetEquipLv();
        // At level 5 there is nothing left to buy, and equipPrice[5] would be out of range.
        if (lv > maxLevel - 1) return;
        int price = equipPrice[lv];
        if (GameData.GetCoin() < price)
        {
            OpenStore();
            return;
        }
        lv++;
        // The purchase is recorded before any animation, so it does not depend on the tween
        // finishing.
        GameData.BuyEquipLv(GlobalData.Current, lv, price);
        ShowPrice(lv);
        isUping = true;
        upLevel = lv;
        if (fx) fx.SetActive(true);
        // Either branch ends in OnUpgradeShown, directly when a piece of the animation is missing;
        // otherwise isUping would stay set and block further clicks.
        if (twScale && twTrans && equipStar[lv - 1])
        {
            twScale.ResetToBeginningExtension();
            // One tween object serves all the stars: it moves under the star just earned, index lv
            // - 1, and is centred there.
            twTrans.SetParent(equipStar[lv - 1].transform, false);
            twTrans.localPosition = Vector3.zero;
            twScale.SetOnFinished(OnUpgradeShown);
            twScale.PlayForward();
        }
        else OnUpgradeShown();
        if (twRot)
        {
            twRot.ResetToBeginningExtension();
            twRot.PlayForward();
        }
        Platform.AnalyticsSend(GameData.analyticsEquipUp, GlobalData.GetSportName(), lv.ToString(CultureInfo.InvariantCulture));
    }

    void OpenStore()
    {
        Platform.HideFeatureView();
        if (isMainMenu)
        {
            UICenterManager manager = UICenterManager.Instance;
            if (manager) manager.ShowWindow(WindowID.Store);
            else Debug.LogWarning("UIEquipUp: no window manager to open the store");
            return;
        }
        Sporting match = GlobalData.CurSporting;
        if (match && match.mainMenu) match.mainMenu.ShowPage(InGameWinID.InGameStore, null);
        else Debug.LogWarning("UIEquipUp: no running match to open the store page");
    }

    void OnUpgradeShown()
    {
        AudioManager.Instance.PlaySound(AudioManager.Upgrade);
        // The star changes sprite only now, when the animation over it has ended.
        if (upLevel >= 1 && upLevel <= equipStar.Length && equipStar[upLevel - 1]) equipStar[upLevel - 1].spriteName = starSprite[1];
        isUping = false;
        if (upLevel > maxLevel - 1)
        {
            ShowMax(true);
            if (fx) fx.SetActive(true);
        }
    }

    void ShowPrice(int lv)
    {
        // The clamp covers the top level, which has no next price: level 5 reads index 4 and shows
        // 7000, until ShowMax hides the coin display.
        if (equipPriceLb) equipPriceLb.text = equipPrice[Math.Clamp(lv, 0, maxLevel - 1)].ToString(CultureInfo.InvariantCulture);
    }

    void ShowMax(bool atMax)
    {
        if (upgradeCoinGo) upgradeCoinGo.SetActive(!atMax);
        if (upgradeBtn) upgradeBtn.SetActive(!atMax);
        if (lvMaxGo) lvMaxGo.SetActive(atMax);
    }
}
