using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The league standings after an event of a series: the places' league points are added to the seats,
/// the standings show best first, and after the last event a user who did not finish last is shown the next
/// arena opened. The page acts once per showing: a second Init or press adds nothing.
/// </summary>
public class UIArenaMatchRes : UIPage
{
    public const string nextStr = "NEXT EVENT";
    public const string okStr = "OK";
    const int rowNum = 4;

    public GameObject nextBtn;
    public UILabel nextLb;
    public UILabel[] country = new UILabel[rowNum];
    public UILabel[] point = new UILabel[rowNum];
    public UILabel stateLb;
    public UISprite[] flag = new UISprite[rowNum];
    public GameObject[] you = new GameObject[rowNum];
    bool isCounted, isPressed;

    protected override void Awake()
    {
        base.Awake();
        nextBtn = PageKit.Button(this, "BG/Btn_Next", OnNext);
        nextLb = PageKit.Find<UILabel>(this, "BG/Btn_Next/Label");
        for (int r = 0; r < rowNum; r++)
        {
            string row = "BG/Res/" + r.ToString(CultureInfo.InvariantCulture);
            country[r] = PageKit.Find<UILabel>(this, row + "/CN");
            point[r] = PageKit.Find<UILabel>(this, row + "/PT");
            Transform extra = transform.Find(row + "/Flag");
            flag[r] = extra ? extra.GetComponent<UISprite>() : null;
            Transform marker = transform.Find(row + "/you");
            you[r] = marker ? marker.gameObject : null;
        }
        stateLb = PageKit.Find<UILabel>(this, "BG/Top/Label");
    }

    public override void ShowPage(Action onFinished)
    {
        isCounted = isPressed = false;
        base.ShowPage(onFinished);
    }

    /// <summary>Adds this event's league points, stores the standings and shows them; once per showing.</summary>
    public void Init()
    {
        if (isCounted)
        {
            Debug.LogWarning("UIArenaMatchRes: the standings of this event were already counted");
            return;
        }
        isCounted = true;
        Platform.ShowFullScreenSmall();
        LeagueSeries league = LeagueSeries.Current;
        PageKit.SetText(nextLb, league.IsFinished() ? okStr : nextStr);
        PageKit.SetText(stateLb, league.GetState());
        List<Player> players = RankingSystem.Instance.GetAward();
        int opened = MatchResult.ScoreLeagueEvent(players);
        for (int r = 0; r < rowNum; r++)
        {
            Player player = r < players.Count ? players[r] : null;
            PageKit.SetText(country[r], player is null ? "" : GlobalData.GetCountry(player.index)?.name ?? "");
            PageKit.SetText(point[r], player is null ? "" : ((int)player.point).ToString(CultureInfo.InvariantCulture));
            if (flag[r]) flag[r].spriteName = player is null ? null : GlobalData.GetCountry(player.index)?.name;
            PageKit.SetActive(you[r], player is not null && player.isMaster);
        }
        if (opened >= 0) ShowOpenedArena(opened);
    }

    /// <summary>Highest standing first; equal standings keep their place order.</summary>
    public static void SortByPoint(List<Player> players)
    {
        for (int i = 1; i < players.Count; i++)
        {
            Player moving = players[i];
            int j = i - 1;
            while (j >= 0 && players[j].point < moving.point)
            {
                players[j + 1] = players[j];
                j--;
            }
            players[j + 1] = moving;
        }
    }

    void ShowOpenedArena(int opened)
    {
        AudioManager.Instance.PlaySound(AudioManager.Reward);
        if (PageKit.Open(this, InGameWinID.UnlockArena) is UIUnlockArena unlock) unlock.Init(GlobalData.GetArenaData(opened + 1)?.name ?? "");
    }

    void OnNext(GameObject go)
    {
        if (isPressed) return;
        AudioManager.Instance.PlaySound(AudioManager.Button);
        if (onClose is null) return;
        isPressed = true;
        onClose();
    }
}
