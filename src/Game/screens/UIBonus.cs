using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The daily bonus: seven days of gifts, one collected per server day. Days 1 to 6 pay coins; the seventh unlocks
/// every sport, or pays coins once every sport is open. Missed calendar days are not lost: the next collection
/// takes the next day of the cycle.
/// </summary>
public sealed class UIBonus : UIPopUpWindow
{
    public static readonly int[] reward = { 500, 1000, 1200, 1500, 1800, 2000, 2500 };
    public const int maxNum = 7;
    const float closeDelay = 0.5f;
    const string collectStr = "COLLECT", okStr = "OK";

    public GameObject[] claimedGo = new GameObject[maxNum];
    public GameObject day7Sport, day7Golden;
    public int bonusDay = -1;
    public bool isCanClaim;
    public UILabel claimLb;
    public GameObject fx, spFx;
    public Vector3 localPos = new(8f, -18f, 0f);

    protected override void SetWindowId() => ID = WindowID.Bonus;

    protected override void InitWindow()
    {
        base.InitWindow();
        Transform days = GameUtility.FindDeepChild(mTrans, "BG/Child");
        for (int d = 0; d < maxNum; d++)
        {
            string day = d.ToString(CultureInfo.InvariantCulture);
            claimedGo[d] = MenuWindows.Find(days, day + "/Fin");
            UILabel coins = MenuWindows.Find<UILabel>(days, day + "/Golden/Label");
            if (coins) coins.text = FormatString.GetFormatNumber(reward[d]);
        }
        day7Sport = MenuWindows.Find(days, "6/Sport");
        day7Golden = MenuWindows.Find(days, "6/Golden");
        fx = MenuWindows.Find(days, "FX");
        spFx = MenuWindows.Find(days, "6/FX");
        GameObject okBtn = MenuWindows.Find(mTrans, "BG/Btn_OK");
        claimLb = MenuWindows.Find<UILabel>(okBtn ? okBtn.transform : null, "Label");
        MenuWindows.OnClick(okBtn, OnClickClaim);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        base.ShowWindow(contextData);
        Init();
    }

    public override void HideWindow(Action onFinished)
    {
        CancelInvoke(nameof(Close));
        base.HideWindow(onFinished);
        UIStateManager.Pop(ID);
    }

    /// <summary>Marks the days collected, highlights today's gift and names the button, at every show.</summary>
    public void Init()
    {
        bonusDay = Platform.GetBonusDayCount();
        int count = Platform.GetBonusAlreadyGet();
        int shown = bonusDay != -1 ? bonusDay : (count % maxNum + maxNum) % maxNum;
        for (int d = 0; d < shown; d++) MenuWindows.SetActive(claimedGo[d], true);
        if (bonusDay == -1)
        {
            isCanClaim = false;
            SetButtonText(okStr);
            MenuWindows.SetActive(claimedGo[shown], Platform.GetServerTime() != -1);
            MenuWindows.SetActive(fx, false);
            MenuWindows.SetActive(spFx, false);
        }
        else
        {
            isCanClaim = true;
            MenuWindows.SetActive(claimedGo[shown], false);
            SetButtonText(collectStr);
            MenuWindows.SetActive(spFx, bonusDay == maxNum - 1);
            MenuWindows.SetActive(fx, bonusDay != maxNum - 1);
            if (bonusDay != maxNum - 1) PlaceHighlight(shown);
        }
        for (int d = shown + 1; d < maxNum; d++) MenuWindows.SetActive(claimedGo[d], false);
        bool allUnlocked = IsAllSportUnlocked();
        MenuWindows.SetActive(day7Golden, allUnlocked);
        MenuWindows.SetActive(day7Sport, !allUnlocked);
    }

    void PlaceHighlight(int day)
    {
        Transform mark = claimedGo[day] ? claimedGo[day].transform.parent : null;
        if (!fx || !mark) return;
        fx.transform.SetParent(mark, false);
        fx.transform.localPosition = localPos;
    }

    void SetButtonText(string text)
    {
        if (claimLb) claimLb.text = text;
    }

    public static bool IsAllSportUnlocked() => SportUnlocks.AllUnlocked();

    void OnClickClaim(GameObject go)
    {
        MenuWindows.Click();
        OnClaim();
    }

    /// <summary>
    /// Collects today's gift once; pays only when the day counter stored the collection, and the used day and the
    /// gift reach disk in one flush, so a kill can neither spend the day without paying nor pay it twice. A second
    /// press closes.
    /// </summary>
    public void OnClaim()
    {
        if (!isCanClaim)
        {
            Close();
            return;
        }
        isCanClaim = false;
        bool claimed = false;
        GameData.InOneFlush(() =>
        {
            claimed = Platform.SetBonusDay();
            if (claimed) Pay();
        });
        if (!claimed)
        {
            SetButtonText(okStr);
            MenuWindows.SetActive(fx, false);
            MenuWindows.SetActive(spFx, false);
            return;
        }
        MenuWindows.SetActive(claimedGo[bonusDay], true);
        Invoke(nameof(Close), closeDelay);
    }

    void Pay()
    {
        if (bonusDay != maxNum - 1 || IsAllSportUnlocked())
        {
            GameData.AddCoin(reward[bonusDay]);
            AudioManager.Instance.PlaySound(AudioManager.GetCoin);
            Platform.AnalyticsSend(GameData.analyticsDailyBonus, GameData.analyticsDailyBonus, bonusDay.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            SportUnlocks.UnlockAll();
            AudioManager.Instance.PlaySound(AudioManager.Reward);
            Platform.AnalyticsSend(GameData.analyticsDailyBonus, GameData.analyticsDailyBonus, "UnlockAll");
        }
    }

    void Close() => MenuWindows.Hide(ID);

    protected override void Update()
    {
        if (ShouldAnswerBackKey()) Close();
    }
}
