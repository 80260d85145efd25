/*
 * InitWindow reads the reached stage once into curMaxStage and builds the cards from it, moving
 * the single highlight object onto the reached card. ShowWindow starts guide step 1 or hides its
 * backgrounds, then Init refreshes the header and hint and scrolls to the reached row. A tap on an
 * open card puts its stage and sport into the shared game state before EnterStage opens. Stages
 * count from 1, while rows and saved results count from 0, so most index sums here shift by one.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The career map: 100 stage cards in sections of five, reached stages open with their best medal and record,
/// later ones locked, the reached one highlighted. A reached card opens EnterStage for that stage.
/// </summary>
public partial class UIStage : UINavigationWindow
{
    public const int perRow = 5;
    /// <summary>How far the map scrolls for one row of cards.</summary>
    public const float rowScroll = 650f;

    /// <summary>
    /// Rows on the map: 20 rows of perRow cards make the 100 stages, and ShowHint uses the same
    /// product to recognise the last one.
    /// </summary>
    public int maxNum = 20;
    public string[] rankSprite = { "jiangpai_jin", "jiangpai_yin", "jiangpai_tong" };
    public int curMaxStage = 1;
    public Transform hlTrans;
    /// <summary>
    /// The row the map was last scrolled to. Init moves by the difference from it, so it must
    /// change only together with the scroll view.
    /// </summary>
    public int lastCenterOn;
    public UIScrollView scrollView;

    protected override void SetWindowId() => ID = WindowID.Stage;

    protected override void InitWindow()
    {
        base.InitWindow();
        lastCenterOn = 0;
        // Clears the stage held in the game session, so building the map drops an earlier choice
        // until a card is tapped.
        Previous = -1;
        Current = -1;
        curMaxStage = GameData.GetStage();
        Transform grid = GameUtility.FindDeepChild(mTrans, "Ind/ScrollView/UIGrid");
        scrollView = MenuWindows.Find<UIScrollView>(mTrans, "Ind/ScrollView");
        // The guided card and the highlight are found by their first names, before SetUpCard
        // renames card "0/0" to "1" and moves the highlight to another card.
        guideBtn = MenuWindows.Find(grid, "0/0");
        sv = guideBtn ? guideBtn.GetComponent<UIDragScrollView>() : null;
        guideBg = grid && grid.parent ? MenuWindows.Find(grid.parent, "GuideBG") : null;
        guideBg2 = MenuWindows.Find(mTrans, "BG/GuideBG");
        hlTrans = GameUtility.FindDeepChild(grid, "0/0/Current");
        for (int r = 0; r < maxNum; r++)
        {
            Transform row = grid ? grid.Find(r.ToString(CultureInfo.InvariantCulture)) : null;
            if (!row) continue;
            // The added 1 turns a zero-based place into a stage number: row 2, child 3 is stage
            // 14.
            for (int k = 0; k < perRow && k < row.childCount; k++) SetUpCard(row.GetChild(k), r * perRow + k + 1);
        }
        ListenToCountryChange();
    }

    void SetUpCard(Transform card, int n)
    {
        card.gameObject.name = n.ToString(CultureInfo.InvariantCulture);
        if (n == curMaxStage && hlTrans)
        {
            // Attached without keeping its world place, then reset, so the highlight sits exactly
            // on the new card at normal size.
            hlTrans.SetParent(card, false);
            hlTrans.localPosition = Vector3.zero;
            hlTrans.localScale = Vector3.one;
        }
        int s = GlobalData.GetStageSportId(n);
        Write(card, "Stage", n.ToString(CultureInfo.InvariantCulture));
        Write(card, "Name", GlobalData.GetSportName(s));
        UISprite icon = MenuWindows.Find<UISprite>(card, "Icon");
        Sport sport = GlobalData.GetSport(s);
        if (icon && sport != Sport.None) icon.spriteName = sport.ToString();
        ShowStars(card, GlobalData.GetStageSportStar(n), n > curMaxStage);
        UISprite rank = MenuWindows.Find<UISprite>(card, "Rank");
        UISprite locked = MenuWindows.Find<UISprite>(card, "Lock");
        UILabel record = MenuWindows.Find<UILabel>(card, "Record");
        // Medal and record start hidden and are shown again only when there is a result to show,
        // so a locked or unplayed stage leaves both blank.
        SetAlpha(rank, 0f);
        SetAlpha(record, 0f);
        if (n <= curMaxStage)
        {
            SetAlpha(locked, 0f);
            // Results are stored from index 0, so stage 1 reads entry 0. Ranks 0 to 2 pick a medal
            // from rankSprite; a higher value shows none.
            int best = GameData.GetStageRank(n - 1);
            if (best < rankSprite.Length && rank)
            {
                rank.alpha = 1f;
                rank.spriteName = rankSprite[best];
            }
            float value = GameData.GetStageRecord(n - 1);
            // A negative record counts as no result, and racket sports show no record even when a
            // value is stored.
            if (!IsRacket(sport) && value >= 0f && record)
            {
                record.alpha = 1f;
                record.text = value.ToString(CultureInfo.InvariantCulture) + GlobalData.GetSportUnit(s);
            }
        }
        else SetAlpha(locked, 1f);
        MenuWindows.OnClick(card.gameObject, OnClickStageButton);
    }

    /// <summary>The stage's difficulty as lit stars over its card, greyed while the stage is locked.</summary>
    static void ShowStars(Transform card, int stars, bool locked)
    {
        Transform row = GameUtility.FindDeepChild(card, "Stars");
        if (!row) return;
        // For a difficulty of 3, an open card lights the first three stars and leaves the rest
        // dark. A locked card uses the dark sprite throughout, the first three untinted and the
        // others in LockedStar.
        for (int s = 0; s < row.childCount; s++)
        {
            UISprite star = row.GetChild(s).gameObject.GetComponent<UISprite>();
            if (!star) continue;
            // A locked stage shows its difficulty in grey: grey stars for it, darker ones for the rest.
            star.spriteName = s < stars && !locked ? MenuSprites.StarLit : MenuSprites.StarDark;
            star.color = locked && s >= stars ? LockedStar : Color.white;
        }
    }

    public static readonly Color LockedStar = new(0.5f, 0.52f, 0.58f, 1f);

    /// <summary>The bottom bar names the open stage that a medal moves on from.</summary>
    void ShowHint()
    {
        UILabel hint = MenuWindows.Find<UILabel>(mTrans, "Bottom/FV/Hint");
        if (!hint) return;
        // On the last stage, 20 * 5 = 100, there is no next stage to name, so the hint speaks of
        // the career instead.
        hint.text = curMaxStage >= maxNum * perRow
            ? "Stage " + curMaxStage.ToString(CultureInfo.InvariantCulture) + ": win a medal to crown your career"
            : "Win a medal in stage " + curMaxStage.ToString(CultureInfo.InvariantCulture) + " to open stage " +
              (curMaxStage + 1).ToString(CultureInfo.InvariantCulture);
    }

    static bool IsRacket(Sport sport) => sport is Sport.Tennis or Sport.Table or Sport.Badminton;

    static void Write(Transform card, string path, string text)
    {
        UILabel l = MenuWindows.Find<UILabel>(card, path);
        if (l) l.text = text;
    }

    static void SetAlpha(UIWidget w, float a)
    {
        if (w) w.alpha = a;
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        SetBottomPos();
        base.ShowWindow(contextData);
        if (GameData.GetGuideFin(1))
        {
            MenuWindows.SetActive(guideBg, false);
            MenuWindows.SetActive(guideBg2, false);
        }
        else StartGuide(1);
        Init();
    }

    void Init()
    {
        RefreshHeader();
        ShowHint();
        // Stages 1 to 5 give row 0 and stage 14 gives row 2. Coming from row 0, that scrolls by 2
        // * 650 = 1300 units; opening the map again at the same row moves nothing.
        int row = (curMaxStage - 1) / perRow;
        if (row == lastCenterOn || !scrollView) return;
        scrollView.MoveRelative(new Vector3(0f, (row - lastCenterOn) * rowScroll, 0f));
        lastCenterOn = row;
    }

    /// <summary>Guide step i on the first stage's card, over both of the map's backgrounds.</summary>
    public void StartGuide(int i)
    {
        UIGuideTap tap = WindowGuide.GetGuide(i, guideBtn, guideBg, guideBg2);
        if (!tap) return;
        // Stops a drag on the guided card from scrolling the map while the step points at it.
        if (sv) sv.enabled = false;
        WindowGuide.Start(i, tap);
    }

    public void OnClickStageButton(GameObject card)
    {
        MenuWindows.Click();
        // Locked cards have a click handler too, so a tap on a stage beyond curMaxStage is turned
        // away here.
        if (!int.TryParse(card.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n > curMaxStage) return;
        // Stage and sport are set before the window is shown, so that EnterStage opens on the new
        // choice.
        UpdateStage(n);
        GlobalData.Current = GlobalData.GetStageSportId(n);
        MenuWindows.Show(WindowID.EnterStage);
    }
}
