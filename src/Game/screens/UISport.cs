/*
 * InitWindow walks a grid of rows, names each card after its sport index and fills arrays that are
 * all indexed by that number. ShowWindow then repaints the locks from saved progress on each
 * opening and, until guide step 6 is finished, starts the tutorial. The tutorial goes from the
 * intro (step 6) to the paid unlock (step 7) and on to step 8, which UIUnlockSport starts when it
 * closes. A tap on a card reads the index back from its name and either opens the sport, buys it
 * or shows the store.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The single sports: 36 cards with each sport's level, locked ones with their price. An open card chooses the
/// sport and opens EnterSport; a locked one is bought with coins (or opens the store when they are short).
/// It runs the tutorial's unlock lesson, whose first unlock is paid for by the lesson. Its bottom bar invites the
/// player to unlock sports while one is locked, and to level them up once all are open.
/// </summary>
public sealed class UISport : UINavigationWindow
{
    public const int perRow = 3;
    /// <summary>
    /// Index 5 is row 1, child 2 (1 * 3 + 2), the card that InitWindow takes as guideBtn from
    /// "1/2"; the two must name the same card.
    /// </summary>
    public const int guideSport = 5;

    public static readonly string[] bgSpriteName =
    {
        "xiangmudise_lan", "xiangmudise_lv", "xiangmudise_cheng", "xiangmudise_zi", "xiangmudise_huang", "xiangmudise_hong", "xiangmudise_hui",
    };

    public static readonly string[] logoBgSpriteName =
    {
        "xiangmudise_logokuang_lan", "xiangmudise_logokuang_lv", "xiangmudise_logokuang_cheng", "xiangmudise_logokuang_zi",
        "xiangmudise_logokuang_huang", "xiangmudise_logokuang_hong", "xiangmudise_logokuang_hui",
    };

    /// <summary>
    /// Counts rows, not cards: 12 rows of perRow cards give the 36 sports.
    /// </summary>
    public int maxNum = 12;
    public UILabel[] level = new UILabel[GlobalData.SportNum];
    public GameObject[] lockGo = new GameObject[GlobalData.SportNum];
    public int price = 500;
    public string priceStr;
    public string maxStr = "MAX";
    public string allOpenStr = "Every sport is open: win gold to level up";

    readonly UISprite[] cardSprite = new UISprite[GlobalData.SportNum];
    readonly UISprite[] frameSprite = new UISprite[GlobalData.SportNum];
    readonly UISprite[] logoSprite = new UISprite[GlobalData.SportNum];
    UILabel hintLb;
    string lockedStr;

    protected override void SetWindowId() => ID = WindowID.Sport;

    protected override void InitWindow()
    {
        base.InitWindow();
        priceStr = price.ToString(CultureInfo.InvariantCulture);
        Transform grid = GameUtility.FindDeepChild(mTrans, "Ind/ScrollView/UIGrid");
        // Looked up before the loop below, because SetUpCard renames the cards and "1/2" would by
        // then be called "5".
        guideBtn = MenuWindows.Find(grid, "1/2");
        sv = guideBtn ? guideBtn.GetComponent<UIDragScrollView>() : null;
        guideBg = grid && grid.parent ? MenuWindows.Find(grid.parent, "GuideBG") : null;
        guideBg2 = MenuWindows.Find(mTrans, "BG/GuideBG");
        hintLb = MenuWindows.Find<UILabel>(bottomTrans, "Hint");
        // The label's own text is the hint for when a sport is locked; it is kept here because
        // RefreshLocks overwrites the label once all are open.
        lockedStr = hintLb ? hintLb.text : "";
        for (int r = 0; r < maxNum; r++)
        {
            Transform row = grid ? grid.Find(r.ToString(CultureInfo.InvariantCulture)) : null;
            if (!row) continue;
            // Cards count on across rows, so row 2, child 1 becomes index 7. A missing row is
            // skipped without shifting the indices of the rows after it.
            for (int k = 0; k < perRow && k < row.childCount; k++) SetUpCard(row.GetChild(k), r * perRow + k);
        }
        ListenToCountryChange();
    }

    void SetUpCard(Transform card, int i)
    {
        if (i >= GlobalData.SportNum) return;
        // The name carries the index: OnClickSportBtn parses it to learn which sport was tapped,
        // so nothing else may rename a card.
        card.gameObject.name = i.ToString(CultureInfo.InvariantCulture);
        lockGo[i] = MenuWindows.Find(card, "Lock");
        level[i] = MenuWindows.Find<UILabel>(card, "LV/Label");
        UILabel lockPrice = MenuWindows.Find<UILabel>(card, "Lock/Label");
        if (lockPrice) lockPrice.text = priceStr;
        cardSprite[i] = card.gameObject.GetComponent<UISprite>();
        frameSprite[i] = MenuWindows.Find<UISprite>(card, "BG");
        logoSprite[i] = MenuWindows.Find<UISprite>(card, "BG/LOGO");
        Paint(i, GameData.GetLock(i));
        Sport sport = GlobalData.GetSport(i);
        if (sport != Sport.None)
        {
            if (logoSprite[i]) logoSprite[i].spriteName = sport.ToString();
            UILabel name = MenuWindows.Find<UILabel>(card, "LV/Name/Label");
            if (name) name.text = GlobalData.GetSportName(i);
            int lv = GameData.GetLevel(i);
            // Levels of 10 and above all read as maxStr; level 9 still shows its number.
            if (level[i]) level[i].text = lv >= 10 ? maxStr : lv.ToString(CultureInfo.InvariantCulture);
        }
        MenuWindows.OnClick(card.gameObject, OnClickSportBtn);
    }

    void Paint(int i, bool locked)
    {
        // Entry 6 of both sprite tables is kept for locked cards, while open ones cycle through
        // entries 0 to 5, so sport 8 takes entry 2. Both tables need the same order for card and
        // frame to match.
        int family = locked ? 6 : i % 6;
        if (cardSprite[i]) cardSprite[i].spriteName = bgSpriteName[family];
        if (frameSprite[i]) frameSprite[i].spriteName = logoBgSpriteName[family];
        if (logoSprite[i]) logoSprite[i].color = locked ? new Color(0.62f, 0.62f, 0.66f, 1f) : Color.white;
    }

    /// <summary>Every card painted and marked as locked or open as saved progress has it (an unlock-all may come from a pop-up).</summary>
    public void RefreshLocks()
    {
        bool anyLocked = false;
        for (int i = 0; i < GlobalData.SportNum; i++)
        {
            bool locked = GameData.GetLock(i);
            // Gathered over the whole loop, since a single locked sport is enough to keep the
            // locked hint.
            anyLocked |= locked;
            Paint(i, locked);
            ShowLock(i, locked);
        }
        if (hintLb) hintLb.text = anyLocked ? lockedStr : allOpenStr;
    }

    void ShowLock(int i, bool locked)
    {
        MenuWindows.SetActive(lockGo[i], locked);
        // Switches the label's parent, not the label alone, so the sport's name under the same
        // "LV" node is hidden along with the level while the card is locked.
        if (level[i] && level[i].transform.parent) MenuWindows.SetActive(level[i].transform.parent.gameObject, !locked);
    }

    protected override void Start()
    {
        // A saved flag keeps this analytics step from being sent again on later runs.
        if (GameData.GetAnalyticsGuideFin(12)) return;
        GameData.SetAnalyticsGuideFin(12);
        WindowGuide.Newbie("EX B-1 event mode");
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        base.ShowWindow(contextData);
        SetBottomPos();
        Init();
    }

    void Init()
    {
        RefreshHeader();
        RefreshLocks();
        // With step 6 finished the tutorial is not restarted from here, and both guide backgrounds
        // are put away in case they were left active.
        if (GameData.GetGuideFin(6))
        {
            MenuWindows.SetActive(guideBg, false);
            MenuWindows.SetActive(guideBg2, false);
            return;
        }
        UIGuideTap intro = GetGuide(6, null);
        if (!intro) return;
        intro.onFinished = AfterIntro;
        WindowGuide.Start(6, intro);
    }

    UIGuideTap GetGuide(int i, GameObject target)
    {
        UIGuideTap tap = WindowGuide.GetGuide(i, target, guideBg, guideBg2);
        // Turns off dragging on the guided card, so that a press on it cannot scroll the list away
        // from under the guide.
        if (tap && sv) sv.enabled = false;
        return tap;
    }

    void AfterIntro()
    {
        // The guided sport may already be open, for example after an unlock-all; there is then
        // nothing to buy and the lesson goes straight to step 8.
        if (GameData.GetLock(guideSport)) UnlockLesson();
        else GuideNewSport();
    }

    /// <summary>The lesson pays for the first unlock; the tap on the guided card buys it, and UnlockSport's close goes on.</summary>
    void UnlockLesson()
    {
        UIGuideTap unlock = GetGuide(7, guideBtn);
        if (!unlock) return;
        // Hooked to the start of the step, so the coins are paid before the player can tap the
        // guided card; without them OnClickSportBtn could open the store instead.
        unlock.onStarted = PayLesson;
        if (WindowGuide.Start(7, unlock)) WindowGuide.Newbie("EX B-2 event unlock");
        // Only hands step 8 its backgrounds. UIUnlockSport starts that step later by its number
        // and knows nothing of this window's objects.
        GetGuide(8, null);
    }

    void PayLesson()
    {
        LessonCoins.Pay(7);
    }

    void GuideNewSport()
    {
        UIGuideTap next = GetGuide(8, null);
        WindowGuide.Start(8, next);
    }

    public void OnClickSportBtn(GameObject card)
    {
        MenuWindows.Click();
        // A card whose name is not an index within the sport range is ignored after the click
        // sound.
        if (!int.TryParse(card.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) || i < 0 || i >= GlobalData.SportNum) return;
        if (!GameData.GetLock(i))
        {
            GlobalData.SetMatchMode(MatchMode.Sport);
            GlobalData.Current = i;
            MenuWindows.Show(WindowID.EnterSport);
            return;
        }
        // Having exactly the price is enough: 500 coins buy the sport, 499 lead to the store.
        if (GameData.GetCoin() < price)
        {
            MenuWindows.Show(WindowID.Store);
            return;
        }
        GameData.BuyUnlock(i, price);
        // Progress is the stored count plus one, so this must run once per purchase.
        UpdateAchieve((int)AchievementId.UnlockSports, GameData.GetAchieveNum((int)AchievementId.UnlockSports) + 1f);
        AudioManager.Instance.PlaySound(AudioManager.Reward);
        // Must follow BuyUnlock, because it reads the locks back from saved progress.
        RefreshLocks();
        MenuWindows.Show(WindowID.UnlockSport);
        UIUnlockSport unlocked = MenuWindows.Get<UIUnlockSport>(WindowID.UnlockSport);
        if (unlocked) unlocked.Init(i);
        Platform.AnalyticsSend(GameData.analyticsEvent, GameData.analyticsEventUnlock, i.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Stores achievement i's progress unless its last tier is already reached.</summary>
    public static void UpdateAchieve(int i, float score) => MatchResult.UpdateAchieve((AchievementId)i, score);
}
