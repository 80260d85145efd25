namespace Podium.Game;

/// <summary>The league grade of the arena went up: the arena's name, the old and the new grade badge.</summary>
public class UIArenaUp : UIScalePage
{
    public static readonly string[] lvSpName = { "pingji_D", "pingji_C", "pingji_B", "pingji_A", "pingji_S" };

    public GameObject yesBtn;
    public UILabel arenaLb;
    public UISprite orgLv;
    public UISprite curLv;

    protected override void SetWindowId() => id = InGameWinID.ArenaUp;

    protected override void Awake()
    {
        base.Awake();
        gameObject.name = "UIArenaUp";
        yesBtn = PageKit.Button(this, "BG/Reward/Btn_OK", OnYes);
        arenaLb = PageKit.Find<UILabel>(this, "BG/Top/Label");
        orgLv = PageKit.Find<UISprite>(this, "BG/Reward/L");
        curLv = PageKit.Find<UISprite>(this, "BG/Reward/R");
    }

    /// <summary>The current arena going from grade lv to lv + 1; a grade outside D..A is logged and not shown.</summary>
    public void Init(int lv)
    {
        PageKit.SetText(arenaLb, GlobalData.GetArenaData(LeagueSeries.Current.current + 1)?.name ?? "");
        if (lv < 0 || lv + 1 >= lvSpName.Length)
        {
            Debug.LogWarning("UIArenaUp: grade " + lv + " cannot go up");
            return;
        }
        PageKit.SetSprite(orgLv, lvSpName[lv]);
        PageKit.SetSprite(curLv, lvSpName[lv + 1]);
    }

    public override void ShowPage(Action onFinished)
    {
        isLock = false;
        gameObject.SetActive(true);
        PlayOpening(null);
        onFinished?.Invoke();
    }

    void OnYes(GameObject go) => mainMenu?.HidePage(InGameWinID.ArenaUp, null);
}
