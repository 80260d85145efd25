using System.Globalization;

namespace Podium.Game;

/// <summary>The sport level went up: the sport's logo and name, the old and the new level.</summary>
public class UILevelUp : UIScalePage
{
    public GameObject yesBtn;
    public UISprite sportSp;
    public UILabel sportLb;
    public UILabel orgLvLb;
    public UILabel curLvLb;

    protected override void SetWindowId() => id = InGameWinID.LevelUp;

    protected override void Awake()
    {
        base.Awake();
        gameObject.name = "UILevelUp";
        yesBtn = PageKit.Button(this, "BG/Reward/Btn_OK", OnYes);
        sportSp = PageKit.Find<UISprite>(this, "BG/Reward/LOGO");
        sportLb = PageKit.Find<UILabel>(this, "BG/Reward/Name/Label");
        orgLvLb = PageKit.Find<UILabel>(this, "BG/Reward/L");
        curLvLb = PageKit.Find<UILabel>(this, "BG/Reward/R");
    }

    /// <summary>The sport of level entry index, going from level lv to lv + 1.</summary>
    public void Init(int index, int lv)
    {
        PageKit.SetSprite(sportSp, GlobalData.GetSport(index).ToString());
        PageKit.SetText(sportLb, GlobalData.GetSportName(index));
        PageKit.SetText(orgLvLb, lv.ToString(CultureInfo.InvariantCulture));
        PageKit.SetText(curLvLb, (lv + 1).ToString(CultureInfo.InvariantCulture));
    }

    public override void ShowPage(Action onFinished)
    {
        isLock = false;
        gameObject.SetActive(true);
        PlayOpening(null);
    }

    void OnYes(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        HideSelf(null);
    }
}
