/*
 * Lets the player pick a league arena and starts its series. InitWindow builds the cards, Init
 * uncovers newly reached arenas at each show, and OnClickBtn records the choice, then either opens
 * the EnterArena window or calls Play. The choice and the highest open arena live in the session's
 * LeagueSeries, reached through this class's static properties, so they are not tied to the window
 * object. Play prepares the series, claims the start through MatchStart and loads the match.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The league: six arena cards, each with its series' sport icons, grade, star level and first-place reward;
/// arenas not reached yet sit under a cover. An open card starts its series, or asks first when one is under way.
/// </summary>
public partial class UIArena : UINavigationWindow
{
    public int maxNum = 6;

    UISprite[] btnSprite, gradeSprite, coverSprite;
    UILabel[] btnLabel;

    protected override void SetWindowId() => ID = WindowID.Arena;

    protected override void InitWindow()
    {
        base.InitWindow();
        btnSprite = new UISprite[maxNum];
        gradeSprite = new UISprite[maxNum];
        coverSprite = new UISprite[maxNum];
        btnLabel = new UILabel[maxNum];
        // -1 means no arena is chosen, and Play refuses to start on it.
        Previous = -1;
        Current = -1;
        // Read before the cards are set up, since SetUpCard compares each index with it to decide
        // on the cover.
        curMaxArena = GameData.GetArena();
        Transform grid = GameUtility.FindDeepChild(mTrans, "Ind/ScrollView/UIGrid");
        for (int i = 0; i < maxNum; i++)
        {
            Transform card = grid ? grid.Find(i.ToString(CultureInfo.InvariantCulture)) : null;
            if (card) SetUpCard(card, i);
        }
        ListenToCountryChange();
    }

    void SetUpCard(Transform card, int i)
    {
        // The level indexes the five grade sprites and colours, so a stored value outside 0..4 is
        // clamped. Level 0 shows grade D and the number 1.
        int lv = Math.Clamp(GameData.GetArenaLv(i), 0, arenaGrade.Length - 1);
        // Cards count from 0, the arena tables from 1.
        ArenaData row = GlobalData.GetArenaData(i + 1);
        List<Sport> list = GlobalData.GetArenaList(i + 1);
        Transform icons = GameUtility.FindDeepChild(card, "Child");
        for (int j = 0; j < sportNum; j++)
        {
            UISprite icon = MenuWindows.Find<UISprite>(icons, j.ToString(CultureInfo.InvariantCulture));
            if (!icon) continue;
            // Icon slots beyond the arena's list, or all of them without a list, are made
            // transparent.
            bool shown = list is not null && j < list.Count;
            if (shown) icon.spriteName = list[j].ToString();
            icon.alpha = shown ? 1f : 0f;
        }
        Write(card, "BG/Name", row?.name ?? "");
        Write(card, "BG/Star/Lv", (lv + 1).ToString(CultureInfo.InvariantCulture));
        gradeSprite[i] = MenuWindows.Find<UISprite>(card, "BG/Grade");
        if (gradeSprite[i])
        {
            gradeSprite[i].spriteName = arenaGrade[lv];
            // Searched from the grade sprite, not the card, whose own "BG" is a different node.
            UISprite glow = MenuWindows.Find<UISprite>(gradeSprite[i].transform, "BG");
            if (glow) glow.color = arenaColor[lv];
        }
        Write(card, "Reward/Label", row is null ? "0" : AwardCoins.AtGrade(lv, row.first).ToString(CultureInfo.InvariantCulture));
        coverSprite[i] = MenuWindows.Find<UISprite>(card, "BG/FG");
        GameObject btn = MenuWindows.Find(card, "Btn_" + i.ToString(CultureInfo.InvariantCulture));
        btnSprite[i] = btn ? btn.GetComponent<UISprite>() : null;
        btnLabel[i] = MenuWindows.Find<UILabel>(btn ? btn.transform : null, "Label");
        // Needs the sprites and label found above. With curMaxArena 2, cards 0 to 2 are open and 3
        // to 5 covered.
        Paint(i, i > curMaxArena);
        MenuWindows.OnClick(btn, OnClickBtn);
    }

    static void Write(Transform card, string path, string text)
    {
        UILabel label = MenuWindows.Find<UILabel>(card, path);
        if (label) label.text = text;
    }

    /// <summary>
    /// Changes looks only: a covered card's button still receives clicks, and OnClickBtn turns them
    /// down by index.
    /// </summary>
    void Paint(int i, bool locked)
    {
        if (coverSprite[i]) coverSprite[i].alpha = locked ? 1f : 0f;
        if (gradeSprite[i]) MenuWindows.SetActive(gradeSprite[i].gameObject, !locked);
        if (btnSprite[i]) btnSprite[i].spriteName = btnSpriteName[locked ? 1 : 0];
        if (btnLabel[i]) btnLabel[i].color = locked ? GlobalData.grayColor : GlobalData.greenColor;
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        base.ShowWindow(contextData);
        Init();
    }

    /// <summary>Fills the window on each show: the header, arenas opened since it was built, and the league's guide step.</summary>
    public void Init()
    {
        RefreshHeader();
        // With curMaxArena 1 and arena 3 reached, cards 2 and 3 are uncovered in turn. A value of
        // maxNum or more is skipped, as it would index past the card arrays.
        int reached = GameData.GetArena();
        if (reached < maxNum)
            while (curMaxArena < reached)
            {
                curMaxArena++;
                Paint(curMaxArena, false);
            }
        if (GameData.GetGuideFin(11)) return;
        // The step keeps its node's dimmer: it stands over the whole window, the arena list's panel included.
        if (WindowGuide.Start(11, UIGuideManager.Instance.GetGuideTap(11))) WindowGuide.Newbie("EX C-2 daily enter");
    }

    public void OnClickBtn(GameObject btn)
    {
        MenuWindows.Click();
        string name = btn ? btn.name : "";
        // "Btn_3" gives "3"; a name without an underscore is parsed whole. A missing button gives
        // an empty text, which fails to parse.
        string number = name.Substring(name.LastIndexOf('_') + 1);
        if (!int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) || i < 0 || i >= maxNum || i > curMaxArena) return;
        // Pressing the same card again keeps Previous at the last different arena.
        if (i != Current)
        {
            Previous = Current;
            Current = i;
        }
        if (GameData.IsArenaUnderWay(i)) MenuWindows.Show(WindowID.EnterArena);
        else Play(false);
    }

    /// <summary>Starts the series of the chosen arena anew, or resumes it at its saved event with its saved points.</summary>
    public void Play(bool isContine)
    {
        // The guide is checked here, ahead of Claim's own check, so a start it holds back leaves
        // the series and the match mode untouched.
        if (Current < 0 || Current > curMaxArena || MatchStart.IsHeldByGuide(null)) return;
        // The order matters: Begin sets the position that GetNextSportId reads, and Claim checks
        // the event scene of the resulting GlobalData.Current.
        L.Begin(isContine);
        GlobalData.SetMatchMode(MatchMode.Arena);
        GlobalData.Current = L.GetNextSportId();
        if (!MatchStart.Claim()) return;
        AudioManager.Instance.Stop(AudioManager.MainMenu);
        // The next scene must be named before LoadLoading, because the loading scene goes on to
        // whichever is named.
        SceneManager.SetNextScene(GlobalData.GetScene());
        Platform.HideFeatureView();
        Platform.AnalyticsSend(GameData.analyticsArena, GameData.analyticsArenaStart, Current.ToString(CultureInfo.InvariantCulture));
        MatchStart.LoadLoading();
    }
}
