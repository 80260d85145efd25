using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The coin store inside a match: six packs bought through the host. It opens when an upgrade on a page of
/// the match finds too few coins, and offers the limited-time offer once a day when it has opened.
/// </summary>
public class UIInGameStore : UIScalePage
{
    public const int maxNum = 6;

    public GameObject backBtn;
    readonly Action opened, closed;
    Action pendingHide;

    public UIInGameStore()
    {
        opened = Opened;
        closed = Closed;
    }

    protected override void SetWindowId() => id = InGameWinID.InGameStore;

    protected override void Awake()
    {
        base.Awake();
        for (int i = 0; i < maxNum; i++)
        {
            GameObject buy = PageKit.Button(this, "BG/Btns/" + i.ToString(CultureInfo.InvariantCulture) + "/Btn_Buy", OnBuy);
            if (buy) UIEventListener.Get(buy).parameter = i;
        }
        backBtn = PageKit.Button(this, "BG/Btn_Back", OnBack);
    }

    void OnBuy(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        if (UIEventListener.Get(go).parameter is int pack) BuyCoin(pack);
    }

    /// <summary>Asks the host to sell coin pack i; the coins come when the host reports the purchase.</summary>
    public void BuyCoin(int i) => Platform.Billing(i);

    // Not while the store opens or closes, by a click as by Escape, as the back key of a window waits for its animation.
    void OnBack(GameObject go)
    {
        if (isLock) return;
        AudioManager.Instance.PlaySound(AudioManager.Button);
        HideSelf(null);
    }

    public override void ShowPage(Action onFinished)
    {
        if (isLock) return;
        gameObject.SetActive(true);
        isLock = true;
        PlayOpening(opened);
    }

    void Opened()
    {
        isLock = false;
        if (OfferState.Current.CanShow() && OfferState.Current.IsPopOnStore()) PageKit.Open(this, InGameWinID.InGameLTO);
    }

    public override void HidePage(Action onFinished)
    {
        isLock = true;
        pendingHide = onFinished;
        PlayClosing(closed);
    }

    void Closed()
    {
        isLock = false;
        gameObject.SetActive(false);
        Action then = pendingHide;
        pendingHide = null;
        then?.Invoke();
    }
}
