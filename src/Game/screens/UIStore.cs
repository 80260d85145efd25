using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The coin store: six packs bought through the host's purchase flow, whose coins arrive when the host reports the
/// purchase. Once its opening ends it may offer the limited-time offer, once per pop-up period.
/// </summary>
public sealed class UIStore : UIAnimatedWindow
{
    public const int maxNum = 6;

    public GameObject[] button = new GameObject[maxNum];
    public GameObject backBtn;
    readonly Action opened;

    public UIStore() => opened = Opened;

    protected override void SetWindowId() => ID = WindowID.Store;

    protected override void InitWindow()
    {
        base.InitWindow();
        for (int i = 0; i < maxNum; i++)
        {
            button[i] = MenuWindows.Find(mTrans, "BG/Btns/" + i.ToString(CultureInfo.InvariantCulture) + "/Btn_Buy");
            if (!button[i]) continue;
            UIEventListener.Get(button[i]).parameter = i;
            MenuWindows.OnClick(button[i], OnClickBuy);
        }
        backBtn = MenuWindows.Find(mTrans, "BG/Btn_Back");
        MenuWindows.OnClick(backBtn, OnClickBack);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        Open();
        PlayOpening(opened);
    }

    void Opened()
    {
        if (OfferState.Current.CanShow() && UILTOPop.IsPopOnStore()) MenuWindows.Show(WindowID.LTO);
    }

    // The opener hid the banner before opening the store.
    public override void HideWindow(Action onFinished) => PlayClosing(() =>
    {
        Platform.ShowFeatureView();
        EndClose(onFinished, false);
    });

    void OnClickBuy(GameObject go)
    {
        if (UIEventListener.Get(go).parameter is int pack) BuyCoin(pack);
    }

    /// <summary>Asks the host to sell pack i; the store waits for nothing.</summary>
    public void BuyCoin(int i)
    {
        MenuWindows.Click();
        Platform.Billing(i);
    }

    void OnClickBack(GameObject go)
    {
        MenuWindows.Click();
        Close();
    }
}
