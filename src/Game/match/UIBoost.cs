namespace Podium.Game;

/// <summary>The equipment offer after a fourth place: the sport's gear to upgrade, with the in-match store when coins are short.</summary>
public class UIBoost : UIScalePage
{
    public UILabel sportName;
    public GameObject yesBtn;
    public UIEquipUp equipUp;

    protected override void SetWindowId() => id = InGameWinID.Boost;

    protected override void Awake()
    {
        base.Awake();
        sportName = PageKit.Find<UILabel>(this, "BG/Top/Label");
        yesBtn = PageKit.Button(this, "BG/Btn_OK", OnYes);
        equipUp = PageKit.Find<UIEquipUp>(this, "BG/Upgrade");
    }

    public override void ShowPage(Action onFinished)
    {
        isLock = false;
        gameObject.SetActive(true);
        PlayOpening(null);
        Init();
        onFinished?.Invoke();
    }

    public void Init()
    {
        PageKit.SetText(sportName, GlobalData.GetSportName());
        if (equipUp) equipUp.InitEquip(false);
    }

    void OnYes(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        HideSelf(null);
    }
}
