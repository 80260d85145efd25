/*
 * Builds the seven-day mission board once per window and keeps today's part of it current on later
 * shows. InitWindow picks the day to display, lets GetMission deal sports, then paints the cards
 * and buttons; ShowWindow runs Init, which repaints today's finished cards and button and may
 * start the guide. Taps reach OnClickSportButton, or pass through OnClickRewardButton to ClaimDay
 * or ClaimWeek. Building, refreshing and claiming share the static bonusDay, where -1 means no day
 * to claim. Cards are indexed by slot, day * 3 + card, and buttons by day, with 7 for the week.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The daily missions' window: the seven days of the week, each with its three sport cards and its reward
/// button, and the week's block. A card opens its sport's entry page in mission mode; a day whose three missions
/// are done pays its reward once, and the seventh claimed day readies the week's reward.
/// </summary>
public partial class UIMission : UIPlainPopUp
{
    public const int dayNum = 7, cardNum = 3;
    const int week = 7, guideStep = 9, cardGuideStep = 10;
    /// <summary>
    /// Indexes into the green and grey sprite pairs below, so each pair must keep green first.
    /// </summary>
    const int done = 0, grey = 1;

    /// <summary>
    /// Entries 0 to 6 pay the days and entry 7 the week, so the length must stay week + 1.
    /// </summary>
    public static readonly int[] reward = { 1000, 1200, 1500, 1800, 2000, 2200, 2500, 15000 };
    public static readonly string[] bgSpriteName = { "xiangmudise_lv", "xiangmudise_hui" };
    public static readonly string[] logoBgSpriteName = { "xiangmudise_logokuang_lv", "xiangmudise_logokuang_hui" };
    /// <summary>
    /// Not a green and grey pair: the first entry is the logo sprite of a locked card, the second
    /// its caption.
    /// </summary>
    public static readonly string[] lockName = { "renwu_suo", "LOCKED" };
    /// <summary>
    /// Entry 0 is the claimable look and entry 1 the grey one, whatever the caption says.
    /// </summary>
    public static readonly string[] btnSpriteName = { "anniu_huang", "anniu_hui" };
    public static readonly string[] btnStr = { "GET REWARD", "COMPLETED" };
    public static readonly Color claimInk = Color.FromBytes(73, 35, 1);
    public static readonly Color greyInk = Color.FromBytes(40, 40, 40);
    public static readonly Color greyLogo = Color.FromBytes(150, 152, 160);

    public GameObject yesBtn, guideBtn, guideBg, guideBg2;
    public UIDragScrollView sv;
    /// <summary>
    /// Card arrays run by slot across the whole week: day 2, card 1 is slot 7. An entry stays null
    /// when its control is not found, so the painters test each one before use.
    /// </summary>
    public readonly UISprite[] cardSp = new UISprite[GameData.missionNum];
    public readonly UISprite[] frameSp = new UISprite[GameData.missionNum];
    public readonly UISprite[] logoSp = new UISprite[GameData.missionNum];
    public readonly UILabel[] nameLb = new UILabel[GameData.missionNum];
    public readonly UIWidget[] finSp = new UIWidget[GameData.missionNum];
    /// <summary>
    /// One more than the days, because index 7 holds the week's button.
    /// </summary>
    public readonly UISprite[] btnSp = new UISprite[week + 1];
    public readonly UILabel[] btnLb = new UILabel[week + 1];
    public UILabel weekLb;

    protected override void SetWindowId() => ID = WindowID.Mission;

    /// <summary>Once per window: today's draw, then every card and button as saved progress has them.</summary>
    protected override void InitWindow()
    {
        base.InitWindow();
        bonusDay = MissionDay.TodayIndex();
        int count = ServerLogin.GetBonusAlreadyGet();
        // The last day to show as reached. When bonusDay is -1, the claim count stands in: a count
        // of 9 gives 9 % 7 = 2, the third day.
        int shown = bonusDay != -1 ? bonusDay : count % dayNum;
        // Must run before the cards are set up, since a new draw changes the mission ids and
        // finished flags they read.
        GetMission();
        Transform grid = GameUtility.FindDeepChild(mTrans, "Ind/ScrollView/UIGrid");
        guideBtn = MenuWindows.Find(grid, "0/0");
        sv = guideBtn ? guideBtn.GetComponent<UIDragScrollView>() : null;
        guideBg = grid && grid.parent ? MenuWindows.Find(grid.parent, "GuideBG") : null;
        guideBg2 = MenuWindows.Find(mTrans, "GuideBG");
        // Runs to 7 inclusive: children 0 to 6 are days, child 7 is the week's block.
        for (int d = 0; d <= week; d++)
        {
            Transform child = grid ? grid.Find(d.ToString(CultureInfo.InvariantCulture)) : null;
            if (!child) continue;
            if (d < week)
                for (int k = 0; k < cardNum; k++) SetUpCard(child, d, d * cardNum + k, shown);
            else
            {
                weekLb = MenuWindows.Find<UILabel>(child, "Label");
                WriteWeekCount(count);
            }
            UILabel rewardLb = MenuWindows.Find<UILabel>(child, "Reward/Label");
            // The week's amount stays hidden until ClaimWeek shows it.
            if (rewardLb) rewardLb.text = d < week ? reward[d].ToString(CultureInfo.InvariantCulture) : "???";
            SetUpButton(child, d, shown);
        }
        yesBtn = MenuWindows.Find(mTrans, "BG/Btn_OK");
        MenuWindows.OnClick(yesBtn, OnClickClose);
    }

    /// <summary>
    /// Finds the card by its slot number, which is unique over the week and not per day; the click
    /// handler parses the same name to get the slot back.
    /// </summary>
    void SetUpCard(Transform day, int d, int s, int shown)
    {
        Transform card = day.Find(s.ToString(CultureInfo.InvariantCulture));
        if (!card) return;
        MenuWindows.OnClick(card.gameObject, OnClickSportButton);
        cardSp[s] = card.gameObject.GetComponent<UISprite>();
        frameSp[s] = MenuWindows.Find<UISprite>(card, "BG");
        logoSp[s] = MenuWindows.Find<UISprite>(card, "BG/LOGO");
        nameLb[s] = MenuWindows.Find<UILabel>(card, "Name/Label");
        finSp[s] = MenuWindows.Find<UIWidget>(card, "Fin");
        int sport = GameData.GetMissionId(s);
        // A slot without a sport, as Draw leaves when fewer than three are unlocked, keeps the
        // look it was loaded with.
        if (sport == -1) return;
        if (d > shown)
        {
            Paint(s, grey, lockName[0], lockName[1]);
            return;
        }
        // Flags 0 to 2 hold one day's tasks only, so earlier days count as finished by position
        // and the slot is reduced to its card: slot 7 on day 2 reads flag 1.
        bool finished = d < shown || GameData.GetMissionFin(s - d * cardNum);
        PaintSport(s, sport, finished ? done : grey);
    }

    void PaintSport(int s, int sport, int look) => Paint(s, look, GlobalData.GetSport(sport).ToString(), GlobalData.GetSportName(sport));

    /// <summary>A card in the green look (done, white logo, tick) or the grey one (open or locked, grey logo).</summary>
    void Paint(int s, int look, string logo, string name)
    {
        if (cardSp[s]) cardSp[s].spriteName = bgSpriteName[look];
        if (frameSp[s]) frameSp[s].spriteName = logoBgSpriteName[look];
        if (logoSp[s])
        {
            logoSp[s].spriteName = logo;
            logoSp[s].color = look == done ? Color.white : greyLogo;
        }
        if (nameLb[s]) nameLb[s].text = name;
        if (finSp[s]) finSp[s].alpha = look == done ? 1f : 0f;
    }

    /// <summary>
    /// Binds the tap in every state; a grey button is harmless because the claim methods ask
    /// IsRewardReady again.
    /// </summary>
    void SetUpButton(Transform child, int d, int shown)
    {
        GameObject button = MenuWindows.Find(child, "Btn_" + d.ToString(CultureInfo.InvariantCulture));
        if (!button) return;
        MenuWindows.OnClick(button, OnClickRewardButton);
        btnSp[d] = button.GetComponent<UISprite>();
        btnLb[d] = MenuWindows.Find<UILabel>(button.transform, "Label");
        if (IsRewardReady(d))
        {
            PaintButton(d, true, btnStr[0]);
            return;
        }
        // With day 3 claimed today, bonusDay is -1 and shown is 3, so days 0 to 3 read COMPLETED
        // and days 4 to 6 a grey GET REWARD. An unknown server time also gives -1 but proves no
        // claim, hence the time test.
        bool completed = d < shown || (d == shown && bonusDay == -1 && Platform.GetServerTime() != -1);
        PaintButton(d, false, btnStr[completed ? 1 : 0]);
    }

    /// <summary>
    /// A null text keeps the caption already on the button, so only the sprite and ink change.
    /// </summary>
    void PaintButton(int d, bool ready, string text = null)
    {
        if (btnSp[d]) btnSp[d].spriteName = btnSpriteName[ready ? 0 : 1];
        if (!btnLb[d]) return;
        btnLb[d].color = ready ? claimInk : greyInk;
        if (text is not null) btnLb[d].text = text;
    }

    /// <summary>Days claimed this week; 0 once a new week has begun after the seventh day.</summary>
    void WriteWeekCount(int count)
    {
        // The count's remainder is the last claimed day's index, so 9 gives 3 days. A count of 6
        // gives 7, which stands until bonusDay is 0 again and the next line turns it to 0.
        int n = count % dayNum + 1;
        if (n == dayNum && bonusDay == 0) n = 0;
        if (weekLb) weekLb.text = n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The stored flag limits this analytics step to one report, however often the window is built.
    /// </summary>
    protected override void Start()
    {
        if (GameData.GetAnalyticsGuideFin(16)) return;
        GameData.SetAnalyticsGuideFin(16);
        WindowGuide.Newbie("EX D-1 daily exercise");
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        base.ShowWindow(contextData);
        Init();
    }

    /// <summary>Every show: today's finished missions turn green, the day's button follows its claim, and the first day's guide.</summary>
    public void Init()
    {
        MenuWindows.SetActive(guideBg, false);
        MenuWindows.SetActive(guideBg2, false);
        // Recomputed on each show, because a claim sets it to -1 and the server day may have
        // changed since the window was built.
        bonusDay = MissionDay.TodayIndex();
        if (bonusDay == -1) return;
        for (int k = 0; k < cardNum; k++)
        {
            int s = bonusDay * cardNum + k, sport = GameData.GetMissionId(s);
            if (!GameData.GetMissionFin(k) || !cardSp[s] || sport == -1) continue;
            // Green already: the window shows this day as it was built.
            if (cardSp[s].spriteName == bgSpriteName[done]) return;
            PaintSport(s, sport, done);
        }
        PaintButton(bonusDay, IsRewardReady(bonusDay));
        // The guide points at the first day's first card, so it runs on day 0 only and until its
        // step is stored as done.
        if (GameData.GetGuideFin(guideStep) || bonusDay != 0) return;
        UIGuideTap intro = GetGuide(guideStep, null);
        if (!intro) return;
        // Set before the step starts, so that finishing the intro leads on to the card step.
        intro.onFinished = GuideFirstCard;
        WindowGuide.Start(guideStep, intro);
    }

    void GuideFirstCard() => WindowGuide.Start(cardGuideStep, GetGuide(cardGuideStep, guideBtn));

    /// <summary>Guide step i over both of the window's backgrounds; the list holds still while it runs.</summary>
    public UIGuideTap GetGuide(int i, GameObject target)
    {
        UIGuideTap tap = WindowGuide.GetGuide(i, target, guideBg, guideBg2);
        if (tap && sv) sv.enabled = false;
        return tap;
    }

    /// <summary>
    /// Undoes the scroll lock that GetGuide may have left, and lets Home update its mission tip
    /// before the window goes.
    /// </summary>
    public override void HideWindow(Action onFinished)
    {
        if (sv) sv.enabled = true;
        UIHome home = MenuWindows.Get<UIHome>(WindowID.Home);
        if (home) home.MissionTip();
        base.HideWindow(onFinished);
    }

    /// <summary>Any card with a sport opens its entry page in mission mode, a done or a locked one too.</summary>
    public void OnClickSportButton(GameObject card)
    {
        MenuWindows.Click();
        if (!int.TryParse(card.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s)) return;
        int sport = GameData.GetMissionId(s);
        if (sport == -1) return;
        if (!GameData.GetAnalyticsGuideFin(17))
        {
            GameData.SetAnalyticsGuideFin(17);
            WindowGuide.Newbie("EX D-2 daily enter");
        }
        // Mode and sport are global state, so both are set before the entry page is shown.
        GlobalData.SetMatchMode(MatchMode.Mission);
        GlobalData.Current = sport;
        MenuWindows.Show(WindowID.EnterSport);
    }

    public void OnClickRewardButton(GameObject button)
    {
        MenuWindows.Click();
        // The button's name carries its day, as in Btn_3; 7 goes to the week's reward.
        if (!TryNumber(button, out int n)) return;
        if (n < week) ClaimDay(n);
        else ClaimWeek();
    }

    void ClaimDay(int n)
    {
        if (n != bonusDay || !IsRewardReady(n)) return;
        GlobalData.IsMissionAvailable = false;
        // Cleared before the payment, so a second tap on this day fails the first test above.
        bonusDay = -1;
        PaintButton(n, false, btnStr[1]);
        // Paid only when the day counter stored the claim, so a day can never pay twice.
        if (!GameData.ClaimMissionDay(reward[n], Platform.GetServerTime()))
        {
            Debug.LogWarning("Mission day " + n + " was not claimed: the server time is unknown or its server day is used");
            return;
        }
        ShowReward(reward[n]);
        Platform.AnalyticsSend(GameData.analyticsMission, GameData.analyticsMissionDailyFinish, n.ToString(CultureInfo.InvariantCulture));
        int count = ServerLogin.GetBonusAlreadyGet();
        // The count is read after the claim and includes it: 6 or 13 leaves remainder 6, the
        // seventh day. The week's button then turns claimable at once, unless its reward has been
        // taken.
        if (count % dayNum == dayNum - 1 && !GameData.GetMissionFin(weekFlag))
        {
            PaintButton(week, true);
            GlobalData.IsMissionAvailable = true;
        }
        WriteWeekCount(count);
    }

    void ClaimWeek()
    {
        // Any index outside 0 to 6 makes IsRewardReady answer for the week.
        if (!IsRewardReady(week)) return;
        GlobalData.IsMissionAvailable = false;
        GameData.ClaimMissionWeek(reward[week]);
        ShowReward(reward[week]);
        PaintButton(week, false, btnStr[1]);
        Platform.AnalyticsSend(GameData.analyticsMission, GameData.analyticsMissionUltimateFinish, bonusDay.ToString(CultureInfo.InvariantCulture));
    }

    static void ShowReward(int amount)
    {
        AudioManager.Instance.PlaySound(AudioManager.Reward);
        MenuWindows.Show(WindowID.MissionReward);
        // Fetched after Show, because Init writes to a label that the page binds while it is being
        // built.
        UIMissionReward page = MenuWindows.Get<UIMissionReward>(WindowID.MissionReward);
        if (page) page.Init(amount);
    }
}
